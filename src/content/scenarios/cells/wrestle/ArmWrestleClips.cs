/*
 * Animates two arm wrestlers and two onlookers through a bout and its finish. Heave and Sip loop
 * during the bout; Lose, Win, Despair and Rejoice play the finish, all four timed by SLAM and
 * LANDED. The wrestlers' hands meet because Heaving and Relaxed both take their target from Clasp,
 * given the same progress at the same time. A change to the timing or progress of one wrestler's
 * clip therefore has to be made in the other's.
 */
using static Cellwatch.Content.ArmWrestleScene;
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>The wrestlers and their backers. Both wrestlers' clips have the same beats, so that their hands stay locked.</summary>
static class ArmWrestleClips
{
    // How far the locked hands have gone: 1 is the giant's on the table, -1 the veteran's.
    const float LEVEL = 0f, GAINING = -0.35f, ALMOST = -0.75f, BEATEN = 1f;

    // The beats of the finish, in seconds.
    const float PUSHED = 1f, RALLIED = 2.1f, SLAM = 2.5f, LANDED = 3.3f;

    /// <summary>
    /// Lasts 0.7 + 0.5 + 0.7 + 0.3 = 2.2 seconds, the same as Sip and with the same levels, so the
    /// two loops do not drift apart.
    /// </summary>
    public static Clip Heave => field ??= Act.From(Heaving(LEVEL)).Cue(CharacterEffects.Sweat)
        .To(0.7f, Heaving(GAINING).With(Faces.Angry)).Cue(CharacterEffects.Sweat)
        .To(0.5f, Heaving(LEVEL).With(Faces.Worried)).Hold(0.7f)
        .Loop(0.3f);

    public static Clip Sip => field ??= Act.From(Relaxed(LEVEL))
        .To(0.7f, Relaxed(GAINING).With(Faces.Smug).Gaze(-1f))
        .To(0.5f, Relaxed(LEVEL).With(Sipping)).Hold(0.7f)
        .Loop(0.3f);

    /// <summary>
    /// After the slam at 2.5 come a hold of 0.06, a flight of 0.4 and a fall of 3.3 - 2.5 - 0.46 =
    /// 0.34 seconds, which ends on LANDED. The two Travel keys carry him across the floor over that
    /// same span. His fingers are hidden in flight, since there is no longer a fist inside them.
    /// </summary>
    public static Clip Lose => field ??= Act.From(Heaving(LEVEL)).Cue(CharacterEffects.Sweat)
        .To(PUSHED, Heaving(ALMOST).With(Faces.Shouting)).Cue(CharacterEffects.Sweat)
        .To(0.2f, Faces.Grin).Until(RALLIED - 0.3f)
        .To(0.3f, Heaving(LEVEL).With(Faces.Shocked)).Until(SLAM - 0.1f)
        .To(0.1f, Heaving(BEATEN).With(Faces.Terrified), Easing.In).Sound(Sounds.Slap).Hold(0.06f).Sound(Sounds.Whoosh)
        .To(0.4f, Airborne.With(Faces.Terrified).Feet(0.35f, 0.1f).Lift(1.25f).Tip(-250f).Hide(FINGERS), Easing.Out)
        .Topple(OnBack.Tip(-450f), LANDED - SLAM - 0.46f)
        .Once()
        .At(SLAM, Pose.Empty.Travel(0f, 0f, 0f))
        .At(LANDED, Pose.Empty.Travel(Floored.X, 0f, Floored.Z, 10f), Easing.Out);

    /// <summary>
    /// Keeps the levels and times of Lose up to SLAM. He then looks up for the flight, and has his
    /// eyes down again at 2.5 + 0.2 + 0.3 + 0.3 = 3.3, just as the giant lands.
    /// </summary>
    public static Clip Win => field ??= Act.From(Relaxed(LEVEL))
        .To(PUSHED, Relaxed(ALMOST).With(Sipping))
        .To(0.2f, Sipping.Head(-24f)).Until(RALLIED - 0.3f)
        .To(0.3f, Relaxed(LEVEL).With(Faces.Sly).Gaze(-1f)).Until(SLAM - 0.1f)
        .To(0.1f, Relaxed(BEATEN).With(Faces.Shouting), Easing.In).Hold(0.2f)
        .To(0.3f, Faces.Happy.Head(-35f, -10f).Gaze(0f, 1f)).To(LANDED - SLAM - 0.5f, Pose.Empty.Head(8f, -20f).Gaze(0f, -1f))
        .Hold(0.25f)
        .To(0.22f, Airborne.With(Faces.Laughing).Lift(0.75f), Easing.Out).Sound(Sounds.Cheer)
        .To(0.18f, Champion.Crouch(0.1f), Easing.In).Turning(0.4f, -50f)
        .Once();

    public static Clip ShowOff => field ??= Act.From(Champion)
        .Repeat(3, 0.22f, Champion.Crouch(0.08f).Hand(Right, 0.46f, 1.42f, 0.05f).Brows(0f), Champion)
        .To(0.35f, Sipping).Hold(0.7f)
        .Loop(0.3f);

