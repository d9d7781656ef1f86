namespace Cellwatch.Engine;

/// <summary>
/// An interface object's rectangle, anchored in its parent's. The transform's local position is the pivot's offset from the
/// anchors, and its scale and roll act about the pivot. An object without one fills its parent.
/// </summary>
public sealed class Rect : Component
{
    public Vector2 AnchorMin { get; set; } = Anchor.Center;
    public Vector2 AnchorMax { get; set; } = Anchor.Center;
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The size beyond the span of the anchors: the whole size when they coincide.</summary>
    public Vector2 ExtraSize { get; set; }

    /// <summary>Nothing below this object shows, or takes presses, outside its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Keeps to its anchors inside a <see cref="Layout"/>, as a background does.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The rectangle in the object's own space.</summary>
    public Box Area => AreaOf(Transform);

    public Vector2 Size { get => Area.Size; set => ExtraSize += value - Size; }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin { get => Transform.LocalPosition.XY - ExtraSize * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + ExtraSize; set => SetOffsets(OffsetMin, value); }

    /// <summary>
    /// Where the parent's layout last put this rectangle's centre; it counts for as long as that parent is the same.
    /// </summary>
    internal (Layout By, Vector2 Center)? Slot { get; set; }

    public static Rect Filling() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    /// <summary>Any interface object's rectangle in its own space, whether it has this component or not.</summary>
    public static Box AreaOf(Transform transform)
    {
        Box parentArea = ParentAreaOf(transform);
        return transform.Object.Get<Rect>()?.AreaIn(parentArea) ?? Box.Around(Vector2.Zero, parentArea.Size);
    }

    internal static Box ParentAreaOf(Transform transform) =>
        transform.Object.Get<Canvas>() is { Above: null } root ? Box.Around(Vector2.Zero, Display.Size / root.Scale)
        : transform.Parent is { } parent ? AreaOf(parent)
        : default;

    internal Box AreaIn(Box parentArea)
    {
        Vector2 size = parentArea.Size * (AnchorMax - AnchorMin) + ExtraSize;
        return new Box(-size * Pivot, size * (Vector2.One - Pivot));
    }

    internal Vector2 AnchorPointIn(Box parentArea) =>
        Slot is { By.IsLive: true } slot && slot.By.Transform == Transform.Parent && !IgnoresLayout
            ? slot.Center - AreaIn(parentArea).Center
            : parentArea.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        Transform.LocalPosition = new Vector3(min + ExtraSize * Pivot, Transform.LocalPosition.Z);
    }
}
