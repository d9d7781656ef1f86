using Rlgl = Raylib_cs.Rlgl;

namespace Cellwatch.Desktop;

/// <summary>Fills whatever the solid meshes left uncovered with the sky's gradient, down to where it is the ground's colour.</summary>
sealed unsafe class SkyPainter : IDisposable
{
    /// <summary>How far below the horizon the gradient ends, with a margin for a rolled view.</summary>
    const float DEGREES_BELOW = 10f;

    readonly ShaderProgram m_program = new("sky.vert", "sky.frag");
    readonly uint m_noVertices = Rlgl.LoadVertexArray();

    public void Paint(Sky sky, in Viewpoint view, float aspect)
    {
        m_program.Use();
        m_program.Set(
            "screenToRay", Matrix4x4.CreateScale(new Vector3(view.Spread(aspect), 1f)) * Matrix4x4.CreateFromQuaternion(view.Rotation));
        m_program.Set("lowest", LowestRow(view, aspect));
        m_program.Set("zenith", sky.Zenith.ToVector());
        m_program.Set("horizon", sky.Horizon.ToVector());
        m_program.Set("ground", sky.Ground.ToVector());
        Gl.FrontFace(Gl.ANTICLOCKWISE);
        Rlgl.EnableVertexArray(m_noVertices);
        Rlgl.DrawVertexArray(0, 6);
    }

    public void Dispose()
    {
        m_program.Dispose();
        Rlgl.UnloadVertexArray(m_noVertices);
    }

    /// <summary>From -1 at the picture's bottom to 1 at its top.</summary>
    static float LowestRow(in Viewpoint view, float aspect)
    {
        float angle = -DEGREES_BELOW * Maths.TO_RADIANS - MathF.Asin(Maths.Clamp(view.Forward.Y, -1f, 1f));
        return Maths.Clamp(MathF.Tan(MathF.Max(angle, -1.5f)) / view.Spread(aspect).Y, -1f, 1f);
    }
}
