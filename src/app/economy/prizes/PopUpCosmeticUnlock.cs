/*
 * Fills in the picture and name of a won cosmetic, then closes at a press of the button or, if
 * asked to, by itself after CLOSED_DELAY. Both ways go through TryAwardPrize before Close. Config
 * has to run first, as it supplies the cosmetic and decides whether closing awards it.
 */
using BDCore.UI;

namespace BDGameplay;

/// <summary>Presents a cosmetic that has been won.</summary>
public sealed class PopUpCosmeticUnlock : PopUpBase
{
    public const string PATH = GamePaths.POPUPS + "PopUpCosmeticUnlock";
    public const float CLOSED_DELAY = 2f;

    internal Image m_displayImage = null!;
    internal Text? m_displayName;

    CosmeticData? m_unlockData;
    Action? m_closeCallback;
    bool m_autoAwardUnlock;

    /// <param name="closeCallback">Called by the automatic close alone.</param>
    /// <param name="awardOnClose">Unlocks the cosmetic and puts it on, whichever way the pop-up closes.</param>
    public void Config(CosmeticData unlockData, Action? closeCallback, bool autoClose, bool awardOnClose)
    {
        (m_unlockData, m_closeCallback, m_autoAwardUnlock) = (unlockData, closeCallback, awardOnClose);
        m_displayImage.Sprite = unlockData.displayImage;
        m_displayName?.Value = Brindle.GetLocalisedText(unlockData.localKey);
        if (autoClose)
            StartTask(CoroutineUtils.Delay(CLOSED_DELAY, CloseAutomatically));
    }

    public void OnCloseButtonPressed()
    {
        TryAwardPrize();
        Close();
    }

    public override bool AllowHardBackButtonPress() => false;

    void CloseAutomatically()
    {
        // The award precedes the callback, so whatever the callback opens or reads comes after the
        // unlock has been made.
        TryAwardPrize();
        m_closeCallback?.Invoke();
        Close();
    }

    void TryAwardPrize()
    {
        if (m_autoAwardUnlock)
            CosmeticManager.Instance.UnlockItemWithClientID(m_unlockData?.clientID, equip: true);
    }
}
