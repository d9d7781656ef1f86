namespace BDGameplay;

/// <summary>Something steered by a finger. Within one press it hears the start, any number of changes, and the stop.</summary>
public interface IControllable
{
    /// <param name="offset">In screen widths on both axes, times the control's factor.</param>
    void ControlChanged(Vector2 offset);

    void ControlStop();

    void ControlStart();
}

/// <summary>Steered by an <see cref="OffsetControl"/>.</summary>
public interface IOffsetControllable : IControllable;

/// <summary>Steered by a <see cref="DragControl"/>.</summary>
public interface IDragControllable : IControllable;

/// <summary>Steered by a <see cref="VirtualJoystick"/>.</summary>
public interface IJoyControllable : IControllable;
