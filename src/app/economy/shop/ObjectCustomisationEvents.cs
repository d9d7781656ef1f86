namespace BDGameplay;

/// <summary>What happens in the shop.</summary>
public static class ObjectCustomisationEvents
{
    public delegate void ItemDelegate(ObjectCustomisationItemData item);

    public delegate void CategoryDelegate(ObjectCustomisationCategoryData category);

    /// <summary>Any unlock, paid for or not.</summary>
    public static event ItemDelegate? ItemPurchased;

    /// <summary>An item was put on or taken off.</summary>
    public static event ItemDelegate? ItemEquipped;

    public static event CategoryDelegate? CategorySelected;

    /// <summary>True when the shop opens, false when it is left.</summary>
    public static event GameplayEvents.BoolDelegate? ObjectCustomisationScreenShown;

    public static void SendItemPurchasedEvent(ObjectCustomisationItemData item) => ItemPurchased?.Invoke(item);

    public static void SendItemEquippedEvent(ObjectCustomisationItemData item) => ItemEquipped?.Invoke(item);

    public static void SendCategorySelectedEvent(ObjectCustomisationCategoryData category) => CategorySelected?.Invoke(category);

    public static void SendObjectCustomisationScreenShownEvent(bool shown) => ObjectCustomisationScreenShown?.Invoke(shown);
}
