using static BucketGameplaySubmodule;

namespace BDGameplay;

/// <summary>The saved state of the cosmetics, by id: which are unlocked, skipped and seen, and which one is worn.</summary>
public sealed class UnlockManager
{
    string? m_defaultCosmetic;
    string? m_subKey;
    string? m_currentCosmeticItem;
    List<string> m_unlockedItems = [];
    List<string> m_skippedItems = [];

    /// <summary>An entry for every unlock and every skip, so that an id may stand here more than once.</summary>
    List<string> m_seenCosmetics = [];

    public delegate void StringDelegate(string clientID);

    public static event StringDelegate? CosmeticEquipped;
    public static event StringDelegate? CosmeticUnlocked;
    public static event StringDelegate? CosmeticSkipped;

    /// <summary>Loads the saved state. A player who owns nothing is given the default cosmetic to wear.</summary>
    public void ConfigureSystem(CosmeticData? defaultCosmetic, string? subKey)
    {
        m_defaultCosmetic = defaultCosmetic?.clientID ?? m_defaultCosmetic;
        m_subKey = subKey;
        m_seenCosmetics = Brindle.GetList<string>(SEEN_COSMETICS, m_subKey);
        m_skippedItems = Brindle.GetList<string>(SKIPPED_ITEMS, m_subKey);
        m_unlockedItems = Brindle.GetList<string>(UNLOCKED_ITEMS, m_subKey);
        if (m_unlockedItems.Count > 0)
        {
            m_currentCosmeticItem = GetCurrentCosmetic();
            return;
        }

        if (defaultCosmetic is not null)
        {
            m_currentCosmeticItem = defaultCosmetic.clientID;
            m_unlockedItems.Add(defaultCosmetic.clientID);
            m_seenCosmetics.Add(defaultCosmetic.clientID);
        }
        Save();
    }

    /// <summary>Writes the state through to the disk.</summary>
    public void Save()
    {
        Brindle.SetList(UNLOCKED_ITEMS, m_unlockedItems, m_subKey);
        Brindle.SetString(CURRENT_COSMETIC_ITEM, m_currentCosmeticItem, m_subKey);
        Brindle.SetList(SKIPPED_ITEMS, m_skippedItems, m_subKey);
        Brindle.SetList(SEEN_COSMETICS, m_seenCosmetics, m_subKey);
        Brindle.Save();
    }

    /// <summary>Does nothing at all, not even equip, for a cosmetic that is unlocked already.</summary>
    public void UnlockItemWithClientID(string? clientID, bool equip)
    {
        if (string.IsNullOrEmpty(clientID) || HasUnlockedItem(clientID))
            return;

        m_unlockedItems.Add(clientID);
        if (equip)
            Equip(clientID);
        m_seenCosmetics.Add(clientID);
        SendCosmeticUnlockedEvent(clientID);
        Save();
    }

    /// <summary>Does nothing for a cosmetic that is still locked.</summary>
    public void Equip(string? clientID)
    {
        if (clientID is null || !HasUnlockedItem(clientID))
            return;

        m_currentCosmeticItem = clientID;
        Save();
        SendCosmeticEquippedEvent(clientID);
    }

    public void SkipItemWithClientID(string? clientID)
    {
        if (!string.IsNullOrEmpty(clientID) && !HasUnlockedItem(clientID))
        {
            m_skippedItems.Add(clientID);
            m_seenCosmetics.Add(clientID);
            SendCosmeticSkippedEvent(clientID);
        }
        Save();
    }

    /// <summary>The cosmetic stays seen, and stays on if it is worn.</summary>
    public void RemoveUnlock(string clientID)
    {
        if (m_unlockedItems.Remove(clientID))
            Save();
    }

    public void ClearSkippedItems()
    {
        m_skippedItems.Clear();
        Save();
    }

    /// <summary>Removes one entry, and leaves saving to the caller.</summary>
    public void RemoveFromSeenCosmetics(string clientID) => m_seenCosmetics.Remove(clientID);

    public string? GetCurrentCosmetic() => Brindle.GetString(CURRENT_COSMETIC_ITEM, m_defaultCosmetic, m_subKey);

    public bool HasUnlockedItem(string? clientID) => !string.IsNullOrEmpty(clientID) && m_unlockedItems.Contains(clientID);

    public bool HasSkippedItem(string? clientID) => !string.IsNullOrEmpty(clientID) && m_skippedItems.Contains(clientID);

    public int NumberOfCosmeticsUnlocked() => m_unlockedItems.Count;

    public int NumberOfCosmeticsSkipped() => m_skippedItems.Count;

    public int GetSeenCosmeticCount() => m_seenCosmetics.Count;

    public List<string> GetUnlockedItems() => m_unlockedItems;

    static void SendCosmeticEquippedEvent(string clientID) => CosmeticEquipped?.Invoke(clientID);

    static void SendCosmeticUnlockedEvent(string clientID) => CosmeticUnlocked?.Invoke(clientID);

    static void SendCosmeticSkippedEvent(string clientID) => CosmeticSkipped?.Invoke(clientID);
}
