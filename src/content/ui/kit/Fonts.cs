using System.Text;

namespace Cellwatch.Content;

/// <summary>Lilita One for headings and buttons; Nunito for sentences, and for the accents and scripts that Lilita lacks.</summary>
public static class Fonts
{
    /// <summary>Just the Chinese characters, hiragana and Hangul of the opponents' names.</summary>
    static readonly Font s_names = new(Embedded.Bytes("CellwatchNames_700Bold.ttf"));

    public static Font Sentence { get; } = new(Embedded.Bytes("Nunito_800ExtraBold.ttf"), s_names);

    public static Font Heading { get; } =
        new(Embedded.Bytes("LilitaOne_400Regular.ttf"), Sentence) { Tracking = 0.02f, WordSpacing = 0.08f };

    /// <summary>One heading letter as a shape about the origin, for logos and icons.</summary>
    public static Shape Letter(char letter, float size)
    {
        Shape shape = Heading.GlyphFor(new Rune(letter)).Shape!.Scaled(size);
        return shape.Moved(-shape.Bounds.Center.X, -shape.Bounds.Center.Y);
    }
}
