/*
 * Times the vending machine gag as looping clips for the kicker, the bagman and the machine with
 * its cans. KICK, JACKPOT and BONK are the moments at which the three must agree, and SHAKE and
 * SHAKES keep the kicker's hands in step with the rocking. The kicker and bagman add up durations
 * and wait with Until; Payout sets absolute keys and tosses the cans between points taken from the
 * marks. VendingScene must supply children under the names given here.
 */
using static Cellwatch.Content.Appliances;
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>A shake, a kick and a sore foot. Then the machine pays out, and saves its largest can for the kicker's head.</summary>
static class VendingClips
{
    public const string BAG = "Bag", BIG_CAN = "Big Can";
    public const float KICK = 2f, JACKPOT = 3.4f, BONK = 5f, LENGTH = 7.4f;
    const float SHAKE = 0.18f;
    const int SHAKES = 4;

    /// <summary>
    /// Order matters in both: VendingScene pairs Fountains with its meshes by position and picks
    /// the green can by index 1, and the payout staggers Loot by index.
    /// </summary>
    public static readonly string[] Loot = ["Loot 1", "Loot 2", "Loot 3"], Fountains = ["Cola", "Lime", "Crisps"];

    public static Vector3 Machine => new(0, 0, -0.2f);
    /// <summary>
    /// Works out at (0.05, 0.4, 0.35), low on the machine's front, and moves with Machine. The cans
    /// and the fountains start here.
    /// </summary>
    public static Vector3 Slot => Machine + new Vector3(0.05f, 0.4f, 0.55f);
    public static Spot KickerMark => new(new(-1.32f, 0, 0.15f), 62);
    public static Spot BagmanMark => new(new(1.3f, 0, 0.5f), -32);

    public static Clip Kicker => field ??= WriteKicker();

    public static Clip Bagman => field ??= WriteBagman();

    public static Clip Payout => field ??= WritePayout();

    static Clip WriteKicker()
    {
        Pose pulling = Gripping(-8f, -0.8f), pushing = Gripping(16f, -0.6f);
        Pose hopping = Stand.With(Faces.Crying).Tip(0f, -50f).Foot(Right, 0.1f, 0.45f, 0.3f, -20f).Foot(Left, -0.08f, 0f, 0f)
            .Lean(14f).Head(-28f).Reach(Right, 0.26f, 0.68f, 0.4f).Reach(Left, -0.02f, 0.68f, 0.42f);
        Pose cheering = Stand.With(Faces.Laughing).With(ArmsRaised).Tip(0f, -40f).Lean(-6f).Head(-8f);
        Pose seated = SitOnFloor.With(Faces.Dazed).Tip(0f, -50f);
        // The shaking takes 4 x 2 x 0.18 = 1.44 seconds. After the kick the flinch and the four
        // hops fill 1.4 seconds, so he looks up at exactly JACKPOT; no Until guards that, so
        // changing a hop shifts it.
        return Act.From(pulling).Repeat(SHAKES, SHAKE, pushing, pulling)
            .To(0.4f, Stand.With(Faces.Angry).With(Fists).Hips(0f, -0.03f, -0.1f).Bend(6f).Head(0f, -20f)
                .Foot(Right, 0.15f, 0.25f, -0.45f, 50f)).Until(KICK - 0.1f)
            .To(0.1f, Stand.With(Faces.Shouting).Bend(-16f).Hands(0.62f, 1.2f, -0.1f)
                .Foot(Right, 0.36f, 0.42f, 0.42f, -50f, 25f), Easing.In)
            .To(0.2f, Faces.Shocked.Trembling(2f)).Cue(CharacterEffects.Sweat)
            .Repeat(2, 0.15f, hopping.Lift(0.22f), hopping).Cue(CharacterEffects.Sweat).Repeat(2, 0.15f, hopping.Lift(0.22f), hopping)
            .To(0.25f, Stand.With(Faces.Shocked).Gaze(1f, -0.5f).With(Shrug).Tip(0f, -25f)).Hold(0.2f)
            .Repeat(2, 0.2f, cheering.Lift(0.2f), cheering).Until(BONK)
            .To(0.08f, cheering.With(Faces.Straining).Squash(0.72f), Easing.Out).Cue(CharacterEffects.Stars)
            .To(0.25f, Stand.With(Faces.Dazed).Tip(0f, -50f), Easing.Overshoot)
            .To(0.25f, seated, Easing.In).Cue(CharacterEffects.Dust)
            .To(0.35f, Pose.Empty.Head(-15f, 0f, 16f)).Cue(CharacterEffects.Stars).To(0.35f, Pose.Empty.Head(-15f, 0f, -16f))
            .ShakeOff(Faces.Angry).To(0.35f, Crouch.With(Faces.Angry).Tip(0f, -35f))
            .LoopOf(LENGTH);

        // The hands are given on the set and turned into his own frame by Local, so they stay on
        // the machine wherever he stands. The head is tipped against the lean to keep his face
        // level.
        static Pose Gripping(float lean, float x) => Stand.With(Faces.Angry).Feet(0.24f).Crouch(0.06f).Lean(lean, 15f).Head(-lean, -30f)
            .Reach(Right, KickerMark.Local(new(x - 0.05f, 1.3f, -0.2f))).Reach(Left, KickerMark.Local(new(x - 0.05f, 1.15f, 0.27f)));
    }

