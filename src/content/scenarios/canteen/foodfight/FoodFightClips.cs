/*
 * Writes the clips for two throwers, the guard between them and the flying food. The Act helpers
 * each carry an act on to a given moment and are chained to make a thrower's whole part, while
 * Crossfire flies the tomato and the pie on the same release times. At a release the item in the
 * hand is hidden and a separate flying one sets off from the same point; at a hit the mess on the
 * face is shown as the splash goes off. The hand positions and times on both sides of that
 * exchange must therefore agree.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>Each throws once, and the guard ducks. Then he stands up and calls a halt, and gets it from both sides.</summary>
static class FoodFightClips
{
    /// <summary>
    /// AMMO is the item in a thrower's hand, and TOMATO and PIE are the ones in flight. MESS is
    /// used under all three heads, where each man's clip finds his own.
    /// </summary>
    public const string AMMO = "Ammo", MESS = "Mess", TOMATO = "Tomato", PIE = "Pie", CREAM = "Cream", SAUCE = "Sauce", BOTH = "Both";

    /// <summary>Times of release.</summary>
    public const float FIRST = 0.55f, SECOND = 2.1f, VOLLEY = 4.3f;
    public const float HALT = 3.05f, FLIGHT = 0.4f, LENGTH = 6.6f;
    /// <summary>
    /// The wind-up and the flick together. A release earlier than this would need a throw that
    /// starts before the act does; FIRST leaves 0.05 to spare.
    /// </summary>
    const float THROW_SECONDS = 0.5f;

    /// <summary>
    /// The left mark has the positive x. The yaws turn the two throwers inwards, towards each
    /// other.
    /// </summary>
    public static Spot LeftMark => new(new(1.42f, 0, 0), -42);
    public static Spot RightMark => new(new(-1.42f, 0, 0), 42);
    public static Spot GuardMark => new(new(0, 0, 0.05f), 0);

    public static Vector3 Face(Spot mark) => mark.Point(0, 1.55f, 0.25f);

    static Pose Armed => field ??= Stand.With(Faces.Sly).Gaze(0.7f).Feet(0.22f).Crouch(0.05f).Hand(Right, 0.6f, 1.3f, 0.28f)
        .Show(AMMO).Move(AMMO, 0f, 0.14f);

    static Pose Released => field ??= Stand.With(Faces.Shouting).Feet(0.22f).Bend(8f, 10f).Lean(12f, -12f).Head(-20f, 0f)
        .Reach(Right, 0.58f, 1.5f, 0.5f).Hand(Left, -0.5f, 0.9f, -0.2f).Hide(AMMO);

    // Both are written for the right hand. The one on the left is mirrored, so that neither's arm hides his face.
    public static Clip TomatoThrower => field ??= Act.From(Armed.Hide(MESS))
        .Throw(FIRST).Gloat(SECOND + FLIGHT).Struck().Volley().Mirrored();

    /// <summary>
    /// He is hit at 0.95 and throws back with the mess still on his face, since his wind-up starts
    /// at 2.1 - 0.5 = 1.6. He wipes it off after his own throw.
    /// </summary>
    public static Clip PieThrower => field ??= Act.From(Armed.Hide(MESS))
        .To(0.4f, Armed.Hand(Right, 0.6f, 1.45f, 0.28f)).Until(FIRST + FLIGHT).Struck(shakeOff: false)
        .Throw(SECOND).Hold(0.15f).ShakeOff(Pose.Empty.Hide(MESS)).Gloat(HALT + 0.5f).Volley();

    public static Clip Peacemaker => field ??= WritePeacemaker();

    public static Clip Crossfire => field ??= WriteCrossfire();

    /// <summary>
    /// Waits until half a second before the release, winds up for 0.38 and flicks for 0.12, so that
    /// the arm is fully out exactly at the release. Armed shows AMMO again, which rearms him for a
    /// later throw.
    /// </summary>
    static Act Throw(this Act act, float release) => act.Until(release - THROW_SECONDS)
        .To(THROW_SECONDS - 0.12f, Armed.With(Faces.Angry).Lean(-12f, 5f, 10f).Head(4f, -10f).Hand(Right, 0.5f, 1.9f, 0.1f)
            .Hand(Left, -0.2f, 1.3f, 0.5f).Foot(Left, -0.2f, 0.22f, 0.2f))
        .To(0.12f, Released, Easing.In);

    static Act Gloat(this Act act, float until)
    {
        Pose back = Stand.With(Faces.Laughing).With(HandsOnBelly).Feet(0.22f).Lean(-14f, -12f).Head(-8f, -12f);
        act.Hold(0.2f);
        // One round of the two poses takes 2 x 0.13 = 0.26 seconds, and it is added only if it
        // ends before the limit. From 0.75 to 2.5 that makes six rounds, up to 2.31, and Until
        // fills the rest.
        while (act.Time + 0.26f < until)
            act.Repeat(1, 0.13f, back, back.Crouch(0.06f).Lean(-4f, -12f).Mouth(1f, 0.6f, 1.4f));
        return act.Until(until);
    }

    static Act Struck(this Act act, bool shakeOff = true)
    {
        // Expects the act to stand at the moment of impact already. The mess appears at once, and
        // then he reels back and sags. Without the shake-off it stays on, and the caller has to
        // hide it.
        act.To(0f, Pose.Empty.Show(MESS))
            .To(0.1f, Stand.Feet(0.22f).Hands(0.7f, 1.45f, 0.1f).Lean(-24f, -15f).Head(-10f, -15f)
                .Foot(Left, -0.22f, 0.2f, 0.25f), Easing.Out)
            .To(0.35f, Stand.Feet(0.22f).Hands(0.55f, 0.85f, 0.1f).Lean(4f, -15f).Head(-8f, -25f));
        return shakeOff ? act.Hold(0.3f).ShakeOff(Faces.Angry.Hide(MESS)) : act;
    }

    static Clip Volley(this Act act) => act.Throw(VOLLEY).Gloat(LENGTH - 0.6f)
        .To(0.25f, Crouch.With(Faces.Sly).Hand(Right, 0.4f, 0.7f, 0.3f)).LoopOf(LENGTH);

    static Clip WritePeacemaker()
    {
        Pose wary = Stand.With(Faces.Worried).Feet(0.2f).Hands(0.6f, 1.2f, 0.2f).Hide(MESS);
        Pose ducked = Cower.With(HandsOnHead).Crouch(0.42f).Bend(30f).Lean(14f).Head(-42f);
        Pose halting = Proud.With(Faces.Shouting).Talking(0.6f).Hands(0.82f, 1.35f, 0.08f).Elbows(0f);
        // He ducks 0.1 before a release and stays down until after the food has landed. The rise
        // of 0.3 starts at HALT - 0.3, so he is upright as the whistle blows.
        return Act.From(wary.With(GlanceRight)).Until(FIRST - 0.1f)
            .To(0.15f, ducked, Easing.Out).Until(FIRST + FLIGHT + 0.1f)
            .To(0.3f, wary.With(GlanceRight)).Hold(0.15f).To(0.2f, GlanceLeft).Until(SECOND - 0.1f)
            .To(0.15f, ducked, Easing.Out).Until(HALT - 0.3f)
            .To(0.3f, halting, Easing.Overshoot).To(0.2f, GlanceLeft).To(0.3f, GlanceRight)
            .To(0.3f, Proud.With(Faces.Blissful)).Until(VOLLEY + FLIGHT / 2)
            .To(0f, Pose.Empty.Show(MESS))
            .To(0.14f, Startled.Hat(0.5f, -20f, 25f), Easing.Out)
            .To(0.22f, Stand.Hands(0.55f, 0.8f, 0.1f).Hat(0f, 0f, 14f), Easing.In).Cue(CharacterEffects.Stars)
            .Repeat(1, 0.5f, Pose.Empty.Bend(0f, 0f, 7f).Head(-8f, 0f, 10f), Pose.Empty.Bend(0f, 0f, -7f).Head(-8f, 0f, -10f))
            .ShakeOff(wary)
            .LoopOf(LENGTH);
    }

    static Clip WriteCrossfire()
    {
        // These are the hand positions of the Released pose, with x negated for the left man
        // because his clip is mirrored. If the reach in that pose changes, these must follow.
        Vector3 left = LeftMark.Point(-0.58f, 1.5f, 0.5f), right = RightMark.Point(0.58f, 1.5f, 0.5f);
        // The guard stands halfway, so the volley takes half the flight time and lands at 4.5.
        // Peacemaker and the soundtrack work out the same moment for themselves.
        const float HIT = VOLLEY + FLIGHT / 2;
        return Clip.Looping(LENGTH)
            .Tossing(TOMATO, FIRST, FIRST + FLIGHT, left, Face(RightMark), rise: 0.35f).Emitting(SAUCE, FIRST + FLIGHT)
            .Tossing(PIE, SECOND, SECOND + FLIGHT, right, Face(LeftMark), rise: 0.35f, roll: -90f).Emitting(CREAM, SECOND + FLIGHT)
            .Tossing(TOMATO, VOLLEY, HIT, left, Face(GuardMark), rise: 0.15f)
            .Tossing(PIE, VOLLEY, HIT, right, Face(GuardMark), rise: 0.15f, roll: -90f).Emitting(BOTH, HIT);
    }
}
