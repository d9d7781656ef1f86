/*
 * Follows the bus escape of day 4 from its intro to its possible endings and measures when and
 * where things happen. The tests scan, decide and then wait for animation states of the escapist,
 * the bus, the gate and the police car. RunUntil returns the seconds it waited, so the expected
 * beats add up from one wait to the next. The small properties at the top look up the current
 * scenario and its state for all tests.
 */
using Cellwatch.Content;
using static ScenarioAction;

namespace Cellwatch.Tests.Content;

public sealed class BusEscapeTests : IDisposable
{
    const string ID = "courtyard_bus_escape", RUN = "Character_RunConfident";
    const float THREE_FRAMES = HeadlessHost.FRAME * 3f;

    /// <summary>
    /// A new instance of the class is made for each test case, so every case starts on a fresh day
    /// 4.
    /// </summary>
    readonly TestGame m_game = TestGame.OnDay(4);

    /// <summary>
    /// Looked up again on each access, so that after a restart it gives the scenario of the
    /// reloaded day and not the old one.
    /// </summary>
    ScenarioCourtyardBusEscape Scenario => (ScenarioCourtyardBusEscape)m_game.Scenario(ID);
    AnimatorHelper Escapist => Scenario.m_escapistAnimator;
    bool IsFinished => Scenario.State == ScenarioBase.ScenarioState.FINISHED;

    static string Traffic => StateOf(Scenes.FindAll<CarController>()[0]);

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void The_gate_opens_ahead_of_the_bus_and_shuts_behind_it_before_anybody_can_be_scanned()
    {
        Transform gate = Scenes.FindAll<GateOpen>()[0].Transform;
        Vector3 shut = gate.Position;
        // Keeps the aim on the interest point until the scenario leaves WAITING. The beats below
        // are counted from that moment.
        m_game.Player.Track(() => Scenario.m_interestPoint!.Position, () => Scenario.State != ScenarioBase.ScenarioState.WAITING,
            "the intro");

        // The gate slides 15 units against its own right direction. The comparison is exact, so it
        // has to stop precisely there, and later return precisely to where it was.
        Assert.Equal(1f, m_game.RunUntil(() => gate.Position == shut - gate.Right * 15f), THREE_FRAMES);
        Assert.Equal(0.5f, m_game.RunUntil(() => Scenario.m_busAnimator.Object.IsActive), THREE_FRAMES);
        m_game.RunUntil(() => StateOf(Scenario.m_busAnimator) == "Bus-RunningIn");
        m_game.RunUntil(() => StateOf(Scenario.m_busAnimator) == "bus-off");
        Assert.Equal(1f, m_game.RunUntil(() => gate.Position == shut), THREE_FRAMES);

        // The collider must still be off when the gate has closed, or he could be scanned during
        // the intro.
        Assert.False(Scenario.m_scenarioCollider.Object.IsActive);
        Assert.Equal(CarController.ANIM_CARS_PAUSED, Traffic);
    }

    [Fact]
    public void Let_go_early_he_climbs_first_and_then_runs_off_along_the_road_at_eight_units_a_second()
    {
        m_game.Player.Scan(Scenario);
        m_game.Player.Decide(LET_GO);

        m_game.RunUntil(() => StateOf(Escapist) == "Character-Crossing");
        // Between 2 units and the top of the gate, he is really up on it when the crossing starts
        // and not passing through it.
        Assert.InRange(Escapist.Transform.Position.Y, 2f, Courtyard.GATE_HEIGHT);
        m_game.RunUntil(() => StateOf(Escapist) == RUN);
        Vector3 landing = Escapist.Transform.Position;
        // Timed from the landing to the end of the scenario, and reused below to work out how far
        // he should have run.
        float seconds = m_game.RunUntil(() => IsFinished);
        m_game.RunFor(0.1f);

        Assert.InRange(Vector3.Distance(landing, Courtyard.OutsideGate.Position), 0f, 0.4f);
        Assert.Equal(2.6f, seconds, THREE_FRAMES);
        // At 8 units a second for 2.6 + 0.1 seconds he is about 21.6 units to the left. The extra
        // tenth, run after the scenario has finished, shows that he does not stop with it.
        Assert.InRange(Vector3.Distance(landing + Vector3.Left * 8f * (seconds + 0.1f), Escapist.Transform.Position), 0f, 0.3f);
        Assert.False(Scenario.m_policeCar.Object.IsActive);
        Assert.Equal(CarController.ANIM_CARS_MOVING, Traffic);
    }

