namespace BDAds.Ads;

/// <summary>The vocabulary of an advert service. This game shows no adverts, so there is nothing to manage.</summary>
public sealed class AdsManager
{
    public enum VideoResult { Failed, FailedNoInternet, Skipped, Finished }
}

/// <summary>The place for an advert mediator's events.</summary>
public static class MopubEvents;
