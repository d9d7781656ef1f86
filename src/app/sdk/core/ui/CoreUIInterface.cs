using BDCore.Events;

namespace BDCore.UI;

/// <summary>Gives the kit its canvas and the templates of its own pop-ups.</summary>
public class CoreUIInterface : Component, CoreUI.IDelegate
{
    internal Template? m_infoPopUp;
    internal Template? m_forceConnectionPopUp;
    internal Template? m_idfaPopUp;
    internal Template? m_brindleIDFAPopUp;
    internal Canvas? m_canvas;

    public Template? GetInfoPopUp() => m_infoPopUp;

    public Template? GetForceConnectionPopUp() => m_forceConnectionPopUp;

    public Template? GetIDFAPopUp() => m_idfaPopUp;

    public Template? GetBrindleIDFAPopUp() => m_brindleIDFAPopUp;

    public Canvas? GetCanvas() => m_canvas;

    public void SetCanvas(Canvas? canvas)
    {
        m_canvas = canvas;
        CoreEvents.SendOnCanvasChangedEvent();
    }

    /// <summary>It is the canvas's parent that survives, so the canvas needs one, at the root of its scene.</summary>
    public void SetCanvasToDontDestroy() => m_canvas?.Transform.Parent?.Object.SurviveSceneChanges();
}
