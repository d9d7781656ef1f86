using System.Globalization;
using System.Text;

namespace Cellwatch.Engine;

/// <summary>What tags have made of a letter. A colour replaces the text's own but for its alpha.</summary>
public readonly record struct LetterStyle(bool IsBold, bool IsItalic, bool IsUnderlined, Color? Color);

/// <summary>Reads the tags out of a text. Whatever is not a known tag is left standing as text.</summary>
static class Markup
{
    public static void Read(string text, bool usesTags, List<(Rune Rune, LetterStyle Style)> letters)
    {
        letters.Clear();
        LetterStyle style = default;
        for (ReadOnlySpan<char> rest = text; !rest.IsEmpty;)
        {
            if (usesTags && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && Apply(rest[1..end], style) is { } changed)
            {
                style = changed;
                rest = rest[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(rest, out Rune rune, out int length);
            if (rune.Value == '\n' || !Rune.IsControl(rune))
                letters.Add((rune, style));
            rest = rest[length..];
        }
    }

    static LetterStyle? Apply(ReadOnlySpan<char> tag, LetterStyle style) => tag switch
    {
        "b" or "/b" => style with { IsBold = tag[0] != '/' },
        "i" or "/i" => style with { IsItalic = tag[0] != '/' },
        "u" or "/u" => style with { IsUnderlined = tag[0] != '/' },
        "/color" => style with { Color = null },
        _ when tag.StartsWith("color=#") && tag["color=#".Length..] is { Length: 6 } digits
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgb) => style with { Color = Color.Hex(rgb) },
        _ => null,
    };
}
