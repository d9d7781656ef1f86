namespace BDServer;

/// <summary>Holds the game's cross-promotion templates. Placed beside the start-up component.</summary>
public class CrossPromotionInterface : Component
{
    internal Template? m_ambientTemplate;
    internal Template? m_interstitialTemplate;
    internal Template? m_bannerTemplate;
}

/// <summary>Marks the place in a scene where an ambient cross-promotion may stand.</summary>
public sealed class CrossPromotionAmbient : Component;

/// <summary>What a display of cross-promotions would ask of the game.</summary>
public sealed class CrossPromotionDisplay
{
    public interface IDelegate
    {
        Template? GetAmbientTemplate();

        Template? GetInterstitialTemplate();

        Template? GetBannerTemplate();

        string GetInterstitialLocation();

        string GetBootInterstitialLocation();

        string GetBannerLocation();
    }
}
