/*
 * Exercises the helpers for time, lists, text files and threaded work. The headless host provides
 * the clock, the log and the frames, and each test gets a new one.
 */
using System.Collections;
using BDCore.Utils;

namespace Cellwatch.Tests.App.Sdk.Core;

public sealed class UtilityTests : IDisposable
{
    readonly HeadlessHost m_host = new();

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void Times_are_cut_rather_than_rounded()
    {
        var clock = m_host.Machine.Clock;
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("test", new TimeSpan(-3, -30, 0), "", ""));
        // The clock stands 1,999.9 ms past midnight UTC. The first check therefore holds only if
        // GetTimeMills gives a point 1,000 ms past midnight.
        clock.SetUtcNow(new DateTimeOffset(2030, 3, 17, 0, 0, 1, 999, 900, TimeSpan.Zero));

        Assert.Equal(TimeUtils.GetTimeMills(2030, 3, 17) + 999, TimeUtils.GetEpochTimeMills());
        Assert.Equal(1_899_936_001, TimeUtils.GetEpochTimeSeconds());
        // The offset is minus three and a half hours. Cutting gives -3, where rounding down would
        // give -4.
        Assert.Equal(-3, TimeUtils.GetUTCOffsetHours());
        Assert.Equal(DayOfWeek.Saturday, TimeUtils.GetDayOfTheWeek(-1));
        // A date before 1970 gives 0 and not a negative number.
        Assert.Equal(0, TimeUtils.GetTimeMills(1969, 12, 31));
        // The month is padded to two digits, the day is not.
        Assert.Equal("5.03.21", TimeUtils.GetDateStringAsNumberFormatFromEpochTime(TimeUtils.GetTimeMills(2021, 3, 5)));
    }

    [Fact]
    public void Pop_removes_the_first_element_that_equals_the_last()
    {
        // The repeated 5 shows which one goes: taking off the last would leave [5, 3].
        List<int> list = [5, 3, 5];

        Assert.Equal(5, list.Pop());
        Assert.Equal([3, 5], list);
    }

    [Fact]
    public void A_pick_draws_once_and_a_shuffle_once_for_each_element_but_the_first()
    {
        Chance.Seed(42);
        string? only = new List<string> { "only" }.GetRandom();
        new List<int>().Shuffle();
        new List<int> { 1 }.Shuffle();
        new List<int> { 1, 2, 3 }.Shuffle();
        int next = Chance.Range(0, 1000);

        // Replays the expected draws with the same seed: limit 1 for the pick, then 3 and 2 for
        // the shuffle of three. Empty and single lists draw nothing. One draw too many or too few
        // would make the next number differ.
        var reference = new Random(42);
        foreach (int limit in (int[])[1, 3, 2])
            _ = reference.Next(0, limit);
        Assert.Equal(("only", reference.Next(0, 1000)), (only, next));
    }

    [Fact]
    public void A_missing_list_reads_as_empty_and_takes_no_change()
    {
        List<int>? none = null;
        none.Shuffle();
        ((List<SceneObject>?)null).DestroyAllAndClear();

        // These are extension methods, so they can be called on null and return the default of
        // int.
        Assert.Equal((0, 0, 0, false), (none.GetRandom(), none.Pop(), none.LastItem(), none.IsValidIndex(0)));
        Assert.False(ListExtensions.Contains(null, "a"));
        // The search minds upper and lower case.
        Assert.False(ListExtensions.Contains(["A"], "a"));
    }

    [Fact]
    public void A_shuffle_can_give_every_order()
    {
        // With even odds, a hundred shuffles miss one of the six orders less than once in ten
        // million runs.
        var orders = Enumerable.Range(0, 100).Select(_ =>
        {
            List<int> list = [1, 2, 3];
            list.Shuffle();
            return string.Concat(list);
        });

        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Distinct().Order());
    }

    [Fact]
    public void A_text_file_is_found_with_or_without_its_extension()
    {
        FileUtils.CreateWriteTextFile("reports/today", "result.txt", "né");

        Assert.Equal("né", FileUtils.ReadTextFile("reports/today/result"));
        Assert.Null(FileUtils.ReadTextFile("reports/today/other"));
    }

    [Fact]
    public void A_task_waits_for_threaded_work_and_goes_on_even_if_the_work_throws()
    {
        // Holds the work back on its thread, so the three frames below show that the task really
        // waits.
        using var release = new ManualResetEventSlim();
        var wait = new WaitForThreadedTask(() =>
        {
            release.Wait();
            throw new FormatException("undecodable");
        });
        IEnumerator Steps()
        {
            yield return wait;
        }

        FrameTask task = CoroutineHelper.Run(Steps());
        m_host.StepFrames(3);
        Assert.True(task.IsRunning);

        release.Set();
        // The work ends in real time, not in frames, so the test waits for the thread before it
        // takes the one step that ends the task.
        Assert.True(SpinWait.SpinUntil(() => !wait.keepWaiting, TimeSpan.FromSeconds(10)));
        m_host.Step();
        Assert.False(task.IsRunning);
        // The exception ends up in the log and does not reach the task.
        Assert.Contains(m_host.Machine.LogLines, line => line.Contains("undecodable"));
    }
}
