/*
 * Lays the canteen's floor and furnishes it, hanging everything below the floor object. Furniture
 * is placed either by heading and distance from the watch post or by an offset from a wall, where
 * z is the distance out from it. The table's measures are shared by its mesh and by Seat, so
 * people, benches and trays line up. Meshes are made once and reused for every copy.
 */
using static Cellwatch.Content.Canteen;
using static Cellwatch.Content.Palette;
using static Cellwatch.Content.Scenery;

namespace Cellwatch.Content;

/// <summary>The canteen's floor, its long tables, and what stands and hangs about.</summary>
static class DiningFloor
{
    public const float TABLE_TOP = 0.78f;
    /// <summary>
    /// BENCH_Z runs from the middle of the table to the middle of a bench. Seat 1 of NearLeftTable,
    /// which is turned by 180, comes out at (-4.25, 0, 9.52): to the player's left and beyond the
    /// table.
    /// </summary>
    const float TABLE_LENGTH = 4.2f, BENCH_Z = 0.82f, SEAT_SPACING = 1.35f;

    public static Color Seating => Color.Hex(0x55A8E8);

    public static Spot NearLeftTable => new(new(-2.9f, 0, 8.7f), 180);
    public static Spot NearRightTable => new(new(2.9f, 0, 8.7f), 180);

    /// <summary>Seat -1, 0 or 1 on the far bench of a table, facing the watch post across a tray.</summary>
    public static Spot Seat(Spot table, int seat) => table.Moved(seat * SEAT_SPACING, 0, -BENCH_Z);

    public static void Build(SceneObject canteen)
    {
        // The solid box is 1 deep with its middle at -0.5, so its top is level with the floor.
        SceneObject floor = canteen.Child("Floor").Backdrop(Lino).Solid(new(0, -0.5f, 0), new(50, 1, 50));
        floor.Furnished("Table", LongTable, NearLeftTable)
            .Furnished("Table", LongTable, NearRightTable)
            .Furnished("Microwave Stand", MicrowaveStand, Microwave)
            .Furnished("Tray Return", TrayReturn, Wall(1).Moved(-2.6f, 0, 0.5f))
            .Furnished("Water Cooler", WaterCooler, Wall(-1).Moved(-7f, 0, 0.7f))
            .Furnished("Bin", Clutter.Bin, Wall(1).Moved(-4.8f, 0, 0.7f))
            .Furnished("Bin", Clutter.Bin, Wall(1).Moved(7.1f, 0, 0.7f))
            .Furnished("Fern", Plants.Fern, Wall(-1).Moved(5f, 0, 0.6f))
            .Furnished("Fern", Plants.Fern, Wall(-1).Moved(1.8f, 0, 0.6f))
            .Furnished("Bucket", Clutter.MopBucket, Wall(1).Moved(-6.2f, 0, 1.2f))
            .Furnished("Crate", Clutter.Crate, Wall(0).Moved(6.9f, 0, 1f).Turned(15));
        // Turned by 90, the first two tables point their ends at the watch post. Their middles are
        // about 4.6 and 4 units from Canteen's open spot at heading 43, and the benches reach only
        // 1 unit sideways, so the floor there stays clear. The cast gives the list a type, which
        // foreach needs.
        foreach (int side in (int[])[-1, 1])
        {
            floor.Furnished("Table", LongTable, Spot.Seen(side * 24, 14f).Turned(90))
                .Furnished("Table", LongTable, Spot.Seen(side * 59, 14.6f).Turned(90))
                .Furnished("Table", LongTable, Spot.Seen(side * 54, 9.4f));
            floor.Child("Fan").At(Spot.Seen(side * 24, 13).Moved(0, 10.2f, 0)).Backdrop(Fan).With(new Animator().State("Whirl", Whirl));
        }
    }

