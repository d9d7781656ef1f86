namespace Cellwatch.Content;

/// <summary>Sends prisoners round the hall's running loops. A scenario's root stands in the middle of its loop.</summary>
static class Laps
{
    /// <summary>Control points, as the player sees them. A runner goes away at the left and comes back at the right.</summary>
    public const int NEAR = 0, LEFT = 2, FAR = 4, RIGHT = 6, NEAR_RIGHT = 7;

    const int POINTS = 8;

    public static SplinePath Path(SceneObject root, RunningLoop loop) => root.Child("Path").Add(new SplinePath
    {
        Points = [.. loop.Points(POINTS).Select(point => new PathPoint(loop.Center.Local(point)))],
        IsClosed = true,
    });

    /// <summary>One box for the whole loop, so that a scan does not depend on keeping up with a runner.</summary>
    public static void CoverWithScanBox(SceneObject root, RunningLoop loop) =>
        root.ScanBox(loop.HalfWidth * 2f + 0.8f, 1.8f, loop.HalfDepth * 2f + 0.4f);

    public static CurvyTrack Run(Actor runner, SplinePath path, float speed, float start, params int[] checkpoints)
    {
        runner.At(path.LocalPointAt(start));
        return runner.Object.Add(new CurvyTrack
        {
            m_splineController = runner.Object.Add(new PathFollower { Path = path, Speed = speed, Distance = start }),
            m_checkpoints = [.. checkpoints.Select(index => path.Points[index])],
        });
    }
}
