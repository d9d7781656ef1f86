namespace Cellwatch.Engine;

/// <summary>A shape between two paths, mixed in a proportion that varies along them.</summary>
public sealed class ShapeMix : Component
{
    const int POINT_COUNT = 33;

    readonly Vector3[] m_points = new Vector3[POINT_COUNT];
    bool m_isStale = true;

    public required SplinePath First { get; init; }
    public required SplinePath Second { get; init; }

    /// <summary>From the share of the way along the paths to the mix there: -1 is the first path and 1 the second.</summary>
    public KeyedCurve Curve { get; init; } = KeyedCurve.Line(-1f, 1f);

    /// <summary>The mixed shape from end to end, in the paths' own space.</summary>
    public ReadOnlySpan<Vector3> Points => m_isStale ? Generate() : m_points;

    /// <summary>Has the shape made again when it is next read, after a change to the curve or a path.</summary>
    public void MarkStale() => m_isStale = true;

    Vector3[] Generate()
    {
        for (int i = 0; i < POINT_COUNT; i++)
        {
            float along = i / (POINT_COUNT - 1f), mix = (Curve.Evaluate(along) + 1f) / 2f;
            m_points[i] = Maths.Lerp(First.LocalPointAt(along * First.Length), Second.LocalPointAt(along * Second.Length), mix);
        }
        m_isStale = false;
        return m_points;
    }
}
