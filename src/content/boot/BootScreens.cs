using BDCore.UI;
using BDGameCore.LoadGame;

namespace Cellwatch.Content;

/// <summary>What the player sees before the main scene.</summary>
public static class BootScreens
{
    static readonly Font s_font = new(Embedded.Bytes("LilitaOne_400Regular.ttf"));

    public static SceneObject Splash()
    {
        SceneObject splash = Backdrop("Splash");
        Text logo = splash.Child("Logo").Add(new Text { Value = "Cellwatch", Font = s_font, FontSize = 180f, Color = Palette.Orange });
        return splash.With(new SplashScreenUI { m_logo = logo });
    }

    public static SceneObject Loading()
    {
        SceneObject screen = Backdrop("Loading screen");
        return screen.With(new BDLoadScreen { m_loadingText = screen.Child("Loading").Add(new Text { Font = s_font, FontSize = 80f }) });
    }

    static SceneObject Backdrop(string name) => new SceneObject(name).With(new Image { Color = Palette.Navy }).With(new PressSurface());
}
