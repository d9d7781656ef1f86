using BDAudio;
using static Cellwatch.Content.Envelope;
using static Cellwatch.Content.Pitch;
using static Cellwatch.Content.Timbre;

namespace Cellwatch.Content;

/// <summary>The prison's one-shots, for animation events: <c>Brindle.PlayOneShotSFX(Sounds.Thud)</c>.</summary>
public static class Sounds
{
    /// <summary>The stun gun: a toy's "pew" with a puff behind it.</summary>
    public static AudioClipReference Shot { get; } = Effect("Shot", 0.4f, volume: 0.55f, s => s
        .Tone(0, 0.26f, Flute, Glide(1900, 210))
        .Tone(0, 0.12f, Pure, Glide(190, 60), 0.7f)
        .Noise(0, 0.14f, Glide(2400, 600), level: 0.35f)
        .Echo(0.11f, 0.15f));

    /// <summary>A crackling buzz.</summary>
    public static AudioClipReference Stun { get; } = Effect("Stun", 0.95f, volume: 0.4f, s =>
    {
        s.Tone(0, 0.95f, Reed, Glide(150, 105).Wobbling(24, 0.22f), 0.8f, Blown);
        for (var i = 0; i < 9; i++)
            s.Tone(i * 0.09f, 0.07f, Horn, Glide(i % 2 == 0 ? 1300 : 950, 480), 0.5f).Noise(i * 0.09f, 0.04f, 3000, 0.6f, 0.25f);
    });

    /// <summary>A boom, and loose metal clattering down after it.</summary>
    public static AudioClipReference Crash { get; } = Effect("Crash", 1.2f, volume: 0.75f, s => s
        .Tone(0, 0.45f, Flute, Glide(130, 42))
        .Noise(0, 0.75f, Glide(1500, 220), 1.3f, 0.7f)
        .Tone(0.02f, 0.6f, Tin, 247, 0.3f)
        .Tone(0.24f, 0.4f, Tin, 415, 0.2f)
        .Tone(0.45f, 0.35f, Tin, 349, 0.15f)
        .Tone(0.62f, 0.3f, Tin, 587, 0.1f)
        .Tone(0.75f, 0.45f, Tin, 523, 0.07f));

    /// <summary>A flying saucer's warble, rising.</summary>
    public static AudioClipReference Beam { get; } = Effect("Beam", 2.1f, volume: 0.35f, s => s
        .Tone(0, 1.9f, Flute, Glide(300, 1050).Wobbling(7, 0.07f), 1, Swell(0.35f))
        .Tone(0, 1.9f, Pure, Glide(452, 1580).Wobbling(9, 0.05f), 0.4f, Swell(0.6f))
        .Tone(0, 1.9f, Flute, 110, 0.4f, Swell(0.2f))
        .Echo(0.17f, 0.3f));

    /// <summary>The tick mark over a finished scenario.</summary>
    public static AudioClipReference Tick { get; } = Effect("Tick", 0.6f, volume: 0.45f, s => s
        .Noise(0, 0.025f, 2200, 0.4f, 0.3f)
        .Notes(0, 0.08f, Bell, "G5 D6", ring: 0.42f));

    /// <summary>A quick run upwards, for a good result.</summary>
    public static AudioClipReference Cheer { get; } = Effect("Cheer", 0.75f, volume: 0.35f, s => s
        .Notes(0, 0.07f, Bell, "C5 E5 G5 C6", ring: 0.42f));

    /// <summary>A party popper and a little fanfare.</summary>
    public static AudioClipReference Celebration { get; } = Effect("Celebration", 2.1f, volume: 0.6f, s => s
        .Noise(0, 0.09f, Glide(900, 2500), level: 0.8f)
        .Notes(0.05f, 0.11f, Horn, "G4 C5 E5 G5 - E5 C5+E5+G5 - - - - -", level: 0.4f, envelope: Blown)
        .Notes(0.05f, 0.11f, Pluck, "C3 - - G3 - - C3+C4 - - - - -", ring: 0.3f, level: 0.7f)
        .Notes(0.8f, 0.07f, Bell, "C6 E6 G6 C7 G6 C7", ring: 0.6f, level: 0.25f)
        .Echo(0.14f, 0.2f));

    /// <summary>Something soft and heavy lands.</summary>
    public static AudioClipReference Thud { get; } = Effect("Thud", 0.28f, volume: 0.7f, s => s
        .Tone(0, 0.28f, Pluck, Glide(150, 48))
        .Noise(0, 0.08f, Glide(520, 200), level: 0.45f));

    /// <summary>A throw, a dive or a dash.</summary>
    public static AudioClipReference Whoosh { get; } = Effect("Whoosh", 0.42f, volume: 0.45f, s => s
        .Noise(0, 0.42f, Glide(320, 2100), 0.45f, 1, Swell(0.2f)));

    /// <summary>A bus, or a goose.</summary>
    public static AudioClipReference Honk { get; } = Effect("Honk", 0.6f, volume: 0.45f, s => s
        .Notes(0, 0.065f, Horn, "F4+A4 - . F4+A4 - - - - -", envelope: Blown));

