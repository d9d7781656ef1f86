namespace Cellwatch.Desktop;

/// <summary>The box, as the sun sees it, that one shadow map covers: just enough for one slice of the view.</summary>
readonly record struct ShadowCascade(Matrix4x4 WorldToClip, float TexelSize)
{
    public const int RESOLUTION = 1024;

    /// <summary>Nothing lower than this takes shadows, which keeps the map from being spent underground.</summary>
    const float LOWEST = -1.5f;

    const float DEPTH_RANGE = 160f;
    const float SIZE_STEP = 1.25f;

    /// <summary>The box grows in steps and moves by whole texels, so that shadows' edges hold still while the view turns.</summary>
    public static ShadowCascade Fit(in Viewpoint view, float aspect, Quaternion sun, float from, float to)
    {
        var worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(sun));
        Bounds slice = SliceBounds(view, aspect, worldToSun, from, to);

        Vector2 size = new(RoundUp(slice.Size.X), RoundUp(slice.Size.Y)), texel = size / RESOLUTION;
        Vector2 center = Vector2.Round(slice.Center.XY / texel) * texel;
        float depthCenter = MathF.Ceiling(slice.Max.Z) - DEPTH_RANGE / 2f;
        Matrix4x4 sunToClip = Matrix4x4.CreateTranslation(-new Vector3(center, depthCenter))
            * Matrix4x4.CreateScale(new Vector3(2f) / new Vector3(size, DEPTH_RANGE));
        return new ShadowCascade(worldToSun * sunToClip, MathF.Max(texel.X, texel.Y));
    }

    static float RoundUp(float size) => MathF.Pow(SIZE_STEP, MathF.Ceiling(MathF.Log(MathF.Max(size, 0.5f) * 1.02f, SIZE_STEP)));

    static Bounds SliceBounds(in Viewpoint view, float aspect, in Matrix4x4 worldToSun, float from, float to)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
        {
            Vector2 side = view.Spread(aspect) * new Vector2((i & 1) * 2 - 1, (i & 2) - 1);
            corners[i] = view.Position + view.Rotation * (new Vector3(side, 1f) * (i < 4 ? from : to));
        }

        // The corners that are high enough, and the points where the slice's edges sink too low.
        Span<Vector3> outline = stackalloc Vector3[20];
        int count = 0;
        for (int i = 0; i < 8; i++)
        {
            if (corners[i].Y < LOWEST)
                continue;
            outline[count++] = Vector3.Transform(corners[i], worldToSun);
            for (int axis = 1; axis < 8; axis *= 2)
            {
                Vector3 high = corners[i], low = corners[i ^ axis];
                if (low.Y < LOWEST)
                    outline[count++] = Vector3.Transform(Vector3.Lerp(high, low, (high.Y - LOWEST) / (high.Y - low.Y)), worldToSun);
            }
        }
        return Bounds.Around(outline[..count]);
    }
}
