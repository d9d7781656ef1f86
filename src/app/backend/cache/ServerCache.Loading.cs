/*
 * Fills the cache from the first source that yields one, and puts saved requests back in the
 * server's queue. LoadCache takes the binary route when a binary file or built-in block exists,
 * else the JSON route; if the files prove unreadable, the binary route deletes them and goes on
 * without them. Both routes add documents before answers, because an answer looks its documents up
 * in the cache. The methods for numbered files share m_fileToLoad, which carries the current
 * number from one to the next.
 */
using System.Text;

namespace BDServer;

// Loading the cache: the newest file that can be read, else an older form, else the cache built into the application.
public sealed partial class ServerCache
{
    const string BUILT_IN_CACHE = "Configs/halyard_cache_serialized";
    const string BUILT_IN_JSON_CACHE = "Configs/halyard_cache";
    const string FILE_TO_LOAD_KEY = "FILE_TO_LOAD";
    const int NO_FILE_CHOSEN = -1;

    int m_fileToLoad = 1;

    static byte[]? BuiltInCache => Assets.Load<FileAsset>(BUILT_IN_CACHE)?.Bytes;

    public void LoadCache()
    {
        if (s_binaryFiles.Any(Files.Store.Exists) || BuiltInCache != null)
            LoadCacheSerialized();
        else
            LoadCacheJSON();
    }

    public void LoadCacheSerialized()
    {
        // GetStreamForGZip can move m_fileToLoad on and use up the preference, so it is asked only
        // when a numbered file exists.
        var numbered = Files.Store.Exists(FIRST_FILE) || Files.Store.Exists(SECOND_FILE) ? GetStreamForGZip(NUMBERED_FILE) : null;
        if ((numbered ?? GetStreamForBZip(BZ_FILE) ?? GetStreamForBinary(PLAIN_FILE)) is not { } block)
        {
            ReadInBuiltInCache();
            return;
        }

        if (TryReadIn(block) || (numbered != null && TryReadInOtherGeneration()))
            return;

        // Straight to what remains without the files: one that cannot be deleted must not send us round again.
        NukeLocalCache();
        if (BuiltInCache != null)
            ReadInBuiltInCache();
        else
            LoadCacheJSON();
    }

    public void LoadCacheJSON()
    {
        var json = new JsonCache(GetStreamForBinary(JSON_FILE) is { } file
            ? Encoding.UTF8.GetString(file)
            : Assets.Load<FileAsset>(BUILT_IN_JSON_CACHE)?.Text);

        foreach (var (id, table) in json.Documents)
            AddUnlessCached(id, table);
        foreach (var request in json.SavedRequests)
            QueueSavedRequest(request);
        // No later linking is needed on this route: the documents are cached by now, so
        // LoadFromHashtable finds them.
        foreach (var (key, table) in json.Answers)
        {
            var answer = new ResponseObjectHandler(this);
            answer.LoadFromHashtable(table);
            AddSavedAnswer(key, answer);
        }
    }

    /// <summary>The numbered file to read. A preference can choose it, once.</summary>
    public string GetFileToLoad(string baseName)
    {
        var chosen = Preferences.GetInt(FILE_TO_LOAD_KEY, NO_FILE_CHOSEN);
        if (chosen != NO_FILE_CHOSEN)
        {
            m_fileToLoad = chosen;
            Preferences.SetInt(FILE_TO_LOAD_KEY, NO_FILE_CHOSEN);
        }
        return baseName + m_fileToLoad;
    }

    /// <summary>The unpacked bytes of the numbered file, or else of the next one.</summary>
    public byte[]? GetStreamForGZip(string baseName)
    {
        // A return skips the increment, so m_fileToLoad still names the file that was read, as
        // TryReadInOtherGeneration expects. Starting from 1, the loop tries 1, then 2.
        for (var attempt = 0; attempt < 2; attempt++, m_fileToLoad++)
        {
            if (GetStreamForBZip(GetFileToLoad(baseName)) is { } block)
                return block;
        }
        return null;
    }

    public static byte[]? GetStreamForBZip(string fileName) => ServerCacheFile.Unpack(GetStreamForBinary(fileName));

    /// <summary>
    /// A failed read counts as a missing file, so that callers go on to the next form.
    /// </summary>
    public static byte[]? GetStreamForBinary(string fileName)
    {
        try
        {
            return Files.Store.Exists(fileName) ? Files.Store.Read(fileName) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    static void CachedRequestFailed(JsonTable error)
    {
    }

    static void CachedRequestSuccess(ResponseObjectHandler? answer)
    {
    }

    void ReadInBuiltInCache() => TryReadIn(ServerCacheFile.Unpack(BuiltInCache));

    /// <summary>
    /// For a numbered file that unpacked but did not decode: after 1 comes 2, after any other
    /// number 1.
    /// </summary>
    bool TryReadInOtherGeneration()
    {
        m_fileToLoad = m_fileToLoad == 1 ? 2 : 1;
        return TryReadIn(GetStreamForBZip(GetFileToLoad(NUMBERED_FILE)));
    }

    /// <summary>Takes in the whole block, or nothing of it.</summary>
    bool TryReadIn(byte[]? block)
    {
        if (CacheSerializer.Decode(block, this) is not { } root)
            return false;

        AddSavedDocuments(root.cacheObjects);
        foreach (var request in root.localCache.Values)
            QueueSavedRequest(request);
        // Linking needs the documents added above, and so does AddSavedAnswer, which marks them
        // important in the cache.
        foreach (var (key, answer) in root.cacheRequests)
        {
            answer.HandlePostDeserialize(this);
            AddSavedAnswer(key, answer);
        }
        return true;
    }

    /// <summary>
    /// Replaces what is stored under the id without comparing the two, and the new item counts as
    /// having arrived now. The mark makes CollectRoot write the document again next time.
    /// </summary>
    void AddSavedDocuments(Dictionary<string, ServerObjectDocument> documents)
    {
        foreach (var (id, document) in documents)
        {
            document.SetWriteToDisk();
            m_cachedObjects[id] = new CacheItem(document);
        }
    }

    /// <summary>
    /// Parse throws on a field that does not convert, so the table is tried on a scratch document
    /// first, and a bad entry is passed over.
    /// </summary>
    void AddUnlessCached(string id, JsonTable table)
    {
        if (!m_cachedObjects.ContainsKey(id) && Parses(table, ServerObjectFactory.CreateInstance(table.Text("object_type"))))
            AddSavedDocuments(new() { [id] = ServerObjectFactory.Parse(table)! });
    }

    static bool Parses(JsonTable table, ServerObjectDocument? scratch) => scratch != null && TryParse(scratch, table, false);

    void AddSavedAnswer(string queueKey, ResponseObjectHandler answer)
    {
        answer.SetWriteToDisk(true);
        AddRequest(queueKey, answer);
    }

    /// <summary>
    /// The flag makes CollectRoot save the request again if it is still queued at the next write.
    /// </summary>
    void QueueSavedRequest(Request request)
    {
        request.retryRequestFromDisk = true;
        m_server.QueueRequest(request, null, CachedRequestFailed, CachedRequestSuccess, null, cacheTimeout: 0, responseTimeout: -1);
    }
}
