/*
 * Builds the moves of a questioned prisoner from timed steps between poses. Each clip is made when
 * first read and kept by field ??=, so later reads share one instance. Land ends in the pose that
 * Waiting starts from, and the five excuses start from Speaking, so these two poses decide how the
 * clips join. Repeat plays both its poses the given number of times: Repeat(4, 0.2f, ...) lasts 4
 * * 2 * 0.2 = 1.6 s.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>
/// A questioned prisoner's hop round to the camera, and his excuses. His head stares at the player, so these only nod it.
/// </summary>
static class DialogueClips
{
    public static Clip Start => field ??= Act.From(Stand.With(Faces.Shocked).Squash(1.05f))
        .To(0.22f, Crouch.With(Faces.Shocked).Hands(0.45f, 0.75f, -0.1f))
        .Once();

    /// <summary>As long as the turn that the dialogue gives him meanwhile.</summary>
    public static Clip Jump => field ??= Act.From(Stand.With(Faces.Shocked)).Sound(Sounds.Whoosh)
        .To(0.17f, Startled.Lift(0.5f), Easing.Out)
        .To(0.15f, Startled.Lift(0.1f).Feet(0.18f), Easing.In)
        .Once();

    /// <summary>
    /// The grinning Hopeful at the end is also the first pose of Waiting, so the loop can take over
    /// without a jolt.
    /// </summary>
    public static Clip Land => field ??= Act.From(Stand.With(Faces.Shocked).With(Shrug))
        .To(0.1f, Crouch.With(Faces.Worried).Squash(0.92f), Easing.Out).Cue(CharacterEffects.Dust)
        .To(0.24f, Hopeful, Easing.Overshoot)
        .Once();

    /// <summary>
    /// One round takes 2.2 s before the loop's own 0.3: two steps of 0.6, then two glances of 0.15,
    /// each held for 0.35.
    /// </summary>
    public static Clip Waiting => field ??= Act.From(Hopeful)
        .To(0.6f, Pose.Empty.Hips(0f, 0.03f, 0.04f).Feet(0.15f, pitch: 16f).Nod(0f, 0f, 6f))
        .To(0.6f, Hopeful)
        .To(0.15f, Faces.Worried.Gaze(-1f)).Hold(0.35f).To(0.15f, Pose.Empty.Gaze(1f)).Hold(0.35f)
        .Loop(0.3f);

    public static Clip Shrugging => field ??= Act.From(Speaking).Hold(0.3f)
        .To(0.3f, Shrug.Brows(1.2f, -0.6f).Nod(0f, 0f, 12f).Lean(-5f).Squash(1.03f), Easing.Overshoot).Hold(0.6f)
        .To(0.25f, Pose.Empty.Hands(0.55f, 0.95f, 0.25f).Squash(0.98f))
        .To(0.25f, Shrug.Nod(0f, 0f, -12f).Gaze(0.6f, 0.8f).Squash(1.03f), Easing.Overshoot).Hold(0.7f)
        .Once();

    public static Clip Explaining => field ??= Act.From(Speaking)
        .To(0.35f, Pose.Empty.Hand(Right, 0.58f, 1.5f, 0.18f).Finger(Right).Elbow(Right, -15f).Hand(Left, -0.34f, 0.82f, 0.05f)
            .Elbow(Left, 50f)
            .Brows(1f).Lean(-5f, -8f), Easing.Overshoot)
        .Repeat(4, 0.2f, Pose.Empty.Hand(Right, 0.56f, 1.38f, 0.32f).Nod(7f), Pose.Empty.Hand(Right, 0.58f, 1.54f, 0.16f).Nod(-4f))
        .To(0.25f, Faces.Smug.Nod(-6f, 0f, 6f)).Hold(0.4f)
        .Once();

    /// <summary>
    /// Hands and head work together: the hands part as the head turns by 20 and close as it turns
    /// by -20, five times over 1.6 s. The last Nod(0f) straightens the head.
    /// </summary>
    public static Clip Denying => field ??= Act.From(Speaking)
        .To(0.25f, Pose.Empty.Hands(0.24f, 1.14f, 0.42f).Lean(-10f).Eyes(1.15f).Brows(0.9f, -1f).Mouth(-0.4f, 0.2f))
        .Cue(CharacterEffects.Sweat)
        .Repeat(5, 0.16f, Pose.Empty.Hands(0.48f, 1.2f, 0.36f).Nod(0f, 20f), Pose.Empty.Hands(0.2f, 1.14f, 0.44f).Nod(0f, -20f))
        .To(0.25f, Faces.Worried.Nod(0f)).Hold(0.3f)
        .Once();

    /// <summary>
    /// The pose needs its prefix in Poses.Pleading, since the bare name means this clip here.
    /// Talking(0f) in the last step ends the talk that Speaking began.
    /// </summary>
    public static Clip Pleading => field ??= Act.From(Speaking)
        .To(0.35f, Poses.Pleading.Crouch(0.1f).Lean(10f).Brows(0.8f, -1.2f).Gaze(0f, 0.3f).Mouth(-0.6f, 0.1f).Nod(0f, 0f, 10f))
        .Repeat(3, 0.2f, Pose.Empty.Hands(0.07f, 1.06f, 0.44f).Crouch(0.14f), Poses.Pleading.Crouch(0.08f))
        .To(0.3f, Pose.Empty.Nod(0f, 0f, -12f).Talking(0f).Mouth(-1f).Trembling(0.5f)).Hold(0.6f)
        .Once();

    public static Clip Blaming => field ??= Act.From(Speaking)
        .To(0.3f, Pose.Empty.Hand(Right, 0.08f, 1.1f, 0.3f).Elbow(Right, 40f).Brows(1.2f).Eyes(1.15f).Lean(-8f).Nod(-5f)).Hold(0.6f)
        .To(0.25f, Pose.Empty.Hand(Right, 0.8f, 1.25f, 0.15f).Finger(Right).Elbow(Right, 0f).Eyes(0.6f).Brows(-0.6f, 0.6f).Gaze(1f)
            .Lean(4f, 0f, 8f).Nod(0f, 14f), Easing.Overshoot)
        .Repeat(3, 0.16f, Pose.Empty.Hand(Right, 0.68f, 1.22f, 0.15f), Pose.Empty.Hand(Right, 0.82f, 1.26f, 0.15f))
        .To(0.2f, Faces.Grin.Nod(0f)).Hold(0.3f)
        .Once();

    static Pose Hopeful => field ??= Stand.With(HandsBehindBack).With(Faces.Grin).Brows(0.8f, -0.7f);
    /// <summary>
    /// Talking is switched on here once for all five excuses; their later steps leave it alone,
    /// save the end of Pleading.
    /// </summary>
    static Pose Speaking => field ??= Stand.Mouth(0.5f, 0.15f).Brows(0.5f, -0.3f).Talking();
}
