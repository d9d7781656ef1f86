namespace Cellwatch.Content;

/// <summary>The stolen bus: rocked, opened, and driven from its stop through the gate and up the side street.</summary>
static class StolenBusClips
{
    public const string DRIVER = "Driver";

    /// <summary>The point that the view follows. It runs ahead to the gate, so that the player sees the crash coming.</summary>
    public const string LOOKOUT = "Lookout";

    const string BODY = "Body";

    /// <summary>The side street's right lane, where the gatepost does not hide the bus.</summary>
    const float LANE_X = 8.5f;

    public static Clip Shaking => field ??= ThiefClips.Heaves
        .Aggregate(Clip.Looping(ThiefClips.HEAVING_SECONDS), (clip, beat) => clip.At(beat.Time, Crowbar.Heaved(beat.Heave)))
        .On(0.5f, Rattle).On(1f, Rattle).On(1.5f, Rattle);

    // The view is on the door, so the cars go unnoticed. They stay away: the gate will be lying in their lane.
    public static Clip Opening => field ??= Clip.Once(0.55f)
        .On(0f, _ => GameplayEvents.SendStopCarsEvent())
        .On(0f, CharacterEffects.Sound(Sounds.Whoosh))
        .Playing(Crowbar.Springing, 0f, 0.5f)
        .At(0f, PrisonBus.DoorsShut.With(Rocked(0f, 4f)))
        .At(0.2f, Rocked(0f, -3f))
        .At(0.35f, PrisonBus.DoorsOpen, Easing.Overshoot)
        .At(0.55f, Rocked(0f));

    public static Clip Closing => field ??= Clip.Once(1.2f)
        .At(0f, PrisonBus.DoorsOpen.With(Rocked(0f)).Hide(DRIVER))
        .At(0.25f, PrisonBus.DoorsShut.With(Rocked(0f, -3f)), Easing.In)
        .On(0.25f, CharacterEffects.Sound(Sounds.Thud))
        .At(0.35f, Pose.Empty.Move(DRIVER, 0.8f, 0f).Show(DRIVER))
        .At(0.6f, Driving.With(Rocked(0f, 2f)), Easing.Overshoot)
        .On(0.55f, CharacterEffects.Sound(Sounds.Honk))
        .Playing(Revving, 0.7f, 1.2f);

    /// <summary>It backs off for a run-up, and ends with its nose on the gate.</summary>
    public static Clip Charging => field ??= Clip.Once(2.1f)
        .At(0f, Driving.With(Along(0f)).With(Rocked(0f)))
        .At(0.4f, Rocked(2f))
        .At(0.8f, Along(-1.6f))
        .Playing(Revving, 0.8f, 1.15f)
        .At(1.15f, Along(-1.6f).With(Leading(0f)))
        .At(1.7f, Leading(4f))
        .On(1.15f, CharacterEffects.Sound(Sounds.Whoosh))
        .At(1.5f, Rocked(-6f), Easing.Out)
        .At(2.1f, AtTheGate.With(Rocked(-3f)).With(Leading(1.5f)), Easing.In);

    /// <summary>It bounds over the wreck and the road, and pulls up in the mouth of the side street.</summary>
    public static Clip BreakingOut => field ??= Clip.Once(2f)
        .On(0f, CharacterEffects.Sound(Sounds.Crash))
        .At(0f, Driving.With(AtTheGate).With(Rocked(4f)).With(Leading(1.5f)))
        .At(0.2f, Rocked(-2f))
        .At(0.45f, Passing(6.8f, 17.4f, yaw: -14f, rolled: 8f, height: 0.8f, pitch: -10f).With(Leading(-1.5f)), Easing.Linear)
        .At(0.85f, Passing(7f, 21.2f, yaw: 14f, rolled: 12f, pitch: 2f), Easing.Flow)
        .On(0.85f, CharacterEffects.Sound(Sounds.Thud))
        .At(0.9f, Rocked(3f, 9f))
        .At(1.2f, Passing(8f, 24.2f, yaw: 14f, rolled: 15f, height: 0.2f), Easing.Flow)
        .At(1.3f, Rocked(0f, -7f))
        .At(1.7f, Rocked(3f, 3f))
        .At(2f, InTheSideStreet.With(Rocked(0f)).With(Leading(-2f)), Easing.Out);

    public static Clip Leaving => field ??= Clip.Once(3.2f)
        .On(0.1f, CharacterEffects.Sound(Sounds.Honk))
        .At(0f, Driving.With(InTheSideStreet).With(Rocked(0f)))
        .At(0.5f, Rocked(-5f))
        .At(2.5f, Pose.Empty.Scale(Pose.SELF, 1f))
        .At(3.2f, Passing(LANE_X, 60f, yaw: 0f, rolled: 50f).Scale(Pose.SELF, 0.01f), Easing.In);

    static Action<SceneObject> Rattle => Gags.HeardInFocus(Sounds.Thud);

    static Pose Driving => Pose.Empty.Show(DRIVER).Move(DRIVER, 0f, 0f).Show(GetawayEffects.EXHAUST);

    static Pose AtTheGate =>
        Along(Vector3.Distance(Courtyard.BusStop.Position, Courtyard.Gate.Position) - PrisonBus.LENGTH / 2f - 0.4f);

    static Pose InTheSideStreet => Passing(LANE_X, 27f, yaw: 0f, rolled: 18f);

    static Clip Revving => field ??= Clip.Looping(0.12f).At(0f, Rocked(-0.6f, 0.8f)).At(0.06f, Rocked(0.4f, -0.8f));

    static Pose Leading(float distance) => Pose.Empty.Move(LOOKOUT, 0f, 0f, distance);

    static Pose Rocked(float pitch, float roll = 0f) => Pose.Empty.Turn(BODY, pitch, 0f, roll);

    /// <summary>On the straight line from the stop to the gate.</summary>
    static Pose Along(float distance)
    {
        Vector3 place = Courtyard.BusStop.Point(0f, 0f, distance);
        return Passing(place.X, place.Z, Courtyard.BusStop.Yaw, distance);
    }

    static Pose Passing(float x, float z, float yaw, float rolled, float height = 0f, float pitch = 0f) => Wheels
        .Rolled(rolled, PrisonBus.WHEEL_RADIUS)
        .Move(Pose.SELF, new Vector3(x, height, z) - Courtyard.BusStop.Position)
        .Turn(Pose.SELF, pitch, yaw - Courtyard.BusStop.Yaw);
}
