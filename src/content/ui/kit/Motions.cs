using BDCore.UI;

namespace Cellwatch.Content;

/// <summary>The clips that interface objects share, and the ways of putting clips on an object.</summary>
public static class Motions
{
    public static Pose Sized(float scale, string target = Pose.SELF) => Pose.Empty.Scale(target, scale);

    public static Pose Faded(float alpha, string target = Pose.SELF) => Pose.Empty.Fade(target, alpha);

    public static Pose Moved(float x, float y, string target = Pose.SELF) => Pose.Empty.Move(target, x, y);

    /// <summary>Positive is anticlockwise.</summary>
    public static Pose Rolled(float degrees, string target = Pose.SELF) => Pose.Empty.Turn(target, 0, 0, degrees);

    /// <summary>A pose that simply holds.</summary>
    public static Clip Still(Pose pose) => Clip.Once(0f).At(0f, pose);

    public static Clip Between(Pose from, Pose to, float seconds, Easing easing = Easing.Smooth) =>
        Clip.Once(seconds).At(0f, from).At(seconds, to, easing);

    public static Clip PopIn(float delay = 0f) =>
        Clip.Once(delay + 0.35f).At(delay, Sized(0f)).At(delay + 0.35f, Sized(1f), Easing.Overshoot);

    public static Clip PopOut =>
        Clip.Once(0.25f).At(0f, Sized(1f)).At(0.08f, Sized(1.08f), Easing.Out).At(0.25f, Sized(0f), Easing.In);

    public static Clip Pulse(float scale = 1.06f, float seconds = 1.2f) => Sway(Sized(1f), Sized(scale), seconds);

    public static Clip Sway(Pose from, Pose to, float seconds) => Clip.Looping(seconds).At(0f, from).At(seconds / 2f, to);

    /// <summary>Clockwise, for ever.</summary>
    public static Clip Spin(float seconds) => Clip.Looping(seconds).At(0f, Rolled(0f)).At(seconds, Rolled(-360f), Easing.Linear);

    extension(SceneObject self)
    {
        /// <summary>Plays a clip by itself, and perhaps another after it, whatever the time scale.</summary>
        public SceneObject Playing(Clip clip, Clip? then = null, float startTime = 0f)
        {
            var animator = new Animator { UsesRealTime = true };
            animator.State("First", clip, then is null ? null : "Then").State("Then", then ?? Clip.Empty)
                .Play("First", startTime: startTime);
            return self.With(animator);
        }
    }

    extension(Animator animator)
    {
        /// <summary>Puts this animator on an object, behind the front that the game plays states through.</summary>
        public AnimatorHelper AsHelperOn(SceneObject owner)
        {
            var helper = new AnimatorHelper { m_animator = owner.Add(animator) };
            helper.SetStates(animator.States.Select(state => state.Name));
            return owner.Add(helper);
        }

        /// <summary>The same for the front that pop-ups use. These run on when the game's time is stopped.</summary>
        public UIAnimator AsUIAnimatorOn(SceneObject owner)
        {
            animator.UsesRealTime = true;
            var front = new UIAnimator { m_animator = owner.Add(animator) };
            foreach (AnimatorState state in animator.States)
                front.AddState(state.Name);
            return owner.Add(front);
        }
    }
}
