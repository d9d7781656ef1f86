namespace Cellwatch.Preview;

/// <summary>Places the camera. Whatever the command line says about it wins.</summary>
static class Framing
{
    /// <summary>The watch tower's view at its authored heading.</summary>
    public static Viewpoint Rig => new(new Vector3(0, 7, 0), Quaternion.Euler(16, 0, 0));

    /// <summary>The view that just holds a box, looking along a yaw: 180 shows the front of what faces +z.</summary>
    public static Viewpoint Around(Bounds bounds, float yaw, float pitch, float aspect, Options options)
    {
        var view = new Viewpoint(default, Quaternion.Euler(options.Number("pitch") ?? pitch, yaw, 0), options.Number("fov") ?? 30f);
        Vector2 spread = view.Spread(aspect) * 0.96f;
        float distance = 0.1f;
        for (int i = 0; i < 8; i++)
        {
            Vector3 corner = Quaternion.Inverse(view.Rotation) * (bounds.Size * (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f)));
            distance = MathF.Max(distance, MathF.Max(MathF.Abs(corner.X) / spread.X, MathF.Abs(corner.Y) / spread.Y) - corner.Z);
        }
        distance /= options.Number("zoom") ?? 1f;
        view = view with { Position = (options.Point("target") ?? bounds.Center) - view.Forward * distance, Near = distance / 20f };
        return options.Point("at") is { } at ? Adjusted(view with { Rotation = Quaternion.Facing(bounds.Center - at) }, options) : view;
    }

    public static Viewpoint Adjusted(Viewpoint view, Options options)
    {
        Vector3 position = options.Point("at") ?? view.Position, angles = view.Rotation.EulerAngles;
        Quaternion rotation = options.Point("target") is { } target
            ? Quaternion.Facing(target - position)
            : Quaternion.Euler(options.Number("pitch") ?? angles.X, options.Number("yaw") ?? angles.Y, angles.Z);
        return view with { Position = position, Rotation = rotation, FieldOfView = options.Number("fov") ?? view.FieldOfView };
    }
}
