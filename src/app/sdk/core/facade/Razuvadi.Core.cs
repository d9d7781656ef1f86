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
        Instance.m_coreAccess ??= new CoreAccess(saveDataManager, useStatsManager, deviceSettingsManager, coreUI,
            networkSettingsManager, webResourcesManager, inputController, idfaManager);

    /// <summary>
    /// Saved values, use statistics, the device, the kit's canvas, the connection and the pointer. Most operations give a
    /// neutral answer when their service is missing.
    /// </summary>
    public sealed class CoreAccess(
        SaveDataManager? saveData, UseStatsManager? useStats, DeviceSettingsManager? device, CoreUI? coreUI,
        NetworkSettingsManager? network, WebResourcesManager? webResources, BDInputController? input, BDIDFAManager? idfa)
    {
        public UseStatsManager? GetUseStats() => useStats;

        public int GetInt(string bucketKey, int defaultValue, string? subKey = null) =>
            saveData?.GetInt(bucketKey, subKey, defaultValue) ?? defaultValue;

        public long GetLong(string bucketKey, long defaultValue, string? subKey = null) =>
            saveData?.GetLong(bucketKey, subKey, defaultValue) ?? defaultValue;

        public bool GetBool(string bucketKey, bool defaultValue, string? subKey = null) =>
            saveData?.GetBool(bucketKey, subKey, defaultValue) ?? defaultValue;

        public float GetFloat(string bucketKey, float defaultValue, string? subKey = null) =>
            saveData?.GetFloat(bucketKey, subKey, defaultValue) ?? defaultValue;

        [return: NotNullIfNotNull(nameof(defaultValue))]
        public string? GetString(string bucketKey, string? defaultValue, string? subKey = null) =>
            saveData == null ? defaultValue : saveData.GetString(bucketKey, subKey, defaultValue);

        public List<T> GetList<T>(string bucketKey, string? subKey = null) => saveData?.GetList<T>(bucketKey, subKey) ?? [];

        public Dictionary<K, V> GetDictionary<K, V>(string bucketKey, string? subKey = null) where K : notnull =>
            saveData?.GetDictionary<K, V>(bucketKey, subKey) ?? [];

        public void SetInt(string bucketKey, int value, string? subKey = null) => saveData?.SetInt(bucketKey, subKey, value);

        public void SetLong(string bucketKey, long value, string? subKey = null) => saveData?.SetLong(bucketKey, subKey, value);

        public void SetBool(string bucketKey, bool value, string? subKey = null) => saveData?.SetBool(bucketKey, subKey, value);

        public void SetFloat(string bucketKey, float value, string? subKey = null) => saveData?.SetFloat(bucketKey, subKey, value);

        public void SetString(string bucketKey, string? value, string? subKey = null) =>
            saveData?.SetString(bucketKey, subKey, value);

        public void SetList<T>(string bucketKey, List<T> list, string? subKey = null) => saveData?.SetList(bucketKey, subKey, list);

        public void SetDictionary<K, V>(string bucketKey, Dictionary<K, V> dict, string? subKey = null) where K : notnull =>
            saveData?.SetDictionary(bucketKey, subKey, dict);

        public void DeleteKey(string bucketKey, string? subKey = null) => saveData?.DeleteKey(bucketKey, subKey);

        public void SaveBucketData() => saveData?.Save();

        public string? DeviceGetLanguageCode() => device?.Settings.GetLanguageCode();

        public string? DeviceGetRegion() => device?.Settings.GetRegion();

        public bool IsIDFAHardPopUpAvailable() => device!.Settings.IsHardIDFAAvailable();

        public bool IsIDFASoftPopUpAvailable() => device!.Settings.IsSoftIDFAAvailable();

        /// <summary>This build schedules no notifications.</summary>
        public void CreateLocalPushNotification(long inMilisecons, string title, string messageBody, string cancelKey) { }

        public void ShowPopUpInfo(Action? closedCallback, string? overrideBodyText = null) =>
            coreUI?.ShowInfoPopUp(closedCallback, overrideBodyText);

        public Canvas? GetCanvas() => coreUI?.GetCanvas();

        public void SetCanvas(Canvas? canvas) => coreUI!.SetCanvas(canvas);

        public void SetCanvasDontDestroy() => coreUI!.SetCanvasDontDestroy();

        public void TryShowIDFAPopUp(Action? callback) => idfa!.TryShowIDFAPopUp(callback);

        public void TryShowIDFASoftPopUp(Action? callback) => idfa!.TryShowSoftIDFAPopUp(callback);

        public void TryShowIDFAHardPopUp(Action? callback) => idfa!.TryShowHardIDFAPopUp(callback);

        public void TryShowIDFAUsingTimeBomb(Action? callback) => idfa!.TryShowUsingTimeDelay(callback);

        public bool CheckForConnectionToPlay(Action? closedCallback = null) => network!.CheckCanPlay(closedCallback);

        public bool IsAirplaneMode() => network!.IsInAirplaneMode();

        public bool GetMouseButtonDown(int fingerIndex) => input?.GetMouseButtonDown(fingerIndex) ?? false;

        public bool GetMouseButtonUp(int fingerIndex) => input?.GetMouseButtonUp(fingerIndex) ?? false;

        public bool GetMouseButton(int fingerIndex) => input?.GetMouseButton(fingerIndex) ?? false;

        public void CacheResource(string url, string resourceId, WebResourcesManager.IDelegate? del = null) =>
            webResources?.CacheResource(url, resourceId, del);

        public string? GetCachedResource(string url) => webResources?.GetCachedResource(url);

        public bool IsResourceCached(string url) => webResources?.IsResourceCached(url, false) ?? false;
    }
}
