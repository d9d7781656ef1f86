using System.Collections.Immutable;

namespace Cellwatch.Engine;

/// <summary>
/// A picture made of coloured shapes, later ones over earlier ones, about the origin. It is turned into pixels at whatever
/// size it is shown. Never changed: every call makes a new sprite.
/// </summary>
public sealed class Sprite
{
    Sprite(Vector2 size, float border, ImmutableList<Layer> layers) => (Size, Border, Layers) = (size, border, layers);

    /// <param name="border">For a sliced sprite, the rim that keeps its size (in canvas units) while the middle stretches.</param>
    public Sprite(float width, float height, float border = 0f) : this(new Vector2(width, height), border, []) { }

    /// <summary>A shape whose colour runs from its top to its bottom, and whose edge is blurred over some width.</summary>
    /// <param name="Mask">When given, only what lies inside it is painted, with a sharp edge.</param>
    public readonly record struct Layer(Shape Shape, Color Top, Color Bottom, float Blur = 0f, Shape? Mask = null);

    public Vector2 Size { get; }
    public float Border { get; }
    public ImmutableList<Layer> Layers { get; }

    public Sprite Fill(Shape shape, Color color) => Fill(shape, color, color);

    public Sprite Fill(Shape shape, Color top, Color bottom) => new(Size, Border, Layers.Add(new Layer(shape, top, bottom)));

    /// <summary>A shadow or a glow.</summary>
    public Sprite Blur(Shape shape, Color color, float width, Shape? mask = null) =>
        new(Size, Border, Layers.Add(new Layer(shape, color, color, width, mask)));

    /// <summary>Another sprite over this one, scaled, turned clockwise and then moved.</summary>
    public Sprite With(Sprite other, float x = 0f, float y = 0f, float scale = 1f, float turn = 0f)
    {
        return new(Size, Border, Layers.AddRange(other.Layers.Select(layer =>
            layer with
            {
                Shape = Placed(layer.Shape),
                Blur = layer.Blur * scale,
                Mask = layer.Mask is { } mask ? Placed(mask) : null
            })));

        Shape Placed(Shape shape) => shape.Scaled(scale).Turned(turn).Moved(x, y);
    }
}
