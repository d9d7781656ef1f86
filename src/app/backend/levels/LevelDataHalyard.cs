/*
 * Keeps two parallel tables, documents and scene entries, with one row per level, and answers
 * level and stage lookups from them. SetOrder stores the order and queues a request; Build then
 * refills both tables from the cached or the fresh answer and raises LevelsUpdatedEvent. Lookups
 * by level number go through LoopedIndex, so numbers past the end map back onto existing rows. The
 * filters edit the current rows and are not remembered, so a rebuild undoes them.
 */
using BDGameplay;
using BDServer;
using static BDGameplay.LevelOrderManager;

/// <summary>A source of levels that takes them from the backend's documents. It is empty until an answer arrives.</summary>
public class LevelDataHalyard : ILevelData
{
    public const string END_STAGE_TAG = "end_stage";

    const int CACHE_TIMEOUT = 5000;
    const char CHUNK_SEPARATOR = ';';

    // For each level its documents, and a scene entry for each of its stages.
    readonly List<List<Level>> m_levels = [];
    readonly List<List<string>> m_scenes = [];

    readonly int m_loopedLevelBuffer = Brindle.GetGameSettings().gameplaySettings?.repeatLastXLevels ?? 0;
    OrderType m_order;
    string? m_startChunk;
    string? m_endChunk;

    public virtual event Action? LevelsUpdatedEvent;

    public virtual string[] GetScenesInternal(int level, int stage)
    {
        if (Looped(m_scenes, level)?.ElementAtOrDefault(stage) is not { } entry)
            return [];

        // A chunk entry such as "a;b;" splits into a, b and an empty piece; the next statement
        // drops that piece, along with a null or empty start or end chunk.
        string?[] names =
            [m_startChunk, .. m_order == OrderType.LEVELS_WITH_STAGES ? [entry] : entry.Split(CHUNK_SEPARATOR), m_endChunk];
        return [.. names.OfType<string>().Where(name => name != "")];
    }

    public virtual int LoopedLevelBuffer() => m_loopedLevelBuffer;

    public virtual int GetLevelSizeInternal(int level) => Looped(m_scenes, level)?.Count ?? 0;

    /// <summary>
    /// A repeated level shares the id of the row it maps to: with 10 levels and a buffer of 3,
    /// level 10 at stage 0 gives "l7s0".
    /// </summary>
    public virtual string GetUniqueIdInternal(int level, int stage) => m_levels.Count == 0 ? "" : $"l{LoopedIndex(level)}s{stage}";

    public virtual void SetOrder(OrderType order)
    {
        // Stored before the request because Build reads it when an answer arrives.
        m_order = order;
        GetLevels();
    }

    public virtual Level? GetSeverLevelData(int level, int stage) => Looped(m_levels, level)?.ElementAtOrDefault(stage);

    public Level? GetServerMetadata(int level, int stage) => GetSeverLevelData(level, stage);

    public virtual int GetLevelCount() => m_levels.Count;

    /// <summary>Drops every level that has a rejected scene entry.</summary>
    public virtual void ApplyDataFilter(FilterByClientId? filter)
    {
        for (var level = 0; level < m_scenes.Count;)
        {
            // Only an explicit false rejects, so a null filter keeps everything. After a removal
            // the next level slides into this index, so the index advances only when a level is
            // kept.
            if (m_scenes[level].All(entry => filter?.Invoke(entry) != false))
            {
                level++;
                continue;
            }

            m_levels.RemoveAt(level);
            m_scenes.RemoveAt(level);
        }
    }

    public virtual void ApplyStageFilter(FilterByClientId? filter)
    {
        foreach (var (documents, scenes) in m_levels.Zip(m_scenes))
        {
            // Runs backwards so that a removal does not shift stages still to be checked. A level
            // that loses every stage keeps its row, so level numbers hold.
            for (var stage = scenes.Count - 1; stage >= 0; stage--)
            {
                if (filter?.Invoke(scenes[stage]) != false)
                    continue;

                scenes.RemoveAt(stage);
                // One document can list several stages, so there may be fewer documents than
                // scenes.
                if (stage < documents.Count)
                    documents.RemoveAt(stage);
            }
        }
    }

