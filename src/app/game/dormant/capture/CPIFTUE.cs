/*
 * Plays the hint's entrance on creation and on release, its exit on other presses, and switches
 * the object off at completion.
 */
using BDCore.UI;
using BDGameplay;

/// <summary>A hold-to-play scene's hint, which shows whenever the screen is not pressed.</summary>
public sealed class CPIFTUE : Component
{
    public const string ANIM_CPI_FTUE_IN = "CPI_FTUE_In";
    public const string ANIM_CPI_FTUE_OUT = "CPI_FTUE_Out";

    UIAnimator m_uiAnimator = null!;

    protected override void OnCreate()
    {
        m_uiAnimator = Object.Require<UIAnimator>();
        m_uiAnimator.PlayAnimation(ANIM_CPI_FTUE_IN);
        CPICompletedEvent.CPILevelComplete += OnLevelComplete;
        TouchArea.Input += OnInput;
    }

    protected override void OnDestroy()
    {
        // Both events are static and would otherwise keep calling this component after its
        // destruction.
        CPICompletedEvent.CPILevelComplete -= OnLevelComplete;
        TouchArea.Input -= OnInput;
    }

    void OnLevelComplete() => Object.SetActive(false);

    /// <summary>
    /// Only UP brings the hint back; any other press type plays the exit.
    /// </summary>
    void OnInput(TouchArea.PressType press) =>
        m_uiAnimator.PlayAnimation(press == TouchArea.PressType.UP ? ANIM_CPI_FTUE_IN : ANIM_CPI_FTUE_OUT);
}
