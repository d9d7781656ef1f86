namespace Cellwatch.Engine;

/// <summary>Addresses and keys given from outside. With all of them empty the application is offline.</summary>
public sealed class Settings
{
    public string BackendUrl { get; init; } = "";
    public string BackendTestUrl { get; init; } = "";
    public string ContentUrl { get; init; } = "";
    public string AnalyticsUrl { get; init; } = "";
    public string AttributionKey { get; init; } = "";
}