    static Clip WriteBagman()
    {
        Pose lookout = Stand.With(Faces.Sly).Hands(0.3f, 0.96f, 0.48f).Scale(BAG, 1f);
        Pose catching = lookout.With(Faces.Happy).Gaze(-0.6f, 0.8f).Lean(-6f).Head(-12f);
        // From JACKPOT he needs 0.5 seconds to get ready, then dips every 0.4, the same interval
        // as the loot. The dips bottom out at 4.1, 4.5 and 4.9, each 0.1 after a can lands, and
        // the bag swells with them.
        return Act.From(lookout.With(GlanceLeft)).Hold(0.3f).To(0.3f, Pose.Empty.Head(0f, 50f).Gaze(1f)).Hold(0.6f)
            .To(0.3f, GlanceLeft).Until(KICK)
            .To(0.12f, lookout.With(Faces.Straining).Crouch(0.1f)).Hold(0.5f)
            .To(0.3f, lookout.With(Faces.Puzzled).With(GlanceLeft)).Until(JACKPOT).To(0.3f, catching).Hold(0.2f)
            .Repeat(3, 0.2f, catching.Crouch(0.1f).Scale(BAG, 1.15f), catching)
            .To(0.3f, lookout.With(Faces.Grin).Head(-6f, 25f))
            .Repeat(3, 0.24f, Pose.Empty.Hips(0.06f, -0.04f).Lean(0f, 0f, 6f), Pose.Empty.Hips(-0.06f, -0.04f).Lean(0f, 0f, -6f))
            .LoopOf(LENGTH);
    }

    static Clip WritePayout()
    {
        Vector3 head = KickerMark.Point(0, 2.05f, 0);
        // One rock takes as long as one push and pull, with the turning points at the same moments
        // as the kicker's. The rumble is the same motion squeezed from 0.36 into 0.12 seconds.
        Clip rocking = Clip.Once(SHAKE * 2).At(0f, Tilt(3f)).At(SHAKE, Tilt(-4f)), rumbling = rocking.Lasting(0.12f);
        // Playing takes a start and an end. The rocking stops 0.01 seconds short so that its keys
        // do not run into the one set at 1.44. Pairs of level keys, as at 1.6 and 2, hold the
        // machine upright in between; without them it would drift towards the next tilt. The can's
        // second flight starts 0.001 after the first ends, for one key at each end of the bounce.
        Clip clip = Clip.Looping(LENGTH).Playing(rocking, 0f, SHAKES * SHAKE * 2 - 0.01f)
            .At(SHAKES * SHAKE * 2, Tilt(3f)).At(KICK - 0.4f, Tilt(0f))
            .At(KICK, Tilt(0f)).At(KICK + 0.1f, Tilt(-9f), Easing.Out).At(KICK + 0.35f, Tilt(0f), Easing.In)
            .At(JACKPOT - 0.7f, Tilt(0f))
            .Playing(rumbling, JACKPOT - 0.6f, BONK - 0.5f).At(BONK - 0.4f, Tilt(0f)).At(LENGTH - 0.1f, Tilt(0f))
            .At(JACKPOT - 0.6f, Bulge(1f)).At(JACKPOT, Bulge(1.14f)).At(JACKPOT + 0.15f, Bulge(1f))
            .Tossing(BIG_CAN, BONK - 0.8f, BONK, Slot, head, rise: 1.6f)
            .Tossing(BIG_CAN, BONK + 0.001f, BONK + 0.7f, head, new(-0.6f, 0.15f, 1.3f), rise: 1.1f);
        foreach ((int index, string name) in Loot.Index())
        {
            // The cans leave at 3.4, 3.8 and 4.2 and land 0.6 later, at the bag in front of the
            // bagman.
            float start = JACKPOT + index * 0.4f;
            clip = clip.Tossing(name, start, start + 0.6f, Slot, BagmanMark.Point(0, 0.85f, 0.55f), rise: 1.2f);
        }
        // Each fountain runs from 3.4 for 1.1 seconds and so stops with the rumbling at 4.5.
        return Fountains.Aggregate(clip, (written, name) => written.Emitting(name, JACKPOT, 1.1f));

        // It rocks on the edge of its feet.
        static Pose Tilt(float roll) => Pose.Empty.Turn(VENDING_MACHINE, 0f, 0f, roll)
            .Move(VENDING_MACHINE, 0f, MathF.Abs(roll) * 0.01f);

        // Width and depth grow together while the height shrinks by the square root: at 1.14 the
        // machine stands about 0.94 of its height.
        static Pose Bulge(float width) => Pose.Empty.Scale(VENDING_MACHINE, width, 1f / MathF.Sqrt(width), width);
    }
}
