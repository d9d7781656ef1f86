/*
 * Follows images through the memory cache, the files on disk and the web. Request puts each
 * outcome in m_images or m_errors, and Fetch also lets the held network answer. Each answer is an
 * image of a chosen width, so the width tells which download a result came from, and an old width
 * means that no new download was used.
 */
using BDCore.Utils;

namespace Cellwatch.Tests.App.Sdk.Core;

public sealed class WebImageTests : IDisposable
{
    const string URL = "https://cdn.example/a.png";

    readonly HeldTransport m_web = new();
    readonly List<WebImage.ServerImage> m_images = [];
    readonly List<string> m_errors = [];
    readonly KitHost m_host;

    public WebImageTests() => m_host = new KitHost(new TestMachine { Http = m_web });

    public void Dispose() => m_host.Dispose();

    void Request(string url = URL, string key = "key", float timeout = -1) =>
        WebImage.Request(url, m_images.Add, m_errors.Add, null, key, timeout);

    void Fetch(string url = URL, byte width = 1)
    {
        Request(url);
        m_web.AnswerAll(m_host, TestImages.OfWidth(width));
    }

    [Fact]
    public void An_image_comes_from_memory_then_from_disk_while_fresh_and_then_from_the_web_again()
    {
        // The second request gets width 1 from memory. The relaunch empties the memory, so the
        // third gets width 1 from disk, which does not count as cached. After 4,320 seconds the
        // file is too old, and width 4 comes from the web.
        Fetch(width: 1);
        Fetch(width: 2);
        m_host.Relaunch();
        Fetch(width: 3);
        m_host.Machine.Clock.Advance(TimeSpan.FromSeconds(4320));
        // Without this the image would still come from memory and the age of the file would not
        // matter.
        WebImage.ClearCache();
        Fetch(width: 4);

        Assert.Equal([(1, false), (1, true), (1, false), (4, false)], m_images.Select(image => (image.texture.Width, image.isCached)));
    }

    [Fact]
    public void Addresses_with_the_same_second_half_keep_their_own_images()
    {
        // Numbers 0 and 1 differ only in the host's digit, as do 2 and 3. A file name made from
        // the end of the address would mix up such pairs.
        for (byte i = 0; i < 40; i++)
            Fetch($"https://{i % 2}.example/picture-number-{i / 2}.png", i);

        Assert.Equal(Enumerable.Range(0, 40), m_images.Select(image => image.texture.Width));
    }

    [Fact]
    public void Errors_garbage_and_time_outs_fail_and_leave_nothing_behind()
    {
        // An empty key leads to no web call and no error. The three of each counted below belong
        // to the 404, the garbage and the time-out.
        Request(key: "");
        Request();
        m_web.AnswerAll(m_host, TestImages.OfWidth(1), status: 404);
        Request();
        m_web.AnswerAll(m_host, [0, 0]);
        Request(timeout: 1);
        m_host.RunFor(1.1f);
        // This answer comes after the time-out and must be dropped.
        m_web.AnswerAll(m_host, TestImages.OfWidth(1));

        Assert.Equal((3, 3, "timeout"), (m_web.Asked.Count, m_errors.Count, m_errors[^1]));
        Assert.Empty(m_images);
        Assert.Empty(Files.Store.List(Files.TEMPORARY_FOLDER));
    }

    [Fact]
    public void Unreadable_files_give_their_disk_slots_back()
    {
        Files.Store.Write("good", TestImages.OfWidth(1));
        foreach (var file in Enumerable.Repeat("missing", 6).Append("file://good"))
            WebImage.LoadImageFromDisk(file, m_images.Add, m_errors.Add, null, "key");

        // Five loads run at once and fail inside the call, while the sixth and the good file wait.
        // If a failure kept its slot, the good file would never load.
        Assert.Equal(5, m_errors.Count);
        m_host.StepFrames(3);
        Assert.Equal((6, 1), (m_errors.Count, m_images.Count));
    }

    [Fact]
    public void A_destroyed_component_gets_neither_its_download_nor_an_image_that_waited_for_the_disk()
    {
        Fetch();
        m_images.Clear();
        WebImage.ClearCache();
        // Fills all five disk slots. The image is on disk but no longer in memory, so the
        // component's first request has to wait for a slot while its second goes to the web.
        for (var i = 0; i < 5; i++)
            WebImage.LoadImageFromDisk("missing", null, null, null, "others");
        var component = new SceneObject("Banner").Add<BaseBehaviour>();

        component.ImageRequest(URL, m_images.Add, m_errors.Add, null, "banner", -1);
        component.ImageRequest(URL + "?new", m_images.Add, m_errors.Add, null, "banner", -1);
        component.Object.DestroyNow();
        m_web.AnswerAll(m_host, TestImages.OfWidth(1));

        // Not even an error may reach a destroyed component.
        Assert.Equal((0, 0), (m_images.Count, m_errors.Count));
    }
}
