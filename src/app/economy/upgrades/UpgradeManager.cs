using BDAnalytics;
using BDCore;
using BDCore.Utils;
using BDGameSettings.GameSettings;
using static BucketGameplaySubmodule;

namespace BDGameplay;

/// <summary>
/// The registry of upgrades and their saved levels. A game registers its upgrades and calls <see cref="Configure"/> before any
/// of their buttons starts. Asking for a name that was never registered throws.
/// </summary>
public sealed partial class UpgradeManager : MonoSingleton<UpgradeManager>
{
    public const int MAX_CHANCE_FREE_UPGRADE = 100;
    public const string ITEM_UNLOCKED_EVENT = "item_unlocked";

    /// <summary>As a level argument, like any negative number: the level that the player has.</summary>
    public const int CURRENT_LEVEL = -1;

    /// <summary>Each upgrade's place in the three lists below.</summary>
    readonly Dictionary<string, int> m_upgradeIndex = [];

    readonly List<int> m_upgradeLevel = [];
    readonly List<UpgradeData> m_upgradeData = [];
    readonly List<bool> m_hintsActive = [];
    int m_nUpgrades;
    bool m_useLocalisedStrings;
    bool m_initialised;
    string m_lastUpgrade = "";

    public delegate void StringDelegate(string upgradeName);

    public delegate void BasicDelegate();

    public static event StringDelegate? UpgradeUpgraded;
    public static event BasicDelegate? Configured;

    /// <summary>Whether the upgrades' names and formats are keys of the language file.</summary>
    public bool Localised => m_useLocalisedStrings;

    public void Register(string name, UpgradeData upgradeData, int defaultLevel = 0)
    {
        // First, so that a name that is taken throws before anything has changed.
        m_upgradeIndex.Add(name, m_nUpgrades);
        m_upgradeLevel.Add(Brindle.GetInt(UPGRADE_MANAGER_UPGRADE, defaultLevel, name));
        m_upgradeData.Add(upgradeData);
        m_hintsActive.Add(false);
        m_nUpgrades++;
    }

    public void Register(string name, GameSettings.UpgradeSettings upgradeData, int defaultLevel = 0) =>
        Register(name, UpgradeData.FromSettings(upgradeData), defaultLevel);

    /// <summary>Gives an upgrade new curves. Its level stays.</summary>
    public void UpdateUpgrade(string upgradeName, GameSettings.UpgradeSettings upgradeData) =>
        m_upgradeData[m_upgradeIndex[upgradeName]] = UpgradeData.FromSettings(upgradeData);

    /// <summary>Ends the registrations, and offers any earnings for the time away.</summary>
    public void Configure(bool useLocalisedStrings)
    {
        m_useLocalisedStrings = useLocalisedStrings;
        m_initialised = true;
        if (m_hasOfflineEarnings)
            CheckOfflineEarnings();
        Configured?.Invoke();
    }

    /// <summary>Raises the level by one. Payment and the cap are the caller's business.</summary>
    public void Upgrade(string upgradeName, bool videoReward)
    {
        int level = ++m_upgradeLevel[m_upgradeIndex[upgradeName]];
        Brindle.SetInt(UPGRADE_MANAGER_UPGRADE, level, upgradeName);
        UpgradeUpgraded?.Invoke(upgradeName);

        var report = new GenericEvent();
        report.SetEventName(ITEM_UNLOCKED_EVENT);
        report.SetStringParam(0, $"{upgradeName}_{level}");
        report.SetStringParam(1, upgradeName);
        report.SetStringParam(2, videoReward ? "reward" : "currency");
        Razuvadi.Analytics.CloseEventWithKey<GenericEvent>(Razuvadi.Analytics.AddEventWithKey(report));
        m_lastUpgrade = upgradeName;
    }

    /// <summary>Wears the value down by one step, until it has reached its minimum.</summary>
    public void TryDecay(string upgradeName)
    {
        UpgradeData data = Data(upgradeName);
        if (!data.CanDecay() || data.GetValue(GetLevel(upgradeName), capped: true) - SavedDecay(upgradeName) <= data.GetDecayMin())
            return;

        Brindle.SetFloat(UPGRADE_DECAY, SavedDecay(upgradeName) + data.GetDecayValue(), upgradeName);
        Brindle.Save();
    }

    public int GetLevel(string name) => m_upgradeLevel[m_upgradeIndex[name]];

    public long GetCost(string name, int level = CURRENT_LEVEL) => Data(name).GetCost(Resolve(name, level));

    /// <summary>What the level is worth in play: after any internal cap, and less the saved decay.</summary>
    public float GetValue(string name, int level = CURRENT_LEVEL)
    {
        UpgradeData data = Data(name);
        float value = data.GetValue(Resolve(name, level), capped: true);
        return data.CanDecay() ? Maths.Clamp(value - SavedDecay(name), data.GetDecayMin(), data.GetDecayMax()) : value;
    }

    public bool IsAtLevelCap(string name) => Data(name).IsAtLevelCap(GetLevel(name));

    public string? GetName(string name) => Data(name).GetName();

    public string GetCostFormatted(string name, int level, string format) =>
        Data(name).GetCostFormatted(Resolve(name, level), format);

    public string GetValueFormatted(string name, int level = CURRENT_LEVEL) => Data(name).GetValueFormatted(Resolve(name, level));

    public void SetUpgradeHintActive(string name, bool active) => m_hintsActive[m_upgradeIndex[name]] = active;

    public bool AreAllHintsActive() => !m_hintsActive.Contains(false);

    public int GetOrder(string name) => Data(name).GetOrder();

    public int GetAttemptsWhilstAvailableBeforeUpgradeHint(string name) => Data(name).GetAttemptsWhilstAvailableBeforeUpgradeHint();

    public bool GetForceUpdateOnHint(string name) => Data(name).GetForceUpdateOnHint();

    public int GetFreeUpgradeAfterUpgradingChance(string name) => Data(name).GetFreeUpgradeAfterUpgradingChance();

    public int GetGamesPlayedThisBootForVideoReward(string name) => Data(name).GetGamesPlayedThisBootForVideoReward();

    public bool GetFreeUpgradeAfterUpgrading(string name) => Data(name).GetFreeUpgradeAfterUpgrading();

    public string GetLastUpgradeType() => m_lastUpgrade;

    public void LastUpgradePurchasedForVideo(string type)
    {
        if (m_lastUpgrade == type)
            m_lastUpgrade = "";
    }

    protected override void Init() { }

    static float SavedDecay(string name) => Brindle.GetFloat(UPGRADE_DECAY, 0f, name);

    UpgradeData Data(string name) => m_upgradeData[m_upgradeIndex[name]];

    int Resolve(string name, int level) => level < 0 ? GetLevel(name) : level;
}
