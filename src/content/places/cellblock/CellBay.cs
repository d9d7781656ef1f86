/*
 * Builds one of the 30 wall slices that ring the hall, with a mesh to look at and a few plain
 * boxes as its solid parts. Build fetches the mesh from a cache by bay number, and Describe makes
 * it if it is missing. Bays up to LAST_CELL_BAY on either side get two storeys, chosen by Storey,
 * and some trimmings; those behind the watch post get plain walls and windows. A bay supplies only
 * the pillar, side wall and dome rib on its right, and relies on its neighbour for the left.
 */
using System.Collections.Concurrent;
using static Cellwatch.Content.CellBlock;

namespace Cellwatch.Content;

/// <summary>
/// One slice of the cell block's wall, from the floor to the dome. Its origin is at the foot of the bars, and +z is the hall.
/// </summary>
static class CellBay
{
    /// <summary>
    /// Follows from RADIUS and BAYS: a 12 degree slice is 2 * 19 * tan(6°) = 3.99 wide at the bars,
    /// so 4 just closes the ring. More bays or a smaller radius would make the slices overlap.
    /// </summary>
    public const float WIDTH = 4f;
    public const float WALKWAY_DEPTH = 1.6f;
    const float CELLS_TOP = UPPER_FLOOR + Cell.HEIGHT;
    const float WALL_TOP = 12f;

    /// <summary>
    /// Bay meshes by number, kept between builds. This works because Describe depends on nothing
    /// but the number. Under concurrent calls it may run twice for one bay, but a single result is
    /// kept.
    /// </summary>
    static readonly ConcurrentDictionary<int, Mesh> s_meshes = [];

    public static Color Trim => Color.Hex(0x3FB5B0);

    /// <summary>
    /// The back box is 1 wider than the bay because the slices spread behind the bars: 22.7 from
    /// the hall's centre they are 4.77 wide, and a width of 4 would leave gaps. The floor box runs
    /// from the cell's back to the walkway's edge, with its top at UPPER_FLOOR.
    /// </summary>
    public static void Build(SceneObject bay, int number)
    {
        // Nothing here casts a shadow, or the walkway would keep the sun out of the cells.
        bay.Backdrop(s_meshes.GetOrAdd(number, Describe))
            .Solid(new(0, CELLS_TOP / 2, -Cell.DEPTH - 0.25f), new(WIDTH + 1, CELLS_TOP, 0.5f))
            .Solid(new(WIDTH / 2, CELLS_TOP / 2, -Cell.DEPTH / 2), new(WIDTH - Cell.WIDTH, CELLS_TOP, Cell.DEPTH))
            .Solid(new(0, UPPER_FLOOR - 0.15f, (WALKWAY_DEPTH - Cell.DEPTH) / 2), new(WIDTH, 0.3f, WALKWAY_DEPTH + Cell.DEPTH))
            .Solid(new(0, CELLS_TOP + 8, -0.25f), new(WIDTH, 16, 0.5f));
    }

    static Mesh Describe(int number)
    {
        // Bay 0 has no railing, since the stairs arrive there.
        ModelBuilder bay = new ModelBuilder().Add(Pillar).At(WIDTH / 2, 0, 0).Add(UpperWall)
            .Add(Walkway(railed: number != 0)).Add(DomeRib);
        // Must return before Storey is reached, which would ask for a cell with a number outside
        // the valid range.
        if (Math.Abs(number) > LAST_CELL_BAY)
        {
            return bay.Group(storey => storey.Add(Wall).Add(Window).At(0, 1.3f, 0).Scaled(0.6f)).Repeated(2, 0, UPPER_FLOOR)
                .Add(Window).At(0, 8.4f, 0)
                .ToMesh();
        }

        // Only the second storey is raised, as At acts on the part just added. The result is
        // dropped here and below, so this relies on Add changing the builder itself.
        bay.Add(Storey(number, upstairs: false)).Add(Storey(number, upstairs: true)).At(0, UPPER_FLOOR, 0);
        if (number == 0)
            bay.Add(Signs.Board("BLOCK C", 0.52f, Palette.Navy, Palette.White)).At(0, 8.45f, 0.4f)
                .Add(Signs.Clock).At(0, 10.15f, 0.1f).Scaled(1.2f);
        else
            bay.Add(Window).At(0, 8.4f, 0).Add(Signs.Bunting(WIDTH - 0.6f, 7)).At(0, 8.35f, 0.4f);
        return bay.Add(Trimmings(number)).ToMesh();
    }

