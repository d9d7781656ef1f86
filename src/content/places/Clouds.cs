/*
 * Sets scaled copies of one unlit cloud mesh at even headings below a single object, and turns
 * that object with a looping clip.
 */
namespace Cellwatch.Content;

/// <summary>A ring of fair-weather clouds that drifts slowly round a place.</summary>
public static class Clouds
{
    const int COUNT = 22;

    public static void Build(SceneObject root)
    {
        SceneObject sky = root.Child("Clouds").With(new Animator().State("Drift", Drift));
        for (int i = 0; i < COUNT; i++)
        {
            // i * 7 % 5 runs 0, 2, 4, 1, 3, so neighbours hang at heights 24, 36, 48, 30 and 42.
            Spot spot = Spot.Seen(i * 360f / COUNT, 85).Moved(0, 24 + i * 7 % 5 * 6, 0);
            sky.Child("Cloud").At(spot).Scaled(i % 2 == 0 ? 3.4f : -2.6f, 2.6f + i % 3 * 0.3f, 2.5f).Glowing(Cloud);
        }
    }

    static Clip Drift => field ??= Clip.Looping(1200)
        .At(0, Pose.Empty.Turn(Pose.SELF, 0), Easing.Linear)
        .At(1200, Pose.Empty.Turn(Pose.SELF, 0, 360), Easing.Linear);

    /// <summary>
    /// Warping comes before painting, so the flattened base is tinted too: the blend is 0.2 at Y
    /// -0.3 and reaches white at 0.5.
    /// </summary>
    static Mesh Cloud => field ??= new ModelBuilder()
        .Sphere(1.25f, Palette.White, 12, 8).At(0, 0.45f, 0)
        .Sphere(0.9f, Palette.White, 10).At(1.35f, 0.15f, 0)
        .Sphere(0.8f, Palette.White, 10).At(-1.3f, 0.1f, 0)
        .Sphere(0.5f, Palette.White, 8).At(2.25f, -0.05f, 0)
        .All().Warped(point => point with { Y = MathF.Max(point.Y, -0.3f) })
        .Painted((point, white) => Color.Lerp(Color.Hex(0xD5E6FA), white, point.Y + 0.5f))
        .ToMesh();
}
