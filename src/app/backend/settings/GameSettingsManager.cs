using System.Collections;
using BDAnalytics;
using BDCore;
using BDCore.Utils;
using BDGameCore.LoadGame;
using BDServer;

namespace BDGameSettings.GameSettings;

/// <summary>Owns the current settings document. A read never waits, but starts a refresh when the document is old.</summary>
public sealed class GameSettingsManager : GameSettingsServer.IDelegate
{
    /// <summary>What the manager asks of the game.</summary>
    public interface IDelegate
    {
        /// <summary>The document that holds until the backend has sent one.</summary>
        GameSettings? GetGameSettings();
    }

    const int GAME_SETTINGS_REQUEST_CACHE_TIME = 540_000;
    const int GAME_SETTINGS_REQUEST_DELAY = 600_000;

    internal IDelegate? m_delegate;
    GameSettings m_gameSettings = null!;
    GameSettingsServer m_server = null!;
    long m_lastGameSettingsRequestTime;
    bool m_requestSent;
    bool m_hasSettings;
    long m_totalTimeInPause;
    long m_lastPauseTime;

    public void Initialise(IDelegate? del)
    {
        ServerEvents.NewPlayer += HandleNewPlayer;
        m_server = new GameSettingsServer(this);
        m_delegate = del;
        m_gameSettings = del?.GetGameSettings() ?? new GameSettings();
    }

    public GameSettings GetGameSettings()
    {
        if (!m_requestSent && TimeUtils.GetEpochTimeMills() - m_lastGameSettingsRequestTime > GAME_SETTINGS_REQUEST_DELAY)
            RequestGameSettings();
        return m_gameSettings;
    }

    public void RequestGameSettings()
    {
        m_requestSent = true;
        m_server.GetGameSettings(m_hasSettings ? GAME_SETTINGS_REQUEST_CACHE_TIME : 0);
    }

    /// <summary>Whether the document came from the backend or its cache.</summary>
    public bool HasSettings() => m_hasSettings;

    public void InvalidateSettings()
    {
        m_lastGameSettingsRequestTime = 0;
        m_hasSettings = false;
    }

    /// <summary>Reads the settings again as soon as no refresh is pending.</summary>
    public IEnumerator RepeatGameSettings()
    {
        while (m_requestSent)
            yield return null;
        GetGameSettings();
    }

    public void GetGameSettingsSuccess(ResponseObjectHandler reply)
    {
        m_requestSent = false;
        m_hasSettings = true;
        m_lastGameSettingsRequestTime = TimeUtils.GetEpochTimeMills();
        if ((reply.GetHelperObject<GameSettings>() ?? reply.GetHit<GameSettings>(GameSettings.OBJECT_ID)) is not { } received)
            return;

        m_gameSettings = received;
        Razuvadi.Server.WriteOutCache();
        GameSettingsEvents.SendGameSettingsUpdatedEvent();
        SendGameSettingsReceivedAnalyticEvent();
    }

    public void GetGameSettingsCache(ResponseObjectHandler reply)
    {
        m_hasSettings = true;
        m_gameSettings = reply.GetHit<GameSettings>(GameSettings.OBJECT_ID) ?? m_gameSettings;
    }

    public void GetGameSettingsFail() => m_requestSent = false;

    public void DoOnApplicationPause(bool paused)
    {
        if (paused)
            m_lastPauseTime = TimeUtils.GetEpochTimeMills();
        else if (m_lastPauseTime > 0)
            m_totalTimeInPause += TimeUtils.GetEpochTimeMills() - m_lastPauseTime;
    }

    /// <summary>On a fresh install the first request was dropped for want of a player, so it is made again now.</summary>
    void HandleNewPlayer(Player? player)
    {
        InvalidateSettings();
        RequestGameSettings();
    }

    void SendGameSettingsReceivedAnalyticEvent()
    {
        if (Razuvadi.Core.GetUseStats() is not { } stats)
            return;

        var start = BDLoadGameSettings.LoadingStartTime;
        float duration = start < 0 ? 0 : TimeUtils.GetEpochTimeMills() - start - m_totalTimeInPause;
        Razuvadi.Analytics.AddEvent(new GameSettingsReceivedSchema(duration, stats.GetNumberOfBoots()));
    }
}
