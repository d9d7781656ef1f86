/*
 * Plays through a stage and checks the progress that is kept and the analytics that are sent.
 */
using BDCore;
using BDGameCore.Events;

namespace Cellwatch.Tests.App.Sdk.Core;

public class ProgressTests
{
    static Razuvadi.GameCoreAccess.ProgressManagerAccess Progress => Razuvadi.GameCore.ProgressManager;

    /// <summary>
    /// A level of size 1 ends with its only stage, so level 4 becomes 5; sizes 3 and 0 only move on
    /// to stage 1. A stage number of -1 reports the current stage, while 7 is reported as given.
    /// </summary>
    [Theory]
    [InlineData(1, -1, true, 5, 0, 0)]
    [InlineData(1, 7, true, 5, 0, 7)]
    [InlineData(3, -1, false, 4, 1, 0)]
    [InlineData(0, -1, false, 4, 1, 0)]
    public void Completing_a_stage_reports_where_the_player_was_and_keeps_where_they_are(
        int levelSize, int stageNumber, bool completesLevel, int level, int stage, int reportedStage)
    {
        using var host = new KitHost();
        var events = new SentEvents();
        bool announced = false;
        GameCoreEvents.LevelCompleted += () => announced = true;
        Progress.OverrideLevel(4);

        Progress.StartStage();
        Progress.FailStage();
        Assert.Equal(completesLevel, Progress.CompleteStage(levelSize, stageNumber: stageNumber));
        // Reading after a relaunch shows that the progress was stored.
        host.Relaunch();

        Assert.Equal((completesLevel, level, stage), (announced, Progress.GetCurrentLevel(), Progress.GetCurrentStage()));
        // Completion is reported for level 4 even when the player is already on 5.
        Assert.Equal(["4 0 start", "4 0 fail", $"4 {reportedStage} complete"],
            events.Of("game_level_progress", "game_level_value", "game_stage_value", "game_stage_context"));
    }
}
