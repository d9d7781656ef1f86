using System.Collections;
using System.Diagnostics;

namespace Cellwatch.Preview;

/// <summary>Starts the game on the real host, and ends it at its first picture.</summary>
sealed class FirstFrame(Action seen) : Component
{
    /// <summary>From this process's start, so it must be the first thing that the process does.</summary>
    public static double Milliseconds()
    {
        var setUp = Stopwatch.StartNew();
        PrivateDisplay.StartIfNeeded();
        setUp.Stop();

        DateTime shown = default;
        LiveWindow.Show(() => new SceneObject("Timer").Add(new FirstFrame(() => shown = DateTime.Now)));
        return (shown - Process.GetCurrentProcess().StartTime - setUp.Elapsed).TotalMilliseconds;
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
