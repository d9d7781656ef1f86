using static Cellwatch.Content.Palette;
using static Cellwatch.Content.Scenarios;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>
/// Three new arrivals: two have packed for a holiday, and the third is not stopping. Laid out in the world's own space.
/// </summary>
static class BusEscapeScene
{
    const string WALK = "Walk", RUN = "Character_RunConfident";

    /// <summary>
    /// The scenario's own timings: how far in time he trails his path, and how long he runs before the car meets him.
    /// </summary>
    const float TRAILING_SECONDS = 0.3f, FREEDOM_SECONDS = 2.4f;

    /// <summary>Just inside the door that faces the watch post, looking out.</summary>
    static Spot Doorway => EscapeVehicles.Parked.Moved(PrisonBus.WIDTH / 2f - 0.5f, 0f, PrisonBus.DOOR_Z).Turned(90f);

    static Vector3 Impact => Courtyard.OutsideGate.Point(0f, 0f, EscapeClips.SPRINT_SPEED * FREEDOM_SECONDS);

    public static SceneObject Build(SceneObject day)
    {
        SceneObject root = day.Child("Bus escape scenario"), cast = root.Child("Cast");
        // A tick of its own, since the escapist may end up streets away, and after a restart is still inside the bus.
        Markers.Tick.Instantiate(root.Transform).At(Courtyard.Gate.Point(0f, Courtyard.GATE_HEIGHT + 0.4f, 1f)).Scaled(1.2f);

        CurvyTrack track = Track(cast);
        var scenario = new ScenarioCourtyardBusEscape
        {
            m_data = new ScenarioData
            {
                clientId = "courtyard_bus_escape",
                title = "CourtyardBusEscape.Title",
                zoomInFOV = 22f,
                decisions =
                [
                    Bad(LET_GO, "CourtyardBusEscape.LetGo"),
                    Plain(SHOOT_STUN),
                    Good(CALL_GUARDS, "CourtyardBusEscape.CallGuards"),
                ],
            },
            m_interestPoint = root.Child("Interest").At(Courtyard.BusStop.Point(0f, 1.5f, 4f)).Transform,
            m_destroyOnCompleted = cast,
            m_busAnimator = EscapeVehicles.Bus(root),
            m_passenger1Animator = Passenger(cast, Looks.Gramps, Suitcase, () => FirstOff, Clips.IdleScratching),
            m_passenger2Animator = Passenger(cast, Looks.Bruno, Clutter.Duck, () => SecondOff, Clips.Idle),
            m_police1 = Policeman(cast, Looks.Constable, Side.Left),
            m_police2 = Policeman(cast, Looks.Trooper, Side.Right),
            m_policeCar = EscapeVehicles.PoliceCar(cast, Impact),
            m_splineController = track.m_splineController,
            m_curvyTrack = track,
            m_gateBottomSegment = track.m_checkpoints[0],
        };

        Actor escapist = Escapist(cast, scenario.EscapistShot);
        scenario.m_escapistAnimator = escapist.Helper;
        scenario.m_zoomPoint = escapist.Object.Child("Zoom").At(0f, 0.4f, 0f).With(new LeadingPoint()).Transform;
        scenario.m_scenarioCollider = escapist.Object.ScanBox(2.6f, 2.4f, 2.6f);
        scenario.m_scenarioCollider.Object.Hidden();

        // From the foot of the gate he goes at a climber's pace, and his next run is the getaway.
        track.CheckpointReachedEvent += _ =>
        {
            track.m_splineController.Speed = EscapeClips.CLIMB_SPEED;
            escapist.State(RUN, () => EscapeClips.Sprint);
        };
        return root.With(scenario);
    }

    static Clip FirstOff => field ??= EscapeClips.GetOff(-1.3f, 1.6f, yaw: 10f);
    static Clip SecondOff => field ??= EscapeClips.GetOff(0.9f, 1.5f, yaw: -15f);

    static Clip Homecoming => field ??= EscapeClips.BounceBack(left: 5.6f, back: Courtyard.Gate.Position.X - 0.9f - Impact.X);

    static Mesh Suitcase => field ??= new ModelBuilder()
        .Box(0.2f, 0.42f, 0.62f, Wood.Darker(0.15f), 0.04f).At(0.04f, -0.3f, 0f)
        .Box(0.22f, 0.44f, 0.06f, Cream).At(0.04f, -0.3f, 0.18f).MirroredInDepth()
        .ToMesh();

    static Actor Escapist(SceneObject cast, Action onShot) =>
        new Actor(cast, Looks.Spike, "Escapist").At(Doorway.Position).Turned(Doorway.Yaw).Shootable(onShot)
            .State(ShootableCharacter.ANIM_CHARACTER_TASERED, () => EscapeClips.Tasered, then: Actor.KNOCKED_OUT)
            .State(WALK, () => EscapeClips.SneakOut)
            .State(RUN, () => EscapeClips.Run)
            .State("Character-Climb", () => EscapeClips.Climb)
            .State("Character-Struggling", () => EscapeClips.Struggle)
            .State("Character-Crossing", () => EscapeClips.Cross)
            .State("Character-HitByCar", () => Homecoming, then: Actor.KNOCKED_OUT);

    static AnimatorHelper Passenger(SceneObject cast, Look look, Mesh luggage, Func<Clip> getOff, Clip idle) =>
        new Actor(cast, look).At(Doorway.Position).Turned(Doorway.Yaw).Holding(Side.Left, "Luggage", luggage)
            .State(WALK, getOff).State("Character_Idle_01", idle).Helper;

    /// <summary>
    /// The two come from either side, each the other's mirror image, and meet in mid-air under the escapist's feet.
    /// </summary>
    static AnimatorHelper Policeman(SceneObject cast, Look look, Side side)
    {
        SceneObject post = cast.Child("Police post").At(Courtyard.Gate.Moved(0f, 0f, 0.9f).Turned(180f))
            .Scaled(-(int)side, 1f, 1f).Hidden();
        return new Actor(post, look).At(-0.6f, 0f, 0f).Turned(70f).Idling(Clips.Watching)
            .State("Police-RunningEscape", () => EscapeClips.Leap)
            .State("Police_RunMissIdle", () => Clips.Rant)
            .State("Character-CheeringImproved", () => EscapeClips.TurnAndCheer, then: Actor.IDLE)
            .Helper;
    }

    /// <summary>From the bus to the foot of the gate, and straight up it.</summary>
    static CurvyTrack Track(SceneObject cast)
    {
        const float TOP = Courtyard.GATE_HEIGHT - EscapeClips.BELOW_TOP + EscapeClips.CLIMB_SPEED * TRAILING_SECONDS;
        var foot =
            new PathPoint(Courtyard.Gate.Point(0f, 0f, EscapeClips.GATE_GAP)) { HandleIn = Vector3.Zero, HandleOut = Vector3.Zero };
        var top = new PathPoint(foot.Position with { Y = TOP });
        SplinePath path = cast.Child("Escape route").Add(new SplinePath
        {
            Points =
            [
                new(Doorway.Point(0f, 0f, EscapeClips.STEP_OUT)),
                new(Courtyard.Gate.Point(0f, 0f, 6f)),
                new(Courtyard.Gate.Point(0f, 0f, 3f)),
                foot,
                top,
            ],
        });
        SceneObject leader = cast.Child("Leader");
        return leader.Add(new CurvyTrack
        {
            m_splineController = leader.Add(new PathFollower { Path = path, Speed = EscapeClips.RUN_SPEED, IsPaused = true }),
            m_checkpoints = [foot, top],
        });
    }
}
