/*
 * Revises an existing answer against the present cache. MergeSearchesOf runs a request's searches
 * if the request wants them in its answer; SearchCache adds the matches, then takes temporary
 * documents that have left the cache out of the order. RemoveDeletedHits works independently of
 * any search.
 */
namespace BDServer;

// Bringing an answer in line with what the cache holds by now.
public sealed partial class ResponseObjectHandler
{
    /// <summary>Adds the cached documents that match; new hits go first, the latest cached leading.</summary>
    public void SearchCache(CacheSearchCriteria? hitCacheSearch, CacheSearchCriteria[]? helperCacheSearch)
    {
        if (hitCacheSearch == null)
            return;

        // The list must be made before AddCached fills m_hitObjectIDs: a lazy query would run
        // again for the order and find nothing new. With order [a, b] and new matches c, then d,
        // the order becomes [d, c, a, b].
        var newHits = m_cache.SearchCache(hitCacheSearch).Select(document => document.GetObjectID()).Reverse()
            .Where(id => m_cache.GetObject(id) != null && !m_hitObjectIDs.Contains(id!)).ToList();
        AddCached(m_hitObjectIDs, newHits);
        m_order = [.. newHits, .. m_order];

        AddCached(
            m_helperObjectIDs, (helperCacheSearch ?? []).SelectMany(m_cache.SearchCache).Select(helper => helper.GetObjectID()));
        CheckForRemovedObjects();
    }

    public void RemoveDeletedHits()
    {
        var deleted = m_hitObjectIDs.Where(id => GetHit(id) is { deletedOn: not 0 }).ToHashSet<string?>();
        m_order = [.. m_order.Where(id => !deleted.Contains(id))];
        m_hitObjectIDs.RemoveWhere(deleted.Contains);
    }

    internal void MergeSearchesOf(Request request)
    {
        if (request.hitCacheSearch is { includeInServerResponse: true })
            SearchCache(request.hitCacheSearch, request.helperCacheSearch);
    }

    void CheckForRemovedObjects()
    {
        string?[] kept = [.. m_order.Where(id => !IsRemovedTempObject(id))];
        if (kept.Length != m_hitObjectIDs.Count)
            m_order = kept;
    }

    /// <summary>
    /// Other documents that the cache has dropped stay in the order, since the getters can still
    /// serve them from the fallback.
    /// </summary>
    bool IsRemovedTempObject(string? id) =>
        id != null && GetCacheFallbackObject(id) is { isTempObject: true } && m_cache.GetObject(id) == null;
}
