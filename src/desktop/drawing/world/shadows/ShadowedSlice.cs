namespace Cellwatch.Desktop;

/// <summary>
/// The part of the view that one shadow map serves: what is seen, between two depths. A surface picks its map by its depth
/// ahead of the eye, so a caster whose shadow lies wholly before or beyond those depths is left out of that map.
/// </summary>
readonly record struct ShadowedSlice(Vector3 Eye, Vector3 Ahead, Frustum Seen, Vector3 Light)
{
    public float From { get; init; }
    public float To { get; init; } = float.MaxValue;

    public bool Touches(in Bounds caster)
    {
        Bounds shade = Shade(caster, Light);
        float middle = Vector3.Dot(shade.Center - Eye, Ahead), half = Vector3.Dot(shade.Size / 2f, Vector3.Abs(Ahead));
        return middle + half >= From && middle - half <= To && Seen.Touches(shade);
    }

    /// <summary>The box round a thing and its shadow, down to the ground.</summary>
    static Bounds Shade(in Bounds caster, Vector3 light)
    {
        Vector3 fall = light * (MathF.Max(caster.Max.Y, 0f) / MathF.Max(-light.Y, 0.05f));
        return caster.Including(caster.Min + fall).Including(caster.Max + fall);
    }
}
