namespace BDCore.UI;

/// <summary>Fits a canvas to the device's safe area and, when told to, makes it the one that pop-ups are shown on.</summary>
public sealed class BrindleCanvas : Component
{
    internal Canvas? m_canvas;
    internal Image? m_backgroundImage;

    /// <summary>Without a picture, the background is hidden.</summary>
    internal Sprite? m_bgSprite;

    internal bool m_useTopSafeArea = true;
    internal bool m_useBottomSafeArea = true;

    /// <summary>Registers the canvas as the kit's. Loading does not end until the main scene has done so.</summary>
    internal bool m_overrideCanvas;

    Rect? m_rect;
    Transform? m_fittedUnder;

    protected override void OnEnable() => FitSafeArea();

    protected override void OnFirstFrame()
    {
        m_rect = m_canvas?.Rect;
        if (m_overrideCanvas)
            Razuvadi.Core.SetCanvas(m_canvas);

        if (m_bgSprite != null)
            m_backgroundImage?.Sprite = m_bgSprite;
        else
            m_backgroundImage?.Object.SetActive(false);

        FitSafeArea();
    }

    protected override void OnFrame()
    {
        if (m_fittedUnder != Transform.Parent)
            FitSafeArea();
    }

    /// <summary>An edge that the device does not report counts as 0, and is then left where it is.</summary>
    static float Edge(float y) => float.IsNaN(y) ? 0f : y;

    void FitSafeArea()
    {
        m_fittedUnder = Transform.Parent;
        if (m_rect == null)
            return;

        (m_rect.AnchorMin, m_rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        if (Display.Height == 0f)
            return;

        (float yMin, float yMax) = (Edge(Display.SafeArea.Min.Y), Edge(Display.SafeArea.Max.Y));
        float height = m_rect.Size.Y;
        float bottom = yMin / Display.Height * height;
        float top = yMax == 0f ? 0f : yMax / Display.Height * height - height;

        if (bottom != 0f && m_useBottomSafeArea)
            m_rect.OffsetMin = new Vector2(0f, bottom);
        if (top != 0f && m_useTopSafeArea)
            m_rect.OffsetMax = new Vector2(0f, top);
    }
}
