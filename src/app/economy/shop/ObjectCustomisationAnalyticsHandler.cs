using BDAnalytics;
using BDCore;

namespace BDGameplay;

/// <summary>Reports the shop's sales.</summary>
public static class ObjectCustomisationAnalyticsHandler
{
    public static void SendItemPurchased(string itemID, int itemValue) =>
        Razuvadi.Analytics.AddEvent(new GameItemSchema(itemID, itemValue, "shop_cosmetic"));
}

/// <summary>The names under which the shop asks for adverts.</summary>
public static class ObjectCustomisationAdLocations
{
    public const string UNLOCK_ITEM = "reward_cosmetic";
}
