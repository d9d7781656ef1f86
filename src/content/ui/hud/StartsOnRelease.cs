namespace Cellwatch.Content;

/// <summary>
/// Keeps a component disabled until the finger is up. The game screen arrives in the middle of a press that its hints never
/// heard of, and they would take that first drag for idleness.
/// </summary>
public sealed class StartsOnRelease(Component waiting) : Component
{
    protected override void OnCreate() => waiting.IsEnabled = false;

    protected override void OnFrame()
    {
        if (!Pointer.IsHeld)
            (waiting.IsEnabled, IsEnabled) = (true, false);
    }
}
