/// <summary>
/// Brings its object onto a path without a jump, over a curved bridge from where it stands. A place on the path is given
/// as a share of its length, from 0 to 1.
/// </summary>
public sealed class SplineFollower : Component
{
    const float DEFAULT_SPEED = 5f;
    const float NEAREST = -1f;

    /// <summary>The path to join at the start; unset, the follower's own is joined.</summary>
    internal SplinePath? m_spline;

    /// <summary>The length of the bridge's handles.</summary>
    internal float m_smoothness = 5f;

    PathFollower? m_controller;
    SplinePath m_originalSpline = null!;
    Action? m_onSwitched;
    float m_targetPosition;
    bool m_isOriginallyBackward;
    bool m_isOnBridge;

    public void JoinSpline(SplinePath path, Action? onSwitched = null) => JoinSpline(path, NEAREST, onSwitched);

    public void JoinSpline(SplinePath path, float minPointTF, float maxPointTF, Action? onSwitched = null) =>
        JoinSpline(path, Maths.Clamp(NearestShare(path), minPointTF, maxPointTF), onSwitched);

    /// <param name="pointTF">Where to join; negative for the nearest place.</param>
    public void JoinSpline(SplinePath path, float pointTF, Action? onSwitched = null)
    {
        m_onSwitched = onSwitched;
        if (m_isOnBridge && m_controller.IsAlive())
            LeaveBridge(m_controller);
        if (!m_controller.IsAlive())
            m_controller = Object.Get<PathFollower>() ?? Object.Add(new PathFollower { Speed = DEFAULT_SPEED });

        m_originalSpline = path;
        m_targetPosition = pointTF >= 0f ? pointTF : NearestShare(path);
        m_isOriginallyBackward = m_controller.IsBackward;
        float distance = m_targetPosition * path.Length;
        Vector3 tangent = path.TangentAt(distance) * (m_isOriginallyBackward ? -1f : 1f);

        m_controller.Path = new SceneObject($"- Bridge Spline to [{path.Object.Name}]").Add(new SplinePath
        {
            Points =
            [
                new PathPoint(Transform.Position) { HandleOut = Transform.Forward * m_smoothness },
                new PathPoint(path.PointAt(distance)) { HandleIn = -tangent * m_smoothness },
            ],
        });
        (m_controller.Distance, m_controller.IsBackward, m_controller.IsEnabled) = (0f, false, true);
        m_controller.EndReached += ReachedToSpline;
        m_isOnBridge = true;
    }

    protected override void OnFirstFrame()
    {
        if ((m_spline ?? Object.Get<PathFollower>()?.Path) is { } path)
            JoinSpline(path);
    }

    float NearestShare(SplinePath path) => Maths.InverseLerp(0f, path.Length, path.NearestDistance(Transform.Position));

    void ReachedToSpline()
    {
        LeaveBridge(m_controller!);
        (m_controller!.Path, m_controller.Distance) = (m_originalSpline, m_targetPosition * m_originalSpline.Length);
        m_onSwitched?.Invoke();
    }

    void LeaveBridge(PathFollower follower)
    {
        follower.Path?.Object.Destroy();
        follower.EndReached -= ReachedToSpline;
        follower.IsBackward = m_isOriginallyBackward;
        m_isOnBridge = false;
    }
}
