namespace BDServer;

/// <summary>Base of the timers of a cross-promotion. They count real seconds, since the game stands still meanwhile.</summary>
public abstract class CountdownTimer : Component
{
    protected bool m_startTime;
    protected float m_fullTime;
    protected float m_timeRemaining;

    public void SetTotalTime(int seconds) => m_fullTime = seconds;

    public void EnableTimer(bool running) => m_startTime = running;

    public void StartTimer() => (m_startTime, m_timeRemaining) = (true, m_fullTime);

    protected void StopAtZero() => (m_startTime, m_timeRemaining) = (false, 0);
}

/// <summary>Reports the end of a stage that lasts a set time. Set to 0, it never does.</summary>
public sealed class DurationTimer : CountdownTimer
{
    protected override void OnFrame()
    {
        if (!m_startTime || m_timeRemaining <= 0)
            return;

        m_timeRemaining -= Time.RealDelta;
        if (m_timeRemaining > 0)
            return;

        StopAtZero();
        XPromoDisplayDriverEvents.SendDurationTimerEndedEvent();
    }
}
