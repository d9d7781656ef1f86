namespace BDGameplay;

/// <summary>One tab of the shop.</summary>
public sealed class ObjectCustomisationCategoryData
{
    /// <summary>The sub-key of its saved lists, and its name in the remote settings.</summary>
    public string clientID = "";

    public Sprite? displayImage;

    /// <summary>Each item is put on and taken off by itself. Otherwise one item replaces the other.</summary>
    public bool multiEquip;

    /// <summary>Its items are earned elsewhere, and are not for sale.</summary>
    public bool progressReward;
}

/// <summary>One item of the shop. The remote settings may overwrite its price and both its flags, until the process ends.</summary>
public sealed class ObjectCustomisationItemData
{
    /// <summary>Unique over all categories.</summary>
    public string clientID = "";

    public Sprite? displayImage;
    public required ObjectCustomisationCategoryData category;
    public int price;

    /// <summary>Unlocked by an advert in place of payment.</summary>
    public bool isRewardVideo;

    /// <summary>Given, and put on, when its category has nothing unlocked at start-up.</summary>
    public bool isDefault;
}
