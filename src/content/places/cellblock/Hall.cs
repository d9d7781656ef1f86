/*
 * Lays the round hall's floor, sets the stairs against bay 0 and spreads furniture and lamps
 * about. Build places it all by heading and distance from the watch post, which is also the
 * floor's centre. Meshes made here are kept after first use. The floor has the running tracks and
 * the puddle built into it, at places taken from CellBlock, so they follow when those spots are
 * changed in the code.
 */
using static Cellwatch.Content.CellBlock;
using static Cellwatch.Content.Scenery;

namespace Cellwatch.Content;

/// <summary>The cell block's floor, its stairs, and what stands about on it.</summary>
static class Hall
{
    const int STEPS = 13;
    const float STAIRS_RUN = 4.6f;
    const float STAIRS_WIDTH = 2.2f;

    public static void Build(SceneObject block)
    {
        SceneObject hall = block.Child("Hall").Backdrop(Floor).Solid(new(0, -0.5f, 0), new(50, 1, 50));
        // The foot is 19 - 1.6 - 4.6 = 12.8 from the post, so the top step meets the walkway's
        // edge; BottomStair repeats that 12.8 as a plain number. One tilted box serves as the
        // solid part instead of 13 steps. It hinges at the foot, rises at about 39 degrees, and
        // its length of 6 covers the slope of 5.9.
        hall.Child("Stairs").At(Spot.Seen(0, RADIUS - CellBay.WALKWAY_DEPTH - STAIRS_RUN)).Showing(Stairs)
            .Child("Slope").Turned(0, MathF.Atan2(UPPER_FLOOR, STAIRS_RUN) * Maths.TO_DEGREES)
            .Solid(new(0, 0, -3), new(STAIRS_WIDTH, 0.2f, 6));
        // The spot needs its class name, because the mesh property below has the same name and
        // hides it.
        hall.Furnished("Games Table", GamesTable, CellBlock.GamesTable)
            .Furnished("Flower Bed", FlowerBed, Spot.Seen(-37, 7.9f))
            .Furnished("Bucket", Clutter.Bucket, Mopping.Moved(-0.9f, 0, 0.5f))
            .Furnished("Wet Floor", Clutter.WetFloorSign, Spot.Seen(7, 8.9f).Turned(20))
            .Furnished("Laundry", Clutter.LaundryCart, Spot.Seen(-14, 9.2f).Turned(-20))
            .Furnished("Fern", Plants.Fern, Spot.Seen(-6, 17.9f))
            .Furnished("Fern", Plants.Fern, Spot.Seen(6, 17.9f))
            .Furnished("Bench", Furniture.Bench, Spot.Seen(-61, 13.5f).Turned(-50))
            .Furnished("Bench", Furniture.Bench, Spot.Seen(62, 13.5f).Turned(50))
            .Furnished("Bin", Clutter.Bin, Spot.Seen(-54, 17.9f))
            .Furnished("Bin", Clutter.Bin, Spot.Seen(54, 17.9f))
            .Furnished("Crate", Clutter.Crate, Spot.Seen(-60, 9.4f).Turned(20))
            .Furnished("Laundry", Clutter.LaundryCart, Spot.Seen(60, 9.3f).Turned(25));
        // Gives -54, -18, 18 and 54, which are borders between bays. The lamps therefore hang
        // below dome ribs, which are about 16.6 high at this distance.
        for (int heading = -54; heading <= 54; heading += 36)
            hall.Child("Lamp").At(Spot.Seen(heading, 14)).Backdrop(Lamp);
    }

    /// <summary>
    /// Layers lie at different multiples of PAINT so that they don't flicker. The outer ring
    /// darkens from 0 at 17.3 to 0.08 at its rim, which works because point.Length() is the
    /// distance from the hall's centre.
    /// </summary>
    static Mesh Floor => field ??= new ModelBuilder()
        .Chequers(1.25f, 5f, 18.3f, Color.Hex(0xE2DDD3), Color.Hex(0xEFE9DC))
        .Ring(17.3f, RADIUS + 0.3f, Color.Hex(0xCBD8DE), 60).At(0, PAINT / 2, 0)
        .Painted((point, color) => color.Darker((point.Length() - 17.3f) * 0.04f))
        .Ring(17.1f, 17.3f, Palette.Yellow, 60).At(0, PAINT, 0)
        .Ring(1, 6.2f, CellBay.Trim.Lighter(0.55f), 60).At(0, PAINT, 0)
        .Ring(6.2f, 6.4f, Palette.Yellow, 60).At(0, PAINT, 0)
        .Add(Track(Chase, Color.Hex(0xB9D9F2))).Add(Track(Naked, Color.Hex(0xBFE3C6)))
        .Add(Plumbing.Puddle).At(Mopping.Moved(0.2f, -PAINT, 1.2f))
        .ToMesh();

    /// <summary>
    /// Drawn as a circle of radius about 1 and then stretched to the loop's half width and half
    /// depth. The white rings reach slightly under the coloured ones, and only thin edges of 0.04
    /// show. The y scale stays 1 to keep the layers apart.
    /// </summary>
    static ModelBuilder Track(RunningLoop loop, Color color) => new ModelBuilder()
        .Ring(1.2f, 1.26f, Palette.White).At(0, PAINT, 0)
        .Ring(0.68f, 0.76f, Palette.White).At(0, PAINT, 0)
        .Ring(0.74f, 1.22f, color).At(0, PAINT * 2, 0)
        .Ring(0, 0.7f, color.Lighter(0.5f)).At(0, PAINT * 2, 0)
        .Tile(0.1f, 0.025f, Palette.White).At(0, PAINT * 3, 0.98f).Around(24)
        .All().Scaled(loop.HalfWidth, 1, loop.HalfDepth).At(loop.Center);

