using System.Runtime.CompilerServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Cellwatch.Desktop;

/// <summary>Draws the renderers' extra passes over a finished picture that has a stencil: the masks, and then the fills.</summary>
sealed unsafe class OutlinePainter : IDisposable
{
    const float HALF_HEIGHT_PIXELS = 480f;

    readonly MeshShader m_shader = new("outline.vert", "outline.frag");
    readonly MeshCache m_meshes = new();
    readonly ConditionalWeakTable<Vector3[], Mesh> m_smoothed = [];

    public static bool IsWanted
    {
        get
        {
            foreach (ModelRenderer model in Scenes.Live<ModelRenderer>())
            {
                if (model.ExtraPasses.Length > 0)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Expects blending to be on, and depth to be tested but not written.</summary>
    public void Paint(in Matrix4x4 worldToClip, float aspect)
    {
        foreach (ShaderProgram program in m_shader.Variants)
        {
            program.Use();
            program.Set("worldToClip", worldToClip);
            program.Set("aspect", aspect);
        }

        // Both passes mark what they cover and skip what is marked, so a see-through fill is blended only once.
        Gl.Enable(Gl.STENCIL_TEST);
        Gl.StencilFunc(Gl.NOT_EQUAL, 1, 1);
        Gl.StencilOp(Gl.KEEP, Gl.KEEP, Gl.REPLACE);
        // A little nearer, so that a surface never counts as hidden by itself.
        Gl.Enable(Gl.POLYGON_OFFSET);
        Gl.PolygonOffset(-1f, -2f);
        Rlgl.DisableBackfaceCulling();

        PaintAll(Pass.OutlineMask);
        PaintAll(Pass.OutlineFill);

        Rlgl.EnableBackfaceCulling();
        Gl.Disable(Gl.POLYGON_OFFSET);
        Gl.Disable(Gl.STENCIL_TEST);
        Gl.DepthFunc(Gl.LESS_OR_EQUAL);
        m_meshes.EndFrame();
    }

    public void Dispose()
    {
        m_shader.Dispose();
        m_meshes.Dispose();
    }

    void PaintAll(Pass pass)
    {
        foreach (ModelRenderer model in Scenes.Live<ModelRenderer>())
        {
            foreach (PassMaterial material in model.ExtraPasses)
            {
                if (material.Pass == pass && material.IsAlive())
                    Paint(model, material);
            }
        }
    }

    void Paint(ModelRenderer model, PassMaterial material)
    {
        var skinned = model as SkinnedRenderer;
        Span<Matrix4x4> places = stackalloc Matrix4x4[skinned?.Bones.Length ?? 1];
        for (int i = 0; i < places.Length; i++)
            places[i] = skinned?.SkinMatrix(i) ?? model.MeshToWorld;

        bool fills = material.Pass == Pass.OutlineFill;
        var item = new Drawable(m_meshes.Get(Smoothed(model.Mesh)), skinned is null ? Placing.Rigid : Placing.Skinned, default);
        ShaderProgram program = m_shader.Place(item, places);
        program.Set("paint", fills ? material.Colors[PassMaterial.OUTLINE_COLOR].ToVector() : Vector4.Zero);
        program.Set("width", fills ? material.Numbers[PassMaterial.OUTLINE_WIDTH] / HALF_HEIGHT_PIXELS : 0f);
        Gl.DepthFunc((DepthTest)material.Numbers[PassMaterial.DEPTH_TEST] switch
        {
            DepthTest.LessOrEqual => Gl.LESS_OR_EQUAL,
            DepthTest.Greater => Gl.GREATER,
            _ => Gl.ALWAYS,
        });
        item.Mesh.Draw(GpuMesh.Portion.Whole);
    }

    /// <summary>A twin whose normals are the smooth ones, so that ordinary meshes need no room for a second set.</summary>
    Mesh Smoothed(Mesh mesh) => mesh.SmoothNormals is not { } smooth ? mesh : m_smoothed.GetOrAdd(
        smooth,
        static (normals, source) => new Mesh(
            source.Positions,
            [.. normals.Zip(source.Normals, (given, own) => given == Vector3.Zero ? own : given)],
            source.Colors,
            source.Indices,
            source.Bones),
        mesh);
}
