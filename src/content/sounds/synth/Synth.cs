namespace Cellwatch.Content;

/// <summary>A small synthesiser: a clip is tones and bands of noise laid on a silent track. Times are in seconds.</summary>
public sealed class Synth
{
    const float RATE = Audio.SAMPLE_RATE;
    const float FULL_PEAK = 0.8f;

    /// <summary>Partials fade out on their way up to this frequency, which keeps every sound soft.</summary>
    const float HIGHEST_HERTZ = 8000;

    readonly float[] m_track;
    readonly bool m_loops;

    // Seeded, so that a clip is the same in every run.
    readonly Random m_random = new(1);

    Synth(float[] track, bool loops) => (m_track, m_loops) = (track, loops);

    /// <summary>A clip that is composed when it is first heard, and scaled so that its peak is at the volume, from 0 to 1.</summary>
    public static AudioClip Clip(string name, float seconds, float volume, Action<Synth> compose) =>
        Make(name, seconds, volume, loops: false, compose);

    /// <summary>A clip in which whatever rings past the end is heard at the start, so that it repeats without a seam.</summary>
    public static AudioClip Loop(string name, float seconds, Action<Synth> compose) => Make(name, seconds, 1, loops: true, compose);

    public Synth Tone(float at, float length, Timbre timbre, Pitch pitch, float level = 1, Envelope? envelope = null)
    {
        var shape = envelope ?? Envelope.Struck;
        Timbre.Partial[] partials = [.. timbre.Partials];
        var phase = 0.0;
        return Lay(at, length, time =>
        {
            var hertz = pitch.At(time, length);
            phase += Math.Tau * hertz / RATE;
            var sum = 0f;
            foreach (var partial in partials)
            {
                var softening = Math.Clamp(2 - 2 * hertz * partial.Ratio / HIGHEST_HERTZ, 0, 1);
                sum += partial.Level * softening * MathF.Exp(-partial.Fade * time) * (float)Math.Sin(phase * partial.Ratio);
            }
            return sum * level * shape.At(time, length);
        });
    }

    /// <summary>Notes by name, one a step: "." is a rest, "-" holds the note before it, "+" joins a chord, "|" is for the eye.</summary>
    /// <param name="ring">How long a note goes on after its last step.</param>
    public Synth Notes(float at, float step, Timbre timbre, string score, float ring = 0, float level = 1, Envelope? envelope = null)
    {
        var steps = score.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "." or "-")
                continue;

            var held = 1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count();
            foreach (var note in steps[i].Split('+'))
                Tone(at + i * step, held * step + ring, timbre, note, level, envelope);
        }
        return this;
    }

    /// <param name="width">From about 0.1, nearly a whistle, to 1.5, a broad hiss.</param>
    public Synth Noise(float at, float length, Pitch centre, float width = 1, float level = 1, Envelope? envelope = null)
    {
        var shape = envelope ?? Envelope.Struck;
        float low = 0, band = 0, smoothed = 0;
        return Lay(at, length, time =>
        {
            // A state-variable band-pass filter, then a gentle low-pass for its hiss.
            var tuning = 2 * MathF.Sin(MathF.PI * centre.At(time, length) / RATE);
            low += tuning * band;
            band += tuning * (2 * m_random.NextSingle() - 1 - low - width * band);
            smoothed += Math.Min(2 * tuning, 0.4f) * (band - smoothed);

            // A narrow or low band holds little of the noise; this makes all about as loud as a tone.
            return smoothed * MathF.Sqrt(3 * width / tuning) * level * shape.At(time, length);
        });
    }

    /// <summary>Adds one quieter copy of everything so far, a little later.</summary>
    public Synth Echo(float delay, float level)
    {
        float[] dry = [.. m_track];
        var index = 0;
        return Lay(delay, dry.Length / RATE, _ => index < dry.Length ? dry[index++] * level : 0);
    }

    static AudioClip Make(string name, float seconds, float volume, bool loops, Action<Synth> compose) => new(name, seconds, track =>
    {
        var synth = new Synth(track, loops);
        compose(synth);
        synth.Master(volume * FULL_PEAK);
    });

    Synth Lay(float at, float length, Func<float, float> sampleAt)
    {
        var (start, count) = ((int)(at * RATE), (int)(length * RATE));
        for (var i = 0; i < count && (m_loops || start + i < m_track.Length); i++)
            m_track[(start + i) % m_track.Length] += sampleAt(i / RATE);
        return this;
    }

    void Master(float peak)
    {
        var gain = peak / m_track.Max(Math.Abs);
        var fade = m_loops ? 0 : 0.01f * RATE;
        for (var i = 0; i < m_track.Length; i++)
        {
            var left = m_track.Length - 1 - i;
            m_track[i] *= left < fade ? gain * left / fade : gain;
        }
    }
}
