namespace Cellwatch.Engine;

/// <summary>Draws a sprite in the world: flat in its object's x-y plane, unlit, and seen from both sides.</summary>
public sealed class SpriteRenderer : Component, ITinted
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How many of the sprite's units make one of its object's.</summary>
    public float UnitsPerMetre { get; set; } = 100f;
}
