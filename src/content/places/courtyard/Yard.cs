/*
 * Paves the courtyard and sets out its furniture, plants and pigeons. Build makes the ground
 * first, as one backdrop with one large solid under it, and then places the separate objects, many
 * of them by angle and distance through Spot.Seen. Ground merges the slabs, lawns, driveway and
 * painted markings into a single mesh. Its thin layers are stacked in steps of PAINT, so a new
 * marking needs a higher step than whatever it covers.
 */
using static Cellwatch.Content.Courtyard;
using static Cellwatch.Content.Scenery;

namespace Cellwatch.Content;

/// <summary>The courtyard's paving, and what stands about on it.</summary>
static class Yard
{
    const float SLAB = 2.1f;

    public static void Build(SceneObject place)
    {
        // The solid is 1 thick and centred at -0.5, so its top is exactly at y = 0, level with the
        // paving.
        SceneObject yard = place.Child("Yard").Backdrop(Ground).Solid(new(0, -0.5f, 0), new(300, 1, 300));
        // The bin is placed from FenceBench and follows it when the bench moves. The last crate
        // sits at a height of 0.94, on top of the two listed before it, so those three have to
        // move together.
        yard.Furnished("Bench", Furniture.Bench, FenceBench)
            .Furnished("Bench", Furniture.Bench, ShadyBench)
            .Furnished("Bin", Clutter.Bin, FenceBench.Moved(1.7f, 0, 0))
            .Furnished("Vegetables", VegetablePatch, Spot.Seen(2, 8.9f))
            .Furnished("Picnic Table", Furniture.PicnicTable, Spot.Seen(-57, 9.8f).Turned(20))
            .Furnished("Tyres", Tyres, Spot.Seen(-29, 8.5f))
            .Furnished("Bus Sign", BusSign, new(new(13.4f, 0, 11.6f), 225))
            .Furnished("Cone", Clutter.TrafficCone, Spot.Seen(39, 8.9f))
            .Furnished("Cone", Clutter.TrafficCone, Spot.Seen(47, 8.4f).Turned(30))
            .Furnished("Crate", Clutter.Crate, new(new(15.6f, 0, 15.7f), 10))
            .Furnished("Crate", Clutter.Crate, new(new(19.6f, 0, 12), 20))
            .Furnished("Crate", Clutter.Crate, new(new(19.7f, 0, 10.9f), -5))
            .Furnished("Crate", Clutter.Crate, new(new(19.7f, 0.94f, 11.4f), 35));
        yard.Child("Washing").At(Spot.Seen(-57, 17.5f)).Showing(WashingLine);
        yard.Child("Tree").At(-18.6f, 0, 8).Scaled(1.2f).Showing(Plants.Tree);
        Birds.Pigeon(yard, 3.7f).At(0.9f, 0, 14.2f).Turned(120);
        Birds.Pigeon(yard, 4.6f).At(1.7f, 0, 13.6f).Turned(-110);
        // Raised by 0.8 to perch on the picnic table, which is at nearly the same spot; if the
        // table moves, this has to move as well.
        Birds.Pigeon(yard, 5.3f).At(Spot.Seen(-56, 9.8f).Moved(0, 0.8f, 0).Turned(-60));
        // The cast gives the list a type, without which foreach could not loop over it.
        foreach (float x in (float[])[-13.6f, 11.6f])
            yard.Child("Bush").At(x, 0, 16).Showing(Plants.Bush);
    }

