namespace BDGameplay;

/// <summary>Pushes the rigid body on its object the way that the finger has been dragged: right is +x and up is +z.</summary>
public sealed class InfinityControls : Component
{
    public enum Direction { NON_INVERT = 1, INVERT = -1 }

    internal float m_speed = 10f;
    internal Direction m_direction = Direction.NON_INVERT;

    /// <summary>Whether the object turns the way it is pushed, by the share <see cref="m_rotationLerp"/> each physics step.</summary>
    internal bool m_setLookAt = false;

    internal float m_rotationLerp = 0.5f;

    RigidBody? m_body;
    Camera? m_camera;
    Vector2 m_initialMousePress;
    Vector3 m_directionVec;

    Vector2 PointerInViewport => m_camera!.ScreenToViewport(Pointer.Position);

    public Vector3 GetMoveDirecrtion() => m_directionVec;

    public float GetSpeed() => m_speed;

    public void MoveInDirection(Vector3 dir)
    {
        if (dir == Vector3.Zero)
            return;
        Vector3 heading = dir * (int)m_direction;
        m_body!.AddForce(heading * m_speed * Time.FIXED_DELTA);
        if (m_setLookAt)
            Transform.Rotation = Maths.Slerp(Transform.Rotation, Quaternion.Facing(heading with { Y = 0f }), m_rotationLerp);
    }

    protected override void OnCreate() => (m_body, m_camera) = (Object.Require<RigidBody>(), Camera.Main);

    protected override void OnPhysicsStep() => MoveInDirection(m_directionVec);

    protected override void OnFrame()
    {
        if (Pointer.WasPressed)
            m_initialMousePress = PointerInViewport;
        Vector2 drag = Pointer.IsHeld ? (PointerInViewport - m_initialMousePress).Normalized : Vector2.Zero;
        m_directionVec = new Vector3(drag.X, 0f, drag.Y);
    }
}
