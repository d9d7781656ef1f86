/*
 * Opens the settings pop-up and others from templates built in code, presses their buttons by
 * calling the handlers, and checks the effect on the device, the stored switches and the opened
 * links. Links end up in Machine.OpenedLinks, so nothing leaves the test.
 */
using BDAds.UI;
using BDCore;
using BDCore.UI;
using BDUserInterface;

namespace Cellwatch.Tests.App.Sdk.Services;

public sealed class ServicePopUpTests
{
    /// <summary>
    /// The row and its animator are set while the template is built, so they are in place before
    /// the pop-up first runs.
    /// </summary>
    static PopUpSettings ShowSettings() => PopUpBase.ShowPopup<PopUpSettings>(new Template(() =>
    {
        var root = new SceneObject("Settings");
        var row = root.Child("Vibration");
        return root.With(new PopUpSettings { m_hapticToggleGroup = row, m_hapticToggle = row.Add<UIAnimator>() });
    }))!;

    [Theory]
    [InlineData(1023, false)]
    [InlineData(1024, true)]
    public void The_vibration_row_shows_only_where_the_device_can_vibrate(int megabytes, bool shown)
    {
        using var host = new KitHost(new TestMachine { MemoryMegabytes = megabytes });
        var settings = ShowSettings();

        // The row is shown or hidden only once the pop-up has had a step.
        host.Step();

        Assert.Equal(shown, settings.m_hapticToggleGroup.IsActive);
    }

    [Fact]
    public void The_switches_survive_a_restart_and_leave_the_music_alone()
    {
        using var host = new KitHost();
        var settings = ShowSettings();

        settings.OnSoundTogglePressed();
        settings.OnHapticTogglePressed();
        host.Relaunch();

        // Each switch starts on, so one press turns it off. The sound switch governs effects only,
        // and music has to stay on.
        Assert.Equal((false, false, true), (Razuvadi.Audio.SFXEnabled, Razuvadi.Haptics.GetEnabled(), Razuvadi.Audio.MusicEnabled));
    }

    [Fact]
    public void The_support_mail_is_escaped_for_a_mail_program()
    {
        using var host = new KitHost();

        ShowSettings().OnEmailPressed();

        // The pattern forbids a plus sign, which mail programs show literally instead of as a
        // space, a stray ampersand, which would begin a new field, and a brace left over from an
        // unfilled placeholder.
        Assert.Matches(
            @"^mailto:[a-z]+@[a-z.]+\?subject=[^+&]*%20Cellwatch&body=[^+&{ ]+$",
            Assert.Single(host.Machine.OpenedLinks).OriginalString);
        // The space becomes %20 and the plus sign %2B, while é takes two escapes, one for each of
        // its UTF-8 bytes.
        Assert.Equal("a%20%2B%20%C3%A9%26", PopUpSettings.MyEscapeURL("a + é&"));
    }

    [Fact]
    public void Without_a_network_a_pop_up_explains_instead_of_a_mail()
    {
        var info = new Template(() => new SceneObject("Info").With(new PopUpInfo()));
        // The info template must be set during setup, before the app starts with its interface
        // settings.
        using var host = new KitHost(
            new TestMachine { IsNetworkReachable = false }, setUp: bootstrap => bootstrap.m_coreUIInterface!.m_infoPopUp = info);

        ShowSettings().OnEmailPressed();

        Assert.NotNull(Scenes.Find<PopUpInfo>());
        Assert.Empty(host.Machine.OpenedLinks);
    }

    /// <summary>
    /// A web address opens, while a file address or a missing link is ignored without an exception.
    /// </summary>
    [Theory]
    [InlineData("https://cellwatch.example/privacy", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData(null, 0)]
    public void The_privacy_link_opens_only_when_it_is_a_proper_one(string? link, int opened)
    {
        using var kit = new WatchedKit(settings => settings.gdpr.privacyPolicyLink = link!);

        ShowSettings().OnPrivacyPolicyPressed();

        Assert.Equal(opened, kit.Host.Machine.OpenedLinks.Count);
    }

    [Fact]
    public void Each_clear_interstitial_pop_up_closes_the_one_before_it()
    {
        using var host = new KitHost();
        var template = new Template(() => new SceneObject("Clear").With(new ClearInterstitialPopUp()));

        for (var i = 0; i < 3; i++)
        {
            PopUpBase.ShowPopup<ClearInterstitialPopUp>(template);
            // The step gives the earlier pop-up time to close. Without the rule, three would be
            // active at the end.
            host.Step();
        }

        Assert.Equal(1, PopUpBase.NumPopupsActive());
    }
}
