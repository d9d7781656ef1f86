/*
 * Checks what the cache writes to disk and what the next start makes of it, including damaged
 * files, older formats, version updates and saved requests. Many tests call WriteTwoGenerations,
 * change the bytes in Disk or the preferences, relaunch, and read CachedSettings, whose abGroup
 * tells which file was loaded. They read it before letting time pass, because the backend would
 * otherwise deliver its current settings and hide the result.
 */
using System.Text;
using BDCore.Utils;
using BDGameSettings.GameSettings;
using BDServer;

namespace Cellwatch.Tests.App.Backend;

public class CacheFileTests : OnlineTest
{
    /// <summary>
    /// After WriteTwoGenerations this name holds the "newer" settings and SECOND the "older" ones.
    /// </summary>
    const string FIRST = "halyard_cache.dat.gz1";
    const string SECOND = "halyard_cache.dat.gz2";

    Dictionary<string, byte[]> Disk => Machine.Files.Contents;

    static GameSettings? CachedSettings => Client.GetObjectFromCache<GameSettings>("settings");

    /// <summary>
    /// Each entry turns the bytes of a good file into a bad one, and its name serves as the message
    /// of a failed assertion. The last two are packed afresh, so their framing is valid and only
    /// the content is wrong.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damages => new()
    {
        { "empty", _ => [] },
        { "cut after its count", file => file[..4] },
        { "cut in half", file => file[..(file.Length / 2)] },
        { "zero-filled", file => new byte[file.Length] },
        { "absurd count", file => [0xff, 0xff, 0xff, 0x7f, .. file[4..]] },
        { "wrong checksum", file => [.. file[..^8], 0, 0, 0, 0, .. file[^4..]] },
        { "not a root", _ => ServerCacheFile.Pack([.. "Hello"u8]) },
        { "unknown type",
            file => ServerCacheFile.Pack(Encoding.UTF8.GetBytes(TextOf(file).Replace("\"game\"", "\"System.IO.File\""))) },
    };

    [Fact]
    public void Documents_and_answers_come_back_as_they_were_with_absent_sections_still_absent()
    {
        // links is sent empty and appsFlyerAttributionSettings not at all, so after the relaunch
        // the first must be an object and the second null. The large number and the "ë" test that
        // values survive the encoding.
        Backend.Publish("""{"gdpr": {"gdprAutoCloseTimer": 1e10}, "pushNotificationInfos": [{"title": "Zoë"}], "links": {}}""");
        Start();
        AnswerTo("""{"hits": {"a": {"object_type": "cross_promotion_location", "custom_settings": {"x": [1.0]}}}}""",
            ask => ask.cacheToDisk = true);
        string before = ServerJsonWriter.Encode(CachedSettings!.GenerateHashTable(false));
        Host.Relaunch();

        Assert.Equal(before, ServerJsonWriter.Encode(CachedSettings!.GenerateHashTable(false)));
        Assert.Null(CachedSettings.appsFlyerAttributionSettings);
        Assert.NotNull(CachedSettings.links);
        Assert.Null(Client.GetObjectFromCache(FakeBackend.PLAYER_ID));
        // The timeout lets the stored answer count as fresh, so it is there as soon as Ask returns
        // and no call is needed. The 1.0 must come back as a float.
        Assert.Equal(new List<object?> { 1f },
            Ask(cacheTimeout: 60_000).Answer!.GetHit<CrossPromotionLocationInfo>("a")!.customSettings!["x"]);
    }

