/*
 * Each frame, blends the lead's velocity, a pull towards the lead and the summed push from
 * neighbours into one velocity, limits it and hands it to the registered IFlockableAgent, which
 * does the moving. SetFlockLead keeps this agent's reference and the lead's member list in step,
 * so joining, switching and leaving all go through it.
 */
namespace BDGameplay;

/// <summary>Steers one member of a flock: along with the lead, towards the lead, and away from the others.</summary>
public sealed class FlockAgent : Component
{
    public enum FollowMode { NORMAL = 0, DONT_MOVE_TOWARDS_LEADER = 1 }

    /// <summary>With nothing pulling the flock together, the full push would scatter it.</summary>
    const float UNATTRACTED_REPULSION = 0.05f;

    internal float m_minPersonalSpaceWeighting = 0.8f;
    internal float m_maxPersonalSpaceWeighting = 1.25f;

    float m_personalSpaceWeighting = 1f;
    bool m_canMove = true;
    FlockLead? m_flockLead;
    Vector3 m_lastKnownVelocity;
    IFlockableAgent? m_flockableAgent;
    FollowMode m_followMode;

    public void RegisterFlockableAgent(IFlockableAgent agent) => m_flockableAgent = agent;

    /// <summary>
    /// Leaves the old lead before joining the new one, so setting the same lead again still lists
    /// the agent once.
    /// </summary>
    public void SetFlockLead(FlockLead? lead)
    {
        m_flockLead?.RemoveAgent(this);
        m_flockLead = lead;
        lead?.RegisterFlockAgent(this);
    }

    public void RemoveFlockLead() => SetFlockLead(null);

    public void SetCanMove(bool canMove) => m_canMove = canMove;

    public void SetFollowMode(FollowMode mode) => m_followMode = mode;

    /// <summary>Before the lead's speed limit; zero without a lead.</summary>
    public Vector3 CalculateFlockVelocity()
    {
        if (m_flockLead is not { IsDestroyed: false } lead)
            return Vector3.Zero;

        Vector3 match = lead.GetLeadVelocity() * lead.VelocityMatchWeighting;
        // Not normalised: with the default range of 1.5 and weighting of 2, one neighbour at 0.75
        // adds 1.5 / 0.75 * 2 = 4, before the personal weighting.
        Vector3 push = lead.CumulativeRepulsiveForce(this) * lead.RepulsionWeighting * m_personalSpaceWeighting;
        if (m_followMode == FollowMode.DONT_MOVE_TOWARDS_LEADER)
            return match + push * UNATTRACTED_REPULSION;

        Vector3 toLead = OffsetTo(lead.GetLeadTransform());
        float pull = MathHelper.KeyInterpolate(toLead.Length(), lead.MinAttractionRange, lead.MaxAttractionRange, 0f, 1f);
        return match + toLead.Normalized * pull * lead.AttractionWeighting + push;
    }

    /// <summary>
    /// Flattened, so pull and push stay horizontal; only the lead's own velocity can add a vertical
    /// part.
    /// </summary>
    internal Vector3 OffsetTo(Transform other) => (other.Position - Transform.Position) with { Y = 0f };

    protected override void OnFirstFrame() =>
        m_personalSpaceWeighting = Chance.Range(m_minPersonalSpaceWeighting, m_maxPersonalSpaceWeighting);

    protected override void OnFrame()
    {
        if (!m_canMove || !m_flockLead.IsAlive())
        {
            // Sent on every such frame, as the mover may otherwise keep the last velocity it was
            // given.
            m_flockableAgent?.SetVelocity(Vector3.Zero);
            return;
        }
        m_lastKnownVelocity = MathHelper.LimitMagnitude(CalculateFlockVelocity(), m_flockLead.MaxVelocity);
        m_flockableAgent?.SetVelocity(m_lastKnownVelocity);
    }

    protected override void OnDestroy() => RemoveFlockLead();
}
