/*
 * Defines the settings of three upgrades and hands them to the UpgradeManager through
 * RegisterWith. Two go in as ordinary upgrades, the third as offline earnings with settings for
 * its reward buttons. The id constants tie the parts together: the upgrade cards and the patrol
 * refer to upgrades by them. SampleShifts registers all three on its first frame, then calls
 * Configure, and only then pushes the screen that holds the cards.
 */
using BDGameplay;
using BDGameSettings.GameSettings;

namespace Cellwatch.Content;

/// <summary>The sample's three upgrades: one on a curve, one from tables with a cap, and one that pays for time away.</summary>
public static class SampleUpgrades
{
    public const string WAGES = "wages", EYESIGHT = "eyesight", NIGHT_WATCH = "night_watch";

    const string PRICE = "Game.DollarFormat";

    static UpgradeData Wages => new()
    {
        m_name = "UpgradeButtons.Wages",
        m_costFormat = PRICE,
        m_benefitFormat = "UpgradeButtons.WagesBenefit",
        m_cost = new()
        {
            exponential = true,
            initialValue = 50,
            increaseValue = 1.5f,
            attemptsWhilstAvailableBeforeUpgradeHint = -1,
            forceUpgradeOnHint = true,
        },
        m_value = new() { initialValue = 10, increaseValue = 5 },
    };

    /// <summary>
    /// Three prices stand against four values, because the first value holds before anything is
    /// bought. Paying 100, 250 and 500 moves the value from 15 to 25, 40 and 60, where maxLevel 3
    /// ends it. Change both tables and the cap together.
    /// </summary>
    static UpgradeData Eyesight => new()
    {
        m_name = "UpgradeButtons.Eyesight",
        m_costFormat = PRICE,
        m_benefitFormat = "UpgradeButtons.EyesightBenefit",
        m_cost = new() { manualEntry = [100, 250, 500], attemptsWhilstAvailableBeforeUpgradeHint = 3, forceUpgradeOnHint = true },
        m_value = new() { manualEntry = [15, 25, 40, 60] },
        m_levelCap = new() { isCapped = true, maxLevel = 3 },
    };

    static GameSettings.UpgradeSettings NightWatch => new()
    {
        upgradeName = "UpgradeButtons.NightWatch",
        costFormat = PRICE,
        benefitFormat = "UpgradeButtons.NightWatchBenefit",
        cost = new() { quadratic = true, initialValue = 80, increaseValue = 40 },
        value = new() { initialValue = 2, increaseValue = 1 },
        minTimeAway = 60_000,
        maxTimeAway = 7_200_000,
    };

    /// <summary>
    /// The earningsType has to be the id that RegisterWith passes for the upgrade itself, so both
    /// use NIGHT_WATCH.
    /// </summary>
    static GameSettings.VideoRewardButtonSettings NightWatchButtons => new()
    {
        earningsType = NIGHT_WATCH,
        ignoreDoubleTargetShowTriple = 2,
        collectButtonDelayTime = 1000,
        resetDoubleIgnoreCount = true,
    };

    public static void RegisterWith(UpgradeManager upgrades)
    {
        upgrades.Register(WAGES, Wages);
        upgrades.Register(EYESIGHT, Eyesight);
        upgrades.RegisterOfflineEarnings(NIGHT_WATCH, NightWatch, NightWatchButtons);
    }
}
