/*
 * Checks the counts of boots, sessions and plays, and the time in the foreground. The tests move a
 * fake clock and pause or relaunch the host, and each expected value builds on the steps before
 * it.
 */
using BDCore;
using BDCore.SaveData;
using BDCore.Stats;

namespace Cellwatch.Tests.App.Sdk.Core;

public class UseStatsTests
{
    /// <summary>
    /// Looked up on each read, so after a relaunch it gives the manager of the current run.
    /// </summary>
    static UseStatsManager Stats => Razuvadi.Core.GetUseStats()!;

    static (int Boots, int BootsOfVersion, int Sessions, int SessionsOfVersion) Counts =>
        (Stats.GetNumberOfBoots(), Stats.GetNumberOfBootsThisVersion(),
            Stats.GetNumberOfSessions(), Stats.GetNumberOfSessionsThisVersion());

    [Fact]
    public void Boots_and_sessions_are_counted_across_launches_and_afresh_after_an_update()
    {
        using var host = new KitHost();
        Assert.Equal((1, 0, 1, 1), Counts);

        host.Runtime.SetPaused(true);
        host.Runtime.SetPaused(false);
        host.Relaunch();
        // The resume made session 2 and the relaunch session 3. Boots of this version trail by
        // one: 0 on the first, 1 on the second.
        Assert.Equal((2, 1, 3, 3), Counts);
        Assert.False(Stats.GetHasBeenUpdated());

        // An older stored version makes the next launch look like an update.
        Brindle.SetString(BucketUseStats.CURRENT_INSTALL_VERSION, "0.9");
        Brindle.SetString(BucketUseStats.ORIGINAL_INSTALL_VERSION, "0.9");
        host.Relaunch();
        Assert.Equal((3, 0, 4, 1), Counts);
        Assert.True(Stats.GetHasBeenUpdated());
    }

    [Fact]
    public void Only_time_in_the_foreground_adds_up()
    {
        using var host = new KitHost();
        Brindle.RecordNewPlay();
        host.Machine.Clock.Advance(TimeSpan.FromSeconds(10));
        host.Runtime.SetPaused(true);
        host.Machine.Clock.Advance(TimeSpan.FromHours(13));
        Assert.Equal(10_000, Stats.GetAccumulativeSessionTime());

        host.Relaunch();
        host.Machine.Clock.Advance(TimeSpan.FromMilliseconds(1999));

        // 10,000 ms and 1,999 ms make 11,999 ms, cut to 11 seconds. The 13 paused hours are left
        // out.
        Assert.Equal(11, Stats.GetAccumulativeSessionTimeSeconds());
        // Less than 24 hours have passed, but midnight has.
        Assert.Equal((0, 1), (Stats.NumberOfDaysSinceInstall(), Stats.NumberOfDaysSinceInstallIgnoringTime()));
        Assert.Equal((1, 0), (Stats.GetTotalNumberOfPlays(), Stats.GetNumberOfPlaysThisBoot()));
    }
}
