/*
 * Owns a framebuffer with multisampled colour and depth renderbuffers. Begin binds it, sizes it
 * and clears it; the caller then draws, and CopyTo resolves the samples into another framebuffer.
 * CopyTo reads from whatever is bound for reading, so this framebuffer must still be bound from
 * Begin.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Cellwatch.Desktop;

/// <summary>The multisampled picture that the world is drawn into. The interface smooths its own edges and is spared the cost.</summary>
sealed unsafe class SmoothTarget : IDisposable
{
    const int SAMPLES = 4;

    readonly uint m_framebuffer = Rlgl.LoadFramebuffer();
    readonly uint m_color = CreateBuffer(), m_depth = CreateBuffer();
    int m_width, m_height;
    bool m_hasStencil;

    public void Begin(int width, int height, Color background, bool withStencil = false)
    {
        Gl.BindFramebuffer(Gl.FRAMEBUFFER, m_framebuffer);
        // Storage is allocated again only when the size or the stencil choice changes. The fields
        // are set first because Attach reads the size from them.
        if ((width, height, withStencil) != (m_width, m_height, m_hasStencil))
        {
            (m_width, m_height, m_hasStencil) = (width, height, withStencil);
            Attach(m_color, Gl.RGBA8, Gl.COLOR_ATTACHMENT);
            Attach(m_depth, withStencil ? Gl.DEPTH24_STENCIL8 : Gl.DEPTH24, Gl.DEPTH_ATTACHMENT);
            // Depth and stencil share one packed buffer. Attaching 0 detaches a stencil left over
            // from an earlier frame.
            Gl.AttachRenderbuffer(Gl.FRAMEBUFFER, Gl.STENCIL_ATTACHMENT, Gl.RENDERBUFFER, withStencil ? m_depth : 0);
        }
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.ClearColor((byte)(background.R * 255f), (byte)(background.G * 255f), (byte)(background.B * 255f), 255);
        Gl.Clear(Gl.COLOR_BUFFER | Gl.DEPTH_BUFFER | (withStencil ? Gl.STENCIL_BUFFER : 0));
    }

    /// <summary>Copies the smoothed picture into another framebuffer, which is left bound.</summary>
    public void CopyTo(uint framebuffer, int left, int bottom)
    {
        Gl.BindFramebuffer(Gl.DRAW_FRAMEBUFFER, framebuffer);
        // Resolving samples needs source and target rectangles of equal size, so the picture can
        // be shifted here but not scaled.
        Gl.Blit(0, 0, m_width, m_height, left, bottom, left + m_width, bottom + m_height, Gl.COLOR_BUFFER, Gl.NEAREST);
        Gl.BindFramebuffer(Gl.FRAMEBUFFER, framebuffer);
    }

    public void Dispose()
    {
        uint framebuffer = m_framebuffer;
        uint* buffers = stackalloc[] { m_color, m_depth };
        Gl.DeleteFramebuffers(1, &framebuffer);
        Gl.DeleteRenderbuffers(2, buffers);
    }

    static uint CreateBuffer()
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        return buffer;
    }

    void Attach(uint buffer, int format, int attachment)
    {
        Gl.BindRenderbuffer(Gl.RENDERBUFFER, buffer);
        Gl.RenderbufferStorage(Gl.RENDERBUFFER, SAMPLES, format, m_width, m_height);
        Gl.AttachRenderbuffer(Gl.FRAMEBUFFER, attachment, Gl.RENDERBUFFER, buffer);
    }
}