    static ModelBuilder Storey(int number, bool upstairs) => (number, upstairs) switch
    {
        (0, false) => Wall.Add(Signs.Board("DAYS SINCE\nLAST ESCAPE\n0", 0.24f, Palette.White, Palette.Navy)).At(0, 2.1f, 0.05f),
        (0, true) => Doorway("WARDEN", Palette.Red),
        (4, false) => Doorway("SHOWERS", Palette.Blue),
        (-5, false) => Doorway("YARD", Palette.Green),
        _ => Cell.Describe(number, upstairs),
    };

    /// <summary>What has been hung on the rail and the pillar.</summary>
    static ModelBuilder Trimmings(int number) => number switch
    {
        -4 or 3 => new ModelBuilder().Add(Signs.Board(number < 0 ? "NO RUNNING" : "BE NICE", 0.28f, Palette.White, Palette.Red))
            .At(0, 4.3f, 1.65f),
        -1 or 5 => new ModelBuilder().Add(Laundry.Towel(Palette.Purple)).At(-0.6f, 4.7f, 1.53f)
            .Add(Laundry.Shorts).At(0.4f, 4.7f, 1.61f),
        1 or -6 => new ModelBuilder()
            .Box(1.5f, 0.3f, 0.3f, Palette.Wood).At(0.4f, 4.4f, 1.72f)
            .Add(Plants.Flower(Palette.Pink)).At(-0.1f, 4.45f, 1.75f).Repeated(3, 0.5f)
            .Add(Plants.Flower(Palette.White)).At(0.15f, 4.35f, 1.8f).Repeated(2, 0.5f),
        -2 or 4 => new ModelBuilder()
            .Capsule(new(WIDTH / 2, 1.1f, 0.45f), new(WIDTH / 2, 1.5f, 0.45f), 0.14f, Palette.Red)
            .Box(0.22f, 0.14f, 0.08f, Palette.Ink).At(WIDTH / 2 + 0.04f, 1.68f, 0.45f),
        _ => new ModelBuilder(),
    };

    static Mesh Pillar => field ??= new ModelBuilder()
        .Box(0.62f, WALL_TOP, 0.6f, Palette.Cream).On(0, 0, 0).Shaded(0.08f)
        .Box(0.72f, 1f, 0.7f, Trim).On(0, 0, 0).Shaded().Repeated(2, 0, UPPER_FLOOR)
        .Box(0.26f, 0.08f, 0.3f, Palette.Iron).At(0, 6.35f, 0.4f)
        .Sphere(0.16f, Palette.Yellow.Lighter(0.5f), 6, 4).At(0, 6.2f, 0.45f)
        .ToMesh();

    static Mesh UpperWall => field ??= new ModelBuilder()
        .Panel(WIDTH, WALL_TOP - CELLS_TOP, Color.Hex(0xFBE3B8)).On(0, CELLS_TOP, 0).Shaded(0.12f, Vector3.Up)
        .Box(WIDTH, 0.5f, 0.75f, Trim).On(0, CELLS_TOP, 0)
        .Box(WIDTH, 0.5f, 1f, Trim).On(0, WALL_TOP - 0.2f, 0)
        .Rod(new(-WIDTH / 2, CELLS_TOP + 0.7f, 0.2f), new(WIDTH / 2, CELLS_TOP + 0.7f, 0.2f), 0.09f, Palette.Steel)
        .ToMesh();

    /// <summary>
    /// The painted gradient replaces the pane's blue. The pane's top is at 0.17 + 1.73 + 0.88 =
    /// 2.78, so dividing by 2.8 takes the blend almost to its end there.
    /// </summary>
    static Mesh Window => field ??= new ModelBuilder()
        .Decal(Arch(1.05f, 1.9f), Palette.White).At(0, 0, 0.02f)
        .Decal(Arch(0.88f, 1.73f), Palette.Blue).At(0, 0.17f, 0.04f)
        .Painted((point, _) => Color.Lerp(Color.Hex(0xD6F2FF), Color.Hex(0x6DBDF7), point.Y / 2.8f))
        .Panel(0.07f, 2.55f, Palette.Iron).On(-0.44f, 0.17f, 0.06f).Repeated(3, 0.44f)
        .Panel(1.76f, 0.07f, Palette.Iron).At(0, 1.8f, 0.06f)
        .Box(2.3f, 0.14f, 0.3f, Palette.White)
        .ToMesh();

