namespace BDAttribution;

/// <summary>Keys that the product is given from outside.</summary>
public static class EmbededCoreConfig
{
    /// <summary>A secret, empty unless the settings give one: never log it.</summary>
    public static string APPSFLYER_DEV_KEY => Device.Settings.AttributionKey;
}
