/*
 * Puts a canteen's back wall, serving counter and stove steam into the scene. Build takes two
 * finished meshes, Range for what stands at the wall and Counter for the serving line; both are
 * made on first use and kept for later builds. Range is assembled from smaller builders such as
 * Stove and Fridge, which are made anew at each read, so changing one copy leaves others alone.
 * Dishes and pots are placed from WORKTOP, so the tops of counter, cupboards and stove must all
 * stay at that height.
 */
using static Cellwatch.Content.Canteen;
using static Cellwatch.Content.Kitchenware;
using static Cellwatch.Content.Palette;

namespace Cellwatch.Content;

/// <summary>The serving counter and all behind it. Its origin is at the foot of the wall, and +z is the hall.</summary>
static class Kitchen
{
    public const float COUNTER_Z = 2.7f;
    /// <summary>
    /// The stripes on the counter's front depend on this: 16 of them, 0.7 apart, run from -5.25 to
    /// 5.25, half a step inside the ends at -5.6 and 5.6.
    /// </summary>
    const float WIDTH = 11.2f;

    public static void Build(SceneObject kitchen)
    {
        kitchen.Backdrop(Range);
        kitchen.Child("Counter").At(0, 0, COUNTER_Z).Solid(Counter);
        kitchen.Child("Steam").At(0, WORKTOP + 0.55f, 0.5f).Add(new ParticleEmitter
        {
            Mesh = Emitters.Ball,
            Colors = [White],
            IsLit = false,
            Rate = 4,
            Area = new(0.9f, 0, 0.1f),
            Size = (0.2f, 0.36f),
            Speed = (0.5f, 0.8f),
            Lifetime = (1.2f, 1.6f),
            Spread = 12,
        });
    }

    /// <summary>Cupboards under a steel top.</summary>
    public static ModelBuilder Cupboards(int doors, Color color) => new ModelBuilder()
        .Box(doors * 0.7f, WORKTOP - 0.08f, 0.8f, color.Darker(0.15f)).On(0, 0, 0).Shaded()
        .Box(doors * 0.7f + 0.1f, 0.08f, 0.9f, Chrome).On(0, WORKTOP - 0.08f, 0)
        .Group(door => door.Panel(0.6f, 0.62f, color).Panel(0.24f, 0.05f, White).At(0, 0.2f, 0.01f))
        .At((1 - doors) * 0.35f, 0.44f, 0.41f).Repeated(doors, 0.7f);

    /// <summary>
    /// The base stops 0.08 short of WORKTOP and the steel slab fills the gap, so the pans rest
    /// exactly on top. Seven pans fill slots 1.1 apart from -3.3 to 3.3; the slop repeats 5.5
    /// further on and so also takes 2.2. The pie's height is a sum: stand 0.24 plus cylinder 0.28
    /// gives 0.52.
    /// </summary>
    static Mesh Counter => field ??= new ModelBuilder()
        .Box(WIDTH, WORKTOP - 0.08f, 0.9f, Teal.Lighter(0.45f)).On(0, 0, 0).Shaded(0.12f)
        .Panel(WIDTH, 0.1f, Red).On(0, 0, 0.46f)
        .Panel(0.05f, 0.7f, Teal.Lighter(0.15f)).On(-5.25f, 0.1f, 0.46f).Repeated(16, 0.7f)
        .Box(WIDTH + 0.2f, 0.08f, 1f, Chrome).On(0, WORKTOP - 0.08f, 0)
        .Rod(new(-WIDTH / 2, 0.74f, 0.56f), new(WIDTH / 2, 0.74f, 0.56f), 0.03f, Chrome, 4).Repeated(2, 0, 0, 0.13f)
        .Add(Pan(Food.Slop)).At(-3.3f, WORKTOP, 0).Repeated(2, 5.5f)
        .Add(Pan(Food.Greens)).At(-2.2f, WORKTOP, 0)
        .Add(Pan(Yellow)).At(-1.1f, WORKTOP, 0)
        .Add(Pan(Red.Darker(0.1f))).At(0, WORKTOP, 0)
        .Add(Pan(Cream)).At(1.1f, WORKTOP, 0)
        .Add(Pan(Soil)).At(3.3f, WORKTOP, 0)
        .Group(pair => pair.Box(0.72f, 0.05f, 0.5f, Teal).Box(0.72f, 0.05f, 0.5f, Yellow).Turned(7).At(0, 0.06f, 0))
        .On(4.9f, WORKTOP, 0).Repeated(4, 0, 0.12f)
        .Lathe([(0.22f, 0), (0.05f, 0.06f), (0.05f, 0.2f), (0.42f, 0.24f), (0, 0.24f)], White).At(-4.8f, WORKTOP, 0)
        .Cylinder(0.33f, 0.28f, Pink).On(-4.8f, WORKTOP + 0.24f, 0)
        .Add(Food.Pie).Scaled(1.2f).At(-4.8f, WORKTOP + 0.52f, 0)
        .Add(Sauces).At(4.15f, WORKTOP, 0.2f)
        .ToMesh();

