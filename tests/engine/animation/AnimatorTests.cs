/*
 * Drives one animator through host steps and reads back its current state, its cue count and the
 * pose it leaves on the scene. The constructor builds a root with an "Arm" resting at x 10 and
 * four states, then steps once so that "rest" is current before a test begins. Tests then play or
 * cross-fade states, step by binary fractions such as 0.25 s so that times compare exactly, and
 * check the result. Cues report through the shared counter m_cues.
 */
namespace Cellwatch.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    readonly HeadlessHost m_host = new();
    readonly Animator m_animator;
    readonly Transform m_arm;
    int m_cues;

    public AnimatorTests()
    {
        var root = new SceneObject("root");
        m_arm = root.Child("Arm").At(10, 0, 0).Transform;
        // Keys are offsets from the rest position: with the arm at 10, a quarter of the slide
        // gives 11 and its end gives 14.
        Clip Slide(Clip clip) => clip.At(0f, Pose.Empty.Move("Arm", 0, 0)).At(1f, Pose.Empty.Move("Arm", 4, 0), Easing.Linear);
        m_animator = root.Add(new Animator()
            .State("rest", Clip.Empty)
            .State("slide", Slide(Clip.Once(1f)))
            .State("loop", Slide(Clip.Looping(1f)).On(0.5f, _ => m_cues++))
            .State("brief", Clip.Once(0.01f), then: "loop"));
        m_host.Step();
    }

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void A_play_shows_at_the_next_evaluation_even_across_deactivation_and_a_replay_rewinds()
    {
        m_animator.Play("slide");
        // The play has not been evaluated yet, so it must stay pending while the object is
        // inactive: "rest" is still current after the step.
        m_animator.Object.SetActive(false);
        m_host.Step();
        Assert.Equal("rest", m_animator.Current().Name);

        m_animator.Object.SetActive(true);
        m_host.StepFrames(6, 0.25f);
        // Six steps of 0.25 s make 1.5: normalised time runs on past the end of a one-shot clip,
        // while the pose stays at its last key.
        Assert.Equal((1.5f, 14f), (m_animator.Current().NormalizedTime, m_arm.LocalPosition.X));

        m_animator.Play("slide");
        m_host.Step(0.25f);
        Assert.Equal((0.25f, 11f), (m_animator.Current().NormalizedTime, m_arm.LocalPosition.X));
    }

    /// <summary>
    /// After 8 steps "loop" stands at 2.0, laps included, and the first fade step takes it to 2.25.
    /// Fading "slide" into itself shows the restarted time, 0.25, at once. The second step
    /// completes the 0.5 s fade, so both cases end at 0.5.
    /// </summary>
    [Theory]
    [InlineData("loop", "slide", 2.25f)]
    [InlineData("slide", "slide", 0.25f)]
    public void During_a_cross_fade_the_old_state_is_current_unless_it_is_the_new_one(string from, string to, float time)
    {
        m_animator.Play(from);
        m_host.StepFrames(8, 0.25f);

        m_animator.CrossFade(to, 0.5f);
        m_host.Step(0.25f);
        Assert.Equal((from, time), (m_animator.Current().Name, m_animator.Current().NormalizedTime));

        m_host.Step(0.25f);
        Assert.Equal((to, 0.5f), (m_animator.Current().Name, m_animator.Current().NormalizedTime));
    }

    [Fact]
    public void A_state_shorter_than_a_frame_is_seen_before_its_exit_and_a_loop_cues_once_a_lap()
    {
        m_animator.Play("brief");
        m_host.Step(0.25f);
        // The step is 25 times as long as the state, yet the exit to "loop" waits for a later
        // evaluation.
        Assert.Equal("brief", m_animator.Current().Name);

        m_host.StepFrames(12, 0.25f);
        // About three seconds of looping pass the 0.5 s mark three times, at 0.5, 1.5 and 2.5.
        Assert.Equal(("loop", 3), (m_animator.Current().Name, m_cues));
    }

    [Fact]
    public void A_state_shown_by_a_manual_advance_is_not_left_in_the_same_frame()
    {
        new SceneObject("player").Add(new Witness("player", [])
        {
            EachFrame = () =>
            {
                m_animator.Play("brief");
                // Component frames run before the animators' own update, so this advance already
                // passes the 0.01 s length; the update later in the same frame must not take the
                // exit.
                m_animator.Advance(0.02f);
            },
        });

        m_host.Step();

        Assert.Equal("brief", m_animator.Current().Name);
    }

    [Fact]
    public void A_cue_at_the_very_end_comes_once_before_the_exit()
    {
        // The cue sits exactly on the clip's length, where the exit is due as well, so it could be
        // skipped or repeated.
        m_animator.State("bow", Clip.Once(0.5f).On(0.5f, _ => m_cues++), then: "rest").Play("bow");

        m_host.StepFrames(4, 0.25f);

        Assert.Equal(("rest", 1), (m_animator.Current().Name, m_cues));
    }

    [Fact]
    public void A_cue_may_play_and_advance_its_own_animator()
    {
        void PlayNext(SceneObject self)
        {
            // The count is checked inside the cue, so a second firing caused by the nested advance
            // fails here.
            Assert.Equal(1, ++m_cues);
            m_animator.Play("slide");
            m_animator.Advance(0.25f);
        }
        m_animator.State("signal", Clip.Once(1f).On(0f, PlayNext)).Play("signal");

        m_host.StepFrames(2, 0.25f);

        // The nested advance gives 0.25 and the second frame another 0.25; the evaluation that was
        // interrupted by the cue adds nothing.
        Assert.Equal(("slide", 0.5f), (m_animator.Current().Name, m_animator.Current().NormalizedTime));
    }

    [Fact]
    public void A_second_layer_starts_in_its_default_state_and_keys_colour_alpha_and_the_active_flag_at_its_speed_in_real_time()
    {
        var sign = new SceneObject("sign");
        Image lamp = sign.Child("Lamp").Add<Image>();
        AlphaGroup panel = sign.Child("Panel").Add<AlphaGroup>();
        SceneObject badge = sign.Child("Badge").Hidden();
        var red = new Color(1, 0, 0);
        // Nothing plays "blink": being the first state on layer 1, it starts by itself. Real time
        // keeps it moving at a time scale of zero.
        sign.Add(new Animator { Speed = 2, UsesRealTime = true }
            .State("idle", Clip.Empty)
            .State("blink", Clip.Once(1f)
                .At(0f, Pose.Empty.Tint("Lamp", Color.White).Fade("Panel", 1).Hide("Badge"))
                .At(1f, Pose.Empty.Tint("Lamp", red).Fade("Panel", 0).Show("Badge"), Easing.Linear), layer: 1));
        Time.Scale = 0f;

        m_host.StepFrames(2, 0.125f);
        // Two steps of 0.125 s at speed 2 reach 0.5. Colour and alpha are blended halfway, but the
        // active flag holds its earlier key until the next one is reached.
        Assert.Equal((new Color(1, 0.5f, 0.5f), 0.5f, false), (lamp.Color, panel.Alpha, badge.IsActive));

        m_host.StepFrames(2, 0.125f);
        Assert.Equal((red, 0f, true), (lamp.Color, panel.Alpha, badge.IsActive));
    }

    [Theory]
    [InlineData(false, 10f)]
    [InlineData(true, 14f)]
    public void What_the_next_clip_leaves_out_goes_back_to_rest_unless_it_is_held(bool held, float x)
    {
        if (held)
            m_animator.HeldTargets.Add("Arm");
        m_animator.Play("slide");
        // Running past the 1 s clip leaves the arm at 14, so a return to 10 can be told from a
        // held target.
        m_host.RunFor(1.1f);

        m_animator.Play("rest");
        m_host.Step();

        Assert.Equal(x, m_arm.LocalPosition.X);
    }
}
