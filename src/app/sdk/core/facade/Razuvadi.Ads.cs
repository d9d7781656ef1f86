using BDAds.Ads;

namespace BDCore;

public sealed partial class Razuvadi
{
    AdsAccess? m_adsAccess;

    public static AdsAccess Ads => Instance.m_adsAccess!;

    public static void InitialiseAdsRazuvadi() =>
        Instance.m_adsAccess ??= new AdsAccess();

    /// <summary>No advert is ever available, and one that is asked for anyway counts at once as watched to the end.</summary>
    public sealed class AdsAccess
    {
        public bool CanShowInterstitialAd(string location) => false;

        public void ShowInterstitialAd(string location, Action? interstitalFinished = null) => interstitalFinished?.Invoke();

        public bool CanShowRewardAd(string location) => false;

        public void ShowRewardAd(string location, Action<AdsManager.VideoResult>? rewardAdFinished) =>
            rewardAdFinished?.Invoke(AdsManager.VideoResult.Finished);

        public void SetBannerAdsEnabled(bool enabled) { }

        public void SetBannerSizeToRegular() { }

        public void SetBannerSizeToRectangular() { }

        public bool IsAdShowing() => false;
    }
}
