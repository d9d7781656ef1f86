/*
 * Models small props, most of them from a few primitive shapes chained on a ModelBuilder. A
 * property builds its mesh on first read and keeps it, so all users of a prop share one mesh. In
 * the chains, a placing or copying call acts on the part or group before it, and All widens that
 * to everything so far. On rests a part's underside on the given point, while At places its origin
 * there, so swapping them shifts a part by about half its height.
 */
namespace Cellwatch.Content;

/// <summary>Odds and ends that make a place look lived in. Each stands on its origin and faces +z.</summary>
public static class Clutter
{
    public static Mesh Duck => field ??= new ModelBuilder()
        .Ellipsoid(0.15f, 0.12f, 0.2f, Palette.Yellow, 10).On(0, 0, 0)
        .Sphere(0.105f, Palette.Yellow).At(0, 0.27f, 0.09f)
        .Ellipsoid(0.06f, 0.025f, 0.06f, Palette.Orange, 6, 3).At(0, 0.25f, 0.2f)
        .Sphere(0.018f, Palette.Ink, 5, 3).At(0.055f, 0.31f, 0.168f).Mirrored()
        .ToMesh();

    /// <summary>
    /// The body is 0.48 tall and the head starts at 0.6 - 0.2 = 0.4, so the two overlap by 0.08 and
    /// no gap shows at the neck.
    /// </summary>
    public static Mesh Teddy => field ??= new ModelBuilder()
        .Sphere(0.24f, Palette.Wood, 7, 4).On(0, 0, 0)
        .Sphere(0.2f, Palette.Wood, 7, 4).At(0, 0.6f, 0)
        .Sphere(0.085f, Palette.Soil, 5, 3).At(0.16f, 0.77f, 0).Mirrored()
        .Sphere(0.1f, Palette.Soil, 5, 3).At(0.19f, 0.1f, 0.22f).Mirrored()
        .Sphere(0.08f, Palette.Cream, 5, 3).At(0, 0.56f, 0.17f)
        .Disc(0.025f, Palette.Ink, 5).At(0.075f, 0.66f, 0.185f).Mirrored()
        .ToMesh();

    /// <summary>
    /// All makes the final turn lean the whole guitar. Without it the sound hole alone would turn.
    /// </summary>
    public static Mesh Guitar => field ??= new ModelBuilder()
        .Cylinder(0.27f, 0.12f, Palette.Red).Turned(0, 90).At(0, 0.27f, 0)
        .Cylinder(0.2f, 0.12f, Palette.Red).Turned(0, 90).At(0, 0.58f, 0)
        .Box(0.09f, 0.75f, 0.06f, Palette.Soil).On(0, 0.55f, 0.05f)
        .Disc(0.09f, Palette.Ink, 8).At(0, 0.44f, 0.07f)
        .All().Turned(0, -12, 8)
        .ToMesh();

    /// <summary>
    /// The bar lies at 0.2, the radius of the weights, so that they touch the ground.
    /// </summary>
    public static Mesh Dumbbell => field ??= new ModelBuilder()
        .Rod(new(-0.4f, 0.2f, 0), new(0.4f, 0.2f, 0), 0.04f, Palette.Steel)
        .Cylinder(0.2f, 0.18f, Palette.Ink.Lighter(0.15f), 8).Turned(0, 0, 90).At(0.36f, 0.2f, 0).Mirrored()
        .ToMesh();

    /// <summary>
    /// The last book is turned before it is put down, so that its lowest corner and not its middle
    /// meets the ground.
    /// </summary>
    public static Mesh Books => field ??= new ModelBuilder()
        .Box(0.12f, 0.4f, 0.26f, Palette.Red).On(0.26f, 0, 0)
        .Box(0.14f, 0.33f, 0.26f, Palette.Yellow).On(0.12f, 0, 0)
        .Box(0.11f, 0.43f, 0.26f, Palette.Blue).On(-0.02f, 0, 0)
        .Box(0.12f, 0.38f, 0.26f, Palette.Green).Turned(0, 0, -20).On(-0.2f, 0, 0)
        .ToMesh();

    /// <summary>
    /// The profile climbs the outside, crosses the rim at 0.48 and goes down the inside to 0.36.
    /// The ring at 0.38 closes the hole just above that end, so nobody sees into the open bottom.
    /// </summary>
    public static Mesh Bucket => field ??= new ModelBuilder()
        .Lathe([(0.24f, 0), (0.33f, 0.48f), (0.28f, 0.48f), (0.27f, 0.36f)], Palette.Red)
        .Ring(0, 0.28f, Palette.Glass, 10).At(0, 0.38f, 0)
        .ToMesh();

