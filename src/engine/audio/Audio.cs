namespace Cellwatch.Engine;

/// <summary>Mixes everything that is playing. A host with a sound device pulls samples; one without does nothing.</summary>
public static class Audio
{
    public const int SAMPLE_RATE = 44_100;

    /// <summary>Above this level the sum is bent, so that many sounds at once never clip.</summary>
    const float LIMITER_KNEE = 0.7f;

    /// <summary>Overwrites a buffer with the next samples, left and right in turn. Call it from one thread, whichever.</summary>
    public static void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        foreach (var voice in Runtime.CurrentOrNone?.Voices ?? [])
            voice.MixInto(interleavedStereo);
        foreach (ref var sample in interleavedStereo)
            sample = Limit(sample);
    }

    /// <summary>Plays a clip once at full volume, past every mixer.</summary>
    public static void PlayUnmixed(AudioClip clip) => Start(new Voice(clip, 1, 0, isOneShot: true));

    internal static void Start(Voice voice) =>
        Runtime.Current.Voices = [.. Runtime.Current.Voices.Where(other => !other.IsSpent), voice];

    static float Limit(float sample)
    {
        const float ROOM = 1 - LIMITER_KNEE;
        var excess = Math.Abs(sample) - LIMITER_KNEE;
        return excess <= 0 ? sample : MathF.CopySign(LIMITER_KNEE + ROOM * MathF.Tanh(excess / ROOM), sample);
    }
}
