/*
 * Describes how one upgrade is priced, what it gives, how far it can go and how its benefit fades.
 * UpgradeSettings is the root, with the cost, value, level cap and decay as nested sections that
 * start null. GameSettings binds no key to it, so an instance reaches its users by another route
 * than the settings document's own mappings. The classes hold parameters only; the curves are
 * computed by their readers.
 */
using BDServer;

namespace BDGameSettings.GameSettings;

public partial class GameSettings
{
    /// <summary>One upgrade's cost and value curves. Whoever registers an upgrade supplies it.</summary>
    public sealed class UpgradeSettings : ServerObjectBase
    {
        public string? costFormat;
        public string? benefitFormat;
        public string? upgradeName;
        public Cost? cost;
        public Value? value;
        public LevelCapSettings? levelCapSettings;
        public long minTimeAway;
        public long maxTimeAway;
        public bool freeUpgradeAfterUpgrading;
        /// <summary>
        /// Starts at -1, outside the positions counted from 0, so an unset order can be told from
        /// first place.
        /// </summary>
        public int order = -1;
        public DecaySettings? decaySettings;

        protected override void AddMappings() => AddMappingsByName(
            nameof(costFormat), nameof(benefitFormat), nameof(upgradeName), nameof(cost), nameof(value), nameof(levelCapSettings),
            nameof(minTimeAway), nameof(maxTimeAway), nameof(freeUpgradeAfterUpgrading), nameof(order), nameof(decaySettings));

        /// <summary>How the price grows with the level.</summary>
        public sealed class Cost : ServerObjectBase
        {
            public bool exponential;
            public bool quadratic;
            /// <summary>
            /// Whole numbers only, while Value.initialValue is a float: a benefit may start at 0.5,
            /// a price may not.
            /// </summary>
            public long initialValue;
            public float increaseValue;
            /// <summary>
            /// Starts at -1 so that unset differs from a real count of 0. The hint count below uses
            /// the same convention.
            /// </summary>
            public int numberOfUpgradesUnaffordableBeforeFreeOffer = -1;
            public string? videoRewardAdLocation;
            public int gamesPlayedThisBootBeforeAdsOffered;
            public bool adPersistsWhenIgnored;
            public int attemptsWhilstAvailableBeforeUpgradeHint = -1;
            public bool forceUpgradeOnHint = true;
            /// <summary>
            /// Starts at 100, but freeUpgradeAfterUpgrading on the enclosing section starts false,
            /// so test that switch as well.
            /// </summary>
            public int freeUpgradeAfterUpgradingChance = 100;

            protected override void AddMappings() => AddMappingsByName(
                nameof(exponential), nameof(quadratic), nameof(initialValue), nameof(increaseValue),
                nameof(numberOfUpgradesUnaffordableBeforeFreeOffer), nameof(videoRewardAdLocation),
                nameof(gamesPlayedThisBootBeforeAdsOffered), nameof(adPersistsWhenIgnored),
                nameof(attemptsWhilstAvailableBeforeUpgradeHint), nameof(forceUpgradeOnHint),
                nameof(freeUpgradeAfterUpgradingChance));
        }

        /// <summary>How the benefit grows with the level.</summary>
        public sealed class Value : ServerObjectBase
        {
            public bool exponential;
            public bool quadratic;
            public float initialValue;
            public float increaseValue;

            /// <summary>-1 for no cap.</summary>
            public float maxValue = -1f;

            /// <summary>
            /// Separate from DecaySettings.decay, which sits in its own section with its own switch
            /// and limits.
            /// </summary>
            public float decay;

            protected override void AddMappings() => AddMappingsByName(
                nameof(exponential), nameof(quadratic), nameof(initialValue), nameof(increaseValue), nameof(maxValue), nameof(decay));
        }

        /// <summary>The highest level that can be bought.</summary>
        public sealed class LevelCapSettings : ServerObjectBase
        {
            public bool isCapped;
            public bool cappedInternal;
            /// <summary>
            /// Starts at 0, so read isCapped first; otherwise an unset cap looks like a limit of no
            /// levels.
            /// </summary>
            public int maxLevel;

            protected override void AddMappings() => AddMappingsByName(nameof(isCapped), nameof(cappedInternal), nameof(maxLevel));
        }

        /// <summary>How the benefit wears off.</summary>
        public sealed class DecaySettings : ServerObjectBase
        {
            public float minValue;
            /// <summary>
            /// Starts at 0 and has no "no cap" value of -1, unlike Value.maxValue.
            /// </summary>
            public float maxValue;
            public float decay;
            public bool enabled;

            protected override void AddMappings() => AddMappingsByName(
                nameof(minValue), nameof(maxValue), nameof(decay), nameof(enabled));
        }
    }
}
