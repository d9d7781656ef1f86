using BDServer;

namespace BDGameSettings.GameSettings;

/// <summary>How much may be played offline before the game asks for a connection.</summary>
public sealed class ForceConnectionSettings : ServerObjectBase
{
    public int showAfterXBoots;
    public int showAfterXSessions;
    public int showAfterXGames;
    public bool enabled;

    protected override void AddMappings() => AddMappingsByName(
        nameof(showAfterXBoots), nameof(showAfterXSessions), nameof(showAfterXGames), nameof(enabled));
}

/// <summary>Settings of the backend client itself.</summary>
public sealed class HalyardSettings : ServerObjectBase
{
    public string? productCodeForLocaleIOS;

    protected override void AddMappings() => AddMappingsByName(nameof(productCodeForLocaleIOS));
}

/// <summary>Pages outside the game.</summary>
public sealed class Links : ServerObjectBase
{
    public string? appstoreIOSURL;
    public string? appstoreAndroidURL;
    public string? publishingLink;
    public string? publishingBannerURI;

    protected override void AddMappings() => AddMappingsByName(
        nameof(appstoreIOSURL), nameof(appstoreAndroidURL), nameof(publishingLink), nameof(publishingBannerURI));
}

/// <summary>Defaults of the mutation history.</summary>
public sealed class MutationHistorySettings : ServerObjectBase
{
    public int defaultTimeOut = 10;
    public int defaultPositiveMutationsCount = 10;

    protected override void AddMappings() => AddMappingsByName(nameof(defaultTimeOut), nameof(defaultPositiveMutationsCount));
}

/// <summary>One reminder to come back.</summary>
public sealed class PushNotificationInfo : ServerObjectBase
{
    public long timeInMilliSeconds;
    public string? title;
    public string? message;

    protected override void AddMappings() => AddMappingsByName(nameof(timeInMilliSeconds), nameof(title), nameof(message));
}

/// <summary>When to ask for permission to send notifications.</summary>
public sealed class PushNotificationSettings : ServerObjectBase
{
    public bool registerForNotifications;
    public int bootsRequired;
    public int sessionsRequired;
    public int playsRequired;

    protected override void AddMappings() => AddMappingsByName(
        nameof(registerForNotifications), nameof(bootsRequired), nameof(sessionsRequired), nameof(playsRequired));
}

/// <summary>When the rating prompt shows, and where its stars lead.</summary>
public sealed class RatingsSettings : ServerObjectBase
{
    public bool enabled;
    public bool native = true;

    /// <summary>This many stars or more lead to the store, fewer to a feedback mail.</summary>
    public int ratingReviewThreshold = 4;

    public int showAfterXGames = 2;

    protected override void AddMappings() => AddMappingsByName(
        nameof(enabled), nameof(native), nameof(ratingReviewThreshold), nameof(showAfterXGames));
}

/// <summary>The cache of downloaded images.</summary>
public sealed class WebImageSettings : ServerObjectBase
{
    /// <summary>The age limit in milliseconds.</summary>
    public long imageCacheTimeout;

    protected override void AddMappings() => AddMappingsByName(nameof(imageCacheTimeout));
}

/// <summary>The loading screen's wait for settings.</summary>
public sealed class LoadGameSettings : ServerObjectBase
{
    /// <summary>The longest wait, in milliseconds, on every boot but the first.</summary>
    public long timeoutOnSubsequentBoots = 1000;

    protected override void AddMappings() => AddMappingsByName(nameof(timeoutOnSubsequentBoots));
}
