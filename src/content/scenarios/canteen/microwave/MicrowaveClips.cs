/*
 * Writes the clips for the man with the fork, the camper with his skewer, and the microwave
 * itself. All three run on the same marks: the door closes at SHUT, the oven runs from START, and
 * at BANG the men react as it bursts. The scientist's hand movements are aimed at fixed points of
 * the gag's space, so they depend on where the oven stands. Experiment drives the door, the body,
 * the glow and the emitters, with shaking that grows as the bang comes near.
 */
using static Cellwatch.Content.Appliances;
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>In goes the fork; the microwave sparks, swells and blows up in his face; the old man toasts his sausage.</summary>
static class MicrowaveClips
{
    /// <summary>
    /// FORK names two objects: the one in the scientist's hand, which his clip shows and hides, and
    /// the one inside the oven, which Experiment spins.
    /// </summary>
    public const string FORK = "Fork", FRAZZLE = "Frazzle", SCORCHES = "Scorches";
    public const string SPARKS = "Sparks", BLAST = "Blast", FLAMES = "Flames", SMOKE = "Smoke";
    public const float SHUT = 1.35f, START = 1.7f, BANG = 3.6f, LENGTH = 7f;
    /// <summary>
    /// The camper toasts from 4.25 to 5.65, inside the time the flames burn, from 3.9 to 6.1.
    /// Shorten this and he would be toasting over nothing.
    /// </summary>
    const float BURNS = 2.2f;

    public static Spot ScientistMark => new(new(-1.08f, 0, 0.7f), 42);
    public static Spot CamperMark => new(new(1.35f, 0, 0.25f), -35);

    public static Clip Scientist => field ??= WriteScientist();

    public static Clip Camper => field ??= WriteCamper();

    public static Clip Experiment => field ??= WriteExperiment();

    static Clip WriteScientist()
    {
        Pose clean = Pose.Empty.Hide(FRAZZLE).Hide(SCORCHES), singed = Pose.Empty.Show(FRAZZLE).Show(SCORCHES);
        Pose showing = Stand.With(Faces.Grin).Lean(-5f, -25f).Head(-8f, -10f).Hand(Right, 0.62f, 1.45f, 0.2f).Show(FORK);
        Pose turned = Stand.With(Faces.Sly).Gaze(0.8f).Lean(10f, 25f);
        Pose eager = Stand.With(Faces.Happy).Gaze(1f).Crouch(0.1f).Bend(6f, 0f, -4f).Lean(4f).Head(-16f, -5f).With(Pleading);
        Pose stunned = Stand.With(Faces.Dazed).Feet(0.22f).Hands(0.6f, 0.85f, 0.05f).Lean(0f, -20f).Head(-10f, -20f);
        // The fork leaves his hand at 0.95, before the door starts to close at 1.1. The push of
        // 0.2 begins at START - 0.2, so his finger arrives just as the oven lights up.
        return Act.From(showing.With(clean))
            .Repeat(1, 0.25f, Pose.Empty.Grip(Right, 0f, 0f, 18f).Brows(1.2f), Pose.Empty.Grip(Right, 0f, 0f, -18f).Brows(0.3f))
            .To(0.4f, turned.Reach(Right, ScientistMark.Local(new(-0.4f, 1.3f, 0.55f))).Grip(Right, 80f, 55f))
            .To(0.05f, Pose.Empty.Hide(FORK)).To(0.25f, turned.Hand(Right, 0.35f, 1.2f, 0.2f).Finger(Right)).Until(START - 0.2f)
            .To(0.2f, pose => pose.Reach(Right, ScientistMark.Local(new(-0.52f, 1.12f, 0.52f))), Easing.In)
            .To(0.3f, eager)
            .Repeat(3, 0.16f, eager.Crouch(0.16f).Hands(0.1f, 1.22f, 0.38f), eager)
            .To(0.2f, eager.With(Faces.Worried).Gaze(1f).Trembling()).Until(BANG)
            .To(0.08f, Airborne.With(Faces.Shocked).With(singed).Lift(0.3f, -0.05f).Tip(-10f, -20f, 8f), Easing.Out)
            .To(0.35f, stunned, Easing.In).Cue(CharacterEffects.Stars).Hold(0.7f)
            .Repeat(2, 0.13f, stunned.Lean(14f, -20f).With(HandToMouth), stunned.With(HandToMouth))
            .To(0.25f, stunned.With(Faces.Grin).With(ThumbUp)).Hold(0.5f)
            .ShakeOff(clean).Cue(CharacterEffects.Dust)
            .To(0.25f, Stand.With(Faces.Sly).With(HandsBehindBack))
            .LoopOf(LENGTH);
    }

