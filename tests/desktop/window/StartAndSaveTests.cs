/*
 * Checks how the game starts, refuses to start and keeps its data, by running it or the probe as
 * separate processes and looking at exit codes, output and the files left behind. Every test case
 * has a data home of its own, while the virtual desktop is shared by the class. Several tests run
 * two processes one after the other on the same home, because only a later run can show what an
 * earlier one stored or released.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using BDCore.SaveData;
using BDCore.Utils;

namespace Cellwatch.Tests.Desktop;

public sealed class StartAndSaveTests(VirtualDesktop desktop) : IClassFixture<VirtualDesktop>, IDisposable
{
    /// <summary>
    /// The stored keys are this text followed by the name of the value, as in KEY + "i".
    /// </summary>
    const string KEY = BucketGameplay.SCENARIO_COMPLETION;

    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's saves.
    /// </summary>
    readonly TemporaryFolder m_home = new();

    public void Dispose() => m_home.Dispose();

    /// <summary>
    /// Each row spoils one condition through an environment variable. These are set last, so an
    /// empty DISPLAY replaces the virtual desktop's name.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("LIBGL_DRIVERS_PATH", "/none", "OpenGL 3.3")]
    [InlineData("CELLWATCH_CONTENT_URL", "http://example.com", "CELLWATCH_CONTENT_URL")]
    public void What_keeps_the_game_from_starting_is_told_in_one_sentence(string variable, string value, string told)
    {
        using var game = RunningGame.Start(desktop, m_home, (variable, value));

        Assert.Equal(2, game.WaitForExit());
        // Single fails on a second line, which holds the message to one line.
        Assert.Contains(told, Assert.Single(game.Complaints));
    }

    [Fact]
    public void Without_a_sound_device_the_game_plays_silently_and_says_nothing()
    {
        // The only device that this names is a card that no machine here has.
        File.WriteAllText(m_home["alsa.conf"], "pcm.!default { type hw card 9 }\nctl.!default { type hw card 9 }");
        using var game = RunningGame.StartProbe(
            desktop, m_home, Probe.SOUND, ("ALSA_CONFIG_PATH", m_home["alsa.conf"]), ("PULSE_SERVER", "unix:/none"));

        // StartProbe has already seen "ready", so the game did run before it was asked to end.
        Assert.Equal(0, game.End("TERM"));
        Assert.DoesNotContain("heard", game.Said);
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_is_gone_however_it_went()
    {
        // Both copies use the same data home, and that is what the second is refused for.
        using var first = RunningGame.StartProbe(desktop, m_home, Probe.BUTTON);
        using var second = RunningGame.Start(desktop, m_home);

        Assert.Equal(2, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Complaints));

        // KILL leaves the process no chance to clean up, so nothing it leaves behind may block the
        // next start.
        first.End("KILL");
        // This start is the check: StartProbe fails if the process ends before "ready".
        using var third = RunningGame.StartProbe(desktop, m_home, Probe.BUTTON);
    }

    [Fact]
    public void The_game_counts_boots_and_sessions_across_closing_and_a_signal()
    {
        foreach (string how in (string[])["close", "TERM"])
        {
            using var game = RunningGame.Start(desktop, m_home, ("LANG", "C"));
            // Reading Window waits until it is visible, so the game is not ended while still
            // starting.
            _ = game.Window;
            Assert.Equal(0, game.End(how));
            Assert.Empty(game.Said.Concat(game.Complaints));
        }

        JsonObject stats = m_home.Bucket("BUCKET_USE_STATS");
        // One boot and one session from each of the two runs; an ending that lost its save would
        // leave a lower count.
        Assert.Equal((2, 2), ((int)stats[BucketUseStats.STATS_BOOT_COUNT]!, (int)stats[BucketUseStats.STATS_SESSION_COUNT]!));
        Assert.Empty(m_home.LoggedErrors());
    }

    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    public void Every_kind_of_saved_value_survives(string how)
    {
        // The first process must be gone before the second starts, since a data home admits one
        // copy at a time.
        using (var first = RunningGame.StartProbe(desktop, m_home, Probe.SAVES))
            first.End(how);

        // Stored as the envelope exactly, around the compact writer's text of the table.
        string stored = m_home.Envelope(BucketGameplay.BUCKET_KEY) ?? "";
        var envelope = Regex.Match(stored,
            """^\{"version":"1\.0\.0\.1727", "compressed":true, "data":"([A-Za-z0-9+/]+={0,2})"\}$""");
        Assert.True(envelope.Success, stored);
        string table = Compression.DecompressStringGZip(envelope.Groups[1].Value);
        // Decoding and encoding again must give the same text, character for character.
        Assert.Equal(table, JsonSerializer.JsonEncode(JsonSerializer.JsonDecode(table)));
        // In the table a long is kept as text, a bool as 1, and a list or dictionary as JSON
        // inside a string.
        Assert.Equal(new Dictionary<string, object?>
        {
            [KEY + "i"] = -7,
            [KEY + "l"] = "9000000001",
            [KEY + "f"] = 0.25f,
            [KEY + "b"] = 1,
            [KEY + "s"] = "\"tea\"",
            [KEY + "list"] = """{"savedList":[1,2,3]}""",
            [KEY + "table"] = """{"key":["day"],"value":[4]}""",
        }, (Dictionary<string, object?>?)JsonSerializer.JsonDecode(table));

        using var second = RunningGame.StartProbe(desktop, m_home, Probe.SAVES);

        // The 6 is the sum of the list 1, 2, 3, and the 4 is the table's entry for "day".
        Assert.Contains("saved -7 9000000001 0.25 True \"tea\" 6 4", second.Said);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_told_and_the_game_plays_on()
    {
        // A file with the folder's name keeps the folder from being created.
        File.WriteAllText(m_home["cellwatch"], "A file is in the way.");
        using var game = RunningGame.StartProbe(desktop, m_home, Probe.SAVES);

        Assert.Equal(0, game.End("TERM"));
        Assert.Contains(game.Complaints, line => line.Contains("Could not write preferences.json"));
    }
}
