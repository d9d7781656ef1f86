/*
 * Checks overlap, resting contact and trigger entries between colliders, with a fresh headless
 * host for each test case. Two tests ask Contacts directly and run no frames. The other two let
 * the host run, because bodies move and triggers are told of entries as time passes.
 */
namespace Cellwatch.Tests.Engine;

public sealed class ContactTests : IDisposable
{
    readonly HeadlessHost m_host = new();

    public void Dispose() => m_host.Dispose();

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(45f, 0.107f)]
    public void Penetration_gives_the_shortest_way_out_of_a_turned_box(float yaw, float wayOut)
    {
        // The ball's radius of 0.5 brings it to x = 0.6. The unturned box ends at 0.5, so there is
        // no overlap; turned by 45 degrees its corner reaches 0.707, an overlap of 0.107.
        Collider ball = new SceneObject("Ball").At(1.1f, 0f, 0f).Add<SphereCollider>();
        Collider box = new SceneObject("Box").Turned(yaw).Add<BoxCollider>();

        Assert.Equal(wayOut, Contacts.Penetration(ball, box)?.X ?? 0f, 0.005f);
    }

    [Fact]
    public void A_mesh_collider_has_the_shape_of_its_mesh_and_not_of_the_box_around_it()
    {
        // Scaled by 2, the sloping face is x + y + z = 2. The ball's centre is 0.92 from it at
        // first and 0.40 after the move, against a radius of 0.5, though both places lie within
        // the bounding box.
        var wedge = new Mesh([Vector3.Zero, Vector3.Right, Vector3.Up, Vector3.Forward], [], [], []);
        Collider hull = new SceneObject("Wedge").Scaled(2f).Add(new MeshCollider { Mesh = wedge });
        Collider ball = new SceneObject("Ball").At(1.2f, 1.2f, 1.2f).Add<SphereCollider>();

        Assert.False(Contacts.Touch(hull, ball));
        ball.Object.At(0.9f, 0.9f, 0.9f);
        Assert.True(Contacts.Touch(hull, ball));
    }

    [Fact]
    public void A_falling_body_comes_to_rest_on_a_floor_and_slides_on()
    {
        new SceneObject("Floor").At(0f, -0.5f, 0f).Add(new BoxCollider { Size = new(20f, 1f, 20f) });
        RigidBody body = new SceneObject("Ball").At(0f, 3f, 0f).With(new SphereCollider())
            .Add(new RigidBody { Gravity = new(0f, -10f, 0f), Mass = 2f });

        // The push must leave a speed of about 1, which the floor may not brake: 3 units in 3
        // seconds.
        body.AddForce(Vector3.Right * 100f);
        m_host.RunFor(3f);

        Assert.Equal(0.5f, body.Transform.Position.Y, 0.01f);
        Assert.Equal(3f, body.Transform.Position.X, 0.1f);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void A_flat_trigger_hears_each_entry_of_a_flat_collider_at_any_depth(bool isTrigger, int entries)
    {
        Doorbell bell = new SceneObject("Door").With(new BoxCollider2D { IsTrigger = isTrigger }).Add<Doorbell>();
        new SceneObject("Solid").Add<BoxCollider>();
        SceneObject coin = new SceneObject("Coin").With(new CircleCollider2D());

        // The shapes touch while x is within 1 of the door: in at 0.9, still in at 0, out at 2 and
        // in again at -0.9, hence two rings.
        foreach (float x in new[] { 1.1f, 0.9f, 0f, 2f, -0.9f })
        {
            coin.At(x, 0f, 50f);
            m_host.RunFor(0.1f);
        }
        Assert.Equal(entries, bell.Rings);
    }

    sealed class Doorbell : TriggerListener<Collider2D>
    {
        public int Rings { get; private set; }

        protected override void OnTriggerEnter(Collider2D other) => Rings++;
    }
}
