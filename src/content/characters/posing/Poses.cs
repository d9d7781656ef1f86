/*
 * Holds ready-made poses, each built on its first reading and shared afterwards. Whole poses grow
 * out of Stand, which writes the body and face at rest, so they also clear what an earlier pose
 * did, such as trembling. Arm poses start from ArmsDown and replace both arms but leave the body
 * and face alone. Those for the right arm or the head start from Pose.Empty, and whatever they
 * don't write carries on from the pose beneath. Within a chain the later call wins, so the order
 * matters.
 */
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>The pose library. One-sided poses use the right hand; <see cref="Pose.Mirrored"/> gives the left.</summary>
static class Poses
{
    /// <summary>The height of the seat that <see cref="Sit"/> is made for.</summary>
    public const float SEAT_HEIGHT = 0.42f;

    // Whole poses: each sets everything, the face included.

    public static Pose Stand => field ??= ArmsDown.With(Faces.Calm)
        .Lift(0f).Tip(0f).Squash(1f).Hips(0f, 0f).Bend(0f).Lean(0f).Head(0f).Nod(0f).Turn(Rig.STARE, 0f).Feet(0.15f).Hat(0f)
        .Grip(Left, 0f).Grip(Right, 0f).Trembling(0f).Panting(0f);

    public static Pose Slouch => field ??=
        Stand.With(Faces.Bored).Hips(0.05f, -0.02f).Bend(0f, 0f, 4f).Lean(7f, 0f, -7f).Foot(Left, -0.22f, 0f, 0.08f, yaw: -18f);
    public static Pose Proud => field ??=
        Stand.With(HandsOnHips).With(Faces.Smug).Feet(0.22f, yaw: 12f).Hips(0f, -0.01f, 0.03f).Lean(-8f);
    /// <summary>
    /// The head tips back 20 degrees against the 18 + 8 that hips and chest lean forward, which
    /// keeps the face nearly level.
    /// </summary>
    public static Pose Crouch => field ??=
        Stand.Crouch(0.22f).Bend(18f).Lean(8f).Head(-20f).Feet(0.2f, yaw: 14f).Hands(0.36f, 0.8f, 0.3f);
    /// <summary>
    /// Foot raises the ankles by itself: at pitch 70 they need sin 70° * 0.17 = 0.16 of clearance,
    /// more than the 0 given here.
    /// </summary>
    public static Pose Kneel => field ??= Stand.Hips(0f, -0.29f).Feet(0.15f, 0f, -0.3f, pitch: 70f);
    /// <summary>
    /// ReachBoth works from the chest as bent so far, so it must follow Bend and Lean for the hands
    /// to meet the floor.
    /// </summary>
    public static Pose AllFours => field ??= Kneel.Bend(55f).Lean(15f).Head(-50f).ReachBoth(0.27f, 0.08f, 0.48f);
    /// <summary>
    /// At 0.42 the hips sink by 0.14, the hands rest at 0.69 and the feet are 0.06 up, as SitOn
    /// raises them for a seat above 0.36.
    /// </summary>
    public static Pose Sit => field ??= SitOn(SEAT_HEIGHT);
    public static Pose SitOnFloor => field ??=
        Stand.Hips(0f, -0.53f).Bend(-8f).Feet(0.26f, 0f, 0.52f, -65f, 14f).Lean(14f).ReachBoth(0.42f, 0.1f, 0.05f);
    /// <summary>
    /// Grounded measures the head, chest, hips and feet as they lie, so it comes after Tip and
    /// everything else that moves them.
    /// </summary>
    public static Pose OnBack => field ??= Stand.Feet(0.26f, yaw: 20f).Hands(0.72f, 1.3f, -0.1f).Head(14f).Tip(-90f).Grounded();
    public static Pose OnFront => field ??= Stand.Feet(0.24f, pitch: 50f).Hands(0.6f, 1.55f, 0.1f).Head(-55f).Tip(90f).Grounded();
    public static Pose Airborne => field ??= Stand.Lift(0.4f).Squash(1.05f).Feet(0.2f, 0.12f, -0.06f, 30f).Hands(0.68f, 1.35f, 0.05f);
    /// <summary>
    /// The lift of 0.22 replaces Airborne's 0.4, while its stretch and its trailing feet remain.
    /// </summary>
    public static Pose Startled => field ??= Airborne.With(Faces.Shocked).With(HandsUp).Lift(0.22f).Lean(-8f).Hat(0.2f, -15f);
    public static Pose Cower => field ??= Crouch.With(Faces.Terrified).Feet(0.2f, yaw: -18f).Hands(0.15f, 1.3f, 0.36f).Trembling();
    public static Pose Dejected => field ??= Stand.With(Faces.Sad).Crouch(0.04f).Lean(16f).Head(6f).Hands(0.36f, 0.68f, 0.2f);
    /// <summary>
    /// A left-handed guard in front: the left foot and left fist are both ahead of the right ones.
    /// </summary>
    public static Pose Boxing => field ??=
        Stand.With(Fists).With(Faces.Angry).Crouch(0.08f).Lean(8f).Foot(Left, -0.2f, 0f, 0.18f).Foot(Right, 0.2f, 0f, -0.16f, yaw: 25f);

