/*
 * Draws a text in one or two passes over its letters, and takes each letter's pixels from the
 * LetterAtlas. The outline pass covers the whole text first, or a letter's outline could lie over
 * the face of the one before. Positions are worked out in pixels, and toPicture undoes the canvas
 * scale, so that a text at rest shows its letters one to one.
 */
using Raylib_cs;
using Color = Cellwatch.Engine.Color;

namespace Cellwatch.Desktop;

/// <summary>Draws texts letter by letter, all outlines first, each letter painted for the very pixels that it rests on.</summary>
sealed class TextPainter : IDisposable
{
    const float SHIFTS_A_PIXEL = 2f;
    const float BOLD_GROWTH = 0.02f;

    readonly LetterAtlas m_atlas = new();

    public void Draw(Text text, in Placement placement)
    {
        if (text.Outline > 0f || text.Drop > 0f)
            DrawLetters(text, placement, asOutline: true);
        DrawLetters(text, placement, asOutline: false);
    }

    public void Dispose() => m_atlas.Dispose();

    void DrawLetters(Text text, in Placement placement, bool asOutline)
    {
        TextBlock block = text.Block;
        float scale = placement.CanvasScale, size = block.FontSize * scale;
        Vector2 origin = text.BlockOrigin(placement.Area);
        Matrix3x2 toPicture = Matrix3x2.CreateScale(1f / scale) * placement.ToPicture;
        // A fraction of a pixel here would blur letters that were painted for whole pixels.
        toPicture.Translation = Vector2.Round(toPicture.Translation);

        foreach (Letter letter in block.Letters)
        {
            Color color = (asOutline ? text.OutlineColor : letter.Style.Color ?? text.Color).WithAlpha(text.Color.A);
            var brush = new Brush(toPicture, placement.Clip, color, placement.Alpha);
            // With x = 10.7 the letter goes to pixel 10, and the 0.7 left over is rounded down to
            // a shift of 0.5. So the atlas needs at most two shifts of the same letter.
            Vector2 exact = (origin + letter.Position) * scale, pixel = new(MathF.Floor(exact.X), MathF.Round(exact.Y));
            if (letter.Style.IsUnderlined && !asOutline)
                brush.Draw(
                    Rlgl.GetTextureIdDefault(), Underline(exact with { Y = pixel.Y }, letter.Glyph.Advance, size), Brush.Whole);
            if (letter.Glyph.Shape is null)
                continue;

            (Box area, Box source) = m_atlas[new LetterKey(
                letter.Glyph,
                size,
                Growth: size * ((asOutline ? text.Outline : 0f) + (letter.Style.IsBold ? BOLD_GROWTH : 0f)),
                Drop: asOutline ? MathF.Round(size * text.Drop) : 0f,
                Shift: MathF.Floor((exact.X - pixel.X) * SHIFTS_A_PIXEL) / SHIFTS_A_PIXEL,
                letter.Style.IsItalic)];
            // TextureId is read after the lookup, which may have replaced a full atlas by a larger
            // texture.
            brush.Draw(m_atlas.TextureId, new Box(area.Min + pixel, area.Max + pixel), source);
        }
    }

    static Box Underline(Vector2 baseline, float advance, float size)
    {
        // At size 40 the line is 3 thick, from 6 to 3 pixels below the baseline.
        float thickness = MathF.Ceiling(size / 16f);
        return new Box(baseline - new Vector2(0f, thickness * 2f), baseline + new Vector2(advance * size, -thickness));
    }
}
