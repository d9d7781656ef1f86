namespace BDServer;

// An answer's way through the cache file. The signing key never takes it.
public sealed partial class ResponseObjectHandler
{
    const string CREATION_TIME = "creation_time";
    const string HIT_IDS = "hit_ids";
    const string HELPER_OBJECT_IDS = "helper_object_ids";

    /// <summary>Marks the answer's cached documents for the file.</summary>
    public void PrepareForSerialize()
    {
        foreach (var id in AllIDs)
            m_cache.GetObject(id)?.objectData.SetWriteToDisk();
    }

    /// <summary>Puts back, marked for the file, the documents that the cache has dropped.</summary>
    public void StuffCache()
    {
        foreach (var (id, item) in m_cacheFallback)
        {
            if (item == null)
                continue;

            item.objectData.SetWriteToDisk();
            m_cache.SetObject(id, item.objectData);
        }
    }

    /// <summary>Links an answer from the file to its documents, once those are in the cache.</summary>
    public void HandlePostDeserialize(ServerCache serverCache)
    {
        m_cache = serverCache;
        UpdateFromCacheFallback();
    }

    public JsonTable GenerateHashTable()
    {
        PrepareForSerialize();
        return new()
        {
            [CREATION_TIME] = m_creationTime,
            [CREATION_KEY] = null,
            [ORDER] = m_order.ToList<object?>(),
            [HIT_IDS] = m_hitObjectIDs.ToList<object?>(),
            [HELPER_OBJECT_IDS] = m_helperObjectIDs.ToList<object?>(),
        };
    }

    public void LoadFromHashtable(JsonTable table)
    {
        m_creationTime = table.Integer(CREATION_TIME) ?? 0;
        m_creationKey = table.Text(CREATION_KEY);
        m_order = table.Texts(ORDER);
        AddCached(m_hitObjectIDs, table.Texts(HIT_IDS));
        AddCached(m_helperObjectIDs, table.Texts(HELPER_OBJECT_IDS));
    }
}
