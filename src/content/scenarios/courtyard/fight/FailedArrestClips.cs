/*
 * Animates two guards who fail to stop the fight, one ending head first in a bin and the other
 * sitting under a traffic cone. Both start with DivingIn, from opposite sides, and then add a
 * flight of their own. Their one-off clips end in Upended and Reeling, the poses that InTheBin and
 * Coned start from, so the change to the loop doesn't show.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>Two guards dive into the brawl and are thrown out of it as the dust clears. Both clips start from its middle.</summary>
static class FailedArrestClips
{
    public const string CONE = "Cone";

    /// <summary>When the dust clears, in seconds after the guards are called.</summary>
    const float THROWN_OUT = 1f;

    /// <summary>
    /// FightScene stands the bin here and IntoTheBin steers the guard to the same X and Z, so a
    /// change moves both together.
    /// </summary>
    public static Vector3 BinPlace => new(1.65f, 0f, -1.35f);

    public static Clip IntoTheBin => field ??= DivingIn(Right).Sound(Sounds.Boing)
        .To(0.65f, Flailing.Tip(0f, 0f, 165f).Lift(2.1f), Easing.Out).Turning(0.65f, 0f).Moving(0.65f, BinPlace.X, 0f, BinPlace.Z)
        .To(0.4f, Upended.Lift(0.2f), Easing.In)
        .Sound(Sounds.Thud).Cue(CharacterEffects.Dust)
        .To(0.25f, Upended, Easing.Overshoot)
        .Once().On(0f, CharacterEffects.Sound(Sounds.Whistle));

    public static Clip InTheBin => field ??= Act.From(Upended)
        .Repeat(4, 0.15f, Upended.Foot(Left, -0.36f, 0.2f, 0.15f), Upended.Foot(Right, 0.36f, 0.2f, 0.15f))
        .To(0.4f, Upended.Feet(0.4f, 0.15f, yaw: 30f)).Hold(0.6f)
        .Loop(0.2f);

    /// <summary>
    /// The cone goes on within 0.01 seconds of the throw, so he wears it for the whole flight. The
    /// 0.9 seconds of movement match the 0.5 going up plus the 0.4 coming down.
    /// </summary>
    public static Clip UnderTheCone => field ??= DivingIn(Left).To(0.01f, WearingTheCone)
        .To(0.5f, Flailing.Tip(-20f, 0f, -15f).Lift(1.4f).With(WearingTheCone), Easing.Out).Turning(0.2f, 15f)
        .To(0.4f, SitOnFloor.With(Faces.Straining).Squash(0.8f), Easing.In).Moving(0.9f, -1.8f, 0f, -1.2f)
        .Sound(Sounds.Thud).Cue(CharacterEffects.Dust).Cue(CharacterEffects.Stars)
        .To(0.3f, Reeling, Easing.Overshoot)
        .Once();

    public static Clip Coned => field ??= Act.From(Reeling).Cue(CharacterEffects.Stars)
        .To(0.7f, Pose.Empty.Lean(4f, 0f, -8f).Head(-8f, 0f, -8f))
        .Loop(0.7f);

    /// <summary>
    /// Finds the cone by the name it has under the guard's skull, and shrinks the hat to almost
    /// nothing so that it doesn't poke through.
    /// </summary>
    static Pose WearingTheCone => Pose.Empty.Show(CONE).Scale(Rig.HAT, 0.001f);

    static Pose Reeling => field ??= SitOnFloor.With(Faces.Dazed).Lean(4f, 0f, 8f).Head(-8f, 0f, 8f).With(WearingTheCone);

    static Pose Flailing => field ??= Airborne.With(Faces.Terrified).Hands(0.75f, 1.5f, 0f).Feet(0.38f, 0.1f, 0.1f);

    static Pose Upended => field ??= Stand.Hands(0.2f, 1.5f, 0.1f).Feet(0.24f).Tip(0f, 0f, 180f).Lift(0.48f);

    static Act DivingIn(Side from)
    {
        // The side's number serves as a sign: it flips x at every stop and the starting turn, so
        // one set of distances does for both guards.
        float sign = (int)from;
        Gait charge = Gait.Run.With(Faces.Shouting);
        return Act.From(charge.Body.With(Vanished)).StartingAt(sign * 3f, 1.2f, sign * -100f).Cue(CharacterEffects.Puff)
            .GoTo(sign * 1.75f, 1f, charge, 0.42f)
            .To(0.25f, Airborne.With(Faces.Shouting).With(ArmsRaised).Head(-35f).Tip(60f).Lift(0.9f), Easing.Out)
            .To(0.25f, Cower.Tip(110f).Lift(-0.1f), Easing.In).Moving(0.5f, sign * 0.4f, 0f, 0.2f).Sound(Sounds.Slap)
            .Until(THROWN_OUT);
    }
}
