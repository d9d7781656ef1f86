using System.Diagnostics.CodeAnalysis;
using BDCore;

public static partial class Brindle
{
    /// <summary>Writes everything to disk now. Otherwise values wait for the next pause or quit.</summary>
    public static void Save() => Razuvadi.Core.SaveBucketData();

    /// <returns>The new value.</returns>
    public static int IncrementAndSetInt(string bucketKey, int defaultValue = 0, string? subKey = null, int increment = 1)
    {
        int value = GetInt(bucketKey, defaultValue, subKey) + increment;
        SetInt(bucketKey, value, subKey);
        return value;
    }

    public static int GetInt(string bucketKey, int defaultValue, string? subKey = null) =>
        Razuvadi.Core.GetInt(bucketKey, defaultValue, subKey);

    public static void SetInt(string bucketKey, int value, string? subKey = null) =>
        Razuvadi.Core.SetInt(bucketKey, value, subKey);

    public static float GetFloat(string bucketKey, float defaultValue, string? subKey = null) =>
        Razuvadi.Core.GetFloat(bucketKey, defaultValue, subKey);

    public static void SetFloat(string bucketKey, float value, string? subKey = null) =>
        Razuvadi.Core.SetFloat(bucketKey, value, subKey);

    public static bool GetBool(string bucketKey, bool defaultValue, string? subKey = null) =>
        Razuvadi.Core.GetBool(bucketKey, defaultValue, subKey);

    public static void SetBool(string bucketKey, bool value, string? subKey = null) =>
        Razuvadi.Core.SetBool(bucketKey, value, subKey);

    public static long GetLong(string bucketKey, long defaultValue, string? subKey = null) =>
        Razuvadi.Core.GetLong(bucketKey, defaultValue, subKey);

    public static void SetLong(string bucketKey, long value, string? subKey = null) =>
        Razuvadi.Core.SetLong(bucketKey, value, subKey);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string bucketKey, string? defaultValue, string? subKey = null) =>
        Razuvadi.Core.GetString(bucketKey, defaultValue, subKey);

    public static void SetString(string bucketKey, string? value, string? subKey = null) =>
        Razuvadi.Core.SetString(bucketKey, value, subKey);

    public static List<T> GetList<T>(string bucketKey, string? subKey = null) => Razuvadi.Core.GetList<T>(bucketKey, subKey);

    public static void SetList<T>(string bucketKey, List<T> value, string? subKey = null) =>
        Razuvadi.Core.SetList(bucketKey, value, subKey);

    public static Dictionary<K, V> GetDictionary<K, V>(string bucketKey, string? subKey = null) where K : notnull =>
        Razuvadi.Core.GetDictionary<K, V>(bucketKey, subKey);

    public static void SetDictionary<K, V>(string bucketKey, Dictionary<K, V> value, string? subKey = null) where K : notnull =>
        Razuvadi.Core.SetDictionary(bucketKey, value, subKey);
}
