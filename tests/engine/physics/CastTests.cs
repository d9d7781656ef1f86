/*
 * Checks ray and sphere casts against turned boxes, in a headless host that xUnit's fresh class
 * instance makes before the test body.
 */
namespace Cellwatch.Tests.Engine;

public sealed class CastTests : IDisposable
{
    readonly HeadlessHost m_host = new();

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void Casts_find_the_nearest_turned_box_on_their_layers_and_a_sphere_grazes_what_a_ray_misses()
    {
        BoxCollider Box(float z, string layer) => new SceneObject("box") { Layer = layer }.At(0, 0, z).Turned(45).Scaled(2).Add<BoxCollider>();
        BoxCollider far = Box(20, "Default"), near = Box(10, "Default");
        Box(5, "Other");
        LayerMask mask = LayerMask.AllBut("Other");

        CastHit hit = Casts.Ray(Vector3.Zero, Vector3.Forward, 100, mask)!.Value;
        Assert.Same(near, hit.Collider);
        // A box of side 2 turned by 45 degrees meets the ray with an edge, √2 before its centre:
        // 10 - 1.414 = 8.586, out of reach for the next cast of length 8.
        Assert.Equal(new(0, 0, 10 - MathF.Sqrt(2)), hit.Point, Nearly.Within(0.002f));
        Assert.Null(Casts.Ray(Vector3.Zero, Vector3.Forward, 8, mask));
        Assert.Null(Casts.Ray(new(0, 1.03f, 0), Vector3.Forward, 100, mask));
        Assert.Same(near, Casts.Sphere(new(0, 1.03f, 0), 0.05f, Vector3.Forward, 100, mask)?.Collider);
        // A ray that starts inside a box passes over that box.
        Assert.Same(far, Casts.Ray(new(0, 0, 10), Vector3.Forward, 100, mask)?.Collider);
    }
}
