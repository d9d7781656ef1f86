/*
 * Gives each named analytics parameter a class of its own, so that code picks a parameter by type
 * and the compiler catches a misspelt one. Each class hands its wire name to NamedParameter, which
 * returns it from Name() and reports the type argument from Type(). GetParameterType creates a
 * descriptor on the first request and shares it afterwards, keyed by the class, so a descriptor
 * holds no event data. Renaming a class leaves the wire untouched, whereas changing a string or a
 * type argument changes what is sent under that parameter.
 */
namespace BDAnalytics;

// The catalogue of named parameters. The collection service knows them by these wire names, spelling included.
public static partial class AnalyticParameterTypes
{
    /// <summary>
    /// The empty parentheses declare the public parameterless constructor that GetParameterType
    /// needs for its new() constraint, and they are what allows the wire name to be passed to the
    /// base. For this class Name() gives app_action_accepted and Type() gives typeof(bool). A new
    /// entry follows the same pattern; the compiler rejects a repeated class name but accepts a
    /// repeated wire name, so check the string by hand.
    /// </summary>
    public sealed class AppActionAccepted() : NamedParameter<bool>("app_action_accepted");
    public sealed class AppActionContext() : NamedParameter<string>("app_action_context");
    public sealed class AppActionID() : NamedParameter<string>("app_action_id");
    public sealed class AppActionType() : NamedParameter<string>("app_action_type");
    public sealed class AppActionValue() : NamedParameter<int>("app_action_value");

    /// <summary>
    /// The wire name fixes the unit as usd, which the class name doesn't show. Nothing is converted
    /// here, so the sender must supply the amount in that unit.
    /// </summary>
    public sealed class AppAdBid() : NamedParameter<float>("app_ad_bid_usd");
    public sealed class AppAdContext() : NamedParameter<string>("app_ad_context");
    public sealed class AppAdCountry() : NamedParameter<string>("app_ad_country");
    public sealed class AppAdCurrency() : NamedParameter<string>("app_ad_currency");
    public sealed class AppAdData() : NamedParameter<string>("app_ad_data");
    /// <summary>
    /// Identifiers are strings throughout this catalogue, even where a network hands out numbers,
    /// so leading zeros and long values survive.
    /// </summary>
    public sealed class AppAdGroupID() : NamedParameter<string>("app_ad_group_id");
    public sealed class AppAdGroupName() : NamedParameter<string>("app_ad_group_name");
    public sealed class AppAdGroupPriority() : NamedParameter<int>("app_ad_group_priority");
    public sealed class AppAdGroupType() : NamedParameter<string>("app_ad_group_type");
    public sealed class AppAdID() : NamedParameter<string>("app_ad_id");
    public sealed class AppAdImpressionID() : NamedParameter<string>("app_ad_impression_id");
    public sealed class AppAdImpressionsCount() : NamedParameter<int>("app_ad_impressions_count");
    /// <summary>
    /// A long, unlike the float of GameLoadDuration, so fractions can't be carried. The name states
    /// no unit, and the sender and the reader of the data have to agree on one.
    /// </summary>
    public sealed class AppAdLoadTime() : NamedParameter<long>("app_ad_load_time");
    public sealed class AppAdLocation() : NamedParameter<string>("app_ad_location");
    /// <summary>
    /// The JSON travels as one string value; the descriptor neither parses nor checks it.
    /// </summary>
    public sealed class AppAdMopubJson() : NamedParameter<string>("app_ad_mopub_json");
    public sealed class AppAdNetworkName() : NamedParameter<string>("app_ad_network_name");
    public sealed class AppAdNetworkPlacementID() : NamedParameter<string>("app_ad_network_placement_id");
    public sealed class AppAdNoFill() : NamedParameter<bool>("app_ad_no_fill");
    public sealed class AppAdPartitionIndex() : NamedParameter<int>("app_ad_partition_index");
    public sealed class AppAdPrecision() : NamedParameter<string>("app_ad_precision");
    public sealed class AppAdProvider() : NamedParameter<string>("app_ad_provider");
    /// <summary>
    /// The one double in the catalogue. It keeps about 15 significant digits where the float of
    /// AppAdBid keeps about 7, which matters for tiny amounts per impression and for sums over many
    /// of them.
    /// </summary>
    public sealed class AppAdPublisherRevenue() : NamedParameter<double>("app_ad_publisher_revenue");
    public sealed class AppAdSimulation() : NamedParameter<bool>("app_ad_simulation");
    public sealed class AppAdStageIndex() : NamedParameter<int>("app_ad_stage_index");
    public sealed class AppAdType() : NamedParameter<string>("app_ad_type");
    public sealed class AppAdUniqueId() : NamedParameter<string>("app_ad_unique_id");
    public sealed class AppAdUnitFormat() : NamedParameter<string>("app_ad_unit_format");
    public sealed class AppAdUnitID() : NamedParameter<string>("app_ad_unit_id");
    public sealed class AppAdUnitName() : NamedParameter<string>("app_ad_unit_name");
    public sealed class AppAdValue() : NamedParameter<int>("app_ad_value");
    public sealed class AppAdVersion() : NamedParameter<string>("app_ad_version");

