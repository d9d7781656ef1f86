/*
 * Builds the prison bus as a body mesh, two sliding doors and four wheels that can turn. The sides
 * and the back are drawn flat, facing +z, and then turned into place by Body. The doors are the
 * body's children, so they follow its movement, and the poses DoorsShut and DoorsOpen shift them
 * by name from where Build puts them. Renaming a door therefore means changing Build and both
 * poses together.
 */
namespace Cellwatch.Content;

/// <summary>The prison's bus. It faces +z; its children are the wheels and "Body", which carries "DoorLeft" and "DoorRight".</summary>
public static class PrisonBus
{
    public const float LENGTH = 6.6f, WIDTH = 2.4f, HEIGHT = 2.9f, WHEEL_RADIUS = 0.52f;

    /// <summary>How far ahead of the bus's origin the doors are.</summary>
    public const float DOOR_Z = 0.75f;

    /// <summary>
    /// The plane on which the flanks are drawn, 0.01 outside the bodywork so that the paint is not
    /// lost in it.
    /// </summary>
    const float SIDE = WIDTH / 2 + 0.01f;
    const float NOSE = LENGTH / 2;
    /// <summary>
    /// The z of the cabin's front. The cabin runs from -NOSE to here, so its length is 3.3 + 2.15 =
    /// 5.45 and its centre is at -0.575; the bonnet fills the rest.
    /// </summary>
    const float WINDSCREEN = 2.15f;

    /// <summary>
    /// Offsets of zero mean the places given in Build, not the bus's origin.
    /// </summary>
    public static Pose DoorsShut => Pose.Empty.Move("DoorLeft", 0, 0, 0).Move("DoorRight", 0, 0, 0);
    /// <summary>
    /// The doors slide back by 1.05, the width of the dark opening, and outwards by 0.06. The
    /// outward step brings a door's inner face from 1.17 to 1.23, clear of the flank at 1.21.
    /// </summary>
    public static Pose DoorsOpen => Pose.Empty.Move("DoorLeft", -0.06f, 0, -1.05f).Move("DoorRight", 0.06f, 0, -1.05f);

    static Color Paint => Color.Hex(0x4C8FE0);

    public static SceneObject Build(SceneObject parent)
    {
        SceneObject bus = parent.Child("Bus");
        SceneObject body = bus.Child("Body").Showing(Body);
        // A door's origin is at its foot. From 0.3 it reaches 2.4, level with the top of the
        // opening, which is painted on the body and shows when the door slides away.
        body.Child("DoorLeft").At(-SIDE, 0.3f, DOOR_Z).Showing(Door);
        body.Child("DoorRight").At(SIDE, 0.3f, DOOR_Z).Showing(Door);
        Wheels.Fit(bus, WHEEL_RADIUS, 1.08f, 2.2f);
        return bus;
    }

