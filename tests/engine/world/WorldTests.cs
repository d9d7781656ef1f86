/*
 * Checks rotations, casts, path followers and cameras together in a small scene. xUnit makes a new
 * instance for each case, so the host field is ready before the scene objects are created and is
 * disposed after the test. Casts and rotations are asked directly, while followers and cameras
 * change as the host runs its frames. Vectors are compared through AssertNear, as rounding rules
 * out exact equality.
 */
namespace Cellwatch.Tests.Engine;

public sealed class WorldTests : IDisposable
{
    readonly HeadlessHost m_host = new();

    public void Dispose() => m_host.Dispose();

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 200, 40, -0.2962f, -0.5f, -0.8138f)]
    public void Euler_angles_turn_the_left_handed_way_and_come_back(float pitch, float yaw, float roll, float x, float y, float z)
    {
        Quaternion rotation = Quaternion.Euler(pitch, yaw, roll);

        // Positive yaw turns forward to the right and positive pitch turns it down. For the third
        // case y is -sin 30 = -0.5 and x is sin 200 · cos 30 = -0.2962.
        AssertNear(new(x, y, z), rotation * Vector3.Forward);
        AssertNear(new(pitch, yaw, roll), rotation.EulerAngles, 0.05f);
        // Roll does not move the forward direction, so the right-hand side is compared to show
        // that Facing keeps it through the given up.
        AssertNear(rotation * Vector3.Right, Quaternion.Facing(new(x, y, z), rotation * Vector3.Up) * Vector3.Right);
    }

    [Fact]
    public void Casts_find_the_nearest_turned_box_on_their_layers_and_a_sphere_grazes_what_a_ray_misses()
    {
        BoxCollider Box(float z, string layer) => new SceneObject("box") { Layer = layer }.At(0, 0, z).Turned(45).Scaled(2).Add<BoxCollider>();
        // The farther box is made first, so that the order of creation cannot pass for nearness.
        BoxCollider far = Box(20, "Default"), near = Box(10, "Default");
        Box(5, "Other");
        LayerMask mask = LayerMask.AllBut("Other");

        CastHit hit = Casts.Ray(Vector3.Zero, Vector3.Forward, 100, mask)!.Value;
        Assert.Same(near, hit.Collider);
        AssertNear(new(0, 0, 10 - MathF.Sqrt(2)), hit.Point);
        Assert.Null(Casts.Ray(Vector3.Zero, Vector3.Forward, 8, mask));
        // The box's top is at height 1. A ray at 1.03 clears it, but the underside of a sphere of
        // radius 0.05 is at 0.98 and touches.
        Assert.Null(Casts.Ray(new(0, 1.03f, 0), Vector3.Forward, 100, mask));
        Assert.Same(near, Casts.Sphere(new(0, 1.03f, 0), 0.05f, Vector3.Forward, 100, mask)?.Collider);
        Assert.Same(far, Casts.Ray(new(0, 0, 10), Vector3.Forward, 100, mask)?.Collider);
    }

    [Fact]
    public void A_follower_reports_every_point_however_fast_it_goes_and_stops_on_the_one_where_it_is_told_to()
    {
        PathPoint[] points = [new(0, 0, 0), new(2, 0, 0), new(2, 0, 2), new(0, 0, 2)];
        SplinePath path = new SceneObject("path").Add(new SplinePath { Points = points, IsClosed = true });
        PathFollower follower = new SceneObject("runner").Add(new PathFollower { Path = path, Speed = 100 });
        List<int> passed = [];
        follower.PointReached += point =>
        {
            passed.Add(Array.IndexOf(points, point));
            // Setting the speed to 0 inside the event has to take effect at once, although most of
            // the frame's distance is still unused.
            follower.Speed = passed.Count == 6 ? 0 : follower.Speed;
        };

        // 0.3 seconds at speed 100 is 30 units in one frame, well past the six points. They must
        // be reported one by one, and the start, point 0, only when the lap returns to it.
        m_host.Step(0.3f);
        // A follower at rest must leave the direction it was given alone.
        follower.Transform.Forward = Vector3.Back;
        m_host.Step();

        Assert.Equal([1, 2, 3, 0, 1, 2], passed);
        AssertNear(points[2].Position, follower.Transform.Position);
        AssertNear(Vector3.Back, follower.Transform.Forward);
    }

    [Fact]
    public void The_camera_blends_to_the_highest_priority_and_back_and_its_field_of_view_is_vertical()
    {
        Camera camera = new SceneObject("camera").Add<Camera>();
        new SceneObject("post").Add(new VirtualCamera { Priority = 12 });
        VirtualCamera closeUp = new SceneObject("close-up").At(10, 0, 0).Add(new VirtualCamera { FieldOfView = 30 });
        // The post's priority of 12 beats the close-up's default, so the camera starts at x = 0.
        m_host.Step();

        closeUp.Priority = 300;
        m_host.RunFor(camera.BlendSeconds / 2);
        Assert.InRange(camera.Transform.Position.X, 4, 6);
        // The wait outlasts the second half of the blend, so exact values can be expected.
        m_host.RunFor(1);
        Assert.Equal((10, 30), (camera.Transform.Position.X, camera.FieldOfView));
        // The field of view spans the picture's height, from its bottom edge to its top.
        Assert.Equal(1f, camera.WorldToViewport(new(10, 5 * MathF.Tan(15 * Maths.TO_RADIANS), 5)).Y, 0.001f);

        closeUp.Object.Destroy();
        m_host.RunFor(1);
        Assert.Equal((0, 60), (camera.Transform.Position.X, camera.FieldOfView));
    }

    [Fact]
    public void Handheld_noise_sways_the_view_by_its_gain_and_holds_it_still_at_0()
    {
        Camera camera = new SceneObject("camera").Add<Camera>();
        HandheldNoise noise = new SceneObject("post").With(new VirtualCamera()).Add(new HandheldNoise { AmplitudeGain = 1 });
        m_host.RunFor(2);
        float Sway() => Vector3.Angle(noise.Transform.Forward, camera.Transform.Forward);
        float swayed = Sway();

        noise.AmplitudeGain = 0;
        m_host.RunFor(2);

        // The lower bound proves that there is noise at all, the upper one that it stays slight.
        Assert.InRange(swayed, 0.05f, 1f);
        Assert.Equal(0f, Sway(), 0.001f);
    }

    [Fact]
    public void A_paused_follower_stays_where_it_is()
    {
        SplinePath path = new SceneObject("path").Add(new SplinePath { Points = [new(0, 0, 0), new(10, 0, 0)] });
        PathFollower follower = new SceneObject("runner").Add(new PathFollower { Path = path, Speed = 1 });
        m_host.RunFor(1);

        follower.IsPaused = true;
        m_host.RunFor(1);

        // One second at speed 1 leads to x = 1; had the pause failed, it would be near 2.
        Assert.Equal(1f, follower.Transform.Position.X, 0.05f);
    }

    /// <summary>
    /// The tolerance applies to the distance between the two vectors, not to each component.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}");
}