    public sealed class AppAttributionContext() : NamedParameter<string>("app_attribution_context");
    /// <summary>
    /// The doubled m is in the wire name as well, so correcting the spelling of the string would
    /// start a different parameter.
    /// </summary>
    public sealed class AppAttributionCummulative() : NamedParameter<float>("app_attribution_cummulative");
    public sealed class AppAttributionType() : NamedParameter<string>("app_attribution_type");
    public sealed class AppAttributionValue() : NamedParameter<int>("app_attribution_value");

    /// <summary>
    /// Unlike app_ad_bid_usd, this wire name states no currency, so the two bids can't be assumed
    /// comparable.
    /// </summary>
    public sealed class AppCampaignBid() : NamedParameter<float>("app_campaign_bid");
    public sealed class AppCampaignID() : NamedParameter<string>("app_campaign_id");
    public sealed class AppCampaignImpressionIndex() : NamedParameter<int>("app_campaign_impression_index");
    public sealed class AppCampaignLtv() : NamedParameter<float>("app_campaign_ltv");
    public sealed class AppCampaignProbability() : NamedParameter<float>("app_campaign_probability");
    public sealed class AppCampaignTenjinCampaignName() : NamedParameter<string>("app_campaign_tenjin_campaign_name");
    public sealed class AppCampaignType() : NamedParameter<string>("app_campaign_type");

    public sealed class AppCreativeID() : NamedParameter<string>("app_creative_id");
    public sealed class AppCreativeTargetGameID() : NamedParameter<string>("app_creative_target_game_id");
    public sealed class AppInstallID() : NamedParameter<string>("app_install_id");
    /// <summary>
    /// Separate from GameSessionID: each has its own class and wire name, so setting one doesn't
    /// fill in the other.
    /// </summary>
    public sealed class AppSessionID() : NamedParameter<string>("app_session_id");
    public sealed class AppUserLtv() : NamedParameter<float>("app_user_ltv");

    /// <summary>
    /// A long has room for epoch milliseconds: 1,700,000,000,000 fits, while an int ends at
    /// 2,147,483,647. The same goes for EventInfoSubmitted.
    /// </summary>
    public sealed class EventInfoCreated() : NamedParameter<long>("event_info_created");
    public sealed class EventInfoSubmitted() : NamedParameter<long>("event_info_submitted");
    /// <summary>
    /// Whole numbers only, so the unit matters: an offset of five and a half hours is 330 in
    /// minutes but can't be written in hours.
    /// </summary>
    public sealed class EventInfoTimezoneOffset() : NamedParameter<int>("event_info_timezone_offset");
    public sealed class EventInfoType() : NamedParameter<string>("event_info_type");
    /// <summary>
    /// The class says Joint where the wire says join. Search for the wire name when following this
    /// parameter into the collected data.
    /// </summary>
    public sealed class EventJointID() : NamedParameter<string>("event_join_id");

