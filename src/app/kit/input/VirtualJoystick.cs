/*
 * Turns the travel of a held press into an offset for a controllable, and keeps an optional
 * picture at the point the travel is measured from. Presses come in through the static
 * TouchArea.Input event, to which the stick listens only while enabled. While a press lasts,
 * UpdateJoystick runs from either OnFrame or OnPhysicsStep, as chosen at registration, and reports
 * the offset.
 */
namespace BDGameplay;

/// <summary>A stick that appears under the finger and trails it. It starts out steering the controllable on its own object.</summary>
public sealed class VirtualJoystick : PressControl<IJoyControllable>
{
    /// <summary>The stick's reach, in screen widths.</summary>
    internal float m_followDistance = 0.3f;

    /// <summary>The canvas that the stick's picture is on; needed only with one.</summary>
    internal Canvas? m_canvas = null;

    SceneObject? m_uiVisuals;
    bool m_runsOnPhysicsStep;

    public void RegisterControllable(IJoyControllable controllable, bool onPhysicsStep = false) =>
        (m_controllable, m_runsOnPhysicsStep) = (controllable, onPhysicsStep);

    public void RegisterUIVisuals(SceneObject? uiVIsual) => m_uiVisuals = uiVIsual;

    public void ResetStickPosition()
    {
        Report(Vector2.Zero);
        m_initialMousePress = Pointer.Position;
    }

    public override void DownActions()
    {
        // UIVisualSet reads m_initialMousePress, so the base handles the press first.
        base.DownActions();
        UIVisualSet();
    }

    public override void UpActions()
    {
        base.UpActions();
        UIVisualHide();
    }

    public void UIVisualSet()
    {
        if (!m_uiVisuals.IsAlive())
            return;
        m_uiVisuals.SetActive(true);
        m_uiVisuals.Transform.LocalPosition = m_canvas!.ScreenToCanvasPosition(new Vector3(m_initialMousePress, 0f));
    }

    public void UIVisualHide() => m_uiVisuals?.SetActive(false);

    public void UpdateJoystick()
    {
        if (Travel() is not { } offset)
            return;
        // Beyond its reach the stick trails the finger: with a reach of 0.3 on a screen 1000 wide,
        // a finger 500 to the right reports 0.3, and the starting point moves to 300 behind it.
        if (offset.Length() > m_followDistance)
        {
            offset = offset.Normalized * m_followDistance;
            m_initialMousePress = Pointer.Position - offset * Display.Width;
            UIVisualSet();
        }
        Report(offset);
    }

    protected override void OnEnable() => TouchArea.Input += TouchArea_Input;

    protected override void OnDisable()
    {
        // Once unsubscribed, the stick can't hear the finger lift, so a press still held is ended
        // here.
        TouchArea.Input -= TouchArea_Input;
        if (m_mouseDown)
            Release();
    }

    protected override void OnFirstFrame()
    {
        m_controllable = Object.Get<IJoyControllable>();
        CatchUp();
    }

    protected override void OnPhysicsStep()
    {
        if (m_runsOnPhysicsStep)
            UpdateJoystick();
    }

    protected override void OnFrame()
    {
        if (!m_runsOnPhysicsStep)
            UpdateJoystick();
    }
}
