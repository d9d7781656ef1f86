/*
 * Checks the Bezier spline's evaluation, its editing rules and the components that place objects
 * or draw a line along it. Most cases use AlongX, which lays the control points on the x axis so
 * that results can be worked out by hand. Points are stored as anchor, handle, handle, anchor,
 * with one mode per anchor, so seven points make two curves and three modes.
 */
using BDGameplay;
using static BDGameplay.Spline.BezierControlPointMode;

namespace Cellwatch.Tests.App.Kit;

public sealed class SplineTests : IDisposable
{
    readonly HeadlessHost m_host = new();

    public void Dispose() => m_host.Dispose();

    [Theory]
    [InlineData(false, 0.25f, 1.5f)]
    [InlineData(false, 0.75f, 7.5f)]
    [InlineData(true, 0.25f, 3f)]
    [InlineData(true, 0.75f, 9f)]
    [InlineData(true, -1f, 0f)]
    [InlineData(true, 0.99999994f, 12f)]
    [InlineData(true, 2f, 12f)]
    public void The_parameter_is_shared_out_by_curve_or_by_length(bool distributed, float t, float x)
    {
        // The curves are 3 and 9 long. Shared by curve, t = 0.25 is the middle of the first, x =
        // 1.5; shared by length it is a quarter of 12, x = 3. Values outside 0 to 1 are held to
        // the ends.
        Spline spline = AlongX(0, 1, 2, 3, 6, 9, 12);
        spline.m_distributedEvaluation = distributed;
        // Control points are local while GetPoint answers in world space, hence the expected y of
        // 5.
        spline.Object.At(0, 5, 0);

        Assert.Equal(new Vector3(x, 5, 0), spline.GetPoint(t), Nearly.Same);
    }

    /// <summary>
    /// Sharing by length would divide by a total of zero here, so this case needs an answer of its
    /// own.
    /// </summary>
    [Fact]
    public void A_spline_without_length_is_its_one_point() => Assert.Equal(new Vector3(2, 0, 0), AlongX(2, 2, 2, 2).GetPoint(0.5f));

    [Fact]
    public void A_bend_has_its_point_velocity_length_and_closest_sample()
    {
        Spline spline = new SceneObject("Bend").Add(new Spline { m_points = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)] });

        Assert.Equal(new Vector3(1.125f, 1.5f, 0), spline.GetVelocity(0.25f), Nearly.Same);
        // The bounds come in reverse and 7 is cut to 1, which leaves the half from 0.5 to 1. The
        // whole curve is 2 long, so the answer is 1.
        Assert.Equal(1f, spline.GetLengthApproximately(7f, 0.5f, 100), 0.001f);
        Assert.Equal(new Vector3(0.5f, 0.75f, 0), spline.FindClosestPoint(new Vector3(0.5f, 9, 0), out float t, 10), Nearly.Same);
        Assert.Equal(0.5f, t, 0.001f);
    }

    [Theory]
    [InlineData(Free, 6, 0)]
    [InlineData(Aligned, 3, 3)]
    [InlineData(Mirrored, 3, 2)]
    public void The_opposite_handle_follows_as_the_mode_asks(Spline.BezierControlPointMode mode, float x, float y)
    {
        Spline spline = AlongX(0, 1, 2, 3, 6, 9, 12);
        spline.m_modes[1] = mode;

        // The handle now lies 2 below the anchor at x = 3. Aligned turns the opposite handle
        // straight up but keeps its length of 3, Mirrored also copies the length of 2, and Free
        // leaves it at x = 6.
        spline.SetControlPoint(2, new Vector3(3, -2, 0));
        // Moving an anchor carries both its handles along, so all three points gain z = 1.
        spline.SetControlPoint(3, new Vector3(3, 0, 1));

        Assert.Equal([new(3, -2, 1), new(3, 0, 1), new(x, y, 1)], spline.Points[2..5], Nearly.Same);
    }

    [Fact]
    public void The_ends_of_a_loop_are_one_anchor()
    {
        Spline spline = AlongX(0, 1, 2, 3, 6, 9, 12);
        spline.Loop = true;

        spline.SetControlPointMode(6, Mirrored);
        // Closing the loop had already brought point 6 to the origin, so this moves it by 1 up.
        // Point 5 goes along to (9, 1, 0), and point 1 becomes its mirror image about (0, 1, 0).
        spline.SetControlPoint(6, Vector3.Up);

        Assert.Equal(Mirrored, spline.GetControlPointMode(0));
        Assert.Equal([new(0, 1, 0), new(-9, 1, 0), new(9, 1, 0)], [spline.Points[0], spline.Points[1], spline.Points[5]], Nearly.Same);
    }

    [Fact]
    public void A_new_anchor_leaves_the_others_their_modes_and_gets_a_share_of_the_length()
    {
        Spline spline = AlongX(0, 1, 5, 6, 8, 10, 12);
        spline.m_modes = [Free, Aligned, Free];

        spline.AddPointAtIndex(1);
        spline.AddPointAtIndex(4);

        // Three modes become four, so just one of the two calls adds an anchor. It goes in ahead
        // of Aligned, which must stay with its own anchor.
        Assert.Equal([Free, Free, Aligned, Free], spline.m_modes);
        Assert.Equal(new Vector3(9, 0, 0), spline.GetPoint(0.75f), Nearly.Same);
    }

    [Fact]
    public void A_spline_is_populated_and_drawn_and_its_line_changes_only_when_it_does()
    {
        Spline spline = new SceneObject("Spline").Add<Spline>();
        SceneObject placer = new SceneObject("Placer")
            .With(new SplinePlacer { m_spline = spline, m_objectToSpawn = new(() => new SceneObject("Post")) });
        SplineDrawer drawer = spline.Object.Add(new SplineDrawer { m_spline = spline, m_accuracy = 2, m_updateInRealtime = true });
        SplineDrawer blank = spline.Object.Add(new SplineDrawer { m_spline = spline, m_accuracy = 0 });
        m_host.Step();
        Mesh first = drawer.LineRender!.Mesh;

        m_host.RunFor(0.1f);
        Assert.Equal([new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)], placer.Transform.Children.Select(post => post.Position), Nearly.Same);
        // Realtime updating must not rebuild the mesh while the spline stands still.
        Assert.Same(first, drawer.LineRender.Mesh);
        Assert.Empty(blank.LineRender!.Positions);

        spline.Object.At(0, 1, 0);
        m_host.RunFor(0.1f);
        // An accuracy of 2 means two segments and so three points: both ends and the middle.
        Assert.Equal([new(1, 1, 0), new(2.5f, 1, 0), new(4, 1, 0)], drawer.LineRender.Positions, Nearly.Same);
        Assert.Equal(new Vector3(2.5f, 1, 0), drawer.LineRender.WorldBounds.Center, Nearly.Same);
    }

    static Spline AlongX(params float[] xs) => new SceneObject("Spline").Add(new Spline
    {
        m_points = [.. xs.Select(x => new Vector3(x, 0, 0))],
        m_modes = new Spline.BezierControlPointMode[xs.Length / 3 + 1],
        m_distributedEvaluation = true,
    });
}
