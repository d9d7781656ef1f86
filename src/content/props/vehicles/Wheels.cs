namespace Cellwatch.Content;

/// <summary>The four wheels of a vehicle that faces +z, as children that a clip can turn.</summary>
public static class Wheels
{
    static readonly string[] s_names = ["WheelFrontLeft", "WheelFrontRight", "WheelRearLeft", "WheelRearRight"];

    /// <summary>Of radius 1, with its axle along x. The bar across the hub shows that it turns.</summary>
    public static Mesh Wheel => field ??= new ModelBuilder()
        .Lathe([(0, -0.35f), (0.85f, -0.35f), (1, -0.2f), (1, 0.2f), (0.85f, 0.35f), (0, 0.35f)], Palette.Ink.Lighter(0.1f), 12)
        .Turned(0, 0, 90)
        .Group(hub => hub.Disc(0.55f, Palette.White, 10).Panel(0.9f, 0.2f, Palette.Steel).At(0, 0, 0.02f))
        .Turned(90).At(0.37f, 0, 0).Mirrored()
        .ToMesh();

    /// <summary>All four, turned as far as they do over a distance.</summary>
    public static Pose Rolled(float distance, float radius) =>
        s_names.Aggregate(Pose.Empty, (pose, wheel) => pose.Turn(wheel, distance / radius * Maths.TO_DEGREES));

    internal static void Fit(SceneObject vehicle, float radius, float halfTrack, float halfBase)
    {
        for (int i = 0; i < s_names.Length; i++)
            vehicle.Child(s_names[i]).At(i % 2 == 0 ? -halfTrack : halfTrack, radius, i < 2 ? halfBase : -halfBase)
                .Scaled(radius).Showing(Wheel);
    }
}
