/*
 * Animates a dealer on his phone, from chatting to hiding it or throwing an armful of others into
 * the air, and the customers who wait, catch and wave. Clips show, hide, move and scale the props
 * by the names declared here, so PhoneScene has to attach them under the same ones. Raining also
 * sets the timing for the scene, which hangs the fountain, the litter and the customers' reaction
 * on its clock.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>The phone dealer and his customers.</summary>
static class PhoneClips
{
    public const string PHONE = "Handset", SIGNAL = "Signal", BANKNOTE = "Banknote";

    /// <summary>When the first armful leaves his hands, in seconds into <see cref="Raining"/>.</summary>
    public const float FIRST_THROW = 1f;

    /// <summary>
    /// The signal swells and shrinks with his gestures and his laughter. Most steps start from
    /// Pose.Empty or reuse OnThePhone, so the phone stays at his ear throughout.
    /// </summary>
    public static Clip Chatting => field ??= Act.From(OnThePhone)
        .Repeat(3, 0.25f, Gesturing(0.55f, 1.2f).Nod(-6f).Scale(SIGNAL, 1.2f), Gesturing(0.4f, 1f).Nod(4f).Scale(SIGNAL, 0.6f))
        .To(0.25f, OnThePhone.With(Faces.Laughing).Hand(Left, -0.16f, 0.88f, 0.3f).Lean(-14f))
        .Repeat(3, 0.13f, Pose.Empty.Hips(0f, -0.05f).Scale(SIGNAL, 0.7f), Pose.Empty.Hips(0f, 0f).Scale(SIGNAL, 1.1f))
        .To(0.3f, OnThePhone.With(Faces.Sly).Gaze(-1f).Head(-6f, -20f)).Hold(0.35f)
        .To(0.2f, Pose.Empty.Gaze(1f).Head(-6f, 10f).Scale(SIGNAL, 0.6f)).Hold(0.35f)
        .Loop();

    /// <summary>He sees the tower, fumbles the phone and gets it behind his back.</summary>
    public static Clip HangingUp => field ??= Act.From(OnThePhone.With(Faces.Shocked).Hide(SIGNAL)).Sound(Sounds.Boing)
        .To(0.28f, Startled.Move(PHONE, -0.25f, 0.8f).Turn(PHONE, 0f, 0f, 180f), Easing.Out).Cue(CharacterEffects.Sweat)
        .To(0.28f, Stand.With(Faces.Worried).Crouch(0.1f).Hands(0.12f, 1.05f, 0.4f)
            .Move(PHONE, 0f, 0f).Turn(PHONE, 0f, 0f, 360f), Easing.In)
        .To(0.15f, Pose.Empty.Hand(Right, 0.55f, 0.85f, 0f))
        .To(0.15f, Stand.With(HandsBehindBack).With(Faces.Innocent).Scale(PHONE, 0.3f))
        .To(0.4f, Pose.Empty.Head(-10f, 16f, 6f).Hide(PHONE))
        .Once();

    /// <summary>
    /// The wait until 0.85 makes the first swing run to 1.05, so FIRST_THROW falls late in it, with
    /// his arms nearly up. Two more throws end at 1.7 and 2.35, and the clip at 2.9. A change to
    /// the opening steps has to leave them shorter than 0.85 seconds.
    /// </summary>
    public static Clip Raining => field ??= Act.From(Proud.With(Faces.Sly))
        .To(0.3f, Faces.Grin.With(ThumbUp)).Hold(0.15f)
        .To(0.3f, Scooping).Until(FIRST_THROW - 0.15f).Sound(Sounds.Whoosh)
        .To(0.2f, Flinging, Easing.Out).Hold(0.15f)
        .To(0.3f, Scooping).Sound(Sounds.Whoosh).To(0.2f, Flinging, Easing.Out).Hold(0.15f)
        .To(0.3f, Scooping).Sound(Sounds.Whoosh).To(0.2f, Flinging, Easing.Out)
        .To(0.25f, Flinging.Lift(0f).Feet(0.22f).Hands(0.75f, 1.5f, 0.1f)).Hold(0.3f)
        .Once();

    public static Clip Offering => field ??= Act
        .From(Stand.With(Faces.Grin).Brows(0.9f, -0.7f).Lean(6f).Hand(Left, -0.35f, 1.15f, 0.48f).Grip(Left, 0f, 35f).Show(BANKNOTE))
        .Repeat(3, 0.16f, Pose.Empty.Grip(Left, 0f, 35f, 25f).Hips(0f, -0.04f), Pose.Empty.Grip(Left, 0f, 35f, -20f).Hips(0f, 0f))
        .To(0.3f, Pose.Empty.Head(0f, 15f, 10f).Mouth(-0.5f)).Hold(0.7f)
        .Loop();

    public static Clip Eavesdropping => field ??= Act
        .From(Stand.With(Faces.Puzzled).Gaze(1f).Feet(0.22f).Lean(0f, 0f, -14f).Hand(Right, 0.38f, 1.52f, 0.05f))
        .To(0.7f, Pose.Empty.Hips(0.08f, -0.03f).Lean(0f, 0f, -22f).Foot(Left, -0.3f, 0.1f, 0f, 20f)).Hold(0.9f)
        .To(0.25f, Stand.With(Faces.Shocked).Feet(0.22f).With(HandToMouth)).Hold(0.7f)
        .Loop(0.5f);

    /// <summary>
    /// Crouches, leaps and lands in 0.22 + 0.2 + 0.14 = 0.56 seconds, looking up all the while at
    /// the falling phones.
    /// </summary>
    public static Clip Catching => field ??= Act.From(Crouch.With(Faces.Happy).Head(-30f).Gaze(0f, 1f).With(HandsUp))
        .To(0.22f, Airborne.With(Faces.Happy).Lift(0.3f).With(ArmsRaised).Head(-22f).Gaze(0f, 1f), Easing.Out)
        .To(0.2f, Stand.With(Faces.Happy).With(HandsUp).Head(-22f).Gaze(0f, 1f), Easing.In)
        .Loop(0.14f);

    /// <summary>
    /// The three waves differ in beat and hop, so the customers don't move in unison. A round is
    /// two beats, here 0.52 seconds.
    /// </summary>
    public static Clip Brandishing => field ??= Waving(0.26f, hop: 0.12f);
    public static Clip Swaying => field ??= Waving(0.42f, hop: 0f);
    public static Clip Bouncing => field ??= Waving(0.32f, hop: 0.35f);

    /// <summary>
    /// Sets the signal back to full size, so a round of Chatting starts the same however small the
    /// last step left it.
    /// </summary>
    static Pose OnThePhone => field ??= Proud.With(Faces.Happy).Talking().Head(-8f, 0f, -8f)
        .Hand(Right, 0.41f, 1.36f, 0.12f).Elbow(Right, 0f).Grip(Right, 0f, -20f, 4f).Show(PHONE).Show(SIGNAL).Scale(SIGNAL, 1f);

    static Pose Scooping => field ??=
        Stand.With(Faces.Grin).Feet(0.24f, yaw: 14f).Crouch(0.14f).Bend(35f).Lean(18f).Head(-40f).ReachBoth(0.22f, 0.58f, 0.66f);

    static Pose Flinging => field ??= Airborne.With(Faces.Laughing).Lift(0.15f).With(ArmsRaised).Lean(-12f).Head(-12f);

    /// <summary>
    /// Negates x because the left hand is on the negative side; callers give the distance from the
    /// body as a positive number.
    /// </summary>
    static Pose Gesturing(float x, float y) => Pose.Empty.Hand(Left, -x, y, 0.35f).Elbow(Left, 0f);

    /// <summary>Swings a new phone over his head, taking a beat to each side.</summary>
    static Clip Waving(float beat, float hop)
    {
        Pose held = Stand.With(Faces.Laughing).Feet(0.2f).Hand(Left, -0.5f, 1.25f, 0.25f).Head(-10f).Show(PHONE);
        Pose inward = held.Crouch(0.06f).Lean(0f, 0f, 12f).Hand(Right, 0.42f, 1.85f, 0.1f).Grip(Right, 0f, 0f, 12f);
        // Hop lifts him on the outward beat alone, so at 0 he sways with his feet on the ground.
        Pose outward = held.With(Faces.Happy).Lift(hop).Lean(0f, 0f, -6f).Hand(Right, 0.64f, 1.72f, 0.1f).Grip(Right, 0f, 0f, -18f);
        return Act.From(inward).To(beat, outward, Easing.Out).Loop(beat);
    }
}
