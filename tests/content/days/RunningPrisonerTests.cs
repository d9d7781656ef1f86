/*
 * Tests the two scenarios of day 3 in which a prisoner runs along a track, the chase and the
 * streaker, at moments that are awkward for the player. The aim is put on a fixed point and left
 * there, or a decision is timed to a checkpoint, and the runner then has to come to it. Seconds
 * returned by RunUntil serve as measurements, and its limits as deadlines.
 */
using Cellwatch.Content;

namespace Cellwatch.Tests.Content;

/// <summary>The bot keeps up with a runner better than a person can, so these hold the aim still.</summary>
public class RunningPrisonerTests
{
    const float REACTION_SECONDS = 0.25f;

    [Theory]
    [InlineData("cell_chase")]
    [InlineData("cell_naked")]
    public void An_aim_that_rests_where_a_runner_passed_scans_him(string clientId)
    {
        using var game = TestGame.OnDay(3);
        ScenarioBase scenario = game.Scenario(clientId);

        // Aims once at the middle of the track's collider and does not follow the runner
        // afterwards. The wait below, with its limit of 2 seconds, is the whole check.
        game.Player.LookAt(scenario.Object.GetBelow<CurvyTrack>()!.Object.Require<Collider>().WorldCenter);

        game.RunUntil(() => scenario.State == ScenarioBase.ScenarioState.IN_SCAN_FOCUS, 2f);
    }

    [Fact]
    public void An_arrest_at_a_checkpoint_without_a_camera_plays_out_from_the_post()
    {
        using var game = TestGame.OnDay(3);
        var chase = (ScenarioCellChase)game.Scenario("cell_chase");
        // With the list emptied, the arrest has no checkpoint camera to switch to and must still
        // run to its end.
        chase.m_checkPointCameras.Clear();

        game.Player.Play("cell_chase", ScenarioAction.CALL_GUARDS);

        Assert.False(chase.m_prisonerTwoAnimatorHelper.IsAlive());
        Assert.Equal(CameraRig.Position, Camera.Main!.Transform.Position);
    }

    [Fact]
    public void Called_at_the_worst_moment_the_guard_still_stops_the_streaker_within_four_seconds()
    {
        using var game = TestGame.OnDay(3);
        var scenario = (ScenarioCellNaked)game.Scenario("cell_naked");
        game.Player.Scan(scenario);
        game.RunFor(2f);
        bool hasJustPassed = false;
        // True from the moment he passes the guard's checkpoint until he reaches another one. The
        // wait therefore stops just after he went by, and he has to come round to it again.
        scenario.m_curvyTrack.CheckpointReachedEvent += point => hasJustPassed = point == scenario.m_guardAppearSegment;
        game.RunUntil(() => hasJustPassed);

        game.Player.Decide(ScenarioAction.CALL_GUARDS);

        // The lower bound matters too: a stop in under 2 seconds would mean that he did not have
        // to run on to the guard.
        Assert.InRange(game.RunUntil(() => scenario.m_nakedGuy.GetCurrentStateName() == "Character-Nervous"), 2f, 4f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.75f)]
    public void A_slow_hand_lying_in_wait_stuns_the_streaker_and_he_stays_down(float lap)
    {
        using var game = TestGame.OnDay(3);
        var scenario = (ScenarioCellNaked)game.Scenario("cell_naked");
        Collider runner = scenario.m_nakedGuy.Object.Require<Collider>();
        Transform eye = Camera.Main!.Transform;
        // Leaves out the scenario layer, so that a scenario's own collider cannot hide the runner
        // from the ray.
        bool IsUnderTheAim() => Casts.Ray(eye.Position, eye.Forward, 100f, LayerMask.AllBut(TagsAndLayers.LAYER_SCENARIO))?.Collider == runner;
        game.Player.Scan(scenario);
        game.Player.Decide(ScenarioAction.SHOOT_STUN);

        float start = Time.Elapsed;
        // Holds the aim one unit above a point on the track. It goes on until 2 seconds have
        // passed and he is not under it, so that the next wait sees him arrive and not already
        // standing there.
        game.Player.Track(() => CellBlock.Naked.Point(lap) + Vector3.Up, () => Time.Elapsed > start + 2f && !IsUnderTheAim(), "the ambush");
        game.RunUntil(IsUnderTheAim, 8f);
        // He keeps running during the reaction time, so the shot leaves after he has moved on from
        // where the aim first met him.
        game.RunFor(REACTION_SECONDS);
        game.Release();
        game.RunFor(0.3f);
        Vector3 fallen = runner.Transform.Position;

        game.RunUntil(() => scenario.State == ScenarioBase.ScenarioState.FINISHED, 6f);
        // Compared without a tolerance with the place where he lay 0.3 seconds after the shot, so
        // any sliding or getting up and running on fails.
        Assert.Equal(fallen, runner.Transform.Position);
    }
}
