using System.Text;

namespace Cellwatch.Engine;

/// <summary>A TrueType font, and another to turn to for the letters that it lacks. Measures are shares of the font size.</summary>
public sealed class Font(byte[] trueType, Font? fallback = null)
{
    readonly TrueTypeFile m_file = new(trueType);
    readonly Dictionary<Rune, Glyph> m_glyphs = [];

    /// <summary>Room added after every letter, which outlined text needs.</summary>
    public float Tracking { get; init; }

    /// <summary>Room added to every space besides.</summary>
    public float WordSpacing { get; init; }

    public float CapHeight => GlyphFor(new Rune('H')).Shape?.Bounds.Max.Y ?? 0.7f;

    public bool Has(Rune rune) => m_file.GlyphIndex(rune.Value) != 0 || fallback?.Has(rune) == true;

    /// <summary>A letter that no font has comes out as this font's mark for a missing one.</summary>
    public Glyph GlyphFor(Rune rune)
    {
        if (!m_glyphs.TryGetValue(rune, out Glyph? glyph))
        {
            int index = m_file.GlyphIndex(rune.Value);
            m_glyphs[rune] = glyph = index == 0 && fallback?.Has(rune) == true
                ? fallback.GlyphFor(rune)
                : Read(index);
        }
        return glyph;
    }

    Glyph Read(int index) => m_file.Contours(index) is [_, ..] contours
        ? new Glyph(m_file.Advance(index) + Tracking, new Polygon(contours))
        : new Glyph(m_file.Advance(index) + Tracking + WordSpacing, null);
}

/// <summary>One letter of a font, at size 1, with its baseline's left end at the origin and y up. A space has no shape.</summary>
public sealed class Glyph(float advance, Shape? shape)
{
    public float Advance { get; } = advance;
    public Shape? Shape { get; } = shape;
}
