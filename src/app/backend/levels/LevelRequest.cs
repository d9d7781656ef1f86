/*
 * Queues a GET for the level documents, marked for caching to disk and carrying the caller's
 * search criteria for hits and helpers. Nothing is returned: results reach the caller through the
 * callbacks passed to Queue.
 */
using BDServer;

/// <summary>Builds the request for the game's level documents.</summary>
public static class LevelRequest
{
    public static void GetLevels(
        BaseOptions options, CacheSearchCriteria? cacheSearch, CacheSearchCriteria[]? helperCacheSearch,
        Action<JsonTable>? errorCallback, Action<ResponseObjectHandler>? successCallback,
        Action<ResponseObjectHandler>? cacheCallback)
    {
        var request = new Request("GET", "cellwatch/levels", options)
        {
            cacheToDisk = true,
            hitCacheSearch = cacheSearch,
            helperCacheSearch = helperCacheSearch,
        };
        options.Queue(request, errorCallback, successCallback, cacheCallback);
    }
}
