namespace Cellwatch.Engine;

/// <summary>
/// One playing of a clip. It has two positions: the one that the application sees runs on the clock, so that a sound ends on
/// time with nobody listening; the one that is heard runs on the samples that the host pulls.
/// </summary>
sealed class Voice(AudioClip clip, float volume, long delaySamples, bool isOneShot)
{
    /// <summary>The most that the gain moves in one sample. A jump would click; the whole range takes 5 ms.</summary>
    const float GAIN_STEP = 1 / (0.005f * Audio.SAMPLE_RATE);

    /// <summary>Seconds by which the listener may lag behind the clock before a voice is taken to have none.</summary>
    const double LONGEST_LAG = 2;

    // The main thread's.
    long m_countedUpTo = Time.Clock.GetTimestamp();
    double m_delayLeft = (double)delaySamples / Audio.SAMPLE_RATE;
    double m_secondsPlayed;

    // Written by the main thread, read by the mixing one.
    volatile float m_volume = 1;
    volatile float m_pitch = 1;
    volatile bool m_loops, m_paused, m_stopped;
    volatile AudioMixerGroup? m_output;

    // The mixing thread's.
    long m_silentSamplesLeft = delaySamples;
    double m_cursor;
    float? m_gain;
    volatile bool m_heardOut;

    public bool IsOneShot => isOneShot;

    public bool IsOver => m_stopped || SecondsPastEnd >= 0;

    public bool IsPlaying => !m_paused && !IsOver;

    /// <summary>Nothing more of it will ever be heard.</summary>
    public bool IsSpent => m_heardOut || SecondsPastEnd >= LONGEST_LAG;

    double SecondsPastEnd
    {
        get
        {
            CatchUp();
            return m_secondsPlayed - clip.Length;
        }
    }

    public void Follow(AudioSource source)
    {
        CatchUp();
        m_volume = volume * Math.Clamp(source.Volume, 0, 1);
        m_pitch = Math.Max(source.Pitch, 0);
        m_loops = source.Loop && !isOneShot;
        m_output = source.Output;
    }

    public void SetPaused(bool paused)
    {
        CatchUp();
        m_paused = paused;
    }

    public void Stop()
    {
        m_countedUpTo = Time.Clock.GetTimestamp();
        m_secondsPlayed = clip.Length;
        m_stopped = true;
    }

    void CatchUp()
    {
        var now = Time.Clock.GetTimestamp();
        var elapsed = Time.Clock.GetElapsedTime(m_countedUpTo, now).TotalSeconds;
        m_countedUpTo = now;

        if (m_stopped || m_secondsPlayed >= clip.Length)
        {
            m_secondsPlayed += elapsed;
        }
        else if (!m_paused)
        {
            var waited = Math.Min(elapsed, m_delayLeft);
            m_delayLeft -= waited;
            m_secondsPlayed += (elapsed - waited) * m_pitch;
            if (m_loops)
                m_secondsPlayed %= clip.Length;
        }
    }

    /// <summary>Adds the voice's next samples to interleaved stereo.</summary>
    public void MixInto(Span<float> stereo)
    {
        var (stopped, pitch, loops) = (m_stopped, m_pitch, m_loops);
        var halted = stopped || m_paused;
        var target = halted ? 0 : m_volume * (m_output?.Gain ?? 1);
        var gain = m_gain ?? target;
        var samples = clip.Samples;

        for (var i = 0; i + 1 < stereo.Length && m_cursor < samples.Length && !(halted && gain == 0); i += 2)
        {
            gain = Math.Abs(target - gain) <= GAIN_STEP ? target : gain + MathF.CopySign(GAIN_STEP, target - gain);
            if (m_silentSamplesLeft > 0)
            {
                m_silentSamplesLeft--;
                continue;
            }

            var index = (int)m_cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            var value = gain * float.Lerp(samples[index], next, (float)(m_cursor - index));
            stereo[i] += value;
            stereo[i + 1] += value;

            m_cursor += pitch;
            if (loops && m_cursor >= samples.Length)
                m_cursor %= samples.Length;
        }

        m_gain = gain;
        m_heardOut = m_cursor >= samples.Length || (stopped && gain == 0);
    }
}
