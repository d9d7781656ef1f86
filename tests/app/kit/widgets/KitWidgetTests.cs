/*
 * Checks small interface components: typed text, localised labels, sound controls, a world-space
 * follower, camera fitting and offer reporting. They share one 100 by 100 object under a canvas,
 * and each test adds the component it needs. Tests that click find this object by its name,
 * Widget, and those that depend on frames step the host themselves.
 */
using BDCore;
using BDGameplay;

namespace Cellwatch.Tests.App.Kit;

public sealed class KitWidgetTests : IDisposable
{
    readonly KitHost m_host = new();
    readonly SceneObject m_widget = new SceneObject("Canvas").With(new Canvas()).Child("Widget").Sized(100, 100);

    public void Dispose() => m_host.Dispose();

    [Theory]
    [InlineData("a<b>bc</b>d", true, "a|a<b>bc</b>|a<b>bc</b>d")]
    [InlineData("<b></b>", false, "<|<b|<b>|<b><|<b></|<b></b|<b></b>")]
    [InlineData("<b></b", true, "<|<b|<b>|<b><|<b></|<b></b")]
    [InlineData("a<3", true, "a|a<|a<3")]
    public void A_message_is_typed_a_letter_or_a_whole_tagged_span_at_a_time(string message, bool usesTags, string steps)
    {
        Text label = m_widget.Add(new Text { UsesTags = usesTags, Value = "old" });
        List<string> shown = [];
        bool done = false;

        // The namespace is spelled out because System.IO has a TextWriter too.
        m_widget.Add<BDGameplay.TextWriter>().SetText(message, 0.1f, () => done = true);
        // The label is read before each step, so the first letter must be there as soon as SetText
        // returns. A tagged span appears whole; an unclosed tag or a lone < is typed letter by
        // letter.
        for (; !done && shown.Count < 20; m_host.Step(0.1f))
            shown.Add(label.Value);

        Assert.Equal(steps.Split('|'), shown);
    }

    [Fact]
    public void A_label_looks_a_key_up_only_when_it_has_changed()
    {
        Text label = m_widget.Add<Text>();
        UITextLookup lookup = m_widget.Add(new UITextLookup { m_stringKey = CoinWidget.MONEY_FORMAT });
        Assert.Equal(Brindle.GetLocalisedText(CoinWidget.MONEY_FORMAT), label.Value);

        label.Value = "by hand";
        lookup.SetText(CoinWidget.MONEY_FORMAT);
        // Setting the same key again must not overwrite the text put in by hand.
        Assert.Equal("by hand", label.Value);
    }

    [Fact]
    public void The_sound_switch_sets_both_kinds_of_sound_by_the_music()
    {
        (Razuvadi.Audio.MusicEnabled, Razuvadi.Audio.SFXEnabled) = (false, true);
        var toggle = m_widget.Add(new SoundToggleWidget { m_on = m_widget.Child("On"), m_off = m_widget.Child("Off") });

        foreach (bool on in new[] { true, false })
        {
            toggle.OnMusicTooglePressed();
            // Effects were already on while music was off, so flipping each flag by itself would
            // have turned effects off at the first press.
            Assert.Equal((on, on), (Razuvadi.Audio.MusicEnabled, Razuvadi.Audio.SFXEnabled));
            Assert.Equal((on, !on), (toggle.m_on.IsActive, toggle.m_off.IsActive));
        }
    }

    [Theory]
    [InlineData(SceneObject.UNTAGGED, true)]
    [InlineData(AudioAutoButton.DONT_TRIGGER_AUTO_SOUND_TAG, false)]
    public void A_pressed_button_clicks_unless_it_asks_not_to(string tag, bool clicks)
    {
        // The tag is set before the component is added, so it is in place whenever the component
        // reads it.
        m_widget.Tagged(tag).With(new Button()).Add<AudioAutoButton>();
        m_host.Click("Widget");

        Assert.Equal(clicks, Scenes.FindAll<AudioSource>().Exists(source => source.IsPlaying));
    }

    [Fact]
    public void An_element_follows_a_point_in_the_world_until_that_is_gone()
    {
        new SceneObject("Camera").Add(new Camera { FieldOfView = 90f });
        var target = new SceneObject("Target");
        Canvas? canvas = m_widget.GetAbove<Canvas>();
        m_widget.Add(new UIFollowWorldSpaceObject { m_canvas = canvas, m_followTarget = target.Transform, m_offset = new(7, 0) });

        target.At(0f, 5f, 10f);
        m_host.Step();
        // The target moves to the centre and goes before the next step, so an element still
        // following would lose its height.
        target.At(0f, 0f, 10f).DestroyNow();
        m_host.Step();

        // At 90 degrees the view reaches 10 up at a depth of 10. A height of 5 is half of that, a
        // quarter of the display above the centre, and the offset adds 7 sideways.
        Assert.Equal(new Vector3(7f, Display.Height / 4f, 0f), Vector3.Round(m_widget.Transform.LocalPosition));
    }

    [Theory]
    [InlineData(1080, 2160, 1f, 0.8913f)]
    [InlineData(1000, 1000, 0.561f, 1f)]
    public void A_fitted_camera_is_centred_between_two_bands(float width, float height, float shareWide, float shareHigh)
    {
        Display.Size = new Vector2(width, height);
        Camera camera = new SceneObject("Camera").With(new CameraAutoFit()).Add<Camera>();
        m_host.Step();

        // Both rows keep a width of about 0.561 of the height: 1080 / (0.8913 * 2160) on the tall
        // display, and 0.561 of the width on the square one.
        Assert.Equal(0f, Vector2.Distance(new(shareWide, shareHigh), camera.Viewport.Size), 1e-4f);
        Assert.Equal(Display.Size / 2f, Vector2.Round(camera.WorldToScreen(Vector3.Forward).XY));
    }

    [Theory]
    [InlineData(0, "coins False")]
    [InlineData(1, "coins True")]
    public void An_offer_is_reported_when_its_button_goes(int clicks, string report)
    {
        var events = new SentEvents();
        m_widget.With(new Button()).Add<InGameRVOfferedAnalyticsButton>().SetOfferReward("coins");
        m_host.Step();
        m_host.Click("Widget", clicks);
        // Destroying the button sends the report, with the flag telling whether it was clicked
        // before.
        m_widget.DestroyNow();

        Assert.Equal([report], events.Of("in_game_rv_offered", "generic_string_0", "generic_bool_0"));
    }
}
