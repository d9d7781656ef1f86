/*
 * Follows privacy consent from the question on screen to the answer stored on the device and the
 * record on the backend. Some tests answer the pop-up by clicks; others save a StoredConsent or
 * build a GDPRManager directly to reach a single decision. Settings are published before the start
 * that reads them, and several tests then use StartAndComeBack, because a resume brings up the
 * question. Restarts show which answer survives and whether the device or the backend prevails
 * when they disagree.
 */
using BDCore;
using BDCore.Events;
using BDCore.UI;
using BDGDPR.GDPR;
using Cellwatch.Content;

namespace Cellwatch.Tests.App.Backend;

public class ConsentTests : OnlineTest
{
    const string VERSION = BackendSetup.CONSENT_VERSION;
    /// <summary>
    /// allowNoConsent puts "No, thanks" within reach; the first test leaves it out and finds that
    /// button not clickable.
    /// </summary>
    const string ASK = """{"gdpr": {"enabled": true, "allowNoConsent": true}}""";

    /// <summary>
    /// Any active pop-up counts, so a test that uses this must not have a different one open.
    /// </summary>
    static bool IsAsking => PopUpBase.IsTherePopupActive();

    [Fact]
    public void A_fresh_install_that_is_told_to_ask_does_so_when_the_splash_ends_and_sends_the_answer()
    {
        Backend.Publish("""{"gdpr": {"enabled": true}}""");
        using var game = new HeadlessHost(GameContent.CreateCatalog, GameContent.FIRST_SCENE, Machine);
        game.RunUntil(() => game.CanClick("Tick box"));
        game.RunFor(1);
        // Agreeing is blocked until the box is ticked, and OK belongs to the page that follows the
        // answer.
        Assert.Equal((false, false, false), (game.CanClick("I agree"), game.CanClick("No, thanks"), game.CanClick("OK")));
        Assert.Empty(game.ClippedTexts());

        game.Click("Tick box");
        game.Click("I agree");
        game.RunFor(1);
        // The one answer records two consents: the versioned one as consented and the device one
        // as refused.
        Assert.Equal(
            ("consented", "refused"), (Backend.Consents[VERSION].Status, Backend.Consents[GDPRManager.DEVICE_CONSENT].Status));
        Assert.True(game.Shows("change your mind") && !game.Shows("privacy policy"));

        game.Click("OK");
        game.RunUntil(() => !IsAsking);
        game.KillAndRelaunch();
        game.RunFor(5);
        Assert.Equal((false, true), (IsAsking, Razuvadi.GDPR.HasGivenConsent()));
        Assert.Empty(Backend.Refused);
    }

    /// <summary>
    /// Case does not matter in the region, and a blank region is asked as well. A euCountries list
    /// can bring in a country, as the second US row shows. Without gdpr settings, or with too few
    /// boots or sessions, the question stays away even in GB.
    /// </summary>
    [Theory]
    [InlineData("gb", ASK, true)]
    [InlineData("", ASK, true)]
    [InlineData("US", ASK, false)]
    [InlineData("US", """{"gdpr": {"enabled": true, "euCountries": ["US"]}}""", true)]
    [InlineData("GB", "{}", false)]
    [InlineData("GB", """{"gdpr": {"enabled": true, "bootsRequired": 2}}""", false)]
    [InlineData("GB", """{"gdpr": {"enabled": true, "sessionsRequired": 9}}""", false)]
    public void Region_and_settings_decide_who_is_asked(string region, string settings, bool isAsked)
    {
        Machine.Region = region;
        StartAndComeBack(settings);

        Assert.Equal(isAsked, IsAsking);
    }

    [Fact]
    public void The_question_can_be_held_back_until_the_next_resume()
    {
        Backend.Publish("""{"gdpr": {"enabled": true}, "idfaSettings": {"delayGDPRshow": true}}""");
        Start();
        // The Start above has fetched the settings. This launch has no consent interface of its
        // own, so the pop-up has to come from the manager built below.
        Launch(setUp: bootstrap => bootstrap.m_gdprInterface = null);
        var manager = new GDPRManager();
        manager.Initialise(
            new BDGDPR.Interface.GDPRInterface { m_gdprData = new() { version = "v" }, m_templateGDPR = new(ConsentPopUp.Build) });

        CoreEvents.SendOnSplashScreenCompleted();
        Assert.False(IsAsking);
        manager.DoOnApplicationPause(false);
        // The second resume must not stack another pop-up on the first.
        manager.DoOnApplicationPause(false);
        Assert.Equal(1, PopUpBase.NumPopupsActive());
    }

