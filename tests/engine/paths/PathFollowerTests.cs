/*
 * Sends followers along spline paths and checks which points they report and where they end up.
 * The position after a step depends on speed and elapsed time, and handlers may change the speed
 * during the step itself.
 */
namespace Cellwatch.Tests.Engine;

public sealed class PathFollowerTests : IDisposable
{
    readonly HeadlessHost m_host = new();

    public void Dispose() => m_host.Dispose();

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
            // The step covers up to 30 units, several laps of the square. Setting the speed to 0
            // at the sixth report must drop the remaining distance and leave the follower on that
            // point.
            follower.Speed = passed.Count == 6 ? 0 : follower.Speed;
        };

        m_host.Step(0.3f);
        // Turned by hand while standing still; the next step must not turn it back along the path.
        follower.Transform.Forward = Vector3.Back;
        m_host.Step();

        Assert.Equal([1, 2, 3, 0, 1, 2], passed);
        Assert.Equal(points[2].Position, follower.Transform.Position, Nearly.Within(0.002f));
        Assert.Equal(Vector3.Back, follower.Transform.Forward, Nearly.Within(0.002f));
    }

    [Fact]
    public void A_paused_follower_stays_where_it_is()
    {
        SplinePath path = new SceneObject("path").Add(new SplinePath { Points = [new(0, 0, 0), new(10, 0, 0)] });
        PathFollower follower = new SceneObject("runner").Add(new PathFollower { Path = path, Speed = 1 });
        m_host.RunFor(1);

        follower.IsPaused = true;
        m_host.RunFor(1);

        // The first second takes it to x 1 and the paused second adds nothing; the tolerance
        // allows for whole frames.
        Assert.Equal(1f, follower.Transform.Position.X, 0.05f);
    }
}
