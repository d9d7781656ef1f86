/*
 * Holds the cost curve, value curve, level cap, decay figures and texts of one upgrade, and works
 * out prices, values and display texts for a level that the caller passes in. FromSettings builds
 * one from a settings record, and the Set methods replace single parts of it. Cost and value
 * choose their formula in the same order: manual table, exponential, quadratic, then linear. The
 * text methods ask UpgradeManager.Instance whether to localise, so the registry must exist before
 * they are called.
 */
using BDGameSettings.GameSettings;

namespace BDGameplay;

/// <summary>One upgrade's curves and texts. The curves are worked out in single precision.</summary>
public sealed class UpgradeData
{
    const string DEFAULT_COST_FORMAT = "${0}";
    const string DEFAULT_BENEFIT_FORMAT = "{0}s";

    // These three are keys of the language file when the registry is localised.
    internal string m_costFormat = DEFAULT_COST_FORMAT;
    internal string m_benefitFormat = DEFAULT_BENEFIT_FORMAT;
    internal string? m_name = "override me";

    /// <summary>
    /// Linear costs round the step before multiplying: initialValue 100 and increaseValue 25.4 give
    /// 100 + 25 * 3 = 175 at level 3. Exponential costs drop the fraction at the end: 100 and 1.5
    /// give 2.25 * 100 = 225 at level 2. A manual table repeats its last entry for levels beyond
    /// its end.
    /// </summary>
    internal UpgradeCost m_cost = new();
    internal UpgradeValue m_value = new();
    internal UpgradeLevelCap m_levelCap = new();
    /// <summary>
    /// Null means no decay: CanDecay is then false and the three figures read as 0.
    /// </summary>
    internal UpgradeDecayData? m_decayData;
    internal bool m_freeUpgradeAfterUpgrading;

    /// <summary>Its button's place among its siblings; negative leaves it where it is.</summary>
    internal int m_order = -1;

    static bool IsLocalised => UpgradeManager.Instance.Localised;

    /// <summary>Takes the curves, the cap, the decay and the texts. A record's hint and advert keys are not carried over.</summary>
    public static UpgradeData FromSettings(GameSettings.UpgradeSettings settings)
    {
        var data = new UpgradeData { m_name = settings.upgradeName, m_order = settings.order };
        data.m_costFormat = settings.costFormat ?? DEFAULT_COST_FORMAT;
        data.m_benefitFormat = settings.benefitFormat ?? DEFAULT_BENEFIT_FORMAT;
        data.m_freeUpgradeAfterUpgrading = settings.freeUpgradeAfterUpgrading;
        // A block that the record lacks leaves the default object in place, so the curves are
        // never null here.
        if (settings.cost is { } cost)
        {
            data.m_cost = new()
            {
                exponential = cost.exponential,
                quadratic = cost.quadratic,
                initialValue = cost.initialValue,
                increaseValue = cost.increaseValue,
            };
        }
        if (settings.value is { } value)
        {
            data.m_value = new()
            {
                exponential = value.exponential,
                quadratic = value.quadratic,
                initialValue = value.initialValue,
                increaseValue = value.increaseValue,
                maxValue = value.maxValue,
                decay = value.decay,
            };
        }
        if (settings.levelCapSettings is { } cap)
            data.m_levelCap = new() { isCapped = cap.isCapped, cappedInternal = cap.cappedInternal, maxLevel = cap.maxLevel };
        if (settings.decaySettings is { } wear)
            data.m_decayData = new() { decay = wear.decay, minValue = wear.minValue, maxValue = wear.maxValue, enabled = wear.enabled };
        return data;
    }

    /// <summary>The price of going from this level to the next.</summary>
    public long GetCost(int level) => m_cost switch
    {
        { manualEntry: { Length: > 0 } table } => (long)table[Math.Min(level, table.Length - 1)],
        { exponential: true } => (long)(MathF.Pow(m_cost.increaseValue, level) * m_cost.initialValue),
        { quadratic: true } => (long)(m_cost.increaseValue * Squared(level) + m_cost.initialValue),
        _ => m_cost.initialValue + (long)Math.Round((double)m_cost.increaseValue) * level,
    };

