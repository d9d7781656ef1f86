namespace BDGameplay;

/// <summary>One thing that the player can win and wear.</summary>
public sealed class CosmeticData
{
    public string clientID = "";

    /// <summary>The key of its display name.</summary>
    public string localKey = "";

    public Template? cosmeticObject;
    public Sprite? displayImage;

    /// <summary>The icon on the cosmetic button, where that is not <see cref="displayImage"/>.</summary>
    public Sprite? buttonImage;
}
