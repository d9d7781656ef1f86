/*
 * Adds this game's own sections to the shared settings document, mainly the tuning of prizes,
 * cosmetics and rewards. GameSettings.AddMappings calls ProjectAddMappings after binding the
 * shared keys, and that binds the two top-level fields here. GameplaySettings then binds the
 * sections nested in it, and so on down to single shop items. Nested sections and arrays start
 * null, so readers must test each level on the way down.
 */
using BDServer;

namespace BDGameSettings.GameSettings;

public partial class GameSettings
{
    public GameplaySettings? gameplaySettings;
    /// <summary>
    /// The type is not tied to offline earnings; another button can reuse it through a new field
    /// and an entry in ProjectAddMappings.
    /// </summary>
    public VideoRewardButtonSettings? offlineEarningsVideoRewardButton;

    /// <summary>Binds the keys that belong to this game and not to the kit.</summary>
    void ProjectAddMappings() => AddMappingsByName(nameof(gameplaySettings), nameof(offlineEarningsVideoRewardButton));

    /// <summary>The game's own section, which holds the tuning of the economy.</summary>
    public sealed class GameplaySettings : ServerObjectBase
    {
        public bool showNoAds;
        public int repeatLastXLevels;
        public PrizeBoxSettings? prizeBoxSettings;
        public CosmeticSettings? cosmeticSettings;
        public ProgressRewardSettings? progressRewardSettings;
        public ObjectCustomisationSettings? objectCustomisationSettings;

        /// <summary>
        /// Keys equal field names at this level too. A nested section left out of this list would
        /// stay null, whatever the document held for it.
        /// </summary>
        protected override void AddMappings() => AddMappingsByName(
            nameof(showNoAds), nameof(repeatLastXLevels), nameof(prizeBoxSettings), nameof(cosmeticSettings),
            nameof(progressRewardSettings), nameof(objectCustomisationSettings));
    }

    /// <summary>When keys are given, and what the prize boxes hold.</summary>
    public sealed class PrizeBoxSettings : ServerObjectBase
    {
        /// <summary>
        /// Starts at 0, so check it before using it as a divisor or an interval.
        /// </summary>
        public int giveKeyEveryX;
        public int[]? prizeOrder;
        /// <summary>
        /// Holds numbers, whereas the list of the same name in CosmeticSettings holds strings. The
        /// two sit in different sections, so their equal keys do not clash.
        /// </summary>
        public int[]? cosmeticUnlockOrder;
        public string? adLocation;
        public long timeBeforeNoThanksAppears;
        public int forceCosmeticAfterX;
        public int repeatLastXPrizeOrder;
        public bool enabled;
        public int repeatLastCosmeticUnlockOrder;
        /// <summary>
        /// Starts at 1, which leaves a value unchanged when multiplied; the usual 0 would wipe it
        /// out.
        /// </summary>
        public float prizeOrderScalar = 1f;

        protected override void AddMappings() => AddMappingsByName(
            nameof(giveKeyEveryX), nameof(prizeOrder), nameof(cosmeticUnlockOrder), nameof(adLocation),
            nameof(timeBeforeNoThanksAppears), nameof(forceCosmeticAfterX), nameof(repeatLastXPrizeOrder), nameof(enabled),
            nameof(repeatLastCosmeticUnlockOrder), nameof(prizeOrderScalar));
    }

    /// <summary>The order in which cosmetics are unlocked.</summary>
    public sealed class CosmeticSettings : ServerObjectBase
    {
        public string[]? cosmeticUnlockOrder;
        /// <summary>
        /// Starts at 3 and not 0, so a section made without values still has a usable interval.
        /// </summary>
        public int unlockEveryLevel = 3;
        public int timeBeforeMissOutShown = 1000;

        protected override void AddMappings() => AddMappingsByName(
            nameof(cosmeticUnlockOrder), nameof(unlockEveryLevel), nameof(timeBeforeMissOutShown));
    }

    /// <summary>The bar that fills towards a reward. Times are milliseconds.</summary>
    public sealed class ProgressRewardSettings : ServerObjectBase
    {
        /// <summary>
        /// A single number for use beside the per-level array below. That array starts null and may
        /// be shorter than the level count, so test both before indexing it.
        /// </summary>
        public int progressTowardsRewardDefault;

        /// <summary>By level.</summary>
        public int[]? progressTowardsRewardOverride;

        public long fillLerpTime;
        /// <summary>
        /// Starts false, as does useRewardAd, so the bar has to be switched on by the document.
        /// </summary>
        public bool isEnabled;
        public bool useRewardAd;
        public string? adLocation;
        public long timeBeforeNoThanksShown;
        public long stillLockedContinueTime;

        protected override void AddMappings() => AddMappingsByName(
            nameof(progressTowardsRewardDefault), nameof(progressTowardsRewardOverride), nameof(fillLerpTime), nameof(isEnabled),
            nameof(useRewardAd), nameof(adLocation), nameof(timeBeforeNoThanksShown), nameof(stillLockedContinueTime));
    }

    /// <summary>Overrides for the shop's items, by category.</summary>
    public sealed class ObjectCustomisationSettings : ServerObjectBase
    {
        /// <summary>
        /// The first of two steps to an item: find the category by its clientID, then the item by
        /// its own clientID within itemData.
        /// </summary>
        public ObjectCustomisationServerCategoryData[]? categoryData;

        protected override void AddMappings() => AddMappingsByName(nameof(categoryData));
    }

    /// <summary>The overrides for one category's items.</summary>
    public sealed class ObjectCustomisationServerCategoryData : ServerObjectBase
    {
        public string? clientID;
        public ObjectCustomisationItemServerData[]? itemData;

        protected override void AddMappings() => AddMappingsByName(nameof(clientID), nameof(itemData));
    }

    /// <summary>How one item is obtained.</summary>
    public sealed class ObjectCustomisationItemServerData : ServerObjectBase
    {
        public string? clientID;
        /// <summary>
        /// An item made without values has price 0 and both flags false, so a price of 0 alone does
        /// not show that one was set.
        /// </summary>
        public int price;
        public bool isRewardVideo;
        public bool isDefault;

        protected override void AddMappings() => AddMappingsByName(
            nameof(clientID), nameof(price), nameof(isRewardVideo), nameof(isDefault));
    }

    /// <summary>The buttons that collect, double or triple a reward. Times are milliseconds.</summary>
    public sealed class VideoRewardButtonSettings : ServerObjectBase
    {
        /// <summary>
        /// Double and triple have separate advert locations, so each can be set or left null
        /// independently.
        /// </summary>
        public string? adLocationDouble;
        public string? adLocationTriple;
        public string? earningsType;
        public int ignoreDoubleTargetShowTriple;
        public long collectButtonDelayTime;
        public long doubleTripleButtonDelayTime;
        public bool resetDoubleIgnoreCount;

        protected override void AddMappings() => AddMappingsByName(
            nameof(adLocationDouble), nameof(adLocationTriple), nameof(earningsType), nameof(ignoreDoubleTargetShowTriple),
            nameof(collectButtonDelayTime), nameof(doubleTripleButtonDelayTime), nameof(resetDoubleIgnoreCount));
    }
}
