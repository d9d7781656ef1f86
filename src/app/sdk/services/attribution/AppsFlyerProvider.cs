using BDAnalytics;
using BDCore;
using BDCore.SaveData;
using BDCore.Utils;
using BDGDPR.GDPR;
using BDServer;
using BDStandIns;
using Listener = BDAttribution.AppsFlyerConversionDataListener;

namespace BDAttribution;

/// <summary>Decides once a launch whether attribution runs, names the user to the SDK, and starts and stops it by consent.</summary>
public sealed class AppsFlyerProvider : ProviderBase
{
    public const int DISABLE_AFTER_HOURS_DEFAULT = 2500;

    readonly string m_appID = "";
    bool m_userDeclined;
    bool m_appsFlyerStarted;
    bool m_appsFlyerStartCallbackCalled;

    /// <summary>Conversion values are for platforms that limit attribution; this edition leaves it empty.</summary>
    internal AppsFlyerConversionValueManager? m_appsFlyerConversionValueManager = null;

    public override void Initialise()
    {
        if (!ShouldInitialise())
            return;

        SetCustomerUserID();
        Listener.OnAppsFlyerStartedEvent += OnAppsFlyerStarted;
        Listener.OnConversionDataSuccessEvent += OnConversionDataSuccess;
        Listener.OnConversionDataFailEvent += OnConversionDataFail;
        Listener.OnAppOpenAttributionSuccessEvent += OnAppOpenAttributionSuccess;
        Listener.OnAppOpenAttributionFailEvent += OnAppOpenAttributionFail;
        AttributionSdk.Initialise(EmbededCoreConfig.APPSFLYER_DEV_KEY, m_appID, Listener.Initialise());

        CheckGDPRState(false);
        GDPREvents.GDPRCanTrackEvent += CheckGDPRState;
        ServerEvents.NewPlayer += _ => SetCustomerUserID();
        ServerEvents.GotPlayer += _ => SetCustomerUserID();
    }

    public override void DoOnApplicationPause(bool pause) => m_appsFlyerConversionValueManager?.DoOnApplicationPause(pause);

    /// <summary>Only an answered refusal holds the SDK back. The consent service is asked, so the argument is not needed.</summary>
    public void CheckGDPRState(bool canTrack)
    {
        var consent = Razuvadi.GDPR;
        if (consent.DoesGDPRApply() && consent.HasAnsweredGDPR() && !consent.HasGivenConsent())
        {
            m_userDeclined = true;
            CheckUserDeclined();
        }
        else
        {
            StartAppsFlyer();
        }
    }

    static bool ShouldInitialise()
    {
        var stats = Razuvadi.Core.GetUseStats()!;
        var hours = AppsFlyerConversionValueManager.RemoteSettings?.systemDisableAfterHours ?? DISABLE_AFTER_HOURS_DEFAULT;

        // An install that is older than attribution would be taken for a new one.
        if (stats.GetNumberOfBoots() > 1 && !Razuvadi.Core.GetBool(BucketAttribution.MIGRATED_TO_APPSFLYER, false))
            return false;

        Razuvadi.Core.SetBool(BucketAttribution.MIGRATED_TO_APPSFLYER, true);
        return stats.GetTimeSinceInstallTime() < (long)hours * TimeUtils.HOUR;
    }

    static void SetCustomerUserID()
    {
        var user = new JsonTable { ["vendorID"] = VendorID.get() };
        if (Razuvadi.Server.GetHasAuthPlayer())
            user["playerID"] = Razuvadi.Server.GetPlayerID();
        AttributionSdk.CustomerUserId = JsonSerializer.JsonEncode(user, isPretty: true);
    }

    void StartAppsFlyer()
    {
        if (m_appsFlyerStarted)
            return;

        AttributionSdk.Start();
        m_appsFlyerStarted = true;
        Razuvadi.Analytics.AddEvent(new AppsFlyerStartCalledSchema());
    }

    /// <summary>The SDK cannot be stopped before its first response, so an earlier refusal waits for that.</summary>
    void CheckUserDeclined()
    {
        if (m_userDeclined && m_appsFlyerStartCallbackCalled)
            AttributionSdk.Stop(true);
    }

    void OnAppsFlyerStarted(object? sender, EventArgs args)
    {
        m_appsFlyerStartCallbackCalled = true;
        CheckUserDeclined();
    }

    static void OnConversionDataSuccess(string data) => AttributionSdk.WriteLog("onConversionDataSuccess", data);

    static void OnConversionDataFail(string error) => AttributionSdk.WriteLog("onConversionDataFail", error);

    static void OnAppOpenAttributionSuccess(string data) => AttributionSdk.WriteLog("onAppOpenAttribution", data);

    static void OnAppOpenAttributionFail(string error) => AttributionSdk.WriteLog("onAppOpenAttributionFailure", error);
}
