/*
 * Describes the advert sections of the remote settings document, for our adverts and for
 * cross-promotion. GameSettings holds the top-level sections, and AdSettings in turn holds the
 * list of locations and the input blocker. Each class lists its fields in AddMappings, which ties
 * them to document keys. The classes only carry values; choosing providers and timing adverts is
 * left to whoever reads them.
 */
using BDServer;

namespace BDGameSettings.GameSettings;

/// <summary>The advert providers to try for each kind of placement, in order.</summary>
public sealed class AdPlacementProviderWaterfall : ServerObjectBase
{
    public string[]? interstitial;
    public string[]? playable;
    public string[]? reward;
    public string[]? banner;

    /// <summary>
    /// The field names double as document keys here, so renaming a field also changes the key it is
    /// read from. A new field has to be added to this list as well.
    /// </summary>
    protected override void AddMappings() => AddMappingsByName(
        nameof(interstitial), nameof(playable), nameof(reward), nameof(banner));
}

/// <summary>How often adverts may show. Times are milliseconds.</summary>
public sealed class AdSettings : ServerObjectBase
{
    /// <summary>
    /// GameSettings.GetInterstitialGlobalCoolDown reads this and gives 0 when the whole section is
    /// absent.
    /// </summary>
    public long interstitialGlobalCoolDown;
    public long rewardAdInterstitialCooldown;
    public long firstTimeInterstitialStartDelay;
    public long interstitialStartDelay;
    public long bannerCountUpTime;
    /// <summary>
    /// Starts on, while rectangular banners start off, so a newly made section allows only the
    /// regular kind.
    /// </summary>
    public bool regularBannersEnabled = true;
    public bool rectangularBannersEnabled;
    /// <summary>
    /// Starts null, so test it before looping. Each entry has its own cooldown, separate from the
    /// global one above.
    /// </summary>
    public InterstitialLocation[]? interstitialLocationSettings;
    public RewardAdBlockerSettings? rewardAdBlockerSettings;

    protected override void AddMappings() => AddMappingsByName(
        nameof(interstitialGlobalCoolDown), nameof(rewardAdInterstitialCooldown), nameof(firstTimeInterstitialStartDelay),
        nameof(interstitialStartDelay), nameof(bannerCountUpTime), nameof(regularBannersEnabled),
        nameof(rectangularBannersEnabled), nameof(interstitialLocationSettings), nameof(rewardAdBlockerSettings));
}

/// <summary>Whether, and how often, one place in the game shows a full-screen advert.</summary>
public sealed class InterstitialLocation : ServerObjectBase
{
    public string? location;
    /// <summary>
    /// Starts false, so an entry has to allow its place explicitly.
    /// </summary>
    public bool canShow;
    public long cooldown;

    protected override void AddMappings() => AddMappingsByName(nameof(location), nameof(canShow), nameof(cooldown));
}

/// <summary>How long input is blocked while a rewarded advert starts.</summary>
public sealed class RewardAdBlockerSettings : ServerObjectBase
{
    public bool enabled;
    public long duration;
    public long overtimeToKill;
    public long retryInterval;

    protected override void AddMappings() => AddMappingsByName(
        nameof(enabled), nameof(duration), nameof(overtimeToKill), nameof(retryInterval));
}

/// <summary>Download and display times of adverts for our other games.</summary>
public sealed class CrossPromotionSettings : ServerObjectBase
{
    public long maxAdDownloadTime;
    public long ambientImageBackupDisplayTime;
    public bool noAdsGivesBootAds;
    public long videoCacheExpireTime;

    /// <summary>
    /// Keys are written out because one differs from its field: imageBackupDisplayTime fills
    /// ambientImageBackupDisplayTime. Binding by name would look for the longer key instead.
    /// </summary>
    protected override void AddMappings()
    {
        AddMapping("maxAdDownloadTime", nameof(maxAdDownloadTime));
        AddMapping("imageBackupDisplayTime", nameof(ambientImageBackupDisplayTime));
        AddMapping("noAdsGivesBootAds", nameof(noAdsGivesBootAds));
        AddMapping("videoCacheExpireTime", nameof(videoCacheExpireTime));
    }
}

/// <summary>When, and on which devices, adverts for our other games fill in.</summary>
public sealed class XPromoSettings : ServerObjectBase
{
    public string privacyURL = "";
    public int testingAdsResetTime;
    public int systemMemorySize;
    public string? systemVersion;
    public bool interstitialNoFillAllowed;
    public bool rewardNoFillAllowed;
    public bool onlyNoFillMode;
    public bool simulationMode;
    /// <summary>
    /// Starts false like the other switches here, so a section made without values leaves them all
    /// off.
    /// </summary>
    public bool enableXPromo;

    protected override void AddMappings() => AddMappingsByName(
        nameof(privacyURL), nameof(testingAdsResetTime), nameof(systemMemorySize), nameof(systemVersion),
        nameof(interstitialNoFillAllowed), nameof(rewardNoFillAllowed), nameof(onlyNoFillMode), nameof(simulationMode),
        nameof(enableXPromo));
}
