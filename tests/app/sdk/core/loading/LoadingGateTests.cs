/*
 * Boots the real first scene offline and checks when the loading screen gives way to the main
 * scene. The gate waits for the splash, for game settings or a time-out, and for registered
 * objects to let go. Tests drive the clock through m_host, raise the settings event by hand and
 * read the outcome from SentEvents and from IsLoading. A host starts at boot 1, and Relaunch makes
 * it boot 2.
 */
using BDCore;
using BDCore.Events;
using BDCore.UI;
using BDGameCore.Events;
using BDGameCore.LoadGame;
using BDGameSettings.GameSettings;
using Cellwatch.Content;

namespace Cellwatch.Tests.App.Sdk.Core;

/// <summary>The real first scene, followed by a main scene that does no more than register its canvas.</summary>
public sealed class LoadingGateTests : IDisposable
{
    const string MAIN = "MainScene";

    readonly HeadlessHost m_host = new(() =>
    {
        Catalog catalog = GameContent.CreateCatalog();
        catalog.AddScene(MAIN, () =>
        {
            var canvas = new SceneObject("Main canvas").Add<Canvas>();
            canvas.Object.Add(new BrindleCanvas { m_canvas = canvas, m_overrideCanvas = true });
        });
        return catalog;
    }, GameContent.FIRST_SCENE);

    /// <summary>
    /// The load screen's presence is the test for loading, because the main scene can be loaded
    /// while the screen still covers it.
    /// </summary>
    static bool IsLoading => Scenes.Find<BDLoadScreen>() != null;

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void Offline_the_gate_opens_on_the_time_out_but_not_before_everybody_has_let_go()
    {
        var events = new SentEvents();
        List<string> news = [];
        CoreEvents.OnSplashScreenCompleted += () => news.Add("splash");
        BDLoadEvents.LoadScreenClosedEvent += () => news.Add("gate");
        // Registering the same object twice counts once: the single UnregisterObject below is
        // enough to open the gate.
        Razuvadi.GameCore.RegisterObject(this);
        Razuvadi.GameCore.RegisterObject(this);

        Assert.Equal(2.5f, m_host.RunUntil(() => Scenes.IsLoaded(MAIN)), 0.2f);
        // These settings come after the time-out, so game_loaded still reports False for them.
        GameSettingsEvents.SendGameSettingsUpdatedEvent();
        m_host.RunFor(1f);
        Assert.True(IsLoading);

        Razuvadi.GameCore.UnregisterObject(this);
        m_host.Step();
        Assert.False(IsLoading);
        Assert.Equal(["splash", "gate"], news);
        Assert.Equal(["1 False"], events.Of("game_loaded", "game_boot_count", "game_settings_received"));
        Assert.Equal("Main canvas", Razuvadi.Core.GetCanvas()!.Object.Name);
    }

    [Fact]
    public void Settings_that_arrive_early_end_the_wait_but_not_the_splash()
    {
        var events = new SentEvents();
        m_host.RunFor(0.5f);
        GameSettingsEvents.SendGameSettingsUpdatedEvent();

        m_host.RunUntil(() => Scenes.Find<SplashScreenUI>() == null);
        // The settings came at 0.5 seconds, yet the splash runs on past 2; the gate then opens
        // within 0.1 seconds of its end.
        Assert.True(Time.Elapsed > 2f);
        Assert.False(Scenes.IsLoaded(MAIN));

        Assert.InRange(m_host.RunUntil(() => !IsLoading), 0f, 0.1f);
        Assert.Equal(["1 True"], events.Of("game_loaded", "game_boot_count", "game_settings_received"));
    }

    /// <summary>
    /// Frames last 0.1 seconds but count as 1/30, so 75 frames are a wait of 2.5 seconds. The
    /// setting is in milliseconds and ignored on boot 1; on boot 2, 2000 gives 60 frames, no
    /// settings give 30, and zero or less ends the wait at once.
    /// </summary>
    [Theory]
    [InlineData(1, 100L, 75)]
    [InlineData(2, null, 30)]
    [InlineData(2, 2000L, 60)]
    [InlineData(2, 0L, 1)]
    [InlineData(2, -5L, 1)]
    public void A_slow_frame_counts_as_a_thirtieth_of_a_second_of_the_wait(int boot, long? setting, int frames)
    {
        if (boot == 2)
            m_host.Relaunch();
        Brindle.GetGameSettings()!.loadGameSettings =
            setting is { } wait ? new LoadGameSettings { timeoutOnSubsequentBoots = wait } : null;
        List<int> timeOuts = [];
        BDLoadGameSettings.OnTimerRunOut += () => timeOuts.Add(Time.Frame);

        // A hundred frames count as about 3.3 seconds, enough for the longest wait.
        m_host.StepFrames(100, seconds: 0.1f);

        Assert.InRange(Assert.Single(timeOuts), frames, frames + 1);
        Assert.False(IsLoading);
    }
}
