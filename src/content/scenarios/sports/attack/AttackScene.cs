/*
 * Builds the tennis duel on the lawn: court, two actors, ball machine, sounds and the scenario
 * with its choices. Build hands the clips of AttackClips to the actors and to the props, and the
 * clip for the props finds its targets by name. Children must therefore carry the names BARREL,
 * SMOKE and BallName(shot). Meshes are built on first use and then kept.
 */
using static Cellwatch.Content.AttackClips;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>An inmate shells a guard with the tennis-ball machine. The guard has a bin lid, and a good forehand.</summary>
static class AttackScene
{
    static Color Turf => Color.Hex(0x7CCDB8);

    static Mesh Carriage => field ??= new ModelBuilder()
        .Box(0.34f, 0.6f, 0.5f, Palette.Navy, 0.06f).On(0, 0.25f, 0)
        .Rod(new(0, 0.35f, 0), new(0, 0.03f, -0.45f), 0.06f, Palette.Navy)
        .Group(wheel => wheel.Cylinder(0.32f, 0.1f, Palette.Ink, 12).Cylinder(0.21f, 0.12f, Palette.Yellow)
            .Cylinder(0.06f, 0.16f, Palette.Red, 6))
        .Turned(0, 0, 90).At(0.26f, 0.32f, 0.05f).Mirrored()
        .ToMesh();

    static Mesh Barrel => field ??= new ModelBuilder()
        .Lathe([(0, -0.42f), (0.2f, -0.36f), (0.26f, -0.15f), (0.16f, 0.42f), (0.22f, 0.52f), (0.14f, 0.52f)], Palette.Red, 12)
        .Turned(0, 90)
        .Disc(0.15f, Palette.Ink).At(0, 0, 0.51f)
        .Torus(0.19f, 0.035f, Palette.White, 12, 4).Turned(0, 90).At(0, 0, 0.28f)
        .Capsule(new(-0.3f, 0, -0.44f), new(0.3f, 0, -0.44f), 0.04f, Palette.Ink, 6, 1)
        .Cone(0.1f, 0.3f, Palette.White, 0.28f).On(0, 0.2f, -0.05f)
        .Group(balls => balls.Add(SportsGear.TennisBall).At(0, 0, 0.15f).Around(5).Add(SportsGear.TennisBall).At(0, 0.12f, 0))
        .At(0, 0.54f, -0.05f)
        .ToMesh();

    static Mesh Lid => field ??= new ModelBuilder().Add(Clutter.BinLid).Scaled(0.78f).Turned(12, 90).At(0.1f, 0.05f, 0.08f).ToMesh();

    /// <summary>
    /// Four strings stand at x = -0.12, -0.04, 0.04 and 0.12; quarter turns about the forward axis
    /// add the ones that cross them.
    /// </summary>
    static Mesh Racket => field ??= new ModelBuilder()
        .Capsule(new(0, -0.12f, 0), new(0, 0.32f, 0), 0.035f, Palette.Ink, 6, 1)
        .Group(head => head
            .Torus(0.22f, 0.035f, Palette.Pink, 12, 4).Turned(0, 90)
            .Group(strings => strings.Rod(new(-0.12f, -0.19f, 0), new(-0.12f, 0.19f, 0), 0.012f, Palette.White, 3)
                .Repeated(4, 0.08f))
            .Around(4, Vector3.Forward))
        .Turned(35).Scaled(1, 1.2f, 1).At(0, 0.58f, 0)
        .ToMesh();

    static Mesh PracticeCourt => field ??= new ModelBuilder()
        .Tile(4.9f, 3.5f, Palette.White).At(0, 0.01f, 0.2f)
        .Tile(2.31f, 2.3f, Turf).At(1.195f, 0.02f, 0.2f).Mirrored()
        .Tile(4.7f, 0.42f, Turf).At(0, 0.02f, -1.24f).Repeated(2, 0, 0, 2.88f)
        .Add(SportsGear.TennisBall).On(0.3f, 0.02f, 0.9f).Repeated(2, 0.85f, 0, 0.3f).Repeated(2, -0.55f, 0, 0.65f)
        .ToMesh();

    public static void Build(SceneObject day)
    {
        var gag = new Gag(day, "Attack", SportsGround.Lawn);
        gag.Set.Showing(PracticeCourt);
        gag.Player(Looks.Spike with { HairColor = Palette.Purple }, Gunner, Firing);
        gag.Player(Looks.Sergeant, Target, Defending).Holding(Side.Left, "Lid", Lid).Holding(Side.Right, "Racket", Racket);

        SceneObject props = gag.Props(Barrage);
        // One method builds the machine under both parents, so the two stand in the same place
        // with the same tilt.
        Cannon(props);
        Cannon(gag.LeftBehind());
        props.Child(SMOKE).At(Muzzle).Add(Smoke());
        // Makes one ball for each entry in Shots, because Barrage gives every shot its own ball;
        // balls of earlier shots are still bouncing when the next is fired.
        for (int shot = 0; shot < Shots.Length; shot++)
            props.Child(BallName(shot)).Scaled(1.25f).Showing(SportsGear.TennisBall);

        // The sounds take their times from the clip constants and so stay in step when a shot is
        // moved.
        gag.Soundtrack(LENGTH, [.. Shots.Select(time => (time, Sounds.Thud)), (FACE_HIT, Sounds.Boing), (SWAT, Sounds.Slap),
            (GUNNER_HIT, Sounds.Boing)]);
        gag.Offer<ScenarioSportsAttack>("sports_attack", "SportsAttack.Title", [GUARD_WINS, PRISIONER_WINS],
            zoom: new(0.05f, 1.15f, 0), fieldOfView: 29f, scanBox: new(4.4f, 2.4f, 2f));
    }

    /// <summary>
    /// The barrel is a child of the machine, so the clip can kick it back along its own axis while
    /// the carriage stands still.
    /// </summary>
    static void Cannon(SceneObject parent) =>
        parent.Child("Machine").At(Machine).Showing(Carriage).Child(BARREL).At(0, BARREL_HEIGHT, 0).Turned(0, -10).Showing(Barrel);

    /// <summary>
    /// Does not play on its own; Barrage sets off a burst at each shot. It blows to the right,
    /// roughly where the machine faces at a yaw of 88.
    /// </summary>
    static ParticleEmitter Smoke() => new()
    {
        Mesh = Emitters.Ball,
        IsLit = false,
        PlaysOnEnable = false,
        Burst = 5,
        Direction = Vector3.Right,
        Spread = 60f,
        Size = (0.14f, 0.26f),
        Lifetime = (0.25f, 0.4f),
        Drag = 4f,
    };
}
