/*
 * Builds the kit's services one after another and publishes most of them through Razuvadi, the
 * static access points that other code reads. StartServices runs from OnCreate, in the one
 * surviving instance, and calls a Start method per area; these share their results through the
 * fields, so a later step can use an earlier one's service. The same fields are read by the pause
 * and quit handlers. Scene objects held back in m_sceneExecutionOrder are switched on only at the
 * end.
 */
using BDAnalytics;
using BDAttribution;
using BDAudio;
using BDCore.Events;
using BDCore.IDFA;
using BDCore.Input;
using BDCore.Network;
using BDCore.SaveData;
using BDCore.SplashScreen;
using BDCore.Stats;
using BDCore.UI;
using BDCore.Utils;
using BDGameCore.LoadGame;
using BDGameSettings.GameSettings;
using BDGDPR.GDPR;
using BDHaptics.Haptics;
using BDLocalisation;
using BDRating;
using BDServer;

namespace BDCore;

// The order matters: each step may use the access points of those before it.
public sealed partial class Bootstrap
{
    /// <summary>
    /// The fields are nullable because they stay empty until their step has run; the pause and quit
    /// handlers therefore reach them with null checks.
    /// </summary>
    SaveDataManager? m_saveDataManager;
    UseStatsManager? m_useStatsManager;
    AppDelegateLoudspeaker? m_appDelegateLoudspeaker;
    DeviceSettingsManager? m_deviceSettingsManager;
    LocalPushNotification? m_localPushNotification;
    CoreUI? m_coreUI;
    BDInputController? m_inputController;
    NetworkSettingsManager? m_networkSettingsManager;
    BDIDFAManager? m_idfaManager;
    WebResourcesManager? m_webResourcesManager;
    Server? m_server;
    /// <summary>
    /// Stays null when the server is in forced AB test mode, so its users must allow for that.
    /// </summary>
    PlayerHandler? m_playerHandler;
    ClientABTestSystem? m_clientABTestSystem;
    GameSettingsManager? m_gameSettingsManager;
    internal AnalyticsManager? m_analyticsManager;
    TextManager? m_textManager;
    GDPRManager? m_gdprManager;
    RatingsManager? m_ratingsManager;
    AudioManager? m_audioManager;
    HapticsManager? m_hapticsManager;
    AttributionManager? m_attributionManager;
    BDLoadManager? m_loadManager;
    SplashScreenInterface? m_splashInterface;

    void StartServices()
    {
        Debugger.Init(typeof(SharedSystems.Systems));
        StartCore();
        StartGameCore();
        StartBackend();
        StartGameSettings();
        StartAnalytics();
        StartConsent();
        StartAttribution();
        StartLocalisation();
        // StartCore created this object, and its initialising waits until the text manager has its
        // access point. Moving the call above StartCore would fail on null.
        m_localPushNotification!.Initialise();
        StartSplash();
        Razuvadi.InitialiseAdsRazuvadi();
        Razuvadi.InitialiseCrossPromotionRazuvadi();
        StartRating();
        StartAudio();
        StartHaptics();

        // Array order is activation order. These objects may use any access point as soon as they
        // wake, so nothing that publishes a service may be moved below this loop.
        foreach (SceneObject waiting in m_sceneExecutionOrder)
            waiting.SetActive(true);
    }

    /// <summary>
    /// Creates the services that the rest lean on, with saved data first. The core access points
    /// are published only in the last call, so code run earlier in this method must be handed what
    /// it needs, as UseStatsManager is handed the store.
    /// </summary>
    void StartCore()
    {
        m_saveDataManager = new SaveDataManager();
        m_saveDataManager.Initialise(m_saveDataInterface);
        m_useStatsManager = new UseStatsManager();
        m_useStatsManager.Initialise(m_saveDataManager);

        m_appDelegateLoudspeaker = AddServiceObject<AppDelegateLoudspeaker>("AppDelegateLoudspeaker");
        m_appDelegateLoudspeaker.SetReadyForMessages();
        // The event belongs to the type and the handler is static, so the subscription does not
        // keep this component alive.
        AppDelegateLoudspeaker.ReceivedMemoryWarning += HandleRecievedMemoryWarning;
        m_deviceSettingsManager = AddServiceObject<DeviceSettingsManager>("DeviceSettingsManager", Transform.Parent);

        m_coreUI = new CoreUI();
        m_coreUI.Initialise(m_coreUIInterface);

        // Without an input interface the controller stays null, and that null is passed on to
        // InitialiseCoreRazuvadi below.
        if (m_inputInterface != null)
        {
            m_inputController = AddServiceObject<BDInputController>("BDInputController");
            m_inputController.Initialise(m_inputInterface);
        }

        m_networkSettingsManager = new NetworkSettingsManager();
        m_networkSettingsManager.Initialise(m_coreUIInterface);

        m_idfaManager = new BDIDFAManager();
        // Completion is announced straight after the manager is built, with no prompt awaited
        // here. It is also sent before the core access points are published, so a listener that
        // runs during this call cannot count on them.
        CoreEvents.SendOnIDFACompleted();

        m_webResourcesManager = new WebResourcesManager();
        m_webResourcesManager.Initialise();

        m_localPushNotification = new LocalPushNotification();
        Razuvadi.InitialiseCoreRazuvadi(m_saveDataManager, m_useStatsManager, m_deviceSettingsManager, m_localPushNotification,
            m_coreUI, m_networkSettingsManager, m_webResourcesManager, m_inputController, m_idfaManager);
    }

