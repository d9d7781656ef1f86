/*
 * Plays whole days through TestGame and checks that each step happens once and that progress
 * survives leaving, being killed, resetting and pausing. A day is a set of scenarios that are
 * scanned and decided, then a level-complete screen whose Continue pays the wages and leads to the
 * next day. The tests break into that chain at different points and compare day, money and events
 * afterwards. Several go on to finish another day, which shows that the game has not got stuck.
 */
using BDGameplay;
using static ScenarioAction;

namespace Cellwatch.Tests.App;

public class DayLoopTests
{
    [Fact]
    public void Pressing_continue_three_times_pays_once()
    {
        using var game = TestGame.OnDay(3);
        game.Player.FinishTheDay();

        // Day 3 pays 160, and the list must hold that one payout however often the button is
        // pressed.
        game.Player.Continue(times: 3);

        Assert.True(game.Shows("Day 4"));
        Assert.Equal([160], game.Payouts);
    }

    [Fact]
    public void Two_clicks_in_one_frame_start_the_day_once()
    {
        using var game = TestGame.OnDay(1);
        int starts = 0;
        GameplayEvents.GameStarted += () => starts++;

        // Both clicks are queued before any frame runs, so the game meets them together and cannot
        // rely on the screen having changed in between.
        for (int click = 0; click < 2; click++)
        {
            Pointer.QueuePress(Display.Size / 2f);
            Pointer.QueueRelease(Display.Size / 2f);
        }
        game.RunFor(1f);

        Assert.Equal(1, starts);
        Assert.Single(Scenes.FindAll<GameScreen>());
    }

