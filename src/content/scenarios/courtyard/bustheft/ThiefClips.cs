/*
 * Writes the thief's movements at the bus, each clip built on first use and then kept. Heaves is
 * the common score: Prying turns its beats into body poses through Heaving, and
 * StolenBusClips.Shaking turns the same beats into the rocking of bus and bar, so his hands stay
 * on the bar. Places are worked out in the space of the bus and brought into his own through
 * Stance, where BusTheftScene stands him.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>The bus thief, from the crowbar to the driver's window.</summary>
static class ThiefClips
{
    /// <summary>
    /// His loop and the bus's both last this long. It must not fall below the last beat, at 2.7.
    /// </summary>
    public const float HEAVING_SECONDS = 2.9f;

    /// <summary>Where he stands, in the space of the bus: facing along it, which leaves room behind him for an arrest.</summary>
    public static Spot Stance => new(new(-2.1f, 0f, 1.85f), 188f);

    /// <summary>When he heaves and how hard. The bus rocks to the same beats.</summary>
    public static (float Time, float Heave)[] Heaves =>
    [
        (0f, 0f), (0.25f, 1f), (0.5f, -0.8f), (0.75f, 1f), (1f, -0.8f), (1.25f, 1f), (1.5f, -0.8f),
        (1.75f, 0.3f), (2f, 0f), (2.7f, 0f),
    ];

    public static Clip Prying => field ??=
        Heaves.Aggregate(Clip.Looping(HEAVING_SECONDS), (clip, beat) => clip.At(beat.Time, Heaving(beat.Heave)))
            .On(1.25f, CharacterEffects.Sweat);

    public static Clip Stumbling => field ??= Act.From(Stand.With(Faces.Shocked).With(Carrying))
        .To(0.2f, Startled.Tip(-15f).Head(0f, 30f), Easing.Out)
        .To(0.2f, Crouch.With(Faces.Shocked).With(Shrug).Head(-15f, 30f), Easing.In)
        .Once();

    public static Clip Boarding => field ??= WriteBoarding();

    /// <summary>Leans out of the driver's window.</summary>
    public static Clip WavingGoodbye => field ??= Act
        .From(Stand.With(Faces.Laughing).Lean(48f).Head(-45f, -25f).Hand(Right, 0.5f, 1.85f, -0.1f).Hand(Left, -0.3f, 1.3f, 0.35f))
        .To(0.18f, Pose.Empty.Hand(Right, 0.62f, 1.7f, 0.25f).Head(-45f, -25f, 10f))
        .Loop(0.18f);

    static Pose Heaving(float heave)
    {
        // A full pull of 1 leans him by 2 - 16 = -14 degrees, and a push of -0.8 by 14.8.
        Pose body = Stand.Foot(Left, -0.2f, 0f, 0.22f).Foot(Right, 0.24f, 0f, -0.2f, yaw: 35f)
            .Hips(0f, heave * 0.07f - 0.1f, heave * -0.08f).Lean(2f - heave * 16f);
        body = heave == 0f ? body.With(Faces.Sly).Head(-12f, 62f).Gaze(0.6f, 0.5f) : body.With(Faces.Straining).Head(-8f, 40f);
        // Along includes the roll of the bus, which he does not share, as he stands on the kerb.
        return body.Reach(Left, Stance.Local(Crowbar.Along(0.8f, heave))).Reach(Right, Stance.Local(Crowbar.Along(1.05f, heave)));
    }

    static Clip WriteBoarding()
    {
        Vector3 step = Stance.Local(new(-2.05f, 0f, PrisonBus.DOOR_Z));
        Vector3 aboard = Stance.Local(new(-0.45f, 0.4f, PrisonBus.DOOR_Z));
        // The turn of 90 - 188 = -98 degrees takes him from his stance to face the door, across
        // the bus.
        return Act.From(Crouch.With(Faces.Grin).Head(-20f, 40f))
            .To(0.22f, Airborne.With(ArmsRaised).With(Faces.Laughing).Head(-10f, 50f), Easing.Out)
            .To(0.2f, Stand.With(Faces.Sly).With(Salute).Head(-10f, 60f), Easing.In).Hold(0.3f)
            .GoTo(step.X, step.Z, Gait.Sneak, 0.6f)
            .To(0.2f, Crouch.With(Faces.Grin)).Turning(0.2f, 90f - Stance.Yaw).Sound(Sounds.Boing)
            .To(0.45f, Airborne.With(Faces.Grin).Lift(0.1f).Hands(0.35f, 1.2f, 0.35f), Easing.Out)
            .Moving(0.45f, aboard.X, aboard.Y, aboard.Z)
            .Once();
    }
}
