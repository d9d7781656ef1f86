/*
 * Lays out the road outside the courtyard, the side street opposite the gate, and the shops, lamp
 * posts and trees along them. Build measures from the gate's x and from KERB_Z, so the side
 * street, its crossing and the shops all follow the gate. Shop models a design when it is first
 * asked for, and s_shops keeps the mesh for the other plots that use it. Road and LampPost are
 * likewise made once, on first use.
 */
using System.Collections.Concurrent;
using static Cellwatch.Content.Courtyard;
using static Cellwatch.Content.Scenery;

namespace Cellwatch.Content;

/// <summary>The road outside the prison, and a parade of shops that know their customers.</summary>
static class Street
{
    const float LENGTH = 140f;
    const float ROAD_WIDTH = 7.4f;
    const float MIDDLE_Z = (NEAR_LANE_Z + FAR_LANE_Z) / 2;
    const float KERB_Z = MIDDLE_Z + ROAD_WIDTH / 2;
    const float SHOPS_Z = KERB_Z + 2.8f;
    const float SHOP_WIDTH = 6f;
    const int SHOPS_A_SIDE = 8;

    static readonly ConcurrentDictionary<int, Mesh> s_shops = [];

    /// <summary>
    /// A shop's place in this list is the number that Shop and s_shops go by, and it also sets the
    /// shape: numbers 2, 5 and 8 get two upper floors, the rest one. Reordering the list therefore
    /// changes buildings as well as signs.
    /// </summary>
    static (string Name, uint Wall, Color Awning)[] Shops =>
    [
        ("SPOONS", 0xF7B7B2, Palette.Red),
        ("DONUTS", 0xB9D8F5, Palette.Pink),
        ("LADDERS", 0xFCE39A, Palette.Teal),
        ("KEYS", 0xF8CDA8, Palette.Blue),
        ("CAKES+FILES", 0xCDBFF0, Palette.Purple),
        ("LAWYER", 0xB5E3C8, Palette.Navy),
        ("DISGUISES", 0xB5E3C8, Palette.Green),
        ("HOTEL", 0xF7C4D8, Palette.Gold),
        ("RUGS", 0xB9D8F5, Palette.Red),
    ];

    public static void Build(SceneObject yard)
    {
        SceneObject street = yard.Child("Street").Backdrop(Road);
        // The shops spread from the side street, to its left and right by turns.
        for (int i = 0; i < SHOPS_A_SIDE * 2; i++)
        {
            int side = i % 2 * 2 - 1;
            // Here i / 2 drops its remainder, so both shops of a pair stand equally far out. The
            // first pair is centred 3.7 + 1.6 + 3 = 8.3 from the gate's x, which clears the side
            // street and its pavement, and the next pair at 14.3.
            float x = Gate.Position.X + side * (ROAD_WIDTH / 2 + 1.6f + (i / 2 + 0.5f) * SHOP_WIDTH);
            // Sixteen plots share nine designs, so i = 9 takes shop 0 again from the dictionary.
            // The half turn is needed because shops are modelled with their front towards +z, away
            // from the yard.
            street.Furnished("Shop", s_shops.GetOrAdd(i % Shops.Length, Shop), new(new(x, 0, SHOPS_Z), 180));
            if (i / 2 % 2 == 0)
                street.Child("Lamp Post").At(x + side * SHOP_WIDTH / 2, 0, KERB_Z + 0.6f).Showing(LampPost);
        }
        for (int i = 0; i < 8; i++)
            street.Child("Tree").At(Gate.Position.X + (i % 2 * 2 - 1) * 5.4f, 0, 38 + i / 2 * 6)
                .Turned(i * 50).Scaled(1.2f).Showing(Plants.Tree);
    }

    /// <summary>
    /// Flat pieces that overlap lie at different multiples of PAINT, since surfaces at the same
    /// height would flicker through each other.
    /// </summary>
    static Mesh Road => field ??= new ModelBuilder()
        .Tile(LENGTH, 1, Palette.Concrete).At(0, -PAINT, FENCE_Z + 0.4f)
        .Tile(LENGTH, ROAD_WIDTH, Palette.Asphalt.Lighter(0.12f)).At(0, 0, MIDDLE_Z)
        .Tile(1.6f, 0.16f, Palette.White).At(-60, PAINT * 2, MIDDLE_Z).Repeated(40, 3)
        .Tile(0.16f, 1.6f, Palette.White).At(Gate.Position.X, PAINT * 3, KERB_Z + 5).Repeated(14, 0, 0, 3)
        .Tile(0.55f, 2f, Palette.White).At(Gate.Position.X - 3, PAINT * 3, KERB_Z + 1.5f).Repeated(7, 1)
        .Group(side => side
            .Tile(ROAD_WIDTH, 50, Palette.Asphalt.Lighter(0.12f)).At(0, 0, 25)
            .Group(corner => corner
                .Box(LENGTH / 2, 0.14f, 3, Palette.Concrete).On(LENGTH / 4, 0, 1.5f)
                .Box(1.6f, 0.14f, 47, Palette.Concrete).On(0.8f, 0, 26.5f))
            .At(ROAD_WIDTH / 2, 0, 0).Mirrored())
        .At(Gate.Position.X, 0, KERB_Z)
        .ToMesh();

