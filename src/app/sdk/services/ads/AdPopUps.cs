using BDCore.UI;

namespace BDAds.UI;

/// <summary>Keeps presses from the game while a reward advert loads.</summary>
public sealed class RewardAdBlocker : PopUpBase;

/// <summary>Lets the player back into the game after an interstitial. A new one closes the one before it.</summary>
public sealed class ClearInterstitialPopUp : PopUpBase
{
    static ClearInterstitialPopUp? s_thisPopup;

    public void OnClosePressed()
    {
        Forget();
        Close();
    }

    protected override void OnCreate()
    {
        if (s_thisPopup.IsAlive())
            s_thisPopup.OnClosePressed();
        s_thisPopup = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Forget();
    }

    void Forget()
    {
        if (s_thisPopup == this)
            s_thisPopup = null;
    }
}
