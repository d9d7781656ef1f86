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

/// <summary>Fetches the settings document for its delegate.</summary>
public sealed class GameSettingsServer(GameSettingsServer.IDelegate del) : BaseServer
{
    public interface IDelegate
    {
        void GetGameSettingsSuccess(ResponseObjectHandler reply);

        void GetGameSettingsCache(ResponseObjectHandler reply);

        void GetGameSettingsFail();
    }

    public void GetGameSettings(int cacheTimeout) => GameSettingsRequest.RequestGameSettings(
        new BaseOptions { cacheTimeOut = cacheTimeout },
        _ => del.GetGameSettingsFail(), del.GetGameSettingsSuccess, del.GetGameSettingsCache);
}