    static Clip WriteCamper()
    {
        Pose waiting = Slouch.Gaze(-0.8f).Hand(Left, -0.42f, 1f, 0.3f).Grip(Left, -8f);
        Pose braced = waiting.With(Faces.Straining).Lean(0f, 15f, -14f).Head(0f, 25f).With(HandToEar).Finger(Right);
        Pose toasting = Stand.With(Faces.Happy).Gaze(-0.8f, 0.6f).Lean(0f, 0f, 6f).Hand(Left, -0.46f, 1.74f, 0.26f)
            .Grip(Left, 0f, 48f, 48f);
        // The tapping poses set the foot alone, so the slouch carries on beneath them. Four rounds
        // of two taps at 0.2 last 1.6 seconds, and he braces at 2.4, well ahead of the bang.
        return Act.From(waiting)
            .Repeat(4, 0.2f, Pose.Empty.Foot(Left, -0.22f, 0f, 0.08f, -28f, -18f), Pose.Empty.Foot(Left, -0.22f, 0f, 0.08f, 0f, -18f))
            .Until(BANG - 1.2f).To(0.3f, braced).Until(BANG)
            .To(0.1f, braced.Lift(0.15f), Easing.Out).To(0.2f, braced, Easing.In)
            .To(0.35f, toasting).Repeat(2, 0.35f, toasting.Grip(Left, 0f, 48f, 57f), toasting)
            .To(0.35f, waiting.With(Faces.Blissful).Talking(0.7f).Head(-6f, -12f).Hand(Right, 0.1f, 0.9f, 0.26f)).Hold(0.7f)
            .LoopOf(LENGTH);
    }

    static Clip WriteExperiment()
    {
        const float JOLT = 0.07f;
        // The door has a second closed key at BANG, without which it would drift open from SHUT
        // onwards. It settles at 105, the angle it starts from, so the loop joins up. The fork
        // makes 900 / 360 = 2.5 turns and vanishes with the glow it hangs from.
        Clip clip = Clip.Looping(LENGTH)
            .At(SHUT - 0.25f, Door(105f)).At(SHUT, Door(0f), Easing.In).At(BANG, Door(0f)).At(BANG + 0.12f, Door(135f), Easing.Out)
            .At(BANG + 0.5f, Door(90f)).At(BANG + 0.9f, Door(105f))
            .At(START, Body(0f, 1f).Show(GLOW).Turn(FORK, 0f))
            .At(BANG, Body(0f, 1.3f).Hide(GLOW).Turn(FORK, 0f, 0f, 900f), Easing.In)
            .At(BANG + 0.15f, Body(-10f, 0.9f, hop: 0.4f), Easing.Out).At(BANG + 0.35f, Body(0f, 1f), Easing.In)
            .Emitting(SPARKS, START + 0.3f, BANG - START - 0.3f).Emitting(BLAST, BANG)
            .Emitting(FLAMES, BANG + 0.3f, BURNS).Emitting(SMOKE, BANG - 0.6f, BURNS + 1f);
        // Adds a key every 0.07 seconds, 27 in all, the last at 3.59; stopping short of BANG
        // leaves the key there untouched. The result is assigned back because At returns the clip
        // to go on with.
        for (int jolt = 1; START + jolt * JOLT < BANG; jolt++)
        {
            // Rises from near 0 to near 1. Odd jolts roll one way and even ones the other, and the
            // cube holds the swelling back until late: jolt 13 gives 0.48, a roll of 2.9 degrees
            // and a swell of 1.03, against 1.3 at the bang.
            float fury = jolt * JOLT / (BANG - START);
            clip = clip.At(START + jolt * JOLT, Body((jolt % 2 * 2 - 1) * 6f * fury, 1f + 0.3f * fury * fury * fury, hop: 0.06f * fury));
        }
        return clip;

        static Pose Door(float yaw) => Pose.Empty.Turn(DOOR, 0f, yaw);

        // Sets roll, size and height together, so that a key leaves none of them to be blended
        // from keys further off.
        static Pose Body(float roll, float swell, float hop = 0f) =>
            Pose.Empty.Turn(MICROWAVE, 0f, 0f, roll).Scale(MICROWAVE, swell).Move(MICROWAVE, 0f, hop);
    }
}
