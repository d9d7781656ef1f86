/*
 * Drains the host's queue when Deliver is called, updating the position, the held state and the
 * flags, and passing presses and releases to handlers. The object found under a press stays the
 * target until its release has been delivered, so both calls go to the same object.
 */
namespace Cellwatch.Engine;

/// <summary>Turns the host's queued pointer events into this frame's state and into calls on press handlers.</summary>
sealed class PointerState
{
    public Queue<(Vector2 Position, bool? Held)> Queue { get; } = [];
    public Vector2 Position { get; private set; }
    public bool IsHeld { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }
    public SceneObject? Selected { get; private set; }
    public SceneObject? Target { get; private set; }

    public void Deliver()
    {
        WasPressed = WasReleased = false;
        while (Queue.TryDequeue(out (Vector2 Position, bool? Held) next))
        {
            Position = next.Position;
            // A second press while held, or a release while not held, only moves the pointer.
            if (next.Held == true && !IsHeld)
                Press();
            else if (next.Held == false && IsHeld)
                Release();
        }
    }

    void Press()
    {
        IsHeld = WasPressed = true;
        Target = Canvases.PressTargetAt(Position);
        Selected = Target?.Get<Control>() is { IsUsable: true } ? Target : null;
        Tell(static handler => handler.OnPress());
    }

    void Release()
    {
        (IsHeld, WasReleased) = (false, true);
        Tell(static handler => handler.OnRelease());
        Target = null;
    }

    void Tell(Action<IPressHandler> call)
    {
        // Loops over a copy, so a handler may change the components meanwhile.
        foreach (Component component in Target?.Components.ToArray() ?? [])
        {
            if (component is IPressHandler handler && component.IsLive)
                Log.Guard(handler, call);
        }
    }
}
