/*
 * Draw picks one of three ways for an image: filled, for textures and plain colour; sliced, for
 * sprites with a border; and whole, for other sprites. All of them end in Brush, which cuts the
 * pieces to the clip. Pixels come from two caches that may let textures go in EndFrame, so
 * EndFrame has to follow the frame's last Draw.
 */
using Raylib_cs;
using Image = Cellwatch.Engine.Image;

namespace Cellwatch.Desktop;

/// <summary>
/// Draws images. A sprite is turned into pixels once for each size at which it rests; clips then only stretch that.
/// </summary>
sealed class ImagePainter : IDisposable
{
    const int MARGIN = 1;
    const int LARGEST = 2048;

    readonly TextureCache<(Sprite Sprite, int Width, int Height)> m_sprites =
        new(key => Raster.Of(key.Sprite, key.Width, key.Height, MARGIN));
    readonly TextureCache<Texture> m_textures = new(Raster.Of);

    public void Draw(Image image, in Placement placement)
    {
        var brush = new Brush(placement.ToPicture, placement.Clip, image.Color, placement.Alpha);
        Box area = placement.Area;
        if (area.IsEmpty || image.FillAmount <= 0f)
            return;
        if (image.Texture is { } texture)
            DrawFilled(brush, m_textures[texture].Id, area, image);
        else if (image.Sprite is not { } sprite)
            DrawFilled(brush, Rlgl.GetTextureIdDefault(), area, image);
        else if (sprite.Border > 0f)
            DrawSliced(brush, sprite, Pixels(sprite, placement.CanvasScale), area with { Max = area.At(Shown(image)) });
        else
            DrawWhole(brush, sprite, placement, image);
    }

    public void EndFrame()
    {
        m_sprites.EndFrame();
        m_textures.EndFrame();
    }

    public void Dispose()
    {
        m_sprites.Dispose();
        m_textures.Dispose();
    }

    Texture2D Pixels(Sprite sprite, float scale)
    {
        // Each side is held between 1 and 2048 pixels on its own: a sprite due at 4096 by 1024 is
        // painted at 2048 by 1024, and drawing stretches it back.
        Vector2 size = Vector2.Clamp(Vector2.Round(sprite.Size * scale), Vector2.One, new Vector2(LARGEST));
        return m_sprites[(sprite, (int)size.X, (int)size.Y)];
    }

    void DrawWhole(Brush brush, Sprite sprite, in Placement placement, Image image)
    {
        // The sprite keeps its proportions and sits in the middle: 100 by 100 in an area of 300 by
        // 100 gives room (3, 1) and a fit of 1. At canvas scale 1 its texture is 102 wide with the
        // margins, so it is drawn 100 * 102 / 100 = 102 wide, and the picture itself still covers
        // 100.
        Vector2 room = placement.Area.Size / sprite.Size;
        float fit = MathF.Min(room.X, room.Y);
        Texture2D texture = Pixels(sprite, fit * placement.CanvasScale);
        var padded = new Vector2(texture.Width, texture.Height);
        DrawFilled(brush, texture.Id,
            Box.Around(placement.Area.Center, sprite.Size * fit * padded / (padded - new Vector2(MARGIN * 2))), image);
    }

    static void DrawSliced(Brush brush, Sprite sprite, Texture2D texture, Box area)
    {
        // The rim shrinks where the area is too small for it.
        Vector2 rim = Vector2.Min(new Vector2(sprite.Border), area.Size / 2f);
        Vector2 margin = new Vector2(MARGIN) / new Vector2(texture.Width, texture.Height);
        Vector2 sourceRim = (Vector2.One - margin * 2f) * sprite.Border / sprite.Size;
        // The margin is drawn outside the area. For a sprite of 176 with border 84 at scale 1, the
        // texture is 178 wide, the margin 1/178 and the source rim 84/178, so a full rim of 84
        // gives an overhang of 1.
        Vector2 overhang = rim * margin / sourceRim;
        ReadOnlySpan<Vector2> cuts = [area.Min - overhang, area.Min + rim, area.Max - rim, area.Max + overhang];
        ReadOnlySpan<Vector2> sourceCuts = [Vector2.Zero, margin + sourceRim, Vector2.One - margin - sourceRim, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                Box source = Cell(sourceCuts, column, row);
                brush.Draw(texture.Id, Cell(cuts, column, row), new Box(Brush.Whole.At(source.Min), Brush.Whole.At(source.Max)));
            }
        }
    }

    static Box Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    static Vector2 Shown(Image image) => image.Fill == Fill.Vertical ? new(1f, image.FillAmount) : new(image.FillAmount, 1f);

    static void DrawFilled(Brush brush, uint texture, Box area, Image image)
    {
        if (image.Fill != Fill.Radial)
        {
            // A partial fill cuts area and texture alike, so the image is uncovered and not
            // squeezed.
            brush.Draw(texture, area with { Max = area.At(Shown(image)) }, Brush.Whole with { Max = Brush.Whole.At(Shown(image)) });
            return;
        }
        // Eighths, so that each ends at a corner or at the middle of a side.
        for (float from = 0f, end = image.FillAmount * 360f; from < end; from += 45f)
            brush.Draw(texture, area, Brush.Whole, [Anchor.Center, OnEdge(MathF.Min(from + 45f, end)), OnEdge(from)]);
    }

    static Vector2 OnEdge(float degrees)
    {
        // Scales the direction until its longer part is 1/2: (0.6, 0.8) becomes (0.375, 0.5),
        // which ends on a side of the unit square.
        Vector2 direction = Shape.Direction(degrees);
        return Anchor.Center + direction / (2f * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
    }
}
