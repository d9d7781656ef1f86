namespace Cellwatch.Engine;

/// <summary>The preference store. Changes reach the disk at <see cref="Save"/> and at quit.</summary>
public static class Preferences
{
    public const string FILE_NAME = "preferences.json";

    static Store Values => Runtime.Current.Service<Store>();

    public static bool HasKey(string key) => Values.Has(key);

    public static int GetInt(string key, int fallback = 0) => Values.Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Values.Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Values.Get(key, fallback);

    public static void SetInt(string key, int value) => Values.Set(key, value);

    public static void SetFloat(string key, float value) => Values.Set(key, value);

    public static void SetString(string key, string? value) => Values.Set(key, value ?? "");

    public static void DeleteKey(string key) => Values.Delete(key);

    public static void DeleteAll() => Values.DeleteAll();

    /// <summary>A failed write is logged and tried again at the next save.</summary>
    public static void Save() => Values.Save();

    sealed class Store() : ValueFile(FILE_NAME, keepsBackup: true);
}
