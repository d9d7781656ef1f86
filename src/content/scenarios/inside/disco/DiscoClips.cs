/*
 * Builds the looping clips of the star and his two helpers on one timetable, counted in seconds.
 * Starring and both Backing clips open with the same Routine, which takes only a face, and then
 * follow the shared constants through the splits, the grab and the lift. Grasp gives the height
 * and place at which hands meet, so the star and his helpers stay joined while he rises. The scene
 * times its sounds by the same constants, so a moved constant moves pose and sound together.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>The disco routine, and the rescue that it always ends in.</summary>
static class DiscoClips
{
    public const float BEAT = 0.4f, LENGTH = 18 * BEAT;
    /// <summary>
    /// SPIN is the moment Routine ends: six poses of one beat and six of a third of a beat make 8
    /// beats, or 3.2 s. It is a plain number, so a new BEAT needs a new SPIN too.
    /// </summary>
    public const float SPIN = 3.2f, SPLITS = 4.15f, STUCK = 4.7f, GRABBED = 5.6f, FREED = 6.2f;

    public static Spot Star => new(new(0f, 0f, 0.6f), 0f);

    public static Spot Wing(Side side) => new(new(1.15f * (int)side, 0f, 0.05f), 0f);

    /// <summary>
    /// From SPIN the steps of 0.45, 0.28 and 0.22 s land exactly on SPLITS at 4.15 s. Later steps
    /// wait until their cue less their own length, as the lift does with FREED - 0.3. The last hold
    /// ends at 6.88 s, which leaves 0.32 s to return to the first pose.
    /// </summary>
    public static Clip Starring => field ??= Routine(Faces.Smug)
        .To(0.45f, Stand.With(ArmsCrossed).With(Faces.Blissful).Feet(0.08f, pitch: 30f).Hips(0f, 0.06f)).Turning(0.45f, 360f)
        .To(0.28f, Airborne.With(Faces.Grin).Lift(0.55f).Feet(0.5f, 0.3f), Easing.Out)
        .To(0.22f, Splits.With(Faces.Grin), Easing.In).Cue(CharacterEffects.Dust).Until(STUCK)
        .To(0.08f, Faces.Shocked.Squash(1.06f).Hat(0.3f).Trembling(2f)).Cue(CharacterEffects.Stars)
        .To(0.25f, Faces.Crying.Squash(1f).Hat(0f, 0f, 14f)).Cue(CharacterEffects.Sweat).Until(GRABBED - 0.25f)
        .To(0.25f, pose => pose.With(Faces.Worried).Lean(0f).ReachBoth(0.6f, Grasp(Right, 0f).Y, 0f)).Until(FREED - 0.3f)
        .To(0.3f, Stand.With(Faces.Straining).Feet(0.42f, yaw: 30f).Hips(0f, -0.08f).ReachBoth(0.6f, Grasp(Right, 1f).Y, 0f), Easing.In)
        .To(0.15f, Airborne.With(Faces.Shocked).Lift(0.25f).Hat(0.2f), Easing.Out)
        .To(0.18f, Crouch.With(Faces.Dazed).Feet(0.24f, yaw: -25f).Trembling(), Easing.In).Hold(0.35f)
        .LoopOf(LENGTH);

    public static Clip BackingRight => field ??= Backing(Right);
    public static Clip BackingLeft => field ??= Backing(Left);

    static Pose Splits => field ??= Stand.Hips(0f, -0.54f).Feet(0.74f, 0f, 0.05f, -50f, 80f)
        .Lean(-6f).Head(-10f).Hands(0.68f, 1.65f, 0.05f);

    /// <summary>Where a helper holds the star's hand, from the splits (0) to standing (1).</summary>
    static Vector3 Grasp(Side side, float raised) => Star.Point(0.6f * (int)side, 0.95f + raised * 0.55f, 0f);

    static Act Routine(Pose face)
    {
        Pose groove = Stand.With(HandsOnHips).With(face).Feet(0.24f, yaw: 14f).Elbow(Right, 0f).Finger(Right);
        Pose up = groove.With(Faces.Grin).Hips(-0.1f, -0.02f).Bend(0f, 0f, -7f).Lean(-6f, 0f, 12f).Head(-14f, 14f)
            .Hand(Right, 0.72f, 1.72f, 0.1f).Foot(Right, 0.3f, 0f, 0f, 28f, 14f);
        Pose down = groove.Hips(0.09f, -0.12f).Bend(0f, 0f, 8f).Lean(8f, -18f, -8f).Head(-14f, 8f).Hand(Right, -0.14f, 0.86f, 0.36f);
        Pose rolling = Stand.With(Faces.Happy).Feet(0.24f, yaw: 14f).Head(-10f).Elbows(45f);
        return Act.From(down)
            .Repeat(3, BEAT, up, down)
            .Repeat(3, BEAT / 3f,
                rolling.Hips(0.05f, -0.1f).Hand(Right, 0.02f, 1.2f, 0.42f).Hand(Left, -0.02f, 0.92f, 0.34f),
                rolling.Hips(-0.05f, -0.03f).Hand(Right, 0.02f, 0.92f, 0.34f).Hand(Left, -0.02f, 1.2f, 0.42f));
    }

    static Clip Backing(Side side)
    {
        float inward = -(int)side;
        // A helper lifts with the hand nearest the star, which is the one opposite his own wing.
        Side near = side == Right ? Left : Right;
        Pose watching = Stand.Head(0f, inward * 35f).Gaze(inward, -0.3f);
        // Grasp is a point on the stage, so Local turns it into the helper's own space before he
        // reaches for it. As raised goes from 0 to 1 he comes out of a 0.14 crouch.
        Pose Hauling(float raised) => Stand.With(Faces.Straining).Feet(0.24f, yaw: 14f).Crouch(0.14f * (1f - raised))
            .Lean(4f, inward * 20f, inward * (raised * 20f - 10f)).Reach(near, Wing(side).Local(Grasp(side, raised)));
        return Routine(Faces.Blissful)
            .To(0.2f, watching.With(Faces.Happy).Gaze(inward).Hands(0.3f, 1.12f, 0.36f))
            .Repeat(4, 0.15f, Pose.Empty.Hands(0.08f, 1.15f, 0.42f), Pose.Empty.Hands(0.3f, 1.12f, 0.36f)).Until(STUCK)
            .To(0.18f, watching.With(Faces.Worried).With(HandsOnHead).Gaze(inward, -0.6f).Feet(0.15f, yaw: -20f).Crouch(0.08f),
                Easing.Overshoot)
            .Until(GRABBED - 0.3f)
            .To(0.3f, Hauling(0f)).Until(FREED - 0.3f)
            .To(0.3f, Hauling(1f), Easing.In)
            .To(0.25f, watching.With(Faces.Happy).With(HandsOnHips)).Hold(0.4f)
            .LoopOf(LENGTH);
    }
}
