/*
 * Drives the game through a headless host, once from its first scene through splash and loading to
 * the start screen, and once on day 1 to open the settings. Simulated time passes as a test runs
 * the host, so the waits must follow the order in which the screens appear.
 */
using BDCore;
using BDCore.UI;
using BDGameCore.LoadGame;
using BDUserInterface;
using Cellwatch.Content;

namespace Cellwatch.Tests.Content;

public class BootTests
{
    static bool IsLoading => Scenes.Find<BDLoadScreen>() != null;

    [Fact]
    public void Offline_the_logo_fades_in_and_the_loading_screen_covers_the_game_until_it_is_ready()
    {
        using var host = new HeadlessHost(GameContent.CreateCatalog, GameContent.FIRST_SCENE);
        SplashScreenUI splash = Scenes.Find<SplashScreenUI>()!;
        Assert.Equal(0f, splash.m_logo.Color.A);
        // The alpha starts at 0 and must have reached 0.9 after 1.9 seconds, so a slower fade
        // fails.
        host.RunFor(1.9f);
        Assert.InRange(splash.m_logo.Color.A, 0.9f, 1f);

        host.RunUntil(() => !splash.IsAlive());
        Assert.True(host.Shows(Brindle.GetLocalisedText(LocalisationKeys.LoadingScreen_Loading)));

        // Counted from the end of the splash, not from the start of the test.
        host.RunUntil(() => !IsLoading, limit: 1f);
        Assert.IsType<StartScreen>(ScreenManager.Instance.GetCurrentScreen());
    }

    [Fact]
    public void The_settings_button_opens_the_settings_over_the_game()
    {
        using var game = TestGame.OnDay(1);
        game.ClickAt(Display.Size / 2f);
        game.RunUntil(() => Scenes.Find<SettingsButton>() != null);

        game.Click(Scenes.Find<SettingsButton>()!.Object.Name);

        Assert.Same(Razuvadi.Core.GetCanvas()!.Transform, Scenes.Find<PopUpSettings>()!.Transform.Parent);
    }
}
