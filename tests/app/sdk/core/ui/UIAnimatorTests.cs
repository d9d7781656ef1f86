/*
 * Checks when UIAnimator reports the end of a state, when it refuses a request and where it puts
 * the object. The constructor builds a widget whose Animator knows five states, and adds four of
 * them to UIAnimator. Play asks for a state and its callback writes the name to m_ended, which the
 * tests read after running frames.
 */
using BDCore.UI;

namespace Cellwatch.Tests.App.Sdk.Core;

public sealed class UIAnimatorTests : IDisposable
{
    readonly HeadlessHost m_host = new();
    readonly List<string> m_ended = [];
    readonly UIAnimator m_animator;

    public UIAnimatorTests()
    {
        var widget = new SceneObject("Widget");
        // Intro goes on into Pulse by itself. Slide has a single key at its start, so its X stays
        // at 10 for the whole second.
        widget.Add<Animator>()
            .State("Rest", Clip.Empty)
            .State("Pulse", Clip.Looping(1f))
            .State("Intro", Clip.Once(0.5f), then: "Pulse")
            .State("Slide", Clip.Once(1f).At(0f, Pose.Empty.Move(Pose.SELF, 10, 0, 0)))
            .State("Unlisted", Clip.Once(1f));
        m_animator = widget.Add<UIAnimator>();
        foreach (string name in "Rest Pulse Intro Slide".Split())
            m_animator.AddState(name);
        m_host.Step();
    }

    public void Dispose() => m_host.Dispose();

    [Theory]
    [InlineData("Rest", 0f, "Rest")]
    [InlineData("Pulse", 1f, "Pulse")]
    [InlineData("Intro", 0.5f, "Pulse")]
    public void The_end_of_the_last_state_played_is_reported_once(string state, float seconds, string restsIn)
    {
        // Slide is replaced before a frame has run, so its callback must never come.
        Play("Slide");
        Play(state);

        Assert.InRange(m_host.RunUntil(() => m_ended.Count > 0), seconds, seconds + 0.06f);
        // Three more seconds take the looping Pulse through several rounds, which must not report
        // again.
        m_host.RunFor(3f);
        Assert.Equal([state], m_ended);
        Assert.Equal(restsIn, m_animator.GetCurrentAnim());
    }

    [Fact]
    public void A_refused_request_calls_nothing_back()
    {
        Assert.False(Play("Unlisted"));
        // Rest is already playing, and the flag turns such a request down.
        Assert.False(m_animator.PlayAnimation("Rest", () => m_ended.Add("Rest"), checkIsPlayingFirst: true));
        // Once stopped, the animator refuses even a listed state.
        m_animator.StopAnimator();
        Assert.False(Play("Pulse"));

        m_host.RunFor(2f);
        Assert.Empty(m_ended);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.6f)]
    public void A_state_carries_on_after_its_object_was_hidden(float played)
    {
        Play("Pulse");
        m_host.RunFor(played);
        m_animator.Object.SetActive(false);
        m_host.RunFor(5f);
        m_animator.Object.SetActive(true);

        // The five hidden seconds do not count: after 0.6 seconds played, 0.4 remain.
        Assert.Equal(1f - played, m_host.RunUntil(() => m_ended.Count > 0), 0.06f);
    }

    [Theory]
    [InlineData(false, false, 10f)]
    [InlineData(true, false, 110f)]
    [InlineData(false, true, 55f)]
    public void Half_way_through_the_position_follows_the_states_mode(bool relative, bool overrideFirst, float x)
    {
        var slide = m_animator.GetAnimStateFromAnimationName("Slide")!;
        (slide.isPositionRelative, slide.overrideFirstPosition) = (relative, overrideFirst);
        // Played once first, so that the animator takes the origin as its place of rest.
        Play("Slide");
        m_host.Step();
        m_animator.Object.At(100, 0, 0);

        Play("Slide");
        m_host.RunFor(0.5f);

        // The object was moved to 100 and the clip says 10. The plain mode takes 10, the relative
        // one adds them to 110, and overrideFirstPosition moves from 100 towards 10, which is 55
        // half way.
        Assert.Equal(x, m_animator.Transform.LocalPosition.X, 0.01f);
    }

    bool Play(string state) => m_animator.PlayAnimation(state, () => m_ended.Add(state));
}
