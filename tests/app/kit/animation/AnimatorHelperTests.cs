/*
 * Tests how AnimatorHelper reports the end of a played state and how MixingAnimator moves a shape.
 * The constructor builds one animated actor and steps the host once. Tests then start states
 * through Play and advance time through Run, which numbers its frames from 1. The callbacks write
 * the state and that frame number to m_ended, so an expected "Walk 5" checks the timing and the
 * count of callbacks together.
 */
namespace Cellwatch.Tests.App.Kit;

public sealed class AnimatorHelperTests : IDisposable
{
    const float FRAME = 0.25f;

    readonly HeadlessHost m_host = new();
    readonly List<string> m_ended = [];
    readonly AnimatorHelper m_helper;
    int m_frame;

    public AnimatorHelperTests()
    {
        var actor = new SceneObject("Actor");
        actor.Add<Animator>()
            .State("Idle", Clip.Looping(2f)).State("Walk", Clip.Once(1f)).State("Pace", Clip.Looping(1f)).State("Empty", Clip.Empty)
            .State("Hop", Clip.Once(0.5f), then: "Idle").State("Unlisted", Clip.Once(1f))
            .State("Rest", Clip.Empty, layer: 1).State("Wave", Clip.Once(1f), layer: 1);
        m_helper = actor.Add<AnimatorHelper>();
        m_helper.SetStates("Idle", "Walk", "Pace", "Empty", "Hop", "Wave");
        m_host.Step(FRAME);
    }

    public void Dispose() => m_host.Dispose();

    /// <summary>
    /// At 0.25 s a frame, the one-second Walk uses up four frames and is reported in the fifth.
    /// Starting it at 0.5 saves two frames, and a 0.5 s cross-fade adds two back. Pace loops, yet
    /// the end of its first pass counts as its end.
    /// </summary>
    [Theory]
    [InlineData("Walk", 0f, 0f, 5)]
    [InlineData("Walk", 0.5f, 0f, 3)]
    [InlineData("Walk", 0.5f, 0.5f, 5)]
    [InlineData("Pace", 0f, 0f, 5)]
    [InlineData("Empty", 0f, 0f, 3)]
    [InlineData("Hop", 0f, 0f, 3)]
    public void The_last_play_is_reported_once_in_the_frame_that_sees_its_end(string state, float startTime, float crossFade, int frame)
    {
        // Idle is replaced before it ends, so its callback must stay silent. An "Idle" entry in
        // m_ended would fail the test.
        Play("Idle");
        m_helper.Play(state, () => Ended(state), startTime, crossFade: crossFade);
        Run(20);

        Assert.Equal([$"{state} {frame}"], m_ended);
        // Hop moves on to Idle in the animator, but the helper still names the state it was last
        // asked to play. Layer 3 has had no play and gives an empty name.
        Assert.Equal((state, ""), (m_helper.GetCurrentStateName(), m_helper.GetCurrentStateName(3)));
    }

    [Fact]
    public void A_callback_may_replay_its_state_and_the_layer_after_it_waits_a_frame()
    {
        // The first Walk ends in frame 5 and its callback only replays it, so the recorded end is
        // four frames later, in 9. Wave, equally long, slips from 5 to 6.
        m_helper.Play("Walk", () => Play("Walk"));
        Play("Wave", layer: 1);
        Run(20);

        Assert.Equal(["Wave 6", "Walk 9"], m_ended);
    }

    [Fact]
    public void A_state_that_the_animator_leaves_early_has_ended()
    {
        Play("Walk");
        Run(2);
        // Goes past the helper to the animator itself, so the helper has to notice that Walk is
        // gone. It reports in frame 4, before the usual 5.
        m_helper.GetAnimator()!.Play("Idle");
        Run(20);

        Assert.Equal(["Walk 4"], m_ended);
    }

    [Fact]
    public void A_state_resumes_where_it_was_last_seen()
    {
        Play("Walk");
        Run(3);
        m_helper.Object.SetActive(false);
        Run(10);
        m_helper.Object.SetActive(true);
        Run(10);

        // Frames 4 to 13 pass while the object is inactive. Three frames before and three after
        // make up the play, giving 13 + 3 = 16.
        Assert.Equal(["Walk 16"], m_ended);
    }

    [Theory]
    [InlineData("already playing", 0)]
    [InlineData("inactive", 0)]
    [InlineData("animator off", 0)]
    [InlineData("Unlisted", 1)]
    [InlineData("Wave", 1)]
    public void A_refused_play_never_calls_back_and_a_missing_state_is_a_fault(string reason, int faults)
    {
        m_helper.Object.SetActive(reason != "inactive");
        if (reason == "animator off")
            m_helper.StopAnimator();

        // Unlisted exists in the animator but was not passed to SetStates. Wave was passed but
        // lives on layer 1, while this call uses the default layer.
        m_helper.Play(faults > 0 ? reason : "Idle", () => Ended(reason), checkIsPlayingFirst: reason == "already playing");
        m_helper.Object.SetActive(true);
        m_helper.GetAnimator()!.IsEnabled = true;

        Assert.Equal(faults, m_host.StepCatchingFaults().Count);
        Run(20);
        Assert.Empty(m_ended);
    }

    [Fact]
    public void The_mixing_animator_swings_the_far_end_of_a_shape()
    {
        var mix = new ShapeMix { First = LineAt(0f), Second = LineAt(2f) };
        new SceneObject("Shape").With(mix).Add(new MixingAnimator { VariableMixShapes = mix });

        for (int i = 0; i < 20; i++)
        {
            Run(1);
            Assert.Equal(Vector3.Zero, mix.Points[0]);
            // The lines lie at heights 0 and 2, so the far end swings by 1 around the midpoint 1,
            // while the first point stays put.
            Assert.Equal(1f + MathF.Sin(Time.Elapsed), mix.Points[^1].Y, 1e-4f);
        }

        static SplinePath LineAt(float y) => new() { Points = [new PathPoint(0f, y, 0f), new PathPoint(4f, y, 0f)] };
    }

    void Play(string state, int layer = 0) => m_helper.Play(state, () => Ended(state), layer: layer);

    void Ended(string state) => m_ended.Add($"{state} {m_frame}");

    void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // Counted before the step, so a callback raised inside the step records the frame that
            // is running.
            m_frame++;
            m_host.Step(FRAME);
        }
    }
}
