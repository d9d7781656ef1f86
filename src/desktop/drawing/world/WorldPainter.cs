using Rlgl = Raylib_cs.Rlgl;

namespace Cellwatch.Desktop;

/// <summary>Draws the running application's world: shadows, then solid meshes, the sky, and see-through meshes.</summary>
sealed unsafe class WorldPainter : IDisposable
{
    /// <summary>Where a pixel is wider than this, in metres, a shadow's edge is soft enough without being blurred.</summary>
    const float WIDEST_SOFTENED_PIXEL = 0.011f;

    /// <summary>A software renderer sorts triangles on this thread, and its other threads idle until it is told to begin.</summary>
    const int TRIANGLES_A_FLUSH = 8000;

    readonly DrawList m_list = new();
    readonly ShadowMap m_shadows = new();
    readonly MeshShader m_nearSurfaces = new("surface.vert", "surface.frag", "#define SOFT");
    readonly MeshShader m_farSurfaces = new("surface.vert", "surface.frag");
    readonly SkyPainter m_sky = new();
    readonly SpritePainter m_sprites = new();
    readonly SmoothTarget m_target = new();
    Vector3 m_eye;
    float m_softRange;

    /// <summary>How many triangles the last picture took, its shadows included.</summary>
    public int Triangles { get; private set; }

    /// <summary>Leaves the framebuffer bound, and OpenGL otherwise as Raylib's own drawing expects it.</summary>
    public void Paint(in Viewpoint view, uint framebuffer, PictureArea area)
    {
        Lighting lighting = Lighting.Current;
        Matrix4x4 worldToClip = view.WorldToClip(area.Aspect);
        (m_eye, m_softRange) = (view.Position, WIDEST_SOFTENED_PIXEL * area.Height / (2f * view.Spread(area.Aspect).Y));
        m_list.Gather(m_eye);

        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Triangles = lighting.Sun is { } sun ? m_shadows.Paint(m_list, view, area.Aspect, sun.Transform.Rotation) : 0;

        m_target.Begin(area.Width, area.Height, lighting.Sky.Ground);
        Prepare(m_nearSurfaces, worldToClip, lighting);
        Prepare(m_farSurfaces, worldToClip, lighting);
        var frustum = new Frustum(worldToClip);
        PaintSolid(frustum);
        Rlgl.DisableDepthMask();
        m_sky.Paint(lighting.Sky, view, area.Aspect);
        Rlgl.EnableColorBlend();
        PaintSeeThrough(frustum);
        m_sprites.Paint(view.Position, worldToClip);

        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Gl.FrontFace(Gl.ANTICLOCKWISE);
        m_target.CopyTo(framebuffer, area.Left, area.Bottom);
    }

    public void Dispose()
    {
        m_list.Dispose();
        m_shadows.Dispose();
        m_nearSurfaces.Dispose();
        m_farSurfaces.Dispose();
        m_sky.Dispose();
        m_sprites.Dispose();
        m_target.Dispose();
    }

    static void Light(ShaderProgram program, Lighting lighting)
    {
        bool flat = lighting.AmbientMode == AmbientMode.Flat;
        program.Set("ambientSky", Rgb(lighting.AmbientSky) * lighting.AmbientIntensity);
        program.Set("ambientEquator", Rgb(flat ? lighting.AmbientSky : lighting.AmbientEquator) * lighting.AmbientIntensity);
        program.Set("ambientGround", Rgb(flat ? lighting.AmbientSky : lighting.AmbientGround) * lighting.AmbientIntensity);

        // The eye adapts to the sun's colour: full sunlight shows the palette itself, with only a hint of warmth.
        Sun? sun = lighting.Sun;
        program.Set("sunlight", sun is null ? Vector4.Zero : new Vector4(Rgb(sun.Color.Lighter(0.55f)) * 1.04f, sun.Intensity));
        program.Set("towardsSun", -sun?.Transform.Forward ?? Vector3.Up);

        float depth = MathF.Max(lighting.FogEnd - lighting.FogStart, 0.01f);
        program.Set("fogColor", Rgb(lighting.FogColor));
        program.Set("fog", new Vector3(lighting.FogStart, lighting.IsFoggy ? 1f / depth : 0f, lighting.FogMode == FogMode.Exponential ? 1f : 0f));
    }

    static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    void Prepare(MeshShader shader, in Matrix4x4 worldToClip, Lighting lighting)
    {
        foreach (ShaderProgram program in shader.Variants)
        {
            program.Use();
            program.Set("worldToClip", worldToClip);
            Light(program, lighting);
            m_shadows.Offer(program);
        }
    }

    void PaintSolid(in Frustum frustum)
    {
        int flushed = Triangles;
        foreach (ref readonly Drawable item in m_list.Items)
        {
            if (!item.IsFaded && item.Mesh.HasSolid && frustum.Touches(item.Bounds))
                Paint(item, GpuMesh.Portion.Solid);
            if (Triangles - flushed < TRIANGLES_A_FLUSH)
                continue;
            Gl.Flush();
            flushed = Triangles;
        }
    }

    void PaintSeeThrough(in Frustum frustum)
    {
        for (int i = m_list.Items.Length - 1; i >= 0; i--)
        {
            ref readonly Drawable item = ref m_list.Items[i];
            if ((item.IsFaded || item.Mesh.HasSeeThrough) && frustum.Touches(item.Bounds))
                Paint(item, item.IsFaded ? GpuMesh.Portion.Whole : GpuMesh.Portion.SeeThrough);
        }
    }

    void Paint(in Drawable item, GpuMesh.Portion portion)
    {
        bool near = Vector3.Distance(m_eye, Vector3.Clamp(m_eye, item.Bounds.Min, item.Bounds.Max)) < m_softRange;
        ShaderProgram program = (near ? m_nearSurfaces : m_farSurfaces).Place(item, m_list.Places(item));
        program.Set("tint", item.Tint.ToVector());
        program.Set("lit", item.IsLit ? 1f : 0f);
        program.Set("handedness", item.IsMirrored ? -1f : 1f);
        Triangles += item.Mesh.Draw(portion, item.Placing == Placing.Copies ? item.PlaceCount : 1);
    }
}
