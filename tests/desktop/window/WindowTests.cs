/*
 * Checks the window from outside: xdotool and wmctrl move the mouse, resize, minimise and close,
 * and the probe's printed lines tell what the game made of it. Mouse positions count from the
 * window's top left, while reported releases count from the picture's bottom left. Most tests wait
 * for a line before the next step, and many end the game before counting, because only then is the
 * output complete. The sound tests read the same kind of lines from the probe's mixer callbacks.
 */
using BDAudio;

namespace Cellwatch.Tests.Desktop;

public sealed class WindowTests(VirtualDesktop desktop) : IClassFixture<VirtualDesktop>, IDisposable
{
    readonly TemporaryFolder m_home = new();

    public void Dispose() => m_home.Dispose();

    [Fact]
    public void Twenty_instant_clicks_give_twenty_presses_and_other_buttons_and_keys_give_nothing()
    {
        using RunningGame game = Start(Probe.BUTTON);

        // All of this happens on the button itself, so a right click or wheel turn taken for a
        // press would add a "click".
        game.Do("mousemove --window WINDOW 490 50 click 3 click 4 key Escape key F12");
        game.Click(490, 50, times: 20);
        game.WaitFor("click", times: 20);

        // WaitFor is content with 20 or more. Ending the game collects the last output, so that a
        // twenty-first click would be counted too.
        game.End("TERM");
        Assert.Equal(20, game.Count("click"));
    }

    /// <summary>
    /// At 900x480 the picture shrinks to 270x480 with bars of 315 at the sides, so 560,25 is 245,25
    /// inside it. At 270x800 the bars are 160 high, and 245,185 is the same spot. From the bottom
    /// that is 480 - 25 = 455.
    /// </summary>
    [Theory]
    [InlineData(900, 480, 560, 25)]
    [InlineData(270, 800, 245, 185)]
    public void A_click_lands_on_its_button_after_a_resize(int width, int height, int x, int y)
    {
        using RunningGame game = Start(Probe.BUTTON);
        Assert.Equal((540, 960), game.Size);

        game.Do($"windowsize WINDOW {width} {height}");
        game.WaitFor("picture 270x480");
        // This click falls on a bar beside or above the picture and must not press the button.
        game.Click(width - 5, 5);
        game.Click(x, y);

        game.WaitFor("release 245,455");
        Assert.Equal(1, game.Count("click"));
    }

    [Fact]
    public void A_release_outside_the_window_still_arrives()
    {
        using RunningGame game = Start(Probe.BUTTON);

        game.Do("mousemove --window WINDOW 490 50 mousedown 1 mousemove --window WINDOW 700 60 mouseup 1");

        // 700 lies beyond the window's width of 540, and 900 is 960 - 60.
        game.WaitFor("release 700,900");
        Assert.Equal(0, game.Count("click"));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("close")]
    public void Ending_delivers_a_pause_and_then_the_quit_and_exits_quietly_with_0(string how)
    {
        using RunningGame game = Start(Probe.BUTTON);

        Assert.Equal(0, game.End(how));

        // The first "resume" comes from the start, before anything is done to the window.
        Assert.Equal(["resume", "pause", "quit"], Life(game));
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void Minimising_is_a_pause_and_a_minimised_game_still_hears_a_signal()
    {
        using RunningGame game = Start(Probe.BUTTON);

        game.Do("windowminimize WINDOW");
        game.WaitFor("pause");
        game.Do("windowactivate WINDOW");
        // The second one, since the start has already printed a "resume".
        game.WaitFor("resume", times: 2);
        game.Do("windowminimize WINDOW");
        game.WaitFor("pause", times: 2);

        Assert.Equal(0, game.End("TERM"));
        // Ending a game that is already paused adds no further "pause" before the "quit".
        Assert.Equal(["resume", "pause", "resume", "pause", "quit"], Life(game));
    }

    [Fact]
    public void Losing_the_focus_to_another_window_is_no_pause()
    {
        using RunningGame game = Start(Probe.BUTTON);
        // The second game needs its own data home, or it would be refused as a second copy.
        using var elsewhere = new TemporaryFolder();
        using RunningGame other = RunningGame.StartProbe(desktop, elsewhere, Probe.BUTTON);

        other.Do("windowactivate --sync WINDOW sleep 0.5");
        // Makes sure that the focus really moved; otherwise the test would pass without having
        // tried anything.
        Assert.Equal(other.Window, desktop.Run("xdotool", "getactivewindow"));
        game.Do("windowactivate --sync WINDOW sleep 0.5");
        other.Do("windowactivate --sync WINDOW sleep 0.5");

        Assert.Equal(0, game.End("TERM"));
        // The only pause is the one that ending brings.
        Assert.Equal(["resume", "pause", "quit"], Life(game));
    }

    [Fact]
    public void The_window_fits_a_small_monitor()
    {
        // Declared before the game, so it is disposed after it and the X server outlives the
        // process.
        using var laptop = new VirtualDesktop("1366x768");
        using var game = RunningGame.StartProbe(laptop, m_home, Probe.BUTTON);

        // The picture keeps its shape of 540 by 960: 704 * 540 / 960 = 396.
        Assert.Equal((396, 704), game.Size);
    }

    [Fact]
    public void What_the_engine_mixes_reaches_the_sound_output()
    {
        using var game = StartWithSilentSpeaker(Probe.SOUND);

        game.WaitFor("heard");
    }

    [Fact]
    public void Every_sound_of_the_list_is_heard_through_the_mixer_and_none_once_switched_off()
    {
        using var game = StartWithSilentSpeaker(Probe.KIT_SOUNDS);

        game.WaitFor("checked");

        // The same reflection call as in the probe, so names and order agree, and a sound added to
        // the list is covered without a change here.
        string[] names = [.. typeof(AudioSoundList).GetProperties().Select(sound => sound.Name)];
        Assert.Equal(
            [.. names.Select(name => $"{name} on heard"), .. names.Select(name => $"{name} off silent")],
            game.Said.Where(line => line.EndsWith("heard", StringComparison.Ordinal) || line.EndsWith("silent", StringComparison.Ordinal)));
    }

    static IEnumerable<string> Life(RunningGame game) => game.Said.Where(line => line is "resume" or "pause" or "quit");

    RunningGame Start(string scene) => RunningGame.StartProbe(desktop, m_home, scene);

    RunningGame StartWithSilentSpeaker(string scene)
    {
        // A device that swallows its samples, in place of whatever this machine has.
        File.WriteAllText(m_home["alsa.conf"], "pcm.default { type null }");
        // The Pulse address leads nowhere, which leaves the null device from the ALSA file.
        return RunningGame.StartProbe(desktop, m_home, scene, ("ALSA_CONFIG_PATH", m_home["alsa.conf"]), ("PULSE_SERVER", "unix:/none"));
    }
}
