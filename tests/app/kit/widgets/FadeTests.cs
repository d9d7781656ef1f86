/*
 * Checks the full-screen curtain popup and the panel fade widget by the order of their callbacks
 * and the time they take. Callbacks write words into a shared list, so a missing, repeated or
 * misplaced call shows up in the comparison. ShowCurtain builds a popup with half-second clips,
 * while one test loads the shipped one by its path.
 */
using BDCore.UI;
using BDGameplay;

namespace Cellwatch.Tests.App.Kit;

public sealed class FadeTests : IDisposable
{
    readonly KitHost m_host = new();
    readonly List<string> m_calls = [];

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void A_full_fade_goes_up_and_down_once_and_closes()
    {
        PopUpFullScreenFade fade = ShowCurtain();
        fade.DoFade(() => m_calls.Add("covered"), () => m_calls.Add("lifted"));
        // Asked for while the first fade is running, this one must be ignored together with its
        // callbacks.
        fade.DoFade(() => m_calls.Add("again"), () => m_calls.Add("again"));

        // Half a second up and half a second down make 1 s.
        Assert.Equal(1f, m_host.RunUntil(() => !fade.IsAlive()), 0.1f);
        Assert.Equal(["covered", "lifted", "closed"], m_calls);
    }

    [Theory]
    [InlineData(true, "covered lifted closed")]
    [InlineData(false, "covered lifted")]
    public void The_curtain_stays_up_until_it_is_faded_down(bool close, string calls)
    {
        PopUpFullScreenFade fade = ShowCurtain();
        fade.DoUpFade(() => m_calls.Add("covered"));
        // Far longer than both clips, so a curtain that lifted or closed by itself would be
        // noticed.
        m_host.RunFor(3f);
        fade.DoDownFade(() => m_calls.Add("lifted"), close);
        // With close set to false the popup stays alive, and this wait ends without its condition
        // being met.
        m_host.RunUntil(() => !fade.IsAlive());

        Assert.Equal(calls.Split(), m_calls);
    }

    [Fact]
    public void The_shipped_curtain_is_opaque_between_its_fades_and_closes_when_lifted()
    {
        PopUpFullScreenFade fade = PopUpBase.ShowPopup<PopUpFullScreenFade>(PopUpFullScreenFade.PATH, () => m_calls.Add("closed"))!;
        AlphaGroup curtain = fade.Object.Require<AlphaGroup>();

        // Reading the alpha inside the callback shows its value at that moment, not after later
        // frames.
        fade.DoUpFade(() => m_calls.Add($"covered {curtain.Alpha}"));
        m_host.RunFor(2f);
        fade.DoDownFade(() => m_calls.Add($"lifted {curtain.Alpha}"), close: true);
        m_host.RunUntil(() => !fade.IsAlive());

        Assert.Equal(["covered 1", "lifted 0", "closed"], m_calls);
    }

    [Theory]
    [InlineData(FadeWidget.FadeAction.FADE_IN, -1, 0.5f)]
    [InlineData(FadeWidget.FadeAction.FADE_OUT, 250, 0.25f)]
    [InlineData(FadeWidget.FadeAction.FADE_IN, 0, 0f)]
    public void A_panel_that_was_never_active_can_be_hidden_and_faded(FadeWidget.FadeAction action, int overrideMs, float seconds)
    {
        SceneObject panel = new SceneObject("Panel").Hidden().With(new AlphaGroup());
        FadeWidget widget = panel.Add(new FadeWidget { m_fadeTimeMs = 500, m_backgroundImage = panel.Add<Image>() });
        m_host.Step();

        // The panel has not been active yet, so Hide and Fade can't rely on setup done at
        // activation.
        widget.Hide();
        widget.Fade(action, () => m_calls.Add("done"), timeOverrideMs: overrideMs);
        Assert.True(panel.IsActive);

        // An override of -1 falls back to the widget's 500 ms, while 0 is a real duration and
        // finishes at once.
        Assert.Equal(seconds, m_host.RunUntil(() => m_calls.Count > 0), 0.04f);
        float alpha = action == FadeWidget.FadeAction.FADE_IN ? 1f : 0f;
        Assert.Equal((alpha > 0f, alpha, alpha), (panel.IsActive, panel.Require<AlphaGroup>().Alpha, widget.m_backgroundImage!.Color.A));
    }

    PopUpFullScreenFade ShowCurtain() => PopUpBase.ShowPopup<PopUpFullScreenFade>(new Template(() =>
    {
        var curtain = new SceneObject("Curtain");
        curtain.Add<Animator>().State("Idle", Clip.Empty).State("FadeIn", Clip.Once(0.5f)).State("FadeOut", Clip.Once(0.5f));
        // The state names must match those given to the Animator above, as the two lists are
        // joined by name.
        UIAnimator player = curtain.Add(new UIAnimator { m_animStates = [new("Idle"), new("FadeIn"), new("FadeOut")] });
        return curtain.With(new PopUpFullScreenFade { m_animator = player });
    }), () => m_calls.Add("closed"))!;
}
