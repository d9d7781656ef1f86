/*
 * Builds the karate scene on the right court: mat, bricks, two actors with belts, the plank in two
 * halves, a spare and splinters. The props are driven by the Planks clip, which looks up
 * HALF_LEFT, HALF_RIGHT, SPARE and SPLINTERS by name, while the pupil's clip scales the mesh held
 * as SORE. The plank that breaks and the spare share the same Half mesh, so one can stand in for
 * the other.
 */
using static Cellwatch.Content.BreakingClips;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>Karate on the planks of the prison's benches. The pupil hurts his hand; the master needs one finger.</summary>
static class BreakingScene
{
    /// <summary>
    /// The pile holds planks at heights 0.08 and 0.2, turned by 70 degrees. The moving spare starts
    /// at 0.32 with the same turn, so it looks like the top of the pile.
    /// </summary>
    static Mesh Dojo => field ??= new ModelBuilder()
        .Tile(3.7f, 2.3f, Palette.Red).At(0.15f, 0.024f, -0.1f)
        .Tile(3.4f, 2f, Palette.Cream).At(0.15f, 0.028f, -0.1f)
        .Group(bricks => bricks
            .Box(0.26f, 0.19f, 0.46f, Palette.Steel, 0.02f).On(0, 0, 0).Repeated(2, 0, 0.4f)
            .Box(0.28f, 0.19f, 0.42f, Palette.Steel.Lighter(0.25f), 0.02f).On(0, 0.2f, 0))
        .At(0.62f, 0, 0).Mirrored().At(PlankAt with { Y = 0 })
        .Add(Plank).At(SpareAt with { Y = 0.08f }).Turned(70).Repeated(2, 0.04f, 0.12f)
        .Add(Half).Turned(150).On(-0.7f, 0.03f, 1f).Add(Half).Turned(-20).On(1.05f, 0.03f, 0.8f)
        .ToMesh();

    /// <summary>Half a plank, from its jagged end at the origin along x.</summary>
    static Mesh Half => field ??= new ModelBuilder()
        .Extrusion([(0.06f, -0.18f), (0.7f, -0.18f), (0.7f, 0.18f), (-0.06f, 0.18f), (0.07f, 0.07f), (-0.07f, -0.07f)], 0.11f,
            Palette.Wood).Turned(0, 90)
        .Cylinder(0.025f, 0.12f, Palette.Iron, 5).At(0.6f, 0, 0.09f).MirroredInDepth()
        .ToMesh();

    /// <summary>
    /// A half turn maps the jagged edge onto itself, for example (0.07, 0.07) onto (-0.07, -0.07),
    /// so the two halves fit without a gap. Keep that symmetry when changing the outline.
    /// </summary>
    static Mesh Plank => field ??= new ModelBuilder().Add(Half).Around(2).ToMesh();

    static Mesh SoreHand => field ??= SportsGear.OpenHand.Scaled(0.6f).Painted(Palette.Red).ToMesh();

    static Mesh BlackBelt => field ??= new ModelBuilder()
        .Torus(0.235f, 0.05f, Palette.Ink, 10, 4).Scaled(1.08f, 1.2f, 0.85f)
        .Box(0.08f, 0.28f, 0.04f, Palette.Ink).Turned(0, 0, 25).At(0.07f, -0.12f, 0.25f).Mirrored()
        .ToMesh();

    static Mesh Tea => field ??= Kitchenware.Teacup(Palette.Teal).At(0, 0.05f, 0.06f).ToMesh();

    public static void Build(SceneObject day)
    {
        var gag = new Gag(day, "Breaking", SportsGround.RightCourt);
        gag.Set.Showing(Dojo);
        Actor pupil = gag.Player(Looks.Knot with { Extras = Extras.Headband }, Pupil, Chopping)
            .Holding(Side.Right, SORE, SoreHand);
        // Hung on the chest so that the belt follows the pupil's bending and leaning.
        pupil.Chest.Child("Belt").Showing(BlackBelt);
        Actor master = gag.Player(Looks.Gramps with { Extras = Extras.Headband, Accent = Palette.Ink }, Master, Tapping)
            .Holding(Side.Left, "Tea", Tea);
        master.Chest.Child("Belt").Scaled(0.88f).Showing(BlackBelt);

        SceneObject props = gag.Props(Planks), plank = props.Child(PLANK).At(PlankAt);
        plank.Child(HALF_RIGHT).Showing(Half);
        // The half turn sits on a child of its own, because the clip sets the turn of HALF_LEFT
        // itself and the two must add up.
        plank.Child(HALF_LEFT).Child("Turned").Turned(180).Showing(Half);
        props.Child(SPARE).Showing(Plank);
        // Waits for the clip to set it off at SNAP; the splinters are small copies of the half
        // plank.
        props.Child(SPLINTERS).At(PlankAt).Add(new ParticleEmitter
        {
            Mesh = Half,
            PlaysOnEnable = false,
            Burst = 16,
            Spread = 55f,
            Size = (0.15f, 0.35f),
            Speed = (3f, 5.5f),
            Lifetime = (1f, 1.4f),
            Gravity = 10f,
            Spin = 600f,
            Floor = 0.05f,
        });
        gag.LeftBehind().At(PlankAt).Showing(Plank);

        // The whoosh comes 0.2 s ahead of the chop, and the boing at 2.5 falls in the pupil's leap
        // of pain.
        gag.Soundtrack(LENGTH, (CHOP - 0.2f, Sounds.Whoosh), (CHOP, Sounds.Thud), (CHOP + 0.6f, Sounds.Boing),
            (SNAP, Sounds.Crash), (STAMP, Sounds.Whoosh));
        gag.Offer<ScenarioSportsBreaking>("sports_breaking", "SportsBreaking.Title", [CALL_FOR_HELP, CALL_GUARDS, JOIN_IN],
            zoom: new(0.1f, 1.15f, -0.2f), fieldOfView: 23.5f, scanBox: new(3.4f, 2.2f, 2f));
    }
}