    /// <param name="capped">Whether an internal cap counts.</param>
    public float GetValue(int level, bool capped)
    {
        // With an internal cap the level itself may go on rising, but its effect stops: at
        // maxLevel 10, level 12 is worth the same as level 10.
        if (capped && m_levelCap is { isCapped: true, cappedInternal: true })
            level = Math.Min(level, m_levelCap.maxLevel);
        // The level itself is lowered, not just the table index, so the decay term below uses the
        // lowered level too: with five entries, level 7 counts as 4 in both places.
        if (m_value.manualEntry is { Length: > 0 })
            level = Math.Min(level, m_value.manualEntry.Length - 1);

        float onCurve = m_value switch
        {
            { manualEntry: { Length: > 0 } table } => table[level],
            { exponential: true } => m_value.initialValue * MathF.Pow(m_value.increaseValue, level),
            { quadratic: true } => m_value.initialValue + m_value.increaseValue * Squared(level),
            _ => m_value.initialValue + m_value.increaseValue * level,
        };
        // Linear example: initialValue 10, increaseValue 2 and decay 0.5 at level 4 give 18 - 2 =
        // 16, which a maxValue of 15 then cuts to 15.
        float value = onCurve - m_value.decay * level;
        // A maxValue of 0 or less means no upper limit. There is no lower limit, so a strong decay
        // can take the value below zero.
        return m_value.maxValue > 0f ? MathF.Min(value, m_value.maxValue) : value;
    }

    /// <summary>
    /// True from maxLevel onwards: with 10, level 9 can still be upgraded and level 10 cannot. An
    /// internal cap gives false, so sales go on and only GetValue holds back.
    /// </summary>
    public bool IsAtLevelCap(int level) => m_levelCap is { isCapped: true, cappedInternal: false } && level >= m_levelCap.maxLevel;

    public string? GetName() => IsLocalised ? Brindle.GetLocalisedText(m_name) : m_name;

    /// <summary>
    /// The number is formatted first and then put into the cost text: 1500 with "#,##0" becomes
    /// "1,500", then "$1,500" by default. The separator follows the current culture.
    /// </summary>
    public string GetCostFormatted(int level, string formatOption) => Format(m_costFormat, GetCost(level).ToString(formatOption));

    /// <summary>The text takes no notice of an internal cap, nor of saved decay.</summary>
    public string GetValueFormatted(int level) => Format(m_benefitFormat, GetValue(level, capped: false));

    public int GetOrder() => m_order;

    public bool CanDecay() => m_decayData is { enabled: true };

    /// <summary>
    /// This and the next two give their figures even when decay is disabled, so callers need
    /// CanDecay to tell whether they apply.
    /// </summary>
    public float GetDecayMin() => m_decayData?.minValue ?? 0f;

    public float GetDecayMax() => m_decayData?.maxValue ?? 0f;

    public float GetDecayValue() => m_decayData?.decay ?? 0f;

    public int GetAttemptsWhilstAvailableBeforeUpgradeHint() => m_cost.attemptsWhilstAvailableBeforeUpgradeHint;

    public bool GetForceUpdateOnHint() => m_cost.forceUpgradeOnHint;

    public int GetFreeUpgradeAfterUpgradingChance() => m_cost.freeUpgradeAfterUpgradingChance;

    public int GetGamesPlayedThisBootForVideoReward() => m_cost.gamesPlayedThisBootBeforeAdsOffered;

    public bool GetFreeUpgradeAfterUpgrading() => m_freeUpgradeAfterUpgrading;

    /// <summary>
    /// Also replaces the hint and advert figures, which are read from the same object. It must not
    /// be null, since the getters read it unchecked.
    /// </summary>
    public void SetUpgradeCostObject(UpgradeCost cost) => m_cost = cost;

    public void SetUpgradeValueObject(UpgradeValue value) => m_value = value;

    /// <summary>
    /// Null acts as no cap, because both cap tests are patterns that fail on null.
    /// </summary>
    public void SetUpgradeLevelCapObject(UpgradeLevelCap levelCap) => m_levelCap = levelCap;

    public void SetDecaySettings(UpgradeDecayData? decayData) => m_decayData = decayData;

    public void SetCostFormatString(string format) => m_costFormat = format;

    public void SetBenefitFormatString(string format) => m_benefitFormat = format;

    public void SetName(string? name) => m_name = name;

    public void SetFreeUpgradeAfterUpgrading(bool isFree) => m_freeUpgradeAfterUpgrading = isFree;

    public void SetOrder(int order) => m_order = order;

    /// <summary>
    /// Multiplying as float avoids int overflow: level 50000 gives 2,500,000,000, beyond the int
    /// range. Squares above 16,777,216 (level 4096) may be rounded.
    /// </summary>
    static long Squared(int level) => (long)((float)level * level);

    /// <summary>
    /// In a localised registry the format is a key, and the language file supplies the text that
    /// takes the argument; otherwise it is itself the format string and needs its {0} to show the
    /// number.
    /// </summary>
    static string Format(string format, object argument) =>
        IsLocalised ? Brindle.GetLocalisedText(format, argument) : string.Format(format, argument);
}
