namespace Cellwatch.Content;

/// <summary>The way icons are drawn: within about 50 of the origin, as softly shaded parts with a line of ink round each.</summary>
public static class Inking
{
    const float LINE = 4.5f;

    public static Sprite Blank { get; } = new(120, 120);

    extension(Sprite sprite)
    {
        public Sprite Part(Shape shape, Color color, float line = LINE) =>
            sprite.Fill(shape.Grown(line), Palette.Ink).Fill(shape, color.Lighter(0.18f), Color.Lerp(color, Palette.Ink, 0.08f));

        public Sprite Ink(Shape shape) => sprite.Fill(shape, Palette.Ink);

        public Sprite Shine(Shape shape) => sprite.Fill(shape, Palette.White.WithAlpha(0.7f));
    }
}
