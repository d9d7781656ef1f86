/*
 * Draws each live renderer that has a sprite as one textured quad standing in the world. Paint has
 * Gather refill and sort two parallel lists, then sets matrix, tint and texture for each quad just
 * before drawing it. Blending and depth testing are left to the caller, and the furthest-first
 * order is what lets overlapping see-through sprites blend correctly.
 */
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Cellwatch.Desktop;

/// <summary>Draws the sprites that stand in the world, furthest first, over a picture whose depths are known.</summary>
sealed class SpritePainter : IDisposable
{
    const float LONGER_SIDE_PIXELS = 512f;
    const int QUAD_CORNERS = 6;

    readonly ShaderProgram m_program = new("sprite.vert", "sprite.frag");
    readonly TextureCache<Sprite> m_textures = new(Rasterise);
    readonly List<SpriteRenderer> m_sprites = [];
    readonly List<float> m_nearness = [];

    // Empty, as the shader makes the corners; OpenGL just refuses to draw without one.
    readonly uint m_layout = Rlgl.LoadVertexArray();

    public void Paint(Vector3 eye, in Matrix4x4 worldToClip)
    {
        Gather(eye);
        if (m_sprites.Count == 0)
            return;

        Rlgl.DisableBackfaceCulling();
        m_program.Use();
        Rlgl.EnableVertexArray(m_layout);
        foreach (SpriteRenderer renderer in m_sprites)
        {
            // Matrices here apply from left to right, so the unit quad is sized in metres before
            // it is placed.
            var size = Matrix4x4.CreateScale(new Vector3(renderer.Sprite!.Size / renderer.UnitsPerMetre, 1f));
            m_program.Set("quadToClip", size * renderer.Transform.WorldMatrix * worldToClip);
            m_program.Set("tint", renderer.Color.ToVector());
            Rlgl.EnableTexture(m_textures[renderer.Sprite].Id);
            Rlgl.DrawVertexArray(0, QUAD_CORNERS);
        }
        Rlgl.EnableBackfaceCulling();
        m_textures.EndFrame();
    }

    public void Dispose()
    {
        m_program.Dispose();
        m_textures.Dispose();
        Rlgl.UnloadVertexArray(m_layout);
    }

    static Raster Rasterise(Sprite sprite)
    {
        // The longer side gets 512 pixels, so a 4 by 1 sprite becomes 512 by 128; the floor of one
        // keeps a very thin sprite from truncating to no pixels.
        Vector2 pixels = Vector2.Max(sprite.Size * LONGER_SIDE_PIXELS / MathF.Max(sprite.Size.X, sprite.Size.Y), Vector2.One);
        return Raster.Of(sprite, (int)pixels.X, (int)pixels.Y);
    }

    void Gather(Vector3 eye)
    {
        m_sprites.Clear();
        m_nearness.Clear();
        foreach (SpriteRenderer renderer in Scenes.Live<SpriteRenderer>())
        {
            if (renderer.Sprite is null)
                continue;
            m_sprites.Add(renderer);
            m_nearness.Add(-Vector3.Distance(eye, renderer.Transform.Position));
        }
        // Ascending order of negated distances puts the furthest first: 2 and 10 metres become -2
        // and -10, and -10 leads.
        CollectionsMarshal.AsSpan(m_nearness).Sort(CollectionsMarshal.AsSpan(m_sprites));
    }
}
