namespace Cellwatch.Engine;

/// <summary>The counters behind <see cref="Time"/>.</summary>
sealed class FrameClock
{
    double m_physicsTime;

    public float Scale { get; set; } = 1f;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public int Frame { get; private set; }
    public bool InPhysicsStep { get; private set; }

    public void BeginFrame(float seconds)
    {
        RealDelta = Maths.Clamp(seconds, 0f, Time.LONGEST_FRAME);
        Delta = RealDelta * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        Frame++;
    }

    /// <summary>Enters the next physics step, or leaves the last one when physics has caught up.</summary>
    public bool NextPhysicsStep()
    {
        InPhysicsStep = m_physicsTime + Time.FIXED_DELTA <= Elapsed;
        if (InPhysicsStep)
            m_physicsTime += Time.FIXED_DELTA;
        return InPhysicsStep;
    }
}
