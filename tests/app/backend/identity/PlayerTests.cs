/*
 * Follows the player's identity from creation on the backend through its storage on the device to
 * its use in later calls. A start without a stored player posts to users, and what comes back, a
 * player ID and a signing key, identifies and signs the calls that follow; a later start fetches
 * the player instead. Tests that must subscribe or act before the first reply use Launch and call
 * Settle themselves, while the others use Start. Advertising identifier, push token and test
 * groups are checked by the calls they cause.
 */
using BDCore;
using BDCore.Utils;
using BDServer;

namespace Cellwatch.Tests.App.Backend;

public class PlayerTests : OnlineTest
{
    const string PLAYER = "users/p1";

    [Fact]
    public void A_fresh_install_creates_its_player_and_the_next_start_fetches_it()
    {
        Machine.Language = "de";
        Launch();
        // Records the ID at the moment of the event; read afterwards, it would not show that the
        // ID is already stored when listeners are told.
        string? knownWhenAnnounced = null;
        ServerEvents.NewPlayer += _ => knownWhenAnnounced = Razuvadi.Server.GetPlayerID();
        Settle();

        BackendCall creation = Backend.Calls[0];
        Assert.Equal(("POST users", "", "de_GB", VendorID.get()),
            ($"{creation}", creation.Query, creation.Field("locale"), creation.Field("vendor_id")));
        // The creation goes out without hash or player ID, because there is no key to sign with
        // yet.
        Assert.Equal((null, null, "p1"), (creation.Field("request_data_hash"), creation.Field("auth_player_id"), knownWhenAnnounced));

        Host.KillAndRelaunch();
        Player? fetched = null;
        // The subscription has to be made again after the relaunch, and before Settle lets the
        // reply in.
        ServerEvents.GotPlayer += player => fetched = player;
        Settle();

        BackendCall fetch = Assert.Single(Backend.CallsTo(PLAYER));
        Assert.Equal("""{"limit":1000,"sort_by":"new","player_ids":["p1"]}""", fetch.Args.ToJsonString());
        Assert.Equal((creation.Field("install_id"), "GB"), (fetch.Field("install_id"), fetched!.country));
        // Still the one creation from the first run: the relaunch found the stored player.
        Assert.Single(Backend.CallsTo("users"));
        Assert.Empty(Backend.Refused);
    }

    /// <summary>
    /// The first two replies have a good code but no player among their hits, which is reported as
    /// -2; a failing code is reported as it is.
    /// </summary>
    [Theory]
    [InlineData("""{"creation_key": "k"}""", 200, "code: -2")]
    [InlineData("""{"hits": {"x": {"object_type": "cellwatch_level"}}, "creation_key": "k"}""", 200, "code: -2")]
    [InlineData("{}", 409, "code: 409, status: So it is")]
    public void A_creation_without_a_player_stores_nothing_and_is_tried_again_at_the_next_start(
        string resources, int code, string logged)
    {
        Backend.Script("users", FakeBackend.Envelope(resources, code));
        Start();
        // Even the creation_key that the first two replies do contain must not be kept without its
        // player.
        Assert.Equal(("", ""), (Razuvadi.Server.GetPlayerID(), Secrets.Get("authCreationKey")));
        Assert.Contains(Machine.LogLines, line => line.StartsWith("NewPlayerError " + logged));

        Restart();

        Assert.Equal("p1", Razuvadi.Server.GetPlayerID());
        // Only the first attempt reports the test groups; the repeated creation goes out without
        // them.
        Assert.Equal([true, false], Backend.CallsTo("users").Select(call => call.Field("client_ab_groups") != null));
    }

    [Fact]
    public void The_key_in_the_extra_data_wins_and_segments_reach_the_first_event()
    {
        // In this raw string three braces insert a value and single ones belong to the JSON. If
        // the outer "stale" key were taken, the calls signed with it would be refused.
        Backend.Script("users", FakeBackend.Envelope($$$"""
            {"hits": {"p1": {"object_type": "player"}}, "creation_key": "stale",
             "extra_data": {"creation_key": "{{{FakeBackend.SIGNING_KEY}}}", "segment_ids": ["whales"]}}
            """));
        // The events are checked through their calls, so sending them is switched on first.
        Start(setUp: bootstrap => bootstrap.m_gameSettingsInterface!.GetGameSettings()!.firehoseSettings = new() { enabled = true });

        Assert.Empty(Backend.Refused);
        Assert.Contains(Backend.CallsTo("events"), call => call.Body.Contains("player_created") && call.Body.Contains("whales"));
        Assert.Contains(Backend.CallsTo("events"), call => call.Body.Contains("hashed_ad_id"));
    }

