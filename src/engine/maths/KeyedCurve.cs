namespace Cellwatch.Engine;

/// <summary>A value that a curve passes through, and the slopes with which it arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0f, float SlopeOut = 0f);

/// <summary>What a curve does before its first key and after its last.</summary>
public enum CurveWrap { Clamp, Loop, PingPong }

/// <summary>A number over time: cubic pieces between keys.</summary>
public sealed class KeyedCurve(params IEnumerable<CurveKey> keys)
{
    readonly CurveKey[] m_keys = [.. keys.OrderBy(key => key.Time)];

    public CurveWrap Wrap { get; init; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<CurveKey> Keys => m_keys;

    /// <summary>The straight line from one value at time 0 to another at time 1.</summary>
    public static KeyedCurve Line(float from, float to) => new(new CurveKey(0f, from, 0f, to - from), new CurveKey(1f, to, to - from));

    public void SetValue(int key, float value) => m_keys[key] = m_keys[key] with { Value = value };

    /// <returns>0 for a curve without keys.</returns>
    public float Evaluate(float time)
    {
        if (m_keys.Length == 0)
            return 0f;

        time = Wrapped(time);
        for (int i = 1; i < m_keys.Length; i++)
        {
            if (time < m_keys[i].Time)
                return Between(m_keys[i - 1], m_keys[i], time);
        }
        return m_keys[^1].Value;
    }

    static float Between(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time, t = (time - from.Time) / span;
        float bulge = t * (1f - t) * (from.SlopeOut * (1f - t) - to.SlopeIn * t) * span;
        return Maths.Lerp(from.Value, to.Value, Maths.SmoothStep(t)) + bulge;
    }

    float Wrapped(float time)
    {
        float start = m_keys[0].Time, length = m_keys[^1].Time - start, along = time - start;
        if (along >= 0f && along <= length)
            return time;
        return start + Wrap switch
        {
            CurveWrap.Loop when length > 0f => Maths.Repeat(along, length),
            CurveWrap.PingPong when length > 0f => length - MathF.Abs(Maths.Repeat(along, 2f * length) - length),
            _ => Maths.Clamp(along, 0f, length),
        };
    }
}
