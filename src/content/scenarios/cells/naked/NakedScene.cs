/*
 * Puts a streaker on a loop of track, with a hidden guard waiting beside it to hand him a
 * jumpsuit. Build lays the path, makes the runner, starts him on it and then gives track, runner,
 * guard and path points to ScenarioCellNaked. Bolting is added last and watches that scenario for
 * a call to the guards. The characters' states play clips from NakedClips, which show and hide
 * props by the names declared here.
 */
using static Cellwatch.Content.Scenarios;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>A prisoner has come straight from the showers to run laps, in a bath cap and a mosaic.</summary>
static class NakedScene
{
    /// <summary>
    /// The jumpsuit and the bubbles must carry these exact names on the characters, since
    /// OfferClothes hides the one and the running clips show the other by name.
    /// </summary>
    public const string JUMPSUIT = "Jumpsuit", BUBBLES = "Bubbles", BRUSH = "Brush";

    /// <summary>Slow enough for a hand on a mouse.</summary>
    public const float SPEED = 1.9f;

    /// <summary>
    /// One white ball is set 0.3 from the axis and then copied round it 12 times, 30 degrees apart,
    /// to make the frill. The tilt comes after All so that dome and frill lean together.
    /// </summary>
    static Mesh BathCap => field ??= new ModelBuilder()
        .Dome(0.34f, Palette.Pink).Scaled(1f, 0.75f, 1f).At(0f, -0.08f, -0.02f)
        .Sphere(0.06f, Palette.White, 5, 3).At(0f, -0.08f, 0.3f).Around(12)
        .All().Turned(0f, -12f)
        .ToMesh();

    /// <summary>
    /// The origin is where the hand holds it: the handle runs from 0.1 below to 0.45 above, and the
    /// head is centred at 0.55.
    /// </summary>
    static Mesh Brush => field ??= new ModelBuilder()
        .Capsule(new(0f, -0.1f, 0f), new(0f, 0.45f, 0f), 0.032f, Palette.Blue, 5, 1)
        .Box(0.17f, 0.26f, 0.06f, Palette.Blue, 0.025f).At(0f, 0.55f, 0f)
        .Box(0.14f, 0.22f, 0.09f, Palette.White).At(0f, 0.55f, 0.07f)
        .ToMesh();

    /// <summary>On a hanger, whose hook is the origin.</summary>
    static Mesh Jumpsuit => field ??= new ModelBuilder()
        .Rod(Vector3.Zero, new(0f, -0.2f, 0f), 0.02f, Palette.Iron, 4)
        .Extrusion(
            [(0f, -0.26f), (0.1f, -0.14f), (0.42f, -0.28f), (0.35f, -0.46f), (0.21f, -0.4f), (0.25f, -1.15f),
                (0.05f, -1.15f), (0f, -0.78f)],
            0.06f, Palette.Orange).Mirrored()
        .Box(0.13f, 0.06f, 0.07f, Palette.White).At(-0.1f, -0.38f, 0f)
        .Box(0.46f, 0.05f, 0.07f, Palette.Orange.Darker(0.2f)).At(0f, -0.66f, 0f)
        .ToMesh();

    /// <summary>
    /// Runner and track need each other: the runner's shot callback stops the track, and the track
    /// is made from the runner. The callback therefore captures the variable, which is filled in on
    /// the next line, and must not run before that.
    /// </summary>
    public static void Build(SceneObject day)
    {
        RunningLoop loop = CellBlock.Naked;
        SceneObject root = day.Child("Naked").At(loop.Center);
        SplinePath path = Laps.Path(root, loop);
        CurvyTrack track = null!;
        Actor runner = Streaker(root, onShot: () => track.StopMoving());
        track = Laps.Run(runner, path, SPEED, 0f, Laps.NEAR_RIGHT, Laps.NEAR);
        Laps.CoverWithScanBox(root, loop);
        ScenarioCellNaked scenario = root.Add(new ScenarioCellNaked
        {
            m_data = new ScenarioData
            {
                clientId = "cell_naked",
                title = "CellNaked.Title",
                zoomInFOV = 26f,
                decisions = [Bad(LET_GO, "CellNaked.LetGo"), Plain(SHOOT_STUN), Good(CALL_GUARDS, "CellNaked.Guards")],
            },
            m_curvyTrack = track,
            m_nakedGuy = runner.Helper,
            m_guard = Valet(root).At(path.Points[Laps.NEAR].Position + new Vector3(1.5f, 0f, 0.15f)).Object.Require<Guard>(),
            m_guardAppearSegment = path.Points[Laps.NEAR_RIGHT],
            m_zoomPoint = root.Child("Zoom").With(new FollowingPoint(0.8f, runner)).Transform,
            m_destroyOnCompleted = runner.Object,
        });
        // Needs both the finished scenario and the runner, so it comes after them. It checks the
        // chosen action each frame, and on a call for the guards raises his speed from 1.9 to 4.4
        // once and switches itself off.
        runner.Object.Add(new Bolting(scenario, runner));
    }

    /// <summary>
    /// The look is a changed copy, so Looks.Runner itself keeps its own hair and beard.
    /// </summary>
    static Actor Streaker(SceneObject root, Action onShot)
    {
        Actor runner = new Actor(root, Looks.Runner with { Hair = Hair.Bald, Beard = Beard.Moustache }, "Streaker")
            .Holding(Side.Left, BRUSH, Brush).Idling(NakedClips.Prance).Shootable(onShot)
            .State(Bolting.STATE, () => NakedClips.Bolt)
            .State("Character-Nervous", () => NakedClips.Bashful)
            .State("Character-GetDressed", () => NakedClips.GetDressed, then: "Sulking")
            .State("Sulking", () => NakedClips.Sulk);
        runner.Crown.Child("Bath cap").Showing(BathCap);
        // Starts hidden and is brought into view by Prance and Bolt. It hangs from his object, not
        // from a hand or the chest, so the swing of the gait does not shake it.
        runner.Object.Child(BUBBLES).At(0f, 1.2f, -0.3f).Hidden().Add(new ParticleEmitter
        {
            Mesh = Emitters.Ball,
            Colors = [Palette.White, Palette.Glass],
            Rate = 9f,
            Area = new(0.25f, 0.4f, 0.1f),
            Size = (0.1f, 0.24f),
            Speed = (0.2f, 0.6f),
            Lifetime = (0.8f, 1.3f),
        });
        return runner;
    }

    /// <summary>
    /// Build places him 1.5 to the side of the near path point. He holds the suit in his left hand,
    /// the one that Waiting and Blindfolded pose for it.
    /// </summary>
    static Actor Valet(SceneObject root)
    {
        Actor guard = Guards.Place(root, Looks.Rookie).Turned(-45f).Hidden().Holding(Side.Left, JUMPSUIT, Jumpsuit)
            .State(Guard.ANIM_IDLE, () => NakedClips.LieInWait)
            .State(Guard.ANIM_CHARACTER_GUARDWAIT, () => NakedClips.OfferClothes, then: Guard.ANIM_CHARACTER_GUARDWAITIDLE);
        guard.Animator.HeldTargets.Add(JUMPSUIT);
        return guard;
    }
}
