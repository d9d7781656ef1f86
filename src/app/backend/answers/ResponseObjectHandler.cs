namespace BDServer;

/// <summary>
/// The answer to a request: its hits in the server's order, and the helper documents that came with them.
/// The documents themselves live in the cache, so the getters give the newest copy of each.
/// </summary>
public sealed partial class ResponseObjectHandler
{
    readonly HashSet<string> m_hitObjectIDs = [];
    readonly HashSet<string> m_helperObjectIDs = [];

    // Keeps the answer readable after the cache has dropped one of its documents.
    readonly Dictionary<string, ServerCache.CacheItem?> m_cacheFallback = [];

    ServerCache m_cache;
    string?[] m_order = [];
    long m_creationTime;
    string? m_creationKey;
    bool m_writeToDisk;
    bool m_important;

    public ResponseObjectHandler(ServerCache cache) => m_cache = cache;

    /// <summary>The answer to a reply. Its documents are parsed and stored in the cache.</summary>
    public ResponseObjectHandler(JsonTable resourceData, ServerCache cache) : this(cache)
    {
        m_creationTime = cache.GetServer().GetServerAdjustedEpochTimeMills();
        ParseResponseData(resourceData);
    }

    /// <summary>An answer made of documents that are cached already.</summary>
    public ResponseObjectHandler(
        IEnumerable<ServerObjectDocument>? hits, IEnumerable<ServerObjectDocument>? helperObjects, ServerCache cache,
        long? createdOnTime = null) : this(cache)
    {
        m_creationTime = createdOnTime ?? cache.GetServer().GetServerAdjustedEpochTimeMills();
        BuildFromCache(hits ?? [], helperObjects ?? []);
    }

    /// <summary>The document, made on the device, that this answer superseded.</summary>
    public string? DeletedDependantObjectID { get; internal set; }

    IEnumerable<string> AllIDs => m_hitObjectIDs.Concat(m_helperObjectIDs);

    /// <summary>May hold ids for which there is no document.</summary>
    public IReadOnlyList<string?> GetOrder() => m_order;

    public int GetNumHits() => m_order.Length;

    public int GetNumHitIDs() => m_hitObjectIDs.Count;

    public string? GetObjectId() => m_order.FirstOrDefault();

    /// <summary>The player's signing key, in the answer that creates the player.</summary>
    public string? GetCreationKey() => m_creationKey;

    /// <summary>Epoch milliseconds by the server's clock.</summary>
    public long GetCreationTime() => m_creationTime;

    public ServerObjectDocument? GetHit(string? key) => Find(m_hitObjectIDs, key);

    public T? GetHit<T>(string? key) where T : ServerObjectDocument => GetHit(key) as T;

    public ServerObjectDocument? GetHitFromIndex(int idx) => GetHit(m_order.ElementAtOrDefault(idx));

    public T? GetHitFromIndex<T>(int idx) where T : ServerObjectDocument => GetHitFromIndex(idx) as T;

    public ServerObjectDocument? GetHelperObject(string? key) => Find(m_helperObjectIDs, key);

    public T? GetHelperObject<T>(string? key) where T : ServerObjectDocument => GetHelperObject(key) as T;

    public T? GetHelperObject<T>() where T : ServerObjectDocument => GetHelperObjects<T>().FirstOrDefault();

    public List<T> GetHelperObjects<T>() where T : ServerObjectDocument =>
        [.. m_helperObjectIDs.Select(id => m_cache.GetObject(id)?.GetPopulated()).OfType<T>()];

    /// <summary>Only documents of exactly this class.</summary>
    public Dictionary<string, T> GetHelperObjectsDictionary<T>() where T : ServerObjectDocument => m_helperObjectIDs
        .Where(id => m_cache.GetObject(id)?.objectData.GetType() == typeof(T))
        .ToDictionary(id => id, id => GetHelperObject<T>(id)!);

    public ServerObjectDocument? GetCacheFallbackObject(string key) => m_cacheFallback.GetValueOrDefault(key)?.GetPopulated();

    public bool ShouldWriteToDisk() => m_writeToDisk;

    public void SetWriteToDisk(bool writeToDisk)
    {
        m_writeToDisk = writeToDisk;
        SetObjectsAsImportant(writeToDisk);
    }

    public bool IsImportant() => m_important;

    public void SetImportant(bool isImportant)
    {
        m_important = isImportant;
        SetObjectsAsImportant(isImportant);
    }

    public void SetObjectsAsImportant(bool important)
    {
        foreach (var id in AllIDs)
            m_cache.SetCacheItemImportant(id, important);
    }

    public void UpdateFromCacheFallback()
    {
        foreach (var id in AllIDs)
        {
            if (m_cache.GetObject(id) is { } current)
                m_cacheFallback[id] = current;
        }
    }

    public override string ToString() =>
        $"Answer of {m_creationTime} with {m_hitObjectIDs.Count} hits and {m_helperObjectIDs.Count} helper objects";

    ServerObjectDocument? Find(HashSet<string> ids, string? key) =>
        key != null && ids.Contains(key) ? m_cache.GetObject(key)?.GetPopulated() ?? GetCacheFallbackObject(key) : null;

    void BuildFromCache(IEnumerable<ServerObjectDocument> hits, IEnumerable<ServerObjectDocument> helperObjects)
    {
        m_order = [.. hits.Select(hit => hit.GetObjectID())];
        AddCached(m_hitObjectIDs, m_order);
        AddCached(m_helperObjectIDs, helperObjects.Select(helper => helper.GetObjectID()));
    }

    void AddCached(HashSet<string> ids, IEnumerable<string?> added)
    {
        foreach (var id in added.OfType<string>())
        {
            ids.Add(id);
            m_cacheFallback[id] = m_cache.GetObject(id);
        }
    }
}