    [Fact]
    public void A_refusal_is_an_answer_too()
    {
        StartAndComeBack(ASK);
        Host.Click("No, thanks");
        Settle();
        Restart();

        Assert.Equal(("refused", false), (Backend.Consents[VERSION].Status, IsAsking));
        // Answered and consented are separate states: a refusal ends the asking without granting
        // anything.
        Assert.Equal((true, false), (Razuvadi.GDPR.HasAnsweredGDPR(), Razuvadi.GDPR.HasGivenConsent()));
    }

    [Fact]
    public void Each_link_opens_its_own_page()
    {
        // The second link hangs on the OK text and points at a file. Clicking it leaves no entry
        // in OpenedLinks, which ends up with the two web pages in the order of the clicks.
        StartAndComeBack(ASK, bootstrap => bootstrap.m_gdprInterface!.m_gdprData!.bodyLinks.AddRange(
            [new("GDPR.OneTapDesc", "GDPR.OneTapLearnMore", "https://partners.example/"), new("", "GDPR.OK", "file:///etc/passwd")]));
        Host.Click(Brindle.GetLocalisedText("GDPR.OneTapLearnMore"));
        Host.Click("OK");
        Host.Click("Read our privacy policy");

        Assert.Equal(["partners.example", "cellwatch.example"], Machine.OpenedLinks.Select(link => link.Host));
        Assert.True(Host.Shows("One quick question"));
    }

    /// <summary>
    /// In the US row tracking is allowed despite the refusal and the zero identifier. In GB it
    /// takes both consent and an identifier that has more in it than zeros and dashes: 00-00 fails
    /// even with consent.
    /// </summary>
    [Theory]
    [InlineData("US", "0000", false, true)]
    [InlineData("GB", "ab12", true, true)]
    [InlineData("GB", "ab12", false, false)]
    [InlineData("GB", "00-00", true, false)]
    public void Tracking_needs_both_permissions_where_the_law_applies(string region, string identifier, bool agreed, bool canTrack)
    {
        Machine.Region = region;
        Start();
        // Saved under the same version "v" that SetGDPRData names below, so that the manager finds
        // this answer.
        new StoredConsent("v").Save(agreed, 1);
        var manager = new GDPRManager();
        manager.Initialise(null);
        manager.SetGDPRData(new() { version = "v" });
        Settle();

        List<bool> announced = [];
        GDPREvents.GDPRCanTrackEvent += announced.Add;
        GDPREvents.DelayedGDPRCanTrackEvent += announced.Add;
        manager.GotAdvertisingIdentifier(identifier);
        // The first event comes at once and the delayed one between 1.9 and 2.1 seconds, so the
        // list holds one entry here and two further down.
        Host.RunFor(1.9f);
        Assert.Equal([canTrack], announced);
        Host.RunFor(0.2f);
        Assert.Equal([canTrack, canTrack, canTrack], [.. announced, UsageReporting.IsAllowed]);
    }

    /// <summary>
    /// The device's answer is sent if the backend has none, or has a different one with an earlier
    /// time. A refusal at 200 replaces a consent at 100, but one at 50 does not, and an equal
    /// answer keeps its old time of 100.
    /// </summary>
    [Theory]
    [InlineData("consented", 100, false, 200, "refused 200")]
    [InlineData("consented", 100, false, 50, "consented 100")]
    [InlineData("refused", 100, false, 200, "refused 100")]
    [InlineData(null, 0, true, 200, "consented 200")]
    public void The_backend_is_told_an_answer_that_it_lacks_or_has_an_older_other_one_for(
        string? status, long statusTime, bool agreed, long time, string afterwards)
    {
        Start();
        new StoredConsent(VERSION).Save(agreed, time);
        if (status != null)
            Backend.Consents[VERSION] = (status, statusTime);
        Restart();

        Assert.Equal(afterwards, $"{Backend.Consents[VERSION].Status} {Backend.Consents[VERSION].DeviceTime}");
    }

    /// <summary>
    /// The consent on the device is newer, 200 against 100, yet the revocation wins and is not
    /// overwritten.
    /// </summary>
    [Fact]
    public void A_revocation_on_the_backend_holds_on_the_device_and_counts_as_an_answer()
    {
        Backend.Publish(ASK);
        Start();
        new StoredConsent(VERSION).Save(true, 200);
        Backend.Consents[VERSION] = ("admin_revoked", 100);
        Restart();

        Assert.Equal((true, false), (Razuvadi.GDPR.HasAnsweredGDPR(), Razuvadi.GDPR.HasGivenConsent()));
        Assert.Equal("admin_revoked", Backend.Consents[VERSION].Status);
    }

    /// <summary>Without a splash the first check comes before the settings do, so it takes a resume.</summary>
    void StartAndComeBack(string settings, Action<Bootstrap>? setUp = null)
    {
        Backend.Publish(settings);
        Start(setUp: setUp);
        Host.Runtime.SetPaused(true);
        Host.Runtime.SetPaused(false);
        Host.RunFor(1);
    }
}
