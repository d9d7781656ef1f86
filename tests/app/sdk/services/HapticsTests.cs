/*
 * Counts the pulses that bursts and button presses send to HapticView, depending on the device's
 * memory, the user's switch and the button's tag.
 */
using BDCore;
using BDHaptics.Haptics;
using BDStandIns;

namespace Cellwatch.Tests.App.Sdk.Services;

public sealed class HapticsTests
{
    /// <summary>
    /// 1024 MB is the least memory at which the device vibrates.
    /// </summary>
    [Theory]
    [InlineData(1024, true, 3)]
    [InlineData(1024, false, 0)]
    [InlineData(1023, true, 0)]
    public void A_burst_runs_its_course_but_is_felt_only_where_it_may_be(int megabytes, bool enabled, int pulses)
    {
        using var host = new KitHost(new TestMachine { MemoryMegabytes = megabytes });
        Razuvadi.Haptics.SetEnabled(enabled);
        host.Relaunch();
        // With game time frozen, the burst can finish only by real time.
        Time.Scale = 0;
        var done = false;

        Brindle.TriggerHapticsBurst(3, 0.2f, useRealTime: true, onComplete: () => done = true);

        // The callback must come even where no pulse is felt, since callers may wait for it.
        Assert.InRange(host.RunUntil(() => done), 0.04f, 0.66f);
        Assert.Equal(pulses, HapticView.Current.Pulses);
    }

    [Theory]
    [InlineData(SceneObject.UNTAGGED, 1)]
    [InlineData(HapticsManager.SILENT_TAG, 0)]
    public void A_press_on_a_button_gives_one_pulse_unless_the_button_asks_for_none(string tag, int pulses)
    {
        using var host = new KitHost();
        new SceneObject("Canvas").With(new Canvas()).Child("Go").Sized(100, 100).Tagged(tag).Add<Button>();

        host.Click("Go");
        // A click beside the button must add no pulse.
        host.ClickAt(Vector2.One);

        Assert.Equal(pulses, HapticView.Current.Pulses);
    }
}
