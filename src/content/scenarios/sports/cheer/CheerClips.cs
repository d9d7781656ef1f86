/*
 * Times a cheerleading routine in which two bases throw a flyer and bow before she is down.
 * Routine gives Base and Flyer the same opening, so they dance in step for eight beats and then
 * part for the throw. THROW and CRASH bring them together again. Thumping is a separate loop, one
 * beat long, that pulses the size of whatever plays it.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>Eight beats in step, a throw, and a bow taken too soon.</summary>
static class CheerClips
{
    public const float SPACING = 1.25f, BEAT = 0.44f;
    public const float THROW = 4.3f, CRASH = 6.1f, LENGTH = 8.4f;

    static Pose Dip => field ??= Stand.With(Faces.Grin).Feet(0.22f, yaw: 14f).Crouch(0.14f).Head(-12f).Hands(0.26f, 1.02f, 0.34f);

    static Pose Swing => field ??= Dip.With(Faces.Happy).Hips(0.13f, -0.03f).Bend(0f, 0f, 10f).Lean(0f, 0f, -4f)
        .Hand(Right, 0.5f, 1.8f, 0.1f).Hand(Left, -0.42f, 0.88f, 0.1f).Elbow(Left, 40f);

    static Pose Kick => field ??= Stand.With(Faces.Laughing).With(ArmsRaised).Lift(0.1f).Tip(0f, 35f).Lean(-10f, -20f)
        .Head(0f, -15f).Foot(Right, 0.2f, 0.55f, 0.66f, -50f);
    static Pose Star => field ??= Airborne.With(Faces.Laughing).With(ArmsRaised).Feet(0.5f, 0.25f, yaw: 30f).Head(-12f);

    /// <summary>
    /// Swells to 1.16 within the first 0.08 s of a beat, for a sharp kick at its start.
    /// </summary>
    public static Clip Thumping => field ??= Clip.Looping(BEAT)
        .At(0f, Pose.Empty.Scale(Pose.SELF, 1f)).At(0.08f, Pose.Empty.Scale(Pose.SELF, 1.08f, 1.16f), Easing.Out);

    /// <summary>For the one who has the flyer on his right. His partner's is its mirror image.</summary>
    public static Clip Base => field ??= Routine()
        .To(0.2f, Dip.Lift(0.2f, 0.15f).Tip(0f, 35f), Easing.Out)
        .To(0.2f, Dip.With(Faces.Straining).Lift(0f, 0.32f).Tip(0f, 65f).Head(-8f, -40f).Hands(0.12f, 0.8f, 0.48f), Easing.In)
        .Until(THROW)
        .To(0.15f, Stand.With(Faces.Shouting).Lift(0.08f, 0.32f).Tip(0f, 70f).Hands(0.35f, 1.78f, 0.25f).Head(-35f), Easing.Out)
        .To(0.35f, Faces.Innocent.Lift(0f, 0.32f).With(Carrying).Gaze(0f, 1f))
        .To(0.2f, Star.Lift(0.25f, 0.2f).Tip(0f, 30f), Easing.Out).To(0.2f, Dip, Easing.In)
        .To(0.3f, Proud.With(Faces.Blissful).Hand(Left, -0.62f, 1.7f, 0.1f).Elbow(Left, 0f))
        .To(0.4f, Faces.Blissful.Bend(30f).Head(-32f).Hand(Right, 0f, 0.95f, 0.3f).Hand(Left, -0.7f, 1.1f, -0.2f)).Until(CRASH)
        .To(0.15f, Startled, Easing.Out)
        .To(0.2f, Stand.With(Faces.Worried).Head(14f, 40f).Gaze(1f, -1f).Hands(0.3f, 1.22f, 0.34f), Easing.In).Hold(0.6f)
        .To(0.25f, Faces.Worried.With(Shrug).Head(-12f)).Hold(0.6f)
        .LoopOf(LENGTH);

    /// <summary>
    /// The flight has to fill THROW to CRASH exactly: 0.9 s up, 0.2 s of dread and the remaining
    /// 0.7 s down; the 1.1 is the sum of the first two. The step of zero length sets the two full
    /// turns back to 0, which looks the same and keeps her from unwinding on the way down.
    /// </summary>
    public static Clip Flyer => field ??= Routine()
        .To(0.25f, Star, Easing.Out).To(0.25f, Dip.Lift(0.62f, 0f, 0.15f).Feet(0.36f, yaw: 30f).Crouch(0.2f), Easing.In)
        .Until(THROW)
        .To(0.9f, Star.Lift(5.5f).Tip(0f, 720f), Easing.Out).To(0f, Pose.Empty.Tip(0f))
        .To(0.2f, Faces.Terrified.Hat(0.4f))
        .To(CRASH - THROW - 1.1f, Splits.With(Faces.Terrified).With(ArmsRaised).Hat(0.9f), Easing.In).Cue(CharacterEffects.Dust)
        .Cue(CharacterEffects.Stars)
        .To(0.06f, Faces.Straining.Squash(0.7f)).To(0.3f, Splits, Easing.Overshoot).Hold(0.3f).Cue(CharacterEffects.Stars)
        .To(0.3f, Faces.Crying.Hand(Right, 0.5f, 1.7f, 0.1f))
        .Repeat(3, 0.1f, Pose.Empty.Hand(Right, 0.62f, 1.6f, 0.1f), Pose.Empty.Hand(Right, 0.5f, 1.7f, 0.1f))
        .To(0.3f, Star.Lift(0.25f), Easing.Out)
        .LoopOf(LENGTH);

    static Pose Splits => field ??= Stand.With(Faces.Dazed).With(Shrug).Lift(0f, 0f, 0.55f).Hips(0f, -0.52f)
        .Feet(0.82f, 0.04f, 0.1f, -60f, 80f).Head(-20f, 0f, 8f).Hat(0.02f, 0f, 14f);

    /// <summary>
    /// Returns a new Act at each call. To extends the Act in place, so a shared one would collect
    /// the steps of both Base and Flyer.
    /// </summary>
    static Act Routine()
    {
        Act act = Act.From(Dip);
        // Each move takes two beats, once as given and once mirrored, with a dip after each: 4 *
        // 0.88 = 3.52 s. That leaves 0.78 s before THROW for getting into position.
        foreach (Pose move in (Pose[])[Swing, Swing, Kick, Kick])
        {
            // The result can be dropped because To changes act itself.
            act.To(BEAT / 2, move, Easing.Out).To(BEAT / 2, Dip, Easing.In)
                .To(BEAT / 2, move.Mirrored(), Easing.Out).To(BEAT / 2, Dip, Easing.In);
        }
        return act;
    }
}
