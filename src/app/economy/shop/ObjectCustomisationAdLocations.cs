namespace BDGameplay;

/// <summary>The names under which the shop asks for adverts.</summary>
public static class ObjectCustomisationAdLocations
{
    public const string UNLOCK_ITEM = "reward_cosmetic";
}
