using System.Globalization;
using BDStandIns;

namespace BDCore.Utils;

/// <summary>Answers questions about the device by asking its native plugin.</summary>
public sealed class AndroidDeviceSettings(DeviceLocation plugin) : DeviceSettings
{
    public const string PLUGIN_CLASS = "com.brindleplugins.devicesettings.DeviceLocation";
    public const string PERMISSIONS_PLUGIN_CLASS = "com.brindleplugins.devicesettings.DevicePermissions";

    const string CHINESE = "zh";
    const string TRADITIONAL = "Hant";
    const string TRADITIONAL_CHINESE = "zh_Hant";
    const string SIMPLIFIED_CHINESE = "zh_Hans";

    /// <summary>The code under which language files are named: "en_GB" for the tag "en-GB".</summary>
    public override string GetLanguageCode()
    {
        var tag = plugin.GetLanguageCode();
        if (tag.Contains(CHINESE))
            return tag.Contains(TRADITIONAL) ? TRADITIONAL_CHINESE : SIMPLIFIED_CHINESE;
        return string.Join('_', tag.Split('-').Take(2));
    }

    public override string GetRegion() => plugin.GetCountry();

    public override void RequestProductLocale(string? productID) => SendRecievedCountryCodeEvent(plugin.GetCountry());

    public override List<InstalledKeyboard> GetKeyboards() => m_keyboards ??=
    [
        .. Enumerable.Range(0, plugin.GetNumKeyboards())
            .Select(index => DescribeKeyboard(plugin.GetKeyboardLanguage(index).Replace('_', '-')))
            .OfType<InstalledKeyboard>(),
    ];

    public override bool HasStoragePermission() => plugin.CheckWriteExternalPermission();

    public override void RequestStoragePermision(string title, string body, string okay) =>
        plugin.RequestWriteExternalStoragePermission(title, body, okay);

    static InstalledKeyboard? DescribeKeyboard(string tag)
    {
        if (tag == "")
            return null;

        try
        {
            // Without the second argument any well-formed tag gets a made-up culture.
            var culture = CultureInfo.GetCultureInfo(tag, predefinedOnly: true);
            return new InstalledKeyboard(tag, (culture.IsNeutralCulture ? culture : culture.Parent).NativeName);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }
}
