/*
 * Writes the three looping clips of the hen gag against one shared timetable: Hunter and Diner
 * pose the two men, while Lunch moves the hen, the egg and the particles. Nothing signals from one
 * clip to another as they play; they stay in step because they are written with the same time
 * constants and close on the same LENGTH. Lunch also reads Hunter's finished poses to find the top
 * of his head, so asking for Lunch builds Hunter first, and Hunter must not come to depend on
 * Lunch in turn.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>The cloche comes down on an empty platter: the hen is on the hunter's head, which she pecks, and then lays on.</summary>
static class ChickenClips
{
    /// <summary>
    /// The clips reach their targets by these names, so the children made in ChickenScene have to
    /// carry the same ones.
    /// </summary>
    public const string EGG = "Egg", FRIED_EGG = "Fried Egg", YOLK = "Yolk", FEATHERS = "Feathers";
    /// <summary>
    /// Seconds from the start of the loop. Keep them in rising order, because the acts run forward
    /// from one mark to the next.
    /// </summary>
    public const float SLAM = 1.3f, PECKS = 3.6f, TAKE_OFF = 4.7f, SPLAT = 5.35f, LENGTH = 7.2f;
    /// <summary>
    /// The hen lands at 1.3 + 0.55 = 1.85. PECK_SECONDS times both her nod and his flinch, which
    /// keeps the two on one beat.
    /// </summary>
    const float PERCH = SLAM + 0.55f, PEEK = 2.5f, PECK_SECONDS = 0.3f;

    /// <summary>
    /// A place and a yaw in the gag's space. Local turns a point of that space into the man's own,
    /// and Point goes the other way.
    /// </summary>
    public static Spot HunterMark => new(new(0.75f, 0, -0.5f), -20);
    public static Spot DinerMark => new(new(-1.15f, 0, -0.3f), 32);
    /// <summary>
    /// The dish, the hunter's reach and both ends of the hen's journey use this point, so they move
    /// together.
    /// </summary>
    public static Vector3 Platter => new(0.1f, 0.83f, 0.2f);

    public static Clip Hunter => field ??= WriteHunter();

    public static Clip Diner => field ??= WriteDiner();

    public static Clip Lunch => field ??= WriteLunch();

    static Clip WriteHunter()
    {
        Pose looming = Stand.With(Faces.Sly).Gaze(-0.4f, -0.7f).Lean(6f).Hand(Right, 0.66f, 1.62f, 0.25f).Grip(Right, -35f, 0f, 30f)
            .Hand(Left, -0.3f, 1.2f, 0.4f);
        Pose pinning = Stand.With(Faces.Straining).Bend(14f).Lean(14f, -14f).Head(-24f, 14f).Grip(Right, -28f)
            .Reach(Right, HunterMark.Local(Platter + Vector3.Up * 0.5f)).Hand(Left, -0.6f, 1.1f, -0.1f);
        Pose peeking = Stand.With(Faces.Puzzled).Gaze(-0.4f, -1f).Lean(8f).Hand(Right, 0.66f, 1.3f, 0.3f).Grip(Right, -35f, 0f, 12f);
        Pose wincing = peeking.With(Faces.Straining).Crouch(0.13f).Lean(0f).Hand(Left, -0.66f, 1.4f, 0.1f);
        // The moves before the first Until add up to SLAM by themselves: 0.4 + 0.35 + 0.35 + 0.2 =
        // 1.3. If one is changed, another must make up for it, or the cloche lands off the clang.
        // Hiding the fried egg here clears it for a new round.
        Act act = Act.From(looming.Hide(FRIED_EGG))
            .To(0.4f, looming.Lean(12f, 0f, 4f).Head(-8f).Talking(0.4f)).To(0.35f, looming)
            .To(0.35f, looming.With(Faces.Grin).Lean(-12f).Squash(1.05f).Hand(Right, 0.58f, 1.85f, 0.15f))
            .To(0.2f, pinning, Easing.In).Until(PERCH)
            .To(0.15f, Faces.Laughing).Until(PEEK)
            .To(0.3f, peeking).Hold(0.35f)
            .To(0.15f, Faces.Worried.Gaze(0f, 1.2f)).Until(PECKS);
        // Act is changed in place, so the result of the chain can be dropped. Three pecks run from
        // 3.6 to 4.5, and each blow falls halfway through its 0.3 seconds, when the beak is
        // lowest.
        for (int peck = 0; peck < 3; peck++)
        {
            act.To(PECK_SECONDS / 2, wincing.Crouch(0f).With(Faces.Terrified)).Cue(CharacterEffects.Stars)
                .To(PECK_SECONDS / 2, wincing, Easing.Out);
        }
        // The fried egg appears in a step of no length at SPLAT, just as the tossed egg arrives,
        // so one takes over from the other without a blend.
        return act.Until(TAKE_OFF)
            .To(0.3f, peeking.With(Faces.Shocked).Gaze(0f, 1.2f).Lean(-4f).Head(-14f)).Until(SPLAT)
            .To(0f, Pose.Empty.Show(FRIED_EGG)).To(0.08f, wincing)
            .To(0.3f, peeking.With(Faces.Bored).Lean(0f)).Hold(0.7f)
            .ShakeOff(Faces.Angry.Hide(FRIED_EGG))
            .LoopOf(LENGTH);
    }

    static Clip WriteDiner()
    {
        Pose ready = SitOn(Furniture.SEAT_HEIGHT).With(Faces.Happy).Head(0f, 8f).ReachBoth(0.42f, 0.9f, 0.34f);
        Pose raised = ready.Lean(-4f).ReachBoth(0.48f, 1.12f, 0.28f);
        Pose laughing = raised.With(Faces.Laughing).Lean(-18f).Head(-12f, -20f).Hands(0.5f, 1.2f, 0.2f);
        // Repeat spends its time on each pose it is given: 3 rounds of 2 poses at 0.19 make 1.14
        // seconds, which fits before SLAM at 1.3. Check that sum against the next Until when
        // changing a count.
        return Act.From(ready).Repeat(3, 0.19f, raised, ready).Until(SLAM)
            .To(0.15f, raised.With(Faces.Shocked).Lift(0.1f).Lean(-14f)).To(0.15f, Pose.Empty.Lift(0f)).Until(PERCH + 0.2f)
            .To(0.2f, ready.With(Faces.Worried).Talking().Gaze(0.8f, 0.8f).Head(-12f, 10f).Grip(Right, 45f, 40f))
            .Repeat(3, 0.2f, Pose.Empty.Hand(Right, 0.55f, 1.55f, 0.4f), Pose.Empty.Hand(Right, 0.45f, 1.4f, 0.3f)).Until(PECKS)
            .To(0.25f, ready.With(Faces.Terrified).Gaze(0.8f, 0.5f).Lean(-12f).Hands(0.42f, 1.05f, 0.25f).Trembling()).Until(SPLAT)
            .Repeat(5, 0.14f, laughing, laughing.Lean(-8f).Mouth(1f, 0.6f, 1.4f))
            .LoopOf(LENGTH);
    }

    static Clip WriteLunch()
    {
        const float HOME = SPLAT + 0.6f;
        Vector3 hover = HunterMark.Point(0, 2.35f, 0);
        // Three arcs carry the hen: platter to head, head to hover, hover to platter. She hangs at
        // the hover point from 5.0 to 5.35, and the egg falls from there between 5.03 and 5.35.
        Clip clip = Clip.Looping(LENGTH)
            .Arcing(Hen.NAME, SLAM - 0.2f, PERCH, Platter, OnHead(Hunter.PoseAt(PERCH)), rise: 0.8f)
            .Arcing(Hen.NAME, TAKE_OFF, TAKE_OFF + 0.3f, OnHead(Hunter.PoseAt(TAKE_OFF)), hover, rise: 0.15f)
            .Arcing(Hen.NAME, SPLAT, HOME, hover, Platter, rise: 0.5f)
            .Tossing(EGG, SPLAT - 0.32f, SPLAT, hover + Vector3.Up * 0.1f, HunterMark.Point(0, 1.9f, 0), rise: 0.15f, roll: 40f)
            .Emitting(FEATHERS, SLAM - 0.2f, 0.6f).Emitting(FEATHERS, TAKE_OFF, 0.4f).Emitting(YOLK, SPLAT)
            .At(SLAM - 0.2f, Heading(-65f)).At(PERCH, Heading(-50f)).At(SPLAT, Heading(-50f)).At(HOME, Heading(-65f))
            .At(SLAM - 0.4f, Hen.Upright(80f)).At(PERCH, Hen.Upright()).At(PEEK - 0.3f, Hen.Upright(50f))
            .At(PEEK + 0.4f, Hen.Upright(50f)).At(HOME + 0.2f, Hen.Upright()).At(HOME + 0.5f, Hen.Upright(55f));
        // While she is perched she goes wherever his head does.
        foreach (Clip.Keyframe key in Hunter.Keyframes.Where(key => key.Time is > PERCH and < TAKE_OFF))
            clip = clip.At(key.Time, Pose.Empty.Move(Hen.NAME, OnHead(key.Pose)), key.Easing);

        Clip peck = Clip.Once(PECK_SECONDS).At(0f, Hen.Upright()).At(PECK_SECONDS / 2, Hen.Pecking, Easing.In)
            .At(PECK_SECONDS, Hen.Upright());
        Clip flap = Clip.Once(0.16f).At(0f, Hen.Wings(0f)).At(0.08f, Hen.Wings(140f)).At(0.16f, Hen.Wings(0f));
        // The windows are a hair longer than whole cycles: 0.91 seconds holds three pecks of 0.3,
        // and 1.29 holds eight flaps of 0.16, which end just after she lands at 5.95.
        return clip.Playing(peck, 0.05f, 0.66f).Playing(peck, PECKS, PECKS + 0.91f)
            .Playing(flap, SLAM - 0.2f, SLAM + 0.61f).Playing(flap, TAKE_OFF, TAKE_OFF + 1.29f);

        static Pose Heading(float yaw) => Pose.Empty.Turn(Hen.NAME, 0f, yaw);
    }

    /// <summary>
    /// Turns the crown about the head joint by the head's own tilt, lets Carried apply the rest of
    /// his pose, and then brings the result from his space into the gag's, where the hen moves.
    /// </summary>
    static Vector3 OnHead(Pose hunter)
    {
        Quaternion tilt = Quaternion.Euler(hunter.Read(Rig.HEAD, Channel.Rotation));
        Vector3 crown = hunter.Carried(Rig.HeadAt + tilt * (Rig.CrownAt - Rig.HeadAt));
        return HunterMark.Point(crown.X, crown.Y, crown.Z);
    }
}
