/*
 * Checks the markers that OnScreenIndicators places for targets inside and outside the camera's
 * view. The camera stays at the origin and the targets are placed around it, so a target's
 * coordinates decide where its marker belongs. After AddTarget the host's steps move the markers
 * and fire the callbacks. The Marker property reads the one remaining child and fails the test if
 * there are none or several.
 */
namespace Cellwatch.Tests.App.Game;

public sealed class IndicatorTests : IDisposable
{
    readonly HeadlessHost m_host = new();
    readonly OnScreenIndicators m_indicators;

    public IndicatorTests()
    {
        new SceneObject("Camera").Add<Camera>();
        m_indicators = new SceneObject("Canvas").With(new CanvasScaler()).With(new Canvas()).Child("Indicators")
            .Add(new OnScreenIndicators { m_indicatorModel = new(() => new SceneObject("Marker")), m_rotate = true });
    }

    Transform Marker => Assert.Single(m_indicators.Transform.Children);

    public void Dispose() => m_host.Dispose();

    /// <summary>
    /// The last three rows are the awkward ones: behind the camera and slightly right goes to the
    /// right edge, level with the camera has zero depth, and directly behind goes to the bottom.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 10, 490, 0)]
    [InlineData(-20, 20, 10, -490, 910)]
    [InlineData(1, 0, -10, 490, 0)]
    [InlineData(-5, 0, 0, -490, 0)]
    [InlineData(0, 0, -10, 0, -910)]
    public void A_marker_glides_to_the_edge_and_points_at_its_target(float x, float y, float z, float left, float up)
    {
        m_indicators.AddTarget(new SceneObject("Target").At(x, y, z));

        m_host.Step();
        // After one step the marker has left the centre by a few units only, so it glides there
        // and does not jump.
        Assert.Equal(5.5f, Marker.LocalPosition.Length(), 0.1f);
        m_host.RunFor(4f);

        Assert.Equal(new Vector3(left, up, 0), Marker.LocalPosition, Nearly.Same);
        Assert.Equal(Marker.LocalPosition.Normalized, Marker.Up, Nearly.Same);
    }

    /// <summary>
    /// The target goes out, in, out, in and out again, and the callbacks fire on the first entry
    /// and first exit alone. By default the marker shows while the target is off screen. Force
    /// keeps it visible, and clearing on exit shows it from then on when the target is in view.
    /// </summary>
    [Theory]
    [InlineData(false, false, "shown enter hidden exit shown hidden shown")]
    [InlineData(false, true, "shown enter shown exit shown shown shown")]
    [InlineData(true, false, "shown enter shown exit hidden shown hidden")]
    public void A_target_that_comes_and_goes_is_announced_once(bool clearOnExit, bool force, string story)
    {
        List<string> seen = [];
        var target = new SceneObject("Target");
        m_indicators.m_clearOnScreenExit = clearOnExit;
        m_indicators.AddTarget(target, force, 7, () => seen.Add("enter"), () => seen.Add("exit"));

        foreach (float x in (float[])[20, 0, 20, 0, 20])
        {
            target.At(x, 0, 10);
            m_host.Step();
            seen.Add(Marker.Object.IsActive ? "shown" : "hidden");
        }

        Assert.Equal(story, string.Join(' ', seen));
    }

    [Fact]
    public void A_projected_marker_waits_where_its_target_will_come_into_view()
    {
        m_indicators.m_projectDirection = true;
        // Turned by -90 degrees the target faces left, towards the view, so it will come in at the
        // right edge.
        m_indicators.AddTarget(new SceneObject("Target").At(20, 0, 10).Turned(-90));

        m_host.RunFor(3f);

        Assert.Equal(490f, Marker.LocalPosition.X, 0.1f);
        m_indicators.ClearAllTargets();
        m_indicators.AddTarget(new SceneObject("Climber").At(1, -20, 10).Turned(0, pitch: -90));
        m_host.RunFor(3f);
        // The offsets are in the ratio 1 to -5, which is where the point (1, -5, 10) appears,
        // straight above the climber. Clamping to the edge would have given -910.
        Assert.Equal(new Vector3(166.28f, -831.38f, 0), Marker.LocalPosition, Nearly.Same);
    }

    [Fact]
    public void A_marker_goes_when_its_target_is_destroyed_or_removed_by_a_callback()
    {
        SceneObject doomed = new("Doomed"), collected = new SceneObject("Collected").At(0, 0, 10);
        m_indicators.AddTarget(doomed);
        m_indicators.AddTarget(collected, enterScreenCallback: () => m_indicators.RemoveTarget(collected));
        // Added last, so it is still to be handled when the callback removes an earlier target
        // during the same step.
        m_indicators.AddTarget(new SceneObject("Kept").At(20, 0, 10));

        doomed.DestroyNow();
        m_host.Step();

        // A positive x shows that the surviving marker belongs to this target and was updated in
        // that step.
        Assert.True(Marker.LocalPosition.X > 0f);
    }
}
