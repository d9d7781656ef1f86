/*
 * Renders one frame of the live scenes into a target of its own and copies the result to the
 * caller's framebuffer. Paint gathers the draw list once, and the shadow, solid and see-through
 * passes all work from it. The order matters: solid meshes write the depths that everything after
 * them is tested against, and blending stays off until the sky is done. m_eye and m_softRange are
 * set at the start of Paint, and each mesh draw uses them to choose between the soft and the plain
 * shaders.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Cellwatch.Desktop;

/// <summary>Draws the running application's world: shadows, then solid meshes, the sky, and see-through meshes.</summary>
sealed unsafe class WorldPainter : IDisposable
{
    /// <summary>Where a pixel is wider than this, in metres, a shadow's edge is soft enough without being blurred.</summary>
    const float WIDEST_SOFTENED_PIXEL = 0.008f;

    readonly DrawList m_list = new();
    readonly ShadowMap m_shadows = new();
    readonly MeshShader m_nearSurfaces = new("surface.vert", "surface.frag", "#define SOFT");
    readonly MeshShader m_farSurfaces = new("surface.vert", "surface.frag");
    readonly SkyPainter m_sky = new();
    readonly SpritePainter m_sprites = new();
    readonly SmoothTarget m_target = new();
    OutlinePainter? m_outlines;
    Vector3 m_eye;
    /// <summary>
    /// The distance at which a pixel grows to WIDEST_SOFTENED_PIXEL. At distance d a pixel is 2 * d
    /// * Spread.Y / height wide, which Paint solves for d: 1080 rows and a 60 degree view give
    /// 0.008 * 1080 / (2 * 0.577), about 7.5 metres.
    /// </summary>
    float m_softRange;

    public WorldPainter() => WarmUp();

    /// <summary>Leaves the framebuffer bound, and OpenGL otherwise as Raylib's own drawing expects it.</summary>
    public void Paint(in Viewpoint view, uint framebuffer, PictureArea area)
    {
        Lighting lighting = Lighting.Current;
        Matrix4x4 worldToClip = view.WorldToClip(area.Aspect);
        (m_eye, m_softRange) = (view.Position, WIDEST_SOFTENED_PIXEL * area.Height / (2f * view.Spread(area.Aspect).Y));
        m_list.Gather(m_eye);

        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        SetBlending(false);
        if (lighting.Sun is { } sun)
            m_shadows.Paint(m_list, view, area.Aspect, sun.Transform.Rotation);

        // Read once, so that the target has a stencil exactly when outlines are going to be
        // painted.
        bool outlined = OutlinePainter.IsWanted;
        m_target.Begin(area.Width, area.Height, lighting.Sky.Ground, withStencil: outlined);
        Prepare(m_nearSurfaces, worldToClip, lighting);
        Prepare(m_farSurfaces, worldToClip, lighting);
        var frustum = new Frustum(worldToClip);
        PaintSolid(frustum);
        m_sky.Paint(lighting.Sky, view, area.Aspect);
        SetBlending(true);
        PaintSeeThrough(frustum);
        m_sprites.Paint(view.Position, worldToClip);
        if (outlined)
            (m_outlines ??= new OutlinePainter()).Paint(worldToClip, area.Aspect);

        // Blending turned depth writes off, and the depth mask governs clearing too: left off, it
        // would keep a later clear from resetting the depths.
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        // MeshShader.Place makes clockwise the front for meshes that are not mirrored, while
        // OpenGL's default is the opposite.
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
        m_outlines?.Dispose();
        m_target.Dispose();
    }

    /// <summary>What is blended hides nothing, and so writes no depth.</summary>
    static void SetBlending(bool blends)
    {
        if (blends)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
    }

    /// <summary>Drivers compile a program at its first draw, which would be a stutter in the middle of play: draw nothing with each.</summary>
    void WarmUp()
    {
        // All three corners are the same vertex, so the triangle has no area and colours no pixel.
        using var speck = new GpuMesh(new Mesh([Vector3.Zero], [Vector3.Up], [Color.White], [0, 0, 0]));
        Rlgl.EnableDepthTest();
        m_target.Begin(1, 1, Color.Black);
        foreach (bool solid in (bool[])[true, false])
        {
            SetBlending(!solid);
            foreach (ShaderProgram program in m_nearSurfaces.Variants.Concat(m_farSurfaces.Variants))
            {
                program.Use();
                m_shadows.Offer(program);
                speck.Draw(GpuMesh.Portion.Whole);
            }
        }
        // The loop ends on its blended round, which leaves depth writes off.
        Rlgl.EnableDepthMask();
    }

    void Prepare(MeshShader shader, in Matrix4x4 worldToClip, Lighting lighting)
    {
        // Uniforms belong to one program and are set on the one in use, so each variant needs its
        // own copy before any mesh is drawn with it.
        foreach (ShaderProgram program in shader.Variants)
        {
            program.Use();
            program.Set("worldToClip", worldToClip);
            SurfaceLight.Offer(program, lighting);
            m_shadows.Offer(program);
        }
    }

    void PaintSolid(in Frustum frustum)
    {
        foreach (ref readonly Drawable item in m_list.Items)
        {
            if (!item.IsFaded && item.Mesh.HasSolid && frustum.Touches(item.Bounds))
                Paint(item, GpuMesh.Portion.Solid);
        }
    }

    void PaintSeeThrough(in Frustum frustum)
    {
        // Backwards through the order that the solid pass takes forwards, so that far surfaces are
        // blended before near ones. A mesh with both kinds of triangle is drawn in both passes, a
        // faded one only here.
        for (int i = m_list.Items.Length - 1; i >= 0; i--)
        {
            ref readonly Drawable item = ref m_list.Items[i];
            if ((item.IsFaded || item.Mesh.HasSeeThrough) && frustum.Touches(item.Bounds))
                Paint(item, item.IsFaded ? GpuMesh.Portion.Whole : GpuMesh.Portion.SeeThrough);
        }
    }

    void Paint(in Drawable item, GpuMesh.Portion portion)
    {
        // Clamping the eye to the box gives the box's nearest point, or the eye itself when it is
        // inside, for a distance of 0.
        bool near = Vector3.Distance(m_eye, Vector3.Clamp(m_eye, item.Bounds.Min, item.Bounds.Max)) < m_softRange;
        ShaderProgram program = (near ? m_nearSurfaces : m_farSurfaces).Place(item, m_list.Places(item));
        program.Set("tint", item.Tint.ToVector());
        program.Set("lit", item.IsLit ? 1f : 0f);
        program.Set("handedness", item.IsMirrored ? -1f : 1f);
        // A skinned mesh has many places too, but they are bones of a single copy.
        item.Mesh.Draw(portion, item.Placing == Placing.Copies ? item.PlaceCount : 1);
    }
}
