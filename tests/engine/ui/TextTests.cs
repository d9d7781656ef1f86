/*
 * Checks how text becomes lines, styled letters and glyph shapes. Add puts a text of size 50 on
 * the canvas, and its Block gives the laid-out result. The glyph tests ask the fonts directly.
 */
using System.Text;
using Cellwatch.Content;

namespace Cellwatch.Tests.Engine;

public sealed class TextTests : CanvasFixture
{
    [Theory]
    [InlineData("Short", 600, 70, null, 1, false)]
    [InlineData("Two\n\nparagraphs", 600, 200, null, 3, false)]
    [InlineData("Some words that need two lines", 500, 130, null, 2, false)]
    [InlineData("Some words that need two lines", 500, 60, null, 2, true)]
    [InlineData("Some words that need two lines", 500, 60, 20f, 1, false)]
    [InlineData("Unbreakable", 200, 200, null, 2, true)]
    [InlineData("Unbreakable", 200, 200, 20f, 1, false)]
    [InlineData("", 0, 0, 20f, 0, false)]
    public void Text_wraps_then_shrinks_and_says_when_it_still_overflows(
        string value, float width, float height, float? smallest, int lines, bool overflows)
    {
        Text text = Add(value, width, height);
        // Without a smallest size the text keeps its size of 50 and may overflow; with 20 it may
        // shrink until it fits. A word broken across lines counts as overflow even where the
        // height suffices.
        text.MinFitSize = smallest;

        Assert.Equal((lines, overflows), (text.Block.LineCount, text.Block.Overflows));
        Assert.Equal(overflows, Host.ClippedTexts().Count > 0);
    }

    [Fact]
    public void Known_tags_style_letters_and_anything_else_is_shown()
    {
        Text text = Add("<b>a<color=#ff0000>b</color></b><x>1<2", 900, 100);

        Assert.Equal("ab<x>1<2", text.Block.PlainText);
        // The third letter is the "<" of the unknown tag, which is shown and stands outside both
        // styles.
        Assert.Equal(
            [(true, null), (true, new Color(1, 0, 0)), (false, null)],
            text.Block.Letters[..3].ToArray().Select(letter => (letter.Style.IsBold, letter.Style.Color)));

        text.UsesTags = false;
        Assert.Equal(text.Value, text.Block.PlainText);
    }

    [Fact]
    public void A_letter_that_the_font_lacks_comes_from_its_fallback()
    {
        Assert.Same(Fonts.Sentence.GlyphFor(new Rune('Ж')), Fonts.Heading.GlyphFor(new Rune('Ж')));
        Assert.NotSame(Fonts.Sentence.GlyphFor(new Rune('A')), Fonts.Heading.GlyphFor(new Rune('A')));
        // The emoji is two chars in a C# string but must count as one letter.
        Assert.Equal(3, Add("a😀b", 900, 100).Block.Letters.Length);
    }

    [Fact]
    public void Glyphs_have_their_holes_and_their_accents()
    {
        Shape o = Fonts.Sentence.GlyphFor(new Rune('o')).Shape!, accented = Fonts.Sentence.GlyphFor(new Rune('ö')).Shape!;

        // Distance is signed: positive outside the shape, as in the hole at the centre, and
        // negative inside, as in the stroke at the left.
        Assert.True(o.Distance(o.Bounds.Center) > 0f);
        Assert.True(o.Distance(o.Bounds.At(new Vector2(0.1f, 0.5f))) < 0f);
        Assert.Equal(o.Bounds.Min.Y, accented.Bounds.Min.Y);
        Assert.True(accented.Bounds.Max.Y > o.Bounds.Max.Y + 0.1f);
    }

    Text Add(string value, float width, float height) =>
        Root.Child("Text").Sized(width, height).Add(new Text { Value = value, Font = Fonts.Sentence, FontSize = 50 });
}
