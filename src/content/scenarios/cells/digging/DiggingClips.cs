using static Cellwatch.Content.DiggingScene;
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>The digger. While he kneels, the player is to his right.</summary>
static class DiggingClips
{
    /// <summary>When the spoon goes in and when its load flies, in <see cref="Dig"/>.</summary>
    public const float STAB = 0.16f, TOSS = 0.95f;

    /// <summary>When he jams in the hole and when he pops through, in <see cref="Dive"/>.</summary>
    public const float STUCK = 1.7f, THROUGH = 3f;

    /// <summary>Shorter than a scan, so that the hole is growing before any decision.</summary>
    public static Clip KneelDown => field ??= Act.From(Stand.With(HandsBehindBack).With(Faces.Sly))
        .To(0.18f, GlanceLeft).Hold(0.12f).To(0.2f, GlanceRight).Hold(0.12f)
        .To(0.25f, Stand.With(Faces.Grin).Head(-10f, 35f).Hand(Right, 0.6f, 1.6f, 0.2f).Turn(SPOON, 0f, 0f, SPOON_TILT),
            Easing.Overshoot).Hold(0.35f)
        .To(0.3f, Poised)
        .Once();

    public static Clip Dig => field ??= Act.From(Poised)
        .To(STAB, Stabbing, Easing.In)
        .Repeat(2, 0.09f, Stabbing.Lean(20f).Grip(Right, 35f), Stabbing)
        .To(0.15f, Kneeling.Bend(20f).Lean(10f).Reach(Right, 0.3f, 0.6f, 0.5f).Grip(Right, 45f, 0f, -10f).Show(SPOONFUL))
        .To(TOSS - STAB - 0.51f, Kneeling.With(Faces.Grin).Lean(-8f, 28f).Head(-8f, 10f).Hand(Right, 0.66f, 1.5f, -0.05f)
            .Grip(Right, -25f, 0f, -15f), Easing.In)
        .To(0.01f, Pose.Empty.Hide(SPOONFUL))
        .To(0.14f, Pose.Empty.Grip(Right, -45f, 0f, -15f), Easing.Out)
        .Loop(0.22f);

    /// <summary>Gets up, and steps out to see whether the coast is clear.</summary>
    public static Clip StepOut => field ??= Act.From(Poised)
        .To(0.25f, Crouch.With(Faces.Sly).Turn(SPOON, 0f))
        .GoTo(Outside.X, Outside.Z, Gait.Sneak, 1f)
        .To(0.18f, Stand.With(Faces.Sly).Lean(12f, -20f).With(GlanceLeft)).Turning(0.18f, -Digger.Yaw).Hold(0.15f)
        .To(0.22f, GlanceRight.Lean(12f, 20f)).Hold(0.15f)
        .Once();

    /// <summary>A salute to the tower and a swallow dive, spoilt by his waistline.</summary>
    public static Clip Dive => field ??= WriteDive();

    /// <summary>Turns his back and tiptoes out in reverse, as if he were only just arriving.</summary>
    public static Clip BackAway => field ??= Act.From(Kneeling.With(Faces.Shocked)).Sound(Sounds.Whistle)
        .To(0.2f, Startled.Lift(0.4f).Turn(SPOON, 0f), Easing.Out).Cue(CharacterEffects.Sweat)
        .To(0.18f, Crouch.With(Faces.Worried), Easing.In).Turning(0.36f, -122f)
        .GoTo(Outside.X, Outside.Z, Gait.Sneak.With(Faces.Worried) with { Step = -0.36f }, 1.2f)
        .To(0.15f, Stand.With(Faces.Shocked).With(HandsUp).Head(0f, 50f)).Hold(0.15f)
        .TurnTo(-Digger.Yaw - 360f)
        .To(0.15f, Faces.Grin.Brows(0.8f, -1f).Head(0f)).Hold(0.15f)
        .Once();

    static Vector3 Outside => Digger.Local(Doorstep.Position);

    static Pose Kneeling => field ??= Kneel.With(Faces.Sly).Head(-12f, 28f).Gaze(-0.6f, -0.6f).Hand(Left, -0.3f, 0.85f, 0.25f)
        .Turn(SPOON, 0f, 0f, SPOON_TILT);
    static Pose Poised => field ??= Kneeling.Bend(10f).Lean(4f).Hand(Right, 0.36f, 1.12f, 0.42f).Grip(Right, 60f);

    static Pose Stabbing => field ??= Kneeling.With(Faces.Straining).Bend(38f).Lean(14f).Head(-45f, 25f)
        .Reach(Left, -0.28f, 0.14f, 0.42f).Reach(Right, 0.14f, 0.42f, 0.68f).Grip(Right, 75f);

    static Clip WriteDive()
    {
        Vector3 hole = Doorstep.Local(HoleAt);
        Pose diving = Stand.With(Faces.Blissful).Hands(0.3f, 1.85f, 0.2f).Feet(0.12f, pitch: 40f);
        Pose jammed = diving.Tip(180f).Lift(-0.42f);
        Pose kicking = jammed.Foot(Left, -0.3f, 0.16f, 0.25f).Foot(Right, 0.26f, 0.02f, -0.2f, 30f).Tip(180f, 0f, 8f);
        return Act.From(Stand.With(Faces.Grin))
            .To(0.2f, Proud.With(Faces.Grin).Eye(Right, 0f).Head(-12f).With(Salute.Mirrored()), Easing.Overshoot).Hold(0.35f)
            .TurnTo(MathF.Atan2(hole.X, hole.Z) * Maths.TO_DEGREES, 0.3f)
            .To(0.2f, Crouch.With(Faces.Grin).Hands(0.4f, 0.8f, -0.3f)).Sound(Sounds.Boing)
            .To(0.35f, diving.Tip(85f).Lift(1.1f), Easing.Out)
            .To(0.3f, jammed, Easing.In).Moving(0.65f, hole.X, 0f, hole.Z).Sound(Sounds.Thud).Cue(CharacterEffects.Dust)
            .Repeat(5, 0.11f, kicking, kicking.Mirrored())
            .To(0.12f, jammed.Lift(-0.3f)).Until(THROUGH).Sound(Sounds.Whoosh)
            .To(0.14f, jammed.Lift(-1.8f), Easing.In).Cue(CharacterEffects.Dust)
            .To(0.01f, Vanished).Hold(0.9f)
            .Once();
    }
}
