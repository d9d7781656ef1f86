/*
 * Writes clips as chains of timed poses: Act.From gives the first pose, To and Repeat move on from
 * it, and Loop or Once turns the act into a clip. A clip is built when its property is first read
 * and then kept, so characters share it, and effects are handed the character at play time. Steps
 * based on Pose.Empty name just the parts that move, while those based on a full pose such as
 * Stand also put the rest of the body back. The falls and the stun end through Topple, in the
 * lying pose from which KnockedOut or GetUp can carry on.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>Clips that any character may need. All are loops on the spot, except the falls and <see cref="GetUp"/>.</summary>
static class Clips
{
    /// <summary>
    /// Actor's constructor makes this the first idle of every character, so a change shows on
    /// whoever is given no other.
    /// </summary>
    public static Clip Idle => field ??= Act.From(Stand.Hips(0.03f, -0.01f).Lean(0f, 0f, 2f))
        .Hold(0.8f)
        .To(0.35f, Pose.Empty.Head(-3f, 24f).Gaze(0.8f)).Hold(0.7f)
        .To(0.7f, Stand.Hips(-0.04f, -0.015f).Lean(0f, -5f, -3f).Head(0f, -10f, 4f).Gaze(-0.6f)).Hold(1f)
        .Loop(0.7f);

    /// <summary>
    /// Repeat plays both poses in each round, so the taps last 4 x 2 x 0.18 = 1.44 seconds. The
    /// foot keeps its place and only its pitch changes, from -28 to 0.
    /// </summary>
    public static Clip IdleBored => field ??= Act.From(Slouch.With(ArmsCrossed))
        .Repeat(4, 0.18f, Pose.Empty.Foot(Left, -0.22f, 0f, 0.08f, -28f, -18f), Pose.Empty.Foot(Left, -0.22f, 0f, 0.08f, 0f, -18f))
        .To(0.4f, GlanceRight).Hold(0.9f)
        .Loop(0.5f);

    public static Clip IdleStretching => field ??= Act.From(Stand).Hold(1f)
        .To(0.7f, Stand.With(ArmsRaised).With(Faces.Asleep).Mouth(0f, 1f, 0.8f).Lean(-14f).Head(-14f).Squash(1.04f))
        .To(0.6f, Pose.Empty.Lean(-8f, 0f, 14f)).To(0.7f, Pose.Empty.Lean(-8f, 0f, -14f))
        .To(0.5f, Slouch.Talking(0.4f)).Hold(1.2f)
        .Loop(0.6f);

    /// <summary>
    /// Naming Slouch again after the scratching is what brings the hand down from his head.
    /// </summary>
    public static Clip IdleScratching => field ??= Act.From(Slouch).Hold(1.2f)
        .To(0.4f, Faces.Puzzled.Hand(Right, 0.34f, 1.72f, 0.04f).Head(0f, 0f, -12f).Gaze(-0.5f, 0.8f))
        .Repeat(4, 0.12f, Pose.Empty.Hand(Right, 0.35f, 1.62f, 0.06f), Pose.Empty.Hand(Right, 0.32f, 1.73f, 0.02f))
        .To(0.45f, Slouch.With(GlanceLeft)).Hold(1f)
        .Loop(0.5f);

    /// <summary>Rocks on his heels and whistles at the sky, as nobody with a clear conscience does.</summary>
    public static Clip IdleWhistling => field ??= Act.From(Stand.With(HandsBehindBack).With(Faces.Innocent).Talking(0.2f))
        .To(0.6f, Pose.Empty.Hips(0f, 0.04f, 0.06f).Feet(0.15f, pitch: 22f).Lean(-7f).Head(-10f, 16f, 6f))
        .To(0.6f, Pose.Empty.Hips(0f, 0f, -0.03f).Feet(0.15f, pitch: -12f).Lean(3f).Head(-8f, -12f, -6f))
        .Loop(0.4f);

    /// <summary>
    /// Guards.Place gives this to guards as their idle. The glances repeat the -5 of the first pose
    /// because Lean sets its angles together; without it he would straighten up at each look.
    /// </summary>
    public static Clip Watching => field ??= Act.From(Stand.With(HandsBehindBack).With(Faces.Stern).Feet(0.2f, yaw: 12f).Lean(-5f))
        .Hold(0.6f)
        .To(0.7f, GlanceLeft.Lean(-5f, -10f)).Hold(0.8f)
        .To(1.1f, GlanceRight.Lean(-5f, 10f)).Hold(0.8f)
        .Loop(0.7f);

    /// <summary>
    /// The three gaits run on the spot. A clip that has to get somewhere passes the gait to GoTo
    /// instead, as ArrestClips.Grab does.
    /// </summary>
    public static Clip Walk => field ??= Gait.Walk.Cycle();
    public static Clip Run => field ??= Gait.Run.Cycle();
    public static Clip Sneak => field ??= Gait.Sneak.Cycle();

    public static Clip Sitting => field ??= Act.From(Sit).Hold(0.9f)
        .To(0.5f, GlanceRight.Lean(8f, 6f)).Hold(0.9f)
        .To(0.7f, Sit.With(Faces.Bored).Lean(14f).With(HandOnChin).Head(-8f, 0f, -10f)).Hold(1.4f)
        .Loop(0.6f);

    public static Clip Talk => field ??= Act.From(Stand.Talking().Brows(0.5f).Hand(Right, 0.4f, 1f, 0.35f))
        .Repeat(2, 0.28f, Pose.Empty.Hand(Right, 0.5f, 1.15f, 0.36f).Nod(-6f), Pose.Empty.Hand(Right, 0.36f, 0.98f, 0.42f).Nod(5f))
        .To(0.4f, Shrug.Head(0f, 0f, 9f).Brows(1f, -0.3f)).Hold(0.5f)
        .To(0.4f, Stand.With(HandsOnHips).Mouth(0.8f))
        .Repeat(2, 0.25f, Pose.Empty.Nod(10f), Pose.Empty.Nod(-2f)).Hold(0.6f)
        .Loop(0.4f);

    public static Clip Laugh => field ??= WriteLaugh();

    static Clip WriteLaugh()
    {
        // Both halves of the laugh grow from this pose, so a change here reaches the bent-over
        // half too, except where that sets its own values.
        Pose back = Stand.With(Faces.Laughing).With(HandsOnBelly).Feet(0.19f).Hips(0f, 0f, 0.05f).Lean(-16f).Head(-12f);
        // Hand comes after Point because the later call wins: the pointing arm ends up at this
        // spot.
        Pose over = back.Crouch(0.08f).Lean(20f).Head(-20f).With(Point).Hand(Right, 0.3f, 1.42f, 0.52f);
        // Each Repeat ends on the pose it began with, so the next move starts from a settled body.
        // A burst lasts 3 x 2 x 0.12 = 0.72 seconds.
        return Act.From(back)
            .Repeat(3, 0.12f, back.Hips(0f, -0.05f, 0.05f).Lean(-9f).Mouth(1f, 0.6f, 1.4f), back)
            .To(0.25f, over)
            .Repeat(3, 0.12f, over.Crouch(0.13f).Lean(26f).Mouth(1f, 0.6f, 1.4f), over)
            .Loop(0.3f);
    }

    /// <summary>
    /// The first pose is the crouch before the jump, so Loop's return to it also winds up the next
    /// one. Easing.Out slows the rise towards its top and Easing.In speeds up the fall, which makes
    /// the jump look weighted.
    /// </summary>
    public static Clip Cheer => field ??= Act.From(Stand.With(Faces.Grin).Crouch(0.14f).Lean(10f).Head(-10f).Hands(0.4f, 1.15f, 0.26f))
        .To(0.22f, Airborne.With(ArmsRaised).With(Faces.Laughing).Lean(-8f).Head(-10f), Easing.Out)
        .To(0.2f, Stand.With(Flex).With(Faces.Happy), Easing.In)
        .To(0.12f, Pose.Empty.Crouch(0.12f).Hands(0.42f, 1.15f, 0.24f), Easing.Out)
        .Repeat(2, 0.15f,
            Pose.Empty.Hips(0.04f, 0f).Lean(-4f, 0f, 8f).Hand(Right, 0.56f, 1.8f, 0.1f),
            Pose.Empty.Hips(0f, -0.08f).Lean(4f).Hand(Right, 0.54f, 1.32f, 0.22f))
        .Loop(0.14f);

    /// <summary>
    /// A clap takes 0.13 seconds to close and 0.19 to open, 0.32 in all. Easing.In makes the hands
    /// fastest as they meet.
    /// </summary>
    public static Clip Clap => field ??= Act.From(Stand.With(Faces.Happy).Hands(0.3f, 1.12f, 0.36f))
        .To(0.13f, Pose.Empty.Hands(0.08f, 1.15f, 0.42f).Hips(0f, -0.025f).Nod(4f), Easing.In)
        .Loop(0.19f);

    public static Clip Sad => field ??= Act.From(Dejected).Hold(0.5f)
        .To(0.7f, Pose.Empty.Hips(0f, 0f).Lean(-2f).Head(-8f).Gaze(0f, 0.4f).Mouth(-0.8f, 0.25f, 0.7f, teeth: 0f))
        .To(0.5f, Dejected.Eyes(0f).Lean(22f))
        .Repeat(2, 0.3f, Pose.Empty.Head(4f, 16f), Pose.Empty.Head(4f, -16f))
        .Loop(0.5f);

    /// <summary>
    /// A cue fires at the point the act has reached, so it belongs before the To it goes with: the
    /// drops fly at 0 and 0.4 seconds, as each turn of the head begins.
    /// </summary>
    public static Clip Cry => field ??= Act.From(Stand.With(Faces.Crying).Hands(0.25f, 1.42f, 0.3f).Lean(-6f).Head(-10f).Panting())
        .Cue(CharacterEffects.Sweat).To(0.4f, Pose.Empty.Head(-10f, 12f, 6f).Hands(0.28f, 1.48f, 0.28f))
        .Cue(CharacterEffects.Sweat).To(0.4f, Pose.Empty.Head(-10f, -12f, -6f).Hands(0.24f, 1.4f, 0.3f))
        .Loop(0.2f);

    public static Clip Wave => field ??= Act
        .From(Stand.With(Faces.Happy).Hand(Right, 0.48f, 1.74f, 0.12f).Lean(0f, 0f, 8f).Head(0f, 0f, 5f))
        .To(0.24f, Pose.Empty.Hand(Right, 0.78f, 1.48f, 0.12f).Lean(0f, 0f, 2f).Hips(0.02f, -0.02f))
        .Loop(0.24f);

    /// <summary>
    /// The second pose of the Repeat puts the fist back where the clip began. The foot is then
    /// lifted slowly and brought down in half the time, so that it reads as a stamp.
    /// </summary>
    public static Clip Rant => field ??= Act
        .From(Stand.With(HandsOnHips).With(Faces.Shouting).Talking(0.5f).Lean(12f).Head(-12f)
            .Hand(Right, 0.58f, 1.5f, 0.34f).Elbow(Right, 0f))
        .Repeat(3, 0.11f, Pose.Empty.Hand(Right, 0.56f, 1.68f, 0.18f), Pose.Empty.Hand(Right, 0.58f, 1.5f, 0.34f))
        .To(0.18f, Faces.Angry.Foot(Right, 0.2f, 0.25f, 0.12f).Lean(-5f))
        .To(0.09f, Pose.Empty.Foot(Right, 0.15f, 0f, 0f).Lean(16f).Hand(Right, 0.45f, 0.9f, 0.2f), Easing.In)
        .Loop(0.2f);

    /// <summary>His feet are swept from under him, and he ends on his back, seeing stars.</summary>
    public static Clip FallBack => field ??= Act.From(Stand.With(Faces.Shocked))
        .To(0.26f, Airborne.With(Faces.Terrified).Tip(-75f).Lift(0.35f).Feet(0.2f, 0.1f, 0.25f).Hat(0.25f), Easing.Out)
        .Topple(OnBack)
        .Once();

    /// <summary>He trips, and ends on his front, seeing stars.</summary>
    public static Clip FallForward => field ??= Act.From(Stand.With(Faces.Shocked).Lean(12f))
        .To(0.26f, Airborne.With(Faces.Terrified).With(ArmsRaised).Tip(65f).Lift(0.25f).Head(-35f).Hat(0.2f), Easing.Out)
        .Topple(OnFront)
        .Once();

    /// <summary>
    /// Starts in the pose that Topple(OnBack) ends with, so it follows FallBack or Tasered without
    /// a jump. After FallForward, which ends on his front, it would not fit.
    /// </summary>
    public static Clip GetUp => field ??= Act.From(OnBack.With(Faces.Dazed))
        .To(0.45f, SitOnFloor.With(Faces.Dazed))
        .Repeat(2, 0.1f, Pose.Empty.Head(0f, 22f), Pose.Empty.Head(0f, -22f))
        .To(0.35f, Crouch).To(0.35f, Stand)
        .Once();

    /// <summary>Lies on his back, out for the count.</summary>
    public static Clip KnockedOut => field ??= Act.From(OnBack.With(Faces.Dazed).Head(20f, 14f))
        .Cue(CharacterEffects.Stars)
        .To(0.6f, Pose.Empty.Head(20f, -14f))
        .To(0.08f, Pose.Empty.Foot(Left, -0.26f, 0.06f, 0.2f)).To(0.16f, Pose.Empty.Foot(Left, -0.26f, 0f, 0f, yaw: -20f))
        .Loop(0.5f);

    /// <summary>
    /// Actor.Shootable plays this once and then goes on to KnockedOut, so it has to end on his
    /// back.
    /// </summary>
    public static Clip Tasered => field ??= WriteTasered();

    static Clip WriteTasered()
    {
        // The arms are at different heights on purpose: the shaking comes from switching between
        // this pose and its mirror image, and an even pose would hardly move.
        Pose jolt = Stand.With(Faces.Terrified).Mouth(0f, 0.7f, 1.6f, teeth: 0.95f).Trembling(3f).Lift(0.22f).Squash(1.06f)
            .Feet(0.4f, 0.06f, yaw: 30f).Hand(Right, 0.78f, 1.55f, 0f).Hand(Left, -0.8f, 0.95f, 0f).Finger(Left).Finger(Right)
            .Lean(-6f, 0f, 9f).Head(-8f, 0f, -10f).Hat(0.25f);
        Pose stiff = Stand.With(Faces.Dazed).Hands(0.5f, 0.72f, 0f).Trembling(0.6f);
        Act act = Act.From(jolt).Sound(Sounds.Stun);
        // The results are dropped because Cue and To add to the act itself. Six rounds of 0.16
        // seconds make 0.96, with sparks at the start of each.
        for (int i = 0; i < 6; i++)
            act.Cue(CharacterEffects.Sparks).To(0.08f, jolt.Mirrored().Lift(0.3f), Easing.Out).To(0.08f, jolt, Easing.Out);
        // He falls from standing, so Topple gets 0.35 seconds rather than the 0.2 that suits
        // someone already tipped over in the air. He lands 0.96 + 0.14 + 0.3 + 0.35 = 1.75 seconds
        // in.
        return act.To(0.14f, stiff, Easing.In).To(0.3f, stiff.Head(0f, 0f, 12f)).Topple(OnBack, 0.35f).Once();
    }

    /// <summary>Drops into a lying pose with a thud, a bounce and stars.</summary>
    public static Act Topple(this Act act, Pose lying, float seconds = 0.2f)
    {
        Pose down = lying.With(Faces.Dazed);
        // Move sets a position outright, so the bounce needs the pose's own place to add its 0.1
        // to.
        Vector3 place = down.Read(Rig.FIGURE, Channel.Position);
        // The feet fly up on opposite sides for the two ways of lying: a pitch above zero, tipped
        // forwards, gives -0.3, and anything else gives 0.3.
        float kick = down.Read(Rig.FIGURE, Channel.Rotation).X > 0f ? -0.3f : 0.3f;
        // The sound, dust and stars come after the first To, which puts them at the moment of
        // impact, and the dazed face replaces the straining one only from there. With the default
        // fall the whole takes 0.2 + 0.13 + 0.2 + 0.2 = 0.73 seconds. The act is returned
        // unfinished, so the caller must still end it with Once.
        return act.To(seconds, down.With(Faces.Straining), Easing.In).Sound(Sounds.Thud).Cue(CharacterEffects.Dust)
            .Cue(CharacterEffects.Stars)
            .To(0.13f, down.Move(Rig.FIGURE, place + Vector3.Up * 0.1f).Feet(0.26f, 0.06f, kick), Easing.Out)
            .To(0.2f, down, Easing.In)
            .Hold(0.2f);
    }
}
