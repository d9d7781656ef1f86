/*
 * Models the props and froth for the bottle gag. Meshes are built once and shared, while Barrel
 * and Bottle return fresh builders, so that callers can place, scale or repeat them before
 * meshing. The three emitters share one set of colours and are new on each call.
 */
namespace Cellwatch.Content;

/// <summary>Sprout pop, and all that it takes to make it.</summary>
static class HomeBrew
{
    /// <summary>From the hand that holds the big bottle to its mouth.</summary>
    public const float MAGNUM_NECK = 0.6f;

    /// <summary>
    /// Its height equals the barrel's rim in Barrel, and Brewery stands the barrel below it; change
    /// the two together.
    /// </summary>
    public static Vector3 BarrelTop => new(-1.35f, 1.3f, -1.3f);

    static Color Pop => Color.Hex(0x9BE03A);
    static Color[] Froth => [Pop, Pop.Lighter(0.35f), Pop.Lighter(0.7f)];

    /// <summary>
    /// A bottle 0.5 high becomes 0.85, then sinks by 0.25, which puts its mouth at MAGNUM_NECK
    /// above the hand.
    /// </summary>
    public static Mesh Magnum => field ??= Bottle(Palette.Blue).All().Scaled(1.7f).At(0f, MAGNUM_NECK - 0.85f, 0f).ToMesh();
    public static Mesh Cork => field ??= new ModelBuilder().Cone(0.06f, 0.16f, Palette.Wood, 0.085f, 8).At(0f, 0.04f, 0f).ToMesh();

    /// <summary>
    /// The outline goes up the outside and back down the inside to a floor at 0.12, so the cup is
    /// hollow.
    /// </summary>
    public static Mesh Cup => field ??= new ModelBuilder()
        .Lathe([(0f, 0.06f), (0.08f, 0.06f), (0.12f, 0.26f), (0.1f, 0.26f), (0f, 0.12f)], Palette.White)
        .ToMesh();

    /// <summary>For the skull: a beard and a quiff of it.</summary>
    public static Mesh Foam => field ??= new ModelBuilder()
        .Sphere(0.12f, Froth[1], 6, 4).At(0.2f, 0.06f, 0.2f).Mirrored()
        .Sphere(0.13f, Froth[2], 6, 4).At(0.07f, -0.07f, 0.25f).Mirrored()
        .Sphere(0.15f, Froth[1], 6, 4).At(0.13f, 0.52f, 0.1f).Mirrored()
        .Sphere(0.16f, Froth[2], 6, 4).At(0f, 0.65f, 0.06f)
        .ToMesh();

    /// <summary>
    /// Shelf tops lie at 0.18, 0.9 and 1.62, which is where the bottle rows start and repeat. Three
    /// bottles 0.31 apart make a group 0.93 long, so two groups give six evenly spaced bottles.
    /// </summary>
    public static Mesh Brewery => field ??= new ModelBuilder()
        .Add(Barrel).At(BarrelTop with { Y = 0f })
        .Box(2.3f, 0.08f, 0.45f, Palette.White).On(0.5f, 0.1f, -1.4f).Repeated(3, 0f, 0.72f)
        .Box(0.09f, 1.62f, 0.45f, Palette.Steel).On(-0.65f, 0f, -1.4f).Repeated(2, 2.3f)
        .Group(row => row
            .Add(Bottle(Palette.Teal.Darker(0.15f)))
            .Add(Bottle(Palette.Purple.Darker(0.15f))).At(0.31f, 0f, 0f)
            .Add(Bottle(Palette.Green.Darker(0.4f))).At(0.62f, 0f, 0f))
        .At(-0.28f, 0.18f, -1.35f).Repeated(2, 0.93f).Repeated(3, 0f, 0.72f)
        .Add(Bottle(Palette.Teal.Darker(0.15f))).At(1.35f, 0f, 1.15f)
        .Add(Bottle(Palette.Green.Darker(0.4f))).Turned(20f, 0f, 90f).At(0.85f, 0.11f, 1.3f)
        .Disc(0.3f, Froth[1]).Lying().At(0.15f, 0.02f, 1.4f).Repeated(2, -0.28f, 0f, -0.12f)
        .ToMesh();

    /// <summary>
    /// The iron hoops are 0.015 wider than the staves at their two widest heights, and the liquid's
    /// edge reaches 0.02 into the wall to leave no gap.
    /// </summary>
    static ModelBuilder Barrel => new ModelBuilder()
        .Lathe([(0.42f, 0f), (0.54f, 0.4f), (0.54f, 0.9f), (0.44f, 1.3f), (0.38f, 1.3f), (0.38f, 1.2f)], Palette.Soil.Lighter(0.2f), 12)
        .Faceted()
        .Ring(0f, 0.4f, Pop, 12).At(0f, 1.24f, 0f)
        .Lathe([(0.555f, 0.36f), (0.555f, 0.44f)], Palette.Iron, 12).Repeated(2, 0f, 0.5f)
        .Text("XXX", 0.2f, Palette.Cream).At(0f, 0.65f, 0.55f);

    /// <summary>
    /// The label stands 0.004 out from the glass so that the surfaces do not coincide.
    /// </summary>
    static ModelBuilder Bottle(Color glass) => new ModelBuilder()
        .Lathe([(0f, 0f), (0.11f, 0f), (0.11f, 0.27f), (0.04f, 0.37f), (0.042f, 0.5f), (0f, 0.5f)], glass, 7)
        .Lathe([(0.114f, 0.08f), (0.114f, 0.2f)], Palette.Cream, 7);

    public static ParticleEmitter Bubbles() => new()
    {
        Mesh = Emitters.Ball,
        Colors = Froth,
        Rate = 4f,
        Area = new(0.25f, 0f, 0.25f),
        Size = (0.1f, 0.22f),
        Speed = (0.4f, 0.8f),
        Lifetime = (1f, 1.6f),
    };

    /// <summary>
    /// Speed times lifetime gives a reach of about 0.84 to 1.6. It waits for the brewer's clip to
    /// start it.
    /// </summary>
    public static ParticleEmitter Jet() => new()
    {
        Mesh = Emitters.Ball,
        Colors = Froth,
        PlaysOnEnable = false,
        IsLit = false,
        Rate = 130f,
        Spread = 7f,
        Size = (0.2f, 0.34f),
        Speed = (3.5f, 5f),
        Lifetime = (0.24f, 0.32f),
    };

    public static ParticleEmitter Spray() => new()
    {
        Mesh = Emitters.Ball,
        Colors = Froth,
        PlaysOnEnable = false,
        Rate = 45f,
        Spread = 80f,
        Size = (0.1f, 0.2f),
        Speed = (2f, 3.4f),
        Lifetime = (0.6f, 1f),
        Gravity = 8f,
        Floor = 0.04f,
    };
}
