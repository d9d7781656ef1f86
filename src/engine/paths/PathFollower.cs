namespace Cellwatch.Engine;

/// <summary>Carries its object along a path, facing the way it goes: round and round a closed one, to the end of an open one.</summary>
public sealed class PathFollower : Component, IAnimated
{
    /// <summary>Raised for every control point passed, in order, with the object standing on it.</summary>
    public event Action<PathPoint>? PointReached;

    /// <summary>Raised on arriving at the end of an open path, and after each lap of a closed one.</summary>
    public event Action? EndReached;

    public SplinePath? Path { get; set; }

    /// <summary>Units a second. At 0 the object is left alone, so that others may turn it.</summary>
    public float Speed { get; set; }

    public bool IsBackward { get; set; }
    public bool IsPaused { get; set; }

    /// <summary>How far along the path the object is.</summary>
    public float Distance { get; set; }

    protected internal override void OnFirstFrame() => Place();

    void IAnimated.Animate()
    {
        float left = Speed * Time.Delta;
        SplinePath? path = Path;
        // A listener may stop the follower or put it on another path, which ends this frame's travel.
        while (left > 0f && Speed > 0f && !IsPaused && path == Path && path.IsAlive() && path.Length > 0f)
        {
            if (path.IsClosed && (IsBackward ? Distance <= 0f : Distance >= path.Length))
                Distance = IsBackward ? path.Length : 0f;
            if (NextStop(path) is not var (index, stop))
                return;

            float gap = MathF.Abs(stop - Distance);
            Distance = Maths.MoveTowards(Distance, stop, left);
            left -= gap;
            Place();
            if (Distance != stop)
                return;
            PointReached?.Invoke(path.Points[index % path.Points.Count]);
            if (stop == 0f || stop == path.Length)
                EndReached?.Invoke();
        }
    }

    (int Index, float Distance)? NextStop(SplinePath path)
    {
        int stops = path.Points.Count + (path.IsClosed ? 1 : 0);
        for (int i = 0; i < stops; i++)
        {
            int index = IsBackward ? stops - 1 - i : i;
            if (path.DistanceOf(index) is var stop && (IsBackward ? stop < Distance : stop > Distance))
                return (index, stop);
        }
        return null;
    }

    void Place()
    {
        if (!Path.IsAlive())
            return;
        Transform.Position = Path.PointAt(Distance);
        if (Speed > 0f)
            Transform.Forward = Path.TangentAt(Distance) * (IsBackward ? -1f : 1f);
    }
}
