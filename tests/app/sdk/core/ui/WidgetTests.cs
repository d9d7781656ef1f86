/*
 * Tries three widgets on a headless host: a canvas that keeps to the safe area, pausers that stop
 * time together, and a spinner that counts its requests.
 */
using BDCore.UI;

namespace Cellwatch.Tests.App.Sdk.Core;

public sealed class WidgetTests : IDisposable
{
    readonly HeadlessHost m_host = new();

    public void Dispose() => m_host.Dispose();

    /// <summary>
    /// One pixel is two canvas units here. A yMin of 40 gives 80 at the bottom, and a yMax of 900
    /// is 60 short of 960, which gives -120 at the top. With NaN the offsets stay at 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 960f, true, 0f, 0f)]
    [InlineData(40f, 900f, true, 80f, -120f)]
    [InlineData(40f, 900f, false, 80f, 0f)]
    [InlineData(float.NaN, float.NaN, true, 0f, 0f)]
    public void A_canvas_keeps_to_the_safe_area(float yMin, float yMax, bool useTop, float bottom, float top)
    {
        Display.SafeArea = new Box(new Vector2(0f, yMin), new Vector2(540f, yMax));
        Canvas canvas = new SceneObject("Canvas").With(new CanvasScaler()).Add<Canvas>();
        canvas.Object.Add(new BrindleCanvas { m_canvas = canvas, m_useTopSafeArea = useTop });

        m_host.StepFrames(3);

        Assert.Equal(bottom, canvas.Rect.OffsetMin.Y, 0.01f);
        Assert.Equal(top, canvas.Rect.OffsetMax.Y, 0.01f);
    }

    [Fact]
    public void Time_stands_still_until_the_last_pauser_goes()
    {
        SceneObject first = new SceneObject("First").With(new PauseTimeScale());
        SceneObject second = new SceneObject("Second").With(new PauseTimeScale());

        first.DestroyNow();
        // The second pauser still holds time, so the first may not restore the scale when it goes.
        Assert.Equal(0f, Time.Scale);
        second.DestroyNow();
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void The_spinner_shows_while_requests_are_pending_and_never_owes_one()
    {
        var shade = new SceneObject("Shade");
        var spinner = new SceneObject("Spinner").Add(new LoadingSpinnerWidget { m_turnOnObjects = [shade] });
        Assert.False(shade.IsActive);

        // Nothing is pending, so this must not count. If it took the number to -1, two additions
        // and one removal would end at 0 and the shade would be hidden too early.
        spinner.RemoveRequest();
        spinner.AddRequest();
        spinner.AddRequest();
        spinner.RemoveRequest();
        Assert.True(shade.IsActive && spinner.Object.IsActive);

        spinner.RemoveRequest();
        Assert.False(shade.IsActive || spinner.Object.IsActive);
    }
}
