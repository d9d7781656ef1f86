using System.Collections;
using System.Diagnostics;

namespace Cellwatch.Preview;

/// <summary>Starts the game on the real host, and ends it at its first picture.</summary>
sealed class FirstFrame(Action seen) : Component
{
    /// <summary>Timed from the process's start, which is why this is a command of its own.</summary>
    public static void Run(Options options)
    {
        var setUp = Stopwatch.StartNew();
        PrivateDisplay.StartIfNeeded();
        setUp.Stop();

        DateTime shown = default;
        LiveWindow.Show(() => new SceneObject("Timer").Add(new FirstFrame(() => shown = DateTime.Now)));
        Benchmark.Print("first_frame_ms", (shown - Process.GetCurrentProcess().StartTime - setUp.Elapsed).TotalMilliseconds);
    }

    protected override void OnCreate()
    {
        Object.SurviveSceneChanges();
        Scenes.Load(GameContent.FIRST_SCENE);
    }

    protected override void OnFirstFrame() => StartTask(QuitOnceDrawn());

    IEnumerator QuitOnceDrawn()
    {
        yield return Wait.EndOfFrame;
        seen();
        Runtime.Current.Quit();
    }
}
