namespace Cellwatch.Engine;

/// <summary>Where and how one interface object appears in the picture, with all that it inherits from above.</summary>
public readonly record struct Placement(SceneObject Object, float CanvasScale)
{
    /// <summary>The object's rectangle in its own space.</summary>
    public Box Area { get; init; }

    /// <summary>From the object's space to the picture's pixels, counted from the bottom left.</summary>
    public Matrix3x2 ToPicture { get; init; }

    /// <summary>The part of the picture outside which nothing of it shows.</summary>
    public Box Clip { get; init; }

    public float Alpha { get; init; } = 1f;
    public bool TakesPresses { get; init; } = true;

    public Box Bounds => Area.Transformed(ToPicture);

    public bool Covers(Vector2 point) =>
        Clip.Contains(point)
        && Matrix3x2.Invert(ToPicture, out Matrix3x2 toLocal)
        && Area.Contains(Vector2.Transform(point, toLocal));
}