    public sealed class GameAdvertiserID() : NamedParameter<string>("game_advertiser_id");
    public sealed class GameAppsFlyerID() : NamedParameter<string>("game_appsflyer_id");
    public sealed class GameBootCount() : NamedParameter<int>("game_boot_count");
    /// <summary>
    /// Goes out as bundle_id, without the game_ prefix that its neighbours carry. Deriving the
    /// string from the class name would give a different parameter.
    /// </summary>
    public sealed class GameBundleName() : NamedParameter<string>("bundle_id");
    /// <summary>
    /// Signed, so one parameter can carry both gains and losses. Both currency amounts are long,
    /// because a balance can pass the int limit of 2,147,483,647.
    /// </summary>
    public sealed class GameCurrencyAdjustment() : NamedParameter<long>("game_currency_adjustment");
    public sealed class GameCurrencyBalance() : NamedParameter<long>("game_currency_balance");
    public sealed class GameCurrencyContext() : NamedParameter<string>("game_currency_context");
    public sealed class GameCurrencyType() : NamedParameter<string>("game_currency_type");

    public sealed class GameDeviceCountry() : NamedParameter<string>("game_device_country");
    public sealed class GameDeviceModel() : NamedParameter<string>("game_device_model");
    public sealed class GameDeviceOS() : NamedParameter<string>("game_device_os");
    public sealed class GameDevicePlatform() : NamedParameter<string>("game_device_platform");
    public sealed class GameDeviceProcessorType() : NamedParameter<string>("game_device_processor_type");
    /// <summary>
    /// Density and screen size are floats since they may be fractional, while height and width are
    /// whole numbers.
    /// </summary>
    public sealed class GameDeviceScreenDPI() : NamedParameter<float>("game_device_screen_dpi");
    public sealed class GameDeviceScreenHeight() : NamedParameter<int>("game_device_screen_height");
    public sealed class GameDeviceScreenSize() : NamedParameter<float>("game_device_screen_size");
    public sealed class GameDeviceScreenWidth() : NamedParameter<int>("game_device_screen_width");
    /// <summary>
    /// The int limits the choice of unit: 4 GiB is 4,096 when counted in MiB, but 4,294,967,296
    /// bytes would not fit.
    /// </summary>
    public sealed class GameDeviceSystemMemory() : NamedParameter<int>("game_device_system_memory");
    public sealed class GameDeviceType() : NamedParameter<string>("game_device_type");
    public sealed class GameDeviceVersion() : NamedParameter<string>("game_device_version");

    public sealed class GameInfoID() : NamedParameter<string>("game_info_id");
    public sealed class GameItemContext() : NamedParameter<string>("game_item_context");
    public sealed class GameItemType() : NamedParameter<string>("game_item_type");
    public sealed class GameItemValue() : NamedParameter<int>("game_item_value");
    public sealed class GameLevelContext() : NamedParameter<string>("game_level_context");
    public sealed class GameLevelID() : NamedParameter<string>("game_level_id");
    public sealed class GameLevelType() : NamedParameter<string>("game_level_type");
    public sealed class GameLevelValue() : NamedParameter<int>("game_level_value");
    /// <summary>
    /// A float, as is GameSettingsDuration, whereas GameStageDuration is a long. Code that moves a
    /// duration from one parameter to another has to convert its type.
    /// </summary>
    public sealed class GameLoadDuration() : NamedParameter<float>("game_load_duration");
    public sealed class GameMLName() : NamedParameter<string>("game_ml_name");
    public sealed class GameMLQuestion() : NamedParameter<string>("game_ml_question");
    public sealed class GameMLTreatmentGroup() : NamedParameter<string>("game_ml_treatment_group");
    /// <summary>
    /// A string, although the other parameters whose names end in Value are ints. A numeric value
    /// must be turned into text first, preferably with the invariant culture so that the decimal
    /// separator doesn't vary by device.
    /// </summary>
    public sealed class GameMLValue() : NamedParameter<string>("game_ml_value");
    public sealed class GamePlayerID() : NamedParameter<string>("game_player_id");
    /// <summary>
    /// The wire name is just hash, the second exception to the game_ prefix after bundle_id.
    /// </summary>
    public sealed class GameSecretHash() : NamedParameter<string>("hash");
    public sealed class GameSegmentId() : NamedParameter<string>("game_segment_id");
    public sealed class GameSessionID() : NamedParameter<string>("game_session_id");
    public sealed class GameSettingsDuration() : NamedParameter<float>("game_settings_duration");
    public sealed class GameSettingsReceived() : NamedParameter<bool>("game_settings_received");

