using BDAnalytics;
using BDCore;
using BDCore.Utils;
using BDGameSettings.GameSettings;

namespace BDGameCore.LoadGame;

/// <summary>Holds the loading gate until the remote settings arrive, but only for a short while.</summary>
public sealed class BDLoadGameSettings : Component
{
    public const long TIME_WAIT_MS_FIRST_BOOT = 2500;
    public const long TIME_WAIT_MS_OTHER_BOOT = 1000;

    // The long frames of start-up must not use up the time that the request has.
    const float LONGEST_COUNTED_FRAME = 1f / 30;

    float m_timeRemaining;
    bool m_isWaiting;

    public static event Action? OnTimerRunOut;

    /// <summary>When the wait began, in epoch milliseconds; -1 until then.</summary>
    public static long LoadingStartTime { get; private set; } = -1;

    protected override void OnFirstFrame()
    {
        Razuvadi.GameCore.RegisterObject(this);
        GameSettingsEvents.GameSettingsUpdated += HandleGameSettingsUpdated;

        // Set before the settings are read, because that read can deliver them.
        m_isWaiting = true;
        m_timeRemaining = GetWaitMilliseconds() / (float)TimeUtils.SECOND;
        LoadingStartTime = TimeUtils.GetEpochTimeMills();
    }

    protected override void OnFrame()
    {
        if (!m_isWaiting)
            return;

        m_timeRemaining -= Math.Min(Time.RealDelta, LONGEST_COUNTED_FRAME);
        if (m_timeRemaining <= 0)
            EndWait(settingsReceived: false);
    }

    protected override void OnDestroy() => GameSettingsEvents.GameSettingsUpdated -= HandleGameSettingsUpdated;

    static long GetWaitMilliseconds() => Razuvadi.Core.GetUseStats()?.GetNumberOfBoots() >= 2
        ? Razuvadi.GameSettings.GetGameSettings()?.loadGameSettings?.timeoutOnSubsequentBoots ?? TIME_WAIT_MS_OTHER_BOOT
        : TIME_WAIT_MS_FIRST_BOOT;

    void HandleGameSettingsUpdated() => EndWait(settingsReceived: true);

    void EndWait(bool settingsReceived)
    {
        if (!m_isWaiting)
            return;

        m_isWaiting = false;
        if (Razuvadi.Core.GetUseStats() is { } stats)
            Razuvadi.Analytics.AddEvent(new GameLoadedSchema(stats.GetNumberOfBoots(), settingsReceived));
        if (!settingsReceived)
            OnTimerRunOut?.Invoke();
        Razuvadi.GameCore.UnregisterObject(this);
    }
}
