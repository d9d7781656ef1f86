/*
 * Times the slapping match as looping clips for the two characters and for the props, all hung on
 * WALLOP and LENGTH. The challenger pats from PATS on while the champion blinks at the same tempo,
 * then the champion's swing lands at WALLOP, where the challenger's spin, the spray and the
 * caption begin. Character clips sum durations and wait with Until, so a longer step can push a
 * blow off its shared time. SlapScene plays the clips and cues its sounds from these constants.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>Three pats with the sardine and a bow to the crowd; then one swing of the tuna, which spins him like a top.</summary>
static class SlapClips
{
    public const string SPRAY = "Spray", CAPTION = "Caption";
    /// <summary>
    /// PAT_SECONDS covers a pat and the draw back, half each, so pats land at 0.85, 1.15 and 1.45.
    /// DOWN is the sum of the challenger's flight, 0.08 + 0.87 + 0.2 seconds, and must change with
    /// those steps.
    /// </summary>
    public const float PATS = 0.7f, PAT_SECONDS = 0.3f, WALLOP = 3.2f, DOWN = WALLOP + 1.15f, LENGTH = 6.4f;

    public static Spot ChallengerMark => new(new(0.75f, 0, 0), -55);
    public static Spot ChampionMark => new(new(-0.75f, 0, 0), 55);

    public static Clip Challenger => field ??= WriteChallenger();

    public static Clip Champion => field ??= WriteChampion();

    /// <summary>
    /// The caption is at 0.001, too small to see, at both the first and the last key, so it stays
    /// hidden across the loop. It pops up in 0.15 seconds, swells slowly to 1.08 and is gone by
    /// 4.25, just before DOWN.
    /// </summary>
    public static Clip Impact => field ??= Clip.Looping(LENGTH)
        .At(WALLOP, Pose.Empty.Scale(CAPTION, 0.001f)).At(WALLOP + 0.15f, Pose.Empty.Scale(CAPTION, 1f), Easing.Overshoot)
        .At(WALLOP + 0.9f, Pose.Empty.Scale(CAPTION, 1.08f)).At(WALLOP + 1.05f, Pose.Empty.Scale(CAPTION, 0.001f), Easing.In)
        .Emitting(SPRAY, WALLOP);

    static Clip WriteChallenger()
    {
        Pose ready = Boxing.Hand(Left, -0.55f, 1.4f, 0.2f).Grip(Left, 0f).Gaze(-0.7f);
        Pose lunging = Stand.With(Faces.Shouting).Gaze(-0.7f).Hips(-0.12f, -0.05f, 0.18f).Foot(Left, -0.36f, 0f, 0.42f).Lean(10f, -10f)
            .Hand(Right, 0.55f, 1.1f, -0.15f);
        Pose drawn = lunging.Reach(Left, -0.7f, 1.65f, 0.5f).Grip(Left, 10f, -35f);
        Pose pat = lunging.Reach(Left, -0.52f, 1.5f, 0.72f).Grip(Left, 78f, -25f);
        // His mark faces him 55 degrees to one side, and the turn of 60 brings him within 5
        // degrees of square to the front.
        Pose crowing = Stand.With(Faces.Laughing).With(ArmsRaised).Tip(0f, 60f).Lean(-8f).Head(-8f);
        Pose spinning = Airborne.With(Faces.Dazed).Hands(0.72f, 1.4f, 0f).Lift(0.35f, 0.1f);
        // The turn of 40 matches the heading the spin ends on, since 1120 less three full turns is
        // 40, so he drops without twisting.
        Pose seated = SitOnFloor.With(Faces.Dazed).Lift(0f, 0.1f, -0.15f).Tip(0f, 40f).Grip(Left, 0f, 0f, 60f);
        // The hop takes 0.4 seconds and drawing back PATS - 0.4, so the first pat starts at
        // exactly PATS. PATS must therefore stay above 0.4.
        return Act.From(ready).Repeat(1, 0.2f, ready.Lift(0.08f), ready).To(PATS - 0.4f, drawn)
            .Repeat(3, PAT_SECONDS / 2, pat, drawn)
            .To(0.3f, crowing).Repeat(2, 0.2f, crowing.Lift(0.14f), crowing.With(Flex))
            .To(0.2f, Stand.With(Faces.Shocked).With(Flex).Tip(0f, 40f).Head(-8f, -30f).Gaze(-1f, 0.5f)).Until(WALLOP)
            .To(0.08f, spinning.Tip(-10f, 130f), Easing.Linear)
            .To(0.87f, spinning.Tip(0f, 1120f), Easing.Out)
            // The same heading, less the three turns that the next pose would unwind.
            .To(0f, Pose.Empty.Tip(0f, 40f))
            .To(0.2f, seated, Easing.In).Cue(CharacterEffects.Dust).Cue(CharacterEffects.Stars)
            .To(0.35f, Pose.Empty.Lean(8f, 0f, 14f).Head(-12f, 0f, 12f)).Cue(CharacterEffects.Stars)
            .To(0.45f, Pose.Empty.Lean(8f, 0f, -14f).Head(-12f, 0f, -12f))
            .ShakeOff(Faces.Angry).To(0.35f, Crouch.With(Faces.Angry).Lift(0f, 0.05f, -0.05f))
            .LoopOf(LENGTH);
    }

    static Clip WriteChampion()
    {
        Pose unmoved = Proud.With(Faces.Bored).Gaze(0.7f).Head(0f, -15f).Hand(Right, 0.5f, 1.1f, -0.1f).Elbow(Right, 0f)
            .Grip(Right, -18f, 20f);
        Pose wound = Stand.With(Faces.Sly).Gaze(0.7f).Feet(0.28f).Crouch(0.1f).Bend(0f, 20f).Lean(-12f, 40f).Head(0f, -55f)
            .Hand(Right, 0.55f, 1.5f, 0f).Hand(Left, 0.1f, 1.2f, 0.4f).Grip(Right, 28f, 130f);
        Pose striking = Stand.With(Faces.Shouting).Feet(0.28f).Lean(6f, 10f).Reach(Right, 0.42f, 1.42f, 0.4f).Grip(Right, 78f, 12f);
        Pose through = striking.Bend(4f, -20f).Lean(10f, -25f).Hand(Right, 0f, 1.2f, 0.5f).Grip(Right, 85f, -35f);
        Pose winner = Proud.With(Faces.Grin).Lean(-8f, -30f).Head(-6f, -20f).Hand(Left, -0.56f, 1.48f, 0f)
            .Hand(Right, 0.6f, 1.35f, 0.05f).Elbows(10f).Grip(Right, 0f);
        // Head and eye move at the pace of the pats, so the eye is shut at the moment each one
        // lands. The swing starts 0.14 seconds early in order to arrive at WALLOP, and the winning
        // pose is reached at 4.35, together with DOWN.
        return Act.From(unmoved).Until(PATS)
            .Repeat(3, PAT_SECONDS / 2, Pose.Empty.Head(0f, -22f, 4f).Eye(Right, 0f), Pose.Empty.Head(0f, -15f).Eye(Right, 0.5f))
            .To(0.25f, Faces.Smug.Head(0f, -45f)).Hold(0.3f)
            .To(0.55f, wound).To(0.1f, Pose.Empty.Trembling()).Until(WALLOP - 0.14f)
            .To(0.14f, striking, Easing.In).To(0.25f, through, Easing.Out).Hold(0.5f)
            .To(0.4f, winner).Repeat(2, 0.3f, winner.Crouch(0.06f).Hand(Right, 0.6f, 1.15f, 0.05f), winner)
            .LoopOf(LENGTH);
    }
}
