using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>What guards do, apart from arrests.</summary>
static class GuardClips
{
    /// <summary>Wags a finger, snatches something from a hand 0.7 ahead of him after 1.2 s, and holds it up in his right.</summary>
    public static Clip Confiscate => field ??= Act.From(Strict)
        .To(0.2f, Pose.Empty.Hand(Right, 0.46f, 1.45f, 0.3f).Finger(Right).Elbow(Right, -20f).Lean(8f))
        .Repeat(2, 0.16f, Pose.Empty.Hand(Right, 0.62f, 1.42f, 0.28f).Nod(0f, 14f), Pose.Empty.Hand(Right, 0.42f, 1.46f, 0.3f)
            .Nod(0f, -14f))
        .To(0.2f, Strict.Hand(Right, 0.5f, 1.2f, 0f).Lean(-6f, 16f))
        .To(0.16f, Strict.Hips(0f, -0.03f, 0.08f).Lean(14f, -20f).Reach(Right, 0.05f, 1.05f, 0.7f), Easing.In).Sound(Sounds.Whoosh)
        .To(0.3f, Proud.Hand(Right, 0.55f, 1.62f, 0.15f).Elbow(Right, 0f).Head(-8f, 22f).Gaze(1f, 0.5f), Easing.Overshoot).Hold(0.9f)
        .Once();

    /// <summary>Marches in from his left and ends where he was put.</summary>
    public static Clip StepIn => field ??= Act.From(Gait.March.Body.With(Vanished)).StartingAt(-1.5f, 0f, 90f).Cue(CharacterEffects.Puff)
        .GoTo(0f, 0f, Gait.March)
        .To(0.25f, Strict).Turning(0.25f, 0f)
        .Once();

    /// <summary>Bars the way with a whistle and a raised hand.</summary>
    public static Clip Halt => field ??= Act.From(Strict).Sound(Sounds.Whistle)
        .To(0.2f, Strict.With(Faces.Shouting).Foot(Right, 0.2f, 0f, 0.2f).Hips(0f, -0.03f, 0.08f).Hand(Right, 0.52f, 1.55f, 0.4f)
            .Elbow(Right, 0f), Easing.Overshoot)
        .Hold(0.8f)
        .To(0.35f, Impatient)
        .Once();

    public static Clip Tapping => field ??= Act.From(Impatient)
        .To(0.2f, Pose.Empty.Foot(Right, 0.22f, 0f, 0.1f, -30f, 16f).Nod(-2f))
        .Loop(0.16f);

    /// <summary>Runs up and grabs at thin air, two metres on.</summary>
    public static Clip Lunge => field ??= Act.From(Gait.Run.Body.With(Faces.Angry))
        .GoTo(0f, 1.6f, Gait.Run.With(Faces.Angry))
        .To(0.16f, Airborne.With(Faces.Shouting).Tip(25f).Lift(0.2f).Hands(0.6f, 1.35f, 0.35f), Easing.Out)
        .To(0.18f, Crouch.With(Faces.Straining).With(ArmsCrossed), Easing.In).Moving(0.34f, 0f, 0f, 2f).Cue(CharacterEffects.Dust)
        .Hold(0.3f)
        .Once();

    /// <summary>Finds his arms empty.</summary>
    public static Clip Missed => field ??= Act.From(Crouch.With(Faces.Straining).With(ArmsCrossed))
        .To(0.3f, Faces.Shocked.With(Carrying).Head(5f).Gaze(0f, -1f)).Hold(0.4f)
        .To(0.3f, Stand.With(Faces.Puzzled).With(GlanceLeft)).Hold(0.3f)
        .To(0.3f, GlanceRight.Hand(Right, 0.35f, 1.62f, 0.04f).Hat(0.04f, roll: 12f)).Hold(0.5f)
        .Once();

    /// <summary>Takes something wet full in the face, and wipes it off.</summary>
    public static Clip FoodHit => field ??= Act.From(Stand.With(Faces.Shocked)).Sound(Sounds.Splash)
        .To(0.1f, Stand.With(Faces.Straining).With(HandsUp).Hips(0f, -0.04f, -0.1f).Lean(-24f).Head(-22f).Hat(0.25f, -30f), Easing.Out)
        .Cue(CharacterEffects.Stars).Hold(0.15f)
        .To(0.35f, Dejected.With(Faces.Straining)).Hold(0.3f)
        .To(0.25f, Pose.Empty.Hand(Right, 0.05f, 1.62f, 0.4f)).To(0.3f, Faces.Bored.Hand(Right, 0.05f, 1.25f, 0.4f))
        .To(0.15f, Faces.Angry.Hand(Right, 0.65f, 0.85f, 0.2f), Easing.Out).Hold(0.4f)
        .Once();

    /// <summary>
    /// Hurls himself to his right across the line of fire, hanging in the middle of it as heroes do. His own origin is where his
    /// chest passes.
    /// </summary>
    public static Clip Dive => field ??= WriteDive();

    static Pose Strict => field ??= Proud.With(Faces.Stern);
    static Pose Impatient => field ??= Strict.With(ArmsCrossed).Foot(Right, 0.22f, 0f, 0.1f, yaw: 16f);

    static Clip WriteDive()
    {
        Pose flying = Stand.With(Faces.Terrified).Hand(Right, 0.6f, 1.72f, 0.2f).Hand(Left, -0.62f, 1.62f, 0.2f)
            .Foot(Left, -0.34f, 0.12f, -0.1f, 30f).Foot(Right, 0.2f, 0.04f, 0f, 30f).Head(0f, 0f, 22f).Tip(0f, 0f, -45f);
        Pose flailing = flying.Hand(Left, -0.8f, 1.35f, 0.2f).Foot(Left, -0.22f, 0.02f, 0f, 30f).Foot(Right, 0.34f, 0.16f, -0.1f, 30f);
        return Act.From(flying.Tip(0f, 0f, -25f).Lift(-2.4f, -2.6f)).Sound(Sounds.Whoosh)
            .To(0.3f, flying.Lift(-1f, -0.6f), Easing.Out)
            .To(0.3f, flailing.Tip(0f, 0f, -52f).Lift(-0.92f, -0.45f).Hat(0.06f), Easing.Linear)
            .To(0.3f, flying.Tip(0f, 0f, -58f).Lift(-0.88f, -0.35f).Hat(0.12f), Easing.Linear)
            .Sound(Sounds.Oops)
            .To(0.1f, flailing.With(Faces.Straining).Tip(0f, 0f, -62f).Lift(-0.86f, -0.3f).Hat(0.3f, roll: 20f).Trembling(3f),
                Easing.Linear)
            .To(0.55f, Faces.Dazed.Tip(0f, 0f, -72f).Lift(-0.9f, -0.1f).Hat(0.4f, roll: 40f), Easing.Linear)
            .To(0.45f, Pose.Empty.Tip(0f, 0f, -130f).Lift(-2.8f, 2.8f), Easing.In)
            .Once();
    }
}
