namespace BDServer;

/// <summary>A back-off timer whose owner drives it: each start waits longer than the last, up to a minute.</summary>
public sealed class ExponentialRetry(Action callback, int maxPow)
{
    static readonly float[] s_stepSeconds = [5, 15, 35, 60];

    float m_timer;
    int m_pow;

    public int MaxPow => maxPow;

    public void StartRetryTimer() => m_timer = s_stepSeconds[Math.Min(m_pow++, s_stepSeconds.Length - 1)];

    public void Update(float seconds)
    {
        if (m_timer <= 0)
            return;

        m_timer -= seconds;
        if (m_timer <= 0)
            callback();
    }

    public void ResetPow() => m_pow = 0;
}
