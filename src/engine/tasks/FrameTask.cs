using System.Collections;

namespace Cellwatch.Engine;

/// <summary>The handle of a task that a component started.</summary>
public sealed class FrameTask
{
    // Frame times are 32-bit, so that sixty sixtieths fall a hair short of a second.
    const double TOLERANCE = 1e-6;

    readonly Stack<(IEnumerator Steps, int StartFrame)> m_nesting = new();
    object? m_wait;
    double m_due;
    int m_waitFrame;

    internal FrameTask(Component host, IEnumerator steps)
    {
        Host = host;
        Steps = steps;
        m_nesting.Push((steps, Time.Frame));
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Host { get; }
    internal IEnumerator Steps { get; }
    internal bool WaitsForEndOfFrame => m_wait is Wait.ForEndOfFrame;

    /// <summary>Ends the task for good. Stopped in mid-step, it still runs on to its next wait.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Runs the next step if the wait is over. An exception ends this task alone.</summary>
    internal void Resume(bool force = false)
    {
        try
        {
            if (IsRunning && (force || IsDue()))
                Step();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception);
        }
    }

    static double Now(Wait.ForSeconds wait) => wait.IsReal ? Runtime.Current.Clock.RealElapsed : Runtime.Current.Clock.Elapsed;

    bool IsDue() => Time.Frame > m_waitFrame && m_wait switch
    {
        Wait.ForEndOfFrame => false,
        Wait.ForSeconds seconds => Now(seconds) + TOLERANCE >= m_due,
        Wait.ForCondition until => until.Condition(),
        FrameTask other => !other.IsRunning,
        _ => true,
    };

    void Step()
    {
        while (IsRunning)
        {
            (IEnumerator steps, int startFrame) = m_nesting.Peek();
            if (!steps.MoveNext())
            {
                m_nesting.Pop();
                if (m_nesting.Count == 0)
                    Stop();
                else if (startFrame == Time.Frame)
                {
                    Await(null);
                    return;
                }
            }
            else if (steps.Current is IEnumerator nested)
                m_nesting.Push((nested, Time.Frame));
            else
            {
                Await(steps.Current);
                return;
            }
        }
    }

    void Await(object? wait)
    {
        m_wait = wait;
        m_waitFrame = Time.Frame;
        if (wait is Wait.ForSeconds seconds)
            m_due = Now(seconds) + seconds.Length;
    }
}
