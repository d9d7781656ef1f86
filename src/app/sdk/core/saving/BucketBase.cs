using BDCore.Utils;

namespace BDCore.SaveData;

/// <summary>
/// A named group of saved values. It owns a fixed set of keys and is stored as one preference string: an envelope
/// around its compressed table.
/// </summary>
public abstract class BucketBase
{
    public const string KEY_VERSION = "version";
    public const string KEY_DATA = "data";
    public const string KEY_COMPRESSED = "compressed";

    protected readonly HashSet<string> m_keysToIgnoreOnServerLoad = [];

    JsonTable m_data = [];
    bool m_needsSaveToDisk;
    bool m_recievedRecentServerData;

    /// <summary>Enters every key that this bucket owns.</summary>
    public virtual void AddKeys(Dictionary<string, BucketBase> keyBucketDict) { }

    /// <summary>Called at start-up, once every bucket has made its transfers.</summary>
    public virtual void RemoveAnyOldKeys(SaveDataManager saveDataManager) { }

    /// <summary>Called at start-up, once every bucket has loaded.</summary>
    public virtual void TransferAnyKeysToAnotherBucket(SaveDataManager saveDataManager) { }

    /// <summary>The name of the preference that holds this bucket.</summary>
    public abstract string GetBucketKey();

    /// <summary>Called after every load, whether or not anything was stored.</summary>
    protected virtual void ProcessDataFromDisk() { }

    public virtual void HandleLegacyServerData(JsonTable serverData) { }

    protected virtual void HandleBucketServerData(JsonTable data) { }

    public virtual string? CutLegacyKey(string fullKey) => null;

    /// <summary>Takes the server's count for an entry when it is greater than ours.</summary>
    public virtual void CompareKeysGreater(JsonTable serverData, string prefix, string suffix)
    {
        string key = prefix + suffix;
        if (serverData.GetValueOrDefault(key) is int theirs && m_data.GetValueOrDefault(key) is int ours && theirs > ours)
            SetValue(key, theirs);
    }

    public object? GetValue(string key, object? defaultValue, out bool found)
    {
        found = m_data.TryGetValue(key, out object? value);
        return found ? value : defaultValue;
    }

    public void SetValue(string key, object? value)
    {
        m_data[key] = value;
        m_needsSaveToDisk = true;
    }

    public void DeleteKey(string key) => m_needsSaveToDisk |= m_data.Remove(key);

    public void DeleteAll()
    {
        m_data.Clear();
        Preferences.DeleteKey(GetBucketKey());
        m_needsSaveToDisk = true;
    }

    public JsonTable GetData() => m_data;

    /// <returns>The envelope, or null when the table holds something that has no JSON form.</returns>
    public JsonTable? GetCompressedData() => BuildCompressedData();

    public void SetRecievedServerDataFlag(bool recieved) => m_recievedRecentServerData = recieved;

    public bool GetRecievedServerDataFlag() => m_recievedRecentServerData;

    /// <summary>Hands a changed table to the preference store, which its owner then flushes.</summary>
    public void SaveToDisk()
    {
        if (!m_needsSaveToDisk)
            return;

        // A table that cannot be encoded must not cost the player the last one that could.
        if (JsonSerializer.JsonEncode(BuildCompressedData() ?? m_data) is not { } text)
            return;

        Preferences.SetString(GetBucketKey(), text);
        m_needsSaveToDisk = false;
    }

    public void LoadFromDisk()
    {
        string text = Preferences.GetString(GetBucketKey(), "");
        if (text != "")
            m_data = Unwrap(JsonSerializer.JsonDecode(text)) ?? [];
        ProcessDataFromDisk();
    }

    /// <summary>Takes the server's values for entries that we lack; our own always win.</summary>
    public void HandleServerData(JsonTable? serverData)
    {
        if (Unwrap(serverData) is not { } data)
            return;

        foreach (var (key, value) in data)
        {
            if (!m_data.ContainsKey(key) && !m_keysToIgnoreOnServerLoad.Contains(key))
                SetValue(key, value);
        }
        HandleBucketServerData(data);
    }

    protected void Own(Dictionary<string, BucketBase> keyBucketDict, params ReadOnlySpan<string> keys)
    {
        foreach (string key in keys)
            keyBucketDict.Add(key, this);
    }

    JsonTable? BuildCompressedData() => JsonSerializer.JsonEncode(m_data) is not { } text ? null : new()
    {
        [KEY_VERSION] = Application.GetApplicationVersion(),
        [KEY_COMPRESSED] = true,
        [KEY_DATA] = Compression.CompressStringGZip(text),
    };

    /// <returns>The table inside an envelope, a plain table as it is, or null for anything else.</returns>
    static JsonTable? Unwrap(object? stored)
    {
        if (stored is not JsonTable table)
            return null;
        if (!table.TryGetValue(KEY_COMPRESSED, out object? compressed) || compressed is false)
            return table;
        if (compressed is not true || table.GetValueOrDefault(KEY_DATA) is not string data)
            return null;

        try
        {
            return JsonSerializer.JsonDecode(Compression.DecompressStringGZip(data)) as JsonTable;
        }
        catch (Exception e) when (e is FormatException or InvalidDataException or IOException)
        {
            return null;
        }
    }
}
