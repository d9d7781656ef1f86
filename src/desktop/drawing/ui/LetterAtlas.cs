using Raylib_cs;
using Color = Cellwatch.Engine.Color;

namespace Cellwatch.Desktop;

/// <summary>
/// A glyph as it is to appear, in pixels: its size, how much it is grown and drawn out downwards, and its shift within a pixel.
/// </summary>
readonly record struct LetterKey(Glyph Glyph, float Size, float Growth, float Drop, float Shift, bool IsItalic);

/// <summary>One texture that letters are painted into, in rows, as they are first needed. When it is full it starts again.</summary>
sealed class LetterAtlas : IDisposable
{
    const int SMALL_SIDE = 1024, LARGE_SIDE = 2048;
    const float SLANT = 0.2f;

    readonly Dictionary<LetterKey, (Box Area, Box Source)> m_letters = [];
    Texture2D m_texture = Blank(SMALL_SIDE);
    int m_x, m_y, m_rowHeight;

    public uint TextureId => m_texture.Id;

    int Side => m_texture.Width;

    /// <summary>The letter's pixels about its origin, and where they are in the texture.</summary>
    public (Box Area, Box Source) this[LetterKey key] =>
        m_letters.TryGetValue(key, out (Box, Box) letter) ? letter : m_letters[key] = Add(key);

    public void Dispose() => Raylib.UnloadTexture(m_texture);

    static Texture2D Blank(int side) => TextureCache<LetterKey>.Upload(new Raster(side, side, default));

    (Box Area, Box Source) Add(LetterKey key)
    {
        Shape shape = key.Glyph.Shape!
            .Transformed(new Matrix3x2(key.Size, 0f, key.IsItalic ? key.Size * SLANT : 0f, key.Size, key.Shift, 0f), key.Size)
            .Grown(key.Growth);
        Box reach = shape.Bounds.Union(shape.Moved(0f, -key.Drop).Bounds).Grown(1.5f);
        var area = new Box(Vector2.Round(reach.Min), Vector2.Round(reach.Max));
        var raster = new Raster(Math.Min((int)area.Size.X, Side), Math.Min((int)area.Size.Y, Side), area);
        raster.Paint(new Sprite.Layer(shape, Color.White, Color.White));
        raster.SmearDown((int)key.Drop);

        Vector2 corner = Reserve(raster.Width, raster.Height);
        Raylib.UpdateTextureRec(m_texture, new Rectangle(corner, raster.Width, raster.Height), raster.Pixels);
        return (area, new Box((corner + new Vector2(0f, raster.Height)) / Side, (corner + new Vector2(raster.Width, 0f)) / Side));
    }

    Vector2 Reserve(int width, int height)
    {
        if (m_x + width > Side)
            (m_x, m_y, m_rowHeight) = (0, m_y + m_rowHeight, 0);
        if (m_y + height > Side)
        {
            // Letters that wait in the batch are drawn before their pixels are painted over.
            Rlgl.DrawRenderBatchActive();
            m_letters.Clear();
            m_x = m_y = m_rowHeight = 0;
            // A tall picture's letters may not all fit in the small texture at once.
            if (Side < LARGE_SIDE && Display.Height > Side)
            {
                Raylib.UnloadTexture(m_texture);
                m_texture = Blank(LARGE_SIDE);
            }
        }
        m_rowHeight = Math.Max(m_rowHeight, height);
        m_x += width;
        return new Vector2(m_x - width, m_y);
    }
}
