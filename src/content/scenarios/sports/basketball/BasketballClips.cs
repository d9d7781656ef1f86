/*
 * Times one shot at the basket as four clips of equal length: the shooter, the defender, the man
 * taking bets and the ball. The ball's path is written last in the chain of dependencies: it reads
 * the actors' Spots and, for the two hits on the head, the very poses the defender holds at those
 * moments. Shared constants such as RELEASE, BONK and CATCH keep the clips together. Until pins
 * the actors to those times, so the steps between two of them must not add up to more than the
 * gap.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;
using static Cellwatch.Content.SportsGear;

namespace Cellwatch.Content;

/// <summary>One shot at the basket, which hangs over the scene's origin.</summary>
static class BasketballClips
{
    public const string BALL = "Ball", CONFETTI = "Confetti";
    /// <summary>
    /// The ball touches the rim at 2.7, the head at 3.35, drops through the basket at 4.15 and hits
    /// the head again at 4.5. Keep them in this order, since each arc of the ball starts where the
    /// one before ended.
    /// </summary>
    public const float RELEASE = 2.05f, RIM = 2.7f, BONK = 3.35f, BASKET = 4.15f, SECOND_BONK = 4.5f, LENGTH = 7.4f;
    /// <summary>
    /// GATHER has to equal BOUNCES * BOUNCE plus the 0.3 s in which the shooter gathers the ball: 3
    /// * 0.5 + 0.3 = 1.8.
    /// </summary>
    const float BOUNCE = 0.5f, GATHER = 1.8f, CATCH = 5.5f, SPIN = 5.8f, SPIN_END = 7f;
    const int BOUNCES = 3;

    public static Spot Shooter => new(new(-1.85f, 0, 0.6f), 26);
    public static Spot Defender => new(new(-0.5f, 0, 0.15f), -28);

    static Pose Dribbling => field ??=
        Crouch.With(Faces.Sly).Crouch(0.12f).Bend(8f).Feet(0.26f, yaw: 16f).Hand(Right, 0.55f, 1.05f, 0.25f);
    static Pose Pushing => field ??= Dribbling.Reach(Left, -0.64f, 1.12f, 0.32f);
    static Pose Gathered => field ??= Crouch.With(Faces.Stern).Gaze(0f, 1f).ReachBoth(0.24f, 0.8f, 0.56f);
    static Pose Releasing => field ??= Airborne.With(Faces.Grin).Lift(0.5f).Head(-18f).Hands(0.22f, 1.72f, 0.36f);
    static Pose Catching => field ??= Stand.With(Faces.Happy).Hands(0.26f, 1.05f, 0.46f);
    static Pose Twirling => field ??= Proud.Hand(Left, -0.66f, 1.55f, 0.1f).Elbow(Left, 0f).Finger(Left).Head(-6f, -20f);

    static Pose Guarding => field ??= Crouch.With(Faces.Angry).Crouch(0.14f).Bend(6f).Head(-12f).Feet(0.32f, yaw: 20f);
    static Pose Gloating => field ??=
        Stand.With(Faces.Laughing).With(HandsOnHips).With(Point).Elbow(Right, 0f).Feet(0.24f).Talking();
    static Pose Reeling => field ??= Stand.With(Faces.Dazed).With(Shrug).Feet(0.24f).Hips(0.12f, -0.04f).Lean(-6f, 0f, -14f);

    /// <summary>
    /// Each bounce is two steps of 0.25 s, so the hand is low when the ball is on the floor and
    /// high when it returns. No Until guards this part; the sums alone bring the release to 2.05.
    /// </summary>
    public static Clip Shooting => field ??= Act.From(Pushing)
        .Repeat(BOUNCES, BOUNCE / 2, Dribbling.Crouch(0.18f).Reach(Left, -0.64f, 0.8f, 0.34f), Pushing)
        .To(0.3f, Gathered)
        .To(RELEASE - GATHER, Releasing, Easing.Out)
        .To(0.1f, Pose.Empty.Hands(0.24f, 1.6f, 0.48f).Lift(0.53f))
        .To(0.28f, Stand.With(Faces.Worried).With(Pleading).Crouch(0.1f).Head(-22f).Gaze(0f, 1f), Easing.In).Until(RIM)
        .To(0.2f, Stand.With(HandsOnHead).With(Faces.Terrified).Head(-14f)).Until(BONK)
        .To(0.2f, Faces.Shocked.With(Shrug).Gaze(0f, 1f)).Until(BASKET)
        .To(0.12f, Crouch.With(Faces.Grin))
        .Repeat(2, 0.22f, Airborne.With(ArmsRaised).With(Faces.Laughing).Tip(0f, -30f),
            Stand.With(Flex).With(Faces.Happy).Crouch(0.1f))
        .To(0.25f, Catching).Until(CATCH)
        .To(SPIN - CATCH, Twirling).To(0.5f, Faces.Grin.Head(0f, -40f)).Until(SPIN_END)
        .LoopOf(LENGTH);

    /// <summary>
    /// The jump peaks at 2.15, a tenth of a second after the release, so the block comes too late.
    /// Gloating must be held at BONK and the unmirrored Reeling at SECOND_BONK, because WriteBall
    /// aims at the head in exactly these poses.
    /// </summary>
    public static Clip Defending => field ??= Act.From(Guarding.With(Shrug))
        .Repeat(3, 0.25f, Waving, Waving.Mirrored())
        .To(0.4f, Crouch.With(Faces.Straining).Head(-30f))
        .To(0.25f, Airborne.With(ArmsRaised).With(Faces.Straining).Lift(0.14f).Head(-20f), Easing.Out)
        .To(0.2f, Stand.With(Faces.Worried).Feet(0.24f).Crouch(0.1f).Head(-25f, 20f).Gaze(0.6f, 1f), Easing.In)
        .Cue(CharacterEffects.Dust)
        .Until(RIM).To(0.2f, Gloating).Until(BONK)
        .To(0.07f, Faces.Straining.Squash(0.74f).Hands(0.75f, 1.2f, 0f), Easing.Out).Cue(CharacterEffects.Stars)
        .To(0.3f, Reeling.Mirrored(), Easing.Overshoot).To(0.55f, Reeling).Until(SECOND_BONK)
        .To(0.07f, Faces.Straining.Squash(0.7f), Easing.Out).Cue(CharacterEffects.Stars)
        .To(0.25f, SitOnFloor.With(Faces.Dazed).Head(-16f), Easing.In).Cue(CharacterEffects.Dust)
        .Repeat(2, 0.35f, Pose.Empty.Lean(8f, 0f, 12f).Head(-18f, 0f, 12f), Pose.Empty.Lean(8f, 0f, -12f).Head(-18f, 0f, -12f))
        .Repeat(2, 0.09f, Faces.Angry.Head(-12f, 25f), Faces.Angry.Head(-12f, -25f))
        .To(0.4f, Crouch.With(Faces.Angry))
        .LoopOf(LENGTH);

    /// <summary>
    /// The man looks up at 2.65, just before the ball meets the rim, and waits for BASKET before he
    /// cheers.
    /// </summary>
    public static Clip TakingBets => field ??= Act.From(Touting)
        .Repeat(4, 0.3f, Touting.Hand(Left, -0.4f, 1.25f, 0.4f).Head(-8f, 20f).Grip(Right, 0f, 15f, -8f), Touting)
        .To(0.25f, Faces.Shocked.Head(-16f, -24f).Gaze(-1f, 1f)).Until(BASKET)
        .Repeat(3, 0.2f, Touting.With(Faces.Laughing).Lift(0.12f).Hands(0.6f, 1.62f, 0.2f),
            Touting.With(Faces.Laughing).Crouch(0.08f))
        .To(0.4f, Touting.With(Faces.Blissful).Hand(Left, -0.2f, 1.25f, 0.42f))
        .Repeat(4, 0.14f, Pose.Empty.Grip(Left, 0f, 0f, 25f), Pose.Empty.Grip(Left, 0f, 0f, -20f))
        .LoopOf(LENGTH);

    public static Clip Ball => field ??= WriteBall();

    /// <summary>
    /// Declared below the clips that use it, which is harmless: the pose is built when first read,
    /// so the order of declaration does not count.
    /// </summary>
    static Pose Waving => field ??=
        Guarding.Hips(0.1f, -0.14f).Lean(4f, 0f, 10f).Hand(Right, 0.6f, 1.65f, 0.1f).Hand(Left, -0.75f, 0.95f, 0.1f);
    static Pose Touting => field ??=
        Stand.With(Faces.Sly).Talking().Head(-8f).Hand(Right, 0.62f, 1.46f, 0.2f).Hand(Left, -0.45f, 1.05f, 0.35f);

    /// <summary>
    /// Clip calls return the clip to go on with, so the result has to be kept at each step, as the
    /// loop does.
    /// </summary>
    static Clip WriteBall()
    {
        Vector3 hand = Shooter.Point(-0.66f, 0.85f, 0.34f), floor = hand with { Y = BALL_RADIUS };
        Vector3 released = Shooter.Point(0, 2.4f, 0.42f), finger = Shooter.Point(-0.69f, 1.96f, 0.1f);
        Vector3 rim = new(-0.42f, Court.RIM_HEIGHT + 0.18f, 0.1f), basket = new(0, Court.RIM_HEIGHT, 0);
        // Both head points lie one ball radius above the crown, so the ball touches the head
        // instead of sinking into it.
        Vector3 head = On(Gloating), reelingHead = On(Reeling), rebound = new(-1.1f, BALL_RADIUS, 1.4f);

        Clip clip = Clip.Looping(LENGTH).At(0, Place(hand).Turn(BALL, 0));
        // Falls speed up and rises slow down, like a real bounce. The floor is reached at 0.25,
        // 0.75 and 1.25, the hand at 0.5, 1 and 1.5.
        for (int bounce = 0; bounce < BOUNCES; bounce++)
            clip = clip.At((bounce + 0.5f) * BOUNCE, Place(floor), Easing.In).At((bounce + 1) * BOUNCE, Place(hand), Easing.Out);
        // The arcs after a hit start 0.05 s later and 0.35 lower, as the head is squashed at that
        // moment. The turns end at 1800 and 1080 degrees, both whole multiples of 360, so the ball
        // starts the next round without a jump.
        return clip.At(GATHER, Place(Shooter.Point(0, 0.82f, 0.62f)).Turn(BALL, 0))
            .At(GATHER + 0.08f, Place(Shooter.Point(0, 1.6f, 0.62f)), Easing.Linear)
            .Arcing(BALL, RELEASE, RIM, released, rim, 0.85f)
            .Arcing(BALL, RIM, BONK, rim, head, 0.75f)
            .Arcing(BALL, BONK + 0.05f, BASKET, head + Vector3.Down * 0.35f, basket, 1.2f).Emitting(CONFETTI, BASKET)
            .At(BASKET + 0.22f, Place(basket + Vector3.Down * 0.5f), Easing.Out)
            .At(SECOND_BONK, Place(reelingHead), Easing.In)
            .Arcing(BALL, SECOND_BONK + 0.05f, CATCH - 0.4f, reelingHead + Vector3.Down * 0.35f, rebound, 0.8f)
            .Arcing(BALL, CATCH - 0.4f, CATCH, rebound, Shooter.Point(0, 1.08f, 0.54f), 0.45f)
            .At(CATCH, Pose.Empty.Turn(BALL, 0, 0, 1080), Easing.Linear)
            .At(SPIN, Place(finger))
            .At(SPIN_END, Place(finger).Turn(BALL, 0, 1440, 1080), Easing.Linear)
            .At(LENGTH, Pose.Empty.Turn(BALL, 0, 1800, 1080), Easing.Out);

        static Pose Place(Vector3 point) => Pose.Empty.Move(BALL, point);
        static Vector3 On(Pose pose) => Defender.Moved(0f, BALL_RADIUS, 0f).Point(pose.Carried(Rig.CrownAt));
    }
}