    /// <summary>
    /// The rib ends at z = RADIUS, above the hall's centre, where the ribs of all bays meet. Its x
    /// values narrow as 2 * (1 - z / RADIUS), for example 1.5 at z = 4.7, to stay on the border
    /// between two bays. They are written out, so a new RADIUS means working them out again.
    /// </summary>
    static Mesh DomeRib => field ??= new ModelBuilder()
        .Wire([new(2, WALL_TOP, 0), new(1.85f, 14.3f, 1.4f), new(1.5f, 16.5f, 4.7f), new(0.9f, 18.2f, 10.4f), new(0, 19, RADIUS)],
            0.14f, Palette.White)
        .Rod(new(1.85f, 14.3f, 1.4f), new(-1.85f, 14.3f, 1.4f), 0.08f, Palette.White, 4)
        .Rod(new(1.5f, 16.5f, 4.7f), new(-1.5f, 16.5f, 4.7f), 0.08f, Palette.White, 4)
        .ToMesh();

    /// <summary>
    /// A new builder at each read, so Storey and Doorway can add to it without changing other
    /// walls.
    /// </summary>
    static ModelBuilder Wall => new ModelBuilder()
        .Panel(WIDTH, UPPER_FLOOR, Palette.Plaster).On(0, 0, 0).Shaded(0.15f, Vector3.Up)
        .Panel(WIDTH, 1f, Trim.Lighter(0.3f)).On(0, 0, 0.01f).Shaded();

    /// <summary>
    /// Each leaf is 0.98 wide and centred at 0.51, so the mirrored pair leaves a gap of 0.04 in the
    /// middle.
    /// </summary>
    static ModelBuilder Doorway(string name, Color color) => Wall
        .Box(2.3f, 2.4f, 0.12f, Palette.Navy).On(0, 0, 0)
        .Group(door => door
            .Box(0.98f, 2.25f, 0.1f, color).On(0, 0, 0).Shaded()
            .Disc(0.28f, Palette.White).At(0, 1.6f, 0.06f)
            .Disc(0.21f, Palette.Glass).At(0, 1.6f, 0.07f)
            .Panel(0.1f, 0.34f, Palette.Yellow).At(-0.35f, 1, 0.06f))
        .At(0.51f, 0, 0.06f).Mirrored()
        .Add(Signs.Board(name, 0.3f, Palette.White, Palette.Navy)).At(0, 2.76f, 0.05f);

    /// <summary>
    /// Modelled with its floor at y = 0; the final warp lifts it to UPPER_FLOOR and tapers it. At z
    /// = 1.6 the width shrinks from 4 to 3.66, which is the slice's width there. All() is needed so
    /// that the warp takes in the rails as well.
    /// </summary>
    static ModelBuilder Walkway(bool railed)
    {
        const float EDGE = WALKWAY_DEPTH - 0.07f;
        ModelBuilder walkway = new ModelBuilder()
            .Box(WIDTH, 0.3f, WALKWAY_DEPTH, Palette.Steel.Lighter(0.35f)).At(0, -0.15f, WALKWAY_DEPTH / 2)
            .Box(WIDTH, 0.38f, 0.1f, Trim).At(0, -0.15f, WALKWAY_DEPTH);
        if (railed)
        {
            walkway
                .Rod(new(-WIDTH / 2, 1, EDGE), new(WIDTH / 2, 1, EDGE), 0.065f, Palette.Yellow, 6)
                .Rod(new(-WIDTH / 2, 0.52f, EDGE), new(WIDTH / 2, 0.52f, EDGE), 0.04f, Palette.Yellow, 4)
                .Rod(new(-WIDTH / 2, 0, EDGE), new(-WIDTH / 2, 1, EDGE), 0.05f, Palette.Yellow, 4).Repeated(4, WIDTH / 3);
        }
        // Narrower towards the middle of the hall, so that neighbours meet.
        return walkway.All().Warped(point => new(point.X * (1 - point.Z / RADIUS), point.Y + UPPER_FLOOR, point.Z));
    }

    /// <summary>
    /// The outline goes along the foot, then over the top from right to left in 8 steps of 22.5
    /// degrees. Step 4 is the crown, at x = 0 and a height of sides + radius.
    /// </summary>
    static (float, float)[] Arch(float radius, float sides) =>
        [(-radius, 0), (radius, 0), .. Enumerable.Range(0, 9)
            .Select(i => (float.CosPi(i / 8f) * radius, sides + float.SinPi(i / 8f) * radius))];
}
