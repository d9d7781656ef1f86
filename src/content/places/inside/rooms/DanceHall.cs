/*
 * Fits out the dance room: Build hands the Decor mesh to RoomShell, then sets Stage down as
 * furniture. Squares returns a loose ModelBuilder, so Decor can bake in a pale copy at shift 0
 * while other callers take the same floor with its colours moved on. Decor and Stage are built on
 * first use and kept, so a later Build reuses them.
 */
using static Cellwatch.Content.Scenery;

namespace Cellwatch.Content;

/// <summary>The middle room: a little stage with a record deck, and a floor of coloured squares.</summary>
static class DanceHall
{
    const float SQUARE = 0.72f;
    const int COLUMNS = 6, ROWS = 5;

    public static void Build(SceneObject room)
    {
        RoomShell.Build(room, Decor);
        room.Furnished("Stage", Stage, new(new(0, 0, 1.1f), 0));
    }

    /// <summary>The dance floor's squares, round the origin. Each <paramref name="shift"/> moves the colours on by one.</summary>
    public static ModelBuilder Squares(int shift, float paleness)
    {
        Color[] colors = [Palette.Pink, Palette.Blue, Palette.Yellow, Palette.Purple, Palette.Teal];
        var squares = new ModelBuilder();
        for (int i = 0; i < COLUMNS * ROWS; i++)
        {
            (int row, int column) = Math.DivRem(i, COLUMNS);
            // A step along a row adds 1 and a step to the next row adds 2, so with five colours no
            // square matches its neighbour either way. Row 1, column 4 at shift 0 gives 6 % 5 = 1,
            // blue. The shift must not be negative, as % keeps the sign and would index before the
            // array.
            squares.Tile(SQUARE - 0.06f, SQUARE - 0.06f, colors[(column + row * 2 + shift) % colors.Length].Lighter(paleness))
                .At((column - (COLUMNS - 1) / 2f) * SQUARE, 0, (row - (ROWS - 1) / 2f) * SQUARE);
        }
        return squares;
    }

    static float FloorZ => InsideRooms.RADIUS - InsideRooms.DanceFloor.Position.Z;

    /// <summary>
    /// The navy tile is 0.12 larger than the grid and one paint layer lower, so it shows as a rim
    /// and through the 0.06 gaps between squares.
    /// </summary>
    static Mesh Decor => field ??= RoomShell.Decor("FUN WING", Palette.Purple)
        .Tile(COLUMNS * SQUARE + 0.12f, ROWS * SQUARE + 0.12f, Palette.Navy.Lighter(0.15f)).At(0, PAINT * 3, FloorZ)
        .Add(Squares(0, paleness: 0.6f)).At(0, PAINT * 4, FloorZ)
        .Panel(5.4f, 4.2f, Palette.Navy.Lighter(0.08f)).On(0, 0.3f, 0.1f)
        .Decal(Polygons.Star(0.2f, 0.09f), Palette.Yellow).At(-1.7f, 3.55f, 0.12f).Repeated(2, 0.5f, -0.9f).Repeated(3, 1.4f, 0.1f)
        .Group(curtain => curtain
            .Limb(new(2.75f, 0.4f, 0.3f), new(2.2f, 4.4f, 0.3f), 0.14f, 0.3f, Palette.Red, 6, 0)
            .Limb(new(2.95f, 0.4f, 0.35f), new(2.7f, 4.4f, 0.35f), 0.14f, 0.28f, Palette.Red.Darker(0.12f), 6, 0)
            .Limb(new(3.15f, 0.4f, 0.3f), new(3.15f, 4.4f, 0.3f), 0.14f, 0.26f, Palette.Red, 6, 0)
            .Box(0.85f, 0.12f, 0.5f, Palette.Yellow).At(2.86f, 1.6f, 0.33f))
        .Mirrored()
        .ToMesh();

    /// <summary>
    /// Heights stack: 0.4 of base and 0.08 of boards put the desk at 0.48, and its own 0.8 puts the
    /// decks at 1.28.
    /// </summary>
    static Mesh Stage => field ??= new ModelBuilder()
        .Box(6.6f, 0.4f, 2f, Palette.Purple.Darker(0.2f)).On(0, 0, 0)
        .Box(6.7f, 0.08f, 2.1f, Palette.Wood.Lighter(0.3f)).On(0, 0.4f, 0)
        .Disc(0.08f, Palette.Yellow.Lighter(0.4f), 8).At(-3f, 0.2f, 1.01f).Repeated(11, 0.6f)
        .Box(1.7f, 0.8f, 0.65f, Palette.Teal.Darker(0.2f), 0.04f).On(0, 0.48f, 0.5f)
        .Text("DJ CON", 0.22f, Palette.White).At(0, 0.9f, 0.84f)
        .Cylinder(0.27f, 0.05f, Palette.Ink).On(0.42f, 1.28f, 0.5f).Mirrored()
        .Cylinder(0.09f, 0.06f, Palette.Yellow, 6).On(0.42f, 1.28f, 0.5f).Mirrored()
        .ToMesh();
}