    public static Clip Root => field ??= Act.From(
            Stand.With(Faces.Shouting).Talking(0.5f).Head(-6f).Hand(Right, 0.52f, 1.72f, 0.15f).Hand(Left, -0.36f, 1f, 0.3f))
        .To(0.2f, Pose.Empty.Crouch(0.1f).Lean(10f).Hand(Right, 0.5f, 1.28f, 0.3f))
        .Loop(0.22f);

    public static Clip Fret => field ??= Act.From(Stand.With(Faces.Worried).Talking(0.4f).Hands(0.11f, 1.3f, 0.36f).Trembling())
        .To(0.4f, Pose.Empty.Hips(0.05f, -0.05f).Lean(8f, 0f, -6f)).Hold(0.4f)
        .To(0.25f, Faces.Straining.Hands(0.12f, 1.6f, 0.34f).Hips(-0.04f, -0.02f).Lean(-4f, 0f, 6f)).Hold(0.5f)
        .Loop(0.3f);

    /// <summary>
    /// Five rounds of Root at 0.42 seconds make 2.1, which fits before SLAM at 2.5; a sixth would
    /// overrun it.
    /// </summary>
    public static Clip Despair => field ??= Gasp(Act.From(Root.PoseAt(0f)).Play(Root, times: 5)).Once();
    /// <summary>
    /// A single round of Fret lasts 1.85 seconds, so he waits out the rest until SLAM.
    /// </summary>
    public static Clip Rejoice => field ??= Gasp(Act.From(Fret.PoseAt(0f)).Play(Fret))
        .GoTo(1.1f, 0.3f, Gait.Run.With(Faces.Laughing)).TurnTo(-10f).Once();

    /// <summary>
    /// The landing place is given in the space both wrestlers share, and turned into the giant's
    /// own because Travel moves him from his seat.
    /// </summary>
    static Vector3 Floored => Giant.Local(new(0.1f, 0f, 1.35f));

    static Pose Seated => field ??= SitOn(Furniture.SEAT_HEIGHT);
    /// <summary>
    /// Says nothing of the legs or the right arm, so it can be laid over Relaxed without loosening
    /// the locked hand.
    /// </summary>
    static Pose Sipping => field ??= Faces.Blissful.Mouth(0f, 0.3f, 0.5f).Head(-14f, -12f).Hand(Left, -0.16f, 1.28f, 0.3f)
        .Grip(Left, -25f, 30f).Finger(Left);

    /// <summary>
    /// Raised by the height of the seat, as he stands on his stool, with his feet close together to
    /// fit on it.
    /// </summary>
    static Pose Champion => field ??= Stand.With(Faces.Grin).With(Flex).Hand(Left, -0.55f, 1.2f, 0.25f).Head(-14f)
        .Feet(0.13f, yaw: 15f).Lift(Furniture.SEAT_HEIGHT);

    /// <summary>
    /// Swings the hands a quarter circle to either side. At 0 they are upright at height 1.2; at 1
    /// they are down at 0.95 and 0.3 further along z. The result is in the shared space, so each
    /// wrestler converts it with his own Local.
    /// </summary>
    static Vector3 Clasp(float gone) => new(0f, 0.95f + float.CosPi(gone / 2f) * 0.25f, float.SinPi(gone / 2f) * 0.3f - 0.06f);

    static Pose Heaving(float gone) => Seated.With(Faces.Straining).Feet(0.26f, 0.09f, 0.24f, yaw: 20f).Lean(0f, 0f, gone * -16f)
        .Head(-16f, 26f).Trembling(1.4f)
        .Reach(Left, Giant.Local(Clasp(gone) + new Vector3(0.01f, 0.02f, -0.05f))).Elbow(Left, -45f).Show(FINGERS)
        .Reach(Right, Giant.Local(new(0.36f, 0.92f, 0.3f)));

    static Pose Relaxed(float gone) => Seated.With(Faces.Bored).Lean(0f).Head(-10f, -22f).Hand(Left, -0.5f, 1.05f, 0.2f)
        .Reach(Right, Veteran.Local(Clasp(gone) + new Vector3(0f, 0f, 0.04f))).Elbow(Right, -45f);

    /// <summary>
    /// Holds the watching until SLAM, then spends 0.15 + 0.2 + 0.2 seconds on the shock and the
    /// remaining 0.25 lowering the head, so that the eyes come down at LANDED. It returns an
    /// unfinished Act for the callers to end.
    /// </summary>
    static Act Gasp(Act watching) => watching.Until(SLAM)
        .To(0.15f, Startled, Easing.Out).To(0.2f, Stand.With(Faces.Shocked).With(HandsOnHead).Head(-30f), Easing.In).Hold(0.2f)
        .To(LANDED - SLAM - 0.55f, Pose.Empty.Head(8f)).Hold(0.3f);
}
