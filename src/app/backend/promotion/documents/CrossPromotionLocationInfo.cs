/*
 * Ties the backend's keys for one promotion location to the fields that hold them. Each mapping
 * takes the field's name through nameof, so renaming a field leaves its backend key unchanged.
 */
namespace BDServer;

/// <summary>A place in the game where cross-promotion may show.</summary>
public sealed class CrossPromotionLocationInfo : ServerObjectDocument
{
    public string? name;
    public bool mute;
    public bool showAds;
    public bool dailyReset;
    public JsonTable? customSettings;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("name", nameof(name));
        AddMapping("mute", nameof(mute));
        AddMapping("show_ads", nameof(showAds));
        AddMapping("daily_reset", nameof(dailyReset));
        AddMapping("custom_settings", nameof(customSettings));
    }
}
