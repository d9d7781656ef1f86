namespace BDGameplay;

/// <summary>Follows a press on a <see cref="TouchArea"/>, and measures the finger's travel from an anchor for a controllable.</summary>
public abstract class PressControl<T> : Component where T : class, IControllable
{
    /// <summary>In screen widths. Once a press has travelled further, it reports until its release.</summary>
    internal float m_deadZone = 0.05f;

    internal float m_factor = 1f;

    protected T? m_controllable;
    protected bool m_mouseDown;

    /// <summary>The anchor, in pixels.</summary>
    protected Vector2 m_initialMousePress;

    bool m_moving;

    /// <summary>None while the registered one is destroyed.</summary>
    T? Controllable => m_controllable is IDestructible { IsDestroyed: true } ? null : m_controllable;

    public void DeregisterControllble() => m_controllable = null;

    public void TouchArea_Input(TouchArea.PressType inputType)
    {
        // A release counts even with nobody to steer, or the next controllable would be dragged with no finger down.
        if (inputType == TouchArea.PressType.UP)
            UpActions();
        else if (Controllable is not null)
            DownActions();
    }

    public virtual void DownActions()
    {
        m_mouseDown = true;
        Controllable?.ControlStart();
        m_initialMousePress = Pointer.Position;
    }

    public virtual void UpActions() => Release();

    protected void Release()
    {
        m_mouseDown = m_moving = false;
        Controllable?.ControlStop();
    }

    /// <summary>Picks up a press that began before this control was listening.</summary>
    protected void CatchUp()
    {
        if (TouchArea.IsInputDown)
            TouchArea_Input(TouchArea.PressType.DOWN);
    }

    /// <returns>The travel from the anchor in screen widths, or null while there is nothing to report.</returns>
    protected Vector2? Travel()
    {
        if (!m_mouseDown || Controllable is null)
            return null;
        Vector2 offset = (Pointer.Position - m_initialMousePress) / Display.Width;
        m_moving |= offset.Length() > m_deadZone;
        return m_moving ? offset : null;
    }

    protected void Report(Vector2 offset) => Controllable?.ControlChanged(offset * m_factor);
}
