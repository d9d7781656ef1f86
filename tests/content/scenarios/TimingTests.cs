using System.Reflection;
using BDGameplay;
using static ScenarioAction;

namespace Cellwatch.Tests.Content;

/// <summary>The beats of the scripts, measured from the choice or from the beat before.</summary>
public class TimingTests
{
    /// <summary>A wait ends on a frame, and a state shows a frame after it is asked for.</summary>
    const float SLACK = 3.5f * HeadlessHost.FRAME;

    /// <param name="from">What starts the clock; empty for the choice itself.</param>
    /// <param name="to">
    /// "result" for a result on show, "money" for money on show, "guard" for a guard brought in, a field of the scenario for that object switched on, a
    /// field and a state for that state playing, or a track and "stopped".
    /// </param>
    /// <param name="fade">The cross-fade into that state, as a share of its length: the state counts as playing once it is over.</param>
    [Theory]
    [InlineData(3, "cell_arm_wrestle", BET_ON_LEFT, "", "result", 5f)]
    [InlineData(3, "cell_arm_wrestle", BET_ON_RIGHT, "", "result", 5f)]
    [InlineData(3, "cell_arm_wrestle", IGNORE, "", "result", 0f)]
    [InlineData(3, "cell_chase", INVESTIGATE, "", "m_prisonerOneAnimatorHelper Idle-Laugh", 1f)]
    [InlineData(3, "cell_chase", CALL_GUARDS, "m_prisonerTwoCurvyTrack stopped", "m_prisonerOneAnimatorHelper Idle-Laugh", 0.5f, 0.5f)]
    [InlineData(3, "cell_naked", CALL_GUARDS, "m_curvyTrack stopped", "m_nakedGuy Character-Nervous", 0f)]
    [InlineData(3, "cell_naked", CALL_GUARDS, "m_nakedGuy Character-Nervous", "m_nakedGuy Character-GetDressed", 1f, 0.2f)]
    [InlineData(2, "courtyard_phone", MAKE_A_DEAL, "result", "money", 0f)]
    [InlineData(2, "courtyard_phone", MAKE_A_DEAL, "money", "result", 0f)]
    [InlineData(2, "courtyard_bus_theft", CALL_GUARDS, "", "m_busAniamtorHelper Empty", 1f)]
    [InlineData(2, "courtyard_bus_theft", CALL_GUARDS, "m_busAniamtorHelper Empty", "guard", 0f)]
    [InlineData(4, "courtyard_rug", CALL_GUARDS, "", "guard", 1f)]
    [InlineData(4, "courtyard_rug", CONFISCATE_RUG, "", "m_prisonerOneAnimatorHelper Character-NervousStepAside", 1f)]
    [InlineData(4, "courtyard_alien", LET_GO, "", "m_prisonerAnimatorHelper Character-BeamedOut", 1f)]
    [InlineData(4, "courtyard_alien", CALL_GUARDS, "", "m_guardOne", 1f)]
    public void A_script_keeps_its_beats(int day, string clientId, ScenarioAction action, string from, string to, float seconds, float fade = 0f)
    {
        using var game = TestGame.OnDay(day);
        ScenarioBase scenario = game.Scenario(clientId);
        game.Player.Scan(scenario);
        int guardsBefore = Scenes.FindAll<Guard>().Count;
        Func<bool> Probe(string what) => what.Split(' ') switch
        {
            ["result"] => () => game.Player.Result is not null,
            ["money"] => () => !Scenes.Live<FlavourMoneyPopup>().IsEmpty,
            ["guard"] => () => Scenes.FindAll<Guard>().Count > guardsBefore,
            [var field] => () => Field(scenario, field).Object.IsActive,
            [var field, "stopped"] => () => ((CurvyTrack)Field(scenario, field)).m_splineController.Speed == 0f,
            [var field, var state] => () => ((AnimatorHelper)Field(scenario, field)).GetCurrentStateName() == state,
            _ => throw new ArgumentException(what),
        };

        scenario.DecisionSelected(action);
        if (from != "")
            game.RunUntil(Probe(from), 20f, from);

        if (fade > 0f)
        {
            string[] fadingInto = to.Split(' ');
            seconds += fade * ((AnimatorHelper)Field(scenario, fadingInto[0])).GetAnimator()!.States.Single(state => state.Name == fadingInto[1]).Clip.Length;
        }
        Assert.Equal(seconds, game.RunUntil(Probe(to), 20f, to), SLACK);
        game.Player.SeeThrough(scenario, action);
    }

    /// <summary>Each gag with the last of its choices, which the other tests of gags leave alone.</summary>
    public static TheoryData<int, string, ScenarioAction> Gags
    {
        get
        {
            var cases = new TheoryData<int, string, ScenarioAction>();
            foreach (Playthrough play in Playthrough.All.Where(play => play.Day >= 5 && play.Action != NON).GroupBy(play => play.ClientId).Select(Enumerable.Last))
                cases.Add(play.Day, play.ClientId, play.Action);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Gags))]
    public void A_gag_completes_three_and_a_half_seconds_after_any_choice_with_no_result_or_money(int day, string clientId, ScenarioAction action)
    {
        using var game = TestGame.OnDay(day);
        ScenarioBase scenario = game.Scenario(clientId);
        game.Player.Scan(scenario);
        bool isResultShown = false;
        game.Drawing = () => isResultShown |= game.Player.Result is not null;

        scenario.DecisionSelected(action);

        Assert.Equal(PlaceholderScenario.TIME_TO_COMPLETE, game.RunUntil(() => scenario.State == ScenarioBase.ScenarioState.FINISHED), SLACK);
        game.RunFor(2f);
        Assert.False(isResultShown);
        Assert.Empty(game.Payouts);
        Assert.Equal(scenario.ScenarioData.xpGain, ExperienceManager.Instance.CurrentXP);
    }

    [Fact]
    public void A_gag_chosen_while_time_stands_still_waits_for_it_to_run_again()
    {
        using var game = TestGame.OnDay(5);
        ScenarioBase scenario = game.Scenario("canteen_chicken");
        game.Player.Scan(scenario);

        scenario.DecisionSelected(JOIN_IN);
        Time.Scale = 0f;
        game.RunFor(5f);
        Assert.NotEqual(ScenarioBase.ScenarioState.FINISHED, scenario.State);
        Time.Scale = 1f;

        Assert.Equal(PlaceholderScenario.TIME_TO_COMPLETE, game.RunUntil(() => scenario.State == ScenarioBase.ScenarioState.FINISHED), SLACK);
    }

    static Component Field(ScenarioBase scenario, string name) =>
        (Component)scenario.GetType().GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(scenario)!;
}
