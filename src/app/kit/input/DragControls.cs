namespace BDGameplay;

/// <summary>A control that listens for its whole life, enabled or not, and whose anchor can be brought up to the finger.</summary>
public abstract class AnchoredControl<T> : PressControl<T> where T : class, IControllable
{
    public void RegisterControllable(T controllable) => m_controllable = controllable;

    public void ResetOffset()
    {
        if (m_mouseDown)
            m_initialMousePress = Pointer.Position;
    }

    protected override void OnCreate() => TouchArea.Input += TouchArea_Input;

    protected override void OnDestroy() => TouchArea.Input -= TouchArea_Input;
}

/// <summary>Reports the travel since the press, or since the controllable last called <c>ResetOffset</c>.</summary>
public sealed class OffsetControl : AnchoredControl<IOffsetControllable>
{
    protected override void OnFirstFrame() => CatchUp();

    protected override void OnFrame()
    {
        if (Travel() is { } offset)
            Report(offset);
    }
}

/// <summary>Reports the travel since its previous report.</summary>
public sealed class DragControl : AnchoredControl<IDragControllable>
{
    protected override void OnFrame()
    {
        if (Travel() is not { } offset)
            return;
        Report(offset);
        ResetOffset();
    }
}
