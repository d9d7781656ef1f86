/*
 * Animates a prisoner showing off his money and a guard who takes it from him. Flaunt, MakeItRain
 * and Raining are the boasting; HideIt leads into Fleeced, and Broke carries on from its end.
 * Fleeced and Collect are played against each other and must start together, since both are timed
 * by SNATCHED, LIFTED and END. Nothing passes between the two men: at each beat one clip hides an
 * object and the other shows its own. Poses are built on one another, so a change to Strict or
 * Dealing reaches several clips.
 */
using static Cellwatch.Content.MoneyScene;
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>The show-off, and the guard who relieves him of everything.</summary>
static class MoneyClips
{
    // The beats that both keep, in seconds from the guard's entrance.
    const float OFFERED = 1.5f, SNATCHED = 1.9f, LIFTED = 2.75f, END = 4.3f;

    /// <summary>Counts it, fans himself with it, and waves it at the tower.</summary>
    public static Clip Flaunt => field ??= Act.From(Counting)
        .Repeat(4, 0.13f, Pose.Empty.Hand(Left, 0.02f, 1.22f, 0.46f).Nod(4f), Pose.Empty.Hand(Left, -0.24f, 1.1f, 0.42f).Nod(0f))
        .To(0.3f, Fanning)
        .Repeat(4, 0.13f, Pose.Empty.Grip(Right, 0f, -20f, 28f).Hand(Right, 0.5f, 1.27f, 0.25f), Fanning)
        .To(0.3f, Brandishing, Easing.Overshoot)
        .Repeat(3, 0.2f,
            Pose.Empty.Grip(Right, 0f, 0f, -35f).Hand(Right, 0.72f, 1.58f, 0.15f).Hips(-0.06f, -0.05f).Brows(0f),
            Brandishing)
        .Loop(0.35f);

    /// <summary>
    /// The rain is switched on at the top of the jump, 0.22 s in, and he lands in Dealing, where
    /// Raining starts.
    /// </summary>
    public static Clip MakeItRain => field ??= Act.From(Crouch.With(Faces.Sly).With(Carrying))
        .To(0.2f, Airborne.With(ArmsRaised).With(Faces.Laughing).Head(-18f), Easing.Out)
        .To(0.02f, Pose.Empty.Show(RAIN)).Sound(Sounds.Coins)
        .To(0.22f, Dealing.Crouch(0.12f), Easing.In)
        .Once();

    /// <summary>
    /// Three flicks with the hips one way and three the other, 12 * 0.14 = 1.68 s. The last pose is
    /// already Dealing, so the loop needs only 0.02 s to close.
    /// </summary>
    public static Clip Raining => field ??= Act.From(Dealing)
        .Repeat(3, 0.14f, Flicking.Hips(0.07f, -0.07f).Bend(0f, 0f, 7f), Dealing)
        .Repeat(3, 0.14f, Flicking.Hips(-0.07f, -0.07f).Bend(0f, 0f, -7f), Dealing)
        .Loop(0.02f);

    /// <summary>
    /// Ends in Hiding with GlanceRight, the very pose that Fleeced starts from.
    /// </summary>
    public static Clip HideIt => field ??= Act.From(Startled).Sound(Sounds.Whistle).Cue(CharacterEffects.Sweat)
        .To(0.25f, Hiding, Easing.In)
        .To(0.15f, GlanceLeft).Hold(0.15f).To(0.15f, GlanceRight).Hold(0.15f)
        .Once();

    /// <summary>
    /// His hand is out at OFFERED, 1.5 s, and waits there until the guard grabs at 1.9 s. Each
    /// Until fills whatever time is left before a beat, so the poses ahead of it can be retimed a
    /// little without moving the theft. The wad goes at 1.91 s and the sack at 2.76 s, the moments
    /// when Collect shows them.
    /// </summary>
    public static Clip Fleeced => field ??= Act.From(Hiding.With(GlanceRight))
        .To(0.2f, Faces.Shocked.Lean(-4f, 0f, 12f)).Cue(CharacterEffects.Sweat).Hold(0.25f)
        .To(0.2f, Faces.Innocent.Head(-12f, -25f).Gaze(-0.8f, 0.8f)).Until(OFFERED - 0.4f)
        .To(0.4f, Stand.With(Faces.Worried).Lean(0f, 8f, 6f).Head(0f, 20f).Gaze(1f).Reach(Right, Handover).Trembling())
        .Until(SNATCHED)
        .To(0.01f, Pose.Empty.Hide(WAD))
        .To(0.15f, Faces.Shocked.Gaze(0.8f, -0.6f)).Until(LIFTED)
        .To(0.01f, Pose.Empty.Hide(SACK))
        .To(0.25f, Stand.With(Faces.Terrified).With(HandsOnHead).Head(0f, 20f), Easing.Overshoot).Hold(0.35f)
        .To(0.25f, Dejected.Hands(0.28f, 0.76f, 0.14f))
        .To(0.15f, Penniless, Easing.Overshoot).Sound(Sounds.Boing).Until(END)
        .Once();

    /// <summary>
    /// Starts from Penniless, where Fleeced leaves him, so the empty pockets stay out.
    /// </summary>
    public static Clip Broke => field ??= Act.From(Penniless).Hold(0.9f).Play(Clips.Cry, times: 3).Loop(0.4f);

