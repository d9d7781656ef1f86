using BDAnalytics;
using BDCore;

/// <summary>An analytics event that stays open while something lasts, and reports the level it began on and its whole seconds.</summary>
public abstract class TimedEvent(string name)
{
    public const int INT_LEVEL_ID = 0;
    public const int INT_DURATION_ID = 1;

    float m_startTime;
    int m_startLevel;
    int m_key;

    protected void Open()
    {
        (m_startTime, m_startLevel) = (Time.Elapsed, Today.Level);
        var opened = new GenericEvent();
        SetStartValues(opened);
        m_key = Razuvadi.Analytics.AddEventWithKey(opened);
    }

    protected void Close(Action<GenericEvent> setEndValues)
    {
        // A pause sends and forgets open events, so this may be a blank one that has to be filled in again.
        GenericEvent closing = Razuvadi.Analytics.GetOrJoinEventWithKey<GenericEvent>(m_key);
        SetStartValues(closing);
        closing.SetIntParam(INT_DURATION_ID, (int)(Time.Elapsed - m_startTime));
        setEndValues(closing);
        Razuvadi.Analytics.CloseEventWithKey<GenericEvent>(m_key);
    }

    protected virtual void SetStartValues(GenericEvent report)
    {
        report.SetEventName(name);
        report.SetIntParam(INT_LEVEL_ID, m_startLevel);
    }
}
