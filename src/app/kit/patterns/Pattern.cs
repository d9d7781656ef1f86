namespace BDGameplay;

/// <summary>Plays its object's movements one after another, for ever. Time left over from one carries into the next.</summary>
public sealed class Pattern : Component
{
    internal float m_speedMultiplier = 1f;

    /// <summary>How many seconds into the pattern to start; later, the time that is being carried.</summary>
    internal float m_timeOffset;

    internal bool m_pingpong;
    internal bool m_playOnStart = true;

    PatternMovement[] m_movements = [];
    int m_current = -1;
    bool m_backWards;

    public void PlayPattern() => PlayNext();

    public void StopPattern() => m_movements.ElementAtOrDefault(m_current)?.Stop(reset: false);

    public void PlayNext()
    {
        Advance();
        Play();
    }

    /// <summary>Plays the current movement, or the one in which the offset ends.</summary>
    public void Play()
    {
        if (!Array.Exists(m_movements, static movement => movement.Duration > 0f))
            return;

        m_current = Math.Max(m_current, 0);
        while (SpendOffset())
            Advance();
        if (m_backWards)
            m_movements[m_current].PlayBackwards(OnMovementEnded, m_timeOffset, m_speedMultiplier);
        else
            m_movements[m_current].Play(OnMovementEnded, m_timeOffset, m_speedMultiplier);
    }

    protected override void OnCreate() => m_movements = [.. Object.Components.OfType<PatternMovement>()];

    protected override void OnFirstFrame()
    {
        if (m_playOnStart)
            PlayNext();
    }

    void Advance()
    {
        m_current += m_backWards ? -1 : 1;
        if (m_current >= m_movements.Length)
            (m_current, m_backWards) = m_pingpong ? (m_movements.Length - 1, true) : (0, false);
        else if (m_current < 0)
            (m_current, m_backWards) = (0, false);
    }

    /// <returns>False once the offset lies within the current movement.</returns>
    bool SpendOffset()
    {
        float duration = m_movements[m_current].Duration;
        if (duration <= 0f)
            m_timeOffset = MathF.Max(m_timeOffset, 0f);
        else if (m_timeOffset < 0f)
            (m_timeOffset, m_current) = (m_timeOffset + duration, m_current - 1);
        else if (m_timeOffset >= duration)
            m_timeOffset -= duration;
        else
            return false;
        return true;
    }

    void OnMovementEnded(float residual)
    {
        m_timeOffset = residual;
        PlayNext();
    }
}
