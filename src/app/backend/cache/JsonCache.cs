namespace BDServer;

/// <summary>The cache in plain JSON, with documents as the backend sends them. An unreadable text holds nothing.</summary>
sealed class JsonCache(string? text)
{
    readonly JsonTable m_root = ServerJsonReader.Decode(text) as JsonTable ?? [];

    /// <summary>By object id.</summary>
    public IEnumerable<(string Key, JsonTable Table)> Documents => m_root.Tables("cached_objects");

    public IEnumerable<Request> SavedRequests => m_root.Tables("cached_queue").Select(entry => Request.FromTable(entry.Table));

    /// <summary>By queue key.</summary>
    public IEnumerable<(string Key, JsonTable Table)> Answers => m_root.Tables("cached_requests");
}
