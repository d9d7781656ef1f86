using System.Collections;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Json = System.Text.Json.JsonSerializer;

namespace BDCore.Utils;

/// <summary>Downloads files from the content endpoint and keeps them, with an index. Paths are in the data folder.</summary>
public sealed class WebResourcesManager
{
    public const long MIN_EXPIRE_TIME_SECONDS = 3 * 24 * 60 * 60;
    public const string CACHED_DATA_LIST_PATH = "WebResourcesCachedList";
    public const string CACHED_RESOURCES_PATH = "WebResourcesCachedData";

    static readonly JsonSerializerOptions s_strictJson =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    readonly List<string> m_downloadingResources = [];
    Dictionary<string, CacheData> m_cachedResources = [];
    long m_expireTimeSeconds = MIN_EXPIRE_TIME_SECONDS;

    public interface IDelegate
    {
        void GetWebResourceCacheFinished(string resourceId, bool succeeded);
    }

    /// <param name="timeStamp">The epoch second of the download or of the last use.</param>
    /// <param name="format">The file's extension.</param>
    public sealed record CacheData(string url, long timeStamp, string format);

    public void Initialise()
    {
        if (!Files.Store.Exists(CACHED_DATA_LIST_PATH))
            return;

        if (ReadIndex() is { } index)
            m_cachedResources = index;
        else
            Attempt(() => Files.Store.Delete(CACHED_DATA_LIST_PATH));
    }

    public void SetExpireDate(long timeInSeconds) => m_expireTimeSeconds = timeInSeconds;

    /// <summary>Makes sure that the resource is on disk. One that is there already is reported before this returns.</summary>
    /// <param name="url">Relative to the content endpoint.</param>
    public void CacheResource(string? url, string resourceId, IDelegate? del)
    {
        if (string.IsNullOrEmpty(url))
            del?.GetWebResourceCacheFinished(resourceId, false);
        else if (IsResourceCached(url, updateTimeStamp: true))
            del?.GetWebResourceCacheFinished(resourceId, true);
        else
            CoroutineHelper.Instance?.StartTask(DownloadResource(url, url[(url.LastIndexOf('.') + 1)..], resourceId, del));
    }

    /// <returns>The path of the resource's file, or null when it is not on disk.</returns>
    public string? GetCachedResource(string url) =>
        m_cachedResources.TryGetValue(url, out var entry) && Files.Store.Exists(PathOf(entry)) ? PathOf(entry) : null;

    /// <summary>Also forgets a resource whose file has gone.</summary>
    public bool IsResourceCached(string url, bool updateTimeStamp)
    {
        if (!m_cachedResources.TryGetValue(url, out var entry))
            return false;

        if (!Files.Store.Exists(PathOf(entry)))
        {
            m_cachedResources.Remove(url);
            WriteIndex();
            return false;
        }

        if (updateTimeStamp)
        {
            m_cachedResources[url] = entry with { timeStamp = TimeUtils.GetEpochTimeSeconds() };
            WriteIndex();
        }
        return true;
    }

    /// <summary>The index keeps the entry until a check finds its file missing.</summary>
    public void DeleteFromDisk(string url)
    {
        if (GetCachedResource(url) is { } path)
            Attempt(() => Files.Store.Delete(path));
    }

    /// <summary>Forgets the resources that have not been used lately; their files stay.</summary>
    public void RemoveExpiredResources()
    {
        var now = TimeUtils.GetEpochTimeSeconds();
        var fresh = m_cachedResources.Where(pair => now - pair.Value.timeStamp <= m_expireTimeSeconds).ToDictionary();
        if (fresh.Count == m_cachedResources.Count)
            return;

        m_cachedResources = fresh;
        WriteIndex();
    }

    IEnumerator DownloadResource(string url, string format, string resourceId, IDelegate? del)
    {
        var address = Device.Settings.ContentUrl + url;
        if (m_downloadingResources.Contains(address))
        {
            yield return Wait.Until(() => !m_downloadingResources.Contains(address));
            CacheResource(url, resourceId, del);
            yield break;
        }

        m_downloadingResources.Add(address);
        HttpReply? reply = null;
        Http.Send(new HttpCall("GET", address), answer => reply = answer);
        yield return Wait.Until(() => reply != null);

        var entry = new CacheData(url, TimeUtils.GetEpochTimeSeconds(), LettersAndDigits(format));
        var succeeded = reply!.IsSuccess && Store(entry, reply.Body);
        m_downloadingResources.Remove(address);
        del?.GetWebResourceCacheFinished(resourceId, succeeded);
    }

    bool Store(CacheData entry, byte[] bytes)
    {
        if (!Attempt(() => Files.Store.Write(PathOf(entry), bytes)))
            return false;

        m_cachedResources[entry.url] = entry;
        return WriteIndex();
    }

    bool WriteIndex() =>
        Attempt(() => Files.Store.Write(CACHED_DATA_LIST_PATH, Json.SerializeToUtf8Bytes(m_cachedResources.Values)));

    static Dictionary<string, CacheData>? ReadIndex()
    {
        try
        {
            var entries = Json.Deserialize<CacheData[]>(Files.Store.Read(CACHED_DATA_LIST_PATH), s_strictJson);
            return entries == null || entries.Contains(null) ? null : entries.DistinctBy(e => e.url).ToDictionary(e => e.url);
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Nothing of the address reaches the path as it stands, so no address can name a file elsewhere.</summary>
    static string PathOf(CacheData entry)
    {
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(entry.url));
        return $"{CACHED_RESOURCES_PATH}/{Convert.ToHexString(digest)}.{LettersAndDigits(entry.format)}";
    }

    static string LettersAndDigits(string text) => string.Concat(text.Where(char.IsAsciiLetterOrDigit));

    static bool Attempt(Action fileOperation)
    {
        try
        {
            fileOperation();
            return true;
        }
        catch (IOException error)
        {
            Log.Error($"Web resources: {error.Message}");
            return false;
        }
    }
}
