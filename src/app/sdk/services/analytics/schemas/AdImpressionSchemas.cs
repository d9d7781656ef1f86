/*
 * Turns the report of one impression into an event. The caller fills a record with what it knows
 * and passes it to one of four sealed classes, which differ only in the event name they supply.
 * The shared base constructor copies the record into the parameter table, so the same record gives
 * the same advert parameters under any of the four names.
 */
using static BDAnalytics.AnalyticParameterTypes;

namespace BDAnalytics;

/// <summary>What an advert network tells us about one impression. Whatever is left out is not reported.</summary>
public sealed record AdImpression(
    string? appVersion = null, string? adUnitID = null, string? adUnitName = null, string? adUnitFormat = null,
    string? impressionID = null, string? currency = null, double? publisherRevenue = null,
    string? adGroupID = null, string? adGroupName = null, string? adGroupType = null, int? adGroupPriority = null,
    string? country = null, string? precision = null, string? networkName = null, string? networkPlacementID = null,
    string? jsonRepresentation = null, string? adUniqueId = null, long? loadTime = null);

/// <summary>An impression, at one of the four moments at which a network reports it.</summary>
public abstract class AdImpressionSchema : ClosedSchema
{
    /// <summary>
    /// Text goes through SetIfNotEmpty, so null and an empty string both leave no entry. The
    /// nullable numbers go to SetDictValue directly: null is ignored there, while a revenue or
    /// priority of 0 still counts as a value.
    /// </summary>
    protected AdImpressionSchema(string eventName, AdImpression ad) : base(eventName)
    {
        SetIfNotEmpty<AppAdVersion>(ad.appVersion);
        SetIfNotEmpty<AppAdUnitID>(ad.adUnitID);
        SetIfNotEmpty<AppAdUnitName>(ad.adUnitName);
        SetIfNotEmpty<AppAdUnitFormat>(ad.adUnitFormat);
        SetIfNotEmpty<AppAdImpressionID>(ad.impressionID);
        SetIfNotEmpty<AppAdCurrency>(ad.currency);
        SetDictValue<AppAdPublisherRevenue>(ad.publisherRevenue);
        SetIfNotEmpty<AppAdGroupID>(ad.adGroupID);
        SetIfNotEmpty<AppAdGroupName>(ad.adGroupName);
        SetIfNotEmpty<AppAdGroupType>(ad.adGroupType);
        SetDictValue<AppAdGroupPriority>(ad.adGroupPriority);
        SetIfNotEmpty<AppAdCountry>(ad.country);
        SetIfNotEmpty<AppAdPrecision>(ad.precision);
        SetIfNotEmpty<AppAdNetworkName>(ad.networkName);
        SetIfNotEmpty<AppAdNetworkPlacementID>(ad.networkPlacementID);
        SetIfNotEmpty<AppAdMopubJson>(ad.jsonRepresentation);
        SetIfNotEmpty<AppAdUniqueId>(ad.adUniqueId);
        // A load time above int.MaxValue becomes -1: 2147483647 stays, 2147483648 turns into -1.
        // Null fails the comparison, passes through and records nothing.
        SetDictValue<AppAdLoadTime>(ad.loadTime > int.MaxValue ? -1L : ad.loadTime);
    }
}

public sealed class AdImpressionStandardSchema(AdImpression ad) : AdImpressionSchema("ad_impression", ad);

public sealed class AdImpressionEarlySchema(AdImpression ad) : AdImpressionSchema("ad_impression_early", ad);

public sealed class AdImpressionLoadedSchema(AdImpression ad) : AdImpressionSchema("ad_impression_loaded", ad);

public sealed class AdImpressionErrorSchema(AdImpression ad) : AdImpressionSchema("ad_impression_error", ad);
