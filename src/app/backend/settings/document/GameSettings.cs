/*
 * Gathers the remote settings into one typed document, each field being a section or a plain
 * value. AddMappings ties each field to its key, and ProjectAddMappings adds those of this game.
 * IsNewer accepts a document only if its gameID matches ours, before the base class compares it
 * with the cached one. Readers take sections straight from the fields or through small getters.
 */
using BDServer;

namespace BDGameSettings.GameSettings;

/// <summary>The remote settings document: a section for each feature. An absent section means "not configured".</summary>
public partial class GameSettings : ServerObjectDocument
{
    public const string OBJECT_TYPE = "game";
    public const string OBJECT_ID = "settings";

    public AdPlacementProviderWaterfall? adPlacementProviderWaterfall;
    public AdSettings? adSettings;
    /// <summary>
    /// Has a value from the start, so readers see "default" until a group is supplied.
    /// </summary>
    public string abGroup = "default";
    public AnalyticsSamplingSettings? analitycsSamplingSettings;
    public CrossPromotionSettings? crossPromotionSettings;
    public FirehoseSettings? firehoseSettings;
    public ForceConnectionSettings? forceConnectionSettings;
    /// <summary>
    /// Created up front, unlike most sections, because the consent manager reads its fields without
    /// a null test. ratingsSettings is created the same way.
    /// </summary>
    public GDPR gdpr = new();
    public string? gameID;
    public BDIDFASettings? idfaSettings;
    public HalyardSettings? halyardSettings;
    public Links? links;
    public MutationHistorySettings? mutationHistorySettings;
    public PushNotificationInfo[]? pushNotificationInfos;
    public PushNotificationSettings? pushNotificationSettings;
    public RatingsSettings ratingsSettings = new();
    public WebImageSettings? webImageSettings;
    public TenjinAttributionSettings? tenjinAttributionSettings;
    public AppsFlyerAttributionSettings? appsFlyerAttributionSettings;
    public XPromoSettings? xPromoSettings;
    public LoadGameSettings? loadGameSettings;

    public AdSettings? GetAdSettings() => adSettings;

    /// <summary>
    /// An absent section gives 0, which a caller cannot tell from a cooldown set to 0.
    /// </summary>
    public long GetInterstitialGlobalCoolDown() => adSettings?.interstitialGlobalCoolDown ?? 0;

    /// <summary>Another game's settings never replace ours.</summary>
    public override bool IsNewer(ServerObjectBase? cacheData) => gameID == BackendIdentity.GAME_ID && base.IsNewer(cacheData);

    protected override void AddMappings()
    {
        // The base class binds its own keys first; dropping this call would lose them.
        base.AddMappings();
        AddMapping("adPlacementProviderWaterfall", nameof(adPlacementProviderWaterfall));
        AddMapping("adSettings", nameof(adSettings));
        AddMapping("abGroup", nameof(abGroup));
        // Key and field differ here, as they do for crossPromotionGlobalSettings below, so these
        // names cannot be bound with AddMappingsByName.
        AddMapping("analyticsSampling", nameof(analitycsSamplingSettings));
        AddMapping("crossPromotionGlobalSettings", nameof(crossPromotionSettings));
        AddMapping("firehoseSettings", nameof(firehoseSettings));
        AddMapping("forceConnectionSettings", nameof(forceConnectionSettings));
        AddMapping("gdpr", nameof(gdpr));
        AddMapping("gameID", nameof(gameID));
        AddMapping("idfaSettings", nameof(idfaSettings));
        AddMapping("halyardSettings", nameof(halyardSettings));
        AddMapping("links", nameof(links));
        AddMapping("mutationHistorySettings", nameof(mutationHistorySettings));
        AddMapping("pushNotificationInfos", nameof(pushNotificationInfos));
        AddMapping("pushNotificationSettings", nameof(pushNotificationSettings));
        AddMapping("ratingsSettings", nameof(ratingsSettings));
        AddMapping("webImageSettings", nameof(webImageSettings));
        AddMapping("tenjinAttributionSettings", nameof(tenjinAttributionSettings));
        AddMapping("appsFlyerAttributionSettings", nameof(appsFlyerAttributionSettings));
        AddMapping("xPromoSettings", nameof(xPromoSettings));
        AddMapping("loadGameSettings", nameof(loadGameSettings));
        // A new key of this game belongs in that method; a shared one belongs in the list above.
        ProjectAddMappings();
    }
}
