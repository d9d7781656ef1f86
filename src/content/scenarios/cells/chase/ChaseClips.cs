/*
 * Animates a thief and the man who chases him: running loops, the one-shot clips that end the
 * chase, and the loops that carry on from those. Clips without arguments are built on first read
 * and kept, while Tackle depends on its landing point and is written anew at each call. Flattened
 * and Tackle are two halves of one action, so they must start together, and they meet at SQUASHED.
 * ChaseScene binds the clips to state names and says which follows which. TurnToPlayer works
 * beside a clip, turning the character itself in a coroutine.
 */
using System.Collections;
using static Cellwatch.Content.ChaseScene;
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>The pudding thief and his pursuer.</summary>
static class ChaseClips
{
    /// <summary>How far the thief slides when he falls.</summary>
    public const float SPRAWL = 0.35f;

    // The beats of the tackle, in seconds.
    const float DOWN = 0.42f, SQUASHED = 0.8f, CAUGHT = 1.9f, END = 2.7f;

    /// <summary>
    /// SPEED also drives the thief's PathFollower, so his stride is timed to the ground he covers.
    /// </summary>
    public static Clip Flee => field ??= Fleeing.Cycle(SPEED);

    /// <summary>
    /// FryingPan has PAN_TILT built into its mesh, so the hand takes part of it back here: 60 - 20
    /// = 40 degrees.
    /// </summary>
    public static Clip Pursue => field ??= (Gait.Run with { Step = 0.7f, ArmSwing = 0.2f })
        .With(Faces.Shouting.Head(-26f).Hand(Right, 0.5f, 1.72f, 0f).Grip(Right, 0f, 50f, PAN_TILT - 20f)
            .Hand(Left, -0.3f, 1.2f, 0.42f))
        .Cycle(SPEED);

    /// <summary>
    /// The second pose names only the lean, so the crouch and the angry face hold while he heaves,
    /// once a second.
    /// </summary>
    public static Clip Puffed => field ??= Act.From(Crouch.With(Faces.Angry).Panting()).To(0.5f, Pose.Empty.Lean(16f)).Loop(0.5f);

    /// <summary>Skids to a halt, wherever he is, and turns to share the joke with the player.</summary>
    public static Clip PullUp => field ??= Act.From(Fleeing.PoseAt(0))
        .To(0.4f, Stand.With(Faces.Shocked).With(Serving).Foot(Left, -0.18f, 0f, 0.3f, -30f).Crouch(0.08f).Lean(-16f), Easing.Out)
        .Moving(0.4f, 0f, 0f, 0.6f, Easing.Out).Cue(CharacterEffects.Dust).Hold(0.1f).Cue(TurnToPlayer)
        .To(0.16f, Airborne.With(Faces.Happy).With(Serving).Lift(0.25f), Easing.Out)
        .To(0.16f, Guffawing, Easing.In)
        .Once();

    /// <summary>
    /// Starts from Guffawing, the pose PullUp ends in, so the join does not show. The laugh lasts 5
    /// * 2 * 0.12 = 1.2 s.
    /// </summary>
    public static Clip Gloat => field ??= Act.From(Guffawing)
        .Repeat(5, 0.12f, Guffawing.Hips(0f, -0.06f, 0.05f).Lean(-6f).Mouth(1f, 0.6f, 1.4f), Guffawing)
        .To(0.3f, Stand.With(Faces.Sly).With(Tasting))
        .To(0.3f, Faces.Blissful.Talking(0.6f).Hand(Left, -0.06f, 1.36f, 0.38f).Head(-12f)).Hold(0.6f)
        .Loop(0.3f);

    /// <summary>
    /// He is knocked up for 0.22 s and is on his back at DOWN, 0.42 s, having slid SPRAWL forward.
    /// He lies there until the chaser lands on him at SQUASHED. The pudding then flies up 6 units
    /// and is hidden at 1.17 s, out of view, before the chaser's own copy appears at 1.43 s in
    /// Tackle.
    /// </summary>
    public static Clip Flattened => field ??= Act.From(Fleeing.PoseAt(0)).Sound(Sounds.Whoosh)
        .To(0.22f, Airborne.With(Faces.Terrified).With(ArmsRaised).Tip(-40f, 130f).Lift(0.3f).Feet(0.2f, 0.1f, 0.3f)
            .Grip(Right, 40f), Easing.Out)
        .To(DOWN - 0.22f, Floored, Easing.In).Moving(DOWN, 0f, 0f, SPRAWL).Sound(Sounds.Slap).Cue(CharacterEffects.Dust)
        .Until(SQUASHED)
        .To(0.06f, Squashed, Easing.Out).Cue(CharacterEffects.Stars)
        .To(0.3f, Pose.Empty.Move(PUDDING, 0f, 6f), Easing.Linear).To(0.01f, Pose.Empty.Hide(PUDDING))
        .Play(Pinned, times: 3).Until(END)
        .Once();

    /// <summary>
    /// One round takes 0.44 s. Flattened plays three, from 1.17 to 2.49 s, so the kicking has
    /// already begun when this loop takes over.
    /// </summary>
    public static Clip Pinned => field ??= Act.From(Squashed.Foot(Left, -0.24f, 0.05f, 0.5f))
        .To(0.22f, Squashed.Foot(Right, 0.24f, 0.05f, 0.5f).Hand(Right, 0.65f, 1.4f, 0.35f))
        .Loop(0.22f);

