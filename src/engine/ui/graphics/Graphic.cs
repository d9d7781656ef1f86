namespace Cellwatch.Engine;

/// <summary>Something shown in an interface object's rectangle. Presses go through it.</summary>
public abstract class Graphic : Component, ITinted
{
    public Color Color { get; set; } = Color.White;
}
