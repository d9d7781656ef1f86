/*
 * Fits out the gym: Build passes Decor to RoomShell, then sets four separate pieces of furniture
 * on the floor. Decor holds what belongs to the shell, such as the mat, the wall bars and the
 * mirror, as a single mesh. The meshes are made when first asked for and kept, and Plate gives the
 * bench's weights and the punchbag's foot the same colour.
 */
using static Cellwatch.Content.Scenery;

namespace Cellwatch.Content;

/// <summary>The room with the weights bench, the wall bars and the punchbag.</summary>
static class Gym
{
    static Color Plate => Palette.Ink.Lighter(0.14f);

    public static void Build(SceneObject room)
    {
        RoomShell.Build(room, Decor);
        room.Furnished("Bench", Bench, new(new(2.15f, 0, 2.3f), -25))
            .Furnished("Rack", Rack, new(new(-1.9f, 0, 0.5f), 0))
            .Furnished("Punchbag", Punchbag, new(new(-2.9f, 0, 2.2f), 0))
            .Furnished("Ball", Ball, new(new(2.6f, 0, 4.3f), 0));
    }

    /// <summary>
    /// The blue mat lies one paint layer above a white one 0.2 larger, which leaves a 0.1 border.
    /// The rungs run from post to post, x 1.7 to 3.2, and the eighth is at 0.5 + 7 * 0.41 = 3.37,
    /// below the posts' top at 3.6.
    /// </summary>
    static Mesh Decor => field ??= RoomShell.Decor("GYM", Palette.Blue)
        .Tile(4.1f, 2.7f, Palette.White).At(-0.26f, PAINT * 3, 5.3f)
        .Tile(3.9f, 2.5f, Palette.Blue.Lighter(0.4f)).At(-0.26f, PAINT * 4, 5.3f)
        .Box(0.12f, 3.6f, 0.2f, Palette.Wood).On(1.7f, 0, 0.15f).Repeated(2, 1.5f)
        .Rod(new(1.7f, 0.5f, 0.2f), new(3.2f, 0.5f, 0.2f), 0.045f, Palette.Wood.Lighter(0.3f), 4).Repeated(8, 0, 0.41f)
        .Add(Laundry.Towel(Palette.Red)).At(2.2f, 2.15f, 0.22f)
        .Box(2.5f, 1.9f, 0.08f, Palette.White).At(-1.7f, 2.45f, 0.05f)
        .Panel(2.3f, 1.7f, Palette.Glass).At(-1.7f, 2.45f, 0.1f)
        .Decal([(-0.3f, -0.85f), (0, -0.85f), (-0.7f, 0.85f), (-1f, 0.85f)], Palette.Glass.Lighter(0.6f)).At(-1.5f, 2.45f, 0.11f)
        .Repeated(2, 0.55f)
        .Add(Signs.Board("NO PAIN\nNO PAIN", 0.2f, Palette.Yellow, Palette.Navy)).At(0.6f, 2.9f, 0.05f)
        .ToMesh();

    /// <summary>
    /// The weights repeat the bar's height and depth, 1.27 and -0.45, so move them together. Their
    /// quarter turn about z lays each cylinder along the bar; the large one ends at x 0.86 and the
    /// yellow one starts at 0.87.
    /// </summary>
    static Mesh Bench => field ??= new ModelBuilder()
        .Box(0.55f, 0.16f, 1.6f, Palette.Red, 0.06f).On(0, 0.34f, 0.2f)
        .Box(0.45f, 0.35f, 0.1f, Palette.Steel).On(0, 0, -0.4f).Repeated(2, 0, 0, 1.2f)
        .Box(0.1f, 1.25f, 0.1f, Palette.Steel).On(0.52f, 0, -0.5f).Mirrored()
        .Box(0.12f, 0.08f, 0.6f, Palette.Steel).On(0.52f, 0, -0.5f).Mirrored()
        .Rod(new(-1.05f, 1.27f, -0.45f), new(1.05f, 1.27f, -0.45f), 0.04f, Palette.White)
        .Cylinder(0.32f, 0.16f, Plate, 12).Turned(0, 0, 90).At(0.78f, 1.27f, -0.45f).Mirrored()
        .Cylinder(0.22f, 0.1f, Palette.Yellow).Turned(0, 0, 90).At(0.92f, 1.27f, -0.45f).Mirrored()
        .ToMesh();

    /// <summary>
    /// The lower shelf's top is at 0.15 + 0.08 = 0.23, where the dumbbells stand. Shelf and
    /// dumbbells repeat by the same 0.55, so change both or the upper pair will float or sink.
    /// </summary>
    static Mesh Rack => field ??= new ModelBuilder()
        .Box(2.2f, 0.08f, 0.6f, Palette.Steel).On(0, 0.15f, 0).Repeated(2, 0, 0.55f)
        .Box(0.1f, 0.8f, 0.6f, Palette.Iron).On(1.1f, 0, 0).Mirrored()
        .Add(Clutter.Dumbbell).Scaled(0.8f).At(0.52f, 0.23f, 0.1f).Mirrored().Repeated(2, 0, 0.55f)
        .ToMesh();

    static Mesh Punchbag => field ??= new ModelBuilder()
        .Lathe([(0.42f, 0), (0.36f, 0.16f), (0.06f, 0.24f), (0.06f, 0.8f)], Plate)
        .Capsule(new(0, 0.95f, 0), new(0, 1.65f, 0), 0.32f, Palette.Red, 10)
        .Cylinder(0.33f, 0.16f, Palette.White).At(0, 1.3f, 0)
        .ToMesh();

    static Mesh Ball => field ??= new ModelBuilder().Sphere(0.42f, Palette.Pink, 12, 8).On(0, 0, 0).ToMesh();
}
