using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using BDCore.Utils;

namespace BDCore.SaveData;

// The key alone picks the bucket; the entry within it is the key directly followed by the sub-key.
// A stored value of the wrong kind reads as the caller's default.
public partial class SaveDataManager
{
    public sealed class ListSaveHolder<T>
    {
        public List<T>? savedList;
    }

    public sealed class TemplateDictionary<K, V>
    {
        public List<K> key = [];
        public List<V> value = [];
    }

    /// <summary>Stands for an entry that the bucket lacks. Older versions kept such values as bare preferences.</summary>
    static readonly object s_absent = new();

    static readonly object s_unregistered = new();

    public int GetInt(string key, string? subKey, int defaultValue) => Read(key, subKey) switch
    {
        int value => value,
        long value and >= int.MinValue and <= int.MaxValue => (int)value,
        var entry when entry == s_absent => Preferences.GetInt(key, defaultValue),
        _ => defaultValue,
    };

    public bool GetBool(string key, string? subKey, bool defaultValue) => GetInt(key, subKey, defaultValue ? 1 : 0) == 1;

    public float GetFloat(string key, string? subKey, float defaultValue) => Read(key, subKey) switch
    {
        string text => float.TryParse(text, out float value) ? value : defaultValue,
        (null or bool or int or long or float) and var value => Convert.ToSingle(value),
        var entry when entry == s_absent => Preferences.GetFloat(key, defaultValue),
        _ => defaultValue,
    };

    /// <summary>A text that is no number reads as 0.</summary>
    public long GetLong(string key, string? subKey, long defaultValue) => Read(key, subKey) switch
    {
        string text => long.TryParse(text, CultureInfo.InvariantCulture, out long value) ? value : 0,
        _ => defaultValue,
    };

    /// <summary>Null only when that is the default, or what was stored.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? subKey, string? defaultValue) => Read(key, subKey) switch
    {
        (null or string) and var text => (string)text!,
        var entry when entry == s_absent && Preferences.HasKey(key) => Preferences.GetString(key, defaultValue!),
        _ => defaultValue,
    };

    /// <returns>A list of the caller's own; empty when nothing readable is stored.</returns>
    public List<T> GetList<T>(string key, string? subKey) => ReadRecord<ListSaveHolder<T>>(key, subKey)?.savedList ?? [];

    public Dictionary<K, V> GetDictionary<K, V>(string key, string? subKey) where K : notnull
    {
        Dictionary<K, V> dictionary = [];
        var saved = ReadRecord<TemplateDictionary<K, V>>(key, subKey);
        foreach (var (name, value) in (saved?.key ?? []).Zip(saved?.value ?? []))
        {
            if (name == null || !dictionary.TryAdd(name, value))
                break;
        }
        return dictionary;
    }

    public void SetInt(string key, string? subKey, int value) => Write(key, subKey, value);

    public void SetBool(string key, string? subKey, bool value) => SetInt(key, subKey, value ? 1 : 0);

    public void SetFloat(string key, string? subKey, float value) => Write(key, subKey, value);

    /// <summary>Stored as text, because the JSON writer keeps only 15 digits of a number.</summary>
    public void SetLong(string key, string? subKey, long value) => Write(key, subKey, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string? subKey, string? value) => Write(key, subKey, value);

    public void SetList<T>(string key, string? subKey, List<T>? list) =>
        WriteRecord(key, subKey, new ListSaveHolder<T> { savedList = list });

    public void SetDictionary<K, V>(string key, string? subKey, Dictionary<K, V>? dictionary) where K : notnull
    {
        if (dictionary != null)
            WriteRecord(key, subKey, new TemplateDictionary<K, V> { key = [.. dictionary.Keys], value = [.. dictionary.Values] });
    }

    public void DeleteKey(string key, string? subKey) => GetBucketForKey(key)?.DeleteKey(key + subKey);

    object? Read(string key, string? subKey) =>
        GetBucketForKey(key) is { } bucket ? bucket.GetValue(key + subKey, s_absent, out _) : s_unregistered;

    void Write(string key, string? subKey, object? value) => GetBucketForKey(key)?.SetValue(key + subKey, value);

    T? ReadRecord<T>(string key, string? subKey) where T : class
    {
        try
        {
            return GetString(key, subKey, "") is { Length: > 0 } text ? RecordJson.FromJson<T>(text) : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    void WriteRecord<T>(string key, string? subKey, T record)
    {
        try
        {
            SetString(key, subKey, RecordJson.ToJson(record));
        }
        catch (Exception)
        {
            // An element that has no JSON form leaves the earlier value in place.
        }
    }
}