    public sealed class GameStageBalance() : NamedParameter<int>("game_stage_balance");
    public sealed class GameStageContext() : NamedParameter<string>("game_stage_context");
    public sealed class GameStageCount() : NamedParameter<int>("game_stage_count");
    public sealed class GameStageDistance() : NamedParameter<float>("game_stage_distance");
    /// <summary>
    /// The one stage measure here that is a long; counts, scores and positions are ints, and
    /// distance and progression are floats.
    /// </summary>
    public sealed class GameStageDuration() : NamedParameter<long>("game_stage_duration");
    /// <summary>
    /// The environment object parameters have a matching set for player objects, with the same five
    /// suffixes and the same types. A change to one set usually needs its counterpart in the other.
    /// </summary>
    public sealed class GameStageEnvObjectCount() : NamedParameter<int>("game_stage_env_object_count");
    public sealed class GameStageEnvObjectDamage() : NamedParameter<int>("game_stage_env_object_damage");
    public sealed class GameStageEnvObjectHealth() : NamedParameter<int>("game_stage_env_object_health");
    public sealed class GameStageEnvObjectID() : NamedParameter<string>("game_stage_env_object_id");
    public sealed class GameStageEnvObjectType() : NamedParameter<string>("game_stage_env_object_type");
    public sealed class GameStageID() : NamedParameter<string>("game_stage_id");
    public sealed class GameStageItem() : NamedParameter<string>("game_stage_item");
    public sealed class GameStageOutcome() : NamedParameter<string>("game_stage_outcome");
    public sealed class GameStagePlayerObjectCount() : NamedParameter<int>("game_stage_player_object_count");
    public sealed class GameStagePlayerObjectDamage() : NamedParameter<int>("game_stage_player_object_damage");
    public sealed class GameStagePlayerObjectHealth() : NamedParameter<int>("game_stage_player_object_health");
    public sealed class GameStagePlayerObjectID() : NamedParameter<string>("game_stage_player_object_id");
    public sealed class GameStagePlayerObjectType() : NamedParameter<string>("game_stage_player_object_type");
    public sealed class GameStagePosition() : NamedParameter<int>("game_stage_position");
    /// <summary>
    /// A float can hold a partial result such as 0.5, which the int of GameStagePosition can't.
    /// </summary>
    public sealed class GameStageProgression() : NamedParameter<float>("game_stage_progression");
    public sealed class GameStageRewardID() : NamedParameter<string>("game_stage_reward_id");
    public sealed class GameStageRewardType() : NamedParameter<string>("game_stage_reward_type");
    /// <summary>
    /// Says whether a reward was used, while the ID and type beside it say which one, so it means
    /// little when sent without them.
    /// </summary>
    public sealed class GameStageRewardUsed() : NamedParameter<bool>("game_stage_reward_used");
    public sealed class GameStageScore() : NamedParameter<int>("game_stage_score");
    public sealed class GameStageType() : NamedParameter<string>("game_stage_type");
    public sealed class GameStageValue() : NamedParameter<int>("game_stage_value");

    public sealed class GameVendorID() : NamedParameter<string>("game_vendor_id");
}
