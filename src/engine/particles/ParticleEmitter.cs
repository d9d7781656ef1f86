namespace Cellwatch.Engine;

/// <summary>One small tinted copy of its emitter's mesh, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Quaternion Rotation;

    /// <summary>The scale to draw the mesh at, now.</summary>
    public float Size;
    public Color Color;

    internal Vector3 Velocity, SpinAxis;
    internal float Age, Lifetime, FullSize;
}

/// <summary>
/// Throws out particles that swell, fly and shrink away. Pairs are ranges to draw from. With <see cref="PlaysOnEnable"/> a
/// clip can set it off by showing its object.
/// </summary>
public sealed class ParticleEmitter : Component, IAnimated
{
    const float SWELL_SHARE = 0.15f;
    const float SHRINK_SHARE = 0.45f;

    Particle[] m_particles = [];
    int m_count;
    float m_owed;
    bool m_isBurstDue;
    Vector3 m_lastPosition;

    public required Mesh Mesh { get; init; }
    public Color[] Colors { get; init; } = [Color.White];
    public bool IsLit { get; init; } = true;
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>How many come at once at each play.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second while playing.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 0.9f);
    public (float Min, float Max) Size { get; init; } = (1f, 1f);
    public (float Min, float Max) Speed { get; init; } = (1f, 2f);

    /// <summary>The middle of the spray, in the object's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Degrees from the middle of the spray to its edge; 180 is every way.</summary>
    public float Spread { get; init; } = 30f;

    /// <summary>How far from the object, along each of its axes, a particle may be born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downward acceleration; below 0, particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second, compounded.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second of tumbling.</summary>
    public float Spin { get; init; }

    /// <summary>The world height at which falling particles come to rest.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;

    public bool IsPlaying { get; private set; }
    public ReadOnlySpan<Particle> Particles => m_particles.AsSpan(0, m_count);

    // The burst waits for the animation step, by which time whoever made the object has put it in its place.
    public void Play() => IsPlaying = m_isBurstDue = true;

    /// <summary>No more are born; those in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnDisable() => (m_count, IsPlaying, m_isBurstDue) = (0, false, false);

    void IAnimated.Animate()
    {
        Vector3 position = Transform.Position;
        if (m_isBurstDue)
        {
            (m_isBurstDue, m_lastPosition) = (false, position);
            m_owed += Burst;
        }
        if (IsPlaying)
            m_owed += Rate * Time.Delta;
        // Spread along the way that the emitter came, so that a fast one leaves an even trail.
        for (; m_owed >= 1f; m_owed--)
            Emit(Maths.Lerp(m_lastPosition, position, Chance.Value));
        m_lastPosition = position;

        for (int i = m_count - 1; i >= 0; i--)
        {
            if (!Fly(ref m_particles[i], Time.Delta))
                m_particles[i] = m_particles[--m_count];
        }
    }

    static float Draw((float Min, float Max) range) => Chance.Range(range.Min, range.Max);

    void Emit(Vector3 origin)
    {
        if (m_count == m_particles.Length)
            Array.Resize(ref m_particles, Math.Max(16, Math.Max(m_count * 2, (int)(Burst + Rate * Lifetime.Max) + 2)));
        float tilt = MathF.Acos(Chance.Range(MathF.Cos(Spread * Maths.TO_RADIANS), 1f)) * Maths.TO_DEGREES;
        Vector3 heading = Quaternion.Around(Vector3.Cross(Direction, Chance.Direction), tilt) * Direction.Normalized;
        Vector3 offset = Area * new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), Chance.Range(-1f, 1f));
        m_particles[m_count++] = new Particle
        {
            Position = origin + Transform.Rotation * offset,
            Rotation = Spin == 0f ? Transform.Rotation : Quaternion.Facing(Chance.Direction),
            Color = Colors[Chance.Range(0, Colors.Length)],
            Velocity = Transform.Rotation * heading * Draw(Speed),
            SpinAxis = Chance.Direction,
            Lifetime = Draw(Lifetime),
            FullSize = Draw(Size),
        };
    }

    /// <returns>Whether the particle is still alive.</returns>
    bool Fly(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity = (particle.Velocity + Vector3.Down * (Gravity * seconds)) * MathF.Exp(-Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        if (particle.Position.Y < Floor)
            (particle.Position.Y, particle.Velocity) = (Floor, Vector3.Zero);
        else
            particle.Rotation = Quaternion.Around(particle.SpinAxis, Spin * seconds) * particle.Rotation;

        float life = particle.Age / particle.Lifetime;
        particle.Size = particle.FullSize * MathF.Sqrt(Maths.Clamp01(life / SWELL_SHARE)) * Maths.SmoothStep((1f - life) / SHRINK_SHARE);
        return life < 1f;
    }
}
