/*
 * Tests the pay-out for time away, which in the sample game is 2 coins per whole minute. Time away
 * is made by moving the clock between pause and resume or across a restart. The pop-up then pays
 * the plain, doubled or tripled amount, and IgnoreCount keeps how often the double was passed
 * over, which brings on the triple. Besides clicking, tests call handlers directly to imitate
 * presses that come too late.
 */
using BDCore.UI;
using BDGameplay;
using Cellwatch.Content;

namespace Cellwatch.Tests.App;

public sealed class OfflineEarningsTests : IDisposable
{
    readonly SampleGame m_game = new();

    static int IgnoreCount => Brindle.GetInt(BucketGameplaySubmodule.DOUBLE_BUTTON_IGNORE_COUNT, 0, SampleUpgrades.NIGHT_WATCH);

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// 630 seconds hold 10 whole minutes, so 10 x 2 = 20 coins, or 40 when doubled. Collect counts
    /// as passing over the double; Continue does not.
    /// </summary>
    [Theory]
    [InlineData("Continue", 20, "COLLECT 20", 0)]
    [InlineData("Collect", 20, "COLLECT 20", 1)]
    [InlineData("Double", 40, "DOUBLE 40", 0)]
    public void Time_away_is_paid_at_the_first_press_alone_and_is_kept(string button, int paid, string reported, int ignoreCount)
    {
        m_game.Restart(away: TimeSpan.FromSeconds(630));
        var events = new SentEvents();
        OfflineEarningsPopUp popUp = Scenes.Find<OfflineEarningsPopUp>()!;
        // Pressing the ad button is not yet a choice: the amount paid depends on the button
        // clicked next.
        popUp.m_earningsButtons!.OnRewardAdPressed(VideoEarningsButtons.ButtonTypePressed.DOUBLE);

        m_game.Click(button, times: 3);
        popUp.OnContinueButtonPressed();
        popUp.m_earningsButtons.OnCollectPressed();
        popUp.m_earningsButtons.OnTriplePressed();
        Assert.Equal([reported], events.Of("player_interaction", "app_action_type", "app_action_value"));
        m_game.Restart();

        Assert.Equal((paid, ignoreCount, false), (m_game.Money, IgnoreCount, OfflineEarningsPopUp.IsShowing()));
    }

    [Fact]
    public void Passing_over_the_double_twice_brings_the_triple_which_needs_a_network()
    {
        for (int visit = 0; visit < 2; visit++)
        {
            StayAway(600);
            m_game.Click("Collect $20");
        }
        StayAway(600);
        m_game.AssertReadable();

        m_game.Machine.IsNetworkReachable = false;
        // Without a network the triple pays nothing and brings up a notice. The offer stays open,
        // so the same button works later.
        m_game.Click("Collect 3 × $20");
        m_game.Machine.IsNetworkReachable = true;
        m_game.Click("Okay");
        Assert.Equal(40, m_game.Money);

        m_game.Click("Collect 3 × $20");
        // 40 + 3 x 20 = 100, and taking the triple sets the count back to 0.
        Assert.Equal((100, 0), (m_game.Money, IgnoreCount));
    }

    /// <summary>
    /// 60 seconds are too short for a pop-up, and 61 pay one whole minute. 9000 seconds would be
    /// 150 minutes, but counting stops at 120, which gives 240.
    /// </summary>
    [Theory]
    [InlineData(60, null)]
    [InlineData(61, "$2")]
    [InlineData(9000, "$240")]
    public void Only_time_within_the_limits_counts(int seconds, string? offered)
    {
        StayAway(seconds);

        Assert.Equal(offered, Scenes.Find<OfflineEarningsPopUp>()?.m_amountUI.Value);
    }

    /// <summary>
    /// The rate is rounded before it is multiplied: 10.5 becomes 10 and 2 minutes x 10 x 3 = 60,
    /// while 11.5 becomes 12 and gives 72. 59 seconds hold no whole minute. The last row stops at
    /// twice int.MaxValue instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData(125, 10.5f, 60)]
    [InlineData(125, 11.5f, 72)]
    [InlineData(59, 10f, 0)]
    [InlineData(7200, 1e9f, 2L * int.MaxValue)]
    public void The_rate_rounds_halves_to_even_and_no_product_wraps(int seconds, float rate, long tripled)
    {
        PopUpBase.ShowPopup<OfflineEarningsPopUp>(OfflineEarningsPopUp.PATH)!.Configure(seconds, rate, new());

        m_game.Click("Triple");

        Assert.Equal(tripled, m_game.Money);
    }

    [Fact]
    public void A_pop_up_that_goes_unpaid_does_not_block_the_next()
    {
        StayAway(600);
        // This second absence finds the pop-up still open and must not add another.
        StayAway(600);
        Assert.Single(Scenes.FindAll<OfflineEarningsPopUp>()).Close();
        m_game.RunFor(1f);

        StayAway(600);

        Assert.True(OfflineEarningsPopUp.IsShowing() && PopUpBase.IsTherePopupActive());
    }

    void StayAway(int seconds)
    {
        m_game.RunFor(0.5f);
        m_game.Runtime.SetPaused(true);
        // The clock moves while the game is paused, so the whole span is seen at once on resuming.
        m_game.Machine.Clock.Advance(TimeSpan.FromSeconds(seconds));
        m_game.Runtime.SetPaused(false);
    }
}
