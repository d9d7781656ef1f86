/*
 * Animates the brewer and the taster as two loops of the same LENGTH that meet at shared moments:
 * the cork goes at POP, the taster lands at FLOORED, and HICCUP starts the last beat. Until pads
 * each stretch to its moment, so the steps before it must fit in the time left. Both loops have to
 * start together, and BottlesScene times its sounds by the same constants.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>Shake, swell, pour, and one satisfied customer.</summary>
static class BottlesClips
{
    /// <summary>
    /// Poses and emitters find their objects by these names, so the scene must give its children
    /// the same ones.
    /// </summary>
    public const string BOTTLE = "Bottle", CORK = "Cork", JET = "Jet", FOAM = "Foam", SPRAY = "Spray";
    public const float POP = 2.7f, FLOORED = 3.9f, HICCUP = 5.7f, LENGTH = 7f;

    public static Spot Brewer => new(new(0.95f, 0f, 0.2f), -40f);
    public static Spot Taster => new(new(-0.85f, 0f, 0.35f), 42f);

    /// <summary>
    /// The first pose restores cork and bottle for the next round. The bottle swells in width
    /// alone, to 1.6, and shrinks once the cork is gone. The jet runs for 3.9 - 0.15 - 2.7 = 1.05
    /// s. The cork returns 0.4 s after HICCUP, when the left hand comes down on the bottle's mouth.
    /// </summary>
    public static Clip Brewing => field ??= Act.From(Shaking(0f).Show(CORK).Scale(BOTTLE, 1f))
        .Repeat(7, 0.1f, Shaking(1f), Shaking(0f))
        .To(0.3f, Pouring.With(Faces.Happy))
        .To(0.3f, Faces.Puzzled.Gaze(-0.6f, -0.7f).Scale(BOTTLE, 1.2f, 1f, 1.2f).Trembling())
        .To(0.5f, Faces.Worried.Scale(BOTTLE, 1.6f, 1f, 1.6f).Head(-8f, 25f).Trembling(2.5f)).Until(POP)
        .To(0.02f, Pose.Empty.Hide(CORK))
        .To(0.1f, Faces.Terrified.Scale(BOTTLE, 1.15f, 1f, 1.15f).Hips(0.06f, -0.1f, -0.1f), Easing.Out).Until(FLOORED - 0.2f)
        .To(0.4f, Resting.With(Faces.Shocked).Gaze(-1f, -0.6f).Head(0f, -15f).Scale(BOTTLE, 1f)).Hold(0.7f)
        .To(0.3f, Resting.With(Faces.Grin).Hand(Left, -0.55f, 1.6f, 0.15f).Finger(Left), Easing.Overshoot).Until(HICCUP)
        .To(0.3f, Resting.With(Faces.Sly).Hand(Left, 0.08f, 1.62f, 0.42f))
        .To(0.1f, Pose.Empty.Hand(Left, 0.12f, 1.45f, 0.44f).Show(CORK), Easing.In).Hold(0.3f)
        .LoopOf(LENGTH)
        .Emitting(JET, POP, FLOORED - 0.15f - POP);

    /// <summary>
    /// The blast hits 0.05 s after the cork goes. The wait ends 0.2 s before FLOORED because the
    /// fall itself takes 0.2 s. Foam appears during the blast and is shaken off near the end; the
    /// first pose hides it too.
    /// </summary>
    public static Clip Tasting => field ??= Act.From(Eager.Hide(FOAM))
        .Repeat(4, 0.18f, Eager.Hips(0f, -0.07f).Hand(Right, 0.12f, 0.82f, 0.36f), Eager)
        .To(0.3f, Eager.Lean(12f, 16f).Head(-10f).Hand(Left, -0.1f, 1.1f, 0.55f)).Hold(0.5f)
        .To(0.15f, Faces.Shocked.Gaze(0.8f, -0.4f)).Until(POP + 0.05f)
        .To(0.1f, Blasted, Easing.Out)
        .Repeat(3, 0.1f, Blasted.Hand(Right, 0.7f, 1.1f, 0.1f).Hand(Left, -0.6f, 1.7f, 0.1f).Head(-20f, 20f).Show(FOAM), Blasted)
        .Until(FLOORED - 0.2f)
        .To(0.2f, Soaked.With(Faces.Dazed), Easing.In).Cue(CharacterEffects.Stars)
        .To(0.3f, Pose.Empty.Head(-6f, -20f, 12f)).To(0.3f, Pose.Empty.Head(-6f, -20f, -12f))
        .To(0.3f, Faces.Blissful.Talking().Head(-16f, -20f).Hand(Left, -0.5f, 1.7f, 0.2f).Hand(Right, 0.14f, 0.92f, 0.36f)).Until(HICCUP)
        .To(0.2f, Airborne.With(Faces.Shocked).Lift(0.3f, 0f, -0.1f), Easing.Out)
        .To(0.2f, Stand.With(Faces.Blissful).Crouch(0.08f), Easing.In).Cue(CharacterEffects.Sweat)
        .To(0.08f, Pose.Empty.Head(0f, 30f).Hide(FOAM)).Repeat(2, 0.09f, Pose.Empty.Head(0f, -30f), Pose.Empty.Head(0f, 30f))
        .LoopOf(LENGTH)
        .Emitting(SPRAY, POP + 0.1f, FLOORED - 0.15f - POP);

    /// <summary>
    /// Both hands rise by the same 0.32, so they stay 0.15 apart in height on the bottle while up
    /// goes from 0 to 1.
    /// </summary>
    static Pose Shaking(float up) => Stand.With(Faces.Sly).Feet(0.24f, yaw: 14f).Hips(0f, -0.1f + up * 0.07f).Head(-10f, 22f)
        .Hand(Right, -0.18f, 0.85f + up * 0.32f, 0.42f).Hand(Left, -0.36f, 1f + up * 0.32f, 0.36f).Grip(Right, 12f, 0f, 18f + up * 10f);

    /// <summary>
    /// The head turns 25 degrees against the body's -25, so he keeps facing the same way as he
    /// pours.
    /// </summary>
    static Pose Pouring => field ??= Stand.Feet(0.26f, yaw: 14f).Hips(0f, -0.05f).Lean(0f, -25f).Head(-6f, 25f)
        .Hand(Right, 0.14f, 1.05f, 0.4f).Hand(Left, -0.14f, 1f, 0.48f).Grip(Right, 70f, -28f);

    static Pose Resting => field ??= Stand.Feet(0.24f, yaw: 14f).Head(-8f, 18f).Hand(Right, 0.3f, 0.85f, 0.42f).Grip(Right, 5f, 0f, 12f);

    static Pose Eager => field ??= Stand.With(Faces.Happy).Gaze(0.8f).Feet(0.2f, yaw: 12f).Head(-8f, -12f)
        .Hand(Left, -0.3f, 1.08f, 0.46f).Hand(Right, 0.16f, 0.95f, 0.36f);

    static Pose Blasted => field ??= Stand.With(Faces.Crying).Trembling(2f).Feet(0.22f, pitch: -25f).Hips(-0.06f, -0.05f, -0.1f)
        .Lean(-16f, 0f, 8f).Head(-12f, 10f).Hand(Right, 0.6f, 1.7f, 0.1f).Hand(Left, -0.7f, 1.1f, 0.1f);

    static Pose Soaked => field ??= SitOnFloor.Lift(0f, 0f, -0.3f).Head(-10f, -20f).Hand(Left, -0.5f, 1.05f, 0.3f);
}
