namespace Cellwatch.Engine;

/// <summary>Carries an object along a clip's <see cref="Pose.TRAVEL"/> keys, step by step, so that others may move it as well.</summary>
sealed class RootMotion
{
    AnimatorState? m_state;
    Vector3 m_offset;
    float m_yaw;

    public void Follow(AnimatorState state, float time, Transform mover)
    {
        // A state that is merely rewound keeps its starting point.
        if (state != m_state)
            (m_state, m_offset, m_yaw) = (state, Vector3.Zero, 0f);

        (Vector3 offset, float yaw) = (m_offset, m_yaw);
        foreach (Track track in state.Clip.Tracks)
        {
            if (track.Property is { Target: Pose.TRAVEL, Channel: Channel.Position })
                offset = track.Sample(time).AsVector3();
            else if (track.Property is { Target: Pose.TRAVEL, Channel: Channel.Rotation })
                yaw = track.Sample(time).Y;
        }
        if (offset == m_offset && yaw == m_yaw)
            return;

        Vector3 step = Quaternion.Euler(0f, -m_yaw, 0f) * (offset - m_offset);
        mover.LocalPosition += mover.LocalRotation * (step * mover.LocalScale);
        mover.Rotate(new Vector3(0f, mover.LocalScale.X < 0f ? m_yaw - yaw : yaw - m_yaw, 0f));
        (m_offset, m_yaw) = (offset, yaw);
    }
}
