/*
 * Checks that the BDGameplay.Analytics component sets the frame rate at once, but activates the
 * social SDK only with the first step and then after each pause.
 */
using BDStandIns;

namespace Cellwatch.Tests.App.Sdk.Services;

public sealed class AppServicesTests
{
    [Fact]
    public void The_frame_rate_is_fixed_and_the_social_SDK_hears_of_the_start_and_of_every_return()
    {
        using var kit = new WatchedKit();
        kit.Host.Runtime.TargetFrameRate = 30;
        // The counter is static, so only differences from this value count.
        int before = SocialSdk.Activations;

        new SceneObject("App services").Add<BDGameplay.Analytics>();
        Assert.Equal((60, 0), (kit.Host.Runtime.TargetFrameRate, SocialSdk.Activations - before));
        kit.Host.Step();
        kit.PauseFor(1000);
        kit.PauseFor(1000);

        Assert.Equal(3, SocialSdk.Activations - before);
    }
}
