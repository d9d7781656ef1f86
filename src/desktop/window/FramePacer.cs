using System.Diagnostics;

namespace Cellwatch.Desktop;

/// <summary>Holds a frame rate by sleeping, so that a quick machine idles instead of spinning.</summary>
sealed class FramePacer
{
    readonly Stopwatch m_clock = new();
    double m_lastFrame, m_nextFrame;

    /// <returns>The seconds since the last frame.</returns>
    public float WaitForFrame(int framesPerSecond)
    {
        m_clock.Start();
        if (m_nextFrame - m_clock.Elapsed.TotalSeconds is > 0.001 and var early)
            Thread.Sleep(TimeSpan.FromSeconds(early));

        double now = m_clock.Elapsed.TotalSeconds, seconds = now - m_lastFrame;
        // Counted from when this frame was due, so that rounded sleeps even out; time lost to a slow frame is not made up.
        m_nextFrame = Math.Max(m_nextFrame, now - 0.002) + 1.0 / Math.Max(framesPerSecond, 1);
        m_lastFrame = now;
        return (float)seconds;
    }
}
