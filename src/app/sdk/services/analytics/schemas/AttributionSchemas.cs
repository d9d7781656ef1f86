/*
 * Builds the events about attribution: one for the SDK's start and a pair for conversions. The
 * pair shares a base class that records the item, while each subclass fixes the event name.
 * Description and values are optional and are set by the caller before logging.
 */
using BDCore;
using static BDAnalytics.AnalyticParameterTypes;

namespace BDAnalytics;

/// <summary>The attribution SDK was started.</summary>
public sealed class AppsFlyerStartCalledSchema : ClosedSchema
{
    /// <summary>
    /// Without use stats the boot count is null and the event goes out without it.
    /// </summary>
    public AppsFlyerStartCalledSchema() : base("game_appsflyer_start_called") =>
        SetDictValue<GameBootCount>(Razuvadi.Core.GetUseStats()?.GetNumberOfBoots());
}

/// <summary>The conversion value that is reported to an attribution service rose.</summary>
public abstract class ConversionSchema : ClosedSchema
{
    protected ConversionSchema(string eventName, string? itemName) : base(eventName) =>
        SetDictValue<AppAttributionType>(itemName);

    public void SetDescription(string? description) => SetDictValue<AppAttributionContext>(description);

    public void SetValue(int value) => SetDictValue<AppAttributionValue>(value);

    public void SetCummulativeValue(float value) => SetDictValue<AppAttributionCummulative>(value);
}

public sealed class AppsFlyerConversionSchema(string? itemName) : ConversionSchema("appsflyer_conversion", itemName);

public sealed class TenjinConversionSchema(string? itemName) : ConversionSchema("tenjin_conversion", itemName);
