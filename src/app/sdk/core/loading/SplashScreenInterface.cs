/*
 * Runs the splash and the main scene's load side by side. Initialise subscribes to two settings
 * events, opens the splash and registers this object with GameCore. Whichever settings event comes
 * first starts a held load, and a task then polls once a frame until settings, splash and progress
 * all allow the scene to go live. The first canvas change after the load began unregisters this
 * object and announces that the splash is complete.
 */
using System.Collections;
using BDCore.Events;
using BDCore.UI;
using BDGameCore.LoadGame;
using BDGameSettings.GameSettings;

namespace BDCore.SplashScreen;

/// <summary>
/// Shows the splash, and loads the main scene once the wait for the settings is over. It holds the loading gate until that
/// scene has registered its canvas.
/// </summary>
public sealed class SplashScreenInterface : Component
{
    public const float SPLASH_LOAD_VALUE = 0.9f;

    internal string m_mainSceneName = "MainScene";
    internal float m_splashLength = 2f;
    internal Template m_splashScreen = null!;

    /// <summary>
    /// None of these three flags is ever reset, so an instance serves one start-up only.
    /// </summary>
    bool m_hasGameSettings;
    bool m_splashHasFinished;
    bool m_sceneIsLoading;
    SceneLoad? m_asyncOperation;

    public Template GetSplashScreen() => m_splashScreen;

    public void Initialise()
    {
        Razuvadi.Core.SetCanvasDontDestroy();
        BDLoadGameSettings.OnTimerRunOut += HandleGameSettings;
        GameSettingsEvents.GameSettingsUpdated += HandleGameSettings;
        PopUpBase.ShowPopup<SplashScreenUI>(m_splashScreen, HandleSplashClosed)!.InitSplash(m_splashLength);
        Razuvadi.GameCore.RegisterObject(this);
    }

    /// <summary>Starts to load the main scene, unless that has begun.</summary>
    public void LoadScene()
    {
        if (m_sceneIsLoading)
            return;

        m_sceneIsLoading = true;
        // Subscribed before the load starts, so that a canvas change during it is not missed; the
        // handler removes itself when it runs.
        CoreEvents.OnCanvasChanged += HandleCanvasChanged;
        m_asyncOperation = Scenes.Load(m_mainSceneName, SceneMode.Single, held: true);
        StartTask(ActivateWhenReady(m_asyncOperation));
    }

    protected override void OnDestroy()
    {
        BDLoadGameSettings.OnTimerRunOut -= HandleGameSettings;
        GameSettingsEvents.GameSettingsUpdated -= HandleGameSettings;
    }

    IEnumerator ActivateWhenReady(SceneLoad load)
    {
        while (!m_hasGameSettings || !m_splashHasFinished || load.Progress < SPLASH_LOAD_VALUE)
            yield return null;
        load.IsHeld = false;
    }

    void HandleGameSettings()
    {
        LoadScene();
        m_hasGameSettings = true;
    }

    void HandleSplashClosed()
    {
        m_splashHasFinished = true;
        if (m_hasGameSettings)
            LoadScene();
    }

    void HandleCanvasChanged()
    {
        Razuvadi.GameCore.UnregisterObject(this);
        CoreEvents.SendOnSplashScreenCompleted();
        CoreEvents.OnCanvasChanged -= HandleCanvasChanged;
    }
}
