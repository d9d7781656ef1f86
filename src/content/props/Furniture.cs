/*
 * Models benches, tables and bunk beds from simple shapes. The fixed pieces are finished meshes,
 * made on first read and then reused. Bunk depends on a blanket colour, so it returns a new
 * builder on each call and leaves the finishing to its caller.
 */
namespace Cellwatch.Content;

/// <summary>Things to sit, sleep and eat on. Each stands on its origin and faces +z.</summary>
public static class Furniture
{
    /// <summary>
    /// Height of the surface one sits on, not of the plank's middle. Planks 0.08 thick are
    /// therefore centred 0.04 lower.
    /// </summary>
    public const float SEAT_HEIGHT = 0.45f;

    /// <summary>
    /// The iron side is drawn in x and y and turned by 90 degrees, so its positive x becomes the
    /// back of the bench. The upper back slat is set 0.03 further back to follow the lean of that
    /// frame.
    /// </summary>
    public static Mesh Bench => field ??= new ModelBuilder()
        .Box(2.1f, 0.08f, 0.22f, Palette.Wood).At(0, SEAT_HEIGHT - 0.04f, -0.12f).Repeated(2, 0, 0, 0.26f)
        .Box(2.1f, 0.17f, 0.07f, Palette.Wood).At(0, 0.66f, -0.28f).Repeated(2, 0, 0.22f, -0.03f)
        .Extrusion([(-0.24f, 0), (-0.14f, 0), (-0.12f, 0.26f), (0.2f, 0.26f), (0.28f, 0), (0.38f, 0), (0.32f, 0.4f), (0.42f, 0.95f),
            (0.33f, 0.95f), (0.24f, 0.37f), (-0.24f, 0.37f)], 0.1f, Palette.Iron).Turned(90).At(0.8f, 0, 0).Mirrored()
        .ToMesh();

    /// <summary>
    /// The foot ends at 0.36, just inside a seat that begins at 0.35, so no gap shows.
    /// </summary>
    public static Mesh Stool => field ??= new ModelBuilder()
        .Cylinder(0.27f, 0.1f, Palette.Blue).On(0, SEAT_HEIGHT - 0.1f, 0)
        .Lathe([(0.18f, 0), (0.06f, 0.08f), (0.06f, 0.36f)], Palette.Iron, 6)
        .ToMesh();

    public static Mesh RoundTable => field ??= new ModelBuilder()
        .Cylinder(0.75f, 0.1f, Palette.White, 16).On(0, 0.68f, 0)
        .Lathe([(0.4f, 0), (0.1f, 0.12f), (0.1f, 0.7f)], Palette.Iron, 8)
        .ToMesh();

    /// <summary>
    /// One leg mirrored both ways gives four. The crossbars reach up to 0.38 and so just enter the
    /// benches, whose undersides are at 0.37.
    /// </summary>
    public static Mesh PicnicTable => field ??= new ModelBuilder()
        .Box(2.2f, 0.08f, 0.28f, Palette.Wood.Lighter(0.15f)).At(0, 0.76f, -0.31f).Repeated(3, 0, 0, 0.31f)
        .Box(2.2f, 0.08f, 0.32f, Palette.Wood).At(0, SEAT_HEIGHT - 0.04f, 0.85f).MirroredInDepth()
        .Box(0.09f, 0.76f, 0.14f, Palette.Soil).Turned(0, -28).On(0.8f, 0, 0.5f).MirroredInDepth().Mirrored()
        .Box(0.08f, 0.1f, 1.9f, Palette.Soil).At(0.8f, 0.33f, 0).Mirrored()
        .ToMesh();

    /// <summary>Two beds that run along x, with the pillows at +x.</summary>
    public static ModelBuilder Bunk(Color blanket) => new ModelBuilder()
        .Group(bed => bed
            .Box(2.05f, 0.1f, 0.9f, Palette.Iron).On(0, 0.28f, 0)
            .Box(1.95f, 0.16f, 0.84f, Palette.White).On(0, 0.38f, 0)
            .Box(1.35f, 0.24f, 0.93f, blanket, 0.07f).On(-0.3f, 0.35f, 0)
            .Ellipsoid(0.24f, 0.11f, 0.34f, Palette.Cream, 6, 3).At(0.7f, 0.6f, 0))
        .Repeated(2, 0, 1.1f)
        .Rod(new(1.02f, 0, 0.44f), new(1.02f, 1.9f, 0.44f), 0.055f, Palette.Iron, 4).Mirrored().MirroredInDepth()
        .Rod(new(-0.6f, 0, 0.5f), new(-0.6f, 1.6f, 0.5f), 0.035f, Palette.Iron, 3)
        .Rod(new(-0.6f, 0.75f, 0.5f), new(-1f, 0.75f, 0.47f), 0.035f, Palette.Iron, 3).Repeated(2, 0, 0.35f);
}
