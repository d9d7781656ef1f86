namespace BDGameplay;

/// <summary>A flock's members and its tuning. Distances within a flock ignore height.</summary>
public sealed class FlockLead : Component
{
    /// <summary>Neighbours further away than this many repulsive ranges are not felt.</summary>
    const float RANGES_FELT = 10f;

    internal float m_repulsiveRange = 1.5f;
    internal float m_minAttractionRange = 2f;
    internal float m_maxAttractionRange = 8f;
    internal float m_repulsionWeighting = 2f;
    internal float m_velocityMatchWeighting = 0.5f;
    internal float m_attractionWeighting = 46.8f;
    internal float m_maxVelocity = 10f;

    readonly List<FlockAgent> m_flockAgentPawns = [];
    IFlockLead? m_flockLead;

    public delegate bool CanAgentDoSomething(FlockAgent agent);

    public float MinAttractionRange => m_minAttractionRange;
    public float MaxAttractionRange => m_maxAttractionRange;
    public float RepulsionWeighting => m_repulsionWeighting;
    public float VelocityMatchWeighting => m_velocityMatchWeighting;
    public float AttractionWeighting => m_attractionWeighting;
    public float MaxVelocity => m_maxVelocity;

    /// <summary>Swept on every read: an agent may be listed twice, or without knowing it, and so cannot always leave.</summary>
    List<FlockAgent> Agents
    {
        get
        {
            m_flockAgentPawns.RemoveAll(static agent => !agent.IsAlive());
            return m_flockAgentPawns;
        }
    }

    /// <summary>Until this is called, the flock gathers round the lead's own object.</summary>
    public void RegisterFlockable(IFlockLead lead) => m_flockLead = lead;

    public Vector3 GetLeadVelocity() => m_flockLead?.GetVelocity() ?? Vector3.Zero;

    public Transform GetLeadTransform() => m_flockLead?.GetTransform() ?? Transform;

    /// <returns>The new size of the flock.</returns>
    public int RegisterFlockAgent(FlockAgent agent)
    {
        m_flockAgentPawns.Add(agent);
        return SizeOfFlock();
    }

    public void RemoveAgent(FlockAgent agent) => m_flockAgentPawns.Remove(agent);

    public void ClearAgentList() => m_flockAgentPawns.Clear();

    public int SizeOfFlock() => Agents.Count;

    public float RepulsiveForce(float distance) => m_repulsiveRange / distance;

    public Vector3 CumulativeRepulsiveForce(FlockAgent fromAgent)
    {
        Vector3 force = Vector3.Zero;
        foreach (FlockAgent agent in Agents)
        {
            // A distance of 0 is the agent itself, or a neighbour with no direction to be pushed from.
            Vector3 offset = fromAgent.OffsetTo(agent.Transform);
            if (offset.Length() is > 0f and var distance && distance < RANGES_FELT * m_repulsiveRange)
                force -= offset.Normalized * RepulsiveForce(distance);
        }
        return force;
    }

    public FlockAgent? GetClosestAgent(FlockAgent fromTarget) =>
        GetClosestAgentThatCanDoSomething(fromTarget, static _ => true, float.MaxValue);

    /// <param name="radius">Compared with squared distances: 4 admits agents nearer than 2.</param>
    public FlockAgent? GetClosestAgentThatCanDoSomething(FlockAgent fromAgent, CanAgentDoSomething canDoDelegate, float radius)
    {
        FlockAgent? closest = null;
        foreach (FlockAgent agent in Agents)
        {
            float distance = fromAgent.OffsetTo(agent.Transform).LengthSquared();
            if (agent != fromAgent && canDoDelegate(agent) && distance < radius)
                (closest, radius) = (agent, distance);
        }
        return closest;
    }

    public Vector3 GetCentrePosition()
    {
        Vector3 sum = Transform.Position;
        foreach (FlockAgent agent in Agents)
            sum += agent.Transform.Position;
        return sum / (m_flockAgentPawns.Count + 1);
    }
}
