using BDCore;

namespace BDLocalisation;

/// <summary>Texts in the device's language, by dotted key. A missing one reads "-KEY NOT FOUND-".</summary>
public sealed class TextManager
{
    public const string DEBUG_MISSING_STRING_TEXT = "_0_";

    /// <summary>Blanks out every localised text, so that any text which is not localised stands out.</summary>
    public static bool DEBUG_TEST_MISSING_STRINGS;

    readonly LocalisationManager m_localisationManager = new();

    public void Initialise() => m_localisationManager.SetLanguage(Razuvadi.Core?.DeviceGetLanguageCode());

    public string Get(string? key) =>
        DEBUG_TEST_MISSING_STRINGS ? DEBUG_MISSING_STRING_TEXT : m_localisationManager.GetString(key);

    public string Get(string? key, int index) =>
        DEBUG_TEST_MISSING_STRINGS ? DEBUG_MISSING_STRING_TEXT : m_localisationManager.GetArrayEntry(key, index);

    public string GetRandom(string? arrayKey) => m_localisationManager.GetArrayRandomEntry(arrayKey);

    public int Count(string? key) => m_localisationManager.GetArrayCount(key);

    public string[] GetAll(string? key) => m_localisationManager.GetArray(key);

    /// <summary>Whether the language has a top-level text or group of that name.</summary>
    public bool Contains(string? key) => m_localisationManager.ContainsKey(key);
}
