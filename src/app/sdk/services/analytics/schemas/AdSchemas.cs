/*
 * Builds the events about adverts: banners, interstitials and rewarded ones, offers, missing fill,
 * touches and cross-promotion. For the classes derived from AdSchema, the constructor records
 * where the advert came from, and the caller then adds the interaction and details through
 * setters. Those calls belong before the event is logged, because a provider that copies the table
 * does not see later changes. The offer counter is the one open event here, and is updated in
 * place while it stays open.
 */
using static BDAnalytics.AnalyticParameterTypes;

namespace BDAnalytics;

/// <summary>Something happened to an advert on screen.</summary>
public abstract class AdSchema : ClosedSchema
{
    /// <summary>
    /// Null records nothing, which is how a banner ends up without a location. An empty string is
    /// not filtered here and counts as a value, unlike in the constructors below that use
    /// SetIfNotEmpty.
    /// </summary>
    protected AdSchema(string eventName, string? mediator, string? location) : base(eventName)
    {
        SetDictValue<AppAdContext>(mediator);
        SetDictValue<AppAdLocation>(location);
    }

    /// <summary>
    /// The six interaction setters write the same parameter, so an event holds one interaction and
    /// the last call wins: shown followed by clicked leaves "clicked".
    /// </summary>
    public void SetInteractionClicked() => SetDictValue<AppAdType>("clicked");
    public void SetInteractionShown() => SetDictValue<AppAdType>("shown");
    public void SetInteractionClosed() => SetDictValue<AppAdType>("closed");
    public void SetInteractionSkipped() => SetDictValue<AppAdType>("skipped");
    public void SetInteractionFailed() => SetDictValue<AppAdType>("failed");
    public void SetInteractionRewarded() => SetDictValue<AppAdType>("rewarded");

    /// <summary>
    /// The value is boxed as a float and must match the parameter's type exactly; SetDictValue does
    /// no numeric conversion.
    /// </summary>
    public void SetBidUSD(float bid) => SetDictValue<AppAdBid>(bid);
    public void SetAdProvider(string? provider) => SetDictValue<AppAdProvider>(provider);
    public void SetAdUniqueID(string? id) => SetIfNotEmpty<AppAdUniqueId>(id);
    public void SetSimulated(bool simulated) => SetDictValue<AppAdSimulation>(simulated);
    public void SetImpressionsCount(int count) => SetDictValue<AppAdImpressionsCount>(count);
}

public sealed class AdBannerSchema(string? adMediator) : AdSchema("ad_banner", adMediator, null);

public sealed class AdInterstitialSchema(string? mediator, string? location) : AdSchema("ad_interstitial", mediator, location);

public sealed class AdRewardSchema(string? mediator, string? location) : AdSchema("ad_reward", mediator, location);

/// <summary>Counts the reward adverts offered between two pauses.</summary>
public sealed class RewardAdOfferedSchema() : OpenSchema("ad_reward_offered")
{
    /// <summary>
    /// Reads as 0 until a value has been recorded, so a caller can increment it without setting it
    /// up first: the first increment reads 0 and writes 1.
    /// </summary>
    public int OfferedCount
    {
        get => GetDictValue<AppAdValue, int>();
        set => SetDictValue<AppAdValue>(value);
    }

    /// <summary>
    /// Makes ApplySpecialParams skip the join id, even though the event has a key.
    /// </summary>
    public override bool RequiresJoinKey() => false;

    /// <summary>
    /// The class is sealed, so the key is the same for each instance.
    /// </summary>
    public override string? GetUniqueKeyForJoin() => GetType().FullName;
}

/// <summary>No network had an advert to show.</summary>
public sealed class AdNoFillSchema : ClosedSchema
{
    public AdNoFillSchema(string? adUnitFormat) : base("no_fill") => SetIfNotEmpty<AppAdUnitFormat>(adUnitFormat);
}

/// <summary>Where the player touched a playable advert.</summary>
public sealed class AdTouchesSchema : ClosedSchema
{
    /// <summary>
    /// The two indexes are passed on even when they are 0, so a first stage or partition is not
    /// mistaken for a missing one; empty texts are left out.
    /// </summary>
    public AdTouchesSchema(string? appAdId, string? adUniqueId, string? appAdData, int appAdStageIndex, int appAdPartitionIndex)
        : base("ad_touches")
    {
        SetIfNotEmpty<AppAdID>(appAdId);
        SetIfNotEmpty<AppAdUniqueId>(adUniqueId);
        SetIfNotEmpty<AppAdData>(appAdData);
        SetDictValue<AppAdStageIndex>(appAdStageIndex);
        SetDictValue<AppAdPartitionIndex>(appAdPartitionIndex);
    }
}

/// <summary>An advert for another of our games was shown.</summary>
public sealed class XPromoAdSchema : ClosedSchema
{
    public XPromoAdSchema(
        string? adType, string? adUniqueId, string? creativeID, string? creativeTargetGameID,
        string? campaignID, string? campaignType, string? campaignTenjinCampaignName,
        int campaignImpressionIndex, int impressionsCount,
        float campaignProbability, float campaignLtv, float campaignBid, float userLtv,
        bool adNoFill, bool simulated)
        : base("xpromo_impression")
    {
        SetIfNotEmpty<AppAdType>(adType);
        SetIfNotEmpty<AppAdUniqueId>(adUniqueId);
        SetIfNotEmpty<AppCreativeID>(creativeID);
        SetIfNotEmpty<AppCreativeTargetGameID>(creativeTargetGameID);
        SetIfNotEmpty<AppCampaignID>(campaignID);
        SetIfNotEmpty<AppCampaignType>(campaignType);
        SetIfNotEmpty<AppCampaignTenjinCampaignName>(campaignTenjinCampaignName);
        // Numbers and flags skip the empty check, so 0 and false are passed on as values, whereas
        // a missing text above leaves no entry.
        SetDictValue<AppCampaignImpressionIndex>(campaignImpressionIndex);
        SetDictValue<AppAdImpressionsCount>(impressionsCount);
        SetDictValue<AppCampaignProbability>(campaignProbability);
        SetDictValue<AppCampaignLtv>(campaignLtv);
        SetDictValue<AppCampaignBid>(campaignBid);
        SetDictValue<AppUserLtv>(userLtv);
        SetDictValue<AppAdNoFill>(adNoFill);
        SetDictValue<AppAdSimulation>(simulated);
    }
}
