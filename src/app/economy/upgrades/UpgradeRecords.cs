namespace BDGameplay;

/// <summary>What each level of an upgrade costs. The first that applies counts: the table, exponential, quadratic, linear.</summary>
public sealed class UpgradeCost
{
    public bool exponential;
    public bool quadratic;
    public long initialValue;

    /// <summary>The base of an exponential curve, or the step of another. A linear step is rounded to a whole number.</summary>
    public float increaseValue;

    public int gamesPlayedThisBootBeforeAdsOffered;

    /// <summary>How often its button must start affordable before the hint returns after a purchase; -1 for never.</summary>
    public int attemptsWhilstAvailableBeforeUpgradeHint;

    /// <summary>In percent.</summary>
    public int freeUpgradeAfterUpgradingChance;

    /// <summary>The button's blocker follows the hints.</summary>
    public bool forceUpgradeOnHint;

    /// <summary>A cost for each level; the last one holds from there on.</summary>
    public float[]? manualEntry;
}

/// <summary>What each level of an upgrade is worth, by the same choice of curves as its cost.</summary>
public sealed class UpgradeValue
{
    public bool exponential;
    public bool quadratic;
    public float initialValue;
    public float increaseValue;

    /// <summary>An upper limit, when above 0.</summary>
    public float maxValue;

    /// <summary>Taken off for each level.</summary>
    public float decay;

    public float[]? manualEntry;
}

/// <summary>The level at which an upgrade stops.</summary>
public sealed class UpgradeLevelCap
{
    public bool isCapped;

    /// <summary>The value stops growing, but levels are still sold.</summary>
    public bool cappedInternal;

    public int maxLevel;
}

/// <summary>How an upgrade's value wears off with use, and the range that it stays in.</summary>
public sealed class UpgradeDecayData
{
    public float minValue;
    public float maxValue;
    public bool enabled;

    /// <summary>Added to the saved decay at each step.</summary>
    public float decay;
}