    /// <summary>A guard's pea whistle: short, then long.</summary>
    public static AudioClipReference Whistle { get; } = Effect("Whistle", 0.7f, volume: 0.22f, s => s
        .Tone(0, 0.13f, Pure, Glide(1900, 2150).Wobbling(34, 0.035f), 1, Blown)
        .Tone(0.19f, 0.5f, Pure, Glide(2050, 2150).Wobbling(31, 0.04f), 1, Blown)
        .Noise(0, 0.13f, 2100, 0.3f, 0.12f, Blown)
        .Noise(0.19f, 0.5f, 2100, 0.3f, 0.12f, Blown));

    /// <summary>One scrape of a spoon, and the grit that it throws.</summary>
    public static AudioClipReference Dig { get; } = Effect("Dig", 0.34f, volume: 0.35f, s => s
        .Tone(0, 0.07f, Tin, 1150, 0.3f)
        .Noise(0.01f, 0.17f, Glide(1700, 650), 0.7f, 0.8f, new Envelope(0.02f, 1.5f, 0.5f))
        .Noise(0.2f, 0.05f, 800, level: 0.4f)
        .Noise(0.27f, 0.06f, 550, level: 0.3f));

    /// <summary>A handful of change.</summary>
    public static AudioClipReference Coins { get; } = Effect("Coins", 0.7f, volume: 0.35f, s => s
        .Notes(0, 0.055f, Bell, "E6 B6 G6 . D7 B6 E7", ring: 0.28f));

    /// <summary>A hand meets a cheek, or a pie a face.</summary>
    public static AudioClipReference Slap { get; } = Effect("Slap", 0.18f, volume: 0.7f, s => s
        .Noise(0, 0.12f, Glide(1900, 900), 0.8f)
        .Tone(0, 0.17f, Pure, Glide(380, 150), 0.7f));

    /// <summary>A spring: for hops, bounces and bumps on the head.</summary>
    public static AudioClipReference Boing { get; } = Effect("Boing", 0.5f, volume: 0.45f, s => s
        .Tone(0, 0.5f, Pluck, Glide(170, 420).Wobbling(17, 0.16f), 1, new Envelope(0.005f, 2.5f, 0.3f)));

    /// <summary>A burst pipe or a spilt pot.</summary>
    public static AudioClipReference Splash { get; } = Effect("Splash", 0.8f, volume: 0.45f, s =>
    {
        s.Noise(0, 0.7f, Glide(1500, 550), 0.8f, 0.6f, new Envelope(0.03f, 3, 0.4f));
        float[] bubbles = [420, 610, 350, 760, 520, 880];
        for (var i = 0; i < bubbles.Length; i++)
            s.Tone(0.08f + i * 0.11f, 0.08f, Pure, Glide(bubbles[i], bubbles[i] * 2), 0.6f - i * 0.07f);
    });

    /// <summary>Two short clucks and a squawk.</summary>
    public static AudioClipReference Cluck { get; } = Effect("Cluck", 0.6f, volume: 0.35f, s => s
        .Tone(0, 0.07f, Reed, Glide(520, 380))
        .Tone(0.12f, 0.07f, Reed, Glide(540, 400))
        .Tone(0.26f, 0.3f, Horn, Glide(620, 900).Wobbling(28, 0.06f), 1, Blown));

    /// <summary>Three light taps, 0.3 s apart.</summary>
    public static AudioClipReference Pecks { get; } = Effect("Pecks", 0.8f, volume: 0.4f, s => s
        .Notes(0, 0.15f, Marimba, "E5 . G5 . E5"));

    /// <summary>A lid, a tray or a machine is struck.</summary>
    public static AudioClipReference Clang { get; } = Effect("Clang", 0.7f, volume: 0.45f, s => s
        .Noise(0, 0.05f, 1800, level: 0.5f)
        .Tone(0, 0.7f, Tin, 311));

    /// <summary>An egg or a tomato arrives.</summary>
    public static AudioClipReference Splat { get; } = Effect("Splat", 0.3f, volume: 0.55f, s => s
        .Noise(0, 0.26f, Glide(1300, 300), 0.7f)
        .Tone(0, 0.14f, Pure, Glide(260, 90), 0.7f));

    /// <summary>The microwave's bell.</summary>
    public static AudioClipReference Ping { get; } = Effect("Ping", 0.6f, volume: 0.3f, s => s.Tone(0, 0.6f, Bell, 1760));

    /// <summary>A sad trombone, for a choice that went wrong.</summary>
    public static AudioClipReference Oops { get; } = Effect("Oops", 1.15f, volume: 0.3f, s => s
        .Tone(0, 0.22f, Horn, Glide("D4", "C#4"), 1, Blown)
        .Tone(0.24f, 0.22f, Horn, Glide("C#4", "C4"), 1, Blown)
        .Tone(0.48f, 0.66f, Horn, Glide("C4", "A#3").Wobbling(6.5f, 0.02f), 1, Blown));

    /// <summary>
    /// The volume goes into the samples. A reference's own would stay on the channel after a play, and every later one-shot
    /// would be the quieter for it.
    /// </summary>
    internal static AudioClipReference Effect(string name, float seconds, float volume, Action<Synth> compose) =>
        new(Synth.Clip(name, seconds, volume, compose));
}
