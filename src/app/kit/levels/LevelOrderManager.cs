using BDCore.Utils;

namespace BDGameplay;

/// <summary>Answers which scenes make up a stage of a level, by asking the <see cref="ILevelData"/> on its object.</summary>
public sealed class LevelOrderManager : MonoSingleton<LevelOrderManager>
{
    public enum OrderType
    {
        /// <summary>One scene a level.</summary>
        LEVELS = 0,

        /// <summary>Each scene of a level is a stage.</summary>
        LEVELS_WITH_STAGES = 1,

        /// <summary>All scenes of a level are loaded together, with the in-between scene joining them.</summary>
        LEVELS_WITH_CHUNKS = 2,

        LEVELS_WITH_STAGE_WITH_CHUNKS = 3,
        OVERRIDE = 4,
    }

    internal OrderType m_order = OrderType.LEVELS;

    ILevelData? m_levelData;
    FilterByClientId? m_levelDataFilter;
    FilterByClientId? m_stageDataFilter;

    public OrderType Order => m_order;

    ILevelData Source => m_levelData ?? throw new InvalidOperationException("The level order has no source of levels on its object.");

    public string[] GetScenes(int level, int stage) => Source.GetScenesInternal(level, stage);

    /// <summary>The key under which the <see cref="SceneHandler"/> holds a stage.</summary>
    public string GetSenarioKey(int level, int stage) => FormattableString.Invariant($"l{level}s{stage}");

    public int GetStageCount(int level) => Source.GetLevelSizeInternal(level);

    public string? GetUniqueId(int level, int stage) => Source.GetUniqueIdInternal(level, stage);

    public Level? GetServerLevelData(int level, int stage) => Source.GetSeverLevelData(level, stage);

    public int GetlevelCount() => Source.GetLevelCount();

    public int LoopedLevelBuffer() => Source.LoopedLevelBuffer();

    public T? GetLevelCustomData<T>(int level) where T : class => Source.GetLevelCustomData<T>(level);

    public List<Level?> GetAllLevels() => [.. Enumerable.Range(0, GetlevelCount()).Select(level => GetServerLevelData(level, 0))];

    public void SetLevelDataFilter(FilterByClientId? filter)
    {
        m_levelDataFilter = filter;
        m_levelData?.ApplyDataFilter(m_levelDataFilter);
    }

    public void SetStageDataFilter(FilterByClientId? filter)
    {
        m_stageDataFilter = filter;
        m_levelData?.ApplyStageFilter(m_stageDataFilter);
    }

    protected override void Init()
    {
        m_levelData = Object.Get<ILevelData>();
        m_levelData?.SetOrder(m_order);
    }
}
