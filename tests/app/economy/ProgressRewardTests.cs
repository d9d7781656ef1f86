/*
 * Runs the progress reward bar and its pop-up inside a complete sample game, partly by clicks and
 * partly by direct calls to the manager. The test class is built anew for each case, so each one
 * has its own game, started with prizeBoxSettings null, and its own list of results. Show stores a
 * percentage for the hat and then starts the flow, whose callback adds the outcome to that list.
 * Game time moves only when a test runs the host, so outcomes need a RunFor, RunUntil or Click
 * unless the flow answers at once.
 */
using BDCore.UI;
using BDGameplay;
using static ProgressRewardManager;

namespace Cellwatch.Tests.App;

public sealed class ProgressRewardTests : IDisposable
{
    const string HAT = "party_hat";

    readonly SampleGame m_game = new(settings => settings.prizeBoxSettings = null);
    readonly List<Result> m_results = [];

    static ProgressRewardManager Manager => ProgressRewardManager.Instance;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Four_shifts_fill_the_bar_across_a_restart_and_the_claimed_hat_is_kept()
    {
        m_game.ClockOff();
        m_game.ClockOff();
        // Each shift adds the default 25, so two make 50% here and the two after the restart fill
        // the bar to 100%.
        m_game.RunUntil(() => m_game.Shows("50%"));
        m_game.AssertReadable();
        m_game.Restart();
        var events = new SentEvents();

        m_game.ClockOff();
        m_game.ClockOff();
        // Three clicks must still give the single game_item event asserted below.
        m_game.Click("Claim", times: 3);
        m_game.RunUntil(() => m_game.CanClick("Patrol"));
        Assert.Equal(
            ["party_hat 1 progress_reward"], events.Of("game_item", "game_item_type", "game_item_value", "game_item_context"));

        m_game.Restart();
        Assert.Equal(HAT, m_game.WornHat);
    }

    [Fact]
    public void Declining_counts_once_and_moves_on_to_the_next_hat()
    {
        var events = new SentEvents();
        Show(saved: 90f);

        m_game.Click("No thanks", times: 2);
        PopUpProgressReward popUp = Scenes.Find<PopUpProgressReward>()!;
        // The handlers are called directly, so a late press that gets past the button must also
        // leave the one rejection as the only result.
        popUp.OnNoThanksPressed();
        popUp.OnRewardVideoClicked();
        m_game.RunFor(2f);

        Assert.Equal([Result.RewardRejected], m_results);
        Assert.Equal(["party_hat 0"], events.Of("game_item", "game_item_type", "game_item_value"));
        // Declining empties the bar instead of leaving it full, and party_hat is not worn.
        Assert.Equal((0f, "beanie"), (Manager.GetRewardProgressFromClientID(HAT), m_game.WornHat));
        Assert.Equal("traffic_cone", CosmeticManager.Instance.GetNextUnlock(false)!.clientID);
    }

    /// <summary>
    /// Each shift's 25 takes 40 to 65, while 90 would reach 115 and stops at 100. Zeros do not mean
    /// at once: with both at 0 the run lasts 2.5 seconds, longer than the 2 seconds with 1000 and
    /// 500.
    /// </summary>
    [Theory]
    [InlineData(40f, 1000, 500, 65f, Result.RewardInProgress, 2f)]
    [InlineData(40f, 0, 0, 65f, Result.RewardInProgress, 2.5f)]
    [InlineData(90f, 1000, 0, 100f, Result.AdRewardShown, 3f)]
    public void Without_adverts_the_bar_fills_and_closes_by_itself(
        float saved, long fill, long stay, float reached, Result result, float seconds)
    {
        var settings = m_game.Settings.progressRewardSettings!;
        (settings.useRewardAd, settings.fillLerpTime, settings.stillLockedContinueTime) = (false, fill, stay);
        Show(saved);
        // A second request while the pop-up is up must add neither progress nor a result: 40 ends
        // at 65, not 90.
        Manager.TryDoUnlockFlow(0, m_results.Add);

        Assert.InRange(m_game.RunUntil(() => m_results.Count > 0), seconds - 0.05f, seconds + 0.15f);
        Assert.True(m_game.Shows($"{reached}%"));
        Assert.Equal([result], m_results);
        Assert.Equal(reached, Manager.GetRewardProgressFromClientID(HAT));
        Assert.Equal(result == Result.AdRewardShown, m_game.WornHat == HAT);
    }

    [Fact]
    public void Overrides_fall_back_to_the_default_and_the_percent_rounds_halves_to_even()
    {
        // Levels -1 to 3 are asked for. A level outside the list and an entry of -1 both give the
        // default 25, while 0 is a real override that adds nothing.
        m_game.Settings.progressRewardSettings!.progressTowardsRewardOverride = [10, -1, 0];
        Show(saved: 12.5f);
        // After 0.4 seconds the bar still shows the saved 12.5, which rounds to the even 12 and
        // not to 13.
        m_game.RunFor(0.4f);

        Assert.Equal([25, 10, 25, 0, 25], Enumerable.Range(-1, 5).Select(Manager.GetRewardIncreaseForLevel));
        Assert.True(m_game.Shows("12%"));
    }

    [Fact]
    public void With_no_hat_left_after_an_abandoned_full_bar_there_is_no_pop_up()
    {
        // The search starts after the crown, which stays unseen, and ends on a hat that is owned.
        m_game.Settings.cosmeticSettings!.cosmeticUnlockOrder = ["crown", HAT, "beanie"];
        CosmeticManager.Instance.GameSettingsReceived();
        Brindle.SetInt(BucketGameplaySubmodule.COSMETIC_UNLOCK_INDEX, 1);

        // No frame is run after either call, so both outcomes must arrive before TryDoUnlockFlow
        // returns.
        Show(saved: 100f);
        Show(saved: 0f);

        Assert.Equal([Result.PopupNotShown, Result.PopupNotShown], m_results);
        Assert.False(PopUpBase.IsTherePopupActive() || PopUpProgressReward.IsShowing());
    }

    [Fact]
    public void Without_any_settings_clocking_off_leads_straight_back_to_work()
    {
        Brindle.GetGameSettings().gameplaySettings = null;

        m_game.ClockOff();

        m_game.RunUntil(() => m_game.CanClick("Patrol"), limit: 1f);
    }

    void Show(float saved)
    {
        // The progress must be stored before the flow starts, because the bar begins from the
        // stored value.
        Manager.SetNewProgressForClientID(HAT, saved);
        Manager.TryDoUnlockFlow(0, m_results.Add);
    }
}