    public static Mesh MopBucket => field ??= new ModelBuilder()
        .Add(Bucket)
        .Capsule(new(0, 0.3f, 0), new(0.45f, 1.5f, -0.1f), 0.035f, Palette.Wood, 5, 1)
        .Cone(0.2f, 0.3f, Palette.Cream, 0.06f, 7).Turned(0, 0, -18).At(0.08f, 0.5f, -0.02f).Faceted()
        .ToMesh();

    /// <summary>
    /// A leaf 0.85 long that leans back 18 degrees moves its top by about 0.26. Starting at z 0.27,
    /// it ends near the middle, where the copy from the other side meets it.
    /// </summary>
    public static Mesh WetFloorSign => field ??= new ModelBuilder()
        .Group(leaf => leaf
            .Extrusion([(-0.3f, 0), (0.3f, 0), (0.24f, 0.85f), (-0.24f, 0.85f)], 0.04f, Palette.Yellow)
            .Text("!\nWET", 0.19f, Palette.Ink).At(0, 0.45f, 0.025f))
        .Turned(0, -18).At(0, 0, 0.27f).Around(2)
        .ToMesh();

    public static Mesh Bin => field ??= new ModelBuilder()
        .Lathe([(0.3f, 0), (0.37f, 0.8f)], Palette.Green.Darker(0.1f)).Faceted().Shaded()
        .Lathe([(0.41f, 0.78f), (0.41f, 0.86f), (0.2f, 0.98f), (0, 1)], Palette.Iron)
        .Box(0.24f, 0.08f, 0.06f, Palette.Steel).On(0, 0.99f, 0)
        .ToMesh();

    /// <summary>
    /// The ring is centred on the lid's top at 0.18, so half of it is buried and the rest shows as
    /// a handle.
    /// </summary>
    public static Mesh BinLid => field ??= new ModelBuilder()
        .Lathe([(0, 0), (0.55f, 0), (0.55f, 0.07f), (0.46f, 0.09f), (0.22f, 0.16f), (0, 0.18f)], Palette.Steel.Lighter(0.15f), 14)
        .Torus(0.12f, 0.032f, Palette.Iron, 8, 4).Turned(0, 90).At(0, 0.18f, 0)
        .ToMesh();

    /// <summary>
    /// The white band follows the cone's slope from just outside: at height 0.3 the cone's radius
    /// is about 0.132 and the band's 0.138. Both need the same 8 sides, or the corners of one would
    /// poke through the flats of the other.
    /// </summary>
    public static Mesh TrafficCone => field ??= new ModelBuilder()
        .Box(0.48f, 0.06f, 0.48f, Palette.Red).On(0, 0, 0)
        .Cone(0.19f, 0.62f, Palette.Red, 0.04f, 8).On(0, 0.06f, 0)
        .Lathe([(0.138f, 0.3f), (0.1f, 0.46f)], Palette.White, 8)
        .ToMesh();

    /// <summary>
    /// The brace is 0.95 deep, between the box at 0.9 and the bands at 0.96. It therefore shows on
    /// front and back, yet stays behind the bands.
    /// </summary>
    public static Mesh Crate => field ??= new ModelBuilder()
        .Box(0.9f, 0.9f, 0.9f, Palette.Wood.Darker(0.12f)).On(0, 0, 0)
        .Box(0.96f, 0.14f, 0.96f, Palette.Wood.Lighter(0.15f)).On(0, 0, 0).Repeated(2, 0, 0.8f)
        .Box(0.14f, 1.05f, 0.95f, Palette.Wood.Lighter(0.15f)).Turned(0, 0, 45).At(0, 0.46f, 0)
        .ToMesh();

    /// <summary>
    /// Mirroring one wheel across and then in depth gives four. The sock hangs from its origin, so
    /// it is pinned above the edge and in front of the face at z 0.4.
    /// </summary>
    public static Mesh LaundryCart => field ??= new ModelBuilder()
        .Box(1.3f, 0.65f, 0.8f, Palette.Blue, 0.08f).On(0, 0.18f, 0).Shaded()
        .Cylinder(0.11f, 0.08f, Palette.Ink, 6).Turned(0, 90).At(0.48f, 0.11f, 0.3f).Mirrored().MirroredInDepth()
        .Ellipsoid(0.36f, 0.22f, 0.33f, Palette.White, 7, 4).At(-0.25f, 0.86f, 0).Repeated(2, 0.5f, 0.04f)
        .Add(Laundry.Sock(Palette.Red)).At(0.45f, 0.88f, 0.42f)
        .Text("WASH", 0.22f, Palette.White).At(-0.1f, 0.5f, 0.41f)
        .ToMesh();
}
