namespace BDGameplay;

/// <summary>Keeps the system's pointer out of the picture.</summary>
public sealed class HideCursor : Component
{
    protected override void OnFrame() => Display.ShowsCursor = false;
}
