namespace BDGameplay;

/// <summary>An invisible surface that turns presses on it into one static event. All surfaces share one pressed state.</summary>
public class TouchArea : Component, IPressHandler
{
    public enum PressType { DOWN = 0, UP = 1 }

    static bool s_pressed;

    /// <summary>When false, further fingers are ignored while one is down.</summary>
    internal bool m_supportMultiTouch = true;

    int m_lastTouchID;

    public delegate void InputEvent(PressType press);

    public static event InputEvent? Input;

    public static bool IsInputDown => s_pressed;

    public static void SendInputEvent(PressType press) => Input?.Invoke(press);

    public virtual void OnPointerDown(int pointerId)
    {
        if (!m_supportMultiTouch && s_pressed)
            return;
        m_lastTouchID = pointerId;
        DownActions();
    }

    public virtual void OnPointerUp(int pointerId)
    {
        if (m_supportMultiTouch || pointerId == m_lastTouchID)
            UpActions();
    }

    public void DownActions()
    {
        s_pressed = true;
        SendInputEvent(PressType.DOWN);
    }

    public void UpActions()
    {
        s_pressed = false;
        SendInputEvent(PressType.UP);
    }

    void IPressHandler.OnPress() => OnPointerDown(Pointer.ID);

    void IPressHandler.OnRelease() => OnPointerUp(Pointer.ID);

    protected override void OnDisable()
    {
        // The release will never reach a surface that is off.
        if (s_pressed)
            UpActions();
    }
}
