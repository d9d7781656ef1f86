using System.Diagnostics;

namespace Cellwatch.Preview;

/// <summary>The time and the memory that each frame takes, from the end of one picture to the end of the next.</summary>
sealed class FrameMeter
{
    readonly List<double> m_milliseconds = [], m_bytes = [];
    long m_lastTime = Stopwatch.GetTimestamp(), m_lastBytes = GC.GetAllocatedBytesForCurrentThread();

    public double MedianBytes => Percentile(m_bytes, 0.5);

    /// <param name="share">0.5 for the median, 1 for the slowest.</param>
    public double Milliseconds(double share) => Percentile(m_milliseconds, share);

    public unsafe void EndFrame()
    {
        Gl.Finish();
        m_bytes.Add(GC.GetAllocatedBytesForCurrentThread() - m_lastBytes);
        m_milliseconds.Add(Stopwatch.GetElapsedTime(m_lastTime).TotalMilliseconds);
        (m_lastTime, m_lastBytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
    }

    public void Restart()
    {
        m_milliseconds.Clear();
        m_bytes.Clear();
    }

    static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)((values.Count - 1) * share));
}
