/*
 * Queues failed assertions and steps through their dialogs, checking that time stands still until
 * the last is dismissed.
 */
using BDCore.Utils;

namespace Cellwatch.Tests.App.Sdk.Core;

public class AssertDialogTests
{
    [Fact]
    public void Assertions_stop_time_one_after_another_and_an_ignored_one_does_not_return()
    {
        using var host = new KitHost();
        var asserts = new AssertManager();
        Time.Scale = 0.5f;
        // "first" is queued twice, so ignoring it must also skip the second copy and bring up
        // "second" next.
        foreach (string message in "first first second".Split())
            asserts.HandleError("CORE", message);

        asserts.CheckForNextAssert();
        host.Step();
        Assert.True(host.Shows("first"));
        Assert.Equal(0f, Time.Scale);

        host.Click("IGNORE");
        asserts.CheckForNextAssert();
        host.Step();
        Assert.True(host.Shows("second"));

        host.Click("CLOSE");
        asserts.CheckForNextAssert();
        Assert.False(host.Shows("ASSERT"));
        // The scale returns to the 0.5 set beforehand, not to 1.
        Assert.Equal(0.5f, Time.Scale);
    }
}
