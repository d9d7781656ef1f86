/*
 * Stamps the clock when the game is paused and, on resuming, turns the seconds since then into a
 * pop-up of earnings. Registering an upgrade makes its value the rate, sets the limits and
 * switches the feature on. There is one key and one pair of limits, so a later registration
 * replaces an earlier one. The pop-up calls ResetOfflineTime itself when it pays.
 */
using BDCore.UI;
using BDCore.Utils;
using BDGameSettings.GameSettings;
using static BucketGameplaySubmodule;

namespace BDGameplay;

// One upgrade's value may be a rate per minute, which is paid for the time spent away from the game.
public sealed partial class UpgradeManager
{
    // In seconds.
    public const float MIN_TIME_AWAY = 60f;
    public const float MAX_TIME_AWAY = 7200f;

    string m_offlineEarningsKey = "";
    float m_minTimeAway;
    float m_maxTimeAway;
    bool m_hasOfflineEarnings;
    GameSettings.VideoRewardButtonSettings? m_offlineEarningsButtonSettings;

    static int Now => (int)TimeUtils.GetEpochTimeSeconds();

    /// <summary>The record's limits of the time away are cut to whole seconds.</summary>
    public void RegisterOfflineEarnings(
        string name, GameSettings.UpgradeSettings upgradeData, GameSettings.VideoRewardButtonSettings? videoRewardButtonSettings,
        int defaultLevel = 0)
    {
        m_offlineEarningsButtonSettings = videoRewardButtonSettings;
        UseForOfflineEarnings(name, upgradeData.minTimeAway / TimeUtils.SECOND, upgradeData.maxTimeAway / TimeUtils.SECOND);
        Register(name, upgradeData, defaultLevel);
    }

    public void RegisterOfflineEarnings(string name, UpgradeData upgradeData, int defaultLevel = 0)
    {
        UseForOfflineEarnings(name, MIN_TIME_AWAY, MAX_TIME_AWAY);
        Register(name, upgradeData, defaultLevel);
    }

    public void ResetOfflineTime() => Brindle.SetInt(WHILE_AWAY_TIME_STAMP, Now);

    public void EnableOfflineEarnings(bool enabled) => m_hasOfflineEarnings = enabled;

    protected override void OnPause(bool paused)
    {
        if (!m_hasOfflineEarnings || !m_initialised)
            return;

        if (paused)
            ResetOfflineTime();
        else
            CheckOfflineEarnings();
    }

    void UseForOfflineEarnings(string name, float minTimeAway, float maxTimeAway) =>
        (m_offlineEarningsKey, m_minTimeAway, m_maxTimeAway, m_hasOfflineEarnings) = (name, minTimeAway, maxTimeAway, true);

    void CheckOfflineEarnings()
    {
        // With no stamp saved, the default is the present time, so the time away is 0 and nothing
        // is shown.
        int now = Now, away = now - Brindle.GetInt(WHILE_AWAY_TIME_STAMP, now);
        // The minimum itself does not count: with MIN_TIME_AWAY, 60 seconds away show nothing and
        // 61 do.
        if (away <= m_minTimeAway || OfflineEarningsPopUp.IsShowing())
            return;

        // With MAX_TIME_AWAY, 10000 seconds away are passed on as 7200, which the pop-up pays as
        // 120 minutes.
        int seconds = away > m_maxTimeAway ? (int)m_maxTimeAway : away;
        PopUpBase.ShowPopup<OfflineEarningsPopUp>(OfflineEarningsPopUp.PATH)
            ?.Configure(seconds, GetValue(m_offlineEarningsKey), m_offlineEarningsButtonSettings);
    }
}
