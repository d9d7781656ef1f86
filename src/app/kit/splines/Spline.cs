/*
 * Maps a parameter from 0 to 1 over the whole chain to a point. GetPoint first passes it through
 * Distributed when shares are in use, then PlainPoint has Locate choose the curve and evaluates
 * that curve's four points. CalculateDistribution measures each curve through PlainPoint and
 * stores the shares that Distributed reads. It runs on creation and has to be called again after
 * the points change, or the shares go on describing the old shape.
 */
namespace BDGameplay;

/// <summary>A chain of cubic Bezier curves. Every third point is an anchor, and the two between anchors are handles.</summary>
public sealed partial class Spline : Component
{
    const float DISTRIBUTION_ACCURACY = 100f;

    internal List<Vector3> m_points = [];

    /// <summary>One for each anchor.</summary>
    internal BezierControlPointMode[] m_modes = [];

    internal bool m_loop;

    /// <summary>Gives each curve a part of the parameter's range in proportion to its length.</summary>
    internal bool m_distributedEvaluation;

    /// <summary>Points are taken into local space when they are set, but are not taken out of it when they are read.</summary>
    internal bool m_isInWorldSpace;

    internal bool m_showDirection;
    internal Color m_directionColour = new(0f, 1f, 0f);
    internal int m_stepsPerCurve = 10;
    internal float m_directionScale = 0.5f;
    internal bool m_renderWhenNotSelected;

    /// <summary>Each curve's share of the length; empty when there is no length to share.</summary>
    float[] m_segmentDistribution = [];

    public Spline() => Reset();

    public List<Vector3> Points { get => m_points; set => m_points = value; }
    public int ControlPointCount => m_points.Count;
    /// <summary>
    /// Neighbouring curves share an anchor, so n curves take 3n + 1 points: 7 points make 2 curves.
    /// An empty list gives -1 / 3, which is 0 in whole numbers.
    /// </summary>
    public int CurveCount => (m_points.Count - 1) / 3;

    public bool ShowDirection => m_showDirection;
    public Color GetDirectionColour => m_directionColour;
    public int GetDirectionStepSize => m_stepsPerCurve;
    public float GetDirectionScale => m_directionScale;
    public bool RenderWhenNotSelected => m_renderWhenNotSelected;

    public bool IsInWorldSpace() => m_isInWorldSpace;

    public Vector3 GetPoint(float t)
    {
        Vector3 point = PlainPoint(m_distributedEvaluation ? Distributed(t) : t);
        return m_isInWorldSpace ? point : Transform.ToWorldPoint(point);
    }

    /// <summary>The derivative, less the object's local position.</summary>
    public Vector3 GetVelocity(float t)
    {
        (int i, float local) = Locate(t);
        return GetFirstDerivative(m_points[i], m_points[i + 1], m_points[i + 2], m_points[i + 3], local) - Transform.LocalPosition;
    }

    /// <summary>
    /// The step is a fraction of the range being walked: accuracy 100 gives 0.01, and 5000 is held
    /// at 0.001. Zero or less takes the coarsest step, 0.2, without dividing.
    /// </summary>
    public float AccuracyToStepSize(float accuracy) => accuracy <= 0f ? 0.2f : Maths.Clamp(1f / accuracy, 0.001f, 0.2f);

    /// <summary>In local units.</summary>
    public float GetLengthApproximately(float startNormalizedT, float endNormalizedT, float accuracy)
    {
        float low = MathF.Max(MathF.Min(startNormalizedT, endNormalizedT), 0f);
        float high = MathF.Min(MathF.Max(startNormalizedT, endNormalizedT), 1f);
        float step = AccuracyToStepSize(accuracy), length = 0f;
        // PlainPoint keeps the measurement independent of the shares, which are themselves
        // computed from it.
        Vector3 last = PlainPoint(low);
        for (int i = 1; i * step < 1f; i++)
        {
            Vector3 point = PlainPoint(Maths.Lerp(low, high, i * step));
            length += Vector3.Distance(last, point);
            last = point;
        }
        return length + Vector3.Distance(last, PlainPoint(high));
    }

    public Vector3 FindClosestPoint(Vector3 worldPos, out float normalizedT, float accuracy)
    {
        float step = AccuracyToStepSize(accuracy), least = float.PositiveInfinity;
        Vector3 closest = Vector3.Zero;
        normalizedT = -1f;
        for (int i = 0; i * step < 1f; i++)
        {
            Vector3 point = GetPoint(i * step);
            if (Vector3.DistanceSquared(point, worldPos) is var distance && distance < least)
                (least, closest, normalizedT) = (distance, point, i * step);
        }
        return closest;
    }

    public void CalculateDistribution()
    {
        // The float count makes k / curves below a fraction. A total of 0 leaves the array empty,
        // so nothing is divided by it.
        float curves = CurveCount, total = curves > 0 ? GetLengthApproximately(0f, 1f, DISTRIBUTION_ACCURACY) : 0f;
        m_segmentDistribution = new float[total > 0f ? CurveCount : 0];
        for (int k = 0; k < m_segmentDistribution.Length; k++)
            m_segmentDistribution[k] = GetLengthApproximately(k / curves, (k + 1) / curves, DISTRIBUTION_ACCURACY) / total;
    }

    protected override void OnCreate() => CalculateDistribution();

    float Distributed(float t)
    {
        float[] shares = m_segmentDistribution;
        // Shares that do not match the curve count are ignored, and t stays as given.
        if (t >= 1f || shares.Length != CurveCount)
            return t;

        int k = 0;
        // With shares 0.75 and 0.25, t = 0.875 leaves 0.125 for curve 1, half of its share, so the
        // result is (1 + 0.5) / 2 = 0.75.
        for (; k < shares.Length - 1 && t > shares[k]; k++)
            t -= shares[k];
        return (k + (shares[k] > 0f ? t / shares[k] : 0f)) / shares.Length;
    }

    /// <summary>
    /// Needs at least four points; without a curve, Locate answers index -3 and the read throws.
    /// </summary>
    Vector3 PlainPoint(float t)
    {
        (int i, float local) = Locate(t);
        return GetPoint(m_points[i], m_points[i + 1], m_points[i + 2], m_points[i + 3], local);
    }

    (int FirstPoint, float Local) Locate(float t)
    {
        float along = Maths.Clamp01(t) * CurveCount;
        // At t = 1 two curves give along = 2; the cap keeps curve 1 with a local value of 1, the
        // end of the chain.
        int curve = Math.Min((int)along, CurveCount - 1);
        return (curve * 3, along - curve);
    }
}
