namespace BDServer;

/// <summary>Reads the device's advertising identifier.</summary>
static class AdvertisingIdentifier
{
    /// <summary>A device that withholds its identifier gives zeros and dashes, or nothing.</summary>
    public static bool AllowsTracking(string? identifier) => identifier.AsSpan().ContainsAnyExcept('0', '-');
}
