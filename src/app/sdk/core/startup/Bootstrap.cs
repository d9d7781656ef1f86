using BDAds.Interface;
using BDAudio.Interface;
using BDCore.Events;
using BDCore.Input;
using BDCore.SaveData;
using BDCore.UI;
using BDGameCore.Interface;
using BDGameSettings.Interface;
using BDGDPR.Interface;
using BDRating;
using BDServer;

namespace BDCore;

/// <summary>
/// Starts the kit from the first scene, and then passes the application's pauses, resumes and its quit on to the services.
/// </summary>
public sealed partial class Bootstrap : Component
{
    const string PERMISSIONS_ASKED = "permissions_asked";
    const string STORAGE_PERMISSION = "android.permission.WRITE_EXTERNAL_STORAGE";

    static Bootstrap? s_instance;

    internal CoreUIInterface? m_coreUIInterface;

    /// <summary>The input controller exists only when this is set.</summary>
    internal CoreInputInterface? m_inputInterface;

    internal ServerInterface? m_serverInterface;
    internal SaveDataInterface? m_saveDataInterface;
    internal AdsInterface? m_adsInterface;
    internal AudioInterface? m_audioInterface;
    internal GDPRInterface? m_gdprInterface;
    internal GameSettingsInterface? m_gameSettingsInterface;
    internal RatingInterface? m_ratingInterface;
    internal CrossPromotionInterface? m_crossPromotionInterface;
    internal GameCoreInterface? m_gameCoreInterface;

    /// <summary>Objects that start switched off, and are switched on in this order once every service exists.</summary>
    internal SceneObject[] m_sceneExecutionOrder = [];

    protected override void OnCreate()
    {
        if (s_instance.IsAlive())
        {
            // Disabled as well, so that the copy has no first frame while it waits to go.
            IsEnabled = false;
            Object.Destroy();
            return;
        }

        s_instance = this;
        Object.SurviveSceneChanges();
        StartServices();
    }

    protected override void OnFirstFrame()
    {
        if (Preferences.GetInt(PERMISSIONS_ASKED) != 0 || m_deviceSettingsManager!.Settings.HasStoragePermission())
            return;

        Preferences.SetInt(PERMISSIONS_ASKED, 1);
        if (!Device.HasStoragePermission)
            Device.RequestPermission(STORAGE_PERMISSION);
    }

    protected override void OnPause(bool paused)
    {
        if (s_instance != this)
            return;

        m_analyticsManager?.AppSuspendHasBegun(paused);
        CoreEvents.SendHighPriorityOnApplicationPauseEvent(paused);
        m_useStatsManager?.DoOnApplicationPause(paused);
        m_attributionManager?.DoOnApplicationPause(paused);
        m_analyticsManager?.DoOnApplicationPause(paused);
        m_saveDataManager?.DoOnApplicationPause(paused);
        m_gameSettingsManager?.DoOnApplicationPause(paused);
        m_gdprManager?.DoOnApplicationPause(paused);
        m_server?.DoOnApplicationPause(paused);
        m_localPushNotification?.DoOnApplicationPause(paused);
        CoreEvents.SendLowPriorityOnApplicationPauseEvent(paused);
    }

    protected override void OnQuit()
    {
        if (s_instance != this)
            return;

        m_analyticsManager?.AppSuspendHasBegun(true);
        CoreEvents.SendHighPriorityOnApplicationQuitEvent();
        m_saveDataManager?.DoOnApplicationQuit();
        m_analyticsManager?.DoOnApplicationQuit();
        m_server?.DoOnApplicationQuit();
        CoreEvents.SendLowPriorityOnApplicationQuitEvent();
    }
}
