/*
 * Relays advert announcements from whoever calls a Send method to whoever subscribed to the
 * matching event, keeping nothing in between. Handlers run on the caller's thread before the Send
 * method returns, and without subscribers the call does nothing. The events are static, so a
 * subscriber stays referenced until it unsubscribes.
 */
namespace BDAds.Ads;

/// <summary>What an advert service would announce; the argument names the place in the game where the advert was asked for.</summary>
public static class AdEvents
{
    public static event Action<string>? RewardAdShown;
    public static event Action<string>? RewardAdSkipped;
    public static event Action<string>? InterstitialAdShown;
    public static event Action<string>? CrossPromotionAdShown;
    public static event Action<string>? AdShown;
    public static event Action? AdStartedShow;
    public static event Action? AdFailedShow;

    /// <summary>
    /// An exception from one handler skips the handlers after it and reaches the sender.
    /// </summary>
    public static void SendRewardAdShownEvent(string location) => RewardAdShown?.Invoke(location);
    public static void SendRewardAdSkipped(string location) => RewardAdSkipped?.Invoke(location);
    public static void SendInterstitialAdShownEvent(string location) => InterstitialAdShown?.Invoke(location);
    public static void SendCrossPromotionAdShownEvent(string location) => CrossPromotionAdShown?.Invoke(location);
    public static void SendAdShownEvent(string location) => AdShown?.Invoke(location);
    public static void SendAdStartedShowEvent() => AdStartedShow?.Invoke();
    public static void SendAdFailedShowEvent() => AdFailedShow?.Invoke();
}
