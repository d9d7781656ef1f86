/*
 * Builds the chase: a closed path round the hall, two actors running on it, and the scenario
 * component that holds their tracks, cameras and dialogue. Build makes the path first, because
 * Chaser measures his leap from it, and Laps.Run then sets both men on it. They run at the same
 * SPEED and start GAP apart, and the leap is right only while that distance holds. Each man
 * carries his own pudding; the clips hide one and show the other to pass it across.
 */
using static Cellwatch.Content.Scenarios;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>A thin man has stolen a pudding, and its owner is after him with a frying pan.</summary>
static class ChaseScene
{
    /// <summary>
    /// Names the held object in both men's hands, and is the target by which ChaseClips moves,
    /// hides and shows it.
    /// </summary>
    public const string PUDDING = "Pudding";
    /// <summary>
    /// Shared by both PathFollowers and both running gaits. Giving the men different speeds would
    /// change the gap and spoil the landing of the tackle.
    /// </summary>
    public const float SPEED = 2.4f;

    /// <summary>The frying pan leans outwards in his fist, so that it keeps clear of his face while he pleads.</summary>
    public const float PAN_TILT = 60f;

    /// <summary>How far the chaser is behind, along the track.</summary>
    const float GAP = 1.55f;

    /// <summary>
    /// The profiles are pairs of radius and height. The brown top starts at radius 0.175 where the
    /// yellow is 0.17 wide, so it lies just outside it and the two do not flicker.
    /// </summary>
    static Mesh Pudding => field ??= new ModelBuilder()
        .Lathe([(0f, 0f), (0.16f, 0f), (0.29f, 0.05f), (0f, 0.04f)], Palette.White, 12)
        .Lathe([(0.21f, 0.04f), (0.16f, 0.24f)], Palette.Yellow, 10)
        .Lathe([(0.175f, 0.2f), (0.15f, 0.3f), (0f, 0.31f)], Palette.HairBrown, 10)
        .Sphere(0.06f, Palette.Red, 6, 4).At(0f, 0.36f, 0f)
        .All().At(0f, 0.08f, 0f)
        .ToMesh();

    /// <summary>
    /// Built upright and then tilted as a whole, so a pose that wants the pan straighter has to
    /// turn the hand back by part of PAN_TILT. The dish, 0.27 in radius and centred at 0.53,
    /// reaches down to 0.26 and so overlaps the handle, which ends at 0.3.
    /// </summary>
    static Mesh FryingPan => field ??= new ModelBuilder()
        .Capsule(new(0f, -0.1f, 0f), new(0f, 0.3f, 0f), 0.042f, Palette.Red, 6, 1)
        .Lathe([(0f, 0f), (0.21f, 0f), (0.27f, 0.08f), (0.24f, 0.08f)], Palette.Ink.Lighter(0.1f), 12).Turned(0f, 90f)
        .At(0f, 0.53f, -0.04f)
        .Lathe([(0.24f, 0.08f), (0.2f, 0.02f), (0f, 0.02f)], Palette.Iron, 12).Turned(0f, 90f).At(0f, 0.53f, -0.04f)
        .All().Turned(0f, 0f, -PAN_TILT)
        .ToMesh();

