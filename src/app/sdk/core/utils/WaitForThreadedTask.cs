using System.Collections;

namespace BDCore.Utils;

/// <summary>
/// Runs some work on a thread of its own. A task that yields this resumes once the work has ended, and may then read what
/// it wrote.
/// </summary>
public sealed class WaitForThreadedTask : IEnumerator
{
    internal volatile bool isRunning = true;

    public WaitForThreadedTask(Action task, ThreadPriority priority = ThreadPriority.Normal)
    {
        // Taken here: the worker may outlive the run that started it.
        Platform platform = Runtime.Current.Platform;
        platform.StartWorker(new Thread(() => Work(task, platform.Log)) { IsBackground = true, Priority = priority });
    }

    public bool keepWaiting => isRunning;

    object? IEnumerator.Current => null;

    bool IEnumerator.MoveNext() => keepWaiting;

    void IEnumerator.Reset() => throw new NotSupportedException();

    void Work(Action task, ILogSink log)
    {
        try
        {
            task();
        }
        catch (Exception exception)
        {
            log.Write(LogLevel.Error, $"Work on another thread failed: {exception}");
        }
        finally
        {
            isRunning = false;
        }
    }
}
