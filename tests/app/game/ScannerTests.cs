/*
 * Drives the scanner and the camera through a running day: aiming, filling, draining, zooming and
 * dragging. Timed checks rely on RunUntil returning the seconds that passed until its condition
 * held, with a small tolerance for frame length. Two tests remove objects that the scanner or the
 * zoom may still refer to and then finish the day, to show that play continues.
 */
using Cellwatch.Content;

namespace Cellwatch.Tests.App;

public class ScannerTests
{
    static ScannerController Scanner => GameManager.Instance.Scanner!;

    [Fact]
    public void A_held_scan_fills_then_shows_the_title_then_the_buttons_and_hides_every_arrow()
    {
        using var game = TestGame.OnDay(1);
        ScenarioBase money = game.Scenario("cell_money");
        Assert.All(game.Scenarios, scenario => Assert.True(scenario.m_arrow!.IsActive));
        // Timing starts when the aim reaches the target, so the time spent turning the camera is
        // left out of the 1.82 seconds.
        game.Player.Track(() => money.ZoomPoint.Position, () => Scanner.OnTarget, "the aim on the money");
        float start = Time.Elapsed;

        game.Player.Track(() => money.ZoomPoint.Position, () => money.State == ScenarioBase.ScenarioState.IN_SCAN_FOCUS, "the scan");

        Assert.Equal(1.82f, Time.Elapsed - start, 0.04f);
        // These two waits run one after the other: the title comes 0.6 seconds after the focus
        // begins, and the buttons 0.4 seconds after the title.
        Assert.Equal(0.6f, game.RunUntil(() => Scenes.Find<GameScreen>()!.m_titleAnimatorHelper.Object.IsActive), 0.04f);
        Assert.Equal(0.4f, game.RunUntil(() => Scenes.Find<ActionButton>() is not null), 0.04f);
        Assert.Equal(money.ScenarioData.zoomInFOV, Camera.Main!.FieldOfView);
        Assert.All(game.Scenarios, scenario => Assert.False(scenario.m_arrow!.IsActive));
    }

    [Fact]
    public void Off_target_the_scan_drains_and_the_view_widens_again()
    {
        using var game = TestGame.OnDay(1);
        game.Player.Track(() => game.Scenario("cell_money").ZoomPoint.Position, () => Scanner.FillPercent > 0.5f, "half a scan");
        Assert.InRange(Camera.Main!.FieldOfView, 55f, 59.5f);

        game.Player.Track(() => CameraRig.Position + Vector3.Forward, () => !Scanner.OnTarget, "the aim off target");

        float fill = Scanner.FillPercent;
        // The fill drains at 1.2 per second, so a fill of 0.48 would take 0.4 seconds. The actual
        // fill is read first because it depends on when the aim left the target.
        Assert.Equal(fill / 1.2f, game.RunUntil(() => Scanner.FillPercent == 0f), 0.04f);
        Assert.Equal(60f, Camera.Main.FieldOfView);
    }

    [Fact]
    public void A_point_left_behind_by_an_unloaded_day_wakes_nobody_and_the_scan_goes_on()
    {
        using var game = TestGame.OnDay(1);
        game.ClickAt(Display.Size / 2f);
        game.RunFor(0.2f);
        ScenarioBase asleep = game.Scenarios.First(scenario => scenario.State == ScenarioBase.ScenarioState.WAITING);
        var unloaded = new SceneObject("Unloaded");
        // The point lies ten units ahead on the line of sight, where a live one would be under the
        // aim.
        unloaded.Transform.Position = Camera.Main!.Transform.Position + Camera.Main.Transform.Forward * 10f;
        Scanner.AddInterestPoint(unloaded.Transform, asleep);
        // Destroyed after registration, so the scanner still holds a reference to a dead transform
        // when it next runs.
        unloaded.DestroyNow();

        game.RunFor(0.2f);

        Assert.Equal(ScenarioBase.ScenarioState.WAITING, asleep.State);
        game.Player.FinishTheDay();
    }

    [Fact]
    public void Heads_that_an_arrest_took_away_are_passed_over_when_the_view_zooms_out()
    {
        using var game = TestGame.OnDay(1);
        ScenarioBase toilet = game.Scenario("cell_toilet");
        // Makes the zoom-out deal with the heads of characters in this cell, some of whom the
        // guards have just taken away.
        toilet.m_lookAtPlayerWhenZoomed = true;

        game.Player.Play("cell_toilet", ScenarioAction.CALL_GUARDS);
        game.Step();

        Assert.Equal(PlayerController.PlayerStates.SCOUTING, Scenes.Live<PlayerController>()[0].State);
        game.Player.FinishTheDay();
    }

    [Fact]
    public void The_first_press_drags_at_once_and_a_drag_past_the_limit_is_not_remembered()
    {
        using var game = TestGame.OnDay(1);
        Vector2 middle = Display.Size / 2f, width = new(Display.Width, 0f);
        float Yaw() => CameraController.NormalizeRotation(Camera.Main!.Transform.EulerAngles.Y);

        // Three screen widths sideways go far beyond the yaw limit, and the long pause lets the
        // view settle there.
        game.Drag(middle, middle + width * 3f + new Vector2(0f, Display.Width));
        game.RunFor(1f);
        Assert.Equal(CameraRig.MAX_YAW, Yaw(), 0.01f);

        // An eighth of a width back turns the view 10 degrees, or 80 per full width. Had the
        // excess of the first drag been kept, this small one would still leave the view at the
        // limit. Its single frame also shows that movement counts from the first press.
        game.Drag(middle, middle - width / 8f, frames: 1);
        game.RunFor(1f);
        Assert.Equal(CameraRig.MAX_YAW - 10f, Yaw(), 0.01f);
    }

    /// <summary>
    /// The result lies above -180 and up to 180 inclusive, so -180 becomes 180. Several turns are
    /// removed at once: -730 + 720 = -10.
    /// </summary>
    [Theory]
    [InlineData(180f, 180f)]
    [InlineData(-180f, 180f)]
    [InlineData(350f, -10f)]
    [InlineData(-730f, -10f)]
    public void Angles_are_brought_within_half_a_turn(float angle, float expected) =>
        Assert.Equal(expected, CameraController.NormalizeRotation(angle));
}
