/*
 * Models one prison cell as a ModelBuilder for the caller to put in place. Describe turns bay and
 * storey into a cell number, which picks wall colour, blanket and belongings, so a cell looks the
 * same whenever it is built. Room gives the shell, and bars, lintel, number, bunk and contents are
 * added to it. Two lower cells are open and have contents of their own. Both kinds of bars are
 * kept as finished meshes, while the rest is built anew on each call.
 */
namespace Cellwatch.Content;

/// <summary>
/// A cell and what its inmates have made of it. Its origin is at the foot of the bars, and it reaches back along -z.
/// </summary>
static class Cell
{
    public const float WIDTH = 3.5f, HEIGHT = 3.4f, DEPTH = 3.2f;
    /// <summary>
    /// Just in front of the back wall, so that what hangs there doesn't flicker against it.
    /// </summary>
    const float BACK = -DEPTH + 0.02f;
    const float BARS_HEIGHT = 3.15f;

    static readonly uint[] s_walls = [0xBFE8D2, 0xFFE9A8, 0xBFDFFA, 0xF9CFDA, 0xD9CFF7, 0xB8E9EC];
    static readonly Color[] s_blankets = [Palette.Purple, Palette.Blue, Palette.Red, Palette.Teal, Palette.Green];

    public static ModelBuilder Describe(int bay, bool upstairs)
    {
        // Bays -6 to 6 become 1 to 13 below and 14 to 26 above. The 13 is the number of bays in
        // that range, so it must change with LAST_CELL_BAY. A bay below -7 can give a negative
        // number, and the array lookups would then throw.
        int number = bay + CellBlock.LAST_CELL_BAY + 1 + (upstairs ? 13 : 0);
        // The "or" belongs to the pattern, so this reads as "not upstairs, and either of the two
        // bays"; the cells above them stay barred.
        bool isOpen = !upstairs && bay is CellBlock.TOILET_BAY or CellBlock.DIGGING_BAY;
        ModelBuilder cell = Room(Color.Hex(s_walls[number % s_walls.Length]))
            .Add(isOpen ? OpenBars : Bars)
            .Box(WIDTH, HEIGHT - BARS_HEIGHT, 0.3f, Palette.Cream).On(0, BARS_HEIGHT, 0)
            .Text($"{number}", 0.25f, Palette.White)
            .At(upstairs ? new(0, HEIGHT + 0.25f, 0.39f) : new(0, HEIGHT + 0.15f, CellBay.WALKWAY_DEPTH + 0.06f))
            .Add(Furniture.Bunk(s_blankets[number % s_blankets.Length])).At(0.62f, 0, -2.68f);
        if (isOpen && bay == CellBlock.TOILET_BAY)
            return cell.Add(Washroom);
        // The toilet bay has already returned, so an open cell here can only be the one with the
        // diggings.
        return cell.Add(Plumbing.Toilet).At(-1.15f, 0, -2.6f).Add(isOpen ? Diggings : Belongings(number));
    }

    static ModelBuilder Room(Color wall) => new ModelBuilder()
        .Group(room => room
            .Panel(WIDTH, HEIGHT, wall).On(0, 0, -DEPTH)
            .Panel(DEPTH, HEIGHT, wall).Turned(-90).On(WIDTH / 2, 0, -DEPTH / 2).Mirrored()
            .Panel(WIDTH, DEPTH, wall).Turned(0, 90).At(0, HEIGHT, -DEPTH / 2))
        .Shaded(0.16f, Vector3.Up)
        .Tile(WIDTH + 0.5f, DEPTH, Palette.Concrete).At(0, Scenery.PAINT, -DEPTH / 2).Shaded(0.25f, Vector3.Back)
        .Tile(2.3f, 1.15f, Palette.Steel.Darker(0.12f)).At(0.6f, Scenery.PAINT * 2, 0.575f - DEPTH)
        .Panel(0.9f, 0.7f, Palette.White).At(-1.05f, 2f, BACK)
        .Panel(0.2f, 0.54f, Palette.Blue.Lighter(0.4f)).At(-1.31f, 2f, BACK + 0.01f).Repeated(3, 0.26f);

