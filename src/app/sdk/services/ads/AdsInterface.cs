namespace BDAds.Interface;

/// <summary>Holds the templates that an advert service would show around its adverts.</summary>
public sealed class AdsInterface : Component
{
    internal Template? m_rewardAdBlocker;
    internal Template? m_clearInterstitialPopUp;

    public Template? GetClearInterstitialPopUp() => m_clearInterstitialPopUp;
}
