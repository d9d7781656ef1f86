/*
 * Dresses one wall from shared meshes: a bare wall and a roof slice that are the same for all
 * eight, and trimmings picked by the wall's number. Canteen turns the eight copies to face the
 * middle, where their roof slices meet above the watch post. Since a wall faces the player, its +x
 * runs to the player's left. Flat details are stacked a hundredth or so apart in z, so that no two
 * of them share a plane and flicker.
 */
using static Cellwatch.Content.Palette;

namespace Cellwatch.Content;

/// <summary>One of the canteen's eight walls, with its slice of the roof. Its origin is at its foot, and +z is the hall.</summary>
static class CanteenWall
{
    /// <summary>
    /// The width follows from Canteen's radius: an octagon whose walls are 20 from the middle has
    /// sides of 2 * 20 * tan(22.5°), about 16.57. A change to the radius needs a new width and a
    /// new rafter.
    /// </summary>
    const float WIDTH = 16.6f, HEIGHT = 11f, TILES_TOP = 3f;

    /// <summary>From the eaves to the peak, along the slope.</summary>
    const float RAFTER = 23.1f;

    static Color Paint => Color.Hex(0xFFD6D2);

    public static void Build(SceneObject wall, int number)
    {
        // The collider's front is flush with the wall at z 0. It is given by hand because the
        // bounds of the mesh would include the corner column and stop shots up to 0.65 out in the
        // hall.
        wall.Backdrop(Bare).Solid(new(0, HEIGHT / 2, -0.25f), new(WIDTH, HEIGHT, 0.5f));
        // Tilted 60 degrees from upright, a rafter of 23.1 reaches 23.1 * sin(60°), about 20 units
        // inward, which is just over the watch post. It rises 11.55 on the way.
        wall.Child("Roof").At(0, HEIGHT, 0).Turned(0, 60).Glowing(Roof);
        // Walls -3, -2, 2, 3 and 4 take the plain windows. Left and Right include the same windows
        // in their own meshes; Front has none.
        wall.Child("Trimmings").Backdrop(number switch { 0 => Front, -1 => Left, 1 => Right, _ => Windows });
    }

    /// <summary>
    /// The column stands at the +x end only. The neighbouring wall supplies the one for the other
    /// end, so every corner gets one column and not two.
    /// </summary>
    static Mesh Bare => field ??= new ModelBuilder()
        .Panel(WIDTH, HEIGHT - TILES_TOP, Paint).On(0, TILES_TOP, 0).Shaded(0.06f)
        .Panel(0.52f, HEIGHT - TILES_TOP, Paint.Lighter(0.35f)).On(-7.8f, TILES_TOP, 0.01f).Repeated(16, 1.04f)
        .Panel(WIDTH, TILES_TOP, Color.Hex(0xF2FFFF)).On(0, 0, 0).Shaded(0.05f)
        .Panel(WIDTH, 0.03f, Glass.Darker(0.08f)).At(0, 0.6f, 0.01f).Repeated(4, 0, 0.6f)
        .Panel(0.03f, TILES_TOP, Glass.Darker(0.08f)).On(-7.8f, 0, 0.01f).Repeated(27, 0.6f)
        .Box(WIDTH, 0.25f, 0.1f, Teal).On(0, 0, 0)
        .Panel(WIDTH, 0.6f, White).On(0, TILES_TOP, 0.02f)
        .Panel(0.3f, 0.3f, Red).On(-8.1f, TILES_TOP, 0.03f).Repeated(2, 0.3f, 0.3f).Repeated(28, 0.6f)
        .Box(WIDTH, 0.1f, 0.16f, Red).On(0, TILES_TOP + 0.6f, 0)
        .Box(WIDTH, 0.45f, 0.5f, Red).At(0, HEIGHT - 0.1f, 0)
        .Cylinder(0.45f, HEIGHT, White).On(WIDTH / 2, 0, 0.1f).Shaded(0.1f)
        .Cylinder(0.55f, 0.7f, Red).On(WIDTH / 2, 0, 0.1f).Repeated(2, 0, TILES_TOP)
        .ToMesh();

