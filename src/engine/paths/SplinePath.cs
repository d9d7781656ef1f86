/*
 * Joins control points with cubic Bezier segments and finds places on them by distance travelled.
 * Assigning the points or the closed flag drops a table of running distances, which the next query
 * measures again from evenly spaced samples of each segment. A query turns its distance into a
 * curve parameter through that table, then evaluates the segment there. Changing a list after
 * assigning it leaves the table as it was.
 */
namespace Cellwatch.Engine;

/// <summary>A smooth curve through control points. A place on it is a distance from its start, in the path's own units.</summary>
public sealed class SplinePath : Component
{
    const int SAMPLES_PER_SEGMENT = 24;

    float[]? m_distances;

    public event Action? Refreshed;

    public IReadOnlyList<PathPoint> Points { get; set { field = value; Refresh(); } } = [];

    /// <summary>Whether the last point joins the first.</summary>
    public bool IsClosed { get; set { field = value; Refresh(); } }

    public float Length => Distances[^1];

    int SegmentCount => Points.Count < 2 ? 0 : IsClosed ? Points.Count : Points.Count - 1;

    float[] Distances => m_distances ??= Measure();

    public float DistanceOf(int pointIndex) => Distances[pointIndex * SAMPLES_PER_SEGMENT];

    public Vector3 LocalPointAt(float distance) => Evaluate(ParameterAt(distance));

    public Vector3 LocalTangentAt(float distance)
    {
        const float STEP = 0.002f;
        float parameter = ParameterAt(distance);
        return (Evaluate(MathF.Min(parameter + STEP, SegmentCount)) - Evaluate(MathF.Max(parameter - STEP, 0f))).Normalized;
    }

    public Vector3 PointAt(float distance) => Transform.ToWorldPoint(LocalPointAt(distance));

    public Vector3 TangentAt(float distance) => Transform.Rotation * LocalTangentAt(distance);

    /// <summary>The distance along the path of its nearest place to a point in the world.</summary>
    public float NearestDistance(Vector3 worldPoint)
    {
        Vector3 point = Transform.ToLocalPoint(worldPoint);
        (float gap, float distance) best = (float.MaxValue, 0f);
        for (int i = 1; i < Distances.Length; i++)
        {
            Vector3 from = Sample(i - 1), along = Sample(i) - from;
            // Two samples in the same place would make this 0 / 0, so such a chord counts as a
            // point.
            float t = along == Vector3.Zero ? 0f : Maths.Clamp01(Vector3.Dot(point - from, along) / along.LengthSquared());
            if (Vector3.Distance(point, from + along * t) is var gap && gap < best.gap)
                best = (gap, Maths.Lerp(Distances[i - 1], Distances[i], t));
        }
        return best.distance;
    }

    void Refresh()
    {
        // Cleared before the event, so that a listener asking for the length gets the new one.
        m_distances = null;
        Refreshed?.Invoke();
    }

    float[] Measure()
    {
        // Without segments a single 0 remains, so the length is 0 and lookups still work.
        float[] distances = new float[SegmentCount * SAMPLES_PER_SEGMENT + 1];
        for (int i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
        return distances;
    }

    Vector3 Sample(int index) => Evaluate(index / (float)SAMPLES_PER_SEGMENT);

    /// <summary>The whole part of a parameter counts segments, and the rest is the way along the next.</summary>
    float ParameterAt(float distance)
    {
        int found = Array.BinarySearch(Distances, Maths.Clamp(distance, 0f, Length));
        // A miss is the complement of the first larger entry's index: with entries 0, 2 and 5,
        // distance 3 gives ~found = 2 and sample 1 + 1/3. Clamped ends match entries exactly, so a
        // miss has neighbours on both sides.
        float sample = found >= 0 ? found : ~found - 1 + Maths.InverseLerp(Distances[~found - 1], Distances[~found], distance);
        return sample / SAMPLES_PER_SEGMENT;
    }

    Vector3 Evaluate(float parameter)
    {
        if (SegmentCount == 0)
            return Points.Count > 0 ? Points[0].Position : Vector3.Zero;
        // At the very end of 3 segments the parameter is 3, which must become segment 2 with t =
        // 1.
        int segment = Math.Min((int)parameter, SegmentCount - 1);
        float t = parameter - segment, rest = 1f - t;
        PathPoint from = Point(segment), to = Point(segment + 1);
        Vector3 leaving = from.Position + (from.HandleOut ?? SmoothHandle(segment));
        Vector3 arriving = to.Position + (to.HandleIn ?? -SmoothHandle(segment + 1));
        return from.Position * (rest * rest * rest) + leaving * (3f * rest * rest * t)
            + arriving * (3f * rest * t * t) + to.Position * (t * t * t);
    }

    /// <summary>
    /// A Catmull-Rom tangent is half the step between the neighbours, and a Bezier handle is a
    /// third of that.
    /// </summary>
    Vector3 SmoothHandle(int index) => (Point(index + 1).Position - Point(index - 1).Position) / 6f;

    /// <summary>
    /// With 4 points, index -1 wraps to 3 on a closed path and stays at 0 on an open one.
    /// </summary>
    PathPoint Point(int index) => Points[IsClosed ? (index + Points.Count) % Points.Count : Maths.Clamp(index, 0, Points.Count - 1)];
}
