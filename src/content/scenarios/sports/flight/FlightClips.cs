/*
 * Holds the times, places and looping clips of the escape: Flying for the jumper, Judging for the
 * onlooker and Sagging for the bed. The three share LENGTH and one clock, so they agree only while
 * their steps add up to the same moments. Bounces lists when the jumper is down on the bed, and
 * Sagging takes its keys from it. The winged poses come from Winged, which turns an angle into
 * hand positions.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>Three bounces, a flight that all but clears the wall behind the scene's origin, and a meeting with it.</summary>
static class FlightClips
{
    public const string BED = "Bed", FEATHERS = "Feathers", PLAN = "Plan", SCORE = "Score";
    public const float BED_HEIGHT = 0.42f;
    /// <summary>
    /// STALL is not enforced by Flying but is the sum of its steps: TAKE_OFF at 1.6, a rise of 0.5
    /// and seven flaps of 0.2 make 3.5. Change one of those and this must change too.
    /// </summary>
    public const float STALL = 3.5f, SPLAT = 4.95f, LENGTH = 8f;
    const float TAKE_OFF = 1.6f, REBOUND = 4.55f, SAG = 0.28f;

    public static float[] Bounces => [0f, 0.7f, TAKE_OFF, REBOUND];

    public static Spot Jumper => new(new(0, 0, 1.5f), 0);

    /// <summary>Where his hips meet the wall.</summary>
    public static Vector3 SplatAt => new(1.25f, 2.7f, 0);

    static Pose Sunk => field ??= Winged(-45f).With(Faces.Grin).Crouch(0.16f).Lift(BED_HEIGHT - SAG).Head(-8f);
    static Pose Soaring => field ??= Winged(35f).With(Faces.Happy).Feet(0.12f, 0.04f, pitch: 35f).Head(-8f);

    /// <summary>
    /// Lift is counted from where the jumper stands, so 1.5 is taken off the depth: 0.26 - 1.5 =
    /// -1.24 carries him back to just in front of the wall at z = 0.
    /// </summary>
    static Pose Stuck => field ??= Winged(20f).With(Faces.Dazed).Feet(0.42f, 0.1f, yaw: 50f).Tip(0f, 0f, -180f)
        .Lift(SplatAt.Y - Rig.HipsAt.Y, SplatAt.X, 0.26f - Jumper.Position.Z);

    static Pose Briefing => field ??= Stand.With(Faces.Smug).Hand(Left, -0.32f, 1.05f, 0.4f).Hide(SCORE);

    /// <summary>
    /// The first two bounces last 0.7 and 0.9 s and must add up to TAKE_OFF, while Until fills the
    /// time before the fall so that it ends at REBOUND. The splat tips him to -180 degrees and the
    /// landing to -360, which looks the same as 0, so the step of no length back to 0 goes unseen
    /// and the turn is not unwound.
    /// </summary>
    public static Clip Flying => field ??= Act.From(Sunk)
        .To(0.35f, Soaring.Lift(0.95f), Easing.Out).To(0.35f, Sunk, Easing.In)
        .To(0.45f, Soaring.Lift(1.55f), Easing.Out).To(0.45f, Sunk.With(Faces.Straining), Easing.In)
        .To(0.5f, Soaring.Lift(2.3f), Easing.Out).Flap()
        .To(0.1f, Winged(0f).With(Faces.Shocked).Lift(2.7f).Head(14f).Gaze(0f, -1f)).Hold(0.25f)
        .To(0.1f, Faces.Worried.Head(-8f)).Until(REBOUND - 0.4f)
        .To(0.4f, Winged(60f).With(Faces.Terrified).Lift(BED_HEIGHT - SAG).Squash(0.85f), Easing.In)
        .To(SPLAT - REBOUND, Stuck.With(Faces.Straining), Easing.Linear).Cue(CharacterEffects.Stars)
        .To(0.15f, Stuck).Hold(0.4f)
        .To(0.9f, Stuck.Lift(0.5f, SplatAt.X, 0.36f - Jumper.Position.Z), Easing.In).Cue(CharacterEffects.Stars).Hold(0.2f)
        .To(0.35f, Winged(-30f).With(Faces.Dazed).Crouch(0.2f).Tip(0f, 0f, -360f).Lift(0f, 1.45f, -0.8f)).To(0f, Pose.Empty.Tip(0f))
        .Repeat(2, 0.1f, Faces.Angry.Head(-8f, 25f), Faces.Angry.Head(-8f, -25f))
        .To(0.33f, Soaring.Lift(1f, 0.5f, -0.3f), Easing.Out).To(0.3f, Sunk, Easing.In)
        .LoopOf(LENGTH).Emitting(FEATHERS, TAKE_OFF + 0.5f, 1.3f).Emitting(FEATHERS, SPLAT);

    /// <summary>
    /// Until ties his reactions to the jumper's REBOUND and SPLAT. The scorecard is hidden in
    /// Briefing, shown for the verdict and hidden again before the loop restarts.
    /// </summary>
    public static Clip Judging => field ??= Act.From(Briefing)
        .Repeat(2, 0.38f, Pose.Empty.Head(-18f, 35f).Hand(Right, 0.55f, 1.5f, 0.2f),
            Pose.Empty.Head(0f, 35f).Hand(Right, 0.5f, 1f, 0.25f))
        .To(0.5f, Faces.Happy.Head(-32f, 30f).Gaze(0.8f, 1f))
        .Repeat(4, 0.17f, Pose.Empty.Hand(Right, 0.5f, 1.78f, 0.1f).Lift(0.1f), Pose.Empty.Hand(Right, 0.56f, 1.4f, 0.15f).Lift(0f))
        .To(0.2f, Faces.Shocked.Gaze(0.8f, 1f)).Until(REBOUND)
        .To(0.2f, Faces.Straining.Crouch(0.12f).Head(0f, -20f).Hand(Right, 0.08f, 1.6f, 0.34f)).Until(SPLAT + 0.6f)
        .To(0.25f, Briefing.With(Faces.Bored).Head(-8f))
        .To(0.02f, Pose.Empty.Show(SCORE)).To(0.3f, Pose.Empty.Hand(Right, 0.45f, 1.82f, 0.15f), Easing.Overshoot).Hold(1.3f)
        .To(0.25f, Pose.Empty.Hand(Right, 0.3f, 0.7f, -0.25f)).To(0.02f, Pose.Empty.Hide(SCORE))
        .LoopOf(LENGTH);

    /// <summary>
    /// Each bounce has three keys: flat 0.06 s before, stretched at the hit, flat 0.08 s after. The
    /// bounce at 0 needs its first key wrapped round to 7.94. The bed's mesh is 0.01 deep, so a
    /// scale of SAG * 100 = 28 makes it sag by 0.28.
    /// </summary>
    public static Clip Sagging => field ??= Bounces.Aggregate(Clip.Looping(LENGTH), (clip, time) => clip
        .At(Maths.Repeat(time - 0.06f, LENGTH), Pose.Empty.Scale(BED, 1f))
        .At(time, Pose.Empty.Scale(BED, 1f, SAG * 100f), Easing.Linear)
        .At(time + 0.08f, Pose.Empty.Scale(BED, 1f), Easing.Linear));

    /// <summary>Standing with both wings stretched out, some degrees above the level.</summary>
    static Pose Winged(float degrees)
    {
        (float up, float across) = float.SinCosPi(degrees / 180f);
        // The hands lie on a circle of 0.54 about a point 0.29 out and 1.19 up. At 0 degrees they
        // are 0.83 out and level with it; the left grip takes the opposite sign to mirror the
        // right.
        return Stand.Hands(0.29f + across * 0.54f, 1.19f + up * 0.54f, 0f).Grip(Right, 0f, 0f, degrees)
            .Grip(Left, 0f, 0f, -degrees);
    }

    /// <summary>
    /// Each beat is a stroke down and a stroke up, with the body higher on the way down and the
    /// feet swapped between them. The result of To is dropped and the act itself returned, so this
    /// relies on To extending the act in place.
    /// </summary>
    static Act Flap(this Act act)
    {
        for (int beat = 0; beat < 7; beat++)
        {
            Pose pedalling = Faces.Straining.Foot(Right, 0.15f, 0.25f, 0.2f).Foot(Left, -0.15f, 0f, -0.15f, 40f);
            act.To(0.1f, Winged(-30f).With(pedalling).Lift(2.42f + beat * 0.05f))
                .To(0.1f, Winged(45f).With(pedalling.Mirrored()).Lift(2.34f + beat * 0.05f));
        }
        return act;
    }
}
