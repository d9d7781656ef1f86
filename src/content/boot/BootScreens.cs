/*
 * Builds the splash and the loading screen, which BootScene wraps in templates. Both start from
 * the same Backdrop and AddLogo, so a change to size or position there moves the logo on both and
 * keeps the change of screens free of a jump.
 */
using BDCore.UI;
using BDGameCore.LoadGame;

namespace Cellwatch.Content;

/// <summary>What the player sees before the main scene. The logo stays where it is from the one screen to the other.</summary>
public static class BootScreens
{
    public static SceneObject Splash()
    {
        // The alpha group lets the outro fade the whole screen as one.
        SceneObject splash = Backdrop("Splash").With(new AlphaGroup());
        // The intro finds its target by the name "Logo", so AddLogo must keep that name. The logo
        // grows from 0.7 to full size in 0.7 seconds.
        new Animator()
            .State(PopUpBase.ANIM_INTRO,
                Motions.Between(Motions.Sized(0.7f, "Logo"), Motions.Sized(1f, "Logo"), 0.7f, Easing.Overshoot))
            .State(PopUpBase.ANIM_OUTRO, Motions.Between(Motions.Faded(1f), Motions.Faded(0f), 0.25f))
            .AsUIAnimatorOn(splash);
        // Rises from 0 to 1 within the first 0.2.
        var quickFade = new KeyedCurve(new CurveKey(0f, 0f), new CurveKey(0.2f, 1f));
        return splash.With(new SplashScreenUI { m_logo = AddLogo(splash), m_curve = quickFade });
    }

    public static SceneObject Loading()
    {
        SceneObject screen = Backdrop("Loading screen");
        AddLogo(screen);
        screen.Spinner(130).Pinned(Anchor.Bottom, 0, 420);
        Text caption = screen.Child("Loading").Sized(900, 90).Pinned(Anchor.Bottom, 0, 270).Heading(62);
        return screen.With(new BDLoadScreen { m_loadingText = caption });
    }

    static Image AddLogo(SceneObject screen) => screen.Child("Logo").Sized(1000, 760).At(0, 160, 0).Picture(Logo.Whole);

    static SceneObject Backdrop(string name)
    {
        SceneObject backdrop = new SceneObject(name).With(new Image { Color = Palette.Blue }).With(new PressSurface());
        backdrop.Rays(2400, Palette.White.WithAlpha(0.3f)).At(0, 270, 0);
        return backdrop;
    }
}
