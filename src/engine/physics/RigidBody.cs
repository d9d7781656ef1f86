namespace Cellwatch.Engine;

/// <summary>Moves its object under forces, without turning it. With a solid collider beside it, it slides along other solid ones.</summary>
public sealed class RigidBody : Component
{
    Vector3 m_force;

    public float Mass { get; set; } = 1f;
    public Vector3 Velocity { get; set; }

    /// <summary>A constant acceleration; none unless set.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>The rate, per second, at which the velocity dies away.</summary>
    public float Drag { get; set; }

    /// <summary>Acts for one physics step. A continuous force is added in every one.</summary>
    public void AddForce(Vector3 force) => m_force += force;

    protected internal override void OnPhysicsStep()
    {
        Velocity = (Velocity + (m_force / Mass + Gravity) * Time.FIXED_DELTA) * MathF.Exp(-Drag * Time.FIXED_DELTA);
        m_force = Vector3.Zero;
        if (Velocity == Vector3.Zero)
            return;

        Transform.Position += Velocity * Time.FIXED_DELTA;
        if (Object.Get<Collider>() is { IsLive: true, IsTrigger: false } own)
            BackOutOfSolids(own);
    }

    void BackOutOfSolids(Collider own)
    {
        foreach (Collider other in Scenes.Live<Collider>())
        {
            if (other.IsTrigger || other.Transform.IsAtOrBelow(Transform) || Contacts.Penetration(own, other) is not { } wayOut)
                continue;
            Transform.Position += wayOut;
            Velocity -= wayOut.Normalized * MathF.Min(Vector3.Dot(Velocity, wayOut.Normalized), 0f);
        }
    }
}
