/*
 * Run makes what the application needs, in order: quit signals, settings, data folder, window and
 * runtime. Play then starts the first scene and calls Loop, which runs a frame at a time until a
 * signal arrives, the window closes or the runtime quits. Whether the loop returns or throws, Play
 * calls Quit before it leaves. A CannotStartException becomes an exit code; other exceptions pass
 * to the caller.
 */
namespace Cellwatch.Desktop;

/// <summary>Runs an application in a window, from the checks at its start to its quit.</summary>
static class DesktopHost
{
    const int RATE_WHILE_MINIMISED = 20;

    /// <returns>The process's exit code.</returns>
    public static int Run(Func<Catalog> content, string firstScene, string dataPath)
    {
        using var signals = new QuitSignals();
        try
        {
            Settings settings = EnvironmentSettings.Read(Environment.GetEnvironmentVariable);
            using var data = new DataFolder(dataPath);
            using var window = new GameWindow();
            var runtime = new Runtime(CreatePlatform(data, settings), content());
            Play(runtime, firstScene, window, signals);
            return 0;
        }
        catch (CannotStartException obstacle)
        {
            // What the try block holds with using is disposed by now, so the window is gone when
            // the obstacle is reported.
            return obstacle.Report();
        }
    }

    static Platform CreatePlatform(DataFolder data, Settings settings) => new()
    {
        Clock = TimeProvider.System,
        Random = new Random(),
        Log = data.Log,
        Files = data.Files,
        Http = new WebTransport(),
        Device = new DesktopDevice(Environment.GetEnvironmentVariable),
        Links = new LinkOpener(),
        Images = new ImageDecoder(),
        Settings = settings,
    };

    static void Play(Runtime runtime, string firstScene, GameWindow window, QuitSignals signals)
    {
        using var speaker = new Speaker();
        // Set before the start, so that the first scene finds the real size.
        Display.Size = window.Picture.Size;
        runtime.Start(firstScene);
        try
        {
            Loop(runtime, window, speaker, signals);
        }
        catch (Exception)
        {
            // Not a finally block, which an unhandled exception may skip. The run is lost, but the player's progress need not be.
            runtime.Quit();
            throw;
        }
        runtime.Quit();
    }

    static void Loop(Runtime runtime, GameWindow window, Speaker speaker, QuitSignals signals)
    {
        var mouse = new Mouse();
        var pacer = new FramePacer();
        Action draw = window.Draw;
        while (!signals.HasArrived && !runtime.HasQuit)
        {
            float seconds = pacer.WaitForFrame(runtime.IsPaused ? RATE_WHILE_MINIMISED : runtime.TargetFrameRate);
            window.Poll();
            if (window.IsClosing)
                break;
            runtime.SetPaused(window.IsMinimised);
            speaker.IsMuted = runtime.IsPaused;
            // The window was polled above, so a restored one is noticed at a later turn. No frame
            // runs while paused, and the seconds waited are not passed on.
            if (runtime.IsPaused)
                continue;

            Display.Size = window.Picture.Size;
            mouse.Report(window);
            runtime.Frame(seconds, draw);
        }
    }
}
