namespace Cellwatch.Engine;

/// <summary>Directs a cut scene on scaled time: events at moments, and spans in which something is driven.</summary>
public sealed class TimelinePlayer : Component
{
    readonly List<(float Start, float End, Action<float> Apply)> m_spans = [];
    bool m_hasBegun;

    public bool IsPlaying { get; private set; }

    /// <summary>How far it has played.</summary>
    public float Seconds { get; private set; }

    public float Length { get; private set; }

    /// <summary>Adds a span. It is given its progress in every frame that touches it, and 1 in the last of them.</summary>
    public TimelinePlayer During(float start, float end, Action<float> apply)
    {
        m_spans.Insert(m_spans.FindLastIndex(span => span.Start <= start) + 1, (start, end, apply));
        Length = MathF.Max(Length, end);
        return this;
    }

    public TimelinePlayer On(float time, Action happen) => During(time, time, _ => happen());

    /// <summary>Goes on from a pause; after the end or a stop, starts again.</summary>
    public void Play()
    {
        if (!m_hasBegun)
            Seconds = 0f;
        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    public void Stop() => IsPlaying = m_hasBegun = false;

    protected internal override void OnFrame()
    {
        if (!IsPlaying)
            return;

        float done = m_hasBegun ? Seconds : float.NegativeInfinity;
        float now = Seconds = MathF.Min(Seconds + Time.Delta, Length);
        IsPlaying = m_hasBegun = now < Length;
        foreach ((float start, float end, Action<float> apply) in m_spans)
        {
            if (start <= now && end > done)
                apply(now >= end ? 1f : Maths.InverseLerp(start, end, now));
        }
    }
}
