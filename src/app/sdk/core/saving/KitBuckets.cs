/*
 * Declares groups of saved values, each a thin BucketBase subclass that supplies a preference name
 * and the keys it owns. AddKeys enters those keys in a dictionary, and SaveDataManager goes from a
 * key to its bucket and then to the entry named by key plus sub-key. Loading, merging and saving
 * are inherited, so these constants are the storage format: if the text of one changes, values
 * saved under it are no longer found.
 */
namespace BDCore.SaveData;

/// <summary>What identifies this install.</summary>
public sealed class BucketDevice : BucketBase
{
    /// <summary>
    /// LoadFromDisk looks for exactly this preference name; after a rename it would find nothing
    /// and the bucket would start empty. The same holds for the other classes' BUCKET_KEY.
    /// </summary>
    public const string BUCKET_KEY = "BUCKET_DEVICE";
    public const string VENDOR_ID = "vendor_id";

    public override string GetBucketKey() => BUCKET_KEY;

    /// <summary>
    /// Own uses Dictionary.Add, which throws on a key that is already present, so a key's text must
    /// be unique among all buckets entered in the same dictionary, not just within its class.
    /// </summary>
    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Own(keyBucketDict, VENDOR_ID);

    // The id is worked out when it is first asked for, not at load.
    protected override void ProcessDataFromDisk() { }
}

/// <summary>Boots, sessions, plays and time spent.</summary>
public sealed class BucketUseStats : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_USE_STATS";
    public const string STATS_SESSION_COUNT = "stats_session_count";
    public const string STATS_BOOT_COUNT = "stats_boot_count";
    /// <summary>
    /// A time written with SetLong is kept as text: GetLong reads it back, but GetInt gives its
    /// default and CompareKeysGreater skips it, since that compares ints only.
    /// </summary>
    public const string STATS_INSTALL_TIME = "stats_install_time";
    /// <summary>
    /// STATS_SESSION_COUNT with the sub-key "_this_version" would name this same entry, so that
    /// sub-key must not be used with it. The two boot counts form the same kind of pair.
    /// </summary>
    public const string STATS_SESSION_COUNT_THIS_VERSION = "stats_session_count_this_version";
    public const string STATS_BOOT_COUNT_THIS_VERSION = "stats_boot_count_this_version";
    public const string STATS_SESSION_FINISHED_TIME_STAMP = "stats_session_finished_time_stamp";
    public const string ACCUMULATIVE_SESSION_TIME = "accumulative_session_time";
    public const string TOTAL_NUMBER_OF_PLAYS = "total_number_of_plays";
    public const string INTERSTITIALS_WATCHED = "interstitials_watched";
    public const string CURRENT_INSTALL_VERSION = "current_install_version";
    public const string ORIGINAL_INSTALL_VERSION = "original_install_version";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Own(keyBucketDict,
        STATS_SESSION_COUNT, STATS_BOOT_COUNT, STATS_INSTALL_TIME, STATS_SESSION_COUNT_THIS_VERSION,
        STATS_BOOT_COUNT_THIS_VERSION, STATS_SESSION_FINISHED_TIME_STAMP, ACCUMULATIVE_SESSION_TIME, TOTAL_NUMBER_OF_PLAYS,
        INTERSTITIALS_WATCHED, CURRENT_INSTALL_VERSION, ORIGINAL_INSTALL_VERSION);
}

/// <summary>The debug log's switches.</summary>
public sealed class BucketDebug : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_DEBUG";
    public const string DEBUGGER_SETTINGS = "debugger_settings";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Own(keyBucketDict, DEBUGGER_SETTINGS);
}

/// <summary>The level and stage that the player has reached.</summary>
public sealed class BucketGameCore : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_GAME_CORE";
    public const string PROGRESS_MANAGER_LEVEL_INDEX = "progress_manager_level_index";
    /// <summary>
    /// Counted from 0. With a level size of 3, completing stage 2 writes 3 here, then 0, and raises
    /// the level index by one.
    /// </summary>
    public const string PROGRESS_MANAGER_STAGE_INDEX = "progress_manager_stage_index";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Own(keyBucketDict,
        PROGRESS_MANAGER_LEVEL_INDEX, PROGRESS_MANAGER_STAGE_INDEX);
}

