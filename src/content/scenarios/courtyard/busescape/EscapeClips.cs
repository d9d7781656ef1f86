using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>The escapist's way from the bus, over the gate and along the road, and what the others do meanwhile.</summary>
static class EscapeClips
{
    public const float RUN_SPEED = 3f, CLIMB_SPEED = 1f, SPRINT_SPEED = 8f;

    /// <summary>How far in front of the gate he climbs, and how far below its top his feet stop.</summary>
    public const float GATE_GAP = 0.42f, BELOW_TOP = 1.2f;

    /// <summary>From just inside the bus's door to the ground outside it.</summary>
    public const float STEP_OUT = 1.7f;

    const float BUS_FLOOR = 0.35f;

    public static Clip SneakOut => field ??= Alight(Faces.Sly)
        .To(0.18f, Crouch.With(Faces.Sly).With(GlanceLeft)).Hold(0.15f)
        .To(0.2f, Faces.Grin.With(GlanceRight).Eyes(1.2f)).Hold(0.15f)
        .TurnTo(80f, 0.25f)
        .Once();

    public static Clip Run => field ??= Gait.Run.With(Faces.Grin.Lean(-6f)).Cycle(RUN_SPEED);

    /// <summary>With a laugh at the watch post, which is on his left.</summary>
    public static Clip Sprint => field ??=
        (Gait.Run.With(Faces.Laughing.Eyes(1f).Head(-14f, -55f)) with { Step = 1.45f, FootLift = 0.4f })
        .Cycle(SPRINT_SPEED).On(0f, CharacterEffects.Dust);

    public static Clip Climb => field ??= Act.From(Rung)
        .To(0.3f, Rung.Mirrored(), Easing.Linear).To(0.3f, Rung, Easing.Linear)
        .Loop(0f);

    /// <summary>Hangs from the top bar with his legs going, and looks round to see who has noticed.</summary>
    public static Clip Struggle => field ??= WriteStruggle();

    /// <summary>Heaves himself on to the gate, takes a bow, and steps off. The scenario lets him fall from there.</summary>
    public static Clip Cross => field ??= Act.From(Hanging(0f))
        .Repeat(2, 0.12f, Pedalling(Hanging(0.1f), Left), Pedalling(Hanging(0.2f), Right)).Sound(Sounds.Boing)
        .To(0.25f, Crouch.With(Faces.Straining).Feet(0.2f, 0.1f).ReachBoth(0.4f, 0.2f, 0.2f), Easing.Out)
        .Moving(0.25f, 0f, BELOW_TOP + 0.2f, 0.1f, Easing.Out)
        .To(0.2f, Crouch.With(Faces.Grin).With(Shrug), Easing.In).Moving(0.2f, 0f, BELOW_TOP, GATE_GAP).Turning(0.3f, -170f)
        .To(0.25f, Proud.With(Faces.Laughing).Hand(Right, 0.5f, 1.74f, 0.1f).Elbow(Right, 0f), Easing.Overshoot)
        .Repeat(2, 0.16f, Pose.Empty.Hand(Right, 0.8f, 1.5f, 0.1f).Tip(0f, 0f, -5f),
            Pose.Empty.Hand(Right, 0.5f, 1.74f, 0.1f).Tip(0f, 0f, 5f))
        .To(0.15f, Crouch.With(Faces.Grin)).Sound(Sounds.Whoosh)
        .To(0.35f, Airborne.With(Faces.Laughing).With(ArmsRaised).Lift(0f), Easing.Out).Turning(0.35f, -90f)
        .Moving(0.35f, 0f, BELOW_TOP + 0.3f, Courtyard.OutsideGate.Position.Z - Courtyard.Gate.Position.Z + GATE_GAP, Easing.Out)
        .Once();

    /// <summary>The usual stun, thrown back far enough to lie clear of the gate.</summary>
    public static Clip Tasered => field ??= Clips.Tasered
        .At(0f, Pose.Empty.Travel(0f, 0f, 0f)).At(0.6f, Pose.Empty.Travel(0f, 0f, -0.8f, -140f), Easing.Out);

    public static Clip Leap => field ??= Act.From(Gait.Run.Body.With(Vanished)).StartingAt(-0.8f, -1.5f, 30f)
        .Cue(CharacterEffects.Puff).Sound(Sounds.Whistle)
        .GoTo(0f, -0.4f, Gait.Run.With(Faces.Shouting), 0.4f)
        .To(0.1f, Crouch.With(Faces.Angry))
        .To(0.28f, Airborne.With(Faces.Shouting).Hands(0.25f, 1.85f, 0.25f).Head(-25f).Lift(0.95f, 0f, 0.2f), Easing.Out)
        .Moving(0.38f, 0f, 0f, 0f).Sound(Sounds.Slap).Cue(CharacterEffects.Stars)
        .To(0.25f, Airborne.With(Faces.Dazed).Tip(-40f).Lift(0.7f).Hat(0.3f), Easing.Out)
        .To(0.25f, SitOnFloor.With(Faces.Dazed), Easing.In).Moving(0.5f, 0f, 0f, -0.6f).Cue(CharacterEffects.Dust)
        .Repeat(2, 0.2f, Pose.Empty.Head(0f, 0f, 14f), Pose.Empty.Head(0f, 0f, -14f))
        .To(0.3f, Crouch).To(0.2f, Stand.With(Faces.Angry))
        .Once();

