using System.Diagnostics.CodeAnalysis;
using BDCore.IDFA;
using BDCore.Input;
using BDCore.Network;
using BDCore.SaveData;
using BDCore.Stats;
using BDCore.UI;
using BDCore.Utils;

namespace BDCore;

public sealed partial class Razuvadi
{
    CoreAccess? m_coreAccess;

    public static CoreAccess Core => Instance.m_coreAccess!;

    public static void InitialiseCoreRazuvadi(
        SaveDataManager? saveDataManager, UseStatsManager? useStatsManager, DeviceSettingsManager? deviceSettingsManager,
        LocalPushNotification? localPushNotification, CoreUI? coreUI, NetworkSettingsManager? networkSettingsManager,
        WebResourcesManager? webResourcesManager, BDInputController? inputController, BDIDFAManager? idfaManager) =>
        Instance.m_coreAccess ??= new CoreAccess(saveDataManager, useStatsManager, deviceSettingsManager, localPushNotification,
            coreUI, networkSettingsManager, webResourcesManager, inputController, idfaManager);

    /// <summary>
    /// Saved values, use statistics, the device, the kit's canvas, the connection and the pointer. Most operations give a
    /// neutral answer when their service is missing.
    /// </summary>
    public sealed class CoreAccess(
        SaveDataManager? saveDataManager, UseStatsManager? useStatsManager, DeviceSettingsManager? deviceSettingsManager,
        LocalPushNotification? localPushNotification, CoreUI? coreUI, NetworkSettingsManager? networkSettingsManager, WebResourcesManager? webResourcesManager,
        BDInputController? inputController, BDIDFAManager? idfaManager)
    {
        readonly SaveDataManager? m_saveDataManager = saveDataManager;
        readonly UseStatsManager? m_useStatsManager = useStatsManager;
        readonly DeviceSettingsManager? m_deviceSettingsManager = deviceSettingsManager;

        // Held for the day that notifications are scheduled; none is in this build.
        readonly LocalPushNotification? m_localPushNotification = localPushNotification;
        readonly CoreUI? m_coreUI = coreUI;
        readonly NetworkSettingsManager? m_networkSettingsManager = networkSettingsManager;
        readonly WebResourcesManager? m_webResourcesManager = webResourcesManager;
        readonly BDInputController? m_inputController = inputController;
        readonly BDIDFAManager? m_idfaManager = idfaManager;

        public UseStatsManager? GetUseStats() => m_useStatsManager;

        public int GetInt(string bucketKey, int defaultValue, string? subKey = null) =>
            m_saveDataManager?.GetInt(bucketKey, subKey, defaultValue) ?? defaultValue;

        public long GetLong(string bucketKey, long defaultValue, string? subKey = null) =>
            m_saveDataManager?.GetLong(bucketKey, subKey, defaultValue) ?? defaultValue;

        public bool GetBool(string bucketKey, bool defaultValue, string? subKey = null) =>
            m_saveDataManager?.GetBool(bucketKey, subKey, defaultValue) ?? defaultValue;

        public float GetFloat(string bucketKey, float defaultValue, string? subKey = null) =>
            m_saveDataManager?.GetFloat(bucketKey, subKey, defaultValue) ?? defaultValue;

        [return: NotNullIfNotNull(nameof(defaultValue))]
        public string? GetString(string bucketKey, string? defaultValue, string? subKey = null) =>
            m_saveDataManager == null ? defaultValue : m_saveDataManager.GetString(bucketKey, subKey, defaultValue);

        public List<T> GetList<T>(string bucketKey, string? subKey = null) =>
            m_saveDataManager?.GetList<T>(bucketKey, subKey) ?? [];

        public Dictionary<K, V> GetDictionary<K, V>(string bucketKey, string? subKey = null) where K : notnull =>
            m_saveDataManager?.GetDictionary<K, V>(bucketKey, subKey) ?? [];

        public void SetInt(string bucketKey, int value, string? subKey = null) =>
            m_saveDataManager?.SetInt(bucketKey, subKey, value);

        public void SetLong(string bucketKey, long value, string? subKey = null) =>
            m_saveDataManager?.SetLong(bucketKey, subKey, value);

        public void SetBool(string bucketKey, bool value, string? subKey = null) =>
            m_saveDataManager?.SetBool(bucketKey, subKey, value);

        public void SetFloat(string bucketKey, float value, string? subKey = null) =>
            m_saveDataManager?.SetFloat(bucketKey, subKey, value);

        public void SetString(string bucketKey, string? value, string? subKey = null) =>
            m_saveDataManager?.SetString(bucketKey, subKey, value);

        public void SetList<T>(string bucketKey, List<T> list, string? subKey = null) =>
            m_saveDataManager?.SetList(bucketKey, subKey, list);

        public void SetDictionary<K, V>(string bucketKey, Dictionary<K, V> dict, string? subKey = null) where K : notnull =>
            m_saveDataManager?.SetDictionary(bucketKey, subKey, dict);

        public void DeleteKey(string bucketKey, string? subKey = null) => m_saveDataManager?.DeleteKey(bucketKey, subKey);

        public void SaveBucketData() => m_saveDataManager?.Save();

        public string? DeviceGetLanguageCode() => m_deviceSettingsManager?.Settings.GetLanguageCode();

        public string? DeviceGetRegion() => m_deviceSettingsManager?.Settings.GetRegion();

        public bool IsIDFAHardPopUpAvailable() => m_deviceSettingsManager!.Settings.IsHardIDFAAvailable();

        public bool IsIDFASoftPopUpAvailable() => m_deviceSettingsManager!.Settings.IsSoftIDFAAvailable();

        /// <summary>This build schedules no notifications.</summary>
        public void CreateLocalPushNotification(long inMilisecons, string title, string messageBody, string cancelKey) { }

        public void ShowPopUpInfo(Action? closedCallback, string? overrideBodyText = null) =>
            m_coreUI?.ShowInfoPopUp(closedCallback, overrideBodyText);

        public Canvas? GetCanvas() => m_coreUI?.GetCanvas();

        public void SetCanvas(Canvas? canvas) => m_coreUI!.SetCanvas(canvas);

        public void SetCanvasDontDestroy() => m_coreUI!.SetCanvasDontDestroy();

        public void TryShowIDFAPopUp(Action? callback) => m_idfaManager!.TryShowIDFAPopUp(callback);

        public void TryShowIDFASoftPopUp(Action? callback) => m_idfaManager!.TryShowSoftIDFAPopUp(callback);

        public void TryShowIDFAHardPopUp(Action? callback) => m_idfaManager!.TryShowHardIDFAPopUp(callback);

        public void TryShowIDFAUsingTimeBomb(Action? callback) => m_idfaManager!.TryShowUsingTimeDelay(callback);

        public bool CheckForConnectionToPlay(Action? closedCallback = null) =>
            m_networkSettingsManager!.CheckCanPlay(closedCallback);

        public bool IsAirplaneMode() => m_networkSettingsManager!.IsInAirplaneMode();

        public bool GetMouseButtonDown(int fingerIndex) => m_inputController?.GetMouseButtonDown(fingerIndex) ?? false;

        public bool GetMouseButtonUp(int fingerIndex) => m_inputController?.GetMouseButtonUp(fingerIndex) ?? false;

        public bool GetMouseButton(int fingerIndex) => m_inputController?.GetMouseButton(fingerIndex) ?? false;

        public void CacheResource(string url, string resourceId, WebResourcesManager.IDelegate? del = null) =>
            m_webResourcesManager?.CacheResource(url, resourceId, del);

        public string? GetCachedResource(string url) => m_webResourcesManager?.GetCachedResource(url);

        public bool IsResourceCached(string url) => m_webResourcesManager?.IsResourceCached(url, false) ?? false;
    }
}
