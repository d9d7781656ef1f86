/*
 * Models balls, athletics gear and prizes, mostly as meshes that are built on first read and kept.
 * Larger pieces reuse smaller ones: BallCart holds the two big balls and Podium is three calls of
 * Step. OpenHand stays a builder, so that its user can still turn, mirror or add to it.
 */
namespace Cellwatch.Content;

/// <summary>Things for games and athletics. Balls are centred on their origins; the rest stand on theirs and face +z.</summary>
public static class SportsGear
{
    /// <summary>
    /// PODIUM_HEIGHT is the top of the winner's step; the other two are lower.
    /// </summary>
    public const float BALL_RADIUS = 0.2f, TENNIS_BALL_RADIUS = 0.1f, PODIUM_HEIGHT = 0.9f;

    /// <summary>
    /// The seams are rings of radius 0.194 with a thickness of 0.012, so they stand out 0.006 from
    /// the ball.
    /// </summary>
    public static Mesh Basketball => field ??= new ModelBuilder()
        .Sphere(BALL_RADIUS, Color.Hex(0xD9541E), 12, 8)
        .Torus(BALL_RADIUS - 0.006f, 0.012f, Palette.Ink, 12, 3)
        .Torus(BALL_RADIUS - 0.006f, 0.012f, Palette.Ink, 12, 3).Turned(0, 90).Around(2).Turned(45).Mirrored()
        .ToMesh();

    /// <summary>
    /// A patch at height 0.068 and depth 0.186 points 20 degrees upwards from the centre. The tilt
    /// is the same, so it lies flat against the ball.
    /// </summary>
    public static Mesh Football => field ??= new ModelBuilder()
        .Sphere(BALL_RADIUS, Palette.White)
        .Disc(0.07f, Palette.Ink, 5).Turned(0, -20).At(0, 0.068f, 0.186f).Around(5)
        .Disc(0.07f, Palette.Ink, 5).Lying().At(0, BALL_RADIUS, 0)
        .ToMesh();

    public static Mesh TennisBall => field ??= new ModelBuilder().Sphere(TENNIS_BALL_RADIUS, Color.Hex(0xF4F92E), 8, 5).ToMesh();

    /// <summary>
    /// The red blocks are 0.01 larger than the bar in height and depth, so their faces don't
    /// coincide with it.
    /// </summary>
    public static Mesh Hurdle => field ??= new ModelBuilder()
        .Wire([new(0.4f, 0.04f, -0.4f), new(0.4f, 0.04f, 0), new(0.4f, 0.7f, 0)], 0.035f, Palette.Navy).Mirrored()
        .Box(0.92f, 0.17f, 0.05f, Palette.White).At(0, 0.7f, 0)
        .Box(0.16f, 0.18f, 0.06f, Palette.Red).At(-0.3f, 0.7f, 0).Repeated(3, 0.3f)
        .ToMesh();

    /// <summary>
    /// The side steps are moved by 0.95, the width of a step, so the blocks touch without
    /// overlapping.
    /// </summary>
    public static Mesh Podium => field ??= new ModelBuilder()
        .Add(Step("1", PODIUM_HEIGHT, Palette.Gold))
        .Add(Step("2", 0.65f, Palette.Steel)).At(0.95f, 0, 0)
        .Add(Step("3", 0.48f, Palette.Wood)).At(-0.95f, 0, 0)
        .ToMesh();

    /// <summary>
    /// The profile starts and ends at radius 0, which closes the shape. Its last point is 0.08
    /// below the rim and makes the cup look hollow.
    /// </summary>
    public static Mesh Trophy => field ??= new ModelBuilder()
        .Lathe([(0, 0), (0.15f, 0), (0.04f, 0.08f), (0.04f, 0.2f), (0.2f, 0.32f), (0.24f, 0.58f), (0, 0.5f)], Palette.Yellow)
        .Torus(0.1f, 0.025f, Palette.Gold, 8, 4).Turned(0, 90).At(0.27f, 0.42f, 0).Mirrored()
        .ToMesh();

    /// <summary>
    /// The legs end at 0.85, inside a body that starts at 0.775.
    /// </summary>
    public static Mesh VaultingHorse => field ??= new ModelBuilder()
        .Box(1.6f, 0.45f, 0.5f, Palette.Red, 0.16f).At(0, 1, 0)
        .Rod(new(0.7f, 0, 0.35f), new(0.55f, 0.85f, 0.12f), 0.06f, Palette.Wood).Mirrored().MirroredInDepth()
        .Torus(0.14f, 0.03f, Palette.White, 8, 4).Turned(90, 90).At(0.25f, 1.25f, 0).Mirrored()
        .ToMesh();

    /// <summary>
    /// The basketballs' undersides are at 0.65 and the cart's top is at 0.78, so they sink in and
    /// look like the top of a heap.
    /// </summary>
    public static Mesh BallCart => field ??= new ModelBuilder()
        .Box(1.4f, 0.6f, 0.7f, Palette.Teal, 0.06f).On(0, 0.18f, 0).Shaded()
        .Cylinder(0.12f, 0.08f, Palette.Ink, 6).Turned(0, 90).At(0.5f, 0.12f, 0.33f).Mirrored()
        .Add(Basketball).At(0.42f, 0.85f, 0).Mirrored()
        .Add(Football).At(0, 0.9f, 0.08f)
        .ToMesh();

    /// <summary>
    /// The net's 11 wires are 0.4 apart and span the goal from -2 to 2. The cross rods climb by 0.4
    /// and come forward by 0.12 a step, which is the slope of the wires' lower part: 0.6 over a
    /// height of 2.
    /// </summary>
    public static Mesh Goal => field ??= new ModelBuilder()
        .Capsule(new(2, 0, 0), new(2, 2.2f, 0), 0.07f, Palette.White, 6, 1).Mirrored()
        .Rod(new(-2, 2.2f, 0), new(2, 2.2f, 0), 0.07f, Palette.White, 6)
        .Wire([new(-2, 2.2f, 0), new(-2, 2, -0.6f), new(-2, 0, -1.2f)], 0.02f, Palette.White, 3).Repeated(11, 0.4f)
        .Rod(new(-2, 0.02f, -1.2f), new(2, 0.02f, -1.2f), 0.02f, Palette.White, 3).Repeated(6, 0, 0.4f, 0.12f)
        .ToMesh();

    /// <summary>A right hand with its fingers spread, about the size of a fist and centred on the palm.</summary>
    public static ModelBuilder OpenHand => new ModelBuilder()
        .Ellipsoid(0.095f, 0.09f, 0.07f, Palette.White, 8, 5)
        .Capsule(new(0.022f, 0.05f, 0), new(0.03f, 0.15f, 0), 0.026f, Palette.White, 6).Mirrored()
        .Capsule(new(0.06f, 0.03f, 0), new(0.09f, 0.12f, 0), 0.026f, Palette.White, 6).Mirrored()
        .Capsule(new(-0.06f, -0.02f, 0), new(-0.13f, 0.02f, 0), 0.028f, Palette.White, 6)
        .All();

    /// <summary>
    /// The medal tile lies 0.01 above the block and the number 0.01 before its face at 0.45, so
    /// neither is swallowed by it.
    /// </summary>
    static ModelBuilder Step(string place, float height, Color medal) => new ModelBuilder()
        .Box(0.95f, height, 0.9f, Palette.White).On(0, 0, 0).Shaded(0.1f)
        .Tile(0.85f, 0.8f, medal).At(0, height + 0.01f, 0)
        .Text(place, 0.34f, medal.Darker(0.15f)).At(0, height / 2, 0.46f);
}