    /// <summary>
    /// Each step rises 3.7 / 13 = 0.285, so the last one ends level with the walkway. The handrail
    /// climbs from 1.2 to 4.7, a rise of 3.5, and the five posts share it in four steps of
    /// UPPER_FLOOR - 0.2. Its last point turns outwards to x = 1.83, where the railing of the next
    /// bay begins.
    /// </summary>
    static Mesh Stairs => field ??= new ModelBuilder()
        .Group(step => step
            .Box(STAIRS_WIDTH, UPPER_FLOOR / STEPS, STAIRS_RUN / STEPS, Palette.Steel).On(0, 0, 0)
            .Box(STAIRS_WIDTH, 0.06f, STAIRS_RUN / STEPS + 0.04f, Palette.Steel.Lighter(0.6f))
            .At(0, UPPER_FLOOR / STEPS - 0.02f, 0.02f))
        .At(0, 0, -STAIRS_RUN / STEPS / 2).Repeated(STEPS, 0, UPPER_FLOOR / STEPS, -STAIRS_RUN / STEPS)
        .Group(side => side
            .Extrusion([(-0.15f, 0), (0.5f, 0), (STAIRS_RUN, UPPER_FLOOR - 0.4f), (STAIRS_RUN, UPPER_FLOOR + 0.1f),
                (STAIRS_RUN - 0.4f, UPPER_FLOOR + 0.1f), (-0.15f, 0.35f)], 0.16f, CellBay.Trim).Turned(90)
            .Wire([new(0, 0, 0), new(0, 1.2f, 0), new(0, UPPER_FLOOR + 1, -STAIRS_RUN),
                new(0.68f, UPPER_FLOOR + 1, -STAIRS_RUN - 0.07f)],
                0.065f, Palette.Yellow, 6)
            .Sphere(0.13f, Palette.Yellow, 8, 4).At(0, 1.2f, 0)
            .Rod(new(0, 0.1f, 0), new(0, 1.2f, 0), 0.045f, Palette.Yellow, 4)
            .Repeated(5, 0, (UPPER_FLOOR - 0.2f) / 4, -STAIRS_RUN / 4))
        .At(STAIRS_WIDTH / 2 + 0.05f, 0, 0).Mirrored()
        .ToMesh();

    /// <summary>
    /// The three repeats multiply: a diagonal pair of tiles, doubled along x and again along z,
    /// gives the 8 dark squares of a 4 by 4 board.
    /// </summary>
    static Mesh GamesTable => field ??= new ModelBuilder()
        .Add(Furniture.RoundTable)
        .Add(Furniture.Stool).At(1.2f, 0, 0).Mirrored()
        .Box(0.8f, 0.03f, 0.8f, Palette.Cream).On(0, 0.78f, 0)
        .Tile(0.2f, 0.2f, Palette.Soil).At(-0.3f, 0.815f, -0.3f).Repeated(2, 0.2f, 0, 0.2f).Repeated(2, 0.4f).Repeated(2, 0, 0, 0.4f)
        .Cone(0.07f, 0.2f, Palette.Red, 0.03f, 6).On(0.3f, 0.81f, -0.1f).Repeated(2, -0.2f, 0, 0.4f)
        .Cone(0.07f, 0.2f, Palette.Navy, 0.03f, 6).On(-0.3f, 0.81f, 0.1f).Repeated(2, 0.2f, 0, -0.4f)
        .ToMesh();

    /// <summary>
    /// Rim and grass share one scale so that they keep fitting; the grass reaches 0.01 into the rim
    /// to hide its edge.
    /// </summary>
    static Mesh FlowerBed => field ??= new ModelBuilder()
        .Lathe([(1, 0), (1, 0.35f), (0.85f, 0.35f), (0.85f, 0.25f)], Palette.Cream, 16).Scaled(1.4f, 1, 0.95f).Shaded()
        .Ring(0, 0.86f, Palette.Grass, 16).Scaled(1.4f, 1, 0.95f).At(0, 0.28f, 0)
        .Add(Plants.Bush).At(0, 0.2f, -0.15f).Scaled(0.7f)
        .Add(Plants.Flower(Palette.Pink)).At(0.25f, 0.25f, 0.55f).Repeated(2, 0.65f, 0, -0.4f).Mirrored()
        .Add(Plants.Flower(Palette.White)).At(0.6f, 0.2f, 0.45f).Mirrored()
        .ToMesh();

    static Mesh Lamp => field ??= new ModelBuilder()
        .Rod(new(0, 10.2f, 0), new(0, 16.5f, 0), 0.025f, Palette.Iron, 3)
        .Lathe([(0.6f, 9.6f), (0.42f, 9.95f), (0.12f, 10.1f), (0.08f, 10.3f)], Palette.Red, 12)
        .Lathe([(0, 9.8f), (0.6f, 9.6f)], Palette.Cream, 12)
        .Sphere(0.2f, Palette.Yellow.Lighter(0.5f), 8, 4).At(0, 9.6f, 0)
        .ToMesh();
}
