/*
 * Covers the life of the remote game settings: the defaults, the fetch at start-up, the stored
 * copy that later launches use, and the refresh set off by a read. A test publishes or scripts the
 * backend's reply, launches, lets the requests settle and reads Brindle.GetGameSettings. A read
 * can itself start a request, so the order of reads, clock moves and Settle calls matters.
 */
using BDGameSettings.GameSettings;

namespace Cellwatch.Tests.App.Backend;

public class GameSettingsTests : OnlineTest
{
    const string SETTINGS = "games-settings";

    int m_updates;

    [Fact]
    public void Settings_follow_the_player_enable_delivery_at_the_next_start_and_outlast_the_server()
    {
        Backend.Publish("""{"abGroup": "remote", "firehoseSettings": {"enabled": true, "countToSend": 1}}""");
        LaunchCountingUpdates();
        // The launch returns before the reply is in, so the defaults still apply.
        Assert.Equal("default", Brindle.GetGameSettings().abGroup);
        Settle();
        Assert.Equal(("remote", 1), (Brindle.GetGameSettings().abGroup, m_updates));
        // There is no events call yet although the reply enables delivery; that takes effect at
        // the restart below.
        Assert.Equal(["POST users", "GET games-settings", "PUT gdpr/consent"], Backend.Calls.Select(call => $"{call}"));

        Restart();
        Assert.Contains(Backend.CallsTo("events"), call => call.Body.Contains("game_settings_received")
            && call.Body.Contains("\"p1\""));
        Assert.Empty(Backend.Refused);

        // With the server gone, the stored copy is available straight after the launch. The failed
        // fetch raises no update, so the count stays at 1.
        Backend.Dispose();
        LaunchCountingUpdates();
        Assert.Equal("remote", Brindle.GetGameSettings().abGroup);
        Settle();
        Assert.Equal(1, m_updates);
    }

    [Fact]
    public void A_read_refreshes_the_settings_after_ten_minutes_and_only_once()
    {
        LaunchCountingUpdates();
        Host.RunUntil(() => m_updates == 1);
        Backend.Publish("""{"abGroup": "changed"}""");

        // At exactly 600,000 ms the settings are still fresh; one millisecond more makes them
        // stale.
        Machine.Clock.Advance(TimeSpan.FromMilliseconds(600_000));
        Brindle.GetGameSettings();
        Assert.DoesNotContain(Client.GetRequestQueue().Values, item => item.IsActive && item.request.endpoint == SETTINGS);

        Machine.Clock.Advance(TimeSpan.FromMilliseconds(1));
        // Both reads return the old value while the refresh is under way, and the second must not
        // queue another request: the 2 calls counted below are the one at start-up and one
        // refresh.
        Assert.Equal(["default", "default"], [Brindle.GetGameSettings().abGroup, Brindle.GetGameSettings().abGroup]);
        Settle();
        Assert.Equal(("changed", 2, 2), (Brindle.GetGameSettings().abGroup, m_updates, Backend.CallsTo(SETTINGS).Count));
    }

    [Fact]
    public void A_frozen_start_takes_the_cached_settings_for_fresh_ones_in_the_middle_of_start_up()
    {
        Backend.Publish("""{"abGroup": "remote", "firehoseSettings": {"enabled": true}}""");
        Start();
        // With this flag set the restart asks for no settings, so the single call counted below
        // comes from the first Start. The stored settings pass for received ones, and events are
        // delivered within this same launch.
        Preferences.SetInt("freezeRequests", 1);
        Restart();

        Assert.Equal("remote", Brindle.GetGameSettings().abGroup);
        Assert.Single(Backend.CallsTo(SETTINGS));
        Assert.NotEmpty(Backend.CallsTo("events"));
    }

    [Fact]
    public void Another_games_settings_never_replace_ours()
    {
        Backend.Publish("""{"abGroup": "ours"}""");
        Start();
        // The foreign gameID causes the whole reply to be ignored, and the stored settings stay in
        // force.
        Backend.Publish("""{"abGroup": "theirs", "gameID": "other"}""");
        Restart();

        Assert.Equal("ours", Brindle.GetGameSettings().abGroup);
    }

    /// <summary>
    /// A 404 and a value of the wrong type both count as failures; an empty reply with code 200
    /// does not. The script covers just the first request, so a retry gets the ordinary reply and
    /// raises the update.
    /// </summary>
    [Theory]
    [InlineData("{}", 404, 1)]
    [InlineData("""{"settings": {"gdpr": {"bootsRequired": "many"}}}""", 200, 1)]
    [InlineData("{}", 200, 0)]
    public void After_a_failure_the_next_read_asks_again_but_not_after_an_empty_success(string resources, int code, int updates)
    {
        Backend.Script(SETTINGS, FakeBackend.Envelope(resources, code));
        LaunchCountingUpdates();
        Settle();
        Assert.Equal(0, m_updates);

        // This read does two jobs: it has to return usable defaults after a failure, and it is
        // what starts the retry.
        Assert.NotNull(Brindle.GetGameSettings().gameplaySettings);
        Settle();
        Assert.Equal(updates, m_updates);
    }

    [Fact]
    public void Time_spent_paused_does_not_count_as_waiting_for_the_settings()
    {
        // Delivery is enabled in the bundled settings, since remote ones would switch it on at the
        // next start, too late for this event.
        Launch(setUp: bootstrap => bootstrap.m_gameSettingsInterface!.GetGameSettings()!.firehoseSettings = new() { enabled = true });
        new SceneObject("Gate").Add<BDGameCore.LoadGame.BDLoadGameSettings>();
        Host.Step();
        Host.Runtime.SetPaused(true);
        Machine.Clock.Advance(TimeSpan.FromMinutes(5));
        Host.Runtime.SetPaused(false);
        Settle();

        string batch = Backend.CallsTo("events").Single(call => call.Body.Contains("game_settings_duration")).Body;
        // Counted in milliseconds, the pause alone would be 300,000, far above the limit of 1500.
        Assert.InRange((float)System.Text.Json.Nodes.JsonNode.Parse(batch)!["game_settings_duration"]!, 400, 1500);
    }

    void LaunchCountingUpdates()
    {
        // The handler is added after the launch, so an update raised within Launch itself is not
        // counted.
        Launch();
        GameSettingsEvents.GameSettingsUpdated += () => m_updates++;
    }
}
