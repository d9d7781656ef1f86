namespace Cellwatch.Desktop;

/// <summary>Reads the addresses and keys from environment variables.</summary>
static class EnvironmentSettings
{
    /// <exception cref="CannotStartException">An address is neither HTTPS nor HTTP to this machine.</exception>
    public static Settings Read(Func<string, string?> variable)
    {
        return new Settings
        {
            BackendUrl = Address("CELLWATCH_BACKEND_URL"),
            BackendTestUrl = Address("CELLWATCH_BACKEND_TEST_URL"),
            ContentUrl = Address("CELLWATCH_CONTENT_URL"),
            AnalyticsUrl = Address("CELLWATCH_ANALYTICS_URL"),
            AttributionKey = Text("CELLWATCH_ATTRIBUTION_KEY"),
        };

        string Text(string name) => variable(name)?.Trim() ?? "";

        // The value is not repeated: it may hold a password.
        string Address(string name) => Text(name) is var address && (address == "" || IsSafe(address))
            ? address
            : throw new CannotStartException($"{name} must be an https:// address, or an http:// address on this machine.");
    }

    static bool IsSafe(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };
}
