using static ScenarioAction;

namespace Cellwatch.Tests.Content;

public class ChaseTests
{
    /// <summary>Half a lap, at the most: a player would not wait longer for his choice to come true.</summary>
    const float LONGEST_WAIT = 4f;

    [Theory]
    [InlineData(LET_GO, 0)]
    [InlineData(LET_GO, 1)]
    [InlineData(CALL_GUARDS, 0)]
    [InlineData(CALL_GUARDS, 1)]
    public void Decided_just_after_a_checkpoint_it_comes_true_at_the_next_under_that_checkpoints_camera(ScenarioAction action, int passed)
    {
        using var game = TestGame.OnDay(3);
        var chase = (ScenarioCellChase)game.Scenario("cell_chase");
        CurvyTrack watched = action == LET_GO ? chase.m_prisonerOneCurvyTrack : chase.m_prisonerTwoCurvyTrack;
        game.Player.Scan(chase);
        PathPoint? reached = null;
        watched.CheckpointReachedEvent += point => reached = point;
        game.RunUntil(() => reached == watched.m_checkpoints[passed], 20f);
        int guards = Scenes.FindAll<Guard>().Count;

        chase.DecisionSelected(action);

        Assert.InRange(game.RunUntil(() => watched.m_splineController.Speed == 0f), 0f, LONGEST_WAIT);
        Assert.Equal(watched.m_checkpoints[1 - passed], reached);
        if (action == CALL_GUARDS)
        {
            ScenarioCellChase.CheckPointCamera entry = chase.m_checkPointCameras.Single(each => each.splineSegment == reached);
            Assert.All(chase.m_checkPointCameras, each => Assert.Equal(each == entry ? 300 : 0, each.camera.Priority));
            game.RunUntil(() => Scenes.FindAll<Guard>().Count > guards);
            Assert.Equal(entry.flip ? 1f : -1f, Scenes.FindAll<Guard>()[^1].Transform.LocalScale.X);
        }
        game.Player.SeeThrough(chase, action);
    }
}