    [Fact]
    public void A_saved_request_goes_out_at_the_next_start_under_its_old_signature()
    {
        Start();
        Backend.Script(THINGS, FakeBackend.Raw(503));
        Ask(request =>
        {
            (request.method, request.retryRequestFromDisk) = ("PUT", true);
            // The keys are out of order and the values mix number types, a nested table and text
            // outside ASCII, because the old signature holds only if the arguments read from disk
            // are encoded exactly as before.
            request.requestData.args =
                new() { ["z"] = 2.0, ["a"] = new[] { "é" }, ["m"] = new JsonTable { ["y"] = 1L, ["b"] = 1e20f } };
        });
        Ask(request => request.action = "unsaved");
        Settle();
        Restart();

        // The saved request went out once before the restart and once after it. The other did not
        // set retryRequestFromDisk, so it went out only the first time.
        Assert.Equal((2, 1), (Backend.CallsTo(THINGS).Count, Backend.CallsTo("things/unsaved").Count));
        Assert.Empty(Backend.Refused);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_first_file_gives_way_to_the_second(string damage, Func<byte[], byte[]> spoil)
    {
        WriteTwoGenerations();
        Disk[FIRST] = spoil(Disk[FIRST]);
        Host.KillAndRelaunch();

        // The backend still publishes "newer", so "older" can only have come from the second file.
        Assert.True(CachedSettings?.abGroup == "older", damage);
    }

    [Fact]
    public void A_zero_tail_is_ignored_and_a_preference_can_choose_the_file_once()
    {
        WriteTwoGenerations();
        // The zeros are added before packing, so they follow the content itself and the frame
        // around them stays valid.
        Disk[FIRST] = ServerCacheFile.Pack([.. ServerCacheFile.Unpack(Disk[FIRST])!, .. new byte[999]]);
        Preferences.SetInt("FILE_TO_LOAD", 2);
        Preferences.Save();

        Host.KillAndRelaunch();
        Assert.Equal("older", CachedSettings!.abGroup);
        // The start has used up the choice of file. Saving the preferences makes that last through
        // the kill, so the next start goes back to the first file, zero tail included.
        Preferences.Save();
        Host.KillAndRelaunch();
        Assert.Equal("newer", CachedSettings!.abGroup);
    }

    [Theory]
    [InlineData("halyard_cache.dat.bz", true)]
    [InlineData("halyard_cache.dat", false)]
    public void Older_forms_of_the_file_are_still_read(string name, bool isFramed)
    {
        WriteTwoGenerations();
        // The framed form takes the packed bytes as they are, the other the bare content. Both are
        // copied from the first file before the next line empties it.
        Disk[name] = isFramed ? Disk[FIRST] : ServerCacheFile.Unpack(Disk[FIRST])!;
        Disk[FIRST] = Disk[SECOND] = [];
        Host.KillAndRelaunch();

        Assert.Equal("newer", CachedSettings!.abGroup);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void When_neither_file_decodes_the_built_in_cache_takes_over(bool diskIsReadOnly)
    {
        WriteTwoGenerations();
        byte[] builtIn = Disk[SECOND];
        // The frame is valid but the content is not, so both files get as far as decoding before
        // they fail.
        Disk[FIRST] = Disk[SECOND] = ServerCacheFile.Pack([.. "Hello"u8]);
        Machine.Files.IsReadOnly = diskIsReadOnly;
        Launch(catalog => catalog.AddAsset("Configs/halyard_cache_serialized", () => new FileAsset("cache", builtIn)));

        // The second value says that a writable disk loses the undecodable second file, while a
        // read-only one still has it.
        Assert.Equal(("older", diskIsReadOnly), (CachedSettings!.abGroup, Disk.ContainsKey(SECOND)));
    }

    [Fact]
    public void Failed_writes_are_reported_and_cost_neither_generation()
    {
        WriteTwoGenerations();
        (byte[] first, byte[] second) = (Disk[FIRST], Disk[SECOND]);

        Machine.Files.IsReadOnly = true;
        Client.WriteOutCache(threaded: false);
        Machine.Files.IsReadOnly = false;
        // NaN has no form in JSON, so the next two writes fail in the encoding, with the disk
        // writable again. Together with the read-only attempt that makes three failures.
        CachedSettings!.gdpr.gdprAutoCloseTimer = float.NaN;
        Client.WriteOutCache(threaded: false);
        Client.WriteOutCache(threaded: true);

        Assert.Equal((first, second), (Disk[FIRST], Disk[SECOND]));
        Assert.Equal(3, Machine.LogLines.Count(line => line.StartsWith("Failed to serialize. Reason: ")));
        Assert.Equal(
            2, Machine.LogLines.Count(line => line.StartsWith("WriteOutSerializeCache failed") && line.EndsWith("playerID: p1")));
    }

    [Fact]
    public void The_JSON_cache_is_read_around_its_bad_entries()
    {
        Start();
        // Clears the files that Start left behind, so that the text file below is what the next
        // start finds.
        Client.NukeLocalCache();
        // Each kind of bad entry sits beside a good one: a text where a time belongs, and bare
        // numbers where tables belong. Document "a" and queue item "2" must still get through.
        Disk["halyard_cache.txt"] = Encoding.UTF8.GetBytes("""
            {"cached_objects": {"bad": {"object_type": "player", "last_active": "never"}, "odd": 3,
                                "a": {"object_type": "cellwatch_level"}},
             "cached_queue": {"1": 5, "2": {"method": "PUT", "endpoint": "things", "request_data": {"args": {"n": 1}, "time": 5}}},
             "cached_requests": {"key": {"creation_time": 7, "order": ["a"], "hit_ids": ["a"]}}}
            """);
        Host.KillAndRelaunch();
        Settle();

        Assert.Null(Client.GetObjectFromCache("bad"));
        Assert.True(Client.GetServerCache().GetObject("a")!.isImportant);
        Assert.Equal(1, (int)Assert.Single(Backend.CallsTo(THINGS)).Args["n"]!);
    }

    [Fact]
    public void An_update_drops_the_old_cache_with_its_saved_requests()
    {
        Start();
        // No time passes before the kill, so this request has not been sent yet. Any call to the
        // endpoint later on would come from the saved queue.
        Ask(request => request.retryRequestFromDisk = true);
        Client.WriteOutCache(threaded: false);
        PretendTheLastRunWasVersion("0.9");
        Host.KillAndRelaunch();

        Assert.Null(CachedSettings);
        Settle();
        Assert.Empty(Backend.CallsTo(THINGS));
        Assert.Equal(Application.GetApplicationVersion(), Preferences.GetString("authGameEditionVersion"));
    }

    [Fact]
    public void A_migration_keeps_the_types_that_it_is_told_to()
    {
        Start();
        AnswerTo("""{"hits": {"a": {"object_type": "cellwatch_level"}}}""", request => request.cacheToDisk = true);
        Client.WriteOutCache(threaded: false);
        // The settings are in the cache as well, but their type is not in the list, so they go
        // while the level stays.
        Client.GetServerCache().CleanAndLoadCache(["cellwatch_level"], []);
        Host.KillAndRelaunch();

        Assert.NotNull(Client.GetObjectFromCache("a"));
        Assert.Null(CachedSettings);
    }

    [Fact]
    public void An_update_while_frozen_keeps_the_cache_and_applies_the_newer_diffs_in_order()
    {
        WriteTwoGenerations();
        Preferences.SetInt("freezeRequests", 1);
        PretendTheLastRunWasVersion("0.2");
        // The last run was 0.2, so 0.1 and the equal 0.2.0 are passed over and links stays null.
        // 0.3 sets bootsRequired to 3, and 0.10, which counts as later than 0.3, changes only
        // abGroup. 0.11 has a text for a number and leaves no trace, not even its abGroup. 0.12 is
        // listed without an asset, and one line is no version at all.
        Dictionary<string, string> diffs = new()
        {
            ["DiffVersions"] = "0.1\r\n0.2.0\nnot a version\n0.3\r\n0.10\n0.11\n0.12\n",
            ["0.1"] = """{"cached_objects": {"settings": {"links": {}}}}""",
            ["0.2.0"] = """{"cached_objects": {"settings": {"links": {}}}}""",
            ["0.3"] = """{"cached_objects": {"settings": {"abGroup": "0.3", "gdpr": {"bootsRequired": 3}}}}""",
            ["0.10"] = """{"cached_objects": {"odd": 1, "settings": {"abGroup": "0.10"}, "a": {"object_type": "cellwatch_level"}}}""",
            ["0.11"] = """{"cached_objects": {"settings": {"abGroup": "broken", "gdpr": {"bootsRequired": "many"}}}}""",
        };
        Launch(catalog =>
        {
            foreach ((string name, string text) in diffs)
                catalog.AddAsset("Configs/Diffs/" + name, () => new FileAsset(name, text));
        });
        Host.KillAndRelaunch();

        GameSettings settings = Brindle.GetGameSettings();
        Assert.Equal(("0.10", 3, null), (settings.abGroup, settings.gdpr.bootsRequired, settings.links));
        Assert.NotNull(Client.GetObjectFromCache("a"));
    }

    [Fact]
    public void The_signing_key_is_in_no_log_and_no_file_but_the_secrets()
    {
        Start();
        // The server itself sends the key back in a reply bound for the disk, so it has to be kept
        // out of the cached answer, the log and the answer's own text.
        ResponseObjectHandler answer =
            AnswerTo($$"""{"creation_key": "{{FakeBackend.SIGNING_KEY}}"}""", request => request.cacheToDisk = true);
        Restart();

        Assert.Equal(
            ["secrets.json"], Disk.Where(file => TextOf(file.Value).Contains(FakeBackend.SIGNING_KEY)).Select(file => file.Key));
        Assert.DoesNotContain(FakeBackend.SIGNING_KEY, string.Concat(Machine.LogLines) + answer);
    }

    /// <summary>
    /// Content that does not unpack is read as plain text, so packed and plain files can be
    /// searched alike.
    /// </summary>
    static string TextOf(byte[] file) => Encoding.UTF8.GetString(ServerCacheFile.Unpack(file) ?? file);

    static void PretendTheLastRunWasVersion(string version)
    {
        Preferences.SetString("authGameEditionVersion", version);
        Preferences.Save();
    }

    /// <summary>
    /// Each start fetches what was published just before it. The second save pushes the first one
    /// down a place, which leaves "newer" in FIRST and "older" in SECOND.
    /// </summary>
    void WriteTwoGenerations()
    {
        Backend.Publish("""{"abGroup": "older"}""");
        Start();
        Backend.Publish("""{"abGroup": "newer"}""");
        Restart();
    }
}
