using Rlgl = Raylib_cs.Rlgl;

namespace Cellwatch.Desktop;

/// <summary>Draws one whole frame of the running application: the world, and the interface over it.</summary>
sealed unsafe class FramePainter : IDisposable
{
    readonly InterfacePainter m_interface = new();

    // Made when there first is a camera, so that the splash does not wait for its shaders.
    WorldPainter? m_world;

    public static bool FillsThePicture => MainCamera is { Viewport.Size: { X: >= 1f, Y: >= 1f } };

    // Asked for only when there is one, since looking for a missing camera allocates.
    static Camera? MainCamera => Scenes.Live<Camera>().IsEmpty ? null : Camera.Main;

    /// <param name="framebuffer">0 for the window.</param>
    /// <param name="view">Stands in for the main camera.</param>
    public void Paint(uint framebuffer, PictureArea area, Viewpoint? view = null)
    {
        if (view is not null)
            (m_world ??= new WorldPainter()).Paint(view.Value, framebuffer, area);
        else if (MainCamera is { } camera)
            (m_world ??= new WorldPainter()).Paint(Viewpoint.Of(camera), framebuffer, area.Portion(camera.Viewport));
        else
            Gl.BindFramebuffer(Gl.FRAMEBUFFER, framebuffer);

        // From here on Raylib's 2D calls count in the display's pixels, from its top left.
        Rlgl.Viewport(area.Left, area.Bottom, area.Width, area.Height);
        Rlgl.MatrixMode(Raylib_cs.MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, Display.Width, Display.Height, 0, 0, 1);
        Rlgl.MatrixMode(Raylib_cs.MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        m_interface.Draw();
        Rlgl.DrawRenderBatchActive();
    }

    public void Dispose()
    {
        m_world?.Dispose();
        m_interface.Dispose();
    }
}
