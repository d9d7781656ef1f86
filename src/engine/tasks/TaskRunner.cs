using System.Collections;

namespace Cellwatch.Engine;

/// <summary>Keeps the running tasks, in the order in which they were started.</summary>
sealed class TaskRunner
{
    readonly List<FrameTask> m_tasks = [];

    public FrameTask Start(Component host, IEnumerator steps)
    {
        var task = new FrameTask(host, steps);
        if (host.IsDying || !host.Object.IsActive)
        {
            task.Stop();
            return task;
        }
        m_tasks.Add(task);
        task.Resume(force: true);
        return task;
    }

    /// <summary>Stops the host's task that runs <paramref name="steps"/>, or all of its tasks.</summary>
    public void Stop(Component host, IEnumerator? steps = null)
    {
        foreach (FrameTask task in m_tasks)
        {
            if (task.Host == host && (steps is null || task.Steps == steps))
                task.Stop();
        }
    }

    /// <summary>Stops every task whose host's object is not active.</summary>
    public void StopStranded()
    {
        foreach (FrameTask task in m_tasks)
        {
            if (!task.Host.Object.IsActive)
                task.Stop();
        }
    }

    public void ResumeDue()
    {
        for (int i = 0; i < m_tasks.Count; i++)
            m_tasks[i].Resume();
    }

    public void ResumeAtEndOfFrame()
    {
        // Counted first: a task started now and waiting likewise means the next frame's end.
        for (int i = 0, count = m_tasks.Count; i < count; i++)
        {
            if (m_tasks[i].WaitsForEndOfFrame)
                m_tasks[i].Resume(force: true);
        }
        m_tasks.RemoveAll(static task => !task.IsRunning);
    }
}
