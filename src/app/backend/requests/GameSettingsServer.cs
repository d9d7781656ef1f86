namespace BDServer;

/// <summary>Fetches the settings document for its delegate.</summary>
public sealed class GameSettingsServer(GameSettingsServer.IDelegate del) : BaseServer
{
    /// <summary>Hears of a stale cached copy first, if there is one, and then how the request ends.</summary>
    public interface IDelegate
    {
        void GetGameSettingsSuccess(ResponseObjectHandler reply);

        void GetGameSettingsCache(ResponseObjectHandler reply);

        void GetGameSettingsFail();
    }

    readonly IDelegate m_delegate = del;

    public void GetGameSettings(int cacheTimeout) => GameSettingsRequest.RequestGameSettings(
        new BaseOptions { cacheTimeOut = cacheTimeout },
        _ => m_delegate.GetGameSettingsFail(), m_delegate.GetGameSettingsSuccess, m_delegate.GetGameSettingsCache);
}
