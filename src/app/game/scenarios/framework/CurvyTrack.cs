/// <summary>A runner's track: reports those of its follower's control points that count as checkpoints.</summary>
public sealed class CurvyTrack : Component
{
    internal PathFollower m_splineController = null!;
    internal List<PathPoint> m_checkpoints = [];

    public event Action<PathPoint>? CheckpointReachedEvent;

    /// <summary>For good: nothing sets the runner going again.</summary>
    public void StopMoving() => m_splineController.Speed = 0f;

    protected override void OnCreate() => m_splineController.PointReached += HandleControlPointReached;

    protected override void OnDestroy() => m_splineController.PointReached -= HandleControlPointReached;

    void HandleControlPointReached(PathPoint point)
    {
        if (m_checkpoints.Contains(point))
            CheckpointReachedEvent?.Invoke(point);
    }
}
