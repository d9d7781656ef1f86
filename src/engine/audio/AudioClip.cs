namespace Cellwatch.Engine;

/// <summary>A mono sound of a known length, whose samples are not made until somebody listens.</summary>
public sealed class AudioClip
{
    readonly Lazy<float[]> m_samples;

    /// <param name="render">Fills a silent buffer of the clip's length. Runs at most once, on any thread.</param>
    public AudioClip(string name, float seconds, Action<float[]> render)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Name = name;
        Length = seconds;
        m_samples = new(() =>
        {
            var samples = new float[(int)Math.Ceiling((double)seconds * Audio.SAMPLE_RATE)];
            render(samples);
            return samples;
        });
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    public ReadOnlySpan<float> Samples => m_samples.Value;
}