    public static void Build(SceneObject day)
    {
        RunningLoop loop = CellBlock.Chase;
        // The actors go under cast, which is handed over as m_destroyOnCompleted; the path, the
        // cameras and the points hang from root and are not part of it.
        SceneObject root = day.Child("Chase").At(loop.Center), cast = root.Child("Cast");
        SplinePath path = Laps.Path(root, loop);
        Actor thief = Thief(cast), chaser = Chaser(cast, path);
        Laps.CoverWithScanBox(root, loop);
        // The thief starts at distance GAP and the chaser at 0. The thief's checkpoints are the
        // near and far points and the chaser's are the left and right ones, which are also the two
        // points the cameras are paired with.
        root.Add(new ScenarioCellChase
        {
            m_data = new ScenarioData
            {
                clientId = "cell_chase",
                title = "CellChase.Title",
                zoomInFOV = 28f,
                dialogueFOV = 20f,
                dialogueContainer = Dialogues.TwoQuestions("CellChase", guiltyAfter: (true, false)),
                decisions = [Bad(LET_GO, "CellChase.LetGo"), Plain(INVESTIGATE), Good(CALL_GUARDS, "CellChase.Guards")],
            },
            m_prisonerOneAnimatorHelper = thief.Helper,
            m_prisonerTwoAnimatorHelper = chaser.Helper,
            // A tackle is seen from the side, and an arrest from the front.
            m_prisonerOneCurvyTrack = Laps.Run(thief, path, SPEED, GAP, Laps.NEAR, Laps.FAR),
            m_prisonerTwoCurvyTrack = Laps.Run(chaser, path, SPEED, 0f, Laps.LEFT, Laps.RIGHT),
            m_checkPointCameras =
            [
                new(root.CloseUp(new(6f, 3.3f, 5.8f), new(2f, 0.95f, -1.1f), 45f), path.Points[Laps.LEFT], flip: true),
                new(root.CloseUp(new(0.3f, 3.7f, 8.4f), new(-0.95f, 0.85f, 0.5f), 46f), path.Points[Laps.RIGHT], flip: false),
            ],
            m_zoomPoint = root.Child("Zoom").With(new FollowingPoint(0.75f, thief, chaser)).Transform,
            m_dialoguePoint = root.Child("Dialogue").With(new FollowingPoint(0f, chaser)).Transform,
            m_destroyOnCompleted = cast,
        });
    }

    static Actor Thief(SceneObject cast)
    {
        Actor thief = new Actor(cast, Looks.Slim with { HairColor = Palette.HairBlond }, "Thief")
            .Holding(Side.Right, PUDDING, Pudding)
            .State("Character-DesperateRun", () => ChaseClips.Flee)
            .State("Character-FallOverTackled", () => ChaseClips.Flattened, then: "Pinned")
            .State("Pinned", () => ChaseClips.Pinned)
            .State("Idle-Laugh", () => ChaseClips.PullUp, then: "Gloating")
            .State("Gloating", () => ChaseClips.Gloat);
        // Flattened leaves the pudding hidden and Pinned does not mention it, so its state has to
        // carry over from one clip to the next.
        thief.Animator.HeldTargets.Add(PUDDING);
        return thief;
    }

    static Actor Chaser(SceneObject cast, SplinePath path)
    {
        // The loop is the same when turned half round, so one leap fits both of the thief's checkpoints.
        Vector3 heading = path.LocalTangentAt(path.Length - GAP);
        // With the thief at distance 0, the chaser is GAP behind him, which on a closed path is
        // Length - GAP. The yaw comes from the tangent there, with 0 degrees along +z.
        var takeOff = new Spot(path.LocalPointAt(path.Length - GAP), MathF.Atan2(heading.X, heading.Z) * Maths.TO_DEGREES);
        // The thief slides on by SPRAWL as he falls, so the aim is that much past the checkpoint,
        // put into the chaser's own frame. On a straight stretch it would be 1.55 + 0.35 = 1.9
        // straight ahead.
        Vector3 landing = takeOff.Local(path.LocalPointAt(0f) + path.LocalTangentAt(0f) * ChaseClips.SPRAWL);

        Actor chaser = new Actor(cast, Looks.Patch, "Chaser").Questionable()
            .Holding(Side.Right, "Frying pan", FryingPan)
            .Holding(Side.Left, PUDDING, Pudding, isShown: false)
            .State("Character-Running", () => ChaseClips.Pursue)
            .State("Character-Idle-Stand-001", () => ChaseClips.Puffed)
            .State("Character-RunningTackle", () => ChaseClips.Tackle(landing), then: "Feasting")
            .State("Feasting", () => ChaseClips.Feast);
        // Tackle shows this pudding, which starts hidden, and Feast relies on its still being
        // there.
        chaser.Animator.HeldTargets.Add(PUDDING);
        return chaser;
    }
}
