/*
 * Answers level queries from one of two authored scene lists. SetOrder comes first, as it picks
 * the list and fits the loop buffer to its length; the other methods then branch on that order and
 * hand the buffer to the list, which maps levels past its end onto the last ones.
 */
using static BDGameplay.LevelOrderManager;

namespace BDGameplay;

/// <summary>The levels of the shipped scene lists: the simple list for the order LEVELS, the multi list for every other.</summary>
public sealed class LevelDataLocal : Component, ILevelData
{
    const int LARGEST_BUFFER = 99999;

    /// <summary>Lowered to the length of the list when the order is set.</summary>
    internal int m_loopedLevelBuffer = LARGEST_BUFFER;

    internal SimpleSceneListData? m_simpleList;
    internal MultiSceneListData? m_multiList;

    OrderType m_order;

    /// <summary>Never raised: shipped lists do not change.</summary>
    public event Action? LevelsUpdatedEvent { add { } remove { } }

    /// <summary>
    /// The list that the current order reads must be assigned; the other may stay null.
    /// </summary>
    SimpleSceneListData Simple => m_simpleList!;
    MultiSceneListData Multi => m_multiList!;

    public void SetOrder(OrderType order)
    {
        m_order = order;
        // The order is stored first because GetLevelCount reads it. With 20 levels, a buffer of
        // 99999 becomes 20, so the whole list repeats, and a buffer of 0 becomes 1, so the last
        // level repeats.
        m_loopedLevelBuffer = Math.Min(Math.Clamp(m_loopedLevelBuffer, 1, LARGEST_BUFFER), GetLevelCount());
    }

    public int LoopedLevelBuffer() => m_loopedLevelBuffer;

    public int GetLevelCount() => m_order == OrderType.LEVELS ? Simple.GetLevelCount() : Multi.GetLevelCount();

    public int GetLevelSizeInternal(int level) => m_order == OrderType.LEVELS ? 1 : ScenesOf(level).Length;

    /// <summary>
    /// The stage counts only for LEVELS_WITH_STAGES; the chunk order returns the whole level
    /// whatever the stage.
    /// </summary>
    public string[] GetScenesInternal(int level, int stage) => m_order switch
    {
        OrderType.LEVELS => Names([Simple.startScene, Simple.GetScene(level, m_loopedLevelBuffer), Simple.finalScene]),
        OrderType.LEVELS_WITH_STAGES => Names([Multi.startScene, ScenesOf(level)[stage], Multi.finalScene]),
        OrderType.LEVELS_WITH_CHUNKS => Names([Multi.startScene, .. Joined(ScenesOf(level)), Multi.finalScene]),
        _ => [],
    };

    public string? GetUniqueIdInternal(int level, int stage) => m_order switch
    {
        OrderType.LEVELS => Simple.GetScene(level, m_loopedLevelBuffer).GetName(),
        OrderType.LEVELS_WITH_CHUNKS => ScenesOf(level)[stage].GetName(),
        _ => null,
    };

    public T? GetLevelCustomData<T>(int level) where T : class => m_order switch
    {
        OrderType.LEVELS => Simple.GetSceneData(level, m_loopedLevelBuffer).GetCustomData<T>(),
        OrderType.LEVELS_WITH_STAGES or OrderType.LEVELS_WITH_CHUNKS => Multi.GetSceneData(level, m_loopedLevelBuffer).GetCustomData<T>(),
        _ => null,
    };

    public Level? GetSeverLevelData(int level, int stage) => m_order switch
    {
        OrderType.LEVELS => Simple.GetLevelData(level, m_loopedLevelBuffer),
        OrderType.LEVELS_WITH_CHUNKS => Multi.GetLevelData(level, m_loopedLevelBuffer),
        _ => null,
    };

    // Shipped lists are not filtered.
    public void ApplyDataFilter(FilterByClientId? filter) { }

    public void ApplyStageFilter(FilterByClientId? filter) { }

    /// <summary>
    /// Drops references to no scene, so a list may leave its start, final or in-between scene
    /// unset.
    /// </summary>
    static string[] Names(SceneReference[] scenes) => [.. scenes.Where(scene => scene.Exists()).Select(scene => scene.GetName()!)];

    /// <summary>
    /// Puts the in-between scene before each chunk and skips the first one: A, B, C becomes A,
    /// between, B, between, C.
    /// </summary>
    IEnumerable<SceneReference> Joined(SceneReference[] chunks) =>
        chunks.SelectMany(chunk => new[] { Multi.inbetweenScene, chunk }).Skip(1);

    /// <summary>
    /// Accepts levels past the end: with 10 levels and a buffer of 3, level 12 gives 10 - 3 + (12 -
    /// 10) % 3, which is entry 9.
    /// </summary>
    SceneReference[] ScenesOf(int level) => Multi.GetScenes(level, m_loopedLevelBuffer);
}