    /// <summary>
    /// The slope is left open from 1.6 to 5.6, and the sky shows through there between the bars;
    /// the white strips cover the cut edges. As with the columns, the sloping beam is on one side
    /// only. The upper part stops 0.1 short of the peak, where the two top corners would fall on
    /// one point.
    /// </summary>
    static Mesh Roof => field ??= new ModelBuilder()
        .Decal(Slope(0, 1.6f), Color.Hex(0xF6E3CE))
        .Decal(Slope(5.6f, RAFTER - 0.1f), Color.Hex(0xF6E3CE))
        .Decal(Slope(1.5f, 1.75f), White).At(0, 0, 0.05f)
        .Decal(Slope(5.4f, 5.8f), White).At(0, 0, 0.05f)
        .Panel(0.14f, 4, White).On(-5.4f, 1.6f, 0.04f).Repeated(7, 1.8f)
        .Rod(new(WIDTH / 2, 0, 0.1f), new(0, RAFTER, 0.1f), 0.28f, Red.Darker(0.12f), 4)
        .Rod(new(0, 5.8f, 0.1f), new(0, RAFTER, 0.1f), 0.14f, Wood.Lighter(0.3f), 4)
        .ToMesh();

    /// <summary>
    /// The nine bulbs run from -2.4 to 2.4 in two rows, at 5.41 and 6.89, which is 0.74 below and
    /// above the middle of the sign.
    /// </summary>
    static Mesh Front => field ??= new ModelBuilder()
        .Add(Signs.Board("CANTEEN", 0.72f, Red, White)).At(0, 6.15f, 0.15f)
        .Sphere(0.09f, Yellow, 5, 3).At(-2.4f, 5.41f, 0.2f).Repeated(9, 0.6f).Repeated(2, 0, 1.48f)
        .Cylinder(1.5f, 0.12f, White, 24).Turned(0, 90).At(0, 8.85f, 0.08f)
        .Add(Signs.Clock).At(0, 8.85f, 0.15f).Scaled(1.3f)
        .Add(Kitchenware.Fork).Painted(Steel).At(2.15f, 8.05f, 0.15f).Scaled(4.6f)
        .Add(Kitchenware.Spoon).Painted(Steel).At(-2.15f, 8.05f, 0.15f).Scaled(4.6f)
        .Add(Menu("MENU", "MON SLOP\nTUE SLOP\nWED SLOP\nTHU SLOP")).At(4.7f, 7.1f, 0.08f)
        .Add(Menu("SPECIAL", "LAST\nWEEK'S\nSLOP")).At(-4.7f, 7.1f, 0.08f)
        .Add(Signs.Bunting(4.6f, 9)).At(5.5f, 10.4f, 0.3f).Mirrored()
        .ToMesh();

    /// <summary>
    /// The x positions answer to things placed elsewhere: the metal warning hangs over
    /// Canteen.Microwave at -4, and the doors at 3.4 stand between DiningFloor's two ferns at 1.8
    /// and 5.
    /// </summary>
    static Mesh Left => field ??= new ModelBuilder()
        .Add(Windows)
        .Add(Mural(Food.Broccoli, "EAT YOUR\nGREENS", Yellow)).At(0, 7.2f, 0.05f)
        .Add(Signs.Board("NO METAL!", 0.17f, White, Red)).At(-4f, 2.6f, 0.05f)
        .Add(Doors).At(3.4f, 0, 0)
        .Add(Signs.HeartPoster).At(5.9f, 1.9f, 0.03f)
        .ToMesh();

    /// <summary>
    /// The sign and the hatch at -2.6 belong to DiningFloor's tray return, which stands at the same
    /// x. Nothing is put near 4, where Canteen.Vending leaves room for the day's machine.
    /// </summary>
    static Mesh Right => field ??= new ModelBuilder()
        .Add(Windows)
        .Add(Mural(Food.Tomato, "PLEASE DO\nNOT THROW", Glass)).At(0, 7.2f, 0.05f)
        .Add(Signs.Board("TRAYS", 0.26f, White, Navy)).At(-2.6f, 2.45f, 0.05f)
        .Box(2.5f, 1.1f, 0.1f, Steel).On(-2.6f, 0.95f, 0)
        .Panel(2.3f, 0.9f, Navy).On(-2.6f, 1.05f, 0.06f)
        .Add(Signs.BeachPoster).At(0.9f, 1.9f, 0.03f)
        .ToMesh();