/// <summary>The answer to the tracking prompt.</summary>
public sealed class BucketCore : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_CORE";
    /// <summary>
    /// Tells a refusal from no answer yet; to a caller whose default is false, IDFA_HARD_ACCEPTED
    /// alone would read the same in both cases.
    /// </summary>
    public const string IDFA_HARD_ANSWERED = "IDFA_HARD_ANSWERED";
    public const string IDFA_HARD_ACCEPTED = "IDFA_HARD_ACCEPTED";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Own(keyBucketDict,
        IDFA_HARD_ANSWERED, IDFA_HARD_ACCEPTED);
}

/// <summary>Privacy consent; both keys take a sub-key.</summary>
public sealed class BucketGDPR : BucketBase
{
    public const string BUCKET_KEY = "GDPR";
    /// <summary>
    /// The sub-key follows the underscore directly, so "ads" gives the entries "agreed_ads" and
    /// "time_agreed_ads". Only the bare prefixes are entered in AddKeys, so callers must pass the
    /// sub-key separately for the bucket to be found.
    /// </summary>
    public const string AGREED = "agreed_";
    public const string TIME_AGREED = "time_agreed_";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Own(keyBucketDict, AGREED, TIME_AGREED);
}

/// <summary>The music and effects switches.</summary>
public sealed class BucketAudio : BucketBase
{
    public const string BUCKET_KEY = "Audio";
    public const string MUSIC_ENABLED = "MUSIC_ENABLED";
    public const string SFX_ENABLED = "SFX_ENABLED";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Own(keyBucketDict, MUSIC_ENABLED, SFX_ENABLED);
}

/// <summary>Whether the player has been asked for a rating.</summary>
public sealed class BucketRating : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_RATING";
    public const string RATING_SHOWN = "RATING_SHOWN";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Own(keyBucketDict, RATING_SHOWN);
}

/// <summary>The vibration switch.</summary>
public sealed class BucketHaptic : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_HAPTIC_MANAGER";
    public const string HAPTIC_ENABLED = "haptic_enabled";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Own(keyBucketDict, HAPTIC_ENABLED);
}

/// <summary>The player's group in each A/B test, with the test's id as sub-key.</summary>
public sealed class BucketClientAB : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_CLIENT_AB";
    /// <summary>
    /// No separator comes before the sub-key: test "7" is stored as "AB_TEST_GROUP7". Adding one
    /// would cut players off from the groups they already have.
    /// </summary>
    public const string AB_TEST_GROUP = "AB_TEST_GROUP";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Own(keyBucketDict, AB_TEST_GROUP);
}

/// <summary>Analytics events that wait for delivery.</summary>
public sealed class BucketAnalyticsProviderLocalStorage : BucketBase
{
    /// <summary>
    /// SaveToDisk encodes and compresses a whole bucket at a time, so a long queue makes each save
    /// here dearer, but leaves BUCKET_ANALYTICS untouched.
    /// </summary>
    public const string BUCKET_KEY = "BUCKET_ANALYTICS_PROVIDER_LOCAL_STORAGE";
    public const string ITEM_COUNT = "item_count";
    public const string ITEM_JSON = "item_json";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Own(keyBucketDict, ITEM_COUNT, ITEM_JSON);
}

/// <summary>Which once-only events have been sent.</summary>
public sealed class BucketAnalytics : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_ANALYTICS";
    public const string SENT_PLAYER_INSTALL_EVENT = "sent_player_install_event";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Own(keyBucketDict, SENT_PLAYER_INSTALL_EVENT);
}

/// <summary>The running totals behind the conversion value.</summary>
public sealed class BucketAttribution : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_ATTRIBUTION";
    public const string MIGRATED_TO_APPSFLYER = "migrated_to_appsflyer";
    public const string ATTR_TOTAL_IMPRESSIONS = "attr_total_impressions";
    /// <summary>
    /// A total stored as a float is not raised by CompareKeysGreater, and HandleServerData fills it
    /// in only when the entry is missing.
    /// </summary>
    public const string ATTR_TOTAL_REVENUE = "attr_total_revenue";
    public const string CURRENT_CV = "current_cv";
    public const string REVENUE_SINCE_LAST_CV_UPDATE = "revenue_since_last_cv_update";
    public const string SESSION_TIME_SINCE_LAST_CV_UPDATE = "session_time_since_last_cv_update";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Own(keyBucketDict,
        MIGRATED_TO_APPSFLYER, ATTR_TOTAL_IMPRESSIONS, ATTR_TOTAL_REVENUE, CURRENT_CV, REVENUE_SINCE_LAST_CV_UPDATE,
        SESSION_TIME_SINCE_LAST_CV_UPDATE);
}
