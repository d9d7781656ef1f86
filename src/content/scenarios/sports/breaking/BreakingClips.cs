/*
 * Times the plank breaking as three loops of one length: Chopping for the pupil, Tapping for the
 * master and Planks for the wood. CHOP, SNAP and STAMP are the moments where they meet, and the
 * actors reach them through Until. Planks ends with the spare lying exactly where the whole plank
 * lies at the start, which hides the swap when the loop begins again. The size of the sore hand is
 * animated along with the pupil's poses under the name SORE.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>A mighty chop that does nothing, a tap that does it all, and the next plank flipped into place.</summary>
static class BreakingClips
{
    public const string SORE = "Sore hand", PLANK = "Plank", SPARE = "Spare", SPLINTERS = "Splinters";
    public const string HALF_LEFT = "HalfLeft", HALF_RIGHT = "HalfRight";
    public const float CHOP = 1.9f, SNAP = 4.9f, STAMP = 6.7f, LENGTH = 7.8f;
    const float LANDING = STAMP + 0.8f;

    public static Spot Pupil => new(new(0.25f, 0, -0.45f), 0);
    public static Spot Master => new(new(-0.98f, 0, 0f), 20);
    public static Vector3 PlankAt => new(0.25f, 0.65f, 0.2f);
    public static Vector3 SpareAt => new(1.35f, 0.32f, -0.5f);

    /// <summary>
    /// Carries the hand's normal size, so poses built on Stance bring the swelling down, while
    /// those built on Hurting have to state their own size.
    /// </summary>
    static Pose Stance => field ??=
        Stand.With(Faces.Stern).Feet(0.32f, yaw: 20f).Crouch(0.12f).Head(-14f).Hands(0.4f, 0.9f, 0.12f).Scale(SORE, 1f);
    static Pose Measuring => field ??=
        Stance.Bend(10f).Lean(6f, -12f).Head(-24f, 10f).Gaze(0f, -1f).Reach(Right, 0.03f, 0.86f, 0.58f);
    static Pose Struck => field ??=
        Stance.With(Faces.Shouting).Crouch(0.2f).Bend(14f).Lean(10f, -14f).Head(-36f, 12f).Reach(Right, 0.03f, 0.79f, 0.62f);
    static Pose Hurting => field ??=
        Stand.With(Faces.Crying).Head(-14f, 12f).Hand(Right, 0.6f, 1.45f, 0.25f).Hand(Left, 0.2f, 1.1f, 0.34f);

    static Pose Serene => field ??=
        Stand.With(Faces.Blissful).Lean(8f).Head(-18f).Hand(Left, -0.3f, 1.02f, 0.36f).Hand(Right, 0.14f, 0.8f, -0.26f);
    static Pose Sipping => field ??=
        Serene.Lean(0f).Hand(Left, -0.08f, 1.28f, 0.36f).Grip(Left, -35f).Eyes(0f).Mouth(0f, 0.3f, 0.4f, teeth: 0f);
    static Pose Poised => field ??= Serene.With(Faces.Sly).Lean(4f, 0f, -4f).Reach(Right, 0.5f, 1.62f, 0.3f).Finger(Right);

    /// <summary>
    /// Four hops of 0.34 s end at 4.03, well before SNAP. The kick is tighter: its windup ends at
    /// 6.58 and the wait at 6.62, so only 0.04 s is left for longer steps before it.
    /// </summary>
    public static Clip Chopping => field ??= Act.From(Stance)
        .Repeat(2, 0.26f, Measuring, Measuring.Reach(Right, 0.15f, 1.25f, 0.5f))
        .To(0.35f, Stance.With(Faces.Shouting).Hips(0f, 0.02f).Lean(-14f, 18f).Squash(1.06f).Hand(Right, 0.45f, 1.88f, 0f)
            .Trembling(2f))
        .Until(CHOP - 0.1f).To(0.1f, Struck, Easing.In)
        .To(0.12f, Faces.Shocked.Mouth(0f, 0f, 0.6f).Trembling(3f)).Hold(0.4f)
        .To(0.25f, Hurting.With(Faces.Terrified).Scale(SORE, 4.6f).Lift(0.4f).Feet(0.2f, 0.15f), Easing.Out)
        .Cue(CharacterEffects.Sweat)
        .Hop(Left).Hop(Left).Hop(Right).Hop(Right)
        .To(0.25f, Hurting.With(Faces.Sad).Scale(SORE, 3.8f).Head(-10f, -20f).Gaze(-1f)).Until(SNAP)
        .To(0.15f, Startled.Scale(SORE, 3.8f), Easing.Out)
        .To(0.2f, Stand.With(Shrug).With(Faces.Shocked).Gaze(0f, -1f), Easing.In).Hold(0.45f)
        .To(0.2f, Faces.Angry.Head(-8f, -45f).Gaze(-1f).Hands(0.45f, 0.75f, 0.1f).Trembling().Scale(SORE, 1f)).Hold(0.4f)
        .To(0.28f, Stance.With(Faces.Angry).Hips(0.1f, 0f).Head(0f, 35f).Foot(Right, 0.55f, 0.62f, 0.1f, yaw: 50f))
        .Until(STAMP - 0.08f)
        .To(0.08f, Pose.Empty.Foot(Right, 0.72f, 0.38f, 0.1f, yaw: 50f).Hips(0.18f, -0.05f), Easing.In)
        .To(0.35f, Stance.Head(-30f).Gaze(0f, 1f)).To(0.4f, Stance)
        .LoopOf(LENGTH);

    /// <summary>
    /// The finger's goal is a point at the plank, converted into the master's frame, so it still
    /// meets the wood if either is moved. It arrives at 4.75, which is 0.15 s before the snap.
    /// </summary>
    public static Clip Tapping => field ??= Act.From(Serene).Hold(0.3f)
        .To(0.4f, Sipping).Until(CHOP)
        .To(0.1f, Serene.With(Faces.Straining).Squash(0.95f)).Hold(0.5f)
        .To(0.3f, Serene.With(Faces.Bored))
        .Repeat(2, 0.25f, Pose.Empty.Head(-10f, 25f), Pose.Empty.Head(-10f, -25f))
        .To(0.4f, Poised).Until(SNAP - 0.45f)
        .To(0.3f, Poised.Hips(0.14f, -0.02f, 0.06f).Lean(16f, -6f, -16f).Head(-30f, 15f)
            .Reach(Right, Master.Local(PlankAt + new Vector3(-0.42f, 0.22f, 0.08f)))).Until(SNAP + 0.3f)
        .To(0.35f, Serene.With(Faces.Innocent).Lean(0f).With(HandToMouth).Finger(Right)).Hold(0.6f)
        .To(0.4f, Serene.Bend(22f).Head(-6f)).Hold(0.4f)
        .To(0.4f, Serene)
        .LoopOf(LENGTH);

    /// <summary>
    /// Repeated keys hold a value: without the one at SNAP the halves would start sinking right
    /// after the chop's small flex. The broken halves have shrunk by 7.1, before the spare lands at
    /// 7.5. The spare's full turn of 360 degrees leaves it lying like the plank it replaces.
    /// </summary>
    public static Clip Planks => field ??= Clip.Looping(LENGTH)
        .At(0f, Halves(0f, 0f, 1f).Move(SPARE, SpareAt).Turn(SPARE, 0f, 70f).Scale(SPARE, 0.01f))
        .At(0.3f, Pose.Empty.Scale(SPARE, 1f))
        .At(CHOP, Halves(0f, 0f, 1f)).At(CHOP + 0.05f, Halves(-0.03f, 3f, 1f)).At(CHOP + 0.15f, Halves(0f, 0f, 1f))
        .At(SNAP, Halves(0f, 0f, 1f)).Emitting(SPLINTERS, SNAP)
        .At(SNAP + 0.15f, Halves(-0.52f, 52f, 1f), Easing.Out)
        .At(STAMP, Halves(-0.52f, 52f, 1f).Turn(SPARE, 0f, 70f))
        .At(STAMP + 0.4f, Halves(-0.6f, 52f, 0.01f))
        .Arcing(SPARE, STAMP, LANDING, SpareAt, PlankAt, 1.7f)
        .At(LANDING, Pose.Empty.Turn(SPARE, 0f, 0f, 360f), Easing.Linear)
        .At(LENGTH, Halves(-0.6f, 52f, 0.01f).Move(SPARE, PlankAt).Turn(SPARE, 0f, 0f, 360f).Scale(SPARE, 1f));

    /// <summary>
    /// One hop takes 0.34 s and swells the hand from 3.8 to 4.8. The side's number serves as a sign
    /// that mirrors the lean and the foot.
    /// </summary>
    static Act Hop(this Act act, Side foot)
    {
        Pose down = Hurting.Scale(SORE, 3.8f).Lean(0f, 0f, 8f * (int)foot).Crouch(0.06f).Foot(foot, 0.22f * (int)foot, 0.3f, 0.15f);
        return act.To(0.17f, down, Easing.In).To(0.17f, down.Lift(0.22f).Scale(SORE, 4.8f), Easing.Out).Cue(CharacterEffects.Sweat);
    }

    /// <summary>
    /// Size 0.01 makes the halves practically vanish; tilt also pushes them slightly apart, by
    /// 0.052 at 52 degrees.
    /// </summary>
    static Pose Halves(float drop, float tilt, float size)
    {
        Pose right = Pose.Empty.Move(HALF_RIGHT, tilt * 0.001f, drop).Turn(HALF_RIGHT, 0f, 0f, tilt).Scale(HALF_RIGHT, size);
        // The left half gets its keys from mirroring the right one, so both always break evenly.
        return right.With(right.Mirrored());
    }
}