    /// <summary>
    /// A placing call acts on the part before it, so the warp must directly follow the tall stack
    /// of plates. It shifts x by at most 0.07 according to height: 13 gaps of 0.085 make 1.1 units,
    /// or 5.5 radians, which bends the stack through almost one full wave.
    /// </summary>
    static Mesh Range => field ??= new ModelBuilder()
        .Add(Awning)
        .Add(Stove).At(0, 0, 0.5f)
        .Add(Cupboards(4, Teal)).At(2.9f, 0, 0.45f).Mirrored()
        .Add(Fridge).At(5.2f, 0, 0.5f)
        .Add(Plate).At(-3.9f, WORKTOP, 0.5f).Repeated(14, 0, 0.085f)
        .Warped(point => point with { X = point.X + MathF.Sin(point.Y * 5) * 0.07f })
        .Add(Plate).At(-3.2f, WORKTOP, 0.5f).Repeated(6, 0.01f, 0.085f)
        .Add(Pot(Yellow, Food.Slop)).At(-2.1f, WORKTOP, 0.5f)
        .Rod(new(-3.3f, 2.6f, 0.1f), new(-1.7f, 2.6f, 0.1f), 0.03f, Iron)
        .Add(Ladle).Turned(0, 0, 180).At(-3.1f, 2.48f, 0.12f).Repeated(2, 1.2f)
        .Group(pan => pan.Cylinder(0.28f, 0.08f, Ink.Lighter(0.15f)).Turned(0, 90).Box(0.07f, 0.4f, 0.04f, Red).At(0, 0.45f, 0))
        .At(-2.5f, 1.98f, 0.1f)
        .Box(2.6f, 0.07f, 0.4f, Wood).At(2.9f, 1.9f, 0.2f)
        .Group(tin => tin.Cylinder(0.2f, 0.5f, Chrome, 8).Rod(new(0, -0.17f, 0), new(0, 0.17f, 0), 0.21f, Green, 8))
        .On(1.95f, 1.94f, 0.22f).Repeated(5, 0.48f)
        .Box(0.9f, 0.05f, 0.5f, Wood).On(2.4f, WORKTOP, 0.5f)
        .Add(Food.Fish(Blue)).Scaled(0.7f).Turned(90, 90, 0).On(2.1f, WORKTOP + 0.03f, 0.5f)
        .Add(Food.Tomato).On(3.4f, WORKTOP, 0.55f).Repeated(3, 0.3f, 0, -0.08f)
        .Add(Sack).At(-5f, 0, 0.6f).Repeated(2, -0.85f, 0, 0.2f)
        .ToMesh();

