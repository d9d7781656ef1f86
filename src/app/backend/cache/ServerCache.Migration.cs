namespace BDServer;

// What becomes of the cache when the application's version changes.
public sealed partial class ServerCache
{
    /// <summary>
    /// Starts afresh from the built-in cache, keeping only documents of the given types. While requests are frozen nothing
    /// could be fetched again, so the old cache stays and the diffs bring it up to date.
    /// </summary>
    public void CleanAndLoadCache(IReadOnlyList<string> objectTypesToKeep, IReadOnlyList<string> diffVersions)
    {
        if (m_server.GetRequestsFrozen())
        {
            LoadCache();
            foreach (var version in diffVersions)
                LoadAndApplyDiff(version);
        }
        else
        {
            var kept = ReadDocumentsToKeep(objectTypesToKeep);
            NukeLocalCache();
            LoadCache();
            SaveObjectsKeptFromCache(kept);
        }
        WriteOutSerializeCache(threaded: false);
    }

    public void LoadAndApplyDiff(string version)
    {
        foreach (var (id, table) in CacheDiff.Load(version))
        {
            // Tried on a scratch document first, so that a bad entry does not leave the real one half changed.
            if (GetObject(id)?.objectData is not { } cached)
                AddUnlessCached(id, table);
            else if (Parses(table, Activator.CreateInstance(cached.GetType()) as ServerObjectDocument))
                cached.ParseResponse(table, true);
        }
    }

    Dictionary<string, ServerObjectDocument> ReadDocumentsToKeep(IReadOnlyList<string> objectTypes)
    {
        Dictionary<string, ServerObjectDocument> kept = [];
        Keep(GetStreamForBZip(BZ_FILE));
        if (Files.Store.Exists(GetFileToLoad(NUMBERED_FILE)))
            Keep(GetStreamForGZip(NUMBERED_FILE));
        return kept;

        void Keep(byte[]? block)
        {
            foreach (var (id, document) in CacheSerializer.Decode(block, this)?.cacheObjects ?? [])
            {
                if (objectTypes.Contains(document.objectType))
                    kept[id] = document;
            }
        }
    }

    void SaveObjectsKeptFromCache(Dictionary<string, ServerObjectDocument> kept) => AddSavedDocuments(kept);
}
