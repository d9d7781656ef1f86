/*
 * Plays the listed playthroughs from scan to result and checks what the player is left with:
 * readable texts, one completion tick, the normal view and the right payout. Two further tests
 * cover coming back after the game was killed and twelve days played in a row. The theory data is
 * derived from Playthrough.All, so a playthrough added there is tested without a change here.
 */
using Cellwatch.Content;

namespace Cellwatch.Tests.Content;

public class PlaythroughTests
{
    public static TheoryData<string, float> Playthroughs
    {
        get
        {
            var cases = new TheoryData<string, float>();
            foreach (Playthrough play in Playthrough.All)
            {
                // The case carries the text of the play, and the test finds the play again by it
                // with Single. Two plays with the same text would make that throw.
                cases.Add(play.ToString(), 0f);
                // The first four days' scenarios move on while the player hesitates.
                if (play.Day <= 4 && play.Action != ScenarioAction.NON)
                    cases.Add(play.ToString(), 9f);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Playthroughs))]
    public void Every_decision_plays_to_its_tick_in_readable_words_and_hands_the_view_back(string name, float hesitation)
    {
        Playthrough play = Playthrough.All.Single(each => each.ToString() == name);
        using var game = TestGame.OnDay(play.Day);
        ScenarioBase scenario = game.Scenario(play.ClientId);
        HashSet<string> unreadable = [];
        // Collects clipped or missing texts on every fifteenth frame. The set keeps a text once,
        // however long it stays on screen.
        game.Drawing = () =>
        {
            if (Time.Frame % 15 == 0)
                unreadable.UnionWith([.. game.ClippedTexts(), .. game.VisibleTexts().Where(text => text.Contains("-KEY NOT FOUND-"))]);
        };

        game.Player.Scan(scenario);
        // The hesitation falls between scan and decision, while the scenario is in focus and may
        // move on.
        game.RunFor(hesitation);
        game.Player.Settle(scenario, play.Action, play.Answers);
        game.RunFor(3f);

        Assert.Empty(unreadable);
        Assert.Single(Scenes.FindAll<CompletionTick>());
        Assert.IsType<GameScreen>(GameScreenManager.CurrentScreen);
        Assert.Equal(CameraRig.Position, Camera.Main!.Transform.Position);
        Assert.InRange(Camera.Main.FieldOfView, 50f, 60f);
        // Expects one payout if the decision gives money and none otherwise. A play whose action
        // has no decision yields null, which also means no payout.
        Assert.Equal(scenario.ScenarioData.GetDecisionByAction(play.Action)?.giveMoney == true ? [scenario.ScenarioData.moneyGain] : [], game.Payouts);
    }

    public static TheoryData<int, string> Scenarios
    {
        get
        {
            var cases = new TheoryData<int, string>();
            // Keeps the first play for each client id, so a scenario is tested once, with the
            // action of that play.
            foreach (Playthrough play in Playthrough.All.DistinctBy(play => play.ClientId))
                cases.Add(play.Day, play.ClientId);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void Killed_after_a_scenario_the_game_comes_back_with_its_tick_and_the_day_can_be_finished(int day, string clientId)
    {
        using var game = TestGame.OnDay(day);
        game.Player.Play(clientId, Playthrough.All.First(play => play.ClientId == clientId).Action);

        game.Restart(killed: true);

        Assert.Single(Scenes.FindAll<CompletionTick>());
        // The scenario may still be listed after the restart, but then its arrow must be gone.
        Assert.DoesNotContain(game.Scenarios, each => each.ScenarioData.clientId == clientId && each.m_arrow.IsAlive());
        game.Player.FinishTheDay();
        Assert.Equal(day + 1, game.Day);
    }

    [Fact]
    public void Twelve_days_in_a_row_come_round_again_and_pay_more_each_time()
    {
        using var game = TestGame.OnDay(1);
        List<string> scenes = [];

        for (int day = 1; day <= 12; day++)
        {
            game.RunUntil(() => game.Shows($"Day {day}"), 2f);
            scenes.Add(Assert.Single(Scenes.Loaded, scene => scene != Scenes.Active).Name);
            game.Player.FinishTheDay();
            game.Player.Continue();
        }

        // The scenes repeat after ten: levels 0 to 9 give scenes 1 to 10, and levels 10 and 11
        // give scenes 1 and 2 again.
        Assert.Equal(Enumerable.Range(0, 12).Select(level => Days.SceneName(level % 10 + 1)), scenes);
        // The payouts run from 120 on day 1 to 340 on day 12, so they keep growing although the
        // scenes repeat.
        Assert.Equal(Enumerable.Range(1, 12).Select(day => 100L + 20 * day), game.Payouts);
    }
}