    /// <summary>
    /// The guard starts out of sight and pops up behind a puff. His demands end at 1.54 s and he
    /// waits until 0.14 s before SNATCHED, so that his hand arrives on the beat. He reaches for the
    /// sack in the same way, over the 0.25 s before LIFTED. Handover and the sack's neck are turned
    /// into his own frame by Collector.Local.
    /// </summary>
    public static Clip Collect => field ??= Act.From(Strict.With(Vanished)).Cue(CharacterEffects.Puff).Sound(Sounds.Whoosh)
        .Hold(0.1f).To(0.15f, Strict, Easing.Overshoot).Hold(0.2f)
        .To(0.25f, Demanding)
        .Repeat(3, 0.14f, Demanding.Hand(Left, -0.3f, 1.16f, 0.34f).Nod(-4f), Demanding).Until(SNATCHED - 0.14f)
        .To(0.14f, Strict.Lean(8f, 6f).Reach(Left, Collector.Local(Handover)), Easing.In).Sound(Sounds.Slap)
        .To(0.01f, Pose.Empty.Show(WAD))
        .To(0.2f, Proud.Hand(Left, -0.5f, 1.5f, 0.1f), Easing.Overshoot)
        .To(0.2f, Faces.Puzzled.Head(22f, 25f).Gaze(0.5f, -1f)).Until(LIFTED - 0.25f)
        .To(0.25f, Crouch.With(Faces.Sly).Hand(Left, -0.55f, 1.3f, -0.1f)
            .Reach(Right, Collector.Local(SackAt + Vector3.Up * Cash.SACK_HEIGHT)).Grip(Right, -26f, 40f))
        .To(0.01f, Pose.Empty.Show(SACK)).Sound(Sounds.Coins)
        .To(0.4f, Laden, Easing.Overshoot).Turning(0.4f, 35f)
        .Play(Gloat, times: 3).Until(END)
        .Once();

    /// <summary>
    /// One round takes 0.32 s. Collect plays three, from 3.16 to 4.12 s, before it waits for END.
    /// </summary>
    public static Clip Gloat => field ??= Act.From(Laden)
        .To(0.16f, Laden.Grip(Left, 0f, 20f, -28f).Hand(Left, -0.3f, 1.02f, 0.38f).Hips(0f, -0.02f))
        .Loop(0.16f);

    /// <summary>
    /// In the prisoner's frame. He reaches for it as it stands and the guard through
    /// Collector.Local, so moving it moves both hands and they still meet.
    /// </summary>
    static Vector3 Handover => new(0.55f, 1.05f, 0.32f);

    static Pose Counting => field ??= Stand.With(Faces.Sly).Feet(0.2f, yaw: 12f).Head(8f, 10f).Gaze(0.5f, -0.8f)
        .Hand(Right, 0.24f, 0.95f, 0.42f).Hand(Left, -0.24f, 1.1f, 0.42f).Finger(Left).Grip(Right, 0f, 0f, -12f);

    static Pose Fanning => field ??= Proud.With(Faces.Blissful).Head(-14f, -8f, 6f).Hand(Right, 0.58f, 1.22f, 0.25f)
        .Elbow(Right, 0f).Grip(Right, 0f, -20f, -14f);

    static Pose Brandishing => field ??= Proud.With(Faces.Grin).Brows(1.2f).Head(-16f).Hips(0.06f, -0.02f).Lean(-6f, 0f, 8f)
        .Hand(Right, 0.55f, 1.74f, 0.15f).Elbow(Right, 0f).Grip(Right, 0f, 0f, -5f);

    /// <summary>
    /// Shows the rain itself, so that Raining keeps it on without help from MakeItRain.
    /// </summary>
    static Pose Dealing => field ??= Stand.With(Faces.Laughing).Feet(0.26f, yaw: 16f).Lean(-10f).Head(-14f)
        .Hand(Right, 0.42f, 1.3f, 0.4f).Grip(Right, 20f, 0f, -15f).Hand(Left, 0.08f, 1.15f, 0.42f).Show(RAIN);

    /// <summary>
    /// Only the left hand differs from Dealing, which makes going back and forth between them a
    /// throw.
    /// </summary>
    static Pose Flicking => field ??= Dealing.Hand(Left, -0.55f, 1.72f, 0.25f);
    static Pose Hiding => field ??= Stand.With(HandsBehindBack).With(Faces.Worried).Feet(0.17f, yaw: -14f)
        .Grip(Right, 0f, 0f, -65f).Trembling();
    /// <summary>
    /// Brings out the pockets, so they pop out as Fleeced springs into this pose.
    /// </summary>
    static Pose Penniless => field ??= Stand.With(Faces.Sad).Head(6f, 0f, 8f).Hands(0.5f, 0.74f, 0.16f).Elbows(30f).Show(POCKETS);
    static Pose Strict => field ??= Proud.With(Faces.Stern).Head(0f, -22f).Gaze(-0.7f);
    /// <summary>
    /// Keeps the stern face and the turned head of Strict, adding only the lean and the open hand.
    /// </summary>
    static Pose Demanding => field ??= Strict.Lean(6f).Hand(Left, -0.32f, 1.02f, 0.5f).Elbow(Left, -10f);

    /// <summary>
    /// Has both hands full: the right carries the sack in front of him and the left the wad, which
    /// Gloat then fans.
    /// </summary>
    static Pose Laden => field ??= Proud.With(Faces.Blissful).Head(-10f, 0f, -6f).Elbows(0f)
        .Hand(Right, 0.3f, 0.9f, 0.5f).Grip(Right, 8f).Hand(Left, -0.36f, 0.98f, 0.38f).Grip(Left, 0f, 20f, 14f);
}
