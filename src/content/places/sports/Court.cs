/*
 * Lays out the basketball court and its two hoops. Build puts the flat Markings at Centre, then a
 * Hoop at either end, each with a solid post and a separate glowing Board as its child. Hoops are
 * modelled reaching along their own +z, and the spots' yaws of 90 and -90 turn that reach inwards
 * over the court. RIM_HEIGHT, RIM_REACH and BoardAt keep rim, board and backing in step.
 */
using static Cellwatch.Content.Scenery;

namespace Cellwatch.Content;

/// <summary>The basketball court, which runs along x.</summary>
static class Court
{
    public const float RIM_HEIGHT = 3f;

    /// <summary>From a hoop's post to the middle of its rim.</summary>
    public const float RIM_REACH = 1.35f;

    const float LENGTH = 15f, WIDTH = 7f, LINE = 0.1f;

    public static Vector3 Centre => new(-3, 0, 14.9f);
    public static Spot LeftHoop => new(Centre + Vector3.Left * (LENGTH / 2 + 0.2f), 90);
    static Spot RightHoop => new(Centre + Vector3.Right * (LENGTH / 2 + 0.2f), -90);

    /// <summary>
    /// Shared by the Board mesh and the red backing in Hoop. The board is 0.18 smaller each way but
    /// 0.02 thicker, so the backing shows as a frame and the board's faces stand 0.01 proud of it.
    /// </summary>
    static Vector3 BoardAt => new(0, RIM_HEIGHT + 0.42f, RIM_REACH - 0.45f);

    static Color Floor => Color.Hex(0xB5DFF2);
    static Color Key => Color.Hex(0xFBF0CF);

    public static void Build(SceneObject place)
    {
        place.Child("Court").At(Centre).Backdrop(Markings);
        // The solid covers just the post: 3.4 tall and centred at 1.7, it runs from the ground up.
        foreach (Spot spot in (Spot[])[LeftHoop, RightHoop])
            place.Child("Hoop").At(spot).Showing(Hoop).Solid(new(0, 1.7f, 0), new(0.4f, 3.4f, 0.4f)).Child("Board").Glowing(Board);
    }

    /// <summary>
    /// Higher multiples of PAINT lie on top, so order here is a matter of height. The halves of the
    /// floor start at x 0.05 and cover the 0.2 wide white tile but for a centre line of 0.1. The
    /// end group is drawn with its end line at x = 0, then moved out by half the length and
    /// mirrored. Its arcs meet the straight lines because their outer edges agree: 3.05 + 0.05 =
    /// 3.1, and 1.2 + 0.05 = 1.25.
    /// </summary>
    static Mesh Markings => field ??= new ModelBuilder()
        .Border(LENGTH, WIDTH, 0.6f, Color.Hex(0x7DBBE8)).At(0, PAINT, 0)
        .Border(LENGTH, WIDTH, LINE, Palette.White).At(0, PAINT * 2, 0)
        .Tile(LINE * 2, WIDTH, Palette.White).At(0, PAINT * 2, 0)
        .Tile(LENGTH / 2 - LINE / 2, WIDTH, Floor).At(LENGTH / 4 + LINE / 4, PAINT * 3, 0).Mirrored()
        .Group(end => end
            .Tile(3.4f, 2.4f, Key).At(-1.7f, PAINT * 4, 0)
            .Tile(3.4f, LINE, Palette.White).At(-1.7f, PAINT * 5, 1.2f).MirroredInDepth()
            .Tile(LINE, 2.4f, Palette.White).At(-3.4f, PAINT * 5, 0)
            .Add(HalfCircle(1.25f)).At(-3.4f, PAINT * 5, 0)
            .Add(HalfCircle(3.1f)).At(-2.1f, PAINT * 4, 0)
            .Tile(2.1f, LINE, Palette.White).At(-1.05f, PAINT * 4, 3.05f).MirroredInDepth())
        .At(LENGTH / 2, 0, 0).Mirrored()
        .Ring(1.3f, 1.4f, Palette.White).At(0, PAINT * 4, 0)
        .Ring(0, 1.3f, Key).At(0, PAINT * 4, 0)
        .Decal(Polygons.Star(0.95f, 0.42f), Palette.Yellow).Lying().At(0, PAINT * 5, 0)
        .ToMesh();

    /// <summary>A painted line that bulges towards -x.</summary>
    static ModelBuilder HalfCircle(float radius)
    {
        // Seventeen points make sixteen steps over half a turn: i = 0 is at +x, i = 8 at +y and i
        // = 16 at -x.
        IEnumerable<(float, float)> Edge(float distance) =>
            Enumerable.Range(0, 17).Select(i => (float.CosPi(i / 16f) * distance, float.SinPi(i / 16f) * distance));

        // The inner edge runs backwards so that the outline goes out along one arc and home along
        // the other without crossing itself. The -90 turns the bulge towards -x.
        return new ModelBuilder().Decal([.. Edge(radius), .. Edge(radius - LINE).Reverse()], Palette.White).Lying(-90);
    }

    /// <summary>Shown unlit, since one of the two always has its back to the sun.</summary>
    static Mesh Board => field ??= new ModelBuilder()
        .Box(1.62f, 1.02f, 0.12f, Palette.Cream)
        .Panel(0.74f, 0.56f, Palette.Red).At(0, -0.16f, 0.07f)
        .Panel(0.58f, 0.4f, Palette.Cream).At(0, -0.16f, 0.08f)
        .All().At(BoardAt)
        .ToMesh();

    static Mesh Hoop => field ??= new ModelBuilder()
        .Box(0.42f, 1.5f, 0.42f, Palette.Purple, 0.1f).On(0, 0, 0).Shaded()
        .Capsule(new(0, 1.4f, 0), new(0, 2.8f, 0), 0.1f, Palette.White)
        .Capsule(new(0, 2.8f, 0), new(0, 3.4f, 0.8f), 0.1f, Palette.White)
        .Box(1.8f, 1.2f, 0.1f, Palette.Red, 0.04f).At(BoardAt)
        .Group(basket => basket
            .Torus(0.35f, 0.04f, Palette.Red, 14, 5)
            .Group(cord => cord
                .Wire([new(0, 0, 0.34f), new(0.095f, -0.25f, 0.23f), new(0.15f, -0.5f, 0.15f)], 0.016f, Palette.White, 3)
                .Mirrored())
            .Around(8))
        .At(0, RIM_HEIGHT, RIM_REACH)
        .ToMesh();
}
