/*
 * Animates the streaker and the guard who brings him a jumpsuit, as two sets of clips that share
 * one clock. Prance and Bolt are gait cycles tied to the speeds at which he is moved along his
 * path; Bashful, GetDressed and Sulk then follow one another from the halt. OfferClothes is timed
 * by the same TAKEN and DECENT constants, so the suit leaves the guard's hand as the streaker
 * reaches for it. Each clip and pose is built on first use and then kept.
 */
using static Cellwatch.Content.NakedScene;
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>The streaker, and the young guard who would rather not look.</summary>
static class NakedClips
{
    // In seconds from the halt. The streaker starts to dress a second after it.
    const float DRESSING = 1f, TAKEN = 1.7f, DECENT = 2.9f;

    /// <summary>
    /// The cycle is built for the SPEED that NakedScene also gives to Laps.Run; if the two
    /// differed, his feet would slide over the floor.
    /// </summary>
    public static Clip Prance => field ??= (Gait.Run with { Step = 0.7f, FootLift = 0.38f, Bounce = -0.08f, ArmSwing = 0.2f })
        .With(Faces.Laughing.Bend(0f).Lean(-10f).Head(-14f).Hand(Left, -0.58f, 1.7f, 0.05f).Hand(Right, 0.76f, 1.35f, 0f)
            .Show(BUBBLES))
        .Cycle(SPEED);

    /// <summary>
    /// Matches the speed that Bolting sets on the path follower in the same frame as it plays this
    /// state.
    /// </summary>
    public static Clip Bolt => field ??= (Gait.Run with { Step = 0.85f, FootLift = 0.4f })
        .With(Faces.Terrified.Bend(0f).Lean(-14f).Head(-10f).Show(BUBBLES))
        .Cycle(Bolting.SPEED);

    /// <summary>
    /// The steps add up to 0.15 + 0.16 + 0.16 + 0.2 + 0.33 = 1 second, which is DRESSING, so keep
    /// the sum when changing one. The 0.32 second turn spans the leap and the landing.
    /// </summary>
    public static Clip Bashful => field ??= Act.From(
            Stand.With(Faces.Shocked).With(HandsUp).Lean(-18f).Foot(Left, -0.18f, 0f, 0.3f, -30f))
        .Cue(CharacterEffects.Dust).Hold(0.15f)
        .To(0.16f, Startled, Easing.Out).Cue(CharacterEffects.Sweat)
        .To(0.16f, Covering, Easing.In).Turning(0.32f, -35f)
        .To(0.2f, GlanceLeft).Hold(0.33f)
        .Once();

    /// <summary>
    /// Starts at DRESSING, so its own times run a second behind the constants. The reach takes 1.7
    /// - 1 - 0.3 = 0.4 seconds and ends at 0.7 here, which is TAKEN. The change into Dressed takes
    /// 0.01 seconds at the top of a hop, so that it looks instant.
    /// </summary>
    public static Clip GetDressed => field ??= Act.From(Covering.With(Faces.Sad))
        .Hold(0.3f)
        .To(TAKEN - DRESSING - 0.3f, Stand.With(Faces.Sad).Lean(10f, -15f).Head(-10f).Reach(Right, 0.35f, 1.1f, 0.6f))
        .Sound(Sounds.Whoosh)
        .To(0.1f, Hopping).Cue(CharacterEffects.Puff)
        .To(0.18f, Hopping.Lift(0.25f), Easing.Out).To(0.01f, Dressed)
        .To(0.16f, Hopping, Easing.In)
        .Repeat(2, 0.15f, Hopping.Lift(0.2f).Lean(14f, 0f, -8f), Hopping)
        .To(0.25f, Facing.With(Faces.Straining).Hand(Right, 0.05f, 0.75f, 0.36f).Lean(8f))
        .To(0.18f, Facing.With(Faces.Shocked).Hand(Right, 0.05f, 1.25f, 0.32f).Squash(1.07f), Easing.Out).Sound(Sounds.Boing)
        .Hold(0.2f)
        .To(0.35f, Glum)
        .Once();

