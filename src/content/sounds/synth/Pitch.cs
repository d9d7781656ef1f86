namespace Cellwatch.Content;

/// <summary>A frequency in hertz that may glide and wobble. A number or a note's name, such as "F#4", is a steady one.</summary>
public readonly record struct Pitch(float From, float To, float WobbleRate = 0, float WobbleDepth = 0)
{
    public static implicit operator Pitch(float hertz) => new(hertz, hertz);

    public static implicit operator Pitch(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitone = "C D EF G A B".IndexOf(note[0]) + accidental + 12 * (note[^1] - '0');
        const int CONCERT_A = 57;
        return 440 * MathF.Pow(2, (semitone - CONCERT_A) / 12f);
    }

    public static Pitch Glide(Pitch from, Pitch to) => new(from.From, to.From);

    /// <param name="depth">As a part of the frequency.</param>
    public Pitch Wobbling(float timesASecond, float depth) => this with { WobbleRate = timesASecond, WobbleDepth = depth };

    public float At(float seconds, float length)
    {
        var hertz = From == To ? From : From * MathF.Pow(To / From, seconds / length);
        return WobbleDepth == 0 ? hertz : hertz * (1 + WobbleDepth * MathF.Sin(MathF.Tau * WobbleRate * seconds));
    }
}
