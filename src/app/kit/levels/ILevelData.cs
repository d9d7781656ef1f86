namespace BDGameplay;

/// <summary>Whether the level or stage with this client id may be played.</summary>
public delegate bool FilterByClientId(string clientId);

/// <summary>A source of levels for the <see cref="LevelOrderManager"/>. Levels and stages count from 0.</summary>
public interface ILevelData
{
    event Action? LevelsUpdatedEvent;

    string[] GetScenesInternal(int level, int stage);

    /// <summary>How many levels at the end of the list repeat for ever.</summary>
    int LoopedLevelBuffer();

    /// <returns>The number of stages.</returns>
    int GetLevelSizeInternal(int level);

    string? GetUniqueIdInternal(int level, int stage);

    void SetOrder(LevelOrderManager.OrderType order);

    Level? GetSeverLevelData(int level, int stage);

    int GetLevelCount();

    void ApplyDataFilter(FilterByClientId? filter);

    void ApplyStageFilter(FilterByClientId? filter);

    T? GetLevelCustomData<T>(int level) where T : class;
}
