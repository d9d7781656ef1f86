/*
 * Polls a condition every 25 ms until it holds, and turns a wait past 60 seconds into a
 * TimeoutException that names what was awaited, by default the condition's source text.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Cellwatch.Tests.Desktop;

/// <summary>Bounded waits on the real clock, for what other processes do.</summary>
static class Patience
{
    public static TimeSpan Limit => TimeSpan.FromSeconds(60);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        // The condition is tried before the clock is read, so one that already holds returns
        // without sleeping.
        while (!condition())
        {
            if (waited.Elapsed > Limit)
                throw new TimeoutException($"Waited {Limit.TotalSeconds} s for: {what}");
            Thread.Sleep(25);
        }
    }
}