    /// <summary>
    /// The two rows swap the last scenarios, so that the day ends once on a stun and once on an
    /// INVESTIGATE decision.
    /// </summary>
    [Theory]
    [InlineData("cell_digging", LET_GO, "cell_toilet", SHOOT_STUN)]
    [InlineData("cell_toilet", LET_GO, "cell_digging", INVESTIGATE)]
    public void A_day_can_end_with_a_stun_or_a_dialogue(string second, ScenarioAction secondAction, string last, ScenarioAction lastAction)
    {
        using var game = TestGame.OnDay(1);
        game.Player.Play("cell_money", LET_GO);
        game.Player.Play(second, secondAction);

        game.Player.Play(last, lastAction);
        // The last scenario has to play out before the level-complete screen appears, so the test
        // waits for it before pressing Continue.
        game.RunUntil(() => GameScreenManager.CurrentScreen is LevelCompleteScreen);
        game.Player.Continue();

        Assert.Equal((2, 120L), (game.Day, game.Money));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_in_mid_day_keeps_ticks_experience_and_money(bool killed)
    {
        using var game = TestGame.OnDay(1);
        game.Player.Play("cell_money", MAKE_A_DEAL);
        // The deal is the only income before the restart. The balance is noted now to show that
        // the later decision and the restart leave it alone.
        long money = game.Money;
        game.Player.Scan(game.Scenario("cell_toilet"));
        game.Player.Decide(LET_GO);

        game.Restart(killed);

        int scenariosLeft = game.Scenarios.Count(scenario => scenario.State != ScenarioBase.ScenarioState.FINISHED);
        Assert.True(money > 0);
        Assert.Equal((1, money, 40, 2), (game.Day, game.Money, ExperienceManager.Instance.CurrentXP, scenariosLeft));
        game.Player.FinishTheDay();
        game.Player.Continue();
        // The wages for day 1 come on top of the money that was kept.
        Assert.Equal((2, money + 120), (game.Day, game.Money));
    }

    /// <summary>
    /// The day moves on when it is completed, but the wages are saved only once they are paid. A
    /// kill between the two leaves the player on day 2 with nothing, and a kill afterwards leaves
    /// them with 120.
    /// </summary>
    [Theory]
    [InlineData(false, 0L)]
    [InlineData(true, 120L)]
    public void Killed_on_the_day_complete_screen_the_next_day_has_the_wages_once_they_are_paid(bool paid, long money)
    {
        using var game = TestGame.OnDay(1);
        game.Player.FinishTheDay();
        if (paid)
        {
            game.Player.Click(GameScreenManager.CurrentScreen!.Object.GetBelow<Button>()!.Object.Name);
            // The kill follows as soon as the balance reads 120, so the save may not wait for the
            // next day to begin.
            game.RunUntil(() => game.Money == 120L, 2f);
        }

        game.Restart(killed: true);

        Assert.Equal((2, money), (game.Day, game.Money));
        game.Player.FinishTheDay();
    }

    [Fact]
    public void Killed_after_a_reward_is_paid_the_game_comes_back_with_it()
    {
        using var game = TestGame.OnDay(1);
        GameManager.Instance.GiveFlavourMoney(200, "");
        // The reward may take up to two seconds to arrive, and the kill comes as soon as it has.
        game.RunUntil(() => game.Money == 200L, 2f);

        game.Restart(killed: true);

        Assert.Equal(200L, game.Money);
    }

    [Fact]
    public void A_reset_under_way_ignores_another_until_the_start_screen_is_back()
    {
        using var game = TestGame.OnDay(1);
        game.Player.FinishTheDay();
        int restarts = 0;
        GameplayEvents.RestartedGame += () => restarts++;

        GameManager.Instance.ResetGame();
        game.RunFor(0.2f);
        // After 0.2 seconds the first reset is still running, so this call must have no effect and
        // RestartedGame is raised once.
        GameManager.Instance.ResetGame();
        game.RunUntil(() => game.IsAtStart);

        Assert.Equal(1, restarts);
        Assert.True(game.Shows("Day 2"));
        game.Player.FinishTheDay();
    }

    [Fact]
    public void Between_days_the_aim_scans_nothing()
    {
        using var game = TestGame.OnDay(1);
        // The target is looked up before the day ends, and it stays the thing aimed at for the
        // whole test.
        ScenarioBase sight = Scenes.Find<NonInteractiveScenario>()!;
        game.Player.FinishTheDay();

        // The level-complete screen may cover the touch area, so the view is turned without a press on it.
        TouchArea.SendInputEvent(TouchArea.PressType.DOWN);
        float start = Time.Elapsed;
        // Tracking goes on for five seconds of game time, to give a scan every chance to begin.
        game.Player.Track(() => sight.ZoomPoint.Position, () => Time.Elapsed > start + 5f, "five seconds of aiming");
        game.Release();

        // The view must really have ended up on the target, within one degree. Otherwise the empty
        // scanner below would prove nothing.
        Assert.True(Vector3.Angle(Camera.Main!.Transform.Forward, sight.ZoomPoint.Position - Camera.Main.Transform.Position) < 1f);
        Assert.Equal(0f, GameManager.Instance.Scanner!.FillPercent);
        Assert.Equal(ScenarioBase.ScenarioState.IN_MOTION, sight.State);
        Assert.Equal(PlayerController.PlayerStates.SCOUTING, Scenes.Live<PlayerController>()[0].State);
    }

    [Fact]
    public void A_day_reports_its_scans_choices_and_earnings_even_across_a_pause()
    {
        using var game = TestGame.OnDay(1);
        var events = new SentEvents();
        ScenarioBase toilet = game.Scenario("cell_toilet");
        game.Player.Play("cell_money", LET_GO);
        game.Player.Scan(toilet);

        // The pause falls between the scan and the decision, where a scan could be reported twice
        // or the choice lost.
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        game.RunFor(2.5f);
        game.Player.Settle(toilet, CALL_GUARDS);
        // This plays the one scenario still open, cell_digging, which is why its scan comes last
        // in the list below.
        game.Player.FinishTheDay();
        game.Player.Continue();

        Assert.Equal(
            ["0 0 cell_money", "0 1 cell_toilet", "0 2 cell_digging"],
            events.Of("prisoner_scan", "generic_int_0", "generic_int_1", "generic_string_0"));
        Assert.Contains(
            "0 2 cell_toilet CALL_GUARDS",
            events.Of("choice_made", "generic_int_0", "generic_int_1", "generic_string_0", "generic_string_1"));
        // Only the last level_end event is compared, so earlier ones do not matter here.
        Assert.Equal("0 120", events.Of("level_end", "generic_int_0", "generic_int_2").Last());
    }
}
