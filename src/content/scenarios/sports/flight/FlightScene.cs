/*
 * Builds the escape at the foot of the wall: one still mesh for the frame, suitcase and wall
 * drawings, a jumper with wings and goggles, and an onlooker who scores him. Clips, times and
 * places come from FlightClips. Its name constants also name the feathers, bed, plan and scorecard
 * here, because the clips reach moving parts by name. The bed is kept out of the still mesh since
 * a clip stretches it.
 */
using static Cellwatch.Content.FlightClips;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>An escape over the wall by trampoline and home-made wings, which has yet to work.</summary>
static class FlightScene
{
    static Mesh RightWing => field ??= Wing.ToMesh();
    /// <summary>
    /// Scaling x by -1 mirrors the whole wing, boards and feathers together. Wing makes a new
    /// builder at each read, so this leaves the right wing as it is.
    /// </summary>
    static Mesh LeftWing => field ??= Wing.Scaled(-1, 1, 1).ToMesh();

    /// <summary>
    /// Four feathers fan out from 6 to 76 degrees downwards, the last two smaller. Their depths
    /// alternate between -0.1 and -0.11, so that neighbours which overlap do not lie in one plane.
    /// </summary>
    static ModelBuilder Wing => new ModelBuilder()
        .Add(Feather).Turned(0, 0, -6).At(-0.05f, 0.02f, -0.1f)
        .Add(Feather).Turned(0, 0, -30).At(-0.1f, 0, -0.11f)
        .Add(Feather).Turned(0, 0, -54).Scaled(0.9f).At(-0.18f, 0, -0.1f)
        .Add(Feather).Turned(0, 0, -76).Scaled(0.75f).At(-0.3f, 0, -0.11f)
        .Box(0.7f, 0.2f, 0.04f, Palette.Wood).At(-0.05f, -0.04f, -0.07f)
        .All();

    /// <summary>
    /// The shape is moved 0.36 along x, so the turns in Wing swing it about the origin and not
    /// about its own middle. The emitter throws the same mesh.
    /// </summary>
    static Mesh Feather => field ??=
        new ModelBuilder().Ellipsoid(0.42f, 0.13f, 0.025f, Palette.White, 6, 4).At(0.36f, 0, 0).ToMesh();

    static Mesh Goggles => field ??= new ModelBuilder()
        .Torus(0.085f, 0.028f, Palette.Soil, 10, 4).Turned(0, 90).At(0.1f, 0.27f, 0.265f).Mirrored()
        .Box(0.57f, 0.07f, 0.42f, Palette.Soil).At(0, 0.27f, -0.04f)
        .ToMesh();

    /// <summary>
    /// The rim is at height 0 and the middle only 0.01 below, so stretching the height lowers the
    /// middle and leaves the rim at the frame. Sagging counts on this depth; change both together.
    /// </summary>
    static Mesh Bed => field ??= new ModelBuilder().Lathe([(0.72f, 0), (0.2f, -0.01f), (0, -0.01f)], Palette.Navy, 16).ToMesh();

    /// <summary>
    /// The frame stands at the jumper's position and the star-shaped mark is at SplatAt, so both
    /// follow if those places in FlightClips are moved.
    /// </summary>
    static Mesh Launchpad => field ??= new ModelBuilder()
        .Group(frame => frame
            .Torus(0.8f, 0.1f, Palette.Blue, 16).At(0, BED_HEIGHT, 0)
            .Rod(new(0, 0, 0.86f), new(0, BED_HEIGHT, 0.8f), 0.045f, Palette.Iron).Around(6))
        .At(Jumper.Position)
        .Group(suitcase => suitcase
            .Box(0.7f, 0.5f, 0.22f, Palette.Red, 0.05f).On(0, 0, 0)
            .Box(0.06f, 0.52f, 0.24f, Palette.Cream).On(0.2f, 0, 0).Mirrored()
            .Torus(0.1f, 0.025f, Palette.Soil, 8, 4).Turned(0, 90).At(0, 0.52f, 0))
        .Turned(-20).At(1.55f, 0, 2.3f)
        .Group(chalk => chalk
            .Text("FREEDOM", 0.25f, Palette.Purple).At(0, 2.75f, 0)
            .Decal([(0, 3.8f), (0.3f, 3.42f), (0.1f, 3.42f), (0.1f, 3.05f), (-0.1f, 3.05f), (-0.1f, 3.42f), (-0.3f, 3.42f)],
                Palette.Purple)
            .Add(Signs.Tally(3)).At(0.45f, 2.3f, 0))
        .At(-1.4f, 0, 0)
        .Decal(Polygons.Star(0.95f, 0.55f, 9), Palette.Plaster.Darker(0.2f)).At(SplatAt)
        .ToMesh();

    static Mesh Scorecard => field ??=
        new ModelBuilder().Add(Signs.Board("2/10", 0.24f, Palette.White, Palette.Red)).At(-0.3f, 0.32f, 0.08f).ToMesh();
    static Mesh Plan => field ??= new ModelBuilder().Add(Signs.EscapePlan).Scaled(0.62f).At(0.1f, -0.12f, 0.11f).ToMesh();

    public static void Build(SceneObject day)
    {
        var gag = new Gag(day, "Flight", SportsGround.WallFoot);
        gag.Set.Showing(Launchpad);
        Actor jumper = gag.Player(Looks.Slim, Jumper, Flying).Holding(Side.Left, "WingLeft", LeftWing)
            .Holding(Side.Right, "WingRight", RightWing);
        jumper.Skull.Child("Goggles").Showing(Goggles);
        // Nothing is emitted on enabling; Flying starts the feathers by this child's name, for 1.3
        // s during the flapping and again at the splat.
        jumper.Chest.Child(FEATHERS).At(0, 0.3f, 0).Add(new ParticleEmitter
        {
            Mesh = Feather,
            PlaysOnEnable = false,
            Burst = 6,
            Rate = 9f,
            Area = new(0.9f, 0.2f, 0.1f),
            Spread = 100f,
            Size = (0.3f, 0.45f),
            Lifetime = (1.2f, 1.8f),
            Gravity = 2.5f,
            Drag = 2.5f,
            Spin = 160f,
        });
        // The card starts hidden, as in the Briefing pose, until Judging shows it.
        gag.Player(Looks.Professor, new(new(-1.55f, 0, 2.45f), 10), Judging)
            .Holding(Side.Left, PLAN, Plan).Holding(Side.Right, SCORE, Scorecard, isShown: false);

        gag.Props(Sagging).Child(BED).At(Jumper.Point(0, BED_HEIGHT, 0)).Showing(Bed);
        // Launchpad has a frame but no bed, so LeftBehind is given its own, at the same point and
        // without the sagging clip.
        gag.LeftBehind().At(Jumper.Point(0, BED_HEIGHT, 0)).Showing(Bed);

        // The springs sound at the same Bounces that make the bed sag, so sight and sound cannot
        // drift apart.
        gag.Soundtrack(LENGTH, [.. Bounces.Select(time => (time, Sounds.Boing)), (STALL, Sounds.Oops), (SPLAT, Sounds.Slap)]);
        gag.TickAt(0, 5.4f, 2.4f, size: 1.3f);
        gag.Offer<ScenarioSportsEscape>("sports_escape", "SportsEscape.Title", [CALL_GUARDS, TAKE_A_PAYMENT, LET_GO],
            zoom: new(0, 2.15f, 1.4f), fieldOfView: 24f, scanBox: new(4.4f, 4.4f, 2.8f));
    }
}
