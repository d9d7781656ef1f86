using BDCore.Utils;

namespace BDGameplay;

// The cosmetic that is worn, and cycling through the others.
public partial class CosmeticManager
{
    public string? GetClientIDOfCurrentCosmetic() => m_cosmeticManager.GetCurrentCosmetic();

    public CosmeticData? GetEquippedCosmetic() => GetCosmeticFromClientID(GetClientIDOfCurrentCosmetic());

    public Template? GetEquipped() => GetEquippedCosmetic()?.cosmeticObject;

    public void EquipCosmetic(string? clientID) => m_cosmeticManager.Equip(clientID);

    /// <summary>A new list. The unlocked listing ends with the additional cosmetics, locked ones too.</summary>
    public List<CosmeticData> GetAllCosmeticsInGame(bool onlyIncludeUnlocked)
    {
        if (!onlyIncludeUnlocked)
            return [.. m_cosmetics];

        List<CosmeticData> unlocked = m_cosmetics.FindAll(IsUnlocked);
        return [.. unlocked, .. m_additionalCosmetics.Except(unlocked)];
    }

    /// <summary>A new list, in which a skipped cosmetic counts as unlocked.</summary>
    public List<CosmeticData> GetAllSkippableCosmeticsInGame(bool onlyIncludeUnlocked) =>
        m_cosmetics.FindAll(cosmetic => !onlyIncludeUnlocked || IsUnlockedOrSkipped(cosmetic));

    public int GetIndexBasedOnCurrentEquipped(bool onlyIncludeUnlocked) =>
        IndexOfEquipped(GetAllCosmeticsInGame(onlyIncludeUnlocked));

    public int GetIndexBasedOnSkippableEquipped(bool onlyIncludeUnlocked) =>
        IndexOfEquipped(GetAllSkippableCosmeticsInGame(onlyIncludeUnlocked));

    /// <summary>An index outside the listing counts as 0. Null when the listing is empty.</summary>
    public string? ClientIDFromUnlockedIndex(int index, bool onlyIncludeUnlocked)
    {
        List<CosmeticData> listing = GetAllCosmeticsInGame(onlyIncludeUnlocked);
        return listing.ElementAtOrDefault(listing.IsValidIndex(index) ? index : 0)?.clientID;
    }

    public string ClientIDFromUnlockedSkipIndex(int index, bool onlyIncludeUnlocked) =>
        GetAllSkippableCosmeticsInGame(onlyIncludeUnlocked)[index].clientID;

    /// <summary>The unlocked cosmetic after the worn one, going round to the first. Null when none is unlocked.</summary>
    public string? GetNextCosmeticID()
    {
        List<CosmeticData> listing = GetAllCosmeticsInGame(onlyIncludeUnlocked: true);
        int next = IndexOfEquipped(listing) + 1;
        return listing.Skip(next < m_cosmetics.Count ? next : 0).Concat(listing).FirstOrDefault(IsUnlocked)?.clientID;
    }

    public CosmeticData? GetNextCosmetic() => GetCosmeticFromClientID(GetNextCosmeticID());

    public CosmeticData? GetNextSkippableCosmetic() => GetNextCosmetic();

    public void CycleForwardsThroughCosmetics() => EquipCosmetic(GetNextCosmeticID());

    int IndexOfEquipped(List<CosmeticData> listing) => GetEquippedCosmetic() is { } worn ? listing.IndexOf(worn) : -1;
}