    [Fact]
    public void The_police_car_meets_him_on_time_and_in_view_and_only_then_do_the_policemen_cheer()
    {
        const string CHEERING = "Character-CheeringImproved";
        AnimatorHelper[] policemen = [Scenario.m_police1, Scenario.m_police2];
        m_game.Player.Scan(Scenario);
        m_game.Player.Decide(CALL_GUARDS);
        m_game.RunUntil(() => StateOf(Escapist) == "Character-Crossing");
        m_game.RunUntil(() => StateOf(Escapist) == RUN);

        // The car appears 1.6 seconds after he starts running and hits him 0.8 seconds later, so
        // at 2.4 seconds. The scenario finishes a second after that.
        Assert.Equal(1.6f, m_game.RunUntil(() => Scenario.m_policeCar.Object.IsActive), THREE_FRAMES);
        // Checked while the car is still on its way, so that cheering too early fails.
        Assert.All(policemen, policeman => Assert.Equal("Police_RunMissIdle", StateOf(policeman)));
        Assert.Equal(0.8f, m_game.RunUntil(() => StateOf(Escapist) == "Character-HitByCar"), THREE_FRAMES);
        Vector3 bumper = Scenario.m_policeCar.Transform.ToWorldPoint(Vector3.Forward * Cars.LENGTH / 2f);
        // He may be up to 0.7 units in front of the bumper in x, but not inside the car.
        Assert.InRange(Escapist.Transform.Position.X - bumper.X, 0f, 0.7f);
        // The bumper has to be in the middle 60 percent of the view's width at the moment of the
        // hit.
        Assert.InRange(Camera.Main!.WorldToViewport(bumper).X, 0.2f, 0.8f);

        Assert.Equal(1f, m_game.RunUntil(() => IsFinished), THREE_FRAMES);
        Assert.All(policemen, policeman => Assert.Equal(CHEERING, StateOf(policeman)));
    }

    /// <summary>
    /// He is hit just before the point at which his next state would have replaced the stun, and once he has none left.
    /// </summary>
    [Theory]
    [InlineData(RUN, 3, 3f)]
    [InlineData(RUN, 3, 0.6f)]
    [InlineData("Character-Climb", 4, 2f)]
    [InlineData("Character-Climb", 4, 0.4f)]
    [InlineData("Character-Struggling", 4, 0f)]
    public void A_shot_at_any_moment_floors_him_and_closes_the_aiming_view(string state, int nextPoint, float shortOfIt)
    {
        PathFollower leader = Scenario.m_splineController;
        // A distance along the path, measured back from the given point. With 0.6 he is stopped
        // just before the point, with 3 well before it, and with 0 on the point itself.
        float mark = leader.Path!.DistanceOf(nextPoint) - shortOfIt;
        string stateWhenHit = "";
        // Read inside the callback, because his state has moved on by the time the test looks at
        // it.
        Escapist.Object.Require<ShootableCharacter>().OnShot += () => stateWhenHit = StateOf(Escapist);
        // He waits at the mark while the player takes aim, and is on his way again as the shot leaves.
        m_game.Drawing = () => leader.IsPaused |= leader.Distance >= mark;
        m_game.Player.Scan(Scenario);
        m_game.Player.Decide(SHOOT_STUN);
        m_game.RunUntil(() => leader.Distance >= mark);
        m_game.RunFor(0.9f);

        // The hook is removed together with the pause. It can set the pause but not clear it, and
        // with him still at the mark it would stop him again on the next frame.
        m_game.Player.ShootAt(Escapist.Object.Require<Collider>());
        (m_game.Drawing, leader.IsPaused) = (null, false);
        m_game.RunUntil(() => IsFinished, 6f, "the aiming view to close");
        m_game.RunFor(1f);

        // Proves that the shot landed in the state the case is meant for, and not in a
        // neighbouring one.
        Assert.Equal(state, stateWhenHit);
        // He must lie on the ground even when he was shot while climbing.
        Assert.Equal(0f, Escapist.Transform.Position.Y, 0.01f);
        Assert.Equal(CameraController.FOV_NORMAL, Camera.Main!.FieldOfView, 0.01f);
        Assert.Equal(CarController.ANIM_CARS_MOVING, Traffic);
    }

    [Fact]
    public void After_a_restart_the_bus_stands_at_its_stop_and_the_traffic_stays_paused()
    {
        m_game.Player.Play(ID, LET_GO);

        m_game.Restart();
        m_game.Player.LookAt(Courtyard.BusStop.Position);
        // Ten seconds with the aim on the stop leave time for an intro that wrongly played again
        // to show itself.
        m_game.RunFor(10f);

        Assert.True(Scenario.m_busAnimator.Object.IsActive);
        Assert.Equal("bus-off", StateOf(Scenario.m_busAnimator));
        Assert.Equal(Courtyard.BusStop.Position, Scenario.m_busAnimator.Transform.Position);
        Assert.False(Escapist.IsAlive());
        // Unlike right after letting him go, when the cars move again, the reloaded day keeps them
        // paused.
        Assert.Equal(CarController.ANIM_CARS_PAUSED, Traffic);
    }

    static string StateOf(Component animated) => animated.Object.Require<Animator>().Current().Name;
}
