using BDAnalytics;
using BDCore;
using BDCore.SaveData;
using BDGameCore.Events;
using static BDAnalytics.GameLevelProgressSchema;

namespace BDGameCore.Progress;

/// <summary>
/// Keeps the player's level and stage, and reports each stage's start and end. A negative stage number stands for the
/// current stage; scores are accepted but not reported.
/// </summary>
public sealed class ProgressManager
{
    public int CurrentLevel { get; set; } = Razuvadi.Core.GetInt(BucketGameCore.PROGRESS_MANAGER_LEVEL_INDEX, 0);

    public int CurrentStage { get; set; } = Razuvadi.Core.GetInt(BucketGameCore.PROGRESS_MANAGER_STAGE_INDEX, 0);

    public void StartStage(int stageNumber = -1) =>
        SendLevelProgressEvent(CurrentLevel, StageToReport(stageNumber), ProgressState.START);

    /// <param name="levelSize">The number of stages in this level; with 0 or less the level never ends.</param>
    /// <returns>Whether this completed a level.</returns>
    public bool CompleteStage(int levelSize = 1, int score = -1, int stageNumber = -1)
    {
        int level = CurrentLevel;
        int stage = StageToReport(stageNumber);

        OverrideStage(CurrentStage + 1);
        bool levelCompleted = levelSize >= 1 && CurrentStage >= levelSize;
        if (levelCompleted)
        {
            OverrideStage(0);
            OverrideLevel(CurrentLevel + 1);
            GameCoreEvents.SendLevelCompletedEvent();
        }

        SendLevelProgressEvent(level, stage, ProgressState.COMPLETE, score);
        return levelCompleted;
    }

    public void FailStage(int score = -1, int stageNumber = -1) =>
        SendLevelProgressEvent(CurrentLevel, StageToReport(stageNumber), ProgressState.FAIL, score);

    public void OverrideLevel(int level)
    {
        CurrentLevel = level;
        Razuvadi.Core.SetInt(BucketGameCore.PROGRESS_MANAGER_LEVEL_INDEX, level);
    }

    public void OverrideStage(int stage)
    {
        CurrentStage = stage;
        Razuvadi.Core.SetInt(BucketGameCore.PROGRESS_MANAGER_STAGE_INDEX, stage);
    }

    public void SendLevelProgressEvent(int level, int stage, ProgressState state, int score = -1) =>
        Razuvadi.Analytics.AddEvent(new GameLevelProgressSchema(level, stage, state));

    int StageToReport(int stageNumber) => stageNumber >= 0 ? stageNumber : CurrentStage;
}