    /// <summary>
    /// The two lawns along the fence end at x = 2.6 and start again at x = 10.4, which leaves a gap
    /// for the driveway. The weeds are doubled three times into eight tufts, and each step is a
    /// whole number of slabs (10.5 is five, 4.2 is two), so all tufts keep the same position
    /// relative to the joints. Those steps must change along with SLAB.
    /// </summary>
    static Mesh Ground => field ??= new ModelBuilder()
        .Border(Perimeter.HALF_WIDTH * 2 - 1, 32, 130, Palette.Grass).At(0, -0.05f, Perimeter.BACK_Z + 16.5f)
        .Add(Slabs)
        .Tile(18.6f, 1.7f, Palette.Grass).At(-6.7f, PAINT, FENCE_Z - 0.85f)
        .Tile(10.6f, 1.7f, Palette.Grass).At(15.7f, PAINT, FENCE_Z - 0.85f)
        .Ring(0, 6.5f, Palette.Grass).Scaled(1, 1, 1.5f).At(-19.5f, PAINT, 9)
        .Add(Driveway)
        .Add(ExerciseRing).At(Fight)
        .Add(Weeds).At(-8.4f, 0, 6.5f).Repeated(2, 10.5f, 0, 4.2f).Repeated(2, 2.1f, 0, 2.1f).Repeated(2, -4.2f, 0, -2.1f)
        .Add(Hopscotch).At(Spot.Seen(22, 8.6f).Turned(-65))
        .Add(Drain).At(-2.4f, 0, 8)
        .Add(Plants.Flower(Palette.White)).Turned(180).At(-12.2f, 0, 16.3f).Repeated(2, 0.5f, -0.1f, -0.4f).Repeated(3, 4.3f)
        .Add(Plants.Flower(Palette.Pink)).Turned(180).At(-7, 0, 16.4f).Repeated(3, 1.4f).Repeated(2, 20.3f)
        .ToMesh();

    static ModelBuilder Slabs
    {
        get
        {
            Color[] tones = [Color.Hex(0xE9E4D8), Color.Hex(0xE3DED3), Color.Hex(0xECE8DE), Color.Hex(0xE6E2D9)];
            var slabs = new ModelBuilder();
            for (int row = 0; row < 12; row++)
            {
                for (int column = 0; column < 20; column++)
                {
                    // The tone looks random but is the same on every run. For row 2 and column 4
                    // it is 4 + 28 + 8 / 3, where the division gives 2, so 34 % 4 picks tone 2.
                    // The product of row and column keeps the rows from repeating one sequence.
                    // The result of the call is dropped, because the builder collects the pavers
                    // itself.
                    slabs.Paver(SLAB, SLAB, tones[(row * row + column * 7 + row * column / 3) % tones.Length], 0.06f, Color.Hex(0xCFCBC4))
                        .At((column + 0.5f) * SLAB - Perimeter.HALF_WIDTH, 0, FENCE_Z - (row + 0.5f) * SLAB);
                }
            }
            return slabs;
        }
    }

    /// <summary>
    /// The cross lines of the bus stop are 3.54 long, twice 1.7 plus the line width of 0.14, so
    /// that they end flush with the outer edges of the long lines.
    /// </summary>
    static ModelBuilder Driveway => new ModelBuilder()
        .Tile(GATE_WIDTH, 3, Color.Hex(0xB9C0CB)).At(Gate.Position.X, PAINT * 2, FENCE_Z - 0.5f)
        .Tile(GATE_WIDTH, 0.14f, Palette.Iron).At(Gate.Moved(0, PAINT * 3, 0))
        .Group(stop => stop
            .Tile(4.2f, 11, Color.Hex(0xB9C0CB)).At(0, PAINT * 2, 1.3f)
            .Tile(0.14f, 7.4f, Palette.Yellow).At(1.7f, PAINT * 3, 0).Mirrored()
            .Tile(3.54f, 0.14f, Palette.Yellow).At(0, PAINT * 3, 3.7f).MirroredInDepth()
            .Text("BUS STOP", 0.85f, Palette.Yellow).Lying(90).At(0, PAINT * 3, 0))
        .At(BusStop);

    /// <summary>
    /// The blue disc reaches 2.78, slightly over the white ring's inner edge at 2.75, so no paving
    /// shows between them.
    /// </summary>
    static ModelBuilder ExerciseRing => new ModelBuilder()
        .Ring(2.75f, 2.9f, Palette.White, 40).At(0, PAINT, 0)
        .Ring(0, 2.78f, Color.Hex(0xC6E0E6), 40).At(0, PAINT * 2, 0)
        .Ring(0.9f, 1f, Palette.White).At(0, PAINT * 3, 0);

