using Rlgl = Raylib_cs.Rlgl;

namespace Cellwatch.Desktop;

/// <summary>The sun's shadows, in two maps side by side: a sharp one for what is near and a coarse one for the rest.</summary>
sealed unsafe class ShadowMap : IDisposable
{
    const int SIZE = ShadowCascade.RESOLUTION;

    /// <summary>In metres, so that a soft edge at the seam between the maps has its casters in both.</summary>
    const float MARGIN = 1f;

    readonly MeshShader m_shader = new("shadow.vert", "shadow.frag");
    readonly uint m_framebuffer = Rlgl.LoadFramebuffer();
    readonly uint m_texture;
    ShadowCascade m_near, m_far;
    float m_split, m_reach;

    public ShadowMap()
    {
        fixed (uint* texture = &m_texture)
            Gl.GenTextures(1, texture);
        Rlgl.EnableTexture(m_texture);
        Gl.TexImage(Gl.TEXTURE_2D, 0, Gl.DEPTH16, SIZE * 2, SIZE, 0, Gl.DEPTH, Gl.UNSIGNED_SHORT, null);
        Gl.TexParameter(Gl.TEXTURE_2D, Gl.MIN_FILTER, Gl.LINEAR);
        Gl.TexParameter(Gl.TEXTURE_2D, Gl.MAG_FILTER, Gl.LINEAR);
        Gl.TexParameter(Gl.TEXTURE_2D, Gl.COMPARE_MODE, Gl.COMPARE_TO_TEXTURE);
        Gl.BindFramebuffer(Gl.FRAMEBUFFER, m_framebuffer);
        Gl.AttachTexture(Gl.FRAMEBUFFER, Gl.DEPTH_ATTACHMENT, Gl.TEXTURE_2D, m_texture, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        Gl.BindFramebuffer(Gl.FRAMEBUFFER, 0);
    }

    public void Paint(DrawList list, in Viewpoint view, float aspect, Quaternion sun)
    {
        // A high camera looks at things far off, and so does a long lens.
        float zoom = MathF.Max(0.55f / view.Spread(aspect).Y, 1f);
        m_split = MathF.Round(Maths.Clamp(view.Position.Y * 3.6f * zoom, 10f, MathF.Max(28f, view.Position.Y * 2f)));
        m_reach = m_split * 2f + 25f;
        m_near = ShadowCascade.Fit(view, aspect, sun, view.Near, m_split);
        m_far = ShadowCascade.Fit(view, aspect, sun, m_split, m_reach);

        Rlgl.DisableTexture();
        Gl.BindFramebuffer(Gl.FRAMEBUFFER, m_framebuffer);
        Gl.Clear(Gl.DEPTH_BUFFER);
        Gl.Enable(Gl.POLYGON_OFFSET);
        Gl.PolygonOffset(2f, 2f);
        var seen = new Frustum(view.WorldToClip(aspect));
        var shown = new ShadowedSlice(view.Position, view.Forward, seen, sun * Vector3.Forward);
        Paint(list, m_near, left: 0, shown with { To = m_split + MARGIN });
        Paint(list, m_far, left: SIZE, shown with { From = m_split - MARGIN, To = m_reach });
        Gl.Disable(Gl.POLYGON_OFFSET);
    }

    /// <summary>Lets a surface program that is in use read the maps.</summary>
    public void Offer(ShaderProgram program)
    {
        Rlgl.EnableTexture(m_texture);
        Matrix4x4 near = m_near.WorldToClip * ClipToTexture(0.25f), far = m_far.WorldToClip * ClipToTexture(0.75f);
        Matrix4x4.Invert(near, out Matrix4x4 nearToWorld);
        // Both maps face the same way, so one is the other scaled and moved.
        Matrix4x4 nearToFar = nearToWorld * far;
        program.Set("worldToShadow", near);
        program.Set("farScale", new Vector3(nearToFar.M11, nearToFar.M22, nearToFar.M33));
        program.Set("farShift", nearToFar.Translation);
        program.Set("cascades", new Vector3(m_near.TexelSize, m_split, m_reach));
    }

    public void Dispose()
    {
        m_shader.Dispose();
        fixed (uint* framebuffer = &m_framebuffer)
            Gl.DeleteFramebuffers(1, framebuffer);
        Rlgl.UnloadTexture(m_texture);
    }

    static Matrix4x4 ClipToTexture(float centerX) =>
        Matrix4x4.CreateScale(0.25f, 0.5f, 0.5f) * Matrix4x4.CreateTranslation(centerX, 0.5f, 0.5f);

    void Paint(DrawList list, in ShadowCascade cascade, int left, in ShadowedSlice shown)
    {
        Rlgl.Viewport(left, 0, SIZE, SIZE);
        foreach (ShaderProgram program in m_shader.Variants)
        {
            program.Use();
            program.Set("worldToClip", cascade.WorldToClip);
        }

        var frustum = new Frustum(cascade.WorldToClip);
        foreach (ref readonly Drawable item in list.Items)
        {
            if (!item.CastsShadow || !item.Mesh.HasSolid || !frustum.Touches(item.Bounds) || !shown.Touches(item.Bounds))
                continue;
            m_shader.Place(item, list.Places(item));
            item.Mesh.Draw(GpuMesh.Portion.Solid);
        }
    }
}
