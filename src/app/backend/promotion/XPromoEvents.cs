/*
 * Relays the stages of interstitial and reward adverts from the code that runs them to static
 * subscribers. Each Send method raises its matching event at once, on the caller's thread, and a
 * handler that throws stops the later handlers and passes its exception to the sender. No state is
 * kept, so the order of the stages, such as started before rewarded, is up to the caller.
 */
namespace BDServer;

/// <summary>The course of a cross-promotion advert.</summary>
public static class XPromoEvents
{
    public static event Action? OnInterstitialAdStartedEvent;
    public static event Action? OnInterstitialAdFinishedEvent;
    public static event Action? OnInterstitialAdClickedEvent;
    public static event Action<string>? OnInterstitialAdShowFailedEvent;
    public static event Action? OnRewardAdStartedEvent;
    public static event Action? OnRewardAdRewardedEvent;
    public static event Action? OnRewardAdSkippedEvent;
    public static event Action? OnRewardAdClickedEvent;
    /// <summary>
    /// Carries a code as well as the text, unlike the interstitial failure, so the two need
    /// different handlers.
    /// </summary>
    public static event Action<int, string>? OnRewardAdShowFailedEvent;

    public static void SendOnInterstitialAdStartedEvent() => OnInterstitialAdStartedEvent?.Invoke();

    public static void SendOnInterstitialAdFinishedEvent() => OnInterstitialAdFinishedEvent?.Invoke();

    public static void SendOnInterstitialAdClickedEvent() => OnInterstitialAdClickedEvent?.Invoke();

    public static void SendOnInterstitialAdShowFailedEvent(string error) => OnInterstitialAdShowFailedEvent?.Invoke(error);

    public static void SendOnRewardAdStartedEvent() => OnRewardAdStartedEvent?.Invoke();

    public static void SendOnRewardAdRewardedEvent() => OnRewardAdRewardedEvent?.Invoke();

    public static void SendOnRewardAdSkippedEvent() => OnRewardAdSkippedEvent?.Invoke();

    public static void SendOnRewardAdClickedEvent() => OnRewardAdClickedEvent?.Invoke();

    public static void SendOnRewardAdShowFailedEvent(int errorCode, string error) =>
        OnRewardAdShowFailedEvent?.Invoke(errorCode, error);
}
