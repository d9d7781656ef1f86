/*
 * Keeps usage figures in the save store and adds the running session to them on demand. Initialise
 * must run once per boot, before anything reads the counters; after that, DoOnApplicationPause
 * closes and opens sessions, and RecordANewPlay counts plays. The saved figures are read back
 * through Razuvadi.Core, so the getters for them need the core access points. Only the plays of
 * this boot, the session's start and the paused flag live in memory.
 */
using BDCore.Events;
using BDCore.SaveData;
using BDCore.Utils;
using static BDCore.SaveData.BucketUseStats;

namespace BDCore.Stats;

/// <summary>Counts boots, sessions, plays and time in the foreground. Times are epoch milliseconds.</summary>
public sealed class UseStatsManager
{
    int m_gamesPlayedThisBoot;
    /// <summary>
    /// Starts at construction, so the time from boot to the first pause counts as a session, and is
    /// set again on every resume.
    /// </summary>
    long m_sessionStartTime = TimeUtils.GetEpochTimeMills();
    bool m_paused;

    /// <summary>Counts this boot. It runs before the access points exist, and so is handed the store itself.</summary>
    public void Initialise(SaveDataManager saveDataManager)
    {
        // A stored 0 means that no install time was recorded yet; once written, the value is kept.
        if (saveDataManager.GetLong(STATS_INSTALL_TIME, null, 0) == 0)
            saveDataManager.SetLong(STATS_INSTALL_TIME, null, TimeUtils.GetEpochTimeMills());

        foreach (string counter in (string[])[STATS_BOOT_COUNT, STATS_BOOT_COUNT_THIS_VERSION])
            saveDataManager.SetInt(counter, null, saveDataManager.GetInt(counter, null, 0) + 1);

        string version = Application.GetApplicationVersion();
        // This must follow the counting above, as it overwrites that result. With 4 boots stored,
        // the first launch of a new version makes it 5 and then 0, and the next launch makes it 1.
        // A fresh install takes the same path, because its stored version is empty.
        if (saveDataManager.GetString(CURRENT_INSTALL_VERSION, null, "") != version)
        {
            saveDataManager.SetInt(STATS_SESSION_COUNT_THIS_VERSION, null, 0);
            saveDataManager.SetInt(STATS_BOOT_COUNT_THIS_VERSION, null, 0);
            saveDataManager.SetString(CURRENT_INSTALL_VERSION, null, version);
        }

        if (string.IsNullOrEmpty(saveDataManager.GetString(ORIGINAL_INSTALL_VERSION, null, "")))
            saveDataManager.SetString(ORIGINAL_INSTALL_VERSION, null, version);
    }

    /// <summary>
    /// On pause the total is worked out while m_paused still holds its old value, so the running
    /// session is included. With 60000 stored and 5000 elapsed, 65000 is written; the flag then
    /// stops those 5000 being added again. A second pause in a row adds nothing. Bootstrap calls
    /// this before the save manager's own pause step, so the new figures go into that save.
    /// </summary>
    public void DoOnApplicationPause(bool paused)
    {
        if (paused)
        {
            Razuvadi.Core.SetLong(STATS_SESSION_FINISHED_TIME_STAMP, TimeUtils.GetEpochTimeMills());
            Razuvadi.Core.SetLong(ACCUMULATIVE_SESSION_TIME, GetAccumulativeSessionTime());
        }
        else
        {
            Brindle.IncrementAndSetInt(STATS_SESSION_COUNT);
            Brindle.IncrementAndSetInt(STATS_SESSION_COUNT_THIS_VERSION);
            m_sessionStartTime = TimeUtils.GetEpochTimeMills();
        }
        m_paused = paused;
    }

    public void RecordANewPlay()
    {
        m_gamesPlayedThisBoot++;
        Brindle.IncrementAndSetInt(TOTAL_NUMBER_OF_PLAYS);
        CoreEvents.SendNewPlayRecordedEvent();
    }

    public int GetNumberOfBoots() => Razuvadi.Core.GetInt(STATS_BOOT_COUNT, 0);

    /// <summary>0 on a version's first launch.</summary>
    public int GetNumberOfBootsThisVersion() => Razuvadi.Core.GetInt(STATS_BOOT_COUNT_THIS_VERSION, 0);

    public int GetNumberOfSessions() => Razuvadi.Core.GetInt(STATS_SESSION_COUNT, 0);

    public int GetNumberOfSessionsThisVersion() => Razuvadi.Core.GetInt(STATS_SESSION_COUNT_THIS_VERSION, 0);

    public int GetTotalNumberOfPlays() => Razuvadi.Core.GetInt(TOTAL_NUMBER_OF_PLAYS, 0);

    public int GetNumberOfPlaysThisBoot() => m_gamesPlayedThisBoot;

    public int GetInterstitialsWatched() => Razuvadi.Core.GetInt(INTERSTITIALS_WATCHED, 0);

    public long GetInstallTime() => Razuvadi.Core.GetLong(STATS_INSTALL_TIME, 0);

    public long GetLastSessionFinishedTimeStamp() => Razuvadi.Core.GetLong(STATS_SESSION_FINISHED_TIME_STAMP, 0);

    public long GetSessionStartTime() => m_sessionStartTime;

    public long GetTimeSinceSessionStartTime() => TimeUtils.GetEpochTimeMills() - m_sessionStartTime;

    public long GetTimeSinceInstallTime() => TimeUtils.GetEpochTimeMills() - GetInstallTime();

    /// <summary>All time spent in the foreground, the running session included.</summary>
    public long GetAccumulativeSessionTime() =>
        Razuvadi.Core.GetLong(ACCUMULATIVE_SESSION_TIME, 0) + (m_paused ? 0 : GetTimeSinceSessionStartTime());

    /// <summary>
    /// The division drops any part of a second.
    /// </summary>
    public long GetAccumulativeSessionTimeSeconds() => GetAccumulativeSessionTime() / TimeUtils.SECOND;

    /// <summary>
    /// Compares with the first version ever recorded, so it stays true on later boots and not just
    /// on the one after an update.
    /// </summary>
    public bool GetHasBeenUpdated() => Razuvadi.Core.GetString(ORIGINAL_INSTALL_VERSION, "") != Application.GetApplicationVersion();

    /// <summary>
    /// Returns the moment of installation, not a length of time.
    /// </summary>
    public DateTime DateTimeSinceInstall() => TimeUtils.GetDateTimeFromEpochTime(GetInstallTime());

    /// <summary>
    /// Counts full 24-hour spans. Installed at 23:00 and asked at 01:00 the next day, this gives 0,
    /// while the version that ignores the time gives 1.
    /// </summary>
    public int NumberOfDaysSinceInstall() => (Time.Clock.GetLocalNow().DateTime - DateTimeSinceInstall()).Days;

    public int NumberOfDaysSinceInstallIgnoringTime() => (Time.Clock.GetLocalNow().Date - DateTimeSinceInstall().Date).Days;
}
