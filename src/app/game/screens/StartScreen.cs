using BDGameplay;
using BDUserInterface;

/// <summary>Shows the day's number until the first touch starts the day.</summary>
public sealed class StartScreen : Screen
{
    internal Text m_levelText = null!;

    protected override void OnCreate()
    {
        TouchArea.Input += TouchAreaOnInput;
        m_levelText.Value = Today.Label;
    }

    protected override void OnDestroy() => TouchArea.Input -= TouchAreaOnInput;

    void TouchAreaOnInput(TouchArea.PressType press)
    {
        // Replaced, the screen is hidden at once but listens until the frame ends, and a frame can hold two presses.
        if (press == TouchArea.PressType.DOWN && Object.IsActive)
            GameManager.Instance.StartGame();
    }
}
