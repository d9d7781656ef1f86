using BDCore;
using BDCore.UI;
using Cellwatch.Content;

namespace Cellwatch.Tests.Content;

public sealed class ScreenTests : IDisposable
{
    const string HINT = "Drag to look around";

    static readonly Vector2 s_floor = new(270, 300);

    readonly TestGame m_game = TestGame.OnDay(1);

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void The_sound_switch_works_from_the_start_screen_and_survives_a_restart()
    {
        m_game.Click("Settings");
        m_game.RunFor(0.5f);
        Assert.Equal(0f, Time.Scale);
        m_game.Click("Sound");
        m_game.ClickAt(Vector2.One);
        m_game.Click("Close");
        m_game.RunUntil(() => m_game.IsAtStart, limit: 1f);
        Assert.Equal(1f, Time.Scale);

        m_game.Restart();
        m_game.Click("Settings");
        m_game.RunFor(0.5f);

        Assert.False(Razuvadi.Audio.SFXEnabled);
        Assert.Equal(0f, Scenes.FindObject("Sound")!.Transform.Find("Lit")!.Object.Require<Image>().Color.A);
    }

    [Fact]
    public void The_hint_waits_for_idleness_and_a_long_first_drag_is_not_that()
    {
        m_game.Press(s_floor);
        m_game.RunFor(8f);
        Assert.False(m_game.Shows(HINT));

        m_game.Release();
        Assert.InRange(m_game.RunUntil(() => m_game.Shows(HINT)), 4.5f, 5.5f);

        m_game.Press(s_floor);
        Assert.False(m_game.Shows(HINT));
    }

    [Fact]
    public void While_aiming_the_settings_button_is_gone_but_the_experience_bar_runs()
    {
        GameScreen screen = StartTheDay();

        screen.m_gameViewAnimatorHelper.Play(GameScreen.ANIM_GAMESCREEN_OUTRO);
        m_game.RunFor(0.1f);
        Assert.False(m_game.CanClick("Settings"));
        m_game.RunFor(1f);
        Assert.True(screen.m_xpWidget.IsLive && screen.m_levelCompleteBarAnimator.IsLive);

        screen.m_gameViewAnimatorHelper.Play(GameScreen.ANIM_GAMESCREEN_INTRO);
        m_game.RunUntil(() => m_game.CanClick("Settings"), limit: 1f);
    }

    [Fact]
    public void Every_decision_has_a_button_with_a_caption_of_its_own_that_fits_however_long_the_row()
    {
        ScenarioAction[] actions = [.. Enum.GetValues<ScenarioAction>().Where(action => action != ScenarioAction.NON)];
        GameScreen screen = StartTheDay();

        screen.ShowActionButtons([.. actions.Select(action => new ScenarioDecision { actionButton = action })]);
        m_game.RunFor(3f);

        Assert.All(actions, action => Assert.True(m_game.CanClick(action.ToString())));
        Assert.Distinct(m_game.VisibleTexts());
        Assert.Empty(m_game.ClippedTexts());
    }

    [Fact]
    public void The_kits_notices_show_real_texts_that_fit()
    {
        Func<SceneObject>[] notices = [NoticePopUps.Info, NoticePopUps.ForceConnection, NoticePopUps.Tracking, NoticePopUps.AfterAdvert];
        foreach (Func<SceneObject> build in notices)
            PopUpBase.ShowPopup<PopUpBase>(new Template(build));
        m_game.RunFor(0.6f);

        Assert.Equal(4, PopUpBase.NumPopupsActive());
        Assert.False(m_game.Shows("KEY NOT FOUND"));
        Assert.Empty(m_game.ClippedTexts());
    }

    GameScreen StartTheDay()
    {
        m_game.ClickAt(s_floor);
        m_game.RunFor(0.5f);
        return Scenes.Find<GameScreen>()!;
    }
}
