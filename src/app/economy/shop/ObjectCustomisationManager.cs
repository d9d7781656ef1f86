using BDCore.Utils;
using BDGameSettings.GameSettings;
using static BucketGameplaySubmodule;
using Category = BDGameplay.ObjectCustomisationCategoryData;
using Item = BDGameplay.ObjectCustomisationItemData;

namespace BDGameplay;

/// <summary>
/// The shop's model: its categories and items, and for each category the saved lists of what is unlocked and what is worn.
/// It groups its items before its first frame, so it must start before its screen.
/// </summary>
public sealed partial class ObjectCustomisationManager : MonoSingleton<ObjectCustomisationManager>
{
    /// <summary>The price of an id that no item has.</summary>
    public const int BACK_UP_COST = 500;

    /// <summary>In display order.</summary>
    internal ItemConfig[] m_itemConfigs = [];

    internal bool m_showDefaultItems;

    readonly OrderedDictionary<Category, List<Item>> m_sortedItems = [];
    readonly List<Item> m_items = [];
    readonly List<Category> m_categories = [];
    Category? m_tabToUse;
    bool m_forceTab;

    public readonly record struct ItemConfig(Category category, Item[] items);

    public List<Category> Categories => m_categories;

    /// <summary>The tab on which the screen opens for as long as <see cref="ForceTab"/> is set.</summary>
    public Category? TabToUse { get => m_tabToUse; set => m_tabToUse = value; }

    public bool ForceTab => m_forceTab;

    public void SetTabToUse(Category? category, bool force) => (m_tabToUse, m_forceTab) = (category, force);

    /// <summary>Unlocks and equips. Payment is the caller's business.</summary>
    public void ItemPurchased(Item item)
    {
        TryUnlock(item);
        TryEquip(item);
    }

    public void ToggleEquipped(Item item) => TryEquip(item);

    public bool HasUnlocked(Category category, string? itemID) => itemID is not null && UnlockedIn(category).Contains(itemID);

    public List<string> GetEquippedItems(Category category) =>
        Brindle.GetList<string>(OBJECT_CUSTOMISATION_ITEMS_EQUIPPED, category.clientID);

    /// <summary>Everything that is worn. A saved id that no item has any more gives a null entry.</summary>
    public List<Item?> GetEquippedItems() =>
        [.. m_categories.SelectMany(category => GetEquippedItems(category)).Where(id => !string.IsNullOrEmpty(id)).Select(FindItem)];

    public string GetEquippedItemsAsSingleString(Category category) =>
        GetEquippedItems(category) is { Count: > 0 } ids ? string.Join('_', ids) : "none";

    /// <summary>The equipped list as it is stored: a text that differs for every outfit.</summary>
    public string GetObjectCustomisationID(Category category) =>
        Brindle.GetString(OBJECT_CUSTOMISATION_ITEMS_EQUIPPED, "", category.clientID);

    protected override void Init()
    {
        GameSettingsEvents.GameSettingsUpdated += UpdateDataFromServer;
        foreach (ItemConfig config in m_itemConfigs)
        {
            m_categories.Add(config.category);
            m_items.AddRange(config.items);
        }
    }

    protected override void OnFirstFrame()
    {
        SortData();
        UpdateDataFromServer();
        CheckDefault();
    }

    protected override void OnDestroy()
    {
        GameSettingsEvents.GameSettingsUpdated -= UpdateDataFromServer;
        base.OnDestroy();
    }

    static List<string> UnlockedIn(Category category) =>
        Brindle.GetList<string>(OBJECT_CUSTOMISATION_ITEMS_UNLOCKED, category.clientID);

    static void TryUnlock(Item item)
    {
        Brindle.SetList<string>(
            OBJECT_CUSTOMISATION_ITEMS_UNLOCKED, [.. UnlockedIn(item.category), item.clientID], item.category.clientID);
        ObjectCustomisationEvents.SendItemPurchasedEvent(item);
        if (!item.isDefault && !item.category.progressReward)
            ObjectCustomisationAnalyticsHandler.SendItemPurchased(item.clientID, item.isRewardVideo ? 1 : 0);
    }

    void TryEquip(Item item)
    {
        List<string> equipped = item.category.multiEquip ? GetEquippedItems(item.category) : [];
        if (!equipped.Remove(item.clientID))
            equipped.Add(item.clientID);
        Brindle.SetList(OBJECT_CUSTOMISATION_ITEMS_EQUIPPED, equipped, item.category.clientID);
        ObjectCustomisationEvents.SendItemEquippedEvent(item);
    }

    void SortData()
    {
        foreach (IGrouping<Category, Item> group in m_items.GroupBy(item => item.category))
            m_sortedItems[group.Key] = [.. group];
    }

    /// <summary>An entry replaces all three values: one that gives no price makes its item free.</summary>
    void UpdateDataFromServer()
    {
        if (Brindle.GetGameSettings().gameplaySettings?.objectCustomisationSettings is not { } settings)
        {
            Log.Error("Object customisation settings are null");
            return;
        }

        var entries = (settings.categoryData ?? []).Where(category => GetCategoryData(category.clientID) is not null);
        foreach (GameSettings.ObjectCustomisationItemServerData entry in entries.SelectMany(category => category.itemData ?? []))
        {
            if (FindItem(entry.clientID) is { } item)
                (item.price, item.isDefault, item.isRewardVideo) = (entry.price, entry.isDefault, entry.isRewardVideo);
        }
    }

    void CheckDefault()
    {
        foreach (Category category in m_categories.Where(category => UnlockedIn(category).Count == 0))
            ItemsOf(category).FindAll(item => item.isDefault).ForEach(ItemPurchased);
    }
}
