/*
 * Measures the start in a process of its own, then an empty frame, then whole days played in a
 * window, and last, unless --to is given, further days without drawing. The windowed and the
 * headless part share one game, so the second goes on from the day that the first reached.
 * FrameMeter collects the frame times, and Scout, which FrameCounts also uses, gives each day the
 * same camera movement.
 */
using System.Diagnostics;
using Raylib = Raylib_cs.Raylib;

namespace Cellwatch.Preview;

/// <summary>How fast and how lean the real game is while the bot plays it. Prints one "name value" a line.</summary>
static class Benchmark
{
    const int LAST_DAY = 100;

    public static void Run(Options options)
    {
        // Without --to, a first day beyond Days.Count is still played, because the last day is
        // then never before the first.
        int first = options.Count("from") ?? 1, last = options.Count("to") ?? Math.Max(Days.Count, first);
        // FirstFrame counts from its process's start, so it cannot run in here. Waiting for it
        // keeps the two from competing for the machine.
        Process.Start("dotnet", [typeof(Benchmark).Assembly.Location, "first-frame"]).WaitForExit();

        PrivateDisplay.StartIfNeeded();
        using var window = new GameWindow(waitsForScreen: false);
        Print("empty_frame_ms", EmptyFrame());

        using var game = TestGame.OnDay(first);
        PlayInWindow(game, window, last);
        Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
        if (options.Count("to") is null)
            PlayHeadless(game);
    }

    public static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));

    /// <summary>
    /// The cost of clearing and swapping alone, as a baseline for the game's frames.
    /// </summary>
    static double EmptyFrame()
    {
        var frames = new FrameMeter();
        for (int i = 0; i < 120; i++)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            Raylib.SwapScreenBuffer();
            frames.EndFrame();
        }
        return frames.Milliseconds(0.5);
    }

    static void PlayInWindow(TestGame game, GameWindow window, int lastDay)
    {
        var frames = new FrameMeter();
        game.Drawing = () =>
        {
            window.Poll();
            window.Draw();
            frames.EndFrame();
        };

        // Each figure is the worst day's: the highest of the daily medians, not a median over all
        // days.
        double median = 0, slow = 0, load = 0, idleBytes = 0;
        while (game.Day <= lastDay)
        {
            // Scouting restarts the meter itself. The bytes are read before the bot plays on, so
            // they cover the sweep alone, while the times below cover the sweep and the play.
            Scout(game, frames.Restart);
            idleBytes = Math.Max(idleBytes, frames.MedianBytes);
            game.Player.FinishTheDay();
            (median, slow) = (Math.Max(median, frames.Milliseconds(0.5)), Math.Max(slow, frames.Milliseconds(0.99)));

            // Leaves only the frames of the change of day, whose slowest is taken as the load
            // time.
            frames.Restart();
            game.Player.Continue();
            load = Math.Max(load, frames.Milliseconds(1));
        }
        game.Drawing = null;

        Print("frame_ms_p50", median);
        Print("frame_ms_p99", slow);
        Print("idle_bytes_per_frame", idleBytes);
        Print("day_load_ms", load);
    }

    /// <summary>Sweeps the view from side to side, above everybody's head. Measuring starts once the sweep is under way.</summary>
    public static void Scout(TestGame game, Action measureFromHere)
    {
        Vector2 start = Display.Size * new Vector2(0.5f, 0.6f);
        game.Press(start);
        for (int frame = 0; frame < 300; frame++)
        {
            if (frame == 60)
                measureFromHere();
            // The height settles at frame 9, where 9 / 30 reaches 0.3. Sideways, 299 / 48 is about
            // 6.2 radians, nearly one full swing.
            Pointer.QueueMove(start + Display.Size * new Vector2(MathF.Sin(frame / 48f) * 0.6f, MathF.Min(frame / 30f, 0.3f)));
            game.Step();
        }
        game.Release();
    }

    static void PlayHeadless(TestGame game)
    {
        // Taken before the stopwatch starts, so that the forced collection does not count against
        // the speed.
        long heap = Heap(game);
        float start = Time.RealElapsed;
        var real = Stopwatch.StartNew();
        while (game.Day <= LAST_DAY)
        {
            game.Player.FinishTheDay();
            game.Player.Continue();
        }
        Print("headless_speed", (Time.RealElapsed - start) / real.Elapsed.TotalSeconds);
        Print("growth_mb", (Heap(game) - heap) / 1e6);
    }

    /// <summary>
    /// Log lines pile up in the test machine as days pass. They are cleared first, or they would
    /// show as growth of the game.
    /// </summary>
    static long Heap(TestGame game)
    {
        game.Machine.LogLines.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
