namespace Cellwatch.Content;

/// <summary>How loud a note is along its length. It always starts and ends in silence, so that no note clicks.</summary>
/// <param name="Attack">Seconds of rise.</param>
/// <param name="Decay">E-foldings over the whole length.</param>
/// <param name="Release">The last part of the length, from 0 to 1, over which it is faded out.</param>
public readonly record struct Envelope(float Attack, float Decay, float Release)
{
    public static Envelope Struck => new(0.003f, 4.5f, 0.25f);
    public static Envelope Blown => new(0.02f, 0.4f, 0.25f);

    public static Envelope Swell(float rise) => new(rise, 0, 0.55f);

    public float At(float seconds, float length)
    {
        var along = seconds / length;
        return Smooth(seconds / Attack) * MathF.Exp(-Decay * along) * Smooth((1 - along) / Release);
    }

    static float Smooth(float x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
}
