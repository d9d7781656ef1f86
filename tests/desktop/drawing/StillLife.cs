using BDGameplay;

namespace Cellwatch.Tests.Desktop;

/// <summary>Tiles on a white floor, seen from straight above, each drawn in a different way. The sun shines towards +x.</summary>
static class StillLife
{
    const float CAMERA_HEIGHT = 10f;

    public static Color Paint => Color.Hex(0x3A9BF4);

    /// <summary>The pixel of a 540 by 960 picture, from its top left, that shows a point.</summary>
    public static (int X, int Y) PixelOf(float x, float y, float z)
    {
        float scale = 480f / MathF.Tan(30f * Maths.TO_RADIANS) / (CAMERA_HEIGHT - y);
        return ((int)(270 + x * scale), (int)(480 - z * scale));
    }

    public static void Build()
    {
        var root = new SceneObject("Still life");
        root.Child("Camera").At(0, CAMERA_HEIGHT, 0).Turned(0, pitch: 90).Add<Camera>();
        root.Child("Sun").Turned(90, pitch: 55).Add<Sun>();
        root.Child("Floor").Showing(new ModelBuilder().Tile(30, 30, Color.White).ToMesh());

        Mesh tile = new ModelBuilder().Tile(0.8f, 0.8f, Paint).ToMesh();
        root.Child("Plain").At(-1, 2, 3).Showing(tile);
        root.Child("Mirrored").At(-1, 2, 2).Scaled(-1, 1, 1).Showing(tile);
        root.Child("Large").At(-1, 2, 1)
            .Showing(new ModelBuilder().Tile(0.1f, 0.1f, Paint).At(0, -5, 0).Repeated(17_000, 0).Add(tile).ToMesh());
        root.Child("Skinned").With(new SkinnedRenderer
        {
            Mesh = new ModelBuilder().Add(tile).Bone(1).ToMesh(),
            Bones = [root.Transform, root.Child("Bone").At(-1, 2, 0).Transform],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
        });
        root.Child("Particle").At(-1, 2, -1).With(new ParticleEmitter
        {
            Mesh = new ModelBuilder().Tile(0.8f, 0.8f, Color.White).ToMesh(),
            Colors = [Paint],
            Rate = 30,
            Speed = (0, 0),
        });
        root.Child("Line").Add(new LineRenderer { Color = Paint }).SetPositions(new(-2, 2, 4), new(0, 2, 4));
        root.Child("Outlined").At(-1, 2, -3.5f).Showing(new ModelBuilder().Box(0.8f, 0.8f, 0.8f, Paint).At(0, -0.4f, 0).ToMesh())
            .Add(new Outline { OutlineColor = Color.Black, OutlineWidth = 16f });
        root.Child("Glass").At(-1, 2, -2).Showing(tile, new Material { Color = Color.White.WithAlpha(0.5f) });
    }
}