    /// <summary>
    /// The white top lies 0.005 above the slab, so the two don't share a plane. The benches end
    /// exactly at Poses.SEAT_HEIGHT. Trays are set at -0.22, on the side of the far bench, and as
    /// far apart as the seats.
    /// </summary>
    public static Mesh LongTable => field ??= new ModelBuilder()
        .Box(TABLE_LENGTH, 0.1f, 1f, Seating, 0.03f).On(0, TABLE_TOP - 0.105f, 0)
        .Tile(TABLE_LENGTH - 0.1f, 0.9f, White).At(0, TABLE_TOP, 0)
        .Box(TABLE_LENGTH, 0.1f, 0.38f, Seating, 0.03f).On(0, Poses.SEAT_HEIGHT - 0.1f, BENCH_Z).MirroredInDepth()
        .Group(frame => frame
            .Box(0.1f, 0.08f, BENCH_Z * 2, Steel).On(0, 0.14f, 0)
            .Box(0.1f, 0.5f, 0.14f, Steel).On(0, 0.2f, 0)
            .Box(0.1f, 0.33f, 0.1f, Steel).On(0, 0, BENCH_Z).MirroredInDepth())
        .At(TABLE_LENGTH / 2 - 0.2f, 0, 0).Mirrored()
        .Add(Kitchenware.Tray(0)).At(-SEAT_SPACING, TABLE_TOP, -0.22f)
        .Add(Kitchenware.Tray(1)).At(0, TABLE_TOP, -0.22f)
        .Add(Kitchenware.Tray(2)).At(SEAT_SPACING, TABLE_TOP, -0.22f)
        .Add(Kitchenware.Sauces).At(0.68f, TABLE_TOP, 0.15f)
        .Add(Food.Banana).Turned(30, 80).On(-0.7f, TABLE_TOP, 0.22f)
        .ToMesh();

    static Mesh Lino => field ??= Checks().ToMesh();

    static Mesh MicrowaveStand => field ??= Kitchen.Cupboards(2, Teal).ToMesh();

    /// <summary>
    /// The stacks start at WORKTOP, so the cupboards have to be that high. The seven plates lean by
    /// 0.015 apiece, 0.09 in all.
    /// </summary>
    static Mesh TrayReturn => field ??= Kitchen.Cupboards(4, Steel)
        .Add(Kitchenware.Tray(3)).Turned(10).At(0.8f, WORKTOP, 0.1f).Repeated(3, 0.04f, 0.2f)
        .Add(Kitchenware.Plate).At(-0.2f, WORKTOP, 0.1f).Repeated(7, -0.015f, 0.08f)
        .Add(Kitchenware.Tray(5)).Turned(-14).At(-0.95f, WORKTOP, 0.1f)
        .ToMesh();

    static Mesh WaterCooler => field ??= new ModelBuilder()
        .Box(0.6f, 1.1f, 0.55f, White, 0.05f).On(0, 0, 0).Shaded()
        .Panel(0.36f, 0.3f, Iron).At(0, 0.8f, 0.28f)
        .Lathe([(0.1f, 1.1f), (0.28f, 1.25f), (0.28f, 1.7f), (0.2f, 1.8f), (0, 1.8f)], Blue.Lighter(0.35f))
        .ToMesh();

    static Mesh Fan => field ??= new ModelBuilder()
        .Rod(Vector3.Zero, new(0, 5, 0), 0.05f, Iron)
        .Sphere(0.26f, Red, 8, 4)
        .Box(0.4f, 0.04f, 1.2f, Wood.Lighter(0.3f)).Turned(0, 0, 14).At(0, 0, 0.8f).Around(4)
        .ToMesh();

    /// <summary>
    /// A full turn ends as it began, so the loop has no jump, and linear easing keeps the speed
    /// even across it.
    /// </summary>
    static Clip Whirl => field ??= Clip.Looping(3)
        .At(0, Pose.Empty.Turn(Pose.SELF, 0), Easing.Linear)
        .At(3, Pose.Empty.Turn(Pose.SELF, 0, 360), Easing.Linear);

    /// <summary>
    /// The corners of the hall are about 21.7 from the middle. Squares are kept by their middles,
    /// so the limit of 23 still covers the floor to at least 22.2.
    /// </summary>
    static ModelBuilder Checks() => new ModelBuilder().Chequers(1.1f, 0f, 23f, Color.Hex(0xBFE4DC), Color.Hex(0xEEF5EE)).Turned(45);
}
