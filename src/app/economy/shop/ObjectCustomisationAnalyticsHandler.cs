/*
 * Adds one analytics event for each item sold; the value passed is 1 for an advert's item and 0
 * for a paid one, not its price.
 */
using BDAnalytics;
using BDCore;

namespace BDGameplay;

/// <summary>Reports the shop's sales.</summary>
public static class ObjectCustomisationAnalyticsHandler
{
    public static void SendItemPurchased(string itemID, int itemValue) =>
        Razuvadi.Analytics.AddEvent(new GameItemSchema(itemID, itemValue, "shop_cosmetic"));
}