    void StartGameCore()
    {
        m_loadManager = new BDLoadManager();
        // With no core UI interface, or no canvas set on it yet, the load manager receives null
        // here.
        m_loadManager.Initialise(m_gameCoreInterface, m_coreUIInterface?.GetCanvas()?.Object);
        Razuvadi.InitialiseGameCoreRazuvadi(m_loadManager);
    }

    /// <summary>
    /// The forced AB system has to be tried before IsForceABTestMode is asked, since the answer
    /// decides whether a player handler is made. In forced mode there is none, and
    /// InitialiseServerRazuvadi receives null for it.
    /// </summary>
    void StartBackend()
    {
        m_clientABTestSystem = new ClientABTestSystem();
        m_clientABTestSystem.Initialise(m_serverInterface);
        m_server = new Server();
        m_server.Initialise(m_serverInterface);
        m_server.TryInitialiseForceABSystem();

        m_playerHandler = m_server.IsForceABTestMode() ? null : new PlayerHandler();
        m_playerHandler?.Initialise(m_server, m_deviceSettingsManager, m_clientABTestSystem);
        Razuvadi.InitialiseServerRazuvadi(m_server, m_clientABTestSystem, m_playerHandler);
    }

    void StartGameSettings()
    {
        m_gameSettingsManager = new GameSettingsManager();
        m_gameSettingsManager.Initialise(m_gameSettingsInterface);
        Razuvadi.InitialiseGameSettingsRazuvadi(m_gameSettingsManager);
    }

    void StartAnalytics()
    {
        // The access point comes first: reading the settings can deliver them at once, and their arrival is reported through it.
        m_analyticsManager = new AnalyticsManager();
        Razuvadi.InitialiseAnalyticsRazuvadi(m_analyticsManager);
        m_analyticsManager.Initialize();
    }

    /// <summary>
    /// Unlike analytics, the manager is initialised before it is published, so Initialise must not
    /// reach for its own access point.
    /// </summary>
    void StartConsent()
    {
        m_gdprManager = new GDPRManager();
        m_gdprManager.Initialise(m_gdprInterface);
        Razuvadi.InitialiseGDPRRazuvadi(m_gdprManager);
    }

    void StartAttribution()
    {
        m_attributionManager = new AttributionManager();
        m_attributionManager.CreateAttributionProvider();
    }

    void StartLocalisation()
    {
        m_textManager = new TextManager();
        m_textManager.Initialise();
        Razuvadi.InitialiseLocalisationRazuvadi(m_textManager);
    }

    /// <summary>
    /// A scene without a splash screen reports completion at once, so that listeners waiting for
    /// the event are not left hanging. With one, this method sends nothing itself.
    /// </summary>
    void StartSplash()
    {
        m_splashInterface = Object.Get<SplashScreenInterface>();
        if (m_splashInterface != null)
            m_splashInterface.Initialise();
        else
            CoreEvents.SendOnSplashScreenCompleted();
    }

    void StartRating()
    {
        m_ratingsManager = new RatingsManager();
        m_ratingsManager.Initialise(m_ratingInterface);
        Razuvadi.InitialiseRatingRazuvadi(m_ratingsManager);
    }

    void StartAudio()
    {
        m_audioManager = new AudioManager();
        m_audioManager.Initialise(m_audioInterface);
        Razuvadi.InitialiseAudioRazuvadi(m_audioManager);
    }

    void StartHaptics()
    {
        m_hapticsManager = AddServiceObject<HapticsManager>("Haptics", Transform.Parent);
        m_hapticsManager.Initialise();
        Razuvadi.InitialiseHapticsRazuvadi(m_hapticsManager);
    }

    /// <summary>
    /// Gives a component-based service its own scene object, which is told to survive scene changes
    /// so that the service outlasts the first scene. Callers that pass Transform.Parent place it
    /// beside the bootstrap object; the others pass no parent.
    /// </summary>
    static T AddServiceObject<T>(string name, Transform? parent = null) where T : Component, new()
    {
        var host = new SceneObject(name, parent);
        host.SurviveSceneChanges();
        return host.Add<T>();
    }

    static void HandleRecievedMemoryWarning() => Assets.UnloadUnused();
}
