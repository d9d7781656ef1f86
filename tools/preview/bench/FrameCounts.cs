/*
 * Prints one line a day with the renderer's counts, the main thread's processor time and the
 * memory held. The Drawing callback wraps each drawn frame in GPU queries and adds the results to
 * sums, while Run switches the counting on part-way through Benchmark.Scout and off again after
 * printing. The two share frames, sums and mainStart through the closure. Memory and
 * MainThreadMilliseconds read Linux's own figures, so this runs only there.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cellwatch.Preview;

/// <summary>
/// What each day's scouting asks of the renderer, a frame on average, and the memory then held. Counts do not depend on how busy
/// the machine is, as times do, so they show what a change to drawing has bought.
/// </summary>
static unsafe class FrameCounts
{
    const int CLOCK_THREAD_CPUTIME_ID = 3;

    static readonly (string Name, int Target)[] s_counted =
    [
        ("vertices", Gl.VERTEX_SHADER_INVOCATIONS),
        ("triangles", Gl.CLIPPING_OUTPUT_PRIMITIVES),
        ("fragments", Gl.FRAGMENT_SHADER_INVOCATIONS),
        ("samples_kept", Gl.SAMPLES_PASSED),
    ];

    public static void Run(Options options)
    {
        int first = options.Count("from") ?? 1, last = options.Count("to") ?? Days.Count;
        PrivateDisplay.StartIfNeeded();
        using var window = new GameWindow(waitsForScreen: false);
        uint* queries = stackalloc uint[s_counted.Length];
        Gl.GenQueries(s_counted.Length, queries);

        // The callback reads this variable, not a copy of the array, so it adds to the new array
        // that each day puts here.
        var sums = new double[s_counted.Length];
        // Below zero means that nothing is counted; from zero on, it is the number of frames
        // counted.
        int frames = -1;
        double mainStart = 0;
        using var game = TestGame.OnDay(first);
        game.Drawing = () =>
        {
            window.Poll();
            bool counting = frames >= 0;
            // The targets differ, so all the queries can be open at once around the same drawing.
            for (int i = 0; counting && i < s_counted.Length; i++)
                Gl.BeginQuery(s_counted[i].Target, queries[i]);
            window.Draw();
            for (int i = 0; counting && i < s_counted.Length; i++)
            {
                ulong count;
                Gl.EndQuery(s_counted[i].Target);
                // Asking for the result waits until the GPU has it, so the same queries are free
                // again for the next frame.
                Gl.QueryResult(queries[i], Gl.QUERY_RESULT, &count);
                sums[i] += count;
            }
            frames += counting ? 1 : 0;
        };

        while (game.Day <= last)
        {
            // Scout calls this at its frame 60, so the start of the sweep stays out of both the
            // counts and the processor time.
            Benchmark.Scout(game, () => (frames, mainStart) = (0, MainThreadMilliseconds()));
            // Covers the stepping of the game as well as its drawing.
            double mainThread = (MainThreadMilliseconds() - mainStart) / frames;
            Console.Write($"day {game.Day}");
            for (int i = 0; i < s_counted.Length; i++)
                Console.Write(FormattableString.Invariant($" {s_counted[i].Name} {sums[i] / frames:0}"));
            Console.WriteLine(FormattableString.Invariant($" main_thread_ms {mainThread:0.00} {Memory()}"));
            (frames, sums) = (-1, new double[s_counted.Length]);

            // The rest of the day is played without drawing, and the same callback is put back for
            // the next day's sweep.
            Action? drawing = game.Drawing;
            game.Drawing = null;
            game.Player.FinishTheDay();
            game.Player.Continue();
            game.Drawing = drawing;
        }
    }

    /// <summary>The managed heap's share, and what the process holds of its own, of files and of memory shared with others.</summary>
    static string Memory()
    {
        // A line such as "VmHWM:   123456 kB" becomes the key "VmHWM" with the value "123456",
        // which Megabytes turns into 123.5.
        Dictionary<string, string> status = File.ReadLines("/proc/self/status").Select(line => line.Split(':'))
            .ToDictionary(parts => parts[0], parts => parts[1].Trim().Split(' ')[0]);
        double Megabytes(string key) => long.Parse(status[key]) / 1e3;
        return FormattableString.Invariant($"heap_mb {GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6:0.0} anonymous_mb {Megabytes("RssAnon"):0.0}")
            + FormattableString.Invariant($" files_mb {Megabytes("RssFile"):0.0} shared_mb {Megabytes("RssShmem"):0.0} peak_mb {Megabytes("VmHWM"):0.0}");
    }

    /// <summary>
    /// Processor time of the calling thread, which leaves out time spent waiting. Both readings of
    /// a difference must come from the same thread.
    /// </summary>
    static double MainThreadMilliseconds()
    {
        TimeSpec time;
        clock_gettime(CLOCK_THREAD_CPUTIME_ID, &time);
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    /// <summary>
    /// The C library fills this in through a pointer, so the order and size of the fields must
    /// match its timespec, which has two 64-bit numbers on 64-bit Linux.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }

    [DllImport("libc")]
    static extern int clock_gettime(int clock, TimeSpec* time);
}
