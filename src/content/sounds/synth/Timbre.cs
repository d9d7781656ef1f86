namespace Cellwatch.Content;

/// <summary>The colour of a tone: sine waves at multiples of its frequency, each dying away at its own rate.</summary>
public sealed class Timbre(params Timbre.Partial[] partials)
{
    /// <param name="Fade">How fast the partial dies beside the tone as a whole, in e-foldings a second.</param>
    public readonly record struct Partial(float Ratio, float Level, float Fade = 0);

    public static Timbre Pure { get; } = new(new Partial(1, 1));
    public static Timbre Flute { get; } = new(new(1, 1), new(2, 0.18f), new(3, 0.06f));
    public static Timbre Marimba { get; } = new(new(1, 1), new(4, 0.3f, 22), new(9.2f, 0.06f, 60));
    public static Timbre Bell { get; } = new(new(1, 1), new(2, 0.25f, 3), new(2.76f, 0.2f, 9), new(5.4f, 0.07f, 18));
    public static Timbre Pluck { get; } = new(new(1, 1), new(2, 0.5f, 5), new(3, 0.28f, 10), new(4, 0.12f, 18));

    /// <summary>Out of tune with itself, like a tray or a bin.</summary>
    public static Timbre Tin { get; } =
        new(new(1, 1), new(1.47f, 0.7f, 2), new(2.09f, 0.6f, 4), new(2.56f, 0.4f, 7), new(3.9f, 0.2f, 12));

    public static Timbre Horn { get; } = Harmonics(count: 8, step: 1, slope: 1.3f);
    public static Timbre Reed { get; } = Harmonics(count: 7, step: 2, slope: 1.1f);

    public IReadOnlyList<Partial> Partials => partials;

    static Timbre Harmonics(int count, int step, float slope) =>
        new([.. Enumerable.Range(0, count).Select(i => 1 + i * step).Select(n => new Partial(n, MathF.Pow(n, -slope)))]);
}
