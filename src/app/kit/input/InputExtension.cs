namespace BDGameplay;

/// <summary>The pointer in units that do not depend on the resolution.</summary>
public static class InputExtension
{
    /// <summary>In screen widths on both axes.</summary>
    public static Vector2 unescaledMousePosition => Pointer.Position / Display.Width;
}
