/*
 * Keeps the parsed language files in a dictionary, under the id that each file states for itself,
 * and answers lookups from the one current language. SetLanguage has to run first: until then a
 * string reads as the fallback text and an array is empty. It calls FindLanguage, which tries the
 * wanted id and then its base, and ReadLanguageFile, which parses a file and stores it.
 * TextManager owns an instance and passes it the device's language code.
 */
using System.Text;

namespace BDLocalisation;

/// <summary>Loads language files, chooses among them, and looks texts up in the chosen one.</summary>
public sealed class LocalisationManager
{
    public const string FALLBACK_TEXT = "-KEY NOT FOUND-";
    public const string DEFAULT_LANGUAGE_ID = "en";
    public const string BASEFILENAME = "Localisation_";
    public const string FILEEXTENSION = ".txt";
    public const string FILEFOLDER = "Configs/Localisation";

    readonly Dictionary<string, LocalisedLanguage> m_languages = [];
    string m_currentLanguageID = DEFAULT_LANGUAGE_ID;
    LocalisedLanguage? m_currentLanguage;

    public static string ResourcePath(string languageID) => $"{FILEFOLDER}/{BASEFILENAME}{languageID}";

    /// <summary>Selects the language, or else its base language ("pt" for "pt_BR"), or else English.</summary>
    public void SetLanguage(string? languageID)
    {
        var found = FindLanguage(languageID);
        if (found == null && !DoLanguageExist(DEFAULT_LANGUAGE_ID))
            ReadLanguageFile(DEFAULT_LANGUAGE_ID);

        m_currentLanguageID = found ?? DEFAULT_LANGUAGE_ID;
        // If nothing is stored under the id, the texts chosen before stay in use, or none after a
        // first call.
        m_currentLanguage = m_languages.GetValueOrDefault(m_currentLanguageID) ?? m_currentLanguage;
    }

    public void SetCurrentLanguage(string? languageID) => SetLanguage(languageID);

    /// <returns>Whether the file's language was stored: it replaces a loaded one only with a higher version.</returns>
    public bool ReadLanguageFile(string languageId)
    {
        if (Assets.Load<FileAsset>(ResourcePath(languageId)) is not { } file)
            return false;

        var language = new LocalisedLanguage();
        try
        {
            language.Parse(file.Text);
        }
        catch (FormatException error)
        {
            // The method goes on after a fault: if the id and version were already read, the
            // language is still stored below with the texts read so far.
            Log.Error("The text file is not in JSON format, " + error.Message);
        }

        // With nothing stored, the comparison with null is false and the file gets in. Against a
        // stored version 3, a file of version 3 or 2 is refused.
        if (language.Id == null || m_languages.GetValueOrDefault(language.Id)?.Version >= language.Version)
            return false;

        m_languages[language.Id] = language;
        return true;
    }

    public void SaveLanguageToFile(string json, string languageID) =>
        Files.Store.Write(ResourcePath(languageID), Encoding.UTF8.GetBytes(json));

    public bool DoLanguageExist(string languageID) => m_languages.ContainsKey(languageID);

    public int GetCurrentVersion() => m_currentLanguage?.Version ?? 0;

    public bool ContainsKey(string? key) => key != null && m_currentLanguage?.ContainsKey(key) == true;

    public string GetString(string? key) => (key == null ? null : m_currentLanguage?.FindString(key)) ?? FALLBACK_TEXT;

    public string[] GetArray(string? key) => (key == null ? null : m_currentLanguage?.FindArray(key)) ?? [];

    public int GetArrayCount(string? key) => GetArray(key).Length;

    /// <summary>
    /// An index out of range, negative ones included, gives the fallback text.
    /// </summary>
    public string GetArrayEntry(string? key, int index) => GetArray(key).ElementAtOrDefault(index) ?? FALLBACK_TEXT;

    public string GetArrayRandomEntry(string? key) =>
        GetArray(key) is { Length: > 0 } texts ? texts[Chance.Range(0, texts.Length)] : FALLBACK_TEXT;

    string? FindLanguage(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return null;
        // Reading also returns false for a file no newer than the loaded one, so a language
        // already loaded counts as found too.
        if (ReadLanguageFile(id) || DoLanguageExist(id))
            return id;

        // The cut is at the first underscore, so "zh_Hant_TW" goes straight to "zh". An id that
        // starts with an underscore has no base and gives null.
        var underscore = id.IndexOf('_');
        return underscore > 0 ? FindLanguage(id[..underscore]) : null;
    }
}