    static Mesh LampPost => field ??= new ModelBuilder()
        .Lathe([(0.16f, 0), (0.07f, 0.7f), (0.06f, 2.5f), (0.2f, 2.6f)], Palette.Navy, 6)
        .Sphere(0.3f, Palette.Cream, 8, 4).At(0, 2.85f, 0)
        .ToMesh();

    /// <summary>A house with its shop front at z = 0.</summary>
    static Mesh Shop(int number)
    {
        const float DEPTH = 6.5f, HALF = SHOP_WIDTH / 2;
        (string name, uint paint, Color awning) = Shops[number];
        var wall = Color.Hex(paint);
        int upperFloors = number % 3 == 2 ? 2 : 1;
        float height = 4.1f + upperFloors * 2.2f;

        ModelBuilder shop = new ModelBuilder()
            .Box(SHOP_WIDTH, height, DEPTH, wall).On(0, 0, -DEPTH / 2).Shaded(0.15f)
            .Add(Window).At(-1.8f, 5.05f, 0.02f).Repeated(3, 1.8f).Repeated(upperFloors, 0, 2.2f)
            .Add(Window).Turned(90).At(HALF + 0.02f, 2.2f, -2).Repeated(2, 0, 0, -2.6f).Repeated(2, 0, 2.85f).Mirrored()
            .Box(3.4f, 1.8f, 0.1f, Palette.White).On(0.8f, 0.55f, 0)
            .Panel(3.1f, 1.5f, Palette.Glass).On(0.8f, 0.7f, 0.07f).Shaded(0.3f, Vector3.Up)
            .Box(1.1f, 2.3f, 0.1f, awning.Darker(0.15f)).On(-1.9f, 0, 0)
            .Group(canvas => canvas
                .Add(Stripe(awning)).Repeated(5, 1.2f)
                .Add(Stripe(Palette.White)).At(0.6f, 0, 0).Repeated(4, 1.2f))
            .At(-2.4f, 2.4f, 0)
            .Add(Signs.Board(name, 0.5f, Palette.White, awning.Darker(0.25f))).At(0, 3.62f, 0.04f);
        // Only the taller houses, 4.1 + 2 * 2.2 = 8.5 high, get a flat roof. The others go on to a
        // gable with sloping sides in the awning's colour.
        if (upperFloors > 1)
            return shop.Box(SHOP_WIDTH + 0.3f, 0.4f, DEPTH + 0.5f, Palette.White).On(0, height, -DEPTH / 2).ToMesh();
        return shop
            .Extrusion([(-HALF, 0), (HALF, 0), (0, 1.9f)], DEPTH, wall).At(0, height, -DEPTH / 2)
            .Extrusion([(HALF + 0.2f, -0.2f), (HALF + 0.2f, 0.15f), (0, 2.2f), (0, 1.85f)], DEPTH + 0.7f, awning)
            .At(0, height, -DEPTH / 2).Mirrored()
            .Disc(0.42f, Palette.White).At(0, height + 0.6f, 0.02f)
            .Disc(0.3f, Palette.Blue.Lighter(0.4f)).At(0, height + 0.6f, 0.04f)
            .ToMesh();
    }

    static ModelBuilder Window => new ModelBuilder()
        .Panel(1.15f, 1.4f, Palette.White)
        .Panel(0.42f, 1.15f, Palette.Blue.Lighter(0.4f)).At(0.25f, 0, 0.02f).Mirrored();

    /// <summary>
    /// The tilt brings the 1.15 long cloth down from the wall to about y = 0.05 and z = 0.99, which
    /// is where the hanging flap begins. A change to the length or the angle has to move the flap
    /// too.
    /// </summary>
    static ModelBuilder Stripe(Color color) => new ModelBuilder()
        .Panel(0.6f, 1.15f, color).Turned(0, -58).At(0, 0.35f, 0.5f)
        .Decal([(-0.3f, 0.05f), (0.3f, 0.05f), (0.2f, -0.2f), (-0.2f, -0.2f)], color).At(0, 0, 0.99f);
}
