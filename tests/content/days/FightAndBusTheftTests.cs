/*
 * Checks the timing and staging of two scenarios of day 2, the courtyard fight and the theft of
 * the bus. The tests scan a scenario, decide, and then wait from one visible change to the next,
 * using the seconds that RunUntil returns as the measured beat. The order of the waits matters,
 * since a beat is counted from the end of the wait before it. The bus tests share ScanTheTheft for
 * the way in and StateOfTheBus to read the running animation.
 */
using Cellwatch.Content;
using static ScenarioAction;

namespace Cellwatch.Tests.Content;

public class FightAndBusTheftTests
{
    /// <summary>A wait ends on a frame, and a state shows a frame after it is asked for.</summary>
    const float SLACK = 3.5f * HeadlessHost.FRAME;

    /// <summary>
    /// A null completesAfter leaves out the final check: investigating opens a dialogue, and the
    /// scenario does not finish by itself after a fixed time.
    /// </summary>
    [Theory]
    [InlineData(LET_GO, 0.1f)]
    [InlineData(CALL_GUARDS, 0f)]
    [InlineData(INVESTIGATE, null)]
    public void The_fight_resolves_on_the_same_beats_whatever_is_decided(ScenarioAction action, float? completesAfter)
    {
        using var game = TestGame.OnDay(2);
        var fight = (ScenarioCourtyardFight)game.Scenario("courtyard_fight");
        game.Player.Scan(fight);
        static bool AllPlay(string state, params AnimatorHelper[] actors) =>
            actors.All(actor => actor.GetCurrentStateName() == state);

        fight.DecisionSelected(action);

        Assert.All(fight.m_guards, guard => Assert.Equal(action == CALL_GUARDS, guard.Object.IsActive));
        // The smoke goes after 1 second, the fighting stops 1.2 seconds later and the ending comes
        // another 2 seconds later, 4.2 seconds after the decision in total.
        Assert.Equal(1f, game.RunUntil(() => !fight.m_smoke.IsActive), SLACK);
        Assert.Equal(1.2f, game.RunUntil(() => fight.m_winner1.GetCurrentStateName() != "Character-Fight"), SLACK);
        Assert.True(AllPlay("SweepFall", fight.m_loser1, fight.m_loser2));
        // Accepts either a result or the dialogue screen, so that one beat can be measured for all
        // three decisions.
        bool IsEnding() => game.Player.Result is not null || GameScreenManager.CurrentScreen is DialogueScreen;
        Assert.Equal(2f, game.RunUntil(IsEnding), SLACK);
        Assert.True(AllPlay("Cheering", fight.m_winner2) && AllPlay("Goose_Win", fight.m_goose));
        if (completesAfter is { } seconds)
            Assert.Equal(seconds, game.RunUntil(() => fight.State == ScenarioBase.ScenarioState.FINISHED), SLACK);
    }

    [Fact]
    public void The_stolen_bus_breaks_the_gate_with_its_nose_and_is_still_driving_off_when_the_result_shows()
    {
        using var game = TestGame.OnDay(2);
        ScenarioCourtyardBusTheft theft = ScanTheTheft(game);
        Transform bus = theft.m_busAniamtorHelper.Transform;
        SceneObject wreck = Scenes.Live<GateExplosion>()[0].m_brokenGateParts[0];
        game.Player.Decide(LET_GO);

        game.RunUntil(() => StateOfTheBus(theft) == "Bus-RunningOut");
        Assert.False(theft.m_prisonerAnimator.IsAlive());
        Assert.Equal(theft.ScenarioData.zoomInFOV, Camera.Main!.FieldOfView, 0.2f);
        // When the bus starts to run, the camera still has the scenario's own zoom. It must have
        // settled at 30 degrees once the zoom time has passed.
        game.RunFor(GameplaySettings.Instance.scannedZoomInTime);
        Assert.Equal(30f, Camera.Main.FieldOfView, 0.01f);

        game.RunUntil(() => wreck.IsActive);
        Assert.Equal("Bus-RunningOut 1", StateOfTheBus(theft));
        Assert.True(theft.m_debriObject.IsActive);
        // Half the bus's length ahead of its centre is its nose, which must be within half a unit
        // of the gate on the frame in which the wreck appears.
        Assert.InRange(Vector3.Distance(bus.ToWorldPoint(Vector3.Forward * PrisonBus.LENGTH / 2f), Courtyard.Gate.Position), 0f, 0.5f);

        game.RunUntil(() => game.Player.Result is not null);
        // The new state shows one frame after it is asked for, so reading it straight away would
        // still give the previous one.
        game.Step();
        Assert.Equal("Bus-RunningOut 2", StateOfTheBus(theft));
        game.RunUntil(() => !bus.IsAlive());
        Assert.Equal(ScenarioBase.ScenarioState.FINISHED, theft.State);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(6f)]
    [InlineData(12f)]
    public void No_car_is_in_the_way_of_the_stolen_bus_or_of_the_fallen_gate(float hesitation)
    {
        using var game = TestGame.OnDay(2);
        ScanTheTheft(game);
        Transform traffic = Scenes.Live<CarController>()[0].Transform;
        // Waiting before the decision shifts the traffic, so that the bus is let go while the cars
        // are at different places.
        game.RunFor(hesitation);

        game.Player.Decide(LET_GO);
        game.RunFor(1f);

        // Hooked in after one second, which gives the cars time to clear the road, and then
        // checked on the frames drawn during the following 16 seconds.
        game.Drawing = () => Assert.All(traffic.Children, car => Assert.True(MathF.Abs(car.Position.X) > 40f));
        game.RunFor(16f);
    }

    [Theory]
    [InlineData(SHOOT_STUN)]
    [InlineData(CALL_GUARDS)]
    public void With_the_thief_stopped_the_bus_stands_still_and_the_gate_whole(ScenarioAction action)
    {
        using var game = TestGame.OnDay(2);
        ScenarioCourtyardBusTheft theft = ScanTheTheft(game);
        // Shows that the bus was moving before the decision, so that "Empty" below is a real
        // change.
        Assert.Equal("Bus-Shake", StateOfTheBus(theft));

        game.Player.Settle(theft, action);

        Assert.Equal("Empty", StateOfTheBus(theft));
        Assert.True(Scenes.Live<GateExplosion>()[0].m_gateParts[0].IsActive);
    }

    static ScenarioCourtyardBusTheft ScanTheTheft(TestGame game)
    {
        var theft = (ScenarioCourtyardBusTheft)game.Scenario("courtyard_bus_theft");
        game.Player.Scan(theft);
        return theft;
    }

    static string StateOfTheBus(ScenarioCourtyardBusTheft theft) => theft.m_busAniamtorHelper.GetAnimator()!.Current().Name;
}
