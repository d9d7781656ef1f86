/*
 * Declares further saved-value groups for features that only some games have; a game can add the
 * ones it needs in CreateProjectBuckets. While no bucket is registered for a key, SaveDataManager
 * returns the caller's default on reads and drops writes silently, so a feature whose bucket was
 * left out appears to work but keeps nothing.
 */
namespace BDCore.SaveData;

/// <summary>For a game with several currencies.</summary>
public sealed class BucketBank : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_BANK";
    /// <summary>
    /// This text, spelling included, is the stored entry name, so balances already saved depend on
    /// it staying as it is.
    /// </summary>
    public const string BANK_CURRENCY_AMMOUNT = "bank_currency_ammount";
    public const string BANK_CURRENCY_GIFT_REGISTRATION = "bank_currency_gift_registration";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Own(keyBucketDict,
        BANK_CURRENCY_AMMOUNT, BANK_CURRENCY_GIFT_REGISTRATION);
}

/// <summary>For a game with a line of missions.</summary>
public sealed class BucketMission : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_MISSION";
    public const string CURRENT_QUEST_INDEX = "current_quest_index";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Own(keyBucketDict, CURRENT_QUEST_INDEX);
}

/// <summary>For a game with a colour-blind palette.</summary>
public sealed class BucketPalette : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_PALETTE";
    /// <summary>
    /// If written with SetBool, true is stored as 1 and false as 0, and GetBool takes only exactly
    /// 1 as true.
    /// </summary>
    public const string COLOR_BLIND_ON = "COLOR_BLIND_ON";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Own(keyBucketDict, COLOR_BLIND_ON);
}

/// <summary>For a game with quests.</summary>
public sealed class BucketQuests : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_QUESTS";
    /// <summary>
    /// With a sub-key, the entry is the two texts joined: "questComplete" and "3" give
    /// "questComplete3".
    /// </summary>
    public const string QUEST_COMPLETE = "questComplete";
    public const string QUEST_ACTIVE = "questActive";
    public const string SUB_QUEST_COMPLETE = "subQuestComplete";
    public const string SUB_QUEST_STEP = "subQuestStep";
    public const string ELEMENT_IS_RUNNING = "elementIsRunning";
    public const string OBJECTIVE_ACCUMULATION = "objectiveAccumulation";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Own(keyBucketDict,
        QUEST_COMPLETE, QUEST_ACTIVE, SUB_QUEST_COMPLETE, SUB_QUEST_STEP, ELEMENT_IS_RUNNING, OBJECTIVE_ACCUMULATION);
}

/// <summary>For a game with special offers.</summary>
public sealed class BucketSpecialOffer : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_SPECIAL_OFFER";
    /// <summary>
    /// Should this be written with SetLong, it must be read with GetLong, because GetInt answers a
    /// stored text with its default.
    /// </summary>
    public const string LAST_OFFER_TIME = "last_offer_time";
    public const string REPEAT_COOLDOWN_BOOTS_AT_LAST_SHOWN = "repeat_cooldown_boots_at_last_shown";
    public const string REPEAT_COOLDOWN_SESSIONS_AT_LAST_SHOWN = "repeat_cooldown_sessions_at_last_shown";
    public const string REPEAT_COOLDOWN_LAST_SHOWN_TIME = "repeat_cooldown_last_shown_time";
    public const string REPEAT_SHOWN_COUNT = "repeat_shown_count";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Own(keyBucketDict,
        LAST_OFFER_TIME, REPEAT_COOLDOWN_BOOTS_AT_LAST_SHOWN, REPEAT_COOLDOWN_SESSIONS_AT_LAST_SHOWN,
        REPEAT_COOLDOWN_LAST_SHOWN_TIME, REPEAT_SHOWN_COUNT);
}
