/*
 * Furnishes the games room: Build gives Decor to RoomShell, then places the table, the cabinets
 * and a bench borrowed from Furniture. The finished pieces are meshes made once and kept, while
 * Dartboard and Cabinet return open builders that are merged into Decor and Cabinets. The table's
 * depth is worked out from InsideRooms, so it follows the table-tennis spot.
 */
namespace Cellwatch.Content;

/// <summary>The room with the table-tennis table, the arcade cabinets and the dartboard.</summary>
static class GamesRoom
{
    /// <summary>
    /// The height is that of the playing surface, since the 0.08 thick top is centred 0.04 below
    /// it. The length runs along x.
    /// </summary>
    public const float TABLE_HEIGHT = 0.74f, TABLE_LENGTH = 2f;

    public static void Build(SceneObject room)
    {
        RoomShell.Build(room, Decor);
        room.Furnished("Table", Table, new(new(0, 0, InsideRooms.RADIUS - InsideRooms.TableTennis.Position.Length()), 0))
            .Furnished("Cabinets", Cabinets, new(new(-2f, 0, 0.6f), 0))
            .Furnished("Bench", Furniture.Bench, new(new(2.2f, 0, 0.7f), 0));
    }

    static Mesh Decor => field ??= RoomShell.Decor("GAMES", Palette.Green)
        .Add(Dartboard).At(2.2f, 2.6f, 0.06f)
        .Box(1.5f, 0.07f, 0.35f, Palette.Wood).At(0, 2.4f, 0.18f)
        .Lathe([(0.14f, 0), (0.04f, 0.08f), (0.04f, 0.2f), (0.17f, 0.32f), (0.19f, 0.55f), (0, 0.5f)], Palette.Yellow, 8)
        .At(-0.45f, 2.44f, 0.2f).Repeated(3, 0.45f)
        .Add(Signs.Board("NO CHEATING", 0.22f, Palette.White, Palette.Red)).At(-1.9f, 3.1f, 0.05f)
        .ToMesh();

    /// <summary>Every dart has missed.</summary>
    static ModelBuilder Dartboard => new ModelBuilder()
        .Cylinder(0.6f, 0.08f, Palette.Ink, 16).Turned(0, 90)
        .Disc(0.5f, Palette.Cream, 16).At(0, 0, 0.05f)
        .Decal([(0, 0), (0.1f, 0.48f), (-0.1f, 0.48f)], Palette.Red).At(0, 0, 0.06f).Around(8, Vector3.Forward)
        .Disc(0.12f, Palette.Green).At(0, 0, 0.07f)
        .Cone(0.02f, 0.35f, Palette.Blue, 0.09f, 4).Turned(0, 60).At(0.55f, 0.7f, 0.15f).Around(3, Vector3.Forward);

    /// <summary>
    /// Each blue half spans 0.0155 to 0.5805 from the middle, which leaves a white line about 0.03
    /// wide down the table and a white edge round it. The legs are 0.68 tall and the top's
    /// underside is at 0.66, so they end inside it without a gap.
    /// </summary>
    static Mesh Table => field ??= new ModelBuilder()
        .Box(TABLE_LENGTH, 0.08f, 1.25f, Palette.White).At(0, TABLE_HEIGHT - 0.04f, 0)
        .Tile(TABLE_LENGTH - 0.09f, 0.565f, Palette.Blue.Darker(0.25f)).At(0, TABLE_HEIGHT + 0.005f, 0.298f).MirroredInDepth()
        .Box(0.08f, 0.68f, 0.08f, Palette.Iron).On(0.75f, 0, 0.48f).Mirrored().MirroredInDepth()
        .Box(1.5f, 0.06f, 0.05f, Palette.Iron).At(0, 0.3f, 0.48f).MirroredInDepth()
        .Box(0.03f, 0.17f, 1.3f, Palette.Steel).On(0, TABLE_HEIGHT, 0)
        .Box(0.06f, 0.035f, 1.3f, Palette.White).On(0, TABLE_HEIGHT + 0.17f, 0)
        .Box(0.08f, 0.32f, 0.06f, Palette.Red).On(0, TABLE_HEIGHT - 0.1f, 0.66f).MirroredInDepth()
        .ToMesh();

    static Mesh Cabinets => field ??= new ModelBuilder()
        .Add(Cabinet("ZAP", Palette.Purple)).At(0.55f, 0, 0)
        .Add(Cabinet("RUN", Palette.Red)).At(-0.55f, 0, 0)
        .ToMesh();

    /// <summary>
    /// The outline is a side view with x as depth, and the turn brings its front round to +z. That
    /// front recedes to 0.25 at the screen and returns to 0.45 at the title, so the screen sits at
    /// 0.26 and the text at 0.46; any further back they would sink into the case.
    /// </summary>
    static ModelBuilder Cabinet(string title, Color color) => new ModelBuilder()
        .Extrusion([(-0.4f, 0), (0.4f, 0), (0.4f, 0.75f), (0.62f, 0.85f), (0.62f, 0.98f), (0.25f, 1.08f), (0.25f, 1.85f), (0.45f, 1.9f),
            (0.45f, 2.25f), (-0.4f, 2.25f)], 0.98f, color).Turned(-90)
        .Panel(0.78f, 0.62f, Palette.Ink).At(0, 1.46f, 0.26f)
        .Panel(0.1f, 0.08f, Palette.Green).At(-0.25f, 1.64f, 0.27f).Repeated(4, 0.17f).Repeated(2, 0, -0.15f)
        .Panel(0.18f, 0.07f, Palette.Yellow).At(0.1f, 1.24f, 0.27f)
        .Text(title, 0.2f, Palette.Yellow).At(0, 2.07f, 0.46f)
        .Sphere(0.06f, Palette.Yellow, 6, 3).At(0.2f, 1.1f, 0.46f).Mirrored();
}
