/*
 * Animates a man being lifted by a beam while guards pull at his ankles. He calls, cackles, rises
 * and floats, then is either carried off or dragged down and left sitting. The struggle is one
 * timeline, TugOfWar, which asks a pose function for the body at a given foot height; Tugged and
 * Hanging both use it, and that keeps the two sides in step. Clips that follow one another share
 * their joining pose, so changing Adrift or the end of TugOfWar affects the neighbours too.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>
/// The man who calls the saucer, and the guards who hang on to his ankles. A guard's clips are for the one on his left.
/// </summary>
static class AlienClips
{
    /// <summary>
    /// Hanging sends a prompt with these two names, so the actor and his state must be registered
    /// under the same constants.
    /// </summary>
    public const string CALLER = "Caller", TUGGED = "Tugged";

    /// <summary>How far to either side of him the guards stand, facing him.</summary>
    public const float GUARD_DISTANCE = 0.98f;

    /// <summary>
    /// LOW and HIGH must stay on either side of FLOAT, since the poses compare the height with
    /// FLOAT to tell who is winning. FLOAT itself counts as the guards' side.
    /// </summary>
    const float FLOAT = 0.7f, HIGH = 1.15f, LOW = 0.55f, ANKLE = 0.42f, TUG_SECONDS = 0.5f;

    /// <summary>Prods his remote control, and searches the sky.</summary>
    public static Clip Calling => field ??= Act.From(AtControls.With(Faces.Puzzled).Head(14f).Gaze(0f, -1f))
        .Repeat(3, 0.13f, Pose.Empty.Hand(Left, -0.02f, 1.2f, 0.42f), Pose.Empty.Hand(Left, 0.08f, 1.06f, 0.42f))
        .To(0.35f, Stand.With(Faces.Innocent).Hand(Right, 0.55f, 1.7f, 0.15f).Hand(Left, -0.22f, 1.68f, 0.3f)
            .Lean(-10f).Head(-22f, 20f))
        .To(0.6f, Pose.Empty.Lean(-10f, -20f, 8f).Head(-22f, -20f)).To(0.6f, Pose.Empty.Lean(-10f, 15f, -6f).Head(-22f, 20f))
        .Loop(0.4f);

    public static Clip Cackling => field ??= Act.From(AtControls.With(Faces.Laughing).Lean(-14f).Head(-18f))
        .Repeat(3, 0.11f, Pose.Empty.Hips(0f, -0.06f).Lean(-6f), Pose.Empty.Hips(0f, 0f).Lean(-16f))
        .To(0.2f, Airborne.With(ArmsRaised).With(Faces.Laughing).Head(-20f), Easing.Out)
        .Loop(0.22f);

    /// <summary>
    /// Ends on Adrift, where Floating begins, so the change of state does not show.
    /// </summary>
    public static Clip Rising => field ??= Act.From(Stand.With(Faces.Shocked).With(Shrug))
        .To(0.3f, Pose.Empty.Feet(0.15f, pitch: 45f).Squash(1.08f).Head(15f))
        .To(0.9f, Adrift, Easing.Overshoot)
        .Once();

    /// <summary>
    /// Mirroring Adrift swaps the limbs from side to side, and the extra 0.14 of lift makes him bob
    /// between 0.7 and 0.84.
    /// </summary>
    public static Clip Floating => field ??= Act.From(Adrift)
        .To(0.8f, Adrift.Mirrored().Lift(FLOAT + 0.14f).With(Faces.Blissful))
        .To(0.8f, Adrift)
        .To(0.5f, Adrift.Mirrored().Lift(FLOAT + 0.14f).With(Faces.Grin).Hand(Left, -0.5f, 1.7f, 0.15f))
        .Repeat(2, 0.2f, Pose.Empty.Hand(Left, -0.78f, 1.5f, 0.15f), Pose.Empty.Hand(Left, -0.5f, 1.7f, 0.15f))
        .Loop(0.7f);

    /// <summary>
    /// The lift goes to 2.1 and then 2.9, measured down from the saucer's height, so he follows if
    /// that changes. The spin runs on from 720 to 900 degrees in the same direction. He has shrunk
    /// to almost nothing before Vanished removes him.
    /// </summary>
    public static Clip BeamedOut => field ??= Act.From(Adrift.With(Faces.Grin))
        .Repeat(2, 0.16f, Pose.Empty.Hand(Left, -0.5f, 1.72f, 0.15f), Pose.Empty.Hand(Left, -0.8f, 1.45f, 0.15f)).Sound(Sounds.Beam)
        .To(0.35f, Adrift.With(Faces.Laughing).Lift(FLOAT - 0.3f).Feet(0.15f, 0.25f, 0.1f).Scale(Rig.FIGURE, 1f))
        .To(1.1f, Stand.With(Faces.Laughing).With(ArmsRaised).Lift(Saucer.HEIGHT - 1.6f).Tip(0f, 720f)
            .Scale(Rig.FIGURE, 0.45f, 0.7f, 0.45f), Easing.In)
        .To(0.15f, Pose.Empty.Lift(Saucer.HEIGHT - 0.8f).Tip(0f, 900f).Scale(Rig.FIGURE, 0.001f), Easing.Linear).Sound(Sounds.Boing)
        .To(0.05f, Vanished).Hold(0.2f)
        .Once();

    /// <summary>The usual stun, with the jolts up in the beam.</summary>
    public static Clip Tasered => field ??= Clips.Tasered.Map(pose => pose.Read(Rig.TREMBLE, Channel.Position).Y > 1f
        ? pose.Lift(pose.Read(Rig.FIGURE, Channel.Position).Y + FLOAT - 0.3f)
        : pose);

    /// <summary>
    /// The feet are ANKLE out to each side, which is where HangingOn puts the guards' hands.
    /// </summary>
    public static Clip Tugged => field ??= TugOfWar(height => Stand.With(height > FLOAT ? Faces.Straining : Faces.Terrified)
        .With(ArmsRaised).Feet(ANKLE, pitch: 20f).Head(height > FLOAT ? -14f : 14f).Trembling().Lift(height)).Once();

    /// <summary>
    /// Takes its first pose from the end of Tugged, so the fall starts at HIGH. The drop begins
    /// after 0.35 seconds and lands at 0.65, the same timing as in PulledDown.
    /// </summary>
    public static Clip BeamedDown => field ??= Act.From(Tugged.PoseAt(Tugged.Length))
        .To(0.2f, Faces.Shocked.With(Shrug).Head(20f).Gaze(0f, -1f)).Hold(0.15f)
        .To(0.3f, SitOnFloor.With(Faces.Straining).Squash(0.85f), Easing.In).Sound(Sounds.Thud).Cue(CharacterEffects.Dust)
        .Cue(CharacterEffects.Stars)
        .To(0.2f, SitOnFloor.With(Faces.Dazed), Easing.Overshoot)
        .Repeat(2, 0.25f, Pose.Empty.Head(0f, 0f, 14f), Pose.Empty.Head(0f, 0f, -14f))
        .Once();

    /// <summary>Sits where he fell, and reaches after his lift.</summary>
    public static Clip Stranded => field ??= Act
        .From(SitOnFloor.With(Faces.Sad).Head(-24f, -20f).Gaze(-0.5f, 1f).Hand(Left, -0.55f, 1.7f, 0.3f))
        .Repeat(2, 0.4f, Pose.Empty.Hand(Left, -0.72f, 1.55f, 0.3f), Pose.Empty.Hand(Left, -0.55f, 1.7f, 0.3f))
        .To(0.4f, SitOnFloor.With(Faces.Crying).Head(-14f).Panting()).Cue(CharacterEffects.Sweat).Hold(0.6f)
        .Cue(CharacterEffects.Sweat).Hold(0.6f)
        .Loop(0.5f);

    /// <summary>
    /// Positions are relative to the guard's own post, and he ends at its origin. From (-1.2, -2.2)
    /// to (0, -0.2) is a heading of about 31 degrees, hence the starting turn of 30.
    /// </summary>
    public static Clip RunUp => field ??= Act.From(Gait.Run.Body.With(Vanished)).StartingAt(-1.2f, -2.2f, 30f)
        .Cue(CharacterEffects.Puff).Sound(Sounds.Whistle)
        .GoTo(0f, -0.2f, Gait.Run.With(Faces.Shouting))
        .To(0.2f, Stand.With(Faces.Shocked).Head(-30f, 30f).Lean(-12f).Hat(0.2f)).Turning(0.2f, 0f)
        .Moving(0.2f, 0f, 0f, 0f, Easing.Out)
        .Cue(CharacterEffects.Dust).Hold(0.35f)
        .To(0.15f, Crouch.With(Faces.Angry))
        .Once();

    /// <summary>
    /// The prompt at time 0 starts the prisoner's half together with the guard's. Both last 2.15
    /// seconds, the sum of the steps in TugOfWar.
    /// </summary>
    public static Clip Hanging => field ??= TugOfWar(HangingOn).Once()
        .On(0f, Prompts.Play(CALLER, TUGGED)).On(0f, CharacterEffects.Sound(Sounds.Beam));

    /// <summary>
    /// Starts from the guard's pose at HIGH, the last one of Hanging, and must be changed along
    /// with it.
    /// </summary>
    public static Clip PulledDown => field ??= Act.From(HangingOn(HIGH)).To(0.2f, Faces.Shocked).Hold(0.15f)
        .To(0.3f, SitOnFloor.With(Faces.Straining).With(HandsUp).Hat(0.3f), Easing.In).Moving(0.3f, 0f, 0f, -0.35f)
        .Turning(0.3f, -50f)
        .Cue(CharacterEffects.Dust)
        .To(0.2f, SitOnFloor.With(Faces.Dazed)).Hold(0.35f)
        .To(0.3f, Crouch).To(0.25f, Proud, Easing.Overshoot)
        .Play(Clips.Cheer, times: 2)
        .Once();

    static Pose AtControls => field ??= Stand.Hand(Right, 0.2f, 1f, 0.42f).Hand(Left, -0.06f, 1.02f, 0.42f).Feet(0.2f, yaw: 12f);

    /// <summary>
    /// The common pose of rising, floating and being carried off. Its lift is FLOAT, the height at
    /// which the struggle also begins.
    /// </summary>
    static Pose Adrift => field ??= Stand.With(Faces.Happy).Lift(FLOAT).Tip(-8f, 10f, 7f).Head(-8f).Hand(Right, 0.78f, 1.35f, 0.05f)
        .Hand(Left, -0.78f, 1.1f, 0.05f).Foot(Left, -0.26f, 0.16f, 0.1f, 35f).Foot(Right, 0.22f, 0f, -0.1f, 45f);

    /// <summary>The beam and the guards win by turns. Both sides are posed from the height of the prisoner's feet.</summary>
    static Act TugOfWar(Func<float, Pose> at) => Act.From(at(FLOAT)).Hold(0.2f)
        .To(TUG_SECONDS, at(HIGH)).Hold(0.2f).To(TUG_SECONDS / 2f, at(LOW), Easing.In).Hold(0.2f).To(TUG_SECONDS, at(HIGH))
        .Hold(0.3f);

    /// <summary>
    /// Takes the height of the prisoner's feet, not the guard's own. At HIGH the guard is off the
    /// ground and reaches to 1.35; at LOW he crouches by 0.23 and reaches to 0.75.
    /// </summary>
    static Pose HangingOn(float height)
    {
        Pose body = height > FLOAT
            ? Stand.With(Faces.Terrified).Lift(0.4f).Tip(12f).Foot(Left, -0.2f, 0.25f, -0.25f, 40f)
                .Foot(Right, 0.2f, 0.08f, 0.1f, 30f).Hat(0.12f)
            : Stand.With(Faces.Straining).Crouch(FLOAT - height + 0.08f).Lean(-8f).Feet(0.24f, 0f, 0.12f, -15f);
        // Applied after the choice of body, so the hands stay on the ankle in either case. The
        // forward reach is 0.98 - 0.42 - 0.04 = 0.52, the gap between guard and foot.
        return body.Head(-12f, -50f).Trembling().ReachBoth(0.07f, height + 0.2f, GUARD_DISTANCE - ANKLE - 0.04f);
    }
}
