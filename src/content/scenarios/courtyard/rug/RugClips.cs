/*
 * Writes the actors' movements for the rug scene as clips, each built on first use and then kept.
 * Hands that hold the rug are placed from Rug's own geometry less the actor's position, and timed
 * by Rug's constants, so the lift and the confiscation fit only if actor and rug start together.
 * Moves count from where the actor stands as a clip begins, so order matters: Farewell walks from
 * Doorpost's z of -0.6 to 0, and StuckDive's 1.3 sideways then ends at the middle of the rug.
 * Those two also start the rug's teeter and flop by cue.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>The stout sentry on the rug, his thin friend beside it, and the guard who takes it. All three face +z.</summary>
static class RugClips
{
    /// <summary>Where each starts, from the middle of the rug.</summary>
    public static Vector3 SentryAt => new(-0.5f, 0f, 0.3f);

    public static Vector3 FriendAt => new(1.3f, 0f, 0.1f);
    /// <summary>
    /// Half a unit behind the back edge, at z -1.26; Confiscate and Holding subtract it to turn
    /// points on the rug into reaches.
    /// </summary>
    public static Vector3 GuardAt => new(0f, 0f, -Rug.HALF_DEPTH - 0.5f);

    /// <summary>Where the sentry stands to hold the rug up.</summary>
    static Vector3 Doorpost => new(-1.3f, 0f, -0.6f);

    /// <summary>Stands on the rug as broadly as he can, and steals looks at it.</summary>
    public static Clip Guarding => field ??= Act.From(Blocking).Cue(CharacterEffects.Sweat)
        .To(0.2f, GlanceLeft).Hold(0.35f).To(0.25f, GlanceRight).Hold(0.35f)
        .To(0.25f, Faces.Worried.Head(24f, 20f).Gaze(0.5f, -1f).Hips(-0.06f, -0.03f).Foot(Right, 0.4f, 0.2f, 0.1f))
        .Repeat(3, 0.1f, Pose.Empty.Foot(Right, 0.42f, 0.06f, 0.1f), Pose.Empty.Foot(Right, 0.4f, 0.2f, 0.1f))
        .To(0.2f, Blocking, Easing.Overshoot).Hold(0.6f)
        .Loop(0.1f);

    /// <summary>
    /// The sideways move of -0.8 spans the last four steps, 4 x 0.18 = 0.72 s, so that the feet
    /// shuffle exactly while he slides. Changing a step's length means changing the move's too.
    /// </summary>
    public static Clip StepAside => field ??= Act.From(Blocking).Sound(Sounds.Whistle)
        .To(0.15f, Startled, Easing.Out).Cue(CharacterEffects.Sweat).To(0.15f, Sheepish, Easing.In)
        .To(0.18f, Pose.Empty.Foot(Left, -0.4f, 0.12f, 0f))
        .To(0.18f, Pose.Empty.Foot(Left, -0.15f, 0f, 0f).Foot(Right, 0.4f, 0.06f, 0f))
        .To(0.18f, Pose.Empty.Foot(Left, -0.4f, 0.12f, 0f).Foot(Right, 0.15f, 0f, 0f)).To(0.18f, Sheepish)
        .Moving(0.72f, Doorpost.X - SentryAt.X, 0f, 0f)
        .Once();

    /// <summary>
    /// Starts in Sheepish, where StepAside ends, so the one runs into the other without a jump.
    /// </summary>
    public static Clip Dreading => field ??= Act.From(Sheepish)
        .To(0.25f, Faces.Worried.With(GlanceRight).With(HandToMouth).Talking(0.5f)).Hold(0.8f).Cue(CharacterEffects.Sweat)
        .To(0.25f, Faces.Terrified.With(HandsOnHead).Head(12f, 25f)).Hold(1.5f)
        .Loop();

    public static Clip Lift => field ??= WriteLift();

    /// <summary>Holds the rug up like a doorman.</summary>
    public static Clip Ushering => field ??= Act.From(Doorman)
        .To(0.25f, Pose.Empty.Hand(Left, 0f, 0.95f, 0.42f).Head(8f, 28f))
        .Loop(0.25f);

    /// <summary>
    /// The leap lasts 0.35 + 0.25 = 0.6 s, the length of the move that undoes FriendAt and brings
    /// him over the middle of the rug. Only then does he drop to -1.7, below the ground, before he
    /// vanishes.
    /// </summary>
    public static Clip SwanDive => field ??= Act.From(Stand.With(Faces.Grin))
        .To(0.2f, Stand.With(Faces.Sly)).Turning(0.2f, -75f)
        .GoTo(0.32f, -0.1f, Gait.Sneak with { Step = -0.3f }, 0.4f)
        .GoTo(-0.3f, 0f, Gait.Run.With(Faces.Grin), 0.25f)
        .To(0.1f, Crouch.With(Faces.Grin)).Sound(Sounds.Boing)
        .To(0.35f, Diving.Hands(0.8f, 1.3f, 0f).Tip(75f).Lift(1.4f), Easing.Out)
        .To(0.25f, Diving.Tip(175f).Lift(1.05f), Easing.Linear).Moving(0.6f, -FriendAt.X, 0f, -FriendAt.Z).Sound(Sounds.Whoosh)
        .To(0.28f, Diving.Tip(180f).Lift(-1.7f), Easing.Linear).Cue(CharacterEffects.Dust)
        .To(0.05f, Vanished).Hold(0.15f)
        .Once();

    /// <summary>Lets go, finds that the rug stays up by itself, and takes his leave of the player.</summary>
    public static Clip Farewell => field ??= Act.From(Doorman).Cue(Prompts.Play(Rug.NAME, Rug.TEETER))
        .To(0.25f, Stand.With(Faces.Puzzled).With(HandsUp).With(GlanceRight).Lean(0f, 0f, 8f)).Hold(0.25f)
        .WalkTo(0f, 0.6f, 0.35f)
        .To(0.2f, Proud.With(Faces.Grin).With(Salute).Eye(Left, 0f).Head(-12f), Easing.Overshoot).Hold(0.4f)
        .Once();

    /// <summary>The tunnel was measured for his friend.</summary>
    public static Clip StuckDive => field ??= Act.From(Proud.With(Faces.Grin))
        .To(0.22f, Crouch.With(Faces.Grin)).Turning(0.22f, 60f).Sound(Sounds.Boing)
        .To(0.35f, Diving.Tip(85f).Lift(1.1f), Easing.Out)
        .To(0.22f, Diving.Tip(180f).Lift(0.6f), Easing.Linear).Moving(0.57f, -Doorpost.X, 0f, 0f).Turning(0.57f, 0f)
        .To(0.1f, Stuck, Easing.Linear).Sound(Sounds.Thud).Cue(CharacterEffects.Dust).Hold(0.25f)
        .Repeat(5, 0.11f, Kicking, Kicking.Mirrored()).Cue(CharacterEffects.Dust)
        .To(0.2f, Stuck.Lift(-0.25f).Feet(0.1f)).Sound(Sounds.Whoosh)
        .To(0.14f, Pose.Empty.Lift(-1.7f), Easing.In).Cue(Prompts.Play(Rug.NAME, Rug.FLOP))
        .To(0.05f, Vanished).Hold(1.1f)
        .Once();

    /// <summary>
    /// Marches in from 0.9 behind his place, then waits in a stoop with his hands 0.5 ahead, at the
    /// rug's back edge. Until pads the stoop to PULL_STARTS, and the next step lasts as long as the
    /// rug's own pull, so hands and edge rise together.
    /// </summary>
    public static Clip Confiscate => field ??= Act.From(Gait.March.Body.With(Vanished)).StartingAt(0f, -0.9f)
        .Cue(CharacterEffects.Puff)
        .GoTo(0f, 0f, Gait.March, 0.55f)
        .To(0.35f, Stooping.With(Faces.Sly).ReachBoth(0.35f, 0.1f, Rug.Hinge.Z - GuardAt.Z)).Until(Rug.PULL_STARTS)
        .Sound(Sounds.Whoosh)
        .To(Rug.PULL_ENDS - Rug.PULL_STARTS, Holding(Stand.With(Faces.Shouting).Lean(-10f)), Easing.Out).Hold(0.8f)
        .To(0.2f, Holding(Stand.With(Faces.Shocked).Lean(8f).Head(18f).Gaze(0f, -1f).Hat(0.25f)), Easing.Overshoot).Hold(0.6f)
        .To(0.25f, Holding(Stand.With(Faces.Angry).With(GlanceLeft))).Hold(0.2f)
        .Once();

    /// <summary>Keeps the roll in his arms, and shakes his head over the hole.</summary>
    public static Clip Tutting => field ??= Act.From(Holding(Stand.With(Faces.Stern)))
        .To(0.4f, GlanceRight).Hold(0.6f).To(0.4f, Pose.Empty.Head(16f).Gaze(0f, -1f))
        .Repeat(3, 0.22f, Pose.Empty.Head(16f, 14f), Pose.Empty.Head(16f, -14f))
        .To(0.4f, Faces.Smug.Head(-8f)).Hold(1.2f)
        .Loop();

    static Pose Sheepish => field ??= Stand.With(Faces.Grin).Brows(0.8f, -1f).With(HandsBehindBack).Trembling(0.6f).Head(-8f);
    static Pose Blocking => field ??= Sheepish.Feet(0.28f, 0.05f, yaw: 14f).Hands(0.7f, 1f, 0.1f).Elbows(0f);
    /// <summary>
    /// WriteLift fades these same crouch, bend, lean and head values out as the rug rises; change
    /// them in both places or the sentry jerks at the first step.
    /// </summary>
    static Pose Stooping => field ??= Stand.Crouch(0.3f).Bend(48f).Lean(20f).Head(-45f).Feet(0.24f, yaw: 18f);
    /// <summary>
    /// The last pose of Lift and the first of Ushering and Farewell. With the rug fully up, the
    /// right hand reaches about (0.45, 1.56, -0.05) from Doorpost.
    /// </summary>
    static Pose Doorman => field ??= Stand.With(Faces.Grin).Hand(Left, -0.6f, 1.05f, 0.3f).Head(-6f, 12f)
        .Reach(Right, Corner(1f) - Doorpost);
    static Pose Diving => field ??= Stand.With(Faces.Blissful).Hands(0.3f, 1.85f, 0.1f).Feet(0.1f, pitch: 50f).Head(-15f);
    static Pose Stuck => field ??= Diving.Tip(180f).Lift(-0.42f).Feet(0.3f);
    /// <summary>
    /// One half of a kick, with the legs uneven; StuckDive alternates it with its mirror image.
    /// </summary>
    static Pose Kicking => field ??= Stuck.Tip(180f, 0f, 7f).Foot(Left, -0.48f, 0.25f, 0.15f).Foot(Right, 0.16f, 0f, -0.15f);

    /// <summary>
    /// Takes height and depth from the middle of the front edge and swaps in the x of the side
    /// nearest the sentry.
    /// </summary>
    static Vector3 Corner(float lifted) => Rug.FrontEdge(lifted) with { X = -Rug.HALF_WIDTH };

    /// <summary>
    /// Keeps both hands at height 1.1 and 0.38 ahead of the guard, whatever the body does, because
    /// the rug's back edge stays there once it has been pulled.
    /// </summary>
    static Pose Holding(Pose body) => body.ReachBoth(0.45f, Rug.Confiscated.Y, Rug.Confiscated.Z - GuardAt.Z);

    static Clip WriteLift()
    {
        // The sentry hops sideways first, to (-1.3, 0, 0.3), where the flat front corner is 0.45
        // to his side and 0.46 ahead.
        Vector3 beside = Doorpost with { Z = SentryAt.Z };
        // These steps add up to 1.05 s; Until holds the stoop to 1.25 s, when the front edge
        // leaves the ground.
        Act act = Act.From(Blocking).To(0.15f, Faces.Sly.With(GlanceLeft)).To(0.25f, GlanceRight)
            .To(0.18f, Airborne.With(Faces.Grin), Easing.Out).To(0.17f, Crouch.With(Faces.Grin), Easing.In)
            .Moving(0.35f, beside.X - SentryAt.X, 0f, 0f)
            .To(0.3f, Stooping.With(Faces.Sly).Reach(Right, Corner(0f) - beside)).Until(Rug.LIFT_STARTS).Sound(Sounds.Whoosh);
        // Uses the same number of steps and the same linear easing as the rug's own lift, so hand
        // and corner meet at every key.
        for (int step = 1; step <= Rug.LIFT_STEPS; step++)
        {
            // He straightens faster than the rug rises: stoop is 0.75 after the first of six steps
            // and 0 from the fourth on.
            float lifted = (float)step / Rug.LIFT_STEPS, stoop = Maths.Clamp01(1f - lifted * 1.5f);
            Pose body = Stand.With(Faces.Grin).Crouch(0.3f * stoop).Bend(48f * stoop).Lean(20f * stoop).Head(-45f * stoop)
                .Foot(step % 2 == 0 ? Left : Right, step % 2 == 0 ? -0.18f : 0.18f, 0.12f, -0.1f);
            // The reach is measured from a body that is itself backing away, so his place at this
            // moment is subtracted: halfway up he is at z -0.15.
            act.To((Rug.LIFT_ENDS - Rug.LIFT_STARTS) / Rug.LIFT_STEPS,
                body.Reach(Right, Corner(lifted) - Maths.Lerp(beside, Doorpost, lifted)), Easing.Linear);
        }
        // Slides him back linearly during the whole lift, as the reaches above assume. The x
        // offset is again -0.8, not 0, because it counts from the start of the clip and the hop
        // has already covered it.
        return act.Moving(Rug.LIFT_ENDS - Rug.LIFT_STARTS, Doorpost.X - SentryAt.X, 0f, Doorpost.Z - SentryAt.Z)
            .To(0.2f, Doorman).Once();
    }
}
