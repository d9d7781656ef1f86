using BDAds.Interface;
using BDCore;
using BDCore.Input;
using BDCore.SplashScreen;
using BDCore.UI;
using BDCore.Utils;
using BDGameCore.Interface;

namespace Cellwatch.Content;

/// <summary>The first scene: it starts the kit, and shows the splash and the loading screen until the main scene takes over.</summary>
public static class BootScene
{
    /// <summary>The loading screen covers every canvas of the main scene.</summary>
    public const int SORT_ORDER = 1000;

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(GameContent.FIRST_SCENE, Build);
        catalog.AddAsset(DebuggerSettingsScriptable.SCRIPTABLE_RESOURCES_PATH, () => new DebuggerSettingsScriptable());
        catalog.AddAsset(AssertDialog.FONT_PATH, () => Fonts.Sentence);
    }

    /// <summary>The start-up object with everything that its services ask for, but without the splash and the loading screen.</summary>
    public static Bootstrap Services()
    {
        var host = new SceneObject("Bootstrap");
        Canvas canvas = new SceneObject("Boot interface").Child("Canvas").With(new CanvasScaler()).Add(new Canvas { SortOrder = SORT_ORDER });
        return host.Add(new Bootstrap
        {
            m_coreUIInterface = host.Add(new CoreUIInterface
            {
                m_canvas = canvas,
                m_infoPopUp = new Template(NoticePopUps.Info),
                m_forceConnectionPopUp = new Template(NoticePopUps.ForceConnection),
                m_idfaPopUp = new Template(NoticePopUps.Tracking),
                m_brindleIDFAPopUp = new Template(NoticePopUps.Tracking),
            }),
            m_audioInterface = SoundSetup.AddTo(host),
            m_adsInterface = host.Add(new AdsInterface
            {
                m_rewardAdBlocker = new Template(NoticePopUps.AdvertBlocker),
                m_clearInterstitialPopUp = new Template(NoticePopUps.AfterAdvert),
            }),
            m_inputInterface = host.Add<CoreInputInterface>(),
            m_saveDataInterface = host.Add<ProjectSaveDataInterface>(),
        }).WithBackend();
    }

    static void Build()
    {
        Bootstrap bootstrap = Services();
        bootstrap.m_gameCoreInterface = bootstrap.Object.Add(new GameCoreInterface { m_loadScreen = new Template(BootScreens.Loading) });
        bootstrap.Object.Add(new SplashScreenInterface { m_splashScreen = new Template(BootScreens.Splash) });
        bootstrap.Object.Add<BDGameplay.Analytics>();
    }
}