    /// <summary>
    /// Red stripes run from -6 to 6 and white ones from -5.4 to 5.4. Each is 0.6 wide, half the
    /// step of 1.2, so they meet edge to edge, with red at both ends.
    /// </summary>
    static ModelBuilder Awning => new ModelBuilder()
        .Add(Stripe(Red)).At(-6f, 5.1f, 0).Repeated(11, 1.2f)
        .Add(Stripe(White)).At(-5.4f, 5.1f, 0).Repeated(10, 1.2f);

    /// <summary>
    /// Panels and knobs sit at z = 0.46, just before the body's face at 0.45, so that the surfaces
    /// don't flicker.
    /// </summary>
    static ModelBuilder Stove => new ModelBuilder()
        .Box(2.8f, WORKTOP, 0.9f, Steel).On(0, 0, 0).Shaded()
        .Tile(2.6f, 0.75f, Ink).At(0, WORKTOP + 0.01f, 0)
        .Panel(1f, 0.42f, Gold).At(0.65f, 0.4f, 0.46f).Mirrored()
        .Disc(0.05f, Red, 6).At(-1.05f, 0.78f, 0.46f).Repeated(8, 0.3f)
        .Add(Pot(Red, Cream)).At(0.9f, WORKTOP, 0)
        .Add(Pot(Chrome, Food.Slop)).Scaled(1.2f, 1.5f, 1.2f).At(0, WORKTOP, 0)
        .Add(Pot(Blue, Yellow)).At(-0.9f, WORKTOP, 0)
        .Extrusion([(-1.4f, 2.6f), (1.4f, 2.6f), (1.4f, 2.8f), (0.5f, 3.4f), (0.5f, 4.4f), (-0.5f, 4.4f), (-0.5f, 3.4f), (-1.4f, 2.8f)],
            0.7f, Chrome).At(0, 0, -0.15f);

    static ModelBuilder Fridge => new ModelBuilder()
        .Box(1.3f, 2.4f, 0.9f, Yellow.Lighter(0.4f), 0.12f).On(0, 0, 0).Shaded()
        .Panel(1.2f, 0.04f, Gold).At(0, 1.6f, 0.46f)
        .Box(0.07f, 0.35f, 0.08f, Iron).At(-0.42f, 1.3f, 0.48f).Repeated(2, 0, 0.6f)
        .Panel(0.3f, 0.36f, White).Turned(0, 0, 8).At(0.15f, 1.95f, 0.46f);

    static ModelBuilder Sack => new ModelBuilder()
        .Lathe([(0.35f, 0), (0.45f, 0.3f), (0.38f, 0.75f), (0.12f, 0.95f), (0.22f, 1.1f), (0, 1.05f)], Wood.Lighter(0.45f), 8).Shaded();

    /// <summary>
    /// The cloth is 1.5 long and tilted by 53 degrees, so it drops 0.9 and comes forward 1.2. Its
    /// middle lies at half of both, and the scalloped edge hangs from its lower end; a new tilt or
    /// length changes all these offsets.
    /// </summary>
    static ModelBuilder Stripe(Color color) => new ModelBuilder()
        .Panel(0.6f, 1.5f, color).Turned(0, -53).At(0, -0.45f, 0.6f)
        .Decal([(-0.3f, 0), (0.3f, 0), (0.3f, -0.2f), (0.17f, -0.38f), (0, -0.43f), (-0.17f, -0.38f), (-0.3f, -0.2f)], color)
        .At(0, -0.9f, 1.2f);

    static ModelBuilder Pan(Color dish) => new ModelBuilder()
        .Box(0.95f, 0.08f, 0.7f, Iron).On(0, 0, 0)
        .Tile(0.83f, 0.58f, dish.Darker(0.1f)).At(0, 0.085f, 0)
        .Dome(0.22f, dish, 6, 2).Scaled(1, 0.7f, 1).At(-0.17f, 0.08f, 0.04f).Repeated(2, 0.33f, 0, -0.08f);
}
