namespace Cellwatch.Engine;

/// <summary>How a clip arrives at a key from the one before.</summary>
public enum Easing
{
    /// <summary>Slow at both ends.</summary>
    Smooth,
    Linear,

    /// <summary>Starts slowly and arrives at speed, like a fall.</summary>
    In,

    /// <summary>Starts at speed and arrives slowly, like a throw.</summary>
    Out,

    /// <summary>Goes a little too far and comes back.</summary>
    Overshoot,

    /// <summary>Curves through the neighbouring keys without stopping, for cycles.</summary>
    Flow,

    /// <summary>Jumps at the key's time.</summary>
    Step,
}

readonly record struct Key(float Time, Vector4 Value, Easing Easing);

/// <summary>The keys of one property in a clip. <paramref name="period"/> is the length of a looping clip, else 0.</summary>
sealed class Track(Property property, Key[] keys, float period)
{
    public Property Property { get; } = property;

    public Vector4 Sample(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        Key from = KeyAt(next - 1), to = KeyAt(next);
        if (to.Time <= from.Time || to.Easing == Easing.Step || Property.Channel == Channel.Active)
            return from.Value;

        float t = (time - from.Time) / (to.Time - from.Time);
        return to.Easing == Easing.Flow
            ? Flow(KeyAt(next - 2), from, to, KeyAt(next + 1), t)
            : Vector4.Lerp(from.Value, to.Value, Ease(to.Easing, t));
    }

    static float Ease(Easing easing, float t) => easing switch
    {
        Easing.Smooth => Maths.SmoothStep(t),
        Easing.In => t * t,
        Easing.Out => t * (2f - t),
        Easing.Overshoot => 1f + (t - 1f) * (t - 1f) * (2.7f * (t - 1f) + 1.7f),
        _ => t,
    };

    static Vector4 Flow(Key before, Key from, Key to, Key after, float t)
    {
        float span = to.Time - from.Time;
        Vector4 leaving = (to.Value - before.Value) * (span / (to.Time - before.Time));
        Vector4 arriving = (after.Value - from.Value) * (span / (after.Time - from.Time));
        return Vector4.Lerp(from.Value, to.Value, Maths.SmoothStep(t)) + leaving * (t * (t - 1f) * (t - 1f)) + arriving * (t * t * (t - 1f));
    }

    /// <summary>Past either end a loop's keys come round again; any other clip's first and last keys hold.</summary>
    Key KeyAt(int index)
    {
        if (period <= 0f)
            return keys[Maths.Clamp(index, 0, keys.Length - 1)];
        int lap = (int)MathF.Floor(index / (float)keys.Length);
        Key key = keys[index - lap * keys.Length];
        return key with { Time = key.Time + lap * period };
    }
}
