/*
 * Models a tunnel entrance, the earth dug out of it and an emitter for flying clods. Molehill and
 * Spoil shape the same Lump at different scales, so a change to its profile alters both. The
 * meshes are kept once built, while Clods returns a new emitter on every call.
 */
using static Cellwatch.Content.Palette;

namespace Cellwatch.Content;

/// <summary>The tunnel under the rug, and all the earth that came out of it.</summary>
static class Burrow
{
    /// <summary>
    /// Painted to look deep from +z, with a ladder going down its far side. The paving hides whoever drops below it.
    /// </summary>
    public static Mesh Mouth => field ??= new ModelBuilder()
        .Decal(Polygons.Star(0.75f, 0.69f, 9), Soil.Lighter(0.25f))
        .Disc(0.64f, Soil.Darker(0.25f), 18).At(0f, 0f, 0.002f)
        .Disc(0.5f, Ink.Darker(0.5f), 18).Scaled(1.15f, 0.95f, 1f).At(0f, -0.16f, 0.004f)
        .Group(ladder => ladder
            .Panel(0.06f, 0.75f, Wood).At(0.18f, 0f, 0f).Mirrored()
            .Panel(0.36f, 0.08f, Wood).At(0f, -0.24f, 0f).Repeated(3, 0f, 0.24f))
        .Shaded(0.7f).At(0f, 0.25f, 0.006f)
        .All().Lying(180f).At(0f, 0.02f, 0f)
        .ToMesh();

    public static Mesh Molehill => field ??= new ModelBuilder().Add(Lump).Scaled(0.3f).ToMesh();

    /// <summary>
    /// Grouping the spade lets its blade, shaft and handle tilt by 22 degrees as one piece.
    /// </summary>
    public static Mesh Spoil => field ??= new ModelBuilder()
        .Add(Lump).Scaled(1.05f, 1.35f, 0.75f)
        .Add(Lump).Scaled(0.55f).At(-0.85f, 0f, 0f)
        .Group(spade => spade
            .Box(0.28f, 0.4f, 0.04f, Steel, 0.015f)
            .Rod(Vector3.Zero, new(0f, 0.8f, 0f), 0.035f, Wood)
            .Torus(0.09f, 0.03f, Red, 8, 4).Turned(0f, 90f).At(0f, 0.88f, 0f))
        .Turned(0f, 0f, 22f).At(-0.95f, 0.55f, 0f)
        .Box(0.08f, 1.1f, 0.06f, Wood).On(0f, 0f, 0.6f)
        .Add(Signs.Board("NOT A\nTUNNEL", 0.19f, Cream, Red.Darker(0.2f))).Turned(0f, -12f, -5f).At(0f, 1.15f, 0.68f)
        .ToMesh();

    public static ParticleEmitter Clods() => new()
    {
        Mesh = Clod,
        Colors = [Soil, Soil.Lighter(0.3f), Cream],
        Burst = 16,
        Area = new(0.7f, 0f, 0.5f),
        Spread = 60f,
        Size = (0.1f, 0.22f),
        Speed = (1.8f, 3.2f),
        Gravity = 8f,
        Floor = 0f,
    };

    /// <summary>
    /// A radius of 0.5 makes it one unit across, so the emitter's Size gives the clod's width
    /// directly: 0.1 to 0.22. White leaves the colour to the emitter.
    /// </summary>
    static Mesh Clod => field ??= new ModelBuilder().Sphere(0.5f, White, 5, 3).ToMesh();

    /// <summary>
    /// The profile runs from radius 1 on the ground to 0 at a height of 0.95, which closes the top.
    /// At the molehill's scale of 0.3 that is 0.285 high.
    /// </summary>
    static ModelBuilder Lump => new ModelBuilder()
        .Lathe([(1f, 0f), (0.72f, 0.42f), (0.35f, 0.85f), (0f, 0.95f)], Soil.Lighter(0.12f), 7).Faceted().Shaded();
}
