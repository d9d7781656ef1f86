namespace BDGDPR.GDPR;

/// <summary>Announces whether the player may be tracked, each time that is worked out anew.</summary>
public static class GDPREvents
{
    public static event Action<bool>? GDPRCanTrackEvent;

    /// <summary>The same answer, two seconds later.</summary>
    public static event Action<bool>? DelayedGDPRCanTrackEvent;

    public static void SendGDPRCanTrackEvent(bool canTrack) => GDPRCanTrackEvent?.Invoke(canTrack);

    public static void SendDelayedGDPRCanTrackEvent(bool canTrack) => DelayedGDPRCanTrackEvent?.Invoke(canTrack);
}
