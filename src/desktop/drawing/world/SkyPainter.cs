using Rlgl = Raylib_cs.Rlgl;

namespace Cellwatch.Desktop;

/// <summary>Fills whatever the solid meshes left uncovered with the sky's gradient.</summary>
sealed unsafe class SkyPainter : IDisposable
{
    readonly ShaderProgram m_program = new("sky.vert", "sky.frag");
    readonly uint m_noVertices = Rlgl.LoadVertexArray();

    public void Paint(Sky sky, in Viewpoint view, float aspect)
    {
        m_program.Use();
        m_program.Set("screenToRay", Matrix4x4.CreateScale(new Vector3(view.Spread(aspect), 1f)) * Matrix4x4.CreateFromQuaternion(view.Rotation));
        m_program.Set("zenith", sky.Zenith.ToVector());
        m_program.Set("horizon", sky.Horizon.ToVector());
        m_program.Set("ground", sky.Ground.ToVector());
        Gl.FrontFace(Gl.ANTICLOCKWISE);
        Rlgl.EnableVertexArray(m_noVertices);
        Rlgl.DrawVertexArray(0, 3);
    }

    public void Dispose()
    {
        m_program.Dispose();
        Rlgl.UnloadVertexArray(m_noVertices);
    }
}