    static Mesh Bars => field ??= Grille(WIDTH, 9)
        .Box(0.34f, 0.36f, 0.14f, Palette.Gold).At(-0.58f, 1.2f, 0)
        .Panel(0.07f, 0.16f, Palette.Ink).At(-0.58f, 1.2f, 0.08f)
        .ToMesh();

    /// <summary>
    /// The grille is wrapped in a new builder so that At moves all of it; called on the grille
    /// itself, it would move only the crossbars added last. The gap left runs from -1.75 to 1.275.
    /// </summary>
    static Mesh OpenBars => field ??= new ModelBuilder().Add(Grille(0.45f, 4)).At(1.5f, 0, 0).ToMesh();

    static ModelBuilder Grille(float width, int bars) => new ModelBuilder()
        .Rod(Vector3.Zero, new(0, BARS_HEIGHT, 0), 0.042f, Palette.Iron).At(width / bars / 2 - width / 2, 0, 0)
        .Repeated(bars, width / bars)
        .Box(width, 0.1f, 0.1f, Palette.Iron).On(0, 0.05f, 0).Repeated(2, 0, 2.7f);

    static ModelBuilder Washroom => new ModelBuilder()
        .Wire([new(-1.68f, 0, -1.2f), new(-1.68f, 2.6f, -1.2f), new(-1.68f, 2.6f, -DEPTH)], 0.06f, Palette.Steel, 6)
        .Cylinder(0.13f, 0.2f, Palette.White, 8).On(1.45f, 0, -1.9f).Repeated(4, -0.02f, 0.21f)
        .Add(Signs.Tally(3)).At(1.2f, 2.1f, BACK);

    static ModelBuilder Diggings => new ModelBuilder()
        .Add(Signs.EscapePlan).At(0.6f, 2.15f, BACK).Turned(0, 0, 5)
        .Dome(0.4f, Palette.Soil, 7, 2).Scaled(1.2f, 0.7f, 1).At(1.2f, 0, -2.05f);

    /// <summary>
    /// Contents repeat every 7 numbers, walls every 6 and blankets every 5, so no two of the 26
    /// numbers share all three.
    /// </summary>
    static ModelBuilder Belongings(int number) => (number % 7) switch
    {
        0 => Pinned(Signs.BeachPoster).Add(Plants.Fern).At(1.2f, 0, -0.8f),
        1 => Pinned(Signs.HeartPoster).Add(Clutter.Teddy).At(0.4f, 1.68f, -2.5f).Add(Rug(Palette.Pink)),
        2 => new ModelBuilder().Add(Laundry.Line).At(0, 2.5f, -1.3f),
        3 => Pinned(Signs.StarPoster).Add(Clutter.Guitar).At(-1.2f, 0, -1.1f).Add(Rug(Palette.Purple)),
        4 => Pinned(Signs.Tally(4)).Add(Clutter.Dumbbell).At(0.7f, 0, -0.9f).Turned(25),
        5 => Pinned(new ModelBuilder().Box(1.3f, 0.07f, 0.6f, Palette.Wood).At(-0.3f, -0.2f, 0)
            .Add(Clutter.Books).At(-0.3f, -0.16f, 0.15f))
            .Add(Plants.Cactus).At(-1.2f, 0, -0.8f),
        _ => Pinned(Signs.Board("HOME", 0.26f, Palette.Cream, Palette.Red)).Add(Rug(Palette.Teal)),
    };

    static ModelBuilder Pinned(ModelBuilder picture) => new ModelBuilder().Add(picture).At(1f, 2.2f, BACK);

    static ModelBuilder Rug(Color color) => new ModelBuilder()
        .Ring(0, 0.7f, color, 12).At(0, Scenery.PAINT * 2, 0)
        .Ring(0.4f, 0.52f, Palette.Cream, 12).At(0, Scenery.PAINT * 3, 0)
        .All().Scaled(1.3f, 1, 1).At(0.2f, 0, -1.1f);
}
