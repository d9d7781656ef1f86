/*
 * Samples the spline at even steps of its parameter and hands the points to a line renderer, once
 * on the first frame and again on each physics step while m_updateInRealtime is set.
 */
using System.Runtime.InteropServices;

namespace BDGameplay;

/// <summary>Shows a spline as a line.</summary>
public sealed class SplineDrawer : LineDrawer
{
    internal Spline? m_spline;
    internal bool m_updateInRealtime;

    /// <summary>The number of straight pieces.</summary>
    internal float m_accuracy = 100f;

    readonly List<Vector3> m_samples = [];
    LineRenderer? m_lr;

    public LineRenderer? LineRender => m_lr;

    protected override void OnFirstFrame()
    {
        if (!m_spline.IsAlive())
        {
            Log.Error("Spline is null");
            return;
        }
        m_lr = CreateLine();
        Fill();
    }

    protected override void OnPhysicsStep()
    {
        if (m_updateInRealtime)
            Fill();
    }

    void Fill()
    {
        // Physics steps also come here when no line was made, and the accuracy is a divisor below.
        if (!m_lr.IsAlive() || !m_spline.IsAlive() || m_accuracy <= 0f)
            return;

        m_samples.Clear();
        // Both ends are sampled, so 100 pieces take 101 points.
        for (int k = 0; k <= m_accuracy; k++)
            m_samples.Add(m_spline.GetPoint(k / m_accuracy));
        m_lr.SetPositions(CollectionsMarshal.AsSpan(m_samples));
    }
}
