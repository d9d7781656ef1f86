using System.Globalization;
using BDAnalytics;
using BDCore;
using BDCore.Stats;
using BDGameSettings.GameSettings;
using BDStandIns;
using static BDCore.SaveData.BucketAttribution;

namespace BDAttribution;

/// <summary>Turns revenue, impressions, sessions or play time into a conversion value, and reports it each time that it rises.</summary>
public sealed class AppsFlyerConversionValueManager
{
    const float SESSION_TIME_TO_REVENUE_COEFFICIENT = 0.01f;

    ConversionMethod m_conversionMethod = ConversionMethod.REVENUE;
    bool m_appsFlyerSettingsReceived;

    public enum ConversionMethod { REVENUE, IMPRESSION, SESSION, SESSION_TIME }

    public AppsFlyerConversionValueManager()
    {
        UpdateConversionSettings();
        GameSettingsEvents.GameSettingsUpdated += UpdateConversionSettings;
    }

    internal static GameSettings.AppsFlyerAttributionSettings? RemoteSettings =>
        Razuvadi.GameSettings.GetGameSettings()?.appsFlyerAttributionSettings;

    static UseStatsManager Stats => Razuvadi.Core.GetUseStats()!;

    public void UpdateConversionSettings()
    {
        m_appsFlyerSettingsReceived = RemoteSettings != null;
        SetConversionMethod();
        SendConversionValue();
    }

    public void AddRevenue(float revenue)
    {
        foreach (var key in (string[])[ATTR_TOTAL_REVENUE, REVENUE_SINCE_LAST_CV_UPDATE])
            Razuvadi.Core.SetFloat(key, Razuvadi.Core.GetFloat(key, 0) + revenue);
        if (m_conversionMethod == ConversionMethod.REVENUE)
            SendConversionValue();
    }

    public void AddImpression()
    {
        Brindle.IncrementAndSetInt(ATTR_TOTAL_IMPRESSIONS);
        if (m_conversionMethod == ConversionMethod.IMPRESSION)
            SendConversionValue();
    }

    public void DoOnApplicationPause(bool pause)
    {
        if (m_conversionMethod == ConversionMethod.SESSION_TIME || (m_conversionMethod == ConversionMethod.SESSION && !pause))
            SendConversionValue();
    }

    /// <summary>The highest index whose threshold is below the value; 0 also stands for none.</summary>
    internal static int CalculateConversionValue(float[]? conversionTable, float value) =>
        Math.Max(0, Array.FindLastIndex(conversionTable ?? [], threshold => threshold < value));

    void SetConversionMethod() => m_conversionMethod = RemoteSettings?.conversionMethod switch
    {
        "revenue" => ConversionMethod.REVENUE,
        "impression" => ConversionMethod.IMPRESSION,
        "session" => ConversionMethod.SESSION,
        "session_time" => ConversionMethod.SESSION_TIME,
        _ => m_conversionMethod,
    };

    void SendConversionValue()
    {
        if (!m_appsFlyerSettingsReceived || RemoteSettings is not { } settings)
            return;
        if (Stats.GetTimeSinceInstallTime() > settings.attributionWindow)
            return;

        float metric = m_conversionMethod switch
        {
            ConversionMethod.REVENUE => Razuvadi.Core.GetFloat(ATTR_TOTAL_REVENUE, 0),
            ConversionMethod.IMPRESSION => Razuvadi.Core.GetInt(ATTR_TOTAL_IMPRESSIONS, 0),
            ConversionMethod.SESSION => Stats.GetNumberOfSessions(),
            _ => Stats.GetAccumulativeSessionTimeSeconds(),
        };
        var conversionValue = CalculateConversionValue(settings.conversionTable, metric);
        if (conversionValue <= Razuvadi.Core.GetInt(CURRENT_CV, -1))
            return;

        Razuvadi.Core.SetInt(CURRENT_CV, conversionValue);
        if (settings.sendDataToAppsFlyer)
            SendRawValueSinceLastCVUpdate();

        var schema = new AppsFlyerConversionSchema("conversion_value");
        schema.SetDescription(m_conversionMethod.ToString());
        schema.SetValue(conversionValue);
        schema.SetCummulativeValue(metric);
        Razuvadi.Analytics.AddEvent(schema);
    }

    void SendRawValueSinceLastCVUpdate()
    {
        switch (m_conversionMethod)
        {
            case ConversionMethod.REVENUE when Razuvadi.Core.GetFloat(REVENUE_SINCE_LAST_CV_UPDATE, 0) is > 0 and var revenue:
                SendRevenueToAppsFlyer(revenue);
                Razuvadi.Core.SetFloat(REVENUE_SINCE_LAST_CV_UPDATE, 0);
                break;
            case ConversionMethod.IMPRESSION:
                SendNumber("ad_impressions", "impressions_count", Razuvadi.Core.GetInt(ATTR_TOTAL_IMPRESSIONS, 0));
                break;
            case ConversionMethod.SESSION:
                SendNumber("game_sessions", "sessions_count", Stats.GetNumberOfSessions());
                break;
            case ConversionMethod.SESSION_TIME:
                long seconds = Stats.GetAccumulativeSessionTimeSeconds();
                var unreported = seconds - Razuvadi.Core.GetLong(SESSION_TIME_SINCE_LAST_CV_UPDATE, 0);
                SendRevenueToAppsFlyer(unreported * SESSION_TIME_TO_REVENUE_COEFFICIENT);
                Razuvadi.Core.SetLong(SESSION_TIME_SINCE_LAST_CV_UPDATE, seconds);
                break;
        }
    }

    static void SendRevenueToAppsFlyer(float revenue) => SendNumber("af_skad_revenue", "af_revenue", revenue, "F8");

    static void SendNumber(string eventName, string valueName, IFormattable number, string? format = null) =>
        AttributionSdk.SendEvent(
            eventName, new Dictionary<string, string> { [valueName] = number.ToString(format, CultureInfo.InvariantCulture) });
}
