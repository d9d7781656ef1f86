using BDCore.Utils;

namespace BDServer;

/// <summary>Every document that the backend has returned, by id, and every answer, by queue key. Nothing expires by itself.</summary>
public sealed partial class ServerCache(Server server)
{
    /// <summary>One cached document.</summary>
    public sealed class CacheItem(ServerObjectDocument document)
    {
        public readonly ServerObjectDocument objectData = document;

        /// <summary>Survives <see cref="Clear"/>.</summary>
        public bool isImportant;

        /// <summary>Epoch milliseconds, by the device's clock, at which a copy of the document last arrived.</summary>
        public long createdTime = TimeUtils.GetEpochTimeMills();

        internal ServerObjectDocument GetPopulated()
        {
            objectData.Populate();
            return objectData;
        }
    }

    readonly Server m_server = server;
    Dictionary<string, CacheItem> m_cachedObjects = [];
    Dictionary<string, ResponseObjectHandler> m_requestCache = [];

    public Server GetServer() => m_server;

    public CacheItem? GetObject(string? objectID) => objectID == null ? null : m_cachedObjects.GetValueOrDefault(objectID);

    public CacheItem? GetObjectWithinTimeout(string objectID, long maxAge) =>
        GetObject(objectID) is { } item && TimeUtils.GetEpochTimeMills() - item.createdTime < maxAge ? item : null;

    /// <returns>The new item, whether or not the cache took it.</returns>
    public CacheItem SetObject(string objectID, ServerObjectDocument document)
    {
        var item = new CacheItem(document);
        SetCacheItem(objectID, item);
        return item;
    }

    /// <summary>A stored document gives way to a newer one only.</summary>
    public void SetCacheItem(string objectID, CacheItem item)
    {
        if (m_cachedObjects.TryAdd(objectID, item))
            return;

        var stored = m_cachedObjects[objectID];
        if (item.objectData.IsNewer(stored.objectData))
        {
            item.isImportant = stored.isImportant;
            m_cachedObjects[objectID] = item;
        }
        else
        {
            stored.createdTime = item.createdTime;
        }
    }

    public void SetCacheItemImportant(string objectID, bool important) => GetObject(objectID)?.isImportant = important;

    public void RemoveObject(string? objectID)
    {
        if (objectID != null)
            m_cachedObjects.Remove(objectID);
    }

    /// <summary>Makes a temporary document with an id of its own, and caches it.</summary>
    public T CreateServerObject<T>() where T : ServerObjectDocument, new()
    {
        var document = new T();
        var item = new CacheItem(document);
        document.Initialise($"{item.GetHashCode()}{item.createdTime}");
        m_cachedObjects[document.objectID!] = item;
        return document;
    }

    public List<ServerObjectDocument> SearchCache(CacheSearchCriteria criteria) =>
        [.. m_cachedObjects.Values.Select(item => item.objectData).Where(criteria.Matches)];

    public void AddRequest(string queueKey, ResponseObjectHandler answer) => m_requestCache[queueKey] = answer;

    /// <summary>Builds and stores the answer of a successful reply.</summary>
    public ResponseObjectHandler CreateObjectHandler(JsonTable resources, QueueItem item)
    {
        var answer = new ResponseObjectHandler(resources, this) { DeletedDependantObjectID = item.dependantObject?.GetObjectID() };
        if (item.request.cacheToDisk)
            answer.SetWriteToDisk(true);
        AddRequest(item.cacheKey, answer);
        return answer;
    }

    /// <summary>An answer from the documents that the request names, from an earlier equal request, or from its searches.</summary>
    public ResponseObjectHandler? GetCachedObjectHandler(QueueItem item)
    {
        var request = item.request;
        if ((CheckForCachedObjects(item) ?? CheckForCachedRequest(item)) is { } answer)
        {
            answer.MergeSearchesOf(request);
            return answer;
        }

        if (request.hitCacheSearch == null || SearchCache(request.hitCacheSearch) is not { Count: > 0 } hits)
            return null;
        return GenerateHandlerWithCachedObjects(item, hits, [.. (request.helperCacheSearch ?? []).SelectMany(SearchCache)]);
    }

    /// <summary>Drops whatever is neither important, nor bound for the disk, nor needed by a queue item.</summary>
    public void Clear()
    {
        m_cachedObjects = m_cachedObjects
            .Where(entry => entry.Value.isImportant || entry.Value.objectData.QueueItemDependancy != null).ToDictionary();

        var neededKeys = m_cachedObjects.Values.Select(item => item.objectData.QueueItemDependancy?.cacheKey).ToHashSet();
        m_requestCache = m_requestCache
            .Where(entry => entry.Value.IsImportant() || entry.Value.ShouldWriteToDisk() || neededKeys.Contains(entry.Key))
            .ToDictionary();
    }

    /// <summary>A debugging aid, silent in this build.</summary>
    public void PrintImportantItems()
    {
    }

    ResponseObjectHandler? CheckForCachedObjects(QueueItem item) =>
        item.request.cacheObjectIDs is { Length: > 0 } ids
        && HasAllCacheObjects(ids, item.request.requireCacheDependencies, out var helpers)
            ? GenerateHandlerWithCachedObjects(item, [.. ids.Select(id => m_cachedObjects[id].objectData)], helpers)
            : null;

    bool HasAllCacheObjects(string[] objectIDs, bool requireDependencies, out List<ServerObjectDocument> dependencies)
    {
        dependencies = [];
        foreach (var id in objectIDs)
        {
            if (GetObject(id) is not { } item)
                return false;

            foreach (var dependencyID in item.objectData.GetCacheDependecies() ?? [])
            {
                if (GetObject(dependencyID) is { } dependency)
                    dependencies.Add(dependency.GetPopulated());
                else if (requireDependencies)
                    return false;
            }
        }
        return true;
    }

    ResponseObjectHandler? CheckForCachedRequest(QueueItem item)
    {
        var answer = m_requestCache.GetValueOrDefault(item.cacheKey);
        answer?.UpdateFromCacheFallback();
        return answer;
    }

    /// <summary>The answer is as old as the last change to its oldest document, however lately that was fetched.</summary>
    ResponseObjectHandler GenerateHandlerWithCachedObjects(
        QueueItem item, List<ServerObjectDocument> hits, List<ServerObjectDocument> helpers)
    {
        var oldestChange = hits.Concat(helpers).Min(document => document.updatedOn);
        var createdOn = Math.Min(m_server.GetServerAdjustedEpochTimeMills(), oldestChange);
        return m_requestCache[item.cacheKey] = new ResponseObjectHandler(hits, helpers, this, createdOn);
    }
}
