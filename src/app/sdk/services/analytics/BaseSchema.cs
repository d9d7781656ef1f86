using System.Globalization;
using BDCore;
using BDCore.Utils;
using static BDAnalytics.AnalyticParameterTypes;

namespace BDAnalytics;

/// <summary>An analytics event: a name and a table of typed parameters, which starts with the standard ones.</summary>
public abstract class BaseSchema
{
    /// <summary>Tells the events of one run of the process from those of another.</summary>
    static long? s_runNumber;

    protected string? m_eventName;
    readonly JsonTable m_dataDict = [];

    protected BaseSchema(string? eventName)
    {
        var now = TimeUtils.GetEpochTimeMills();
        s_runNumber ??= now;

        SetDictValue<EventInfoCreated>(now);
        SetDictValue<EventInfoTimezoneOffset>(TimeUtils.GetUTCOffsetHours());
        SetDictValue<AppSessionID>(s_runNumber.Value.ToString(CultureInfo.InvariantCulture));
        SetDictValue<GameSessionID>(AnalyticsManager.SESSION_ID);
        SetDictValue<GameInfoID>("cellwatch");
        SetDictValue<GamePlayerID>(Razuvadi.Server?.GetPlayerID());
        SetDictValue<AppInstallID>(Razuvadi.Server?.GetInstallID());
        SetDictValue<GameDevicePlatform>(Razuvadi.Server?.GetPlatformID());
        SetDictValue<GameVendorID>(VendorID.get());
        m_eventName = eventName;
    }

    public string? EventName => m_eventName;

    /// <summary>Records a value. Null, or a value of any type but the parameter's own, records nothing.</summary>
    public void SetDictValue<P>(object? value) where P : BaseParameterType, new()
    {
        var parameter = GetParameterType<P>();
        if (value?.GetType() == parameter.Type())
            m_dataDict[parameter.Name()] = value;
    }

    public U? GetDictValue<P, U>() where P : BaseParameterType, new() =>
        m_dataDict.GetValueOrDefault(GetParameterType<P>().Name()) is U value && typeof(U) == value.GetType() ? value : default;

    /// <summary>Refreshes the parameters that describe the moment of hand-over rather than the moment of creation.</summary>
    public virtual void ApplySpecialParams()
    {
        SetDictValue<EventInfoType>(m_eventName ?? "");
        SetDictValue<GamePlayerID>(Razuvadi.Server?.GetPlayerID());
        SetDictValue<EventInfoSubmitted>(TimeUtils.GetEpochTimeMills());
    }

    /// <summary>A copy of the parameters, which a provider may keep.</summary>
    public JsonTable GetDataHastable() => new(GetDataDictionary());

    /// <summary>The live parameters.</summary>
    public JsonTable GetDataDictionary()
    {
        ApplySpecialParams();
        return m_dataDict;
    }

    public string GetDataDictionaryAsJson() => RecordJson.ToJson(GetDataDictionary());

    protected void SetIfNotEmpty<P>(string? text) where P : BaseParameterType, new()
    {
        if (!string.IsNullOrEmpty(text))
            SetDictValue<P>(text);
    }

    protected static string LowerCaseName(Enum member) => member.ToString().ToLowerInvariant();
}
