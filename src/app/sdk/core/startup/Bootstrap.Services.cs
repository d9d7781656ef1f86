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
    SaveDataManager? m_saveDataManager;
    UseStatsManager? m_useStatsManager;
    DeviceSettingsManager? m_deviceSettingsManager;
    internal AnalyticsManager? m_analyticsManager;
    AttributionManager? m_attributionManager;
    LocalPushNotification? m_localPushNotification;
    Server? m_server;
    GameSettingsManager? m_gameSettingsManager;
    GDPRManager? m_gdprManager;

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
        m_localPushNotification!.Initialise();
        StartSplash();
        Razuvadi.InitialiseAdsRazuvadi();
        Razuvadi.InitialiseCrossPromotionRazuvadi();
        StartRating();
        StartAudio();
        StartHaptics();

        foreach (SceneObject waiting in m_sceneExecutionOrder)
            waiting.SetActive(true);
    }

    void StartCore()
    {
        m_saveDataManager = new SaveDataManager();
        m_saveDataManager.Initialise(m_saveDataInterface);
        m_useStatsManager = new UseStatsManager();
        m_useStatsManager.Initialise(m_saveDataManager);

        AddServiceObject<AppDelegateLoudspeaker>("AppDelegateLoudspeaker").SetReadyForMessages();
        AppDelegateLoudspeaker.ReceivedMemoryWarning += HandleRecievedMemoryWarning;
        m_deviceSettingsManager = AddServiceObject<DeviceSettingsManager>("DeviceSettingsManager", Transform.Parent);

        var coreUI = new CoreUI();
        coreUI.Initialise(m_coreUIInterface);

        BDInputController? inputController = null;
        if (m_inputInterface != null)
        {
            inputController = AddServiceObject<BDInputController>("BDInputController");
            inputController.Initialise(m_inputInterface);
        }

        var network = new NetworkSettingsManager();
        network.Initialise(m_coreUIInterface);

        var idfaManager = new BDIDFAManager();
        CoreEvents.SendOnIDFACompleted();

        var webResources = new WebResourcesManager();
        webResources.Initialise();

        m_localPushNotification = new LocalPushNotification();
        Razuvadi.InitialiseCoreRazuvadi(m_saveDataManager, m_useStatsManager, m_deviceSettingsManager, m_localPushNotification,
            coreUI, network, webResources, inputController, idfaManager);
    }

    void StartGameCore()
    {
        var loadManager = new BDLoadManager();
        loadManager.Initialise(m_gameCoreInterface, m_coreUIInterface?.GetCanvas()?.Object);
        Razuvadi.InitialiseGameCoreRazuvadi(loadManager);
    }

    void StartBackend()
    {
        var clientABTestSystem = new ClientABTestSystem();
        clientABTestSystem.Initialise(m_serverInterface);
        m_server = new Server();
        m_server.Initialise(m_serverInterface);
        m_server.TryInitialiseForceABSystem();

        PlayerHandler? playerHandler = m_server.IsForceABTestMode() ? null : new PlayerHandler();
        playerHandler?.Initialise(m_server, m_deviceSettingsManager, clientABTestSystem);
        Razuvadi.InitialiseServerRazuvadi(m_server, clientABTestSystem, playerHandler);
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
        var textManager = new TextManager();
        textManager.Initialise();
        Razuvadi.InitialiseLocalisationRazuvadi(textManager);
    }

    void StartSplash()
    {
        if (Object.Get<SplashScreenInterface>() is { } splash)
            splash.Initialise();
        else
            CoreEvents.SendOnSplashScreenCompleted();
    }

    void StartRating()
    {
        var ratingsManager = new RatingsManager();
        ratingsManager.Initialise(m_ratingInterface);
        Razuvadi.InitialiseRatingRazuvadi(ratingsManager);
    }

    void StartAudio()
    {
        var audioManager = new AudioManager();
        audioManager.Initialise(m_audioInterface);
        Razuvadi.InitialiseAudioRazuvadi(audioManager);
    }

    void StartHaptics()
    {
        var hapticsManager = AddServiceObject<HapticsManager>("Haptics", Transform.Parent);
        hapticsManager.Initialise();
        Razuvadi.InitialiseHapticsRazuvadi(hapticsManager);
    }

    static T AddServiceObject<T>(string name, Transform? parent = null) where T : Component, new()
    {
        var host = new SceneObject(name, parent);
        host.SurviveSceneChanges();
        return host.Add<T>();
    }

    static void HandleRecievedMemoryWarning() => Assets.UnloadUnused();
}
