namespace Cellwatch.Engine;

/// <summary>The one finger: the mouse and its left button, in the picture's pixels from the bottom left.</summary>
public static class Pointer
{
    /// <summary>Tells this finger from others, of which a mouse has none.</summary>
    public const int ID = 0;

    static PointerState State => Runtime.Current.Service<PointerState>();

    public static Vector2 Position => State.Position;
    public static bool IsHeld => State.IsHeld;

    /// <summary>True for the one frame of a press. A quick click makes this and <see cref="WasReleased"/> true together.</summary>
    public static bool WasPressed => State.WasPressed;

    public static bool WasReleased => State.WasReleased;

    /// <summary>The object of the control that took the last press; none when something else took it.</summary>
    public static SceneObject? Selected => State.Selected.IsAlive() ? State.Selected : null;

    /// <summary>The object that took the press being held.</summary>
    public static SceneObject? Target => State.Target;

    /// <summary>For the host. What it queues is delivered, in order, in the next frame.</summary>
    public static void QueueMove(Vector2 position) => State.Queue.Enqueue((position, null));

    public static void QueuePress(Vector2 position) => State.Queue.Enqueue((position, true));

    public static void QueueRelease(Vector2 position) => State.Queue.Enqueue((position, false));
}
