/*
 * Gathers the results of a stage in one open event. The constructor records which level and stage
 * it is, the setters fill in the rest in any order, and a repeated call replaces the earlier
 * value. Two properties can also be read back, for totals that grow during play. The join id is
 * looked up when the parameters are handed over, and is there only if SetAsNewInstance has been
 * called for this key.
 */
using static BDAnalytics.AnalyticParameterTypes;

namespace BDAnalytics;

/// <summary>Everything worth knowing about how one stage went, gathered while it is played.</summary>
public sealed class GameOverStatsSchema() : OpenSchema("game_over_stats")
{
    public enum CompletedStatus { SUCCESS, FAILED, RETRY, SKIPPED }

    /// <summary>
    /// Empty IDs are left out, but the numbers are passed on even when they are 0.
    /// </summary>
    public GameOverStatsSchema(string? levelID, int levelNumber, string? stageID, int stageNumber) : this()
    {
        SetIfNotEmpty<GameLevelID>(levelID);
        SetDictValue<GameLevelValue>(levelNumber);
        SetIfNotEmpty<GameStageID>(stageID);
        SetDictValue<GameStageValue>(stageNumber);
    }

    /// <summary>
    /// Reads as 0 before the first write, so damage can be added up: += 5 and then += 3 gives 8.
    /// The type argument means the parameter class of the same name, because lookup of a type
    /// ignores properties.
    /// </summary>
    public int GameStageEnvObjectDamage
    {
        get => GetDictValue<GameStageEnvObjectDamage, int>();
        set => SetDictValue<GameStageEnvObjectDamage>(value);
    }

    public int GameStageEnvObjectHealth
    {
        get => GetDictValue<GameStageEnvObjectHealth, int>();
        set => SetDictValue<GameStageEnvObjectHealth>(value);
    }

    public override string? GetUniqueKeyForJoin() => GetType().FullName;

    /// <summary>
    /// Records the member's name in lower case, SUCCESS as "success", so renaming a member changes
    /// the reported data.
    /// </summary>
    public void SetGameStageOutcome(CompletedStatus status) => SetDictValue<GameStageOutcome>(LowerCaseName(status));
    /// <summary>
    /// In these text setters null keeps the earlier value, while an empty string replaces it.
    /// </summary>
    public void SetGameStageItem(string? value) => SetDictValue<GameStageItem>(value);
    public void SetGameLevelContext(string? value) => SetDictValue<GameLevelContext>(value);
    public void SetGameStageContext(string? value) => SetDictValue<GameStageContext>(value);
    public void SetGameStageEnvObjectID(string? value) => SetDictValue<GameStageEnvObjectID>(value);
    public void SetGameStageEnvObjectType(string? value) => SetDictValue<GameStageEnvObjectType>(value);
    public void SetGameStagePlayerObjectID(string? value) => SetDictValue<GameStagePlayerObjectID>(value);
    public void SetGameStagePlayerObjectType(string? value) => SetDictValue<GameStagePlayerObjectType>(value);
    public void SetGameStageRewardID(string? value) => SetDictValue<GameStageRewardID>(value);
    public void SetGameStageRewardType(string? value) => SetDictValue<GameStageRewardType>(value);
    public void SetGameLevelType(string? value) => SetDictValue<GameLevelType>(value);
    public void SetGameStageType(string? value) => SetDictValue<GameStageType>(value);
    public void SetGameStagePlayerObjectHealth(int value) => SetDictValue<GameStagePlayerObjectHealth>(value);
    public void SetGameStageCount(int value) => SetDictValue<GameStageCount>(value);
    public void SetGameStageScore(int value) => SetDictValue<GameStageScore>(value);
    public void SetGameStagePlayerObjectCount(int value) => SetDictValue<GameStagePlayerObjectCount>(value);
    public void SetGameStageEnvObjectCount(int value) => SetDictValue<GameStageEnvObjectCount>(value);
    public void SetGameStagePosition(int value) => SetDictValue<GameStagePosition>(value);
    public void SetGameStageRewardUsed(bool value) => SetDictValue<GameStageRewardUsed>(value);
    /// <summary>
    /// An int argument widens to long at the call, before boxing, so the exact type check sees a
    /// long.
    /// </summary>
    public void SetGameStageDuration(long value) => SetDictValue<GameStageDuration>(value);
    public void SetGameStageProgression(float value) => SetDictValue<GameStageProgression>(value);
    public void SetGameStageDistance(float value) => SetDictValue<GameStageDistance>(value);
}
