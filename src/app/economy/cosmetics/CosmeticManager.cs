using BDCore.Utils;
using BDGameSettings.GameSettings;
using static BucketGameplaySubmodule;

namespace BDGameplay;

/// <summary>
/// The registry of cosmetics. It puts them in the order that the remote settings give, and knows which comes next as a reward.
/// Its saved state is loaded before its first frame, so it must start before anything that asks it.
/// </summary>
public partial class CosmeticManager : MonoSingleton<CosmeticManager>
{
    /// <summary>Tells this registry's saved values from another's.</summary>
    internal string? m_subKey;

    /// <summary>As authored, every cosmetic of the game; once an unlock order has been applied, the ordered list.</summary>
    internal List<CosmeticData> m_cosmetics = [];

    /// <summary>Owned from the start, and the answer for unknown ids.</summary>
    internal CosmeticData? m_defaultCosmetic;

    /// <summary>These follow the ordered ones, whatever the order says.</summary>
    internal List<CosmeticData> m_additionalCosmetics = [];

    readonly UnlockManager m_cosmeticManager = new();
    List<CosmeticData> m_allCosmetics = [];

    /// <summary>Applies the settings' unlock order. Without one the list stays as it is.</summary>
    public virtual void GameSettingsReceived()
    {
        if (Brindle.GetGameSettings().gameplaySettings?.cosmeticSettings?.cosmeticUnlockOrder is { } order)
            SetupCosmetics(order);
    }

    public void SetupCosmetics(string[] unlockOrder)
    {
        IEnumerable<CosmeticData> ordered = unlockOrder.SelectMany(id => m_allCosmetics.Where(cosmetic => cosmetic.clientID == id));
        m_cosmetics = [.. ordered.Distinct(), .. m_additionalCosmetics];
        AddUnlockedItems();
    }

    /// <summary>What the player owns stays available even when the order leaves it out.</summary>
    public void AddUnlockedItems() => m_cosmetics = [.. m_cosmetics, .. m_allCosmetics.Where(IsUnlocked).Except(m_cosmetics)];

    /// <summary>The first cosmetic that is neither unlocked nor skipped; failing that the last one, if it was skipped.</summary>
    /// <param name="ignoreAnyItemWithProgress">Leaves out those that the progress bar has begun to fill towards.</param>
    public CosmeticData? GetNextUnlock(bool ignoreAnyItemWithProgress)
    {
        string? candidate = null;
        for (int i = Brindle.GetInt(COSMETIC_UNLOCK_INDEX, 0); m_cosmetics.IsValidIndex(i); i++)
        {
            string id = m_cosmetics[i].clientID;
            bool isSpokenFor = ignoreAnyItemWithProgress && Brindle.GetFloat(PROGRESS_REWARD_CURRENT_PERCENT, 0f, id) > 0f;
            candidate = isSpokenFor || HasUnlockedCosmetic(id) ? null : id;
            if (candidate is not null && !HasSkippedCosmetic(candidate))
                break;
        }
        return candidate is null ? null : GetCosmeticFromClientID(candidate);
    }

    public bool HasUnlockedAllItemsInCosmeticOrder() => m_cosmetics.TrueForAll(IsUnlocked);

    public void UnlockItemWithClientID(string? clientID, bool equip)
    {
        if (!IsClientIDValid(clientID))
        {
            Log.Error($"{clientID}  is not a valid unlock id");
            return;
        }
        m_cosmeticManager.UnlockItemWithClientID(clientID, equip);
        CheckSeenCosmetics();
    }

    public void SkipItemWithClientID(string? clientID)
    {
        if (!IsClientIDValid(clientID))
        {
            Log.Error($"{clientID}  is not a valid client id to skip");
            return;
        }
        m_cosmeticManager.SkipItemWithClientID(clientID);
        CheckSeenCosmetics();
    }

    public bool IsClientIDValid(string? clientID) =>
        !string.IsNullOrEmpty(clientID) && m_cosmetics.Exists(cosmetic => cosmetic.clientID == clientID);

    /// <summary>Once every cosmetic has been unlocked or skipped, the skipped ones come back into the reward order.</summary>
    public void CheckSeenCosmetics()
    {
        // The count alone is not enough: after a shorter order it can stay above the list's length for ever.
        int seen = m_cosmeticManager.GetSeenCosmeticCount();
        if (seen == 0 || (seen != m_cosmetics.Count && !m_cosmetics.TrueForAll(IsUnlockedOrSkipped)))
            return;

        foreach (CosmeticData skipped in m_cosmetics.Where(cosmetic => HasSkippedCosmetic(cosmetic.clientID)))
            m_cosmeticManager.RemoveFromSeenCosmetics(skipped.clientID);
        m_cosmeticManager.ClearSkippedItems();
    }

    public CosmeticData? GetCosmeticFromClientID(string? clientID) =>
        m_cosmetics.Find(cosmetic => cosmetic.clientID == clientID) ?? m_defaultCosmetic;

    public List<CosmeticData> GetAllCosmetics() => m_cosmetics;

    public int NumberOfUnlocks() => Math.Min(m_cosmeticManager.NumberOfCosmeticsUnlocked(), m_cosmetics.Count);

    /// <summary>How many there are besides the default one, and at least 1.</summary>
    public int NumberOfCosmetics() => Math.Max(m_cosmetics.Count - 1, 1);

    public void RemoveUnlock(string clientID) => m_cosmeticManager.RemoveUnlock(clientID);

    public bool HasUnlockedCosmetic(string? clientID) => m_cosmeticManager.HasUnlockedItem(clientID);

    public bool HasSkippedCosmetic(string? clientID) => m_cosmeticManager.HasSkippedItem(clientID);

    protected override void Init()
    {
        GameSettingsEvents.GameSettingsUpdated += GameSettingsReceived;
        m_allCosmetics = m_cosmetics;
    }

    protected override void OnFirstFrame()
    {
        m_cosmeticManager.ConfigureSystem(m_defaultCosmetic, m_subKey);
        GameSettingsReceived();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameSettingsEvents.GameSettingsUpdated -= GameSettingsReceived;
    }

    bool IsUnlocked(CosmeticData cosmetic) => HasUnlockedCosmetic(cosmetic.clientID);

    bool IsUnlockedOrSkipped(CosmeticData cosmetic) => IsUnlocked(cosmetic) || HasSkippedCosmetic(cosmetic.clientID);
}
