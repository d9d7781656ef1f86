using static BDAnalytics.AnalyticParameterTypes;

namespace BDAnalytics;

/// <summary>An event that the manager keeps, to be filled in, until it is closed. Events with one join key share a join id.</summary>
public abstract class OpenSchema(string? eventName) : BaseSchema(eventName)
{
    static Dictionary<string, string> s_jointKeys = [];

    public override void ApplySpecialParams()
    {
        base.ApplySpecialParams();
        if (RequiresJoinKey() && GetUniqueKeyForJoin() is { Length: > 0 } key)
            SetDictValue<EventJointID>(s_jointKeys.GetValueOrDefault(key));
    }

    public virtual bool RequiresJoinKey() => true;

    /// <summary>Null or empty for an event that was joined after a pause had sent its namesake; it gets no join id.</summary>
    public abstract string? GetUniqueKeyForJoin();

    /// <summary>Gives this event's join key a new id, which all open events with that key then carry.</summary>
    public void SetAsNewInstance()
    {
        if (GetUniqueKeyForJoin() is { Length: > 0 } key)
            s_jointKeys[key] = Guid.NewGuid().ToString();
    }
}
