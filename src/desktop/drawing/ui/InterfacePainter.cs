using Raylib_cs;
using Image = Cellwatch.Engine.Image;

namespace Cellwatch.Desktop;

/// <summary>Draws the canvases over the picture, which Raylib's 2D coordinates must cover from its top left corner.</summary>
sealed class InterfacePainter : IDisposable
{
    readonly ImagePainter m_images = new();
    readonly TextPainter m_texts = new();

    public void Draw()
    {
        // Straight alpha would darken the rim of anything that is stretched or turned.
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        foreach (ref readonly Placement placement in Canvases.Placements)
        {
            for (int i = 0; i < placement.Object.Components.Count && placement.Alpha > 0f; i++)
                Draw(placement.Object.Components[i], placement);
        }
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        m_images.EndFrame();
    }

    public void Dispose()
    {
        m_images.Dispose();
        m_texts.Dispose();
    }

    void Draw(Component component, in Placement placement)
    {
        if (component is Image { IsLive: true, Color.A: > 0f } image)
            m_images.Draw(image, placement);
        else if (component is Text { IsLive: true, Color.A: > 0f } text)
            m_texts.Draw(text, placement);
    }
}
