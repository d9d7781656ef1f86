/*
 * Checks which links may leave the app and what the device reports, each time against a new
 * headless host whose Machine records what reached the outside.
 */
namespace Cellwatch.Tests.Engine;

/// <summary>What the engine's fronts to the world outside the process promise, whatever the host behind them.</summary>
public class PlatformTests
{
    [Theory]
    [InlineData("https://example.com/a b", true)]
    [InlineData("mailto:help@example.com", true)]
    [InlineData("market://details?id=x", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("--help", false)]
    [InlineData(null, false)]
    public void Only_web_mail_and_store_links_open_and_a_pause_and_resume_follow(string? link, bool opens)
    {
        using var host = new HeadlessHost();
        List<string> calls = [];
        // The witness writes the engine's calls into the list, so the pause and resume that follow
        // an opened link can be read there after one step.
        new SceneObject("a").Add(new Witness("a", calls));

        Assert.Equal(opens, Links.Open(link));
        host.Step();

        Assert.Equal(opens, string.Join(", ", calls).Contains("a pause, a resume"));
        Assert.Equal(opens ? 1 : 0, host.Machine.OpenedLinks.Count);
    }

    [Fact]
    public void The_device_is_the_android_edition_with_storage_granted_and_a_blank_advertising_identifier_that_comes_later()
    {
        using var host = new HeadlessHost();
        string? identifier = null;

        Device.RequestAdvertisingIdentifier(answer => identifier = answer);
        // The answer may not arrive inside the request itself; callers have to cope with a gap
        // until a later frame.
        Assert.Null(identifier);
        host.Step();

        Assert.Equal(("android", true, "00000000-0000-0000-0000-000000000000"), (Device.EDITION, Device.HasStoragePermission, identifier));
    }
}
