/*
 * Builds the clips of a dozing guard and of the two prisoners who pose around him. Snapping and
 * Posing both go through Session, which gives them the same timing with different poses, while
 * Dozing follows the same WOKEN and ASLEEP times from the guard's side. The flash and the snores
 * are driven by child names that the scene must also use.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>Three pictures, one close call, and a fit of the giggles.</summary>
static class SelfieClips
{
    public const string STICK = "Stick", FLASH = "Flash", SNORES = "Snores";
    public const float SHOT_EVERY = 1.15f, WOKEN = 3.75f, ASLEEP = 6f, LENGTH = 7.2f;

    /// <summary>
    /// Two breaths of 1.8 s end at 3.6 s, shortly before WOKEN, and the last Slumped arrives
    /// exactly at ASLEEP. Emitting takes a start and a duration: the first snores stop at 3 s, well
    /// before he wakes, and the second at 7.15 s, just before the loop ends.
    /// </summary>
    public static Clip Dozing => field ??= Act.From(Slumped)
        .Repeat(2, 0.9f, Slumped.Lean(-14f).Head(-16f, 0f, 12f).Mouth(0f, 1f, 0.8f, teeth: 0f), Slumped).Until(WOKEN)
        .To(0.15f, Seated.With(Faces.Shocked).With(Shrug).Lift(0.14f).Hat(0.2f), Easing.Out)
        .To(0.15f, Seated.With(Faces.Stern), Easing.In)
        .To(0.25f, GlanceRight).Hold(0.35f).To(0.3f, GlanceLeft).Hold(0.35f)
        .To(0.25f, Faces.Bored.Head(-8f)).Until(ASLEEP - 0.4f)
        .To(0.4f, Slumped)
        .LoopOf(LENGTH)
        .Emitting(SNORES, 0.05f, WOKEN - 0.8f).Emitting(SNORES, ASLEEP, LENGTH - ASLEEP - 0.05f);

    /// <summary>
    /// Adds the flashes on top of the finished session, at 1.15, 2.3 and 3.45 s, each lit for 0.16
    /// s. Session holds every pose for 0.25 s after its shot, so nobody moves while the flash is
    /// on.
    /// </summary>
    public static Clip Snapping => field ??= Enumerable.Range(1, 3).Aggregate(
        Session(Framing.With(Faces.Grin), Framing.With(Pout).Head(-14f, 14f, -6f), Framing.With(Faces.Laughing).Lean(-4f, 0f, 20f),
            Blameless.Head(-16f, 25f).Grip(Right, 12f, 0f, -30f)),
        (clip, shot) => clip.At(shot * SHOT_EVERY, Pose.Empty.Show(FLASH)).At(shot * SHOT_EVERY + 0.16f, Pose.Empty.Hide(FLASH)));

    public static Clip Posing => field ??= Session(
        Beside.With(Faces.Happy).With(HandsOnHips).Hand(Right, 0.62f, 1.02f, 0.34f).Elbow(Right, 0f).Finger(Right),
        Beside.With(Pout).With(HandsOnHips).Hand(Left, -0.33f, 1.68f, 0.04f).Hips(-0.1f, -0.04f).Foot(Left, -0.35f, 0.3f, -0.25f, 60f),
        Beside.With(Faces.Grin).With(Flex).Crouch(0.18f).Lean(0f, 0f, -6f),
        Blameless.Head(-16f, -25f).Gaze(-0.6f, 0.9f));

    static Pose Seated => field ??= SitOn(Furniture.SEAT_HEIGHT);
    static Pose Slumped => field ??= Seated.With(Faces.Asleep).Lean(-8f).Head(-6f, 0f, 14f).Hands(0.16f, 0.92f, 0.36f).Elbows(30f);
    static Pose Pout => field ??= Faces.Calm.Eye(Left, 0f).Brows(1f).Mouth(0f, 0.4f, 0.35f, teeth: 0f);
    static Pose Beside => field ??= Stand.Feet(0.22f, yaw: 12f).Hips(0.04f, -0.08f).Lean(4f, 0f, -16f).Head(-16f, 14f);
    static Pose Blameless => field ??= Stand.With(HandsBehindBack).With(Faces.Innocent).Talking(0.2f);

    static Pose Framing => field ??= Stand.Feet(0.22f, yaw: 12f).Hips(-0.06f, -0.08f).Lean(0f, 0f, 18f).Head(-16f, 10f)
        .Hand(Right, 0.5f, 1.3f, 0.4f).Grip(Right, 42f, 0f, -24f).Hand(Left, -0.42f, 1.2f, 0.36f).Finger(Left);

    static Clip Session(Pose first, Pose second, Pose third, Pose caught)
    {
        // Starts from the third pose and replaces the face, both hands, the lean and the right
        // grip, so the feet and hips still suit the prisoner it was made for.
        Pose giggling = third.With(Faces.Laughing).Hand(Left, -0.08f, 1.36f, 0.37f).Hand(Right, 0.45f, 1f, 0.36f).Lean(6f)
            .Grip(Right, 30f, 0f, -15f);
        // The second pose is reached at 1.7 s and the third at 2.85 s, each with 0.6 s to spare
        // before its shot. Two innocent bounces of 0.9 s then fit between WOKEN and ASLEEP, and
        // the giggles end at 6.85 s, leaving 0.35 s to return to the first pose.
        return Act.From(first).Until(SHOT_EVERY + 0.25f)
            .To(0.3f, second, Easing.Overshoot).Until(2 * SHOT_EVERY + 0.25f)
            .To(0.3f, third, Easing.Overshoot).Until(WOKEN)
            .To(0.12f, Faces.Terrified.Lift(0.18f), Easing.Out).Cue(CharacterEffects.Sweat)
            .To(0.16f, caught, Easing.In)
            .Repeat(2, 0.45f, caught.Hips(0f, 0.04f, 0.06f).Feet(0.15f, pitch: 22f), caught).Until(ASLEEP)
            .To(0.25f, giggling)
            .Repeat(3, 0.1f, giggling.Lean(12f), giggling)
            .LoopOf(LENGTH);
    }
}
