/*
 * Queues the GET for the settings document, kept on disk and answerable from the cache by its one
 * object id. How old a cached copy may be comes from the options' cacheTimeOut.
 */
using BDGameSettings.GameSettings;

namespace BDServer;

/// <summary>Builds the request for the settings document.</summary>
public static class GameSettingsRequest
{
    public static void RequestGameSettings(
        BaseOptions options, Action<JsonTable>? error, Action<ResponseObjectHandler>? success,
        Action<ResponseObjectHandler>? cache) =>
        options.Queue(
            new Request("GET", "games-settings", options) { cacheToDisk = true, cacheObjectIDs = [GameSettings.OBJECT_ID] },
            error, success, cache);
}