    public virtual T? GetLevelCustomData<T>(int level) where T : class =>
        throw new NotImplementedException("The backend's levels carry no custom data.");

    /// <summary>Scenes that go before and after those of every stage.</summary>
    public void SetStartEndChunk(string? start, string? end) => (m_startChunk, m_endChunk) = (start, end);

    /// <summary>Lets a subclass ask the cache for more helper documents.</summary>
    protected virtual void AddToSearch(List<CacheSearchCriteria> helperSearch)
    {
    }

    /// <summary>
    /// Lets a subclass build the table, with <see cref="Record"/>, when the order is <see cref="OrderType.OVERRIDE"/>.
    /// </summary>
    protected virtual void OverrideGetLevelsSuccess(List<Level> orderedLevels, ResponseObjectHandler answer)
    {
    }

    /// <param name="level">An existing level, or the next one.</param>
    protected void Record(int level, Level document, params IEnumerable<string> sceneEntries)
    {
        if (level >= m_levels.Count)
        {
            m_levels.Add([]);
            m_scenes.Add([]);
        }
        m_levels[level].Add(document);
        m_scenes[level].AddRange(sceneEntries);
    }

    void GetLevels()
    {
        List<CacheSearchCriteria> helperSearch = [new() { type = typeof(LevelOrder) }];
        AddToSearch(helperSearch);
        LevelRequest.GetLevels(
            new() { cacheTimeOut = CACHE_TIMEOUT }, new() { type = typeof(Level) }, [.. helperSearch], null, Build, Build);
    }

    void Build(ResponseObjectHandler answer)
    {
        // Without an order document the old tables stay and no event is raised.
        if (answer.GetHelperObject<LevelOrder>() is not { } order)
            return;

        // An id without a Level hit is skipped, and later levels move up to close the gap.
        List<Level> documents = [.. (order.orderedLevelIDs ?? []).Select(answer.GetHit<Level>).OfType<Level>()];
        m_levels.Clear();
        m_scenes.Clear();
        switch (m_order)
        {
            case OrderType.LEVELS:
                documents.ForEach(document => Record(m_levels.Count, document, document.clientID ?? ""));
                break;
            case OrderType.LEVELS_WITH_STAGES:
                // A null stage id becomes an empty entry, which keeps the numbers of the stages
                // after it.
                documents.ForEach(document => Record(m_levels.Count, document, (document.stageIDs ?? []).Select(id => id ?? "")));
                break;
            case OrderType.LEVELS_WITH_CHUNKS:
                RecordChunks(documents);
                break;
            case OrderType.OVERRIDE:
                OverrideGetLevelsSuccess(documents, answer);
                break;
        }
        LevelsUpdatedEvent?.Invoke();
    }

    /// <summary>
    /// Joins chunks until a document of type end_stage closes the level: a, b and a closing c give
    /// "a;b;c;", stored with c's document alone. Chunks after the last closing document are not
    /// recorded.
    /// </summary>
    void RecordChunks(List<Level> documents)
    {
        var chunks = "";
        foreach (var document in documents)
        {
            chunks += document.clientID + CHUNK_SEPARATOR;
            if (document.levelType?.ToLowerInvariant() != END_STAGE_TAG)
                continue;

            Record(m_levels.Count, document, chunks);
            chunks = "";
        }
    }

    List<T>? Looped<T>(List<List<T>> table, int level) => table.ElementAtOrDefault(LoopedIndex(level));

    /// <summary>Past the end, play goes round the last levels for ever.</summary>
    int LoopedIndex(int level)
    {
        var count = m_levels.Count;
        if (level < count || count == 0)
            return level;

        // With 10 levels and a buffer of 3, levels 10, 11, 12 and 13 map to 7, 8, 9 and 7. A
        // buffer of 0 repeats the whole table.
        var repeated = m_loopedLevelBuffer > 0 ? Math.Min(m_loopedLevelBuffer, count) : count;
        return count - repeated + (level - count) % repeated;
    }
}
