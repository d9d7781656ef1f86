using System.Globalization;

namespace BDGameplay;

/// <summary>Keeps 64-bit numbers (as text) and switches (as 1 or 0) in the preference store.</summary>
public static class PreferencesExtension
{
    /// <summary>A text that is not a number reads as 0, not as the default.</summary>
    public static long GetLong(string key, long defaultValue) => Preferences.GetString(key) switch
    {
        "" => defaultValue,
        var text => long.TryParse(text, CultureInfo.InvariantCulture, out long value) ? value : 0,
    };

    public static void SetLong(string key, long value) => Preferences.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static bool GetBool(string key, bool defaultValue) => Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
}