    // Arms only.

    public static Pose ArmsDown => field ??=
        Pose.Empty.Move(Rig.Hand.Left, 0f, 0f).Move(Rig.Hand.Right, 0f, 0f).Elbows(0f).Finger(Left, false).Finger(Right, false);
    public static Pose HandsOnHips => field ??= ArmsDown.Hands(0.34f, 0.82f, 0.05f).Elbows(50f);
    public static Pose HandsBehindBack => field ??= ArmsDown.Hands(0.12f, 0.8f, -0.28f).Elbows(35f);
    public static Pose HandsOnHead => field ??= ArmsDown.Hands(0.33f, 1.68f, 0.04f).Elbows(40f);
    public static Pose HandsOnBelly => field ??= ArmsDown.Hands(0.16f, 0.88f, 0.3f).Elbows(30f);
    public static Pose HandsUp => field ??= ArmsDown.Hands(0.56f, 1.52f, 0.12f);
    public static Pose ArmsRaised => field ??= ArmsDown.Hands(0.58f, 1.76f, 0.05f);
    /// <summary>
    /// Each hand crosses to the other side, the right one 0.13 higher so that the forearms lie one
    /// above the other.
    /// </summary>
    public static Pose ArmsCrossed => field ??= ArmsDown.Hand(Right, -0.18f, 1.08f, 0.26f).Hand(Left, 0.17f, 0.95f, 0.28f).Elbows(10f);
    public static Pose Shrug => field ??= ArmsDown.Hands(0.62f, 1.12f, 0.2f).Elbows(-20f);
    public static Pose Fists => field ??= ArmsDown.Hand(Right, 0.22f, 1.15f, 0.3f).Hand(Left, -0.2f, 1.22f, 0.42f);
    public static Pose Flex => field ??= ArmsDown.Hands(0.56f, 1.48f, 0f).Elbows(20f);
    public static Pose Pleading => field ??= ArmsDown.Hands(0.07f, 1.15f, 0.38f);
    public static Pose Carrying => field ??= ArmsDown.Hands(0.24f, 0.98f, 0.42f);

    // The right arm only.

    public static Pose Point => field ??= Pose.Empty.Hand(Right, 0.3f, 1.25f, 0.57f).Finger(Right);
    public static Pose ThumbUp => field ??= Pose.Empty.Hand(Right, 0.38f, 1.05f, 0.46f).Elbow(Right, -20f);
    public static Pose Salute => field ??= Pose.Empty.Hand(Right, 0.3f, 1.68f, 0.24f).Elbow(Right, 55f);
    /// <summary>
    /// No elbow is set here, so a swing left by the pose beneath stays.
    /// </summary>
    public static Pose HandOnChin => field ??= Pose.Empty.Hand(Right, 0.08f, 1.27f, 0.33f);
    public static Pose HandToMouth => field ??= Pose.Empty.Hand(Right, 0.08f, 1.4f, 0.37f);
    public static Pose HandToEar => field ??= Pose.Empty.Hand(Right, 0.37f, 1.5f, 0.1f);

    // Head and eyes only.

    public static Pose GlanceLeft => field ??= Pose.Empty.Head(0f, -38f).Gaze(-1f);
    public static Pose GlanceRight => field ??= GlanceLeft.Mirrored();

    /// <summary>Too small to see: for coming or going behind a <see cref="CharacterEffects.Puff"/>.</summary>
    public static Pose Vanished => field ??= Pose.Empty.Scale(Rig.SQUASH, 0.001f);

    /// <summary>Puts an undressed character into his jumpsuit, for good.</summary>
    public static Pose Dressed => field ??= Pose.Empty.Hide(Actor.UNDRESSED).Show(Actor.DRESSED);

    /// <summary>Seated over his own origin, hands on knees. On a high seat the feet dangle.</summary>
    public static Pose SitOn(float seatHeight) =>
        Stand.Hips(0f, seatHeight - 0.56f).Feet(0.17f, MathF.Max(seatHeight - 0.36f, 0f), 0.32f, yaw: 8f).Lean(4f)
            .ReachBoth(0.22f, seatHeight + 0.27f, 0.3f);
}
