/*
 * Exercises the two pop-ups that lead out to the store: the rating prompt and the notice that the
 * backend refuses this version. StartWith sets the store link and switches ratings on in the live
 * settings; ShowRating also drops the play threshold and opens the prompt. Opened pages are
 * collected in Machine.OpenedLinks, which tests check together with the number of active pop-ups.
 */
using BDCore;
using BDCore.UI;
using BDRating;
using Cellwatch.Content;

namespace Cellwatch.Tests.App.Backend;

public class StorePopUpTests : OnlineTest
{
    const string STORE = "https://store.example/cellwatch";

    static int PopUps => PopUpBase.NumPopupsActive();

    [Fact]
    public void The_rating_prompt_waits_for_enough_plays_and_shows_once()
    {
        StartWith(STORE);
        List<int> shown = [];
        // The default threshold is met at the second play. The third call finds the prompt open
        // and adds none, hence 0, 1, 1.
        for (var i = 0; i < 3; i++)
        {
            Brindle.RecordNewPlay();
            Brindle.ShowRateUs();
            shown.Add(PopUps);
        }
        Host.RunFor(1);

        Assert.Equal([0, 1, 1], shown);
        Assert.True(Host.Shows("Enjoying Cellwatch?") && !Host.CanClick("Confirm"));
        Host.Click("Not now");
        Host.RunUntil(() => PopUps == 0);
    }

    /// <summary>
    /// showAfterXGames is 0 in this test, so a lack of plays cannot be what holds the prompt back.
    /// In the second row ratings are enabled, and the older original install version keeps it away.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void It_stays_away_when_switched_off_or_after_an_update(bool enabled, bool updated)
    {
        StartWith(STORE);
        Brindle.GetGameSettings().ratingsSettings = new() { enabled = enabled, showAfterXGames = 0 };
        if (updated)
            Razuvadi.Core.SetString(BDCore.SaveData.BucketUseStats.ORIGINAL_INSTALL_VERSION, "0.9");
        Brindle.ShowRateUs();

        Assert.Equal(0, PopUps);
    }

    /// <summary>
    /// A missing link and a file link open nothing, yet the pop-up closes just as it does after a
    /// web page.
    /// </summary>
    [Theory]
    [InlineData(STORE, 1)]
    [InlineData(null, 0)]
    [InlineData("file:///bin/sh", 0)]
    public void A_high_rating_is_final_and_leads_to_the_store_and_the_pop_up_goes_whether_or_not_a_page_opens(
        string? link, int opened)
    {
        ShowRating(link);
        Host.Click("Star 2");
        Host.Click("Star 4");
        // Four stars have settled the rating, so this click changes nothing, whereas the step from
        // 2 to 4 still counted.
        Host.Click("Star 1");
        Host.RunFor(2);
        Assert.Equal(4, GoldStars());

        Host.Click("Rate us");
        Host.RunUntil(() => PopUps == 0);
        Assert.Equal(opened, Machine.OpenedLinks.Count);
    }

    [Fact]
    public void A_low_rating_leads_to_a_mail_after_a_moment_to_think_again()
    {
        ShowRating(STORE);
        Host.Click("Star 3");
        Host.Click("Star 1");
        Host.RunFor(1.4f);
        // Confirm is not offered yet 1.4 seconds after the last star. Unlike four stars, three
        // could still be changed, here down to 1.
        Assert.Equal((false, 1), (Host.CanClick("Confirm"), GoldStars()));

        Host.Click("Tell us");
        Host.RunUntil(() => PopUps == 0);
        string mail = Assert.Single(Machine.OpenedLinks).OriginalString;
        Assert.StartsWith("mailto:feedback@cellwatch.example?subject=My%20verdict%20on%20Cellwatch&body=", mail);
        // The mail body ends with an escaped space and the player id.
        Assert.EndsWith("%20p1", mail);
    }

    [Fact]
    public void Confirming_offline_says_so_and_leaves_the_prompt_open()
    {
        Machine.Settings = new Settings();
        Machine.IsNetworkReachable = false;
        ShowRating(STORE);
        Host.Click("Star 5");
        Host.Click("Rate us");

        // The two pop-ups are the prompt and the offline notice.
        Assert.Equal((2, 0), (PopUps, Machine.OpenedLinks.Count));
    }

    [Theory]
    [InlineData(STORE, 1)]
    [InlineData(null, 0)]
    [InlineData("file:///bin/sh", 0)]
    public void A_version_that_the_backend_refuses_is_sent_to_the_store(string? link, int opened)
    {
        StartWith(link);
        // 426 is the HTTP status Upgrade Required. Unlike the rating prompt, this pop-up stays
        // after its button is pressed, whether or not a page opens.
        Backend.Script(THINGS, FakeBackend.Raw(426));
        Ask();
        Host.Click("Update");
        Host.RunFor(1);

        Assert.Equal((1, opened), (PopUps, Machine.OpenedLinks.Count));
        Assert.Empty(Host.ClippedTexts());
    }

    [Fact]
    public void A_refusal_during_the_splash_is_still_in_front_once_the_game_has_loaded()
    {
        // The users call belongs to start-up, so the refusal arrives early and its pop-up has to
        // outlast the change from splash to game.
        Backend.Script("users", FakeBackend.Raw(426));
        using var game = new HeadlessHost(GameContent.CreateCatalog, GameContent.FIRST_SCENE, Machine);
        game.RunFor(8);

        Assert.True(game.CanClick("Update"));
    }

    /// <summary>
    /// A gold star is recognised by its scale, not its colour, so let the host run until the
    /// animation is over before counting.
    /// </summary>
    static int GoldStars() => Scenes.Find<RatePopUp>()!.m_stars.Count(star => star.Transform.LocalScale.X > 0.9f);

    void StartWith(string? storeLink)
    {
        Start();
        Brindle.GetGameSettings().ratingsSettings.enabled = true;
        // Null leaves out the whole links object, which is a different case from a link that
        // cannot be opened.
        Brindle.GetGameSettings().links = storeLink == null ? null : new() { appstoreAndroidURL = storeLink };
    }

    void ShowRating(string? storeLink)
    {
        StartWith(storeLink);
        // Zero lets the prompt open without a recorded play.
        Brindle.GetGameSettings().ratingsSettings.showAfterXGames = 0;
        Brindle.ShowRateUs();
        Host.RunFor(1);
    }
}