    /// <summary>
    /// Starts from the happy Enthroned pose that Tackle settles into.
    /// </summary>
    public static Clip Feast => field ??= Act.From(Enthroned.With(Faces.Happy))
        .To(0.3f, Faces.Laughing.Hand(Left, -0.1f, 1.12f, 0.45f).Head(8f))
        .Repeat(2, 0.14f, Pose.Empty.Nod(14f), Pose.Empty.Nod(0f))
        .To(0.3f, Enthroned.With(Faces.Blissful).Talking(0.7f)).To(0.9f, Pose.Empty.Head(-14f, 0f, 10f))
        .Loop(0.3f);

    /// <summary>
    /// PullUp and Flattened both start from PoseAt(0) of this gait, so a change to it moves their
    /// first frame too.
    /// </summary>
    static Gait Fleeing => field ??= (Gait.Run with { Step = 0.6f, ArmSwing = 0.12f })
        .With(Faces.Terrified.Lean(-16f).Head(-12f).Hand(Right, 0.42f, 1.42f, 0.42f).Hand(Left, -0.6f, 1.65f, 0f).Grip(Right, 6f));

    /// <summary>
    /// Names only the right hand, so it can be laid over a whole pose without disturbing the rest.
    /// </summary>
    static Pose Serving => field ??= Pose.Empty.Hand(Right, 0.6f, 1.25f, 0.22f).Grip(Right, 12f);
    static Pose Tasting => field ??= Pose.Empty.Hand(Right, 0.2f, 0.95f, 0.45f).Hand(Left, 0f, 1.25f, 0.48f).Finger(Left);

    /// <summary>
    /// The order matters: HandsOnBelly places both hands, then Serving takes the right one back to
    /// hold up the pudding.
    /// </summary>
    static Pose Guffawing => field ??= Stand.With(Faces.Laughing).With(HandsOnBelly).With(Serving).Elbow(Right, 0f)
        .Feet(0.19f).Hips(0f, 0f, 0.05f).Lean(-16f).Head(-12f);

    /// <summary>
    /// The half turn of 180 completes the spin that Flattened has brought to 130 in mid-air.
    /// </summary>
    static Pose Floored => field ??= OnBack.With(Faces.Terrified).Tip(-90f, 180f).Grip(Right, 90f);
    /// <summary>
    /// Wider, longer and only 0.62 as high, as if pressed flat by the weight on top.
    /// </summary>
    static Pose Squashed => field ??= Floored.With(Faces.Dazed).Scale(Rig.SQUASH, 1.25f, 0.62f, 1.15f);
    static Pose Enthroned => field ??= SitOn(0.26f).Feet(0.24f, 0f, 0.46f, -25f, 14f).Lean(-4f).Head(-14f)
        .Hand(Left, -0.5f, 1.1f, 0.32f).Hand(Right, 0.55f, 1.1f, 0.15f).Grip(Right, 0f, 0f, PAN_TILT - 15f);

    /// <summary>Leaps, lands sitting on the thief, and holds out a hand for the pudding to come down on.</summary>
    public static Clip Tackle(Vector3 landing) => Act.From(Crouch.With(Faces.Angry))
        .Hold(0.12f).Sound(Sounds.Boing)
        .To(0.4f, Airborne.With(Faces.Shouting).With(ArmsRaised).Lift(1f).Tip(-25f).Feet(0.26f, 0.3f, 0.4f, -40f), Easing.Out)
        .To(SQUASHED - 0.52f, Enthroned.With(Faces.Straining).Squash(0.85f), Easing.In)
        .Moving(SQUASHED - 0.12f, landing.X, 0f, landing.Z)
        .Sound(Sounds.Thud).Cue(CharacterEffects.Dust).Hold(0.05f).Cue(TurnToPlayer)
        .To(0.16f, Enthroned.With(Faces.Grin).Lift(0.25f), Easing.Out).To(0.16f, Pose.Empty.Lift(0f), Easing.In)
        .To(0.25f, Faces.Innocent.Head(-35f, -15f).Gaze(-0.4f, 1f).Move(PUDDING, 0f, 3f))
        .To(0.01f, Pose.Empty.Show(PUDDING))
        .To(CAUGHT - SQUASHED - 0.63f, Pose.Empty.Move(PUDDING, 0f, 0f), Easing.In).Sound(Sounds.Splash)
        .To(0.08f, Faces.Happy.Head(-14f).Hand(Left, -0.5f, 0.95f, 0.32f).Scale(PUDDING, 1.3f, 0.6f, 1.3f), Easing.Out)
        .To(0.35f, Enthroned.With(Faces.Happy).Scale(PUDDING, 1f), Easing.Overshoot)
        .Once();

    /// <summary>A clip cannot hold this turn, since it depends on where on the loop he has stopped.</summary>
    static void TurnToPlayer(SceneObject character) => character.Require<AnimatorHelper>().StartTask(Turn(character.Transform));

    /// <summary>
    /// Both ends of the turn are fixed when it starts, so a camera that moves meanwhile is not
    /// followed.
    /// </summary>
    static IEnumerator Turn(Transform character)
    {
        // PullUp cues the turn at 0.5 s and ends at 0.82 s, so 0.3 s just fits before Gloat
        // begins. A longer turn would run on into that loop.
        const float SECONDS = 0.3f;
        // The height difference is dropped so that he turns on his feet and does not tilt up
        // towards the camera.
        Quaternion from = character.Rotation, to = Quaternion.Facing((CameraRig.Position - character.Position) with { Y = 0f });
        for (float elapsed = 0f; elapsed < SECONDS;)
        {
            yield return null;
            elapsed += Time.Delta;
            // The clamp makes the last step land on the target: an elapsed time of 0.32 s gives 1,
            // not 1.07.
            character.Rotation = Quaternion.Slerp(from, to, Maths.Clamp01(elapsed / SECONDS));
        }
    }
}
