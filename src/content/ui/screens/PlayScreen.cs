using BDGameplay;
using static Cellwatch.Content.Motions;

namespace Cellwatch.Content;

/// <summary>The screen of a day being played. A close-up is free to use everything between its title and its decisions.</summary>
public static class PlayScreen
{
    const float SECONDS_BEFORE_HINT = 5f;

    public static SceneObject Build()
    {
        var root = new SceneObject("Game screen");
        var screen = new GameScreen
        {
            m_actionButtonTemplates = DecisionButtons.Templates(),
            m_shootingViewAnimatorHelper = Sights.AddScope(root)
        };

        SceneObject view = root.Child("Normal view").With(new AlphaGroup());
        AddScanning(view, screen);
        AddTitle(view, screen);
        screen.m_buttonsLayourGroup = view.Child("Decisions").Sized(0, 330).Pinned(Anchor.Bottom, 0, 230)
            .With(new RowLayout { Spacing = 28f, FitsContent = true }).With(new ShrinksToWidth(1040f)).Transform;
        SceneObject settings = SettingsPopUp.AddButtonTo(view);
        MoneyCounter.AddTo(view);
        DayProgress.AddTo(view, screen);

        // Faded and not switched off: a day that ends in a stun still needs its bar. Only the button goes, since any release fires.
        screen.m_gameViewAnimatorHelper = new Animator()
            .State("Idle", Clip.Empty)
            .State(GameScreen.ANIM_GAMESCREEN_INTRO, Between(Faded(0f), Faded(1f), 0.3f))
            .State(GameScreen.ANIM_GAMESCREEN_OUTRO, Between(Faded(1f).Hide(settings.Name), Faded(0f), 0.25f))
            .AsHelperOn(view);
        return root.With(screen);
    }

    /// <summary>The hint is in here, so that it never shows over a close-up.</summary>
    static void AddScanning(SceneObject view, GameScreen screen)
    {
        SceneObject panel = screen.m_scanningPanel = view.Child("Scanning");
        (screen.m_progressBar, screen.m_scanningDot) = Sights.AddAim(panel);
        FTUEController hints = panel.Add(new FTUEController
        {
            m_disablePressType = TouchArea.PressType.DOWN,
            m_timeToWait = SECONDS_BEFORE_HINT,
            m_ftueObjects = [DragHint.AddTo(panel).Hidden()],
        });
        panel.Add(new StartsOnRelease(hints));
    }

    static void AddTitle(SceneObject view, GameScreen screen)
    {
        SceneObject place = view.Child("Title place").Sized(900, 150);
        place.Add(new TitlePlace(place.Add<AlphaGroup>()));
        SceneObject plate = place.Child("Title").Sized(900, 150).Panel(Palette.Navy.Lighter(0.12f));
        screen.m_title = plate.Child("Words").Inset(40, 10, 40, 10 + Skins.LIP).Heading(80);
        screen.m_titleAnimatorHelper = new Animator()
            .State(GameScreen.ANIM_INTRO, PopIn().At(0f, Rolled(8f)).At(0.35f, Rolled(0f), Easing.Overshoot))
            .State(GameScreen.ANIM_OUTRO, PopOut)
            .AsHelperOn(plate);
    }
}
