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
    const int SIDE = 2048;
    const float SLANT = 0.2f;

    readonly Dictionary<LetterKey, (Box Area, Box Source)> m_letters = [];
    readonly Texture2D m_texture = TextureCache<LetterKey>.Upload(new Raster(SIDE, SIDE, default));
    int m_x, m_y, m_rowHeight;

    public uint TextureId => m_texture.Id;

    /// <summary>The letter's pixels about its origin, and where they are in the texture.</summary>
    public (Box Area, Box Source) this[LetterKey key] =>
        m_letters.TryGetValue(key, out (Box, Box) letter) ? letter : m_letters[key] = Add(key);

    public void Dispose() => Raylib.UnloadTexture(m_texture);

    (Box Area, Box Source) Add(LetterKey key)
    {
        Shape shape = key.Glyph.Shape!
            .Transformed(new Matrix3x2(key.Size, 0f, key.IsItalic ? key.Size * SLANT : 0f, key.Size, key.Shift, 0f), key.Size)
            .Grown(key.Growth);
        Box reach = shape.Bounds.Union(shape.Moved(0f, -key.Drop).Bounds).Grown(1.5f);
        var area = new Box(Vector2.Round(reach.Min), Vector2.Round(reach.Max));
        var raster = new Raster(Math.Min((int)area.Size.X, SIDE), Math.Min((int)area.Size.Y, SIDE), area);
        raster.Paint(new Sprite.Layer(shape, Color.White, Color.White));
        raster.SmearDown((int)key.Drop);

        Vector2 corner = Reserve(raster.Width, raster.Height);
        Raylib.UpdateTextureRec(m_texture, new Rectangle(corner, raster.Width, raster.Height), raster.Pixels);
        return (area, new Box((corner + new Vector2(0f, raster.Height)) / SIDE, (corner + new Vector2(raster.Width, 0f)) / SIDE));
    }

    Vector2 Reserve(int width, int height)
    {
        if (m_x + width > SIDE)
            (m_x, m_y, m_rowHeight) = (0, m_y + m_rowHeight, 0);
        if (m_y + height > SIDE)
        {
            // Letters that wait in the batch are drawn before their pixels are painted over.
            Rlgl.DrawRenderBatchActive();
            m_letters.Clear();
            m_x = m_y = m_rowHeight = 0;
        }
        m_rowHeight = Math.Max(m_rowHeight, height);
        m_x += width;
        return new Vector2(m_x - width, m_y);
    }
}