    static ModelBuilder Weeds => new ModelBuilder()
        .Group(blade => blade.Cone(0.04f, 0.28f, Palette.Grass, 0, 3).Turned(0, 25).At(0, 0.12f, 0.07f)).Around(5);

    /// <summary>
    /// Squares of 0.56 at a spacing of 0.6 leave gaps of 0.04, and 3 and 4 lie side by side.
    /// </summary>
    static ModelBuilder Hopscotch => new ModelBuilder()
        .Add(Square("1", Palette.Pink)).At(0, 0, 0.9f)
        .Add(Square("2", Palette.Blue)).At(0, 0, 0.3f)
        .Add(Square("3", Palette.Green)).At(0.3f, 0, -0.3f)
        .Add(Square("4", Palette.Purple)).At(-0.3f, 0, -0.3f)
        .Add(Square("5", Palette.Gold)).At(0, 0, -0.9f);

    static ModelBuilder Square(string number, Color chalk) => new ModelBuilder()
        .Tile(0.56f, 0.56f, chalk.Lighter(0.4f)).At(0, PAINT, 0)
        .Text(number, 0.32f, Palette.White).Lying(180).At(0, PAINT * 2, 0);

    static ModelBuilder Drain => new ModelBuilder()
        .Ring(0, 0.42f, Palette.Steel, 14).At(0, PAINT, 0)
        .Tile(0.06f, 0.48f, Palette.Iron).At(-0.21f, PAINT * 2, 0).Repeated(4, 0.14f);

    /// <summary>
    /// The soil's top is at 0.22, where the cabbages stand; the flowers start at 0.2 so that their
    /// stems are rooted in it.
    /// </summary>
    static Mesh VegetablePatch => field ??= new ModelBuilder()
        .Box(2.3f, 0.22f, 1.2f, Palette.Soil).On(0, 0, 0)
        .Box(2.5f, 0.3f, 0.1f, Palette.Wood).On(0, 0, 0.62f).MirroredInDepth()
        .Box(0.1f, 0.3f, 1.2f, Palette.Wood).On(1.2f, 0, 0).Mirrored()
        .Group(cabbage => cabbage
            .Sphere(0.15f, Palette.Grass.Lighter(0.2f), 7, 4).At(0, 0.1f, 0)
            .Ellipsoid(0.13f, 0.05f, 0.13f, Palette.Green, 5, 3).At(0, 0.05f, 0.14f).Around(4))
        .At(-0.8f, 0.22f, 0.28f).Repeated(4, 0.53f)
        .Add(Plants.Flower(Palette.Yellow)).At(-0.85f, 0.2f, -0.3f).Repeated(5, 0.42f)
        .ToMesh();

    static Mesh Tyres => field ??= new ModelBuilder()
        .Torus(0.34f, 0.15f, Palette.Iron).On(0, 0, 0)
        .Torus(0.34f, 0.15f, Palette.Red).On(0.06f, 0.27f, 0)
        .Torus(0.34f, 0.15f, Palette.Blue).Turned(0, 0, 30).On(-0.7f, 0, 0.1f)
        .ToMesh();

    /// <summary>
    /// The round plate is 0.12 thick, so its face is at z = 0.06, and the text at 0.07 lies just in
    /// front of it.
    /// </summary>
    static Mesh BusSign => field ??= new ModelBuilder()
        .Rod(Vector3.Zero, new(0, 3.4f, 0), 0.05f, Palette.Iron)
        .Cylinder(0.5f, 0.12f, Palette.Red, 14).Turned(0, 90).At(0, 3.4f, 0)
        .Text("BUS", 0.3f, Palette.White).At(0, 3.4f, 0.07f)
        .ToMesh();

    static Mesh WashingLine => field ??= new ModelBuilder()
        .Capsule(new(1.6f, 0, 0), new(1.6f, 2.1f, 0), 0.06f, Palette.Wood, 6, 1).Mirrored()
        .Add(Laundry.Line).At(0, 1.9f, 0)
        .ToMesh();
}
