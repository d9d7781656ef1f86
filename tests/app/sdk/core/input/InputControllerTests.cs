/*
 * Feeds queued pointer input through the host and checks the mouse-style state that game code
 * reads. Finger gathers the three button flags at the moment it is read. Watcher samples it once
 * per frame, while the tests also read it between frames.
 */
using BDCore;
using BDCore.UI;

namespace Cellwatch.Tests.App.Sdk.Core;

public class InputControllerTests
{
    static (bool Down, bool Held, bool Up) Finger =>
        (Razuvadi.Core.GetMouseButtonDown(0), Razuvadi.Core.GetMouseButton(0), Razuvadi.Core.GetMouseButtonUp(0));

    [Fact]
    public void A_press_and_a_release_each_last_one_frame()
    {
        using var host = new KitHost();
        var watcher = new SceneObject("Watcher").Add<Watcher>();

        Pointer.QueuePress(Vector2.One);
        // The first frame sees down and held together, the second only held; a release likewise
        // gives one frame of up and then nothing.
        host.StepFrames(2);
        Assert.Equal((false, true, false), Finger);
        Assert.False(Razuvadi.Core.GetMouseButton(1));
        Pointer.QueueRelease(Vector2.One);
        host.StepFrames(2);

        Assert.Equal([(true, true, false), (false, true, false), (false, false, true), (false, false, false)], watcher.Seen);
    }

    [Fact]
    public void Only_a_pop_up_of_exactly_a_listed_class_holds_input_back()
    {
        // The list is matched by exact type: PopUpInfo leaves the finger held, while a plain
        // PopUpBase hides it until closed.
        using var host = new KitHost(setUp: bootstrap => bootstrap.m_inputInterface!.m_popUpsToStopInput = [typeof(PopUpBase)]);
        host.Press(Vector2.One);

        PopUpBase.ShowPopup<PopUpInfo>(PopUpTests.Bare<PopUpInfo>());
        Assert.True(Finger.Held);

        PopUpBase listed = PopUpBase.ShowPopup<PopUpBase>(PopUpTests.Bare<PopUpBase>())!;
        Assert.False(Finger.Held);

        listed.Close();
        host.Step();
        Assert.True(Finger.Held);
    }

    sealed class Watcher : Component
    {
        public List<(bool, bool, bool)> Seen { get; } = [];

        protected internal override void OnFrame() => Seen.Add(Finger);
    }
}
