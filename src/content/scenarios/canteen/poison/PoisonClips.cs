/*
 * Times the soup gag as looping clips for the cook, the poisoner and the props, each built on
 * first use and then kept. The clips never call one another: what holds them together is the
 * shared set of times, from POUR to VERDICT, and the common LENGTH. The two character clips add up
 * durations and use Until to wait for the next shared time, while Brew puts its keys at absolute
 * times. PoisonScene plays all three and must create its props under the names given here.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>The bottle goes in while the cook reads his recipe. He tastes, turns green, has a fit, and is delighted.</summary>
static class PoisonClips
{
    /// <summary>
    /// The clips find their objects by these names, so a pose for SOUP or FUMES acts on the child
    /// that PoisonScene makes with the same constant.
    /// </summary>
    public const string BOTTLE = "Bottle", SOUP = "Soup", FUMES = "Fumes", STREAM = "Stream", BUBBLES = "Bubbles", HEARTS = "Hearts";
    public const float RISE = 0.8f, POUR = 1.8f, FIT = 4.5f, VERDICT = 5.9f, LENGTH = 7.6f;
    /// <summary>
    /// The cook reads until 0.15 seconds after this, so the pour is over before he turns back to
    /// the pot.
    /// </summary>
    const float POURED = 3f;

    public static Spot CookMark => new(new(1.05f, 0, -0.25f), -20);
    public static Spot BinMark => new(new(-1.15f, 0, -0.05f), 12);

    public static Clip Cook => field ??= WriteCook();

    public static Clip Poisoner => field ??= WritePoisoner();

    /// <summary>
    /// Keys need not be in time order across props: the soup's run to LENGTH before the fumes'
    /// begin at 2.8. The soup turns from gold to venom between 2 and 2.5 seconds, and back in the
    /// last 0.6, so that the loop restarts on the colour it opened with. A size of 0.001 hides the
    /// fumes outside 2.8 to 5.4. Emitting takes a start and a duration, so the stream runs from 1.8
    /// for 1.05 seconds.
    /// </summary>
    public static Clip Brew => field ??= Clip.Looping(LENGTH)
        .At(POUR + 0.2f, Pose.Empty.Tint(SOUP, Palette.Gold)).At(POUR + 0.7f, Pose.Empty.Tint(SOUP, PoisonScene.Venom))
        .At(LENGTH - 0.6f, Pose.Empty.Tint(SOUP, PoisonScene.Venom)).At(LENGTH, Pose.Empty.Tint(SOUP, Palette.Gold))
        .At(POURED - 0.2f, Cloud(1f, 0.001f, 0f)).At(POURED + 0.4f, Cloud(1.95f, 0.95f, 10f), Easing.Out)
        .At(FIT - 0.3f, Cloud(2.25f, 1.05f, -10f)).At(FIT + 0.6f, Cloud(2.5f, 1.05f, 8f))
        .At(FIT + 0.9f, Cloud(2.8f, 0.001f, 0f), Easing.In)
        .Emitting(STREAM, POUR, POURED - POUR - 0.15f).Emitting(BUBBLES, POUR + 0.5f, LENGTH - POUR - 1.5f)
        .Emitting(HEARTS, VERDICT, 1f);

    static Pose Cloud(float height, float size, float roll) =>
        Pose.Empty.Move(FUMES, -0.1f, height).Scale(FUMES, size).Turn(FUMES, -15f, 0f, roll);

    static Clip WriteCook()
    {
        // The opening pose states white outright, which gives the loop a healthy colour to return
        // to after the green of the fit.
        Pose well = Pose.Empty.Tint(Pose.SELF, Palette.White), green = Pose.Empty.Tint(Pose.SELF, Color.Hex(0x8CF07A));
        Pose humming = Stand.With(Faces.Blissful).Lean(4f, -10f, 6f).Hand(Right, 0.5f, 0.95f, 0.25f);
        Pose reading = Stand.With(Faces.Puzzled).Gaze(0.5f, -0.5f).Bend(0f, 25f).Lean(4f, 35f).Head(8f, 10f)
            .Hand(Right, 0.22f, 1.12f, 0.5f).Hand(Left, -0.42f, 0.95f, 0.1f).Grip(Left, -25f);
        Pose tasting = humming.Mouth(0f, 0.5f, 0.6f, teeth: 0f).Lean(0f, 15f).Hand(Left, -0.42f, 1f, 0.4f).Grip(Left, 0f, 0f, -42f);
        Pose fit = Airborne.With(Faces.Terrified).With(green).Lift(0.25f).Tip(0f, 15f).Hat(0.4f).Trembling(3f).Lean(-8f, 0f, 10f);
        Pose delighted = Stand.With(Faces.Laughing).Lean(-10f, 15f).Head(-10f).Hand(Left, -0.62f, 1.55f, 0.1f)
            .Hand(Right, 0.22f, 0.95f, 0.4f);
        // The steps before the fit must fit their waits: the reading ends at 3.07 seconds, just
        // inside the wait until 3.15, and the fit is reached at exactly FIT because its 0.1
        // seconds start at FIT - 0.1.
        return Act.From(Stirring(0.3f, 0.1f).With(well))
            .To(0.22f, Stirring(0.45f, -0.1f)).To(0.22f, Stirring(0.3f, 0.1f))
            .To(0.35f, reading).Repeat(3, 0.38f, Pose.Empty.Head(8f, 22f).Talking(0.4f), Pose.Empty.Head(10f, 0f)).Until(POURED + 0.15f)
            .To(0.35f, Stirring(0.35f, 0f)).To(0.35f, tasting).To(0.15f, Pose.Empty.Talking(0.7f))
            .To(0.15f, Faces.Shocked).Until(FIT - 0.1f).To(0.1f, fit, Easing.Out).Cue(CharacterEffects.Sweat)
            .Repeat(5, 0.08f, fit.Lean(-8f, 0f, -10f).Lift(0.36f).Hat(0.6f, 0f, 15f), fit).Cue(CharacterEffects.Stars)
            .To(0.15f, Stand.With(Faces.Dazed).Lean(0f, 15f).Hands(0.5f, 0.85f, 0.15f), Easing.In).Until(VERDICT - 0.1f)
            .To(0.2f, delighted, Easing.Overshoot)
            .Repeat(2, 0.28f, delighted.Hips(0.05f, -0.04f).Lean(-10f, 15f, 8f), delighted.Hips(-0.05f, 0f).Lean(-10f, 15f, -8f))
            .LoopOf(LENGTH);

        // Takes x and z on the set, where the pot stands at the origin, and has Local turn them
        // into the cook's own frame, so the ladle stays over the pot if CookMark moves.
        Pose Stirring(float x, float z) => humming.Reach(Left, CookMark.Local(new(x + 0.1f, 1.3f, z))).Grip(Left, 0f, 25f, 145f);
    }

    static Clip WritePoisoner()
    {
        // He hides by sinking through the floor, with his arms in.
        Pose peeking = Stand.With(Faces.Sly).Gaze(1f).Hands(0.14f, 0.8f, 0.2f).Elbows(-30f).Lift(-0.45f).Scale(BOTTLE, 0.001f);
        // The bottle is shrunk to 0.001 in the peeking pose and grows to 1.15 here, so it appears
        // as he rises. Poses made from peeking hide it again.
        Pose showing = Stand.With(Faces.Sly).Lift(0.15f).Head(-8f).Hand(Right, 0.62f, 1.25f, 0.22f).Hand(Left, -0.3f, 1.05f, 0.36f)
            .Scale(BOTTLE, 1.15f);
        Pose pouring = showing.With(Faces.Grin).Gaze(1f, -0.4f).Lean(0f, 0f, -6f).Reach(Right, BinMark.Local(new(-0.62f, 1.85f, 0.25f)))
            .Grip(Right, 0f, 0f, -110f);
        Pose aghast = peeking.With(Faces.Shocked).Gaze(1f).Lift(0f).Hands(0.33f, 1.42f, 0.18f).Elbows(0f).Hat(0.2f);
        // Rising, showing and the brow play end at 1.53 seconds, which leaves 0.02 before the move
        // into pouring that must finish at POUR. Lengthening any of them eats into that margin.
        return Act.From(peeking).To(0.25f, Pose.Empty.Gaze(-1f)).To(0.25f, Pose.Empty.Gaze(1f)).Until(RISE)
            .To(0.25f, showing, Easing.Overshoot).Repeat(2, 0.12f, Pose.Empty.Brows(1f, 0.5f), Pose.Empty.Brows(-0.8f, 0.7f))
            .Until(POUR - 0.25f).To(0.25f, pouring).Repeat(3, 0.18f, pouring.Grip(Right, 0f, 0f, -122f), pouring).Until(POURED)
            .To(0.25f, peeking.Lift(-0.8f), Easing.In).Hold(0.5f).To(0.3f, peeking).Until(FIT)
            .Repeat(5, 0.12f, peeking.With(Faces.Laughing).Lift(-0.22f), peeking.With(Faces.Laughing).Lift(-0.3f)).Until(VERDICT)
            .To(0.2f, aghast, Easing.Overshoot).To(0.25f, Pose.Empty.Hat(0f)).Hold(0.4f)
            .To(0.3f, peeking.With(Faces.Angry).Lift(-0.15f))
            .LoopOf(LENGTH);
    }
}
