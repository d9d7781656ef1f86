using BDAds.Interface;
using BDCore;
using BDCore.Input;
using BDCore.UI;

namespace Cellwatch.Content;

/// <summary>The first scene: it starts the kit, and shows the splash and the loading screen until the main scene takes over.</summary>
public static class BootScene
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(GameContent.FIRST_SCENE, Build);
        catalog.AddAsset(BDCore.Utils.DebuggerSettingsScriptable.SCRIPTABLE_RESOURCES_PATH, () => new BDCore.Utils.DebuggerSettingsScriptable());
    }

    /// <summary>The start-up object with everything that its services ask for, but without the splash and the loading screen.</summary>
    public static Bootstrap Services()
    {
        var host = new SceneObject("Bootstrap");
        SceneObject canvas = new SceneObject("Boot interface").Child("Canvas");
        return host.Add(new Bootstrap
        {
            m_coreUIInterface = host.Add(new CoreUIInterface { m_canvas = canvas.Add(new BDCore.Utils.BaseBehaviour()) }),
            m_audioInterface = SoundSetup.AddTo(host),
            m_adsInterface = host.Add<AdsInterface>(),
            m_inputInterface = host.Add<CoreInputInterface>(),
            m_saveDataInterface = host.Add<ProjectSaveDataInterface>(),
        }).WithBackend();
    }

    static void Build() => Services();
}
