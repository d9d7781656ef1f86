/*
 * Passes canvas requests on to the delegate given to Initialise and keeps no canvas of its own.
 * Without a delegate, GetCanvas returns null and the other calls do nothing.
 */
namespace BDCore.UI;

/// <summary>Knows the canvas over which pop-ups are shown, and shows the kit's info pop-up.</summary>
public sealed class CoreUI
{
    public interface IDelegate
    {
        Template? GetInfoPopUp();

        Template? GetForceConnectionPopUp();

        Canvas? GetCanvas();

        void SetCanvas(Canvas? canvas);

        void SetCanvasToDontDestroy();

        Template? GetIDFAPopUp();

        Template? GetBrindleIDFAPopUp();
    }

    IDelegate? m_delegate;

    public void Initialise(IDelegate? del) => m_delegate = del;

    public Canvas? GetCanvas() => m_delegate?.GetCanvas();

    public void SetCanvas(Canvas? canvas) => m_delegate?.SetCanvas(canvas);

    public void SetCanvasDontDestroy() => m_delegate?.SetCanvasToDontDestroy();

    /// <summary>
    /// With no delegate nothing is shown and closedCallback is not called, so a caller must not
    /// depend on it to continue.
    /// </summary>
    public void ShowInfoPopUp(Action? closedCallback, string? overrideBodyText = null)
    {
        if (m_delegate != null)
            PopUpBase.ShowPopup<PopUpInfo>(m_delegate.GetInfoPopUp(), closedCallback)?.Init(overrideBodyText);
    }
}
