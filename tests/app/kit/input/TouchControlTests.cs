/*
 * Tests touch controls from pointer input to the calls a controlled object receives. Presses and
 * moves go through the host to the TouchArea on a canvas, and the control under test passes them
 * to Steered, which logs each call as a word or a percentage. At turns a percentage of the screen
 * width into a point and Steered turns offsets back, so input and log use the same unit. Add
 * attaches a control and steps once before it is used.
 */
using BDGameplay;

namespace Cellwatch.Tests.App.Kit;

public sealed class TouchControlTests : IDisposable
{
    readonly HeadlessHost m_host = new();
    readonly TouchArea m_surface = new SceneObject("Canvas").With(new Canvas()).Child("Surface").Add<TouchArea>();
    readonly Steered m_steered = new SceneObject("Steered").Add<Steered>();

    public TouchControlTests() => m_host.Step();

    string Heard => string.Join(' ', m_steered.Calls);

    public void Dispose() => m_host.Dispose();

    /// <summary>
    /// The dead zone ends between 4 and 6, and after leaving it even 3 is reported. The offset
    /// control measures from the press, the drag control from its last report: 6, then 1, then 0.
    /// The stick reaches 30 at most and pulls its base along: at 50 the base moves to 20, so going
    /// back to 40 reads 20.
    /// </summary>
    [Theory]
    [InlineData("offset", new[] { 2, 4 }, "start stop")]
    [InlineData("offset", new[] { 4, 6, 3, 3, 100 }, "start 6 3 3 100 stop")]
    [InlineData("drag", new[] { 4, 6, 7, 7 }, "start 6 1 0 stop")]
    [InlineData("stick", new[] { 4, 20, 50, 40 }, "start 20 30 20 stop")]
    public void Upward_travel_is_reported_in_screen_widths_once_it_leaves_the_dead_zone(string control, int[] percents, string heard)
    {
        Add(control);
        DragUp(percents);
        m_host.Release();
        // Another press with a tiny move shows that the dead zone applies afresh: only a start is
        // logged.
        DragUp(2);

        Assert.Equal(heard + " start", Heard);
    }

    [Theory]
    [InlineData("offset", "start 10")]
    [InlineData("stick", "start 10")]
    [InlineData("drag", "")]
    public void A_press_that_is_already_down_is_picked_up_by_all_but_the_drag_control(string control, string heard)
    {
        // Presses without moving, before the control exists. Controls that pick the press up still
        // measure from this point, hence 10.
        DragUp();
        Add(control);
        m_host.MovePointer(At(10));

        Assert.Equal(heard, Heard);
    }

    [Fact]
    public void A_release_with_nobody_to_steer_still_ends_the_drag()
    {
        var control = (OffsetControl)Add("offset");
        DragUp(10);
        control.DeregisterControllble();
        m_host.Release();
        control.RegisterControllable(m_steered);
        m_host.MovePointer(At(50));

        // The release went unheard, so there is no stop. A drag still open would have logged the
        // move to 50 for the newly registered object.
        Assert.Equal("start 10", Heard);
    }

    [Fact]
    public void A_joystick_shows_its_stick_behind_the_finger_and_can_lose_its_controllable_in_mid_press()
    {
        var stick = (VirtualJoystick)Add("stick");
        SceneObject picture = new SceneObject("Stick").Hidden();
        stick.m_canvas = Scenes.Find<Canvas>();
        stick.RegisterUIVisuals(picture);

        DragUp(50);
        Assert.True(picture.IsActive);
        // With the finger at 50 and a reach of 30, the base has followed to 20. The picture's
        // position is relative to the screen centre, so half the display is subtracted.
        Assert.Equal(At(20) - Display.Size / 2f, Vector2.Round(picture.Transform.LocalPosition.XY));

        stick.DeregisterControllble();
        stick.ResetStickPosition();
        stick.DestroyComponentNow();
        Assert.Equal("start 30", Heard);
    }

