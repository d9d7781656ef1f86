using BDAnalytics;
using BDCore;

// The game shows no adverts: each counts as watched before the call returns.
public static partial class Brindle
{
    public static void EnableBannerAds(bool enabled) => Razuvadi.Ads.SetBannerAdsEnabled(enabled);

    public static void ShowRewardAd(string location, Action? success, Action? fail = null) => success?.Invoke();

    public static void ShowInterstitialAd(string location, Action? finished = null) => finished?.Invoke();

    public static void IncreaseRewardAdOfferedCount() => Razuvadi.Analytics.GetOrJoinEvent<RewardAdOfferedSchema>().OfferedCount++;
}