    /// <summary>
    /// One window is made round its own middle, then moved out and mirrored. The sky is painted
    /// before the move because its blend counts on Y running from -1.95 to 1.95, which gives 0 to
    /// 1. At 4.9 the pair leaves room between them for a mural 4 wide.
    /// </summary>
    static Mesh Windows => field ??= new ModelBuilder()
        .Group(window => window
            .Box(3.5f, 4.3f, 0.12f, White)
            .Panel(3.1f, 3.9f, Blue).At(0, 0, 0.07f)
            .Painted((point, _) => Color.Lerp(Color.Hex(0xD6F2FF), Color.Hex(0x6DBDF7), point.Y / 3.9f + 0.5f))
            .Decal([(-1.55f, -1.95f), (1.55f, -1.95f), (1.55f, -1.2f), (0.7f, -0.9f), (-0.3f, -1.3f), (-1.55f, -1.05f)], Grass)
            .At(0, 0, 0.08f)
            .Panel(0.09f, 3.9f, Iron).At(-1, 0, 0.1f).Repeated(5, 0.5f)
            .Panel(3.1f, 0.09f, Iron).At(0, 0.3f, 0.1f)
            .Decal([(1.85f, 2.2f), (0.55f, 2.2f), (0.85f, 0.7f), (1.55f, -0.5f), (1.3f, -1.9f), (1.85f, -1.9f)], Teal.Lighter(0.15f))
            .At(0, 0, 0.14f).Shaded(0.15f).Mirrored()
            .Box(0.42f, 0.16f, 0.06f, Yellow).At(1.7f, -0.5f, 0.16f).Mirrored()
            .Capsule(new(-2, 2.2f, 0.2f), new(2, 2.2f, 0.2f), 0.09f, Wood, 6, 1)
            .Box(3.9f, 0.16f, 0.6f, White).At(0, -2.15f, 0.2f)
            .Add(Plants.Cactus).At(0.7f, -2.07f, 0.3f)
            .Add(Food.Pie).Scaled(1.6f).On(-0.6f, -2.07f, 0.3f))
        .At(4.9f, 7.2f, 0).Mirrored()
        .Add(Signs.Bunting(5.2f, 10)).At(-5.2f, 10.5f, 0.3f).Repeated(3, 5.2f)
        .ToMesh();

    /// <summary>
    /// A leaf 1.04 wide centred on 0.54 spans 0.02 to 1.06, so the mirrored pair shows a dark-free
    /// slit of 0.04 down the middle.
    /// </summary>
    static ModelBuilder Doors => new ModelBuilder()
        .Box(2.4f, 2.5f, 0.14f, White).On(0, 0, 0)
        .Group(door => door
            .Box(1.04f, 2.3f, 0.1f, Teal).On(0, 0, 0).Shaded()
            .Disc(0.26f, Glass).At(0, 1.65f, 0.06f)
            .Panel(0.9f, 0.35f, Kitchenware.Chrome).On(0, 0.08f, 0.06f))
        .At(0.54f, 0, 0.07f).Mirrored()
        .Add(Signs.Board("NO TAKEAWAYS", 0.2f, Navy, White)).At(0, 2.72f, 0.08f);

    static ModelBuilder Menu(string heading, string dishes) => new ModelBuilder()
        .Box(2.9f, 3.2f, 0.12f, Wood)
        .Panel(2.62f, 2.92f, Color.Hex(0x2F4F55)).At(0, 0, 0.07f)
        .Text(heading, 0.38f, Yellow).At(0, 1.02f, 0.09f)
        .Text(dishes, 0.31f, White).At(0, -0.38f, 0.09f);

    /// <summary>A poster of a vegetable with a face.</summary>
    static ModelBuilder Mural(Mesh vegetable, string slogan, Color paper) => new ModelBuilder()
        .Box(4f, 4.8f, 0.08f, White)
        .Panel(3.7f, 4.5f, paper).At(0, 0, 0.05f)
        .Decal(Polygons.Star(1.6f, 1.25f, 12), paper.Lighter(0.6f)).At(0, 0.6f, 0.06f)
        .Add(vegetable).Scaled(7.2f, 6.6f, 0.6f).At(0, 0.5f, 0.14f)
        .Group(eye => eye.Disc(0.2f, White).Disc(0.1f, Ink, 8).At(-0.03f, -0.02f, 0.01f)).At(0.3f, 0.9f, 0.28f).Mirrored()
        .Decal([(-0.36f, 0.1f), (0.36f, 0.1f), (0.22f, -0.12f), (0, -0.19f), (-0.22f, -0.12f)], Mouth).At(0, 0.48f, 0.28f)
        .Text(slogan, 0.38f, Navy).At(0, -1.55f, 0.08f);

    /// <summary>The part of the roof between two distances from the eaves.</summary>
    static (float, float)[] Slope(float from, float to)
    {
        // The slice narrows evenly from the full width at the eaves to nothing at the peak.
        // Slope(0, 1.6f) has half-widths of 8.3 and about 7.73.
        float lower = WIDTH / 2 * (1 - from / RAFTER), upper = WIDTH / 2 * (1 - to / RAFTER);
        return [(-lower, from), (lower, from), (upper, to), (-upper, to)];
    }
}
