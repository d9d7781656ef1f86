namespace Cellwatch.Content;

/// <summary>
/// Keeps ahead of its moving parent by as much as a following view trails it, so that a sprinter stays in the picture.
/// </summary>
sealed class LeadingPoint : Component
{
    const float LEAD_SECONDS = 0.25f;
    const float SETTLING_RATE = 18f;

    Vector3 m_rest, m_lastPosition, m_velocity;

    protected override void OnEnable() => (m_rest, m_lastPosition) = (Transform.LocalPosition, Transform.Parent!.Position);

    protected override void OnAfterFrame()
    {
        if (Time.Delta <= 0f)
            return;
        Transform mover = Transform.Parent!;
        m_velocity = Maths.Lerp(m_velocity, (mover.Position - m_lastPosition) / Time.Delta, Time.Delta * SETTLING_RATE);
        m_lastPosition = mover.Position;
        // Never downwards: a view that ran ahead of a fall would dip below the ground.
        Transform.Position = mover.ToWorldPoint(m_rest) + m_velocity with { Y = MathF.Max(m_velocity.Y, 0f) } * LEAD_SECONDS;
    }
}
