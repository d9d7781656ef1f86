using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>
/// An arrest. The guard's clip and the prisoner's start together on the same spot and end together in a puff. The guard takes
/// him from straight behind and drags him straight back, so that the pair line up whether or not the guard is mirrored.
/// </summary>
static class ArrestClips
{
    // The beats that both clips keep, in seconds.
    const float ARRIVED = 0.45f, GRABBED = 0.75f, YANKED = 1f, PUFF = 2.6f, DRAGGED = 2.75f, GONE = 2.82f, END = 3f;

    /// <summary>How far the prisoner is dragged, and how far behind him the guard stands.</summary>
    const float DISTANCE = 1.6f, GAP = 0.92f;

    public static Clip Nervous => field ??= Act.From(Caught).Cue(CharacterEffects.Sweat)
        .To(0.16f, GlanceLeft.Lean(-2f, -10f), Easing.Out).Hold(0.35f)
        .To(0.2f, GlanceRight.Lean(-2f, 10f), Easing.Out).Hold(0.35f)
        .To(0.14f, Caught.Crouch(0.1f))
        .Loop(0.2f);

    public static Clip NervousShort => field ??= Act.From(Stand.With(Faces.Shocked)).Sound(Sounds.Whistle)
        .To(0.15f, Startled, Easing.Out).Cue(CharacterEffects.Sweat)
        .To(0.16f, Caught, Easing.In)
        .To(0.12f, GlanceLeft).Hold(0.14f).To(0.14f, GlanceRight).Hold(0.14f)
        .Once();

    public static Clip NervousAboutTurn => field ??= Act.From(Stand.With(Faces.Shocked).Crouch(0.08f)).Sound(Sounds.Whistle)
        .To(0.2f, Startled.Lift(0.4f), Easing.Out).Cue(CharacterEffects.Sweat)
        .To(0.18f, Caught, Easing.In).Turning(0.36f, 180f)
        .To(0.14f, GlanceLeft).Hold(0.16f).To(0.16f, GlanceRight).Hold(0.16f)
        .Once();

    public static Clip Grab => field ??= WriteGrab();

    public static Clip Kicking => field ??= Dragged(
        Hauled.With(Faces.Terrified).Foot(Left, -0.2f, 0.18f, 0.34f, -30f).Hand(Right, 0.62f, 1.4f, 0.25f)
            .Hand(Left, -0.55f, 0.9f, 0.35f).Head(26f, 12f),
        beat: 0.13f);

    public static Clip Waving => field ??= Dragged(
        Hauled.With(Faces.Grin).Brows(0.8f, -0.8f).Hand(Left, -0.5f, 1.55f, 0.35f).Head(26f, 0f, 8f),
        beat: 0.2f,
        other: Pose.Empty.Hand(Left, -0.74f, 1.3f, 0.3f).Head(26f, 0f, -4f));

    public static Clip Sulking => field ??= Dragged(
        Hauled.With(Faces.Stern).With(ArmsCrossed).Gaze(0.8f).Head(26f, 14f),
        beat: 0.25f,
        other: Pose.Empty.Head(30f, 18f, 5f).Feet(0.2f, pitch: -10f, yaw: 20f));

    static Pose Caught => field ??= Stand.With(Faces.Worried).Crouch(0.05f).Feet(0.17f, yaw: -14f).Hands(0.13f, 1.06f, 0.34f).Trembling();

    /// <summary>Tipped back on his heels.</summary>
    static Pose Hauled => field ??= Stand.Feet(0.18f, yaw: 12f).Head(26f).Tip(-48f).Grounded().Trembling(0.4f);

    static Clip WriteGrab()
    {
        Vector3 shoulder = Hauled.Carried(Rig.ShoulderAt(Right)) + new Vector3(0.03f, 0.06f, GAP - 0.06f);
        Pose pulling = Stand.With(Faces.Stern).Hips(-0.05f, -0.02f).Lean(-4f, 0f, 17f).Head(-8f, 6f, 6f)
            .ReachBoth(shoulder.X, shoulder.Y, shoulder.Z);
        Gait backwards = Gait.Walk with { Body = pulling, Step = -0.32f, ArmSwing = 0f };
        return Act.From(Gait.Run.Body.With(Faces.Angry).With(Vanished)).StartingAt(-1.3f, -1.9f, 50f).Cue(CharacterEffects.Puff)
            .GoTo(0f, -GAP, Gait.Run.With(Faces.Angry), ARRIVED)
            .To(0.16f, Stand.With(Faces.Shouting).Hands(0.62f, 1.6f, 0.15f).Lean(-10f).Squash(1.06f)).Turning(0.16f, 0f)
            .To(GRABBED - ARRIVED - 0.16f, Stand.With(Faces.Angry).Hips(0f, -0.04f, 0.1f).Lean(14f, 0f, 14f).Head(-20f)
                .ReachBoth(0.33f, 1.25f, GAP - 0.08f), Easing.In)
            .Sound(Sounds.Slap)
            .To(YANKED - GRABBED, pulling)
            .GoTo(0f, -GAP - DISTANCE, backwards, DRAGGED - YANKED)
            .To(GONE - DRAGGED, Vanished).Until(END)
            .Once().On(PUFF, CharacterEffects.Puff);
    }

    /// <summary>On the way he goes from one pose to the other and back; without another, to its mirror image.</summary>
    static Clip Dragged(Pose pose, float beat, Pose? other = null)
    {
        int beats = (int)((DRAGGED - YANKED) / beat / 2f);
        Clip clip = Act.From(Caught)
            .To(0.15f, GlanceLeft).Hold(0.15f).To(0.15f, GlanceRight).Until(GRABBED - 0.08f)
            .To(0.08f, Stand.With(Faces.Shocked).With(Shrug).Squash(0.95f))
            .To(YANKED - GRABBED, pose)
            .Repeat(beats, (DRAGGED - YANKED) / beats / 2f, other ?? pose.Mirrored(), pose).Moving(DRAGGED - YANKED, 0f, 0f, -DISTANCE)
            .To(GONE - DRAGGED, Vanished).Until(END)
            .Once().On(PUFF, CharacterEffects.Puff).On(PUFF, CharacterEffects.Sound(Sounds.Whoosh));
        for (float time = YANKED; time < PUFF - 0.3f; time += 0.35f)
            clip = clip.On(time, CharacterEffects.Dust);
        return clip;
    }
}
