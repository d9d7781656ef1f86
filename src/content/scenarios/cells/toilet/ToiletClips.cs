using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;
using static Cellwatch.Content.ToiletScene;

namespace Cellwatch.Content;

/// <summary>The vandal. The player is to his right, so he swings over his left shoulder and keeps his face in view.</summary>
static class ToiletClips
{
    /// <summary>When the mallet lands in <see cref="Hammering"/>: the moment at which the toilet is first seen cracked.</summary>
    public const float BLOW = 0.2f;

    public static Clip SizingUp => field ??= Act.From(Ready).To(0.4f, Ready.Grip(Left, 25f).Crouch(0.08f)).Loop(0.4f);

    public static Clip Hammering => field ??= Act.From(WoundUp)
        .To(BLOW, Struck, Easing.In)
        .To(0.12f, Struck.With(Faces.Shocked).Lift(0.16f).Grip(Left, 48f).Trembling(3f), Easing.Out)
        .To(0.14f, Pose.Empty.Lift(0f), Easing.In).Hold(0.15f)
        .To(0.3f, Ready).Hold(0.15f)
        .To(0.4f, WoundUp)
        .Loop(0.1f);

    /// <summary>The geyser blows him off his feet and the seat comes down round his neck. He is delighted.</summary>
    public static Clip LastBlow => field ??= Act.From(Struck).Sound(Sounds.Crash)
        .Hold(0.1f).Sound(Sounds.Splash)
        .To(0.22f, Startled.Lift(0.5f).Tip(-25f).Feet(0.24f, 0.1f, 0.25f), Easing.Out)
        .To(0.22f, SitOnFloor.With(Faces.Straining), Easing.In).Moving(0.44f, 0f, 0f, -0.2f).Turning(0.44f, 45f).Sound(Sounds.Thud)
        .To(0.25f, Faces.Shocked.Head(-30f).Gaze(0f, 1f).Move(SEAT, 0f, 2.2f, 0.5f)).Hold(0.2f)
        .To(0.01f, Pose.Empty.Show(SEAT))
        .To(0.3f, Pose.Empty.Move(SEAT, 0f, 0f), Easing.In).Sound(Sounds.Boing).Cue(CharacterEffects.Stars)
        .To(0.08f, Faces.Dazed.Head(0f).Squash(0.85f), Easing.Out)
        .To(0.25f, Pose.Empty.Squash(1f).Head(0f, 0f, 12f), Easing.Overshoot).To(0.3f, Pose.Empty.Head(0f, 0f, -12f))
        .To(0.25f, Crouch.With(Faces.Grin))
        .Play(Clips.Cheer)
        .Once();

    /// <summary>Makes the best of the flood, and has a wash.</summary>
    public static Clip Showering => field ??= Act.From(Scrubbing)
        .Repeat(4, 0.15f, Scrubbing.Hand(Left, 0.2f, 0.92f, 0.26f).Hips(0.05f, -0.04f), Scrubbing)
        .To(0.3f, Scrubbing.Mirrored())
        .Repeat(4, 0.15f, Scrubbing.Hand(Left, 0.2f, 0.92f, 0.26f).Hips(0.05f, -0.04f).Mirrored(), Scrubbing.Mirrored())
        .Loop(0.3f);

    /// <summary>The jolt spins him to face the player, and he turns most of the way back so as to fall clear of the bunk.</summary>
    public static Clip Tasered => field ??= Clips.Tasered
        .At(0f, Heading(0f)).At(0.15f, Heading(65f)).At(1.15f, Heading(65f)).At(1.6f, Heading(25f));

    /// <summary>Drops the evidence and tiptoes out, whistling.</summary>
    public static Clip SlinkOff => field ??= Act.From(Ready.With(Faces.Shocked)).Sound(Sounds.Whistle)
        .To(0.18f, Startled, Easing.Out).Cue(CharacterEffects.Sweat)
        .To(0.18f, Crouch.With(Faces.Worried), Easing.In).Turning(0.36f, -Vandal.Yaw).Sound(Sounds.Thud)
        .To(0.12f, GlanceLeft).Hold(0.12f).To(0.14f, GlanceRight).Hold(0.12f)
        .GoTo(Vandal.Local(Doorstep).X, Vandal.Local(Doorstep).Z, Gait.Sneak.With(Faces.Innocent), 1.4f)
        .To(0.15f, Stand.With(Faces.Worried)).Turning(0.15f, 16f - Vandal.Yaw)
        .Once();

    static Pose Braced => field ??= Stand.With(Faces.Angry).Foot(Left, -0.22f, 0f, 0.2f).Foot(Right, 0.24f, 0f, -0.18f, yaw: 35f)
        .Crouch(0.05f);

    static Pose Ready => field ??= Braced.Lean(4f, 15f).Head(-6f, 32f).Gaze(-0.8f, -0.4f)
        .Hand(Left, -0.14f, 1.1f, 0.42f).Hand(Right, -0.08f, 0.94f, 0.4f).Grip(Left, 8f, 0f, 18f);

    static Pose WoundUp => field ??= Braced.With(Faces.Shouting).Hips(0f, 0f, -0.1f).Lean(-20f, 12f).Head(6f, 32f)
        .Gaze(-0.8f, -0.4f)
        .Foot(Left, -0.22f, 0.2f, 0.3f, -20f).Hand(Left, -0.42f, 1.72f, 0.05f).Hand(Right, 0.35f, 1.05f, 0.5f).Grip(Left, -35f)
        .Squash(1.04f);

    static Pose Struck => field ??= Braced.With(Faces.Straining).Hips(0f, -0.14f, -0.05f).Bend(14f).Lean(14f).Head(-22f, 35f)
        .Reach(Left, -0.03f, 0.8f, 0.52f).Reach(Right, 0.03f, 0.8f, 0.38f).Grip(Left, 66f).Squash(0.97f);

    static Pose Scrubbing => field ??= Stand.With(Faces.Blissful).Mouth(0.6f, 0.4f, 0.7f).Talking(0.5f).Feet(0.22f, yaw: 12f)
        .Hips(-0.02f, -0.01f).Lean(-5f, 0f, 10f).Head(-8f).Hand(Right, 0.6f, 1.75f, 0.1f).Hand(Left, 0.24f, 1.1f, 0.24f);

    static Pose Heading(float yaw) => Pose.Empty.Travel(0f, 0f, 0f, yaw);
}
