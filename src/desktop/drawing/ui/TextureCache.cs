/*
 * Paints and uploads a picture at the first request for its key, and notes each key that is
 * requested. EndFrame clears those notes, but first unloads the textures without one if the total
 * is over the budget. Textures in use stay, so the total can remain above it.
 */
using Raylib_cs;

namespace Cellwatch.Desktop;

/// <summary>Uploaded pictures by key. Beyond a budget, those that the last frame did not use are let go.</summary>
sealed class TextureCache<TKey>(Func<TKey, Raster> paint) : IDisposable where TKey : notnull
{
    const long BUDGET_PIXELS = 16_000_000;

    readonly Dictionary<TKey, Texture2D> m_textures = [];
    readonly HashSet<TKey> m_used = [];
    long m_pixels;

    public Texture2D this[TKey key]
    {
        get
        {
            m_used.Add(key);
            if (!m_textures.TryGetValue(key, out Texture2D texture))
            {
                m_textures[key] = texture = Upload(paint(key));
                m_pixels += texture.Width * texture.Height;
            }
            return texture;
        }
    }

    /// <summary>Only once the batch has been drawn.</summary>
    public void EndFrame()
    {
        if (m_pixels > BUDGET_PIXELS)
            ReleaseUnused();
        m_used.Clear();
    }

    public void Dispose()
    {
        // With no key marked as used, ReleaseUnused lets every texture go.
        m_used.Clear();
        ReleaseUnused();
    }

    /// <summary>
    /// The caller owns the texture and has to unload it, as LetterAtlas does.
    /// </summary>
    public static unsafe Texture2D Upload(Raster raster)
    {
        var texture =
            new Texture2D { Width = raster.Width, Height = raster.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        fixed (byte* pixels = raster.Pixels)
            texture.Id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, texture.Format, 1);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    void ReleaseUnused()
    {
        foreach ((TKey key, Texture2D texture) in m_textures)
        {
            if (m_used.Contains(key))
                continue;
            Raylib.UnloadTexture(texture);
            m_pixels -= texture.Width * texture.Height;
            // Dictionary allows Remove while it is being enumerated; adding a key would make the
            // loop fail.
            m_textures.Remove(key);
        }
    }
}
