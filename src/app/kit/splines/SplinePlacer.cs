namespace BDGameplay;

/// <summary>Puts copies of a template along a spline, from its start up to but not at its end.</summary>
public sealed class SplinePlacer : Component
{
    public enum DirectionVector { UP = 0, DOWN = 1, FORWARD = 2, BACKWARD = 3, LEFT = 4, RIGHT = 5 }

    internal Spline? m_spline;
    internal Template? m_objectToSpawn;

    /// <summary>The number of copies.</summary>
    internal float m_density = 3f;

    /// <summary>Turns each copy towards a point: the placer's local position plus the spline's velocity at the copy.</summary>
    internal bool m_faceDirection;

    /// <summary>Which of the placer's axes is up for a copy that is turned.</summary>
    internal DirectionVector m_rotationDirection;

    internal static Vector3 AxisOf(Transform transform, DirectionVector direction) => direction switch
    {
        DirectionVector.UP => transform.Up,
        DirectionVector.DOWN => -transform.Up,
        DirectionVector.FORWARD => transform.Forward,
        DirectionVector.BACKWARD => -transform.Forward,
        DirectionVector.LEFT => -transform.Right,
        DirectionVector.RIGHT => transform.Right,
        _ => Vector3.Zero,
    };

    protected override void OnFirstFrame()
    {
        if (!m_spline.IsAlive())
            Log.Error("Spline is null");
        else if (m_objectToSpawn is null)
            Log.Error("Object to spawn on spline is null");
        else
            Populate(m_spline, m_objectToSpawn);
    }

    void Populate(Spline spline, Template template)
    {
        for (int k = 0; k < m_density; k++)
        {
            Transform copy = template.Instantiate(spline.GetPoint(k / m_density), Quaternion.Identity, Transform).Transform;
            if (!m_faceDirection)
                continue;
            Vector3 target = Transform.LocalPosition + spline.GetVelocity(k / m_density);
            copy.Rotation = Quaternion.Facing(target - copy.Position, AxisOf(Transform, m_rotationDirection));
        }
    }
}
