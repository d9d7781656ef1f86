/*
 * Owns the hidden window, the painter and the label font, built together on first use and shared
 * from then on; each picture is painted into a temporary render texture and copied out as an
 * image.
 */
using Raylib = Raylib_cs.Raylib;

namespace Cellwatch.Preview;

/// <summary>Takes pictures of whichever application is running, with the game's own painter behind a hidden window.</summary>
sealed class Photographer
{
    readonly FramePainter m_painter;

    Photographer()
    {
        // Must precede the window, which needs the display that this may start. The font in turn
        // needs the open window.
        PrivateDisplay.StartIfNeeded();
        NativeWindow.Open(64, 64, Raylib_cs.ConfigFlags.HiddenWindow);
        m_painter = new FramePainter();
        LabelFont = Raylib.LoadFontFromMemory(".ttf", Embedded.Bytes("Nunito_800ExtraBold.ttf"), Sheet.LABEL_HEIGHT, null, 0);
    }

    public static Photographer Shared => field ??= new Photographer();

    public Raylib_cs.Font LabelFont { get; }

    /// <param name="view">Stands in for the main camera.</param>
    public Raylib_cs.Image Take(int width, int height, Viewpoint? view = null)
    {
        Raylib_cs.RenderTexture2D target = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        m_painter.Paint(target.Id, new PictureArea(0, 0, width, height), view);
        Raylib.EndTextureMode();

        // The copy must be made before the texture is unloaded. The caller owns the image and has
        // to unload it.
        Raylib_cs.Image picture = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);
        Raylib.ImageFormat(ref picture, Raylib_cs.PixelFormat.UncompressedR8G8B8);
        // OpenGL render textures are stored bottom row first.
        Raylib.ImageFlipVertical(ref picture);
        return picture;
    }
}
