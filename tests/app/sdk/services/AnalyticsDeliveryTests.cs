/*
 * Runs the analytics pipeline inside a WatchedKit and checks what reaches the collector as HTTP
 * posts. Each test sets the delivery settings or stored data, adds events, lets the host run or
 * pause, and then reads kit.Posts, because a batch goes out when it is full or when the app
 * pauses.
 */
using System.Text.RegularExpressions;
using BDAnalytics;
using BDCore;
using BDServer;

namespace Cellwatch.Tests.App.Sdk.Services;

public sealed class AnalyticsDeliveryTests
{
    static void Report(int events)
    {
        for (var i = 0; i < events; i++)
            Razuvadi.Analytics.AddEvent(new ProgressionSchema("step"));
    }

    /// <summary>
    /// The pattern must match the whole body as flat {...} groups with nothing between them, so
    /// "{a}{b}" gives 2, while a comma, a nested brace or an empty body gives 0.
    /// </summary>
    static int ObjectsIn(string body) => Regex.Match(body, @"^(\{[^{}]+\})+\z").Groups[1].Captures.Count;

    [Theory]
    [InlineData("", WatchedKit.COLLECTOR)]
    [InlineData("https://other.example/in", "https://other.example/in")]
    public void A_full_batch_is_posted_as_objects_back_to_back(string endPoint, string address)
    {
        using var kit = new WatchedKit(settings =>
            settings.firehoseSettings = new() { enabled = true, countToSend = 5, apiEndPoint = endPoint });
        // Starting the app has already logged some events, so this tops them up to 4, one short of
        // the batch size of 5.
        Report(4 - kit.Events.Count);
        kit.Host.RunFor(1);
        Assert.Empty(kit.Posts);

        Report(1);
        kit.Host.RunFor(1);

        var (url, body) = Assert.Single(kit.Posts);
        Assert.Equal((address, 5), (url, ObjectsIn(body)));
        Assert.Equal(5, Regex.Count(body, "\"game_player_id\":\"\""));
    }

    [Fact]
    public void Everything_that_a_pause_closes_leaves_in_one_request()
    {
        using var kit = new WatchedKit(settings => settings.firehoseSettings!.countToSend = 1);
        kit.Host.RunFor(1);
        // With a batch size of 1 the start-up events are posted on their own and must not be
        // counted below.
        kit.Posts.Clear();
        Razuvadi.Analytics.AddEvent(new PlayerPopupSchema("Rate"));
        Brindle.IncreaseRewardAdOfferedCount();

        kit.Host.Runtime.SetPaused(true);

        Assert.Equal(3, ObjectsIn(Assert.Single(kit.Posts).Body));
    }

    [Theory]
    [InlineData(Server.ServerEnviromentID.LIVE, 1, 0)]
    [InlineData(Server.ServerEnviromentID.UAT, 0, 2)]
    public void Stored_pages_go_with_the_next_batch_in_the_live_environment_alone(
        Server.ServerEnviromentID where, int posts, int pagesLeft)
    {
        using var kit = new WatchedKit();
        // Two pages are stored, one of them empty, which is why 2 remain where nothing is sent.
        new AnalyticProviderLocalStorage().SaveEvents([new() { ["page"] = "kept" }, []]);
        Preferences.SetInt("currentServerEnviroment", (int)where);
        Brindle.Save();
        kit.Host.KillAndRelaunch();

        kit.PauseFor(0);
        kit.Host.RunFor(1);

        Assert.Equal(posts, kit.Posts.Count(post => post.Body.EndsWith("{\"page\":\"kept\", \"game_player_id\":\"\"}")));
        // The default of -1 keeps a missing key from passing for a count of 0.
        Assert.Equal(pagesLeft, Brindle.GetInt("item_count", -1));
    }

    [Fact]
    public void A_refused_batch_is_reported_with_its_status()
    {
        using var kit = new WatchedKit { CollectorStatus = 500 };

        kit.PauseFor(0);
        kit.Host.RunFor(2);

        Assert.Single(kit.Posts);
        Assert.Contains(kit.Host.Machine.LogLines, line => line.StartsWith("EventErrorCallback statusCode: 500, vendorID: "));
    }
}