    /// <summary>It itches.</summary>
    public static Clip Sulk => field ??= Act.From(Glum).Hold(0.7f)
        .To(0.3f, Faces.Stern.Gaze(-0.6f, 0.6f).Hand(Left, -0.42f, 1.55f, -0.1f).Grip(Left, -140f, 0f, -25f))
        .Repeat(4, 0.13f, Pose.Empty.Hand(Left, -0.42f, 1.36f, -0.14f), Pose.Empty.Hand(Left, -0.42f, 1.55f, -0.1f))
        .Loop(0.4f);

    /// <summary>
    /// Ends in the pose from which OfferClothes starts, so the guard does not jump between the two.
    /// </summary>
    public static Clip LieInWait => field ??= Act.From(Vanished).Cue(CharacterEffects.Puff)
        .Hold(0.1f).To(0.15f, Waiting, Easing.Overshoot)
        .To(0.6f, Waiting.Crouch(0.06f).Lean(8f)).To(0.6f, Waiting.With(Faces.Shocked))
        .Once();

    /// <summary>
    /// Waves the suit until 1.75, just after the streaker's hand arrives at TAKEN, and then hides
    /// it. He keeps his eyes covered until DECENT at 2.9, and only then opens the right one.
    /// </summary>
    public static Clip OfferClothes => field ??= Act.From(Waiting.With(Faces.Shocked)).Sound(Sounds.Whistle)
        .To(0.16f, Waiting.With(Faces.Terrified).Lift(0.18f).Hat(0.25f, -15f), Easing.Out)
        .To(0.2f, Blindfolded, Easing.In)
        .Repeat(3, 0.18f, Blindfolded.Hand(Left, -0.42f, 1.42f, 0.42f), Blindfolded).Until(TAKEN + 0.05f)
        .To(0.01f, Pose.Empty.Hide(JUMPSUIT))
        .To(0.25f, Pose.Empty.Hand(Left, -0.1f, 1.6f, 0.33f)).Until(DECENT)
        .To(0.25f, Faces.Worried.Eye(Right, 0f).Gaze(-1f).Head(-8f, 5f).Hand(Left, -0.2f, 1.3f, 0.36f)).Hold(0.4f)
        .To(0.25f, Proud.With(Faces.Happy).With(ThumbUp).Head(-14f, 30f), Easing.Overshoot).Hold(1.6f)
        .Once();

    static Pose Covering => field ??= Stand.With(Faces.Grin).Brows(0.8f, -1f).Crouch(0.08f).Feet(0.18f, yaw: -22f).Head(-14f)
        .Hands(0.1f, 0.72f, 0.34f).Grip(Left, 0f, 0f, 60f).Trembling(0.6f);

    /// <summary>Turned to the player without turning his object, whose heading the view follows.</summary>
    static Pose Facing => field ??= Stand.Tip(0f, -45f).Head(-14f);

    /// <summary>
    /// The last pose of GetDressed and the first of Sulk, which follows it, so the join does not
    /// show.
    /// </summary>
    static Pose Glum => field ??= Facing.With(Faces.Sad).Lean(6f).Grip(Left, 110f);
    static Pose Hopping => field ??= Facing.With(Faces.Straining).Lean(14f, 0f, 8f).Head(-18f).Foot(Right, 0.16f, 0.32f, 0.25f)
        .Hands(0.3f, 0.8f, 0.34f);
    static Pose Waiting => field ??= Proud.With(Faces.Stern).Head(-10f, -20f).Hand(Left, -0.45f, 1.35f, 0.35f).Elbow(Left, 0f)
        .Grip(Left, 8f, 45f);

    /// <summary>
    /// The left grip is the same as in Waiting, so the jumpsuit in that hand hangs at the same
    /// angle when he covers his eyes.
    /// </summary>
    static Pose Blindfolded => field ??= Stand.With(Faces.Straining).Feet(0.2f, yaw: 10f).Lean(-8f).Head(-10f, 22f).Trembling(0.5f)
        .Hand(Right, 0.16f, 1.7f, 0.33f).Elbow(Right, 30f).Hand(Left, -0.45f, 1.3f, 0.48f).Grip(Left, 8f, 45f);
}
