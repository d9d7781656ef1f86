/*
 * Tests steering of a flock around its lead, and the lead's searches over its agents. Join creates
 * an agent with a Mover as its body and attaches it to the shared m_lead, which starts at the
 * origin. In a running scene the agent sets the Mover's velocity and the Mover turns that into
 * movement after the frame; other tests ask for the velocity or the closest agent directly.
 */
using BDGameplay;

namespace Cellwatch.Tests.App.Kit;

public sealed class FlockTests : IDisposable
{
    /// <summary>
    /// Declared before m_lead because field initializers run in order, so the host exists when the
    /// lead's object is created.
    /// </summary>
    readonly HeadlessHost m_host = new();
    readonly FlockLead m_lead = new SceneObject("Lead").Add<FlockLead>();

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void A_flock_follows_its_lead_within_its_speed_limit_and_keeps_apart()
    {
        m_lead.RegisterFlockable(m_lead.Object.Add(new Mover { Velocity = new Vector3(0, 0, 3) }));
        Mover[] flock = [.. new[] { -12f, 1f, 1.2f }.Select(x => Join(x).Object.Require<Mover>())];

        m_host.Step();
        // The agent at -12 is far enough away to reach the speed limit of 10.
        Assert.Equal(10f, flock[0].Velocity.Length(), 0.001f);
        m_host.RunFor(10f);

        Assert.All(flock, mover => Assert.InRange(Vector3.Distance(mover.Transform.Position, m_lead.Transform.Position), 1f, 3f));
        // These two started only 0.2 apart, so separation must have pushed them away from each
        // other.
        Assert.True(Vector3.Distance(flock[1].Transform.Position, flock[2].Transform.Position) > 1f);

        flock[0].Object.Require<FlockAgent>().SetCanMove(false);
        m_host.Step();
        Assert.Equal(Vector3.Zero, flock[0].Velocity);
    }

    /// <summary>
    /// The neighbour sits 50 higher, yet the expected velocity has no height, so only ground
    /// distance counts. Without the pull of the lead, a neighbour 3 away pushes with just 0.05. The
    /// result can exceed 10, so the speed limit is not applied to it.
    /// </summary>
    [Theory]
    [InlineData(1, 1, FlockAgent.FollowMode.NORMAL, 0)]
    [InlineData(5, 25, FlockAgent.FollowMode.NORMAL, -23.4f)]
    [InlineData(9, 6, FlockAgent.FollowMode.NORMAL, -45.8f)]
    [InlineData(9, 6, FlockAgent.FollowMode.DONT_MOVE_TOWARDS_LEADER, 0.05f)]
    public void An_agent_is_pulled_by_the_lead_and_pushed_by_a_neighbour(
        float x, float neighbour, FlockAgent.FollowMode mode, float speed)
    {
        FlockAgent agent = Join(x);
        Join(neighbour).Object.At(neighbour, 50, 0);
        agent.SetFollowMode(mode);

        Assert.Equal(new Vector3(speed, 0, 0), agent.CalculateFlockVelocity(), Nearly.Same);
    }

    [Fact]
    public void The_closest_agent_is_sought_within_a_squared_radius_and_never_among_the_destroyed()
    {
        FlockAgent seeker = Join(0), near = Join(1), far = Join(3);
        m_lead.RegisterFlockAgent(near);
        Assert.Same(near, m_lead.GetClosestAgent(seeker));
        // The radius is compared with the squared distance: far is 3 away, and 9 exceeds 4.
        Assert.Null(m_lead.GetClosestAgentThatCanDoSomething(seeker, agent => agent != near, radius: 4));

        near.Object.DestroyNow();

        Assert.Same(far, m_lead.GetClosestAgent(seeker));
        // The centre includes the lead but the size does not: (0 + 3 + 0) / 3 is 1, for two
        // agents.
        Assert.Equal((2, Vector3.Right), (m_lead.SizeOfFlock(), m_lead.GetCentrePosition()));
    }

    FlockAgent Join(float x)
    {
        FlockAgent agent = new SceneObject("Agent").At(x, 0, 0).Add<FlockAgent>();
        agent.RegisterFlockableAgent(agent.Object.Add<Mover>());
        agent.SetFlockLead(m_lead);
        return agent;
    }

    sealed class Mover : Component, IFlockLead, IFlockableAgent
    {
        public Vector3 Velocity { get; set; }

        public Vector3 GetVelocity() => Velocity;

        public Transform GetTransform() => Transform;

        public void SetVelocity(Vector3 velocity) => Velocity = velocity;

        public Vector3 GetCurrentVelocity() => Velocity;

        /// <summary>
        /// Runs after the frame, so it moves by the velocity that the frame's steering has set.
        /// </summary>
        protected internal override void OnAfterFrame() => Transform.Position += Velocity * Time.Delta;
    }
}
