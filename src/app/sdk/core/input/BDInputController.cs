/*
 * Copies the pointer's state into per-finger arrays each frame and answers button queries from
 * them. OnFrame fills slot 0, the three getters read through AllowInput, and OnAfterFrame clears
 * the press and release marks. Pop-up events keep a list of the showing pop-ups that block input,
 * and while it has an entry the getters return false. Initialise must run first, because it sizes
 * the arrays and subscribes to the events.
 */
using BDCore.Events;
using BDCore.UI;
using BDCore.Utils;

namespace BDCore.Input;

/// <summary>This frame's state of the pointer's buttons, held back while certain pop-ups show.</summary>
public sealed class BDInputController : Component
{
    /// <summary>
    /// Holds the pop-ups themselves, so with two blocking ones open, closing one leaves input held
    /// back until the other closes too.
    /// </summary>
    readonly List<PopUpBase> m_showingPopUps = [];
    List<Type> m_popUpsToStopInput = [];
    bool[] m_mouseDown = [];
    bool[] m_mouseDownThisFrame = [];
    bool[] m_mouseUpThisFrame = [];
    int m_maxFingerCount;
    bool m_interstitialShowing;

    // Adverts are never shown here, so nothing reads it.
    bool m_stopInputDuringAds;

    public void Initialise(CoreInputInterface inputInterface)
    {
        m_maxFingerCount = inputInterface.GetMaxFingerCount();
        m_mouseDown = new bool[m_maxFingerCount];
        m_mouseDownThisFrame = new bool[m_maxFingerCount];
        m_mouseUpThisFrame = new bool[m_maxFingerCount];
        // This is the interface's own list, not a copy, so types added to it later count as well.
        m_popUpsToStopInput = inputInterface.GetPopUpsToStopInput();
        m_stopInputDuringAds = inputInterface.GetStopInputDuringAds();
        CoreEvents.PopupShown += HandlePopupShown;
        CoreEvents.PopupClosed += HandlePopupClosed;
    }

    public bool GetMouseButtonDown(int fingerIndex) => AllowInput(m_mouseDownThisFrame, fingerIndex);

    public bool GetMouseButton(int fingerIndex) => AllowInput(m_mouseDown, fingerIndex);

    public bool GetMouseButtonUp(int fingerIndex) => AllowInput(m_mouseUpThisFrame, fingerIndex);

    public bool AllowInput(bool[] buttonArray, int button) =>
        buttonArray.IsValidIndex(button) && buttonArray[button] && !m_interstitialShowing && !ShowingPopUp();

    public bool ShowingPopUp() => m_showingPopUps.Count > 0;

    protected override void OnFrame()
    {
        // The platform has a single finger, so further entries stay false.
        if (m_maxFingerCount > 0)
            (m_mouseDownThisFrame[0], m_mouseDown[0], m_mouseUpThisFrame[0]) =
                (Pointer.WasPressed, Pointer.IsHeld, Pointer.WasReleased);
    }

    /// <summary>
    /// m_mouseDown is left alone because OnFrame overwrites its slot each frame.
    /// </summary>
    protected override void OnAfterFrame()
    {
        Array.Clear(m_mouseDownThisFrame);
        Array.Clear(m_mouseUpThisFrame);
    }

    /// <summary>
    /// Without this the events would go on calling a destroyed controller.
    /// </summary>
    protected override void OnDestroy()
    {
        CoreEvents.PopupShown -= HandlePopupShown;
        CoreEvents.PopupClosed -= HandlePopupClosed;
    }

    void HandlePopupShown(PopUpBase popUp)
    {
        if (m_popUpsToStopInput.Contains(popUp.GetType()))
            m_showingPopUps.Add(popUp);
    }

    void HandlePopupClosed(PopUpBase popUp)
    {
        m_showingPopUps.Remove(popUp);
        m_interstitialShowing = false;
    }
}
