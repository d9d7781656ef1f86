using static Cellwatch.Engine.Shape;

namespace Cellwatch.Content;

/// <summary>The sliced sprites that panels, buttons and bars are made of: round, chunky and outlined in ink.</summary>
public static class Skins
{
    /// <summary>How far a slab's face stands above its foot. What is written on it moves up by half of this.</summary>
    public const float LIP = 14f;

    const float INK_WIDTH = 8f;

    static readonly Dictionary<(string Kind, Color Color, float Radius), Sprite> s_made = [];

    /// <summary>A raised key with a darker foot and a bright upper rim. With a radius of half its height it is round.</summary>
    public static Sprite Slab(Color color, float radius = 48f) => Cached(nameof(Slab), color, radius, blank =>
    {
        Shape inner = Rounded(blank, radius).Grown(-INK_WIDTH), face = inner & inner.Moved(0, LIP);
        return blank.Fill(Rounded(blank, radius), Palette.Ink)
            .Fill(inner, Color.Lerp(color, Palette.Ink, 0.3f))
            .Fill(face, color.Lighter(0.45f), color)
            .Fill(face & face.Moved(0, -8), color.Lighter(0.14f), color);
    });

    /// <summary>A sunken track or tray.</summary>
    public static Sprite Well(Color color, float radius) => Cached(nameof(Well), color, radius, blank =>
    {
        Shape inner = Rounded(blank, radius).Grown(-INK_WIDTH);
        return blank.Fill(Rounded(blank, radius), Palette.Ink).Fill(inner, color.Darker(0.18f))
            .Fill(inner & inner.Moved(0, -8), color);
    });

    /// <summary>The glossy filling of a bar.</summary>
    public static Sprite Filling(Color color, float radius) => Cached(nameof(Filling), color, radius, blank => blank
        .Fill(Rounded(blank, radius), color.Lighter(0.15f), color.Darker(0.1f))
        .Fill(Rectangle(0, radius * 0.5f, blank.Size.X - radius, radius * 0.4f, radius * 0.2f), Palette.White.WithAlpha(0.45f)));

    /// <summary>A plain white rounded rectangle, to be tinted.</summary>
    public static Sprite Flat(float radius) =>
        Cached(nameof(Flat), Palette.White, radius, blank => blank.Fill(Rounded(blank, radius), Palette.White));

    static Shape Rounded(Sprite blank, float radius) => Rectangle(0, 0, blank.Size.X, blank.Size.Y, radius);

    static Sprite Cached(string kind, Color color, float radius, Func<Sprite, Sprite> draw)
    {
        float border = radius + 4f;
        if (!s_made.TryGetValue((kind, color, radius), out Sprite? sprite))
            s_made[(kind, color, radius)] = sprite = draw(new Sprite(border * 2f + 8f, border * 2f + 8f, border));
        return sprite;
    }
}
