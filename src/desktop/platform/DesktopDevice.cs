/*
 * Answers the application's questions about language, region, system and network. The locale is
 * parsed once, at construction, while the network state is looked up on demand and kept for a
 * while.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Cellwatch.Desktop;

/// <summary>This machine, as the application may know it.</summary>
sealed class DesktopDevice : IDevice
{
    /// <summary>Listing the interfaces is slow, and the game asks often.</summary>
    const int NETWORK_CHECK_MILLISECONDS = 2000;

    long m_nextNetworkCheck;

    public DesktopDevice(Func<string, string?> variable)
    {
        // Read from the variables first, which works without the system's culture data too.
        string locale = ((string[])["LC_ALL", "LC_MESSAGES", "LANG"]).Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value))
            ?? CultureInfo.CurrentUICulture.Name;
        // "de_AT.UTF-8" loses its encoding and splits into "de" and "AT". "C" is no two-letter
        // code, so it gives "en" and an empty region; "zh-Hant-TW" skips the script and finds
        // "TW".
        string[] parts = locale.Split('.', '@')[0].Split('_', '-');
        Language = IsCode(parts[0]) ? parts[0].ToLowerInvariant() : "en";
        Region = parts.Skip(1).FirstOrDefault(IsCode)?.ToUpperInvariant() ?? "";
    }

    public string Language { get; }
    public string Region { get; }
    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
    public string OperatingSystem => RuntimeInformation.OSDescription;

    public bool IsNetworkReachable
    {
        get
        {
            // The first read does check, as the due time starts at zero. The next due time is
            // taken after the check returns, so a slow one does not eat into its own interval.
            if (Environment.TickCount64 >= m_nextNetworkCheck)
                (field, m_nextNetworkCheck) = (IsAnyInterfaceUp(), Environment.TickCount64 + NETWORK_CHECK_MILLISECONDS);
            return field;
        }
    }

    static bool IsCode(string part) => part.Length == 2 && part.All(char.IsAsciiLetter);

    static bool IsAnyInterfaceUp()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