    [Fact]
    public void A_single_touch_surface_follows_one_finger_and_lets_go_when_it_is_disabled()
    {
        Add("offset");
        m_surface.m_supportMultiTouch = false;
        m_surface.OnPointerDown(1);
        m_surface.OnPointerDown(2);
        // Finger 2 was ignored when it went down, so lifting it must not end the press of finger
        // 1.
        m_surface.OnPointerUp(2);
        Assert.True(TouchArea.IsInputDown);

        m_surface.IsEnabled = false;
        Assert.Equal(("start stop", false), (Heard, TouchArea.IsInputDown));
    }

    /// <summary>
    /// The longer axis decides, so (50, 200) is up. A stroke towards negative x calls the right
    /// handler and one towards positive x the left. 200 in 20 frames is too slow, and 60 is too
    /// short.
    /// </summary>
    [Theory]
    [InlineData(-200, 50, 2, "right")]
    [InlineData(200, 0, 2, "left")]
    [InlineData(50, 200, 2, "up")]
    [InlineData(0, -200, 2, "down")]
    [InlineData(200, 0, 20, "")]
    [InlineData(60, 0, 1, "")]
    public void Only_a_long_and_quick_stroke_is_a_swipe(float x, float y, int frames, string heard)
    {
        Action Say(string word) => () => m_steered.Calls.Add(word);
        m_steered.Object.Add(new SwipeDetector
        {
            m_onSwipeLeft = Say("left"),
            m_onSwipeRight = Say("right"),
            m_onSwipeUp = Say("up"),
            m_onSwipeDown = Say("down"),
        });

        m_host.Drag(Display.Size / 2f, Display.Size / 2f + new Vector2(x, y), frames);
        Assert.Equal(heard, Heard);
    }

    [Theory]
    [InlineData(InfinityControls.Direction.NON_INVERT)]
    [InlineData(InfinityControls.Direction.INVERT)]
    public void A_held_drag_pushes_and_turns_a_body(InfinityControls.Direction direction)
    {
        new SceneObject("Camera").Add<Camera>();
        // Turned sideways first, so its forward has no Z part and either direction needs a real
        // turn.
        RigidBody body = m_steered.Object.Turned(90f).Add<RigidBody>();
        body.Object.Add(new InfinityControls { m_direction = direction, m_setLookAt = true });

        DragUp(10);
        m_host.RunFor(1f);
        m_host.Release();
        m_host.RunFor(1f);

        // Read a second after the release, so the speed has to outlast the drag. The enum's number
        // serves as the sign.
        Assert.Equal(0.2f * (int)direction, body.Velocity.Z, 0.01f);
        Assert.Equal((int)direction, body.Transform.Forward.Z, 0.01f);
    }

    /// <summary>
    /// Scaled by the width although the travel is vertical, because the controls report in screen
    /// widths.
    /// </summary>
    static Vector2 At(int percentUp) => new(100f, 100f + Display.Width * percentUp / 100f);

    void DragUp(params int[] percents)
    {
        m_host.Press(At(0));
        foreach (int percent in percents)
            m_host.MovePointer(At(percent));
    }

    Component Add(string kind)
    {
        Component control = kind switch { "offset" => new OffsetControl(), "drag" => new DragControl(), _ => new VirtualJoystick() };
        (control as OffsetControl)?.RegisterControllable(m_steered);
        (control as DragControl)?.RegisterControllable(m_steered);
        m_steered.Object.Add(control);
        m_host.Step();
        return control;
    }

    sealed class Steered : Component, IOffsetControllable, IDragControllable, IJoyControllable
    {
        public List<string> Calls { get; } = [];

        public void ControlStart() => Calls.Add("start");

        /// <summary>
        /// Logs only the vertical part, as a whole percentage. One method answers for all three
        /// interfaces, so the controls' logs can be compared directly.
        /// </summary>
        public void ControlChanged(Vector2 offset) => Calls.Add($"{offset.Y * 100f:0}");

        public void ControlStop() => Calls.Add("stop");
    }
}
