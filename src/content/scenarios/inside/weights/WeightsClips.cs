/*
 * Times the weightlifting gag as three loops of one length: Lifting for the lifter, Coaching for
 * the man beside him, and LastStraw for the bar, the hole and the butterfly. Nothing attaches the
 * bar to the hands. They stay together because Lifting and LastStraw reach the same places,
 * through Gripping and Bar, at the same times, so a change of timing in one has to be made in the
 * other.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>The lift, the last straw, and the lifter driven into the floor like a nail.</summary>
static class WeightsClips
{
    public const string BAR = "Bar", HOLE = "Hole", BUTTERFLY = "Butterfly";
    public const float PLATE_RADIUS = 0.5f;
    public const float CLEANED = 1.5f, ALOFT = 2.3f, CRASH = 4.75f, SPRUNG = 6.2f, LENGTH = 7.6f;
    /// <summary>
    /// HEAVE, JERK and GIVING are set back from the event they lead to. The pull starts at 1.5 -
    /// 0.4 = 1.1 s, so a move of 0.4 s ends exactly on CLEANED, and GIVING at 4.6 s leaves 0.15 s
    /// for the fall to CRASH.
    /// </summary>
    const float HEAVE = CLEANED - 0.4f, JERK = ALOFT - 0.4f, LANDED = 3.8f, GIVING = CRASH - 0.15f;

    /// <summary>
    /// The acting ends at 6.2 + 0.35 + 0.3 + 0.3 = 7.15 s, and LoopOf uses the remaining 0.45 s to
    /// return to the first pose. Acting that ran past 7.6 s would make it throw.
    /// </summary>
    public static Clip Lifting => field ??= Act.From(Gripping(Stooped, OnFloor))
        .To(0.3f, Gripping(Stooped.With(Faces.Straining).Trembling(2f), OnFloor)).Cue(CharacterEffects.Sweat).Until(HEAVE)
        .To(0.4f, Gripping(Braced.Crouch(0.12f).Lean(-10f), AtChest)).Cue(CharacterEffects.Sweat).Until(JERK)
        .To(0.2f, Gripping(Braced.Crouch(0.08f).Lean(-12f), PastNose), Easing.In)
        .To(0.2f, Aloft, Easing.Out)
        .To(0.25f, Faces.Grin.Trembling(0.6f)).Until(LANDED - 0.6f)
        .To(0.25f, Faces.Worried.Gaze(1f, 1f)).Cue(CharacterEffects.Sweat).Until(LANDED)
        .To(0.1f, Faces.Shocked.Gaze(1f, 1f).Trembling(0f)).Hold(0.3f)
        .To(0.15f, Faces.Terrified.Trembling(3f).Feet(0.3f, yaw: -30f)).Until(GIVING)
        .To(0.15f, Sunk, Easing.In).Cue(CharacterEffects.Dust).Cue(CharacterEffects.Stars)
        .To(0.4f, Pose.Empty.Head(-16f, 0f, 10f).Hands(0.52f, 1.55f, 0.2f)).To(0.4f, Pose.Empty.Head(-16f, 0f, -10f))
        .To(0.25f, Faces.Angry.Head(-16f).Trembling(2f)).Until(SPRUNG)
        .To(0.35f, Airborne.With(Faces.Shocked).Lift(0.75f), Easing.Out)
        .To(0.3f, Crouch.With(Faces.Dazed), Easing.In).Cue(CharacterEffects.Dust)
        .To(0.3f, Stand.With(Flex).With(Faces.Angry))
        .LoopOf(LENGTH);

    public static Clip Coaching => field ??= Act.From(Urging)
        .Repeat(4, 0.26f, Urging.Crouch(0.12f).Hands(0.4f, 1f, 0.3f), Urging).Until(ALOFT)
        .To(0.25f, Stand.With(ArmsRaised).With(Faces.Laughing), Easing.Overshoot).Until(LANDED - 0.6f)
        .To(0.3f, Stand.With(Pleading).With(Faces.Happy).Head(-20f, 25f, 10f).Gaze(1f, 1f)).Until(GIVING)
        .To(0.25f, Startled, Easing.Out)
        .To(0.2f, Stand.With(HandsOnHead).With(Faces.Worried).Head(6f, 22f).Gaze(1f, -1f), Easing.In).Hold(0.5f)
        .To(0.3f, Stand.With(HandsOnHips).With(Faces.Blissful).Mouth(-0.6f).Hand(Left, -0.08f, 1.6f, 0.33f).Elbow(Left, 0f))
        .Repeat(3, 0.2f, Pose.Empty.Nod(0f, 12f), Pose.Empty.Nod(0f, -12f))
        .LoopOf(LENGTH);

    /// <summary>
    /// The bar's keys come first and the butterfly's after them, so the times are not in ascending
    /// order. Poses name just what they move, which keeps the two paths independent. The hole shows
    /// from CRASH until 6.8 s, when the bar is back in front of him for the next round.
    /// </summary>
    public static Clip LastStraw => field ??= Clip.Looping(LENGTH)
        .At(0f, Bar(OnFloor).Hide(HOLE).Move(BUTTERFLY, 1f, 2.65f, -0.3f)).At(HEAVE, Bar(OnFloor))
        .At(CLEANED, Bar(AtChest)).At(JERK, Bar(AtChest))
        .At(JERK + 0.2f, Bar(PastNose), Easing.In).At(ALOFT, Bar(Overhead), Easing.Out).At(GIVING, Bar(Overhead))
        .At(CRASH, Bar(Dropped).Show(HOLE), Easing.In).At(SPRUNG + 0.2f, Bar(Dropped))
        .At(SPRUNG + 0.6f, Bar(OnFloor).Hide(HOLE))
        .At(1f, Flying(0.2f, 2.8f), Easing.Flow).At(2f, Flying(-0.8f, 2.7f), Easing.Flow).At(2.7f, Flying(0f, 2.95f), Easing.Flow)
        .At(3.3f, Flying(0.65f, 2.75f), Easing.Flow)
        .At(LANDED, Perched).At(GIVING, Perched)
        .At(5.6f, Flying(0.2f, 2f), Easing.Flow).At(6.4f, Flying(1f, 2.2f), Easing.Flow);

    static Vector3 OnFloor => new(0f, PLATE_RADIUS, 0.45f);
    static Vector3 AtChest => new(0f, 1.08f, 0.3f);
    /// <summary>
    /// Keeps the bar in front of his face. On a straight way from AtChest to Overhead it would be
    /// at about z 0.11 at this height, much closer to his head.
    /// </summary>
    static Vector3 PastNose => new(0f, 1.58f, 0.32f);
    static Vector3 Overhead => new(0f, 1.86f, 0f);
    static Vector3 Dropped => new(0f, PLATE_RADIUS, -0.42f);

    static Pose Braced => field ??= Stand.With(Faces.Straining).Feet(0.3f, yaw: 20f).Trembling(1.5f);
    static Pose Stooped => field ??= Crouch.With(Faces.Angry).Feet(0.3f, yaw: 20f).Bend(28f).Head(-42f).Move(Rig.HEAD, 0f, 0f);

    /// <summary>His head is pressed down between his shoulders, clear of the bar.</summary>
    static Pose Aloft => field ??= Gripping(Braced.Head(-8f).Move(Rig.HEAD, 0f, -0.1f), Overhead);

    /// <summary>
    /// Lowers him 1.26 into the floor. The head's offset goes back to zero because Aloft had pushed
    /// it down by 0.1. The next poses name neither value, so he stays sunk until he springs out.
    /// </summary>
    static Pose Sunk => field ??= Stand.With(ArmsRaised).With(Faces.Dazed).Head(-16f).Lift(-1.26f).Move(Rig.HEAD, 0f, 0f);

    static Pose Urging => field ??= Stand.With(Faces.Shouting).Talking(0.5f).Feet(0.22f, yaw: 12f)
        .Head(-6f, 18f).Gaze(1f).Hands(0.42f, 1.3f, 0.3f);

    /// <summary>
    /// The top of the big plate on that side: 1.86 + 0.5 gives a height of 2.36 at x 0.76. The 0.76
    /// repeats the plate's place in the Barbell mesh and has to change with it.
    /// </summary>
    static Pose Perched => Pose.Empty.Move(BUTTERFLY, Overhead + new Vector3(0.76f, PLATE_RADIUS, 0f));

    /// <summary>
    /// Puts the hands 0.44 to either side of the middle. The bar's x is dropped, so this suits a
    /// centred bar.
    /// </summary>
    static Pose Gripping(Pose body, Vector3 bar) => body.ReachBoth(0.44f, bar.Y, bar.Z);

    static Pose Bar(Vector3 place) => Pose.Empty.Move(BAR, place);

    static Pose Flying(float x, float y) => Pose.Empty.Move(BUTTERFLY, x, y, 0f);
}