    /// <summary>
    /// The flanks are two drawings and not one mirrored, so that the lettering reads properly on
    /// both sides. A yaw of 90 takes a drawing's +x to the back of the bus, one of -90 takes it to
    /// the front, hence the opposite signs passed to Flank. For example, the opening at x -0.75 in
    /// Flank(1) ends up at z 0.75, behind the door.
    /// </summary>
    static Mesh Body => field ??= new ModelBuilder()
        .Box(WIDTH, 2.3f, NOSE + WINDSCREEN, Paint, 0.14f).On(0, 0.35f, (WINDSCREEN - NOSE) / 2).Shaded()
        .Box(WIDTH + 0.06f, 0.5f, NOSE + WINDSCREEN + 0.1f, Palette.White, 0.22f).On(0, HEIGHT - 0.5f, (WINDSCREEN - NOSE) / 2)
        .Box(2.1f, 1.1f, 1.5f, Paint, 0.22f).On(0, 0.45f, NOSE - 0.8f).Shaded()
        .Box(WIDTH + 0.1f, 0.28f, 0.3f, Palette.Steel, 0.08f).At(0, 0.52f, NOSE).MirroredInDepth()
        .Add(Flank(1)).Turned(90).At(SIDE, 0, 0)
        .Add(Flank(-1)).Turned(-90).At(-SIDE, 0, 0)
        .Panel(0.98f, 0.75f, Palette.Glass).At(0.53f, 1.98f, WINDSCREEN + 0.01f).Mirrored()
        .Panel(1f, 0.55f, Palette.Navy).At(0, 1.03f, NOSE - 0.04f)
        .Panel(0.9f, 0.06f, Palette.Steel).At(0, 0.88f, NOSE - 0.03f).Repeated(3, 0, 0.15f)
        .Sphere(0.19f, Palette.Yellow.Lighter(0.4f), 8, 4).At(0.76f, 1.1f, NOSE - 0.1f).Mirrored()
        .Box(0.2f, 0.34f, 0.08f, Palette.Navy).At(1.35f, 1.9f, WINDSCREEN - 0.1f).Mirrored()
        .Add(Tail).Turned(180).At(0, 0, -NOSE - 0.01f)
        .Dome(0.2f, Palette.Red, 8).Scaled(1, 1.3f, 1).At(0.6f, HEIGHT, 1.6f).Mirrored()
        .Box(0.9f, 0.12f, 0.8f, Palette.Steel.Lighter(0.4f), 0.04f).On(0, HEIGHT, -2.2f).Repeated(2, 0, 0, 2f)
        .ToMesh();

    /// <summary>One side, drawn flat. <paramref name="rear"/> is the sign of x towards the back of the bus.</summary>
    static ModelBuilder Flank(int rear) => new ModelBuilder()
        .Add(BarredWindow).At(rear * 0.45f, 1.95f, 0).Repeated(3, rear * 1.08f)
        .Panel(0.55f, 0.75f, Palette.Glass).At(rear * -1.7f, 1.98f, 0)
        .Panel(3.3f, 0.44f, Palette.White).At(rear * 1.5f, 1.3f, 0)
        .Text("PRISON BUS", 0.3f, Palette.Navy).At(rear * 1.5f, 1.3f, 0.01f)
        .Panel(1.05f, 2.05f, Palette.Ink).On(rear * -DOOR_Z, 0.35f, 0);

    /// <summary>
    /// Symmetrical but for the number plate's text, and turned by 180 as a whole, so the plate
    /// reads correctly from behind.
    /// </summary>
    static ModelBuilder Tail => new ModelBuilder()
        .Add(BarredWindow).At(0.52f, 1.95f, 0).Mirrored()
        .Disc(0.15f, Palette.Red, 8).At(0.88f, 1.05f, 0).Mirrored()
        .Add(Signs.Board("NO 1", 0.2f, Palette.Yellow, Palette.Ink)).At(0, 1.05f, 0);

    /// <summary>
    /// Bars at -0.24, 0 and 0.24, set 0.01 in front of the glass.
    /// </summary>
    static ModelBuilder BarredWindow => new ModelBuilder()
        .Panel(0.9f, 0.68f, Palette.Glass)
        .Panel(0.06f, 0.68f, Palette.Navy).At(-0.24f, 0, 0.01f).Repeated(3, 0.24f);

    /// <summary>
    /// One mesh serves both sides because it is symmetrical across x: the glass and the gold strip
    /// are thicker than the panel by 0.02 and so stand out on either face.
    /// </summary>
    static Mesh Door => field ??= new ModelBuilder()
        .Box(0.08f, 2.1f, 1.1f, Palette.Yellow).On(0, 0, 0)
        .Box(0.1f, 1f, 0.36f, Palette.Glass).At(0, 1.42f, 0.25f).MirroredInDepth()
        .Box(0.1f, 2.1f, 0.04f, Palette.Gold).On(0, 0, 0)
        .ToMesh();
}