    public static Clip TurnAndCheer => field ??= Act.From(Stand.With(Faces.Happy)).TurnTo(75f).Play(Clips.Cheer, times: 5).Once();

    /// <summary>Steps down from the bus and strolls to a place, measured from where he starts.</summary>
    public static Clip GetOff(float x, float z, float yaw) =>
        Alight(Faces.Happy).GoTo(x, z, Gait.Walk.With(Faces.Happy)).To(0.25f, Stand.With(Faces.Happy)).Turning(0.25f, yaw).Once();

    /// <summary>
    /// Flattened on the bonnet, he bounces off it and flies over the fence, to land a given way behind him and to his left.
    /// </summary>
    public static Clip BounceBack(float left, float back)
    {
        const int STEPS = 20;
        const float FLIGHT = 1.4f, PEAK = 4.4f, SOMERSAULTS = 2f;
        Pose splat = Stand.With(Faces.Shocked).Hands(0.8f, 1.5f, 0.2f).Feet(0.4f, 0.1f).Head(0f, -60f).Tip(35f)
            .Lift(0.3f, 0f, 0.1f);
        Pose flying = Stand.With(Faces.Terrified).With(ArmsRaised).Feet(0.35f, 0.1f);
        Act act = Act.From(splat).Sound(Sounds.Crash).Cue(CharacterEffects.Stars)
            .To(0.12f, splat.Squash(0.85f), Easing.Out).To(0.26f, splat.With(Faces.Dazed).Squash(0.8f)).Sound(Sounds.Boing);
        for (int step = 1; step <= STEPS; step++)
        {
            float share = (float)step / STEPS;
            // Most of the way is covered early: the view returns to the gate a second after the hit, and he must be there.
            float gone = Maths.SmoothStep(1f - (1f - share) * (1f - share));
            act.To(FLIGHT / STEPS, flying.Tip(share * -360f * SOMERSAULTS), Easing.Linear)
                .Moving(FLIGHT / STEPS, -left * share, PEAK * 4f * share * (1f - share), -back * gone);
        }
        return act.Turning(0.4f, -60f).To(0f, flying, Easing.Step).Topple(OnBack, 0.08f).Once();
    }

    static Pose Rung => field ??= Stand.With(Faces.Straining).Lean(4f, 0f, 6f).Head(-18f).Hips(0f, -0.03f, -0.06f)
        .Foot(Left, -0.22f, 0.32f, 0.26f).Foot(Right, 0.2f, 0.02f, 0.22f)
        .Reach(Right, 0.36f, 1.6f, GATE_GAP - 0.05f).Reach(Left, -0.36f, 1.3f, GATE_GAP - 0.05f);

    /// <summary>Both hands on the top bar, with the body hauled up by some height.</summary>
    static Pose Hanging(float height, float twist = 0f) => Stand.With(Faces.Straining).Lift(height - 0.3f).Lean(6f, twist)
        .Head(-12f, twist * 3f)
        .Trembling().ReachBoth(0.4f, BELOW_TOP + 0.04f, GATE_GAP - 0.04f);

    static Pose Pedalling(Pose body, Side raised) => body
        .Foot(raised, 0.42f * (int)raised, 0.34f, 0.15f).Foot(raised == Left ? Right : Left, -0.2f * (int)raised, 0f, -0.25f, 45f);

    static Act Alight(Pose face) => Act.From(Crouch.With(face).Lift(BUS_FLOOR))
        .To(0.25f, Airborne.With(face).Lift(BUS_FLOOR + 0.1f), Easing.Out)
        .To(0.22f, Crouch.With(face), Easing.In).Moving(0.47f, 0f, 0f, STEP_OUT).Cue(CharacterEffects.Dust);

    static Clip WriteStruggle()
    {
        Pose heaving = Hanging(0.3f), lookingBack = Hanging(0f, twist: -34f).With(Faces.Worried).Gaze(-1f);
        return Act.From(Pedalling(Hanging(0.1f), Right))
            .Repeat(4, 0.13f, Pedalling(heaving, Left), Pedalling(heaving, Right))
            .Cue(CharacterEffects.Sweat)
            .Repeat(4, 0.2f, Pedalling(lookingBack, Left), Pedalling(lookingBack, Right))
            .To(0.15f, Pedalling(Hanging(0f), Left))
            .Loop(0.15f);
    }
}
