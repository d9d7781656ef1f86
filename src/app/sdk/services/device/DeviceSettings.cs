namespace BDCore.Utils;

/// <summary>Questions about the device, with the fixed answers of a platform that cannot be asked.</summary>
public class DeviceSettings
{
    protected List<InstalledKeyboard>? m_keyboards;

    /// <param name="languageDisplayName">The language's own name for itself.</param>
    public sealed record InstalledKeyboard(string languageID, string languageDisplayName);

    public enum SystemLanguage
    {
        English, Arabic, Danish, Dutch, French, German, Italian, Japanese, Korean, Polish, Portuguese, Russian, Spanish, Swedish,
        Turkish, ChineseSimplified, ChineseTraditional, Other,
    }

    public static event Action<string>? RecievedCountryCode;
    public static event Action<string>? RecievedCountryCodeNetwork;
    public static event Action<bool>? IDFAReceived;

    public static void SendRecievedCountryCodeEvent(string code) => RecievedCountryCode?.Invoke(code);

    public static void SendRecievedCountryCodeNetworkEvent(string code) => RecievedCountryCodeNetwork?.Invoke(code);

    public static void SendIDFAReceivedEvent(bool trackingEnabled) => IDFAReceived?.Invoke(trackingEnabled);

    public static string LanguageCodeOf(SystemLanguage language) => language switch
    {
        SystemLanguage.Arabic => "ar",
        SystemLanguage.Danish => "da",
        SystemLanguage.Dutch => "nl",
        SystemLanguage.French => "fr",
        SystemLanguage.German => "de",
        SystemLanguage.Italian => "it",
        SystemLanguage.Japanese => "ja",
        SystemLanguage.Korean => "ko",
        SystemLanguage.Polish => "pl",
        SystemLanguage.Portuguese => "pt_BR",
        SystemLanguage.Russian => "ru",
        SystemLanguage.Spanish => "es",
        SystemLanguage.Swedish => "sv",
        SystemLanguage.Turkish => "tr",
        SystemLanguage.ChineseSimplified => "zh_Hans",
        SystemLanguage.ChineseTraditional => "zh_Hant",
        _ => "en_GB",
    };

    public virtual List<InstalledKeyboard> GetKeyboards() => m_keyboards ??= [new("en_GB", "English")];

    public virtual string GetLanguageCode() => "en_GB";

    /// <summary>Answers through <see cref="RecievedCountryCode"/>.</summary>
    public virtual void RequestProductLocale(string? productID) => SendRecievedCountryCodeEvent("GB");

    public virtual void RequestCountryCodeFromNetwork() { }

    public virtual void RequestStoragePermision(string title, string body, string okay) { }

    public virtual void RequestIDFA() { }

    public virtual void SetAdvertiserTrackingEnabled(bool enabled) { }

    public virtual bool IsHardIDFAAvailable() => false;

    public virtual bool IsSoftIDFAAvailable() => false;

    public virtual bool HasStoragePermission() => false;

    public virtual float OSVersionNumberAsFloat() => 0;

    public virtual string ShortOSVersionNumber() => "";

    public virtual string GetRegion() => "";

    public virtual void HandleIDFAResponseReceived(string status) { }
}
