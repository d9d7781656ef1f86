using System.Collections;
using BDHaptics.Haptics;

namespace BDGameplay;

/// <summary>A number that counts its way to every new value, for as long as its object is active.</summary>
public abstract class TallyWidget : Component
{
    /// <summary>Each step closes the remaining gap divided by this, and at least one unit.</summary>
    internal int m_valueInterpSpeed = 4;

    /// <summary>Scaled seconds between steps.</summary>
    internal float m_valueDelay = 0.03f;

    internal bool m_hapticsEnabled = false;
    internal float m_timeBetweenHaptics = 0.2f;
    internal HapticsManager.HapticType m_hapticType = HapticsManager.HapticType.LIGHT;

    long m_value;
    long m_followValue;
    float m_hapticTimer;

    /// <summary>The number that is shown.</summary>
    protected long FollowValue => m_followValue;

    /// <summary>A tally that is still under way jumps to its end before the next one starts.</summary>
    public void SetValue(long newValue, bool animate)
    {
        if (!animate)
            m_followValue = newValue;
        else if (newValue != m_value)
            m_followValue = m_value;
        m_value = newValue;
        WriteText();
    }

    /// <summary>Counts one frame's length for each step of the tally, however far apart the steps are.</summary>
    public void DoHaptics()
    {
        if (!m_hapticsEnabled)
            return;
        m_hapticTimer += Time.Delta;
        if (m_hapticTimer < m_timeBetweenHaptics)
            return;
        Brindle.TriggerHaptics(m_hapticType);
        m_hapticTimer -= m_timeBetweenHaptics;
    }

    protected abstract void WriteText();

    /// <summary>Before each pass of the tally, with the gap that is left; 0 while it rests.</summary>
    protected virtual void OnTallyPass(long gap) { }

    protected override void OnEnable() => StartTask(Tally());

    protected override void OnDisable() => StopAllTasks();

    IEnumerator Tally()
    {
        var pause = Wait.Seconds(m_valueDelay);
        while (true)
        {
            long gap = m_value - m_followValue;
            OnTallyPass(gap);
            if (gap != 0)
            {
                m_followValue += m_valueInterpSpeed > 0 && gap / m_valueInterpSpeed is not 0 and var step ? step : Math.Sign(gap);
                DoHaptics();
                WriteText();
            }
            yield return pause;
        }
    }
}
