/*
 * Animates the brawlers during the fight and after it. Pummelling, Caning, Crawling and Tossed
 * loop while it lasts; then the winners go on to Flexing and Jig, and the losers to FallOnFace and
 * FallOnBack. Longer sequences are put together in a Write method from a few local poses, and the
 * property keeps the result so that later reads reuse it. FightScene ties the clips to named
 * states and decides which follows which.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>
/// The four brawlers. The winners stay on their feet, since they go on swinging for a moment after the dust has cleared; the
/// losers only show in glimpses, thrown out of the cloud and pulled back in.
/// </summary>
static class FightClips
{
    public static Clip Pummelling => field ??= WritePummelling();

    public static Clip Caning => field ??= WriteCaning();

    public static Clip Crawling => field ??= WriteCrawling();

    public static Clip Tossed => field ??= WriteTossed();

    /// <summary>
    /// Topples into BottomUp, the pose in which Napping begins, so the two must go on sharing it.
    /// </summary>
    public static Clip FallOnFace => field ??= Act.From(Flung.Lift(0.3f)).Cue(CharacterEffects.Puff).Sound(Sounds.Slap)
        .To(0.35f, Flung.Lift(1.1f).Tip(50f), Easing.Out).Turning(0.35f, 15f)
        .Topple(BottomUp, 0.3f).Moving(1.18f, 0.5f, 0f, 0.8f, Easing.Out)
        .Once();

    public static Clip FallOnBack => field ??= Act.From(Flung.Lift(0.3f)).Cue(CharacterEffects.Puff)
        .To(0.45f, Flung.Lift(1f).Tip(-70f), Easing.Out).Turning(0.45f, 70f).Moving(0.45f, -0.1f, 0f, 0.85f)
        .Topple(OnBack, 0.3f)
        .Once();

    /// <summary>
    /// The partial pose names just the head and the left foot, leaving the rest of the body lying
    /// as BottomUp put it. The stars are cued at the start, so they come again with each round of
    /// 0.7 + 0.2 + 0.6 = 1.5 seconds.
    /// </summary>
    public static Clip Napping => field ??= Act.From(BottomUp.With(Faces.Dazed)).Cue(CharacterEffects.Stars)
        .To(0.7f, Pose.Empty.Head(-62f, 0f, 12f).Foot(Left, -0.24f, 0.2f, -0.45f, 70f))
        .To(0.2f, BottomUp.With(Faces.Dazed).Head(-62f, 0f, -10f), Easing.In)
        .Loop(0.6f);

    public static Clip Flexing => field ??= Act.From(Stand.With(Faces.Grin).Feet(0.26f, yaw: 15f).Crouch(0.12f).With(Fists))
        .To(0.22f, Airborne.With(ArmsRaised).With(Faces.Laughing).Lift(0.25f), Easing.Out)
        .To(0.2f, Proud.With(Flex).With(Faces.Grin).Crouch(0.08f), Easing.In)
        .Repeat(2, 0.35f,
            Pose.Empty.Lean(-6f, 12f, -8f).Head(0f, 25f).Hand(Right, 0.5f, 1.55f, 0f).Hand(Left, -0.7f, 1.35f, 0f),
            Pose.Empty.Lean(-6f, -12f, 8f).Head(0f, -25f).Hand(Left, -0.5f, 1.55f, 0f).Hand(Right, 0.7f, 1.35f, 0f))
        .Loop(0.25f);

    public static Clip Jig => field ??= WriteJig();

    static Pose Flung => field ??= Airborne.With(Faces.Terrified).With(ArmsRaised).Feet(0.3f, 0.1f, 0.1f);

    /// <summary>
    /// Sinks a cowering loser 0.85 below his usual height. Crawling and Tossed begin here and come
    /// back between glimpses, which puts their loop seam where he is out of sight.
    /// </summary>
    static Pose Buried => field ??= Cower.Lift(-0.85f);

    static Pose BottomUp => field ??= Stand.Feet(0.24f, 0.1f, 0.12f, 50f).Hands(0.68f, 1.4f, 0.15f).Head(-62f).Tip(92f).Grounded();

    static Clip WritePummelling()
    {
        // The right fist is drawn back here. Mirrored gives the same wind-up for the left, so an
        // edit to this pose changes both punches.
        Pose wound = Boxing.With(Faces.Shouting).Lean(-10f, 18f, 8f).Head(-4f, -14f).Hand(Right, 0.58f, 1.85f, -0.05f).Squash(1.06f);
        // The head tips back by the 22 degrees that the body leans forward, which keeps his face
        // up instead of turned to the ground.
        Pose landed = Boxing.Crouch(0.12f).Lean(22f, -22f).Head(-22f, 16f).Hand(Right, 0.15f, 1.15f, 0.62f)
            .Hand(Left, -0.55f, 1.4f, 0f);
        // Punches right, left, right, then leaps and comes down with both fists. Blows take 0.12
        // seconds and wind-ups 0.22, so the hits look quicker than the recovery. With the 0.3 back
        // to the start, a round lasts 1.6 seconds.
        return Act.From(wound)
            .To(0.12f, landed, Easing.In).To(0.22f, wound.Mirrored())
            .To(0.12f, landed.Mirrored(), Easing.In).To(0.22f, wound)
            .To(0.12f, landed, Easing.In)
            .To(0.3f, Airborne.With(Faces.Shouting).Lift(0.45f).Hands(0.35f, 1.95f, 0f).Lean(-10f), Easing.Out)
            .To(0.2f, landed.Lean(26f).Head(-26f).Hands(0.12f, 1.2f, 0.6f), Easing.In)
            .Loop(0.3f);
    }

    static Clip WriteCaning()
    {
        Pose raised = Boxing.With(Faces.Shouting).Lean(-10f, -12f, -6f).Head(-4f, 14f).Hand(Left, -0.5f, 1.78f, 0f)
            .Grip(Left, -30f, 0f, 20f).Lift(0.18f).Feet(0.2f, 0.05f, pitch: 20f);
        Pose struck = Boxing.Lean(20f, 14f).Head(-20f, -8f).Hand(Left, -0.25f, 1.3f, 0.55f).Grip(Left, 70f);
        // The short holds let the raised cane and the hit register. One stroke takes 0.08 + 0.12 +
        // 0.06 + 0.22 = 0.48 seconds, out of step with the 1.6 of Pummelling, so the winners don't
        // strike in unison.
        return Act.From(raised).Hold(0.08f).To(0.12f, struck, Easing.In).Hold(0.06f).Loop(0.22f);
    }

    static Clip WriteCrawling()
    {
        Pose clawing = Stand.With(Faces.Terrified).Hand(Right, 0.35f, 1.85f, 0.2f).Hand(Left, -0.45f, 1.4f, 0.35f).Head(-55f, 0f, 15f)
            .Tip(72f, 35f).Lift(-0.2f, 0.2f, 0.8f);
        // Swaps which hand reaches high and leaves the rest of clawing alone, so alternating the
        // two looks like climbing.
        Pose other = clawing.Hand(Right, 0.45f, 1.4f, 0.35f).Hand(Left, -0.35f, 1.85f, 0.2f);
        Pose upended = Flung.Hands(0.3f, 1f, 0.3f).Tip(0f, 0f, 140f).Lift(0.6f, 0.7f).Foot(Left, -0.3f, 0.2f, 0.25f);
        // He surfaces twice in a round, first clawing forward and then upside down with kicking
        // feet, and sinks to Buried after each.
        return Act.From(Buried)
            .To(0.25f, clawing, Easing.Out).Repeat(4, 0.13f, other, clawing)
            .To(0.15f, Buried, Easing.In)
            .To(0.25f, upended, Easing.Out).Repeat(3, 0.12f, upended.Feet(0.25f).Foot(Right, 0.3f, 0.2f, 0.25f), upended)
            .Loop(0.2f);
    }

    static Clip WriteTossed()
    {
        Pose peeping = Stand.With(Faces.Straining).Hand(Left, -0.5f, 1.8f, 0.1f).Head(-10f, 0f, -25f)
            .Tip(10f, 0f, 48f).Lift(0.05f, -0.45f, 0.2f);
        Pose waving = peeping.With(Faces.Terrified).Hand(Left, -0.72f, 1.5f, 0.2f);
        // Peeps out and waves, sinks, and after a short hold is flung above the cloud. The two
        // airborne steps share one lift, so he hangs for 0.15 seconds before he drops.
        return Act.From(Buried)
            .To(0.2f, peeping, Easing.Out).Repeat(3, 0.15f, waving, peeping)
            .To(0.15f, Buried, Easing.In).Hold(0.2f)
            .To(0.35f, Flung.Tip(-10f, 0f, 40f).Lift(1.15f, -0.55f), Easing.Out)
            .To(0.15f, Flung.Hands(0.75f, 1.3f, 0f).Tip(-10f, 0f, 60f).Lift(1.15f, -0.55f))
            .To(0.3f, Buried, Easing.In)
            .Loop(0.15f);
    }

    static Clip WriteJig()
    {
        Pose landed = Stand.With(Faces.Laughing).Crouch(0.12f).Feet(0.2f, yaw: 20f).With(HandsOnHips).Hand(Left, -0.55f, 1.4f, 0.1f);
        // Takes its face, feet and right hand from landed, but cancels the crouch and raises the
        // cane hand. The jig then adds a different foot, lean and grip for each side.
        Pose kick = landed.Crouch(0f).Lift(0.2f).Hand(Left, -0.5f, 1.75f, 0.05f);
        return Act.From(landed)
            .To(0.2f, kick.Foot(Right, 0.35f, 0.3f, 0.25f, -20f).Lean(-5f, 0f, 8f).Grip(Left, 0f, 0f, 20f), Easing.Out)
            .To(0.18f, landed, Easing.In)
            .To(0.2f, kick.Foot(Left, -0.35f, 0.3f, 0.25f, -20f).Lean(-5f, 0f, -8f).Grip(Left, 0f, 0f, -10f), Easing.Out)
            .Loop(0.18f);
    }
}