    [Fact]
    public void A_key_left_among_the_preferences_moves_to_the_secrets_and_logging_out_erases_both()
    {
        Start();
        // Rebuilds a device whose key lies among the preferences: the player is there, the secrets
        // are empty.
        Secrets.DeleteAll();
        Preferences.SetString("authCreationKey", FakeBackend.SIGNING_KEY);
        Restart();
        Assert.Empty(Backend.Refused);
        // Searches the bytes of every file on the machine, so a copy of the key left behind in the
        // preferences would add a second name.
        Assert.Equal(
            ["secrets.json"],
            Machine.Files.Contents.Where(file => file.Value.AsSpan().IndexOf("only-for-secrets"u8) >= 0).Select(file => file.Key));

        Client.GetAuthDetails().Logout();
        Assert.Equal((null, false), (Secrets.Get("authCreationKey"), Preferences.HasKey("authPlayerId")));
    }

    [Theory]
    [InlineData("ab-12", true)]
    [InlineData("0000-0000", false)]
    [InlineData(null, false)]
    public void Only_the_hash_of_a_real_advertising_identifier_is_sent_and_only_until_the_backend_has_it(
        string? identifier, bool isSent)
    {
        Start();
        // The identifier is put into upper case before hashing: "ab-12" is sent as the hash of
        // "AB-12".
        string hash = Encryption.CalculateMD5Hash("AB-12");
        // The reply returns the player with the same hash, which is how the client learns that the
        // backend has it.
        Backend.Script(PLAYER, FakeBackend.Envelope($$$"""
            {"hits": {"p1": {"object_type": "player", "updated_on": 9000000000000, "advertising_id": "{{{hash}}}"}}, "order": ["p1"]}
            """));
        // In the second round the player already holds the hash, so two rounds must still give a
        // single PUT.
        for (var i = 0; i < 2; i++)
        {
            Razuvadi.Server.PlayerHandler!.GotAdvertisingIdentifier(identifier);
            Settle();
        }

        Assert.Equal(isSent ? [$"PUT {hash}"] : [],
            Backend.CallsTo(PLAYER).Select(call => $"{call.Http.Verb} {call.Args["advertising_id"]}"));
    }

    [Fact]
    public void A_push_token_is_sent_once_there_is_a_player_to_give_it_to()
    {
        Launch();
        Action<string> register =
            Scenes.Find<AppDelegateLoudspeaker>()!._BroadcastUIApplicationDidRegisterForRemoteNotificationsNotification;
        // Arrives before the player has been created; this token is dropped, not kept for later,
        // so only "late" is ever sent.
        register("early");
        Settle();
        register("late");
        Settle();

        Assert.Equal("late", (string?)Assert.Single(Backend.CallsTo(PLAYER)).Args["push_notification_token"]);
    }

    [Fact]
    public void Groups_are_drawn_by_weight_once_and_reported_as_letters()
    {
        // The weights add up to 4, so "rare" should be drawn one time in four and "never" not at
        // all.
        ClientABTest uneven = new() { vantorID = "uneven", groups = [new("rare", 1), new("never", 0), new("common", 3)] };
        // The letter is the position of the group: "sure" can only draw its second one and reports
        // B. Without any weight the first group is taken, and a test with no groups still reports
        // A. A test that is closed or has no vantorID is left out.
        Start(setUp: bootstrap => bootstrap.m_serverInterface!.m_clientAB!.clientABTests =
        [
            new() { vantorID = "sure", groups = [new("none", 0), new("all", 1)] },
            new() { vantorID = "weightless", groups = [new("first", 0), new("second", 0)] },
            new() { vantorID = "closed", assignPlayers = false, groups = uneven.groups },
            new() { groups = uneven.groups },
            new() { vantorID = "empty" },
        ]);

        Assert.Contains("""
            "client_ab_groups":{"sure":"B","weightless":"A","empty":"A"}
            """, Backend.Calls[0].Body);
        Assert.Equal(["all", "first", null, null],
            new[] { "sure", "weightless", "closed", "" }.Select(Razuvadi.Server.GetClientABGroupIDFromTestID));

        // A new system for each draw, so that no earlier choice can be remembered.
        List<string?> draws =
            [.. Enumerable.Range(0, 1000).Select(draw => new ClientABTestSystem().SelectGroupForTest(uneven, out _))];
        // 250 are expected with a standard deviation of about 13.7, so the range allows more than
        // three and a half deviations on either side.
        Assert.InRange(draws.Count(group => group == "rare"), 200, 300);
        Assert.DoesNotContain("never", draws);
    }
}
