using BDCore.Utils;
using Category = BDGameplay.ObjectCustomisationCategoryData;
using Item = BDGameplay.ObjectCustomisationItemData;

namespace BDGameplay;

// What there is, and what the player can afford.
public sealed partial class ObjectCustomisationManager
{
    public Item? FindItem(string? itemID) => m_items.Find(item => item.clientID == itemID);

    public int GetPrice(string? itemID) => FindItem(itemID)?.price ?? BACK_UP_COST;

    public bool IsVideoReward(string? itemID) => FindItem(itemID) is { isRewardVideo: true };

    public Sprite? GetItemDisplayImage(string? itemID) => FindItem(itemID)?.displayImage;

    public Category? GetCategoryData(string? categoryID) => m_categories.Find(category => category.clientID == categoryID);

    public int GetIndexOfCategory(Category category) => m_categories.IndexOf(category);

    public bool IsItemMultiEquip(Item item) => item.category.multiEquip;

    public bool IsProgressReward(Item item) => item.category.progressReward;

    /// <summary>The items that the shop lists. Default items that it hides are dropped from the category for good.</summary>
    public Item[] GetDataForCategory(Category category)
    {
        List<Item> items = ItemsOf(category);
        if (!m_showDefaultItems)
            items.RemoveAll(item => item.isDefault);
        return [.. items];
    }

    public Item[] GetLockedItems(Category category) => Array.FindAll(GetDataForCategory(category), IsLocked);

    /// <summary>Whether or not the item is unlocked already.</summary>
    public bool CanAfford(string? itemID, bool includeRV) =>
        SimpleBank.Instance.CanAfford(GetPrice(itemID)) || (includeRV && IsVideoReward(itemID));

    public bool CanAffordAnyItem(bool includeRV) => m_items.Exists(item => IsLocked(item) && CanAfford(item.clientID, includeRV));

    /// <summary>Here an advert's item never counts through its price.</summary>
    public bool CanAffordItemInCategory(Category category, bool includeRV) =>
        ItemsOf(category)
            .Exists(item => IsLocked(item) && (item.isRewardVideo ? includeRV : SimpleBank.Instance.CanAfford(item.price)));

    /// <summary>The dearest locked item that money can buy now; the first, of several at that price.</summary>
    public Item? FindMostExpensiveAffordableItem() => m_sortedItems.Keys
        .SelectMany(GetLockedItems)
        .Where(item => item is { isRewardVideo: false, category.progressReward: false, price: >= 0 }
            && SimpleBank.Instance.CanAfford(item.price))
        .MaxBy(item => item.price);

    /// <summary>
    /// A random outfit, which is neither saved nor put on: one item of a category, or some but never all of a multi-equip one.
    /// </summary>
    public Dictionary<Category, List<Item>> GetRandomItems()
    {
        var outfit = new Dictionary<Category, List<Item>>();
        foreach ((Category category, List<Item> items) in m_sortedItems)
        {
            List<Item> left = [.. items], picks = outfit[category] = [];
            int count = category.multiEquip ? Chance.Range(0, items.Count) : 1;
            while (picks.Count < count && left.GetRandom() is { } pick)
            {
                left.Remove(pick);
                picks.Add(pick);
            }
        }
        return outfit;
    }

    List<Item> ItemsOf(Category category) => m_sortedItems.GetValueOrDefault(category) ?? [];

    bool IsLocked(Item item) => !HasUnlocked(item.category, item.clientID);

    bool IsValid(string? itemID) => !string.IsNullOrEmpty(itemID) && FindItem(itemID) is not null;
}
