/*
 * Counts the time since the last input that was not of the disabling type, and shows the hint
 * objects once that time reaches the limit.
 */
using BDGameplay;

/// <summary>Shows hints to a player who has not touched the screen for a while.</summary>
public sealed class FTUEController : Component
{
    internal TouchArea.PressType m_disablePressType;
    internal float m_timeToWait;
    internal List<SceneObject> m_ftueObjects = [];

    float m_waitTimer;
    TouchArea.PressType m_lastInput = TouchArea.PressType.UP;

    public void Enable(bool enable)
    {
        foreach (SceneObject hint in m_ftueObjects)
            hint.SetActive(enable);
    }

    protected override void OnCreate() => TouchArea.Input += HandleTouchArea;

    protected override void OnDestroy() => TouchArea.Input -= HandleTouchArea;

    protected override void OnFrame()
    {
        m_waitTimer += Time.Delta;
        if (m_waitTimer >= m_timeToWait && m_lastInput != m_disablePressType)
            Enable(true);
    }

    void HandleTouchArea(TouchArea.PressType type)
    {
        m_lastInput = type;
        // The disabling press leaves the timer running, but m_lastInput then holds the hints back.
        // The next input of another type restarts the count from zero.
        if (type == m_disablePressType)
            Enable(false);
        else
            m_waitTimer = 0f;
    }
}
