/*
 * Covers the store of downloaded resources: its files, its index and their expiry. The test class
 * is itself the delegate, so every outcome lands in m_reports in the order it comes. Fetch asks
 * for an address and then lets the held network answer. A relaunch, or a second manager, shows
 * what was kept on disk.
 */
using System.Text;
using BDCore;
using BDCore.Utils;

namespace Cellwatch.Tests.App.Sdk.Core;

public sealed class WebResourcesTests : IDisposable, WebResourcesManager.IDelegate
{
    readonly HeldTransport m_web = new();
    readonly List<bool> m_reports = [];
    readonly KitHost m_host;

    public WebResourcesTests() =>
        m_host = new KitHost(new TestMachine { Http = m_web, Settings = new() { ContentUrl = "https://cdn.example/" } });

    public void Dispose() => m_host.Dispose();

    void WebResourcesManager.IDelegate.GetWebResourceCacheFinished(string resourceId, bool succeeded) => m_reports.Add(succeeded);

    void Fetch(string url, int status = 200)
    {
        Razuvadi.Core.CacheResource(url, "id", this);
        m_web.AnswerAll(m_host, [1, 2, 3], status);
    }

    [Fact]
    public void A_resource_is_downloaded_once_for_all_who_ask_and_again_when_its_file_has_gone()
    {
        // Not answered until Fetch asks for the same address. One download must then serve both,
        // which gives two reports for one call.
        Razuvadi.Core.CacheResource("a.png", "early", this);
        Fetch("a.png");
        m_host.Relaunch();
        Fetch("a.png");

        var path = Razuvadi.Core.GetCachedResource("a.png")!;
        Assert.Equal($"WebResourcesCachedData/{Encryption.CalculateMD5Hash("a.png")}.png", path);
        Assert.Equal([1, 2, 3], Files.Store.Read(path));
        Assert.Equal(["https://cdn.example/a.png"], m_web.Asked);

        // The index still lists the resource, so the manager has to notice that the file is
        // missing and download it again.
        Files.Store.Delete(path);
        Fetch("a.png");
        Assert.Equal(2, m_web.Asked.Count);
        Assert.Equal([true, true, true, true], m_reports);
    }

    [Fact]
    public void An_empty_address_an_error_and_a_full_disk_are_failures()
    {
        Fetch("");
        Fetch("a.png", status: 404);
        // The download itself succeeds here, but what cannot be written counts as a failure.
        m_host.Machine.Files.IsReadOnly = true;
        Fetch("a.png");

        Assert.Equal([false, false, false], m_reports);
        Assert.False(Razuvadi.Core.IsResourceCached("a.png"));
    }

    [Fact]
    public void Every_address_gets_a_plain_file_of_its_own()
    {
        // The MD5 helper reads both accented letters as "?", so their hashes alone would be the
        // same. The third address could climb out of the folder if used as a path, and the last
        // has no extension.
        string[] urls = ["é.png", "è.png", "a.x/../../secrets?v=1", "no/dot"];

        Array.ForEach(urls, url => Fetch(url));

        var paths = urls.Select(Razuvadi.Core.GetCachedResource).ToList();
        Assert.Distinct(paths);
        Assert.All(paths, path => Assert.Matches(@"^WebResourcesCachedData/[0-9A-F]{32}\.\w*$", path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("[{}]")]
    [InlineData("""[{"url": null, "timeStamp": 1, "format": "png"}]""")]
    public void An_unreadable_index_is_deleted(string index)
    {
        // Written while the host runs and read at the next start. Text that is not a list of
        // complete entries must cost the index and not the launch.
        Files.Store.Write("WebResourcesCachedList", Encoding.UTF8.GetBytes(index));

        m_host.Relaunch();

        Assert.False(Files.Store.Exists("WebResourcesCachedList"));
    }

    [Fact]
    public void A_resource_expires_three_days_after_its_last_use()
    {
        Fetch("old.png");
        Fetch("used.png");
        m_host.Machine.Clock.Advance(TimeSpan.FromDays(2));
        // Asking again on day 2 renews the time of last use without a download.
        Fetch("used.png");
        m_host.Machine.Clock.Advance(TimeSpan.FromDays(2));
        // A new manager knows only what is on disk, so the renewed time must have been stored. On
        // day 4 the old resource is four days unused and the other two.
        var manager = new WebResourcesManager();
        manager.Initialise();

        manager.RemoveExpiredResources();

        Assert.Equal((false, true), (manager.IsResourceCached("old.png", false), manager.IsResourceCached("used.png", false)));
    }
}
