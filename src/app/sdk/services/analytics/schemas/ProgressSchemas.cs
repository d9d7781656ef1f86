/*
 * Builds the events for progress through stages, milestones, item changes and balance changes.
 * Each is filled by its constructor; only the milestone takes a description and value afterwards,
 * which must be set before it is logged to reach the providers.
 */
using static BDAnalytics.AnalyticParameterTypes;

namespace BDAnalytics;

/// <summary>A stage was started, completed or failed.</summary>
public sealed class GameLevelProgressSchema : ClosedSchema
{
    public enum ProgressState { START, COMPLETE, FAIL }

    public GameLevelProgressSchema(int level, int stage, ProgressState progressState) : base("game_level_progress")
    {
        SetDictValue<GameLevelValue>(level);
        SetDictValue<GameStageValue>(stage);
        // Records "start", "complete" or "fail"; the names of the enum members are part of the
        // reported data.
        SetDictValue<GameStageContext>(LowerCaseName(progressState));
    }
}

/// <summary>A milestone outside the level order.</summary>
public sealed class ProgressionSchema : ClosedSchema
{
    public ProgressionSchema(string? itemName) : base("progression") => SetDictValue<AppActionType>(itemName);

    public void SetDescription(string? description) => SetDictValue<AppActionContext>(description);

    public void SetValue(int value) => SetDictValue<AppActionValue>(value);
}

/// <summary>The player gained or spent an item.</summary>
public sealed class GameItemSchema : ClosedSchema
{
    /// <summary>
    /// The quantity is recorded with its sign as given, 0 included.
    /// </summary>
    public GameItemSchema(string? itemID, int quantity, string? context) : base("game_item")
    {
        SetDictValue<GameItemType>(itemID);
        SetDictValue<GameItemValue>(quantity);
        SetDictValue<GameItemContext>(context);
    }
}

/// <summary>A balance changed.</summary>
public sealed class CurrencyTransactionSchema : ClosedSchema
{
    public enum CurrencyType { SOFT, HARD }

    public CurrencyTransactionSchema(
        CurrencyType currencyType, string? currencyCode, long currencyValue, long newBalance, string? description)
        : base("currency_transaction")
    {
        // Hard currency ignores the code. Soft currency appends it when there is one: "gems" gives
        // "soft_currency_gems", null or empty gives plain "soft_currency".
        SetDictValue<GameCurrencyType>(
            currencyType == CurrencyType.HARD ? "hard_currency" :
            string.IsNullOrEmpty(currencyCode) ? "soft_currency" : "soft_currency_" + currencyCode);
        // Adjustment and balance are taken as given; nothing here checks that they agree, so the
        // caller must pass the balance after the change.
        SetDictValue<GameCurrencyAdjustment>(currencyValue);
        SetDictValue<GameCurrencyBalance>(newBalance);
        SetDictValue<GameCurrencyContext>(description);
    }
}
