using System.Globalization;

namespace BDCore.Utils;

/// <summary>Fetches images by address: from memory while somebody still holds them, from disk while fresh, else from the web.</summary>
public static partial class WebImage
{
    /// <summary>The least time, in seconds, for which a file on disk counts as fresh.</summary>
    public const float DEFAULT_CACHE_TIMEOUT = 4320;
    public const int MAX_IO_OPERATIONS_PER_FRAME = 5;
    public const int MAX_SIZE_BYTES = 1_048_576;
    public const int ANALYTICS_TRIGGER_SIZE_DEFAULT = 204_800;
    public const string DEFAULT_URL_CANCEL_KEY = "default_url";
    public const string DEFAULT_DISK_CANCEL_KEY = "default_disk";
    public const string ORIENTATION_SUBSTRING = "?ori";
    public const float NO_TIMEOUT = -1;

    static Dictionary<long, CacheImage> s_cachedImages = [];
    static Dictionary<string, List<PendingImage>> s_onGoingRequests = [];
#pragma warning disable IDE1006 // An established name keeps its spelling.
    static int s_IO_OperationsCounter;
#pragma warning restore IDE1006
    internal static string? m_prefixURL;

    /// <param name="isCached">Whether it came from memory.</param>
    public sealed record ServerImage(Texture texture, bool isCached);

    /// <param name="isCached">Not read: an entry of the memory cache is cached by being there.</param>
    /// <param name="timeStamp">When the image was last asked for.</param>
    readonly record struct CacheImage(WeakReference<Texture> weakReference, bool isCached, DateTimeOffset timeStamp);

    /// <summary>Goes in front of every address that is only a path.</summary>
    public static void SetPrefixURL(string? prefix) => m_prefixURL = prefix;

    /// <param name="cancelKey">Names the request for <see cref="CancelRequest"/>. Without one, nothing happens.</param>
    /// <param name="requestTimeout">In seconds, or <see cref="NO_TIMEOUT"/>.</param>
    public static void Request(
        string url, Action<ServerImage>? successCallback, Action<string>? failedCallback,
        Action<ProgressResponse>? progressCallback, string? cancelKey, float requestTimeout)
    {
        if (!url.Contains("http"))
            url = m_prefixURL + url;
        if (Begin(Hash(url), successCallback, failedCallback, progressCallback, cancelKey) is not { } request)
            return;

        var file = CacheFileOf(request.Hash);
        CoroutineHelper.Instance?.StartTask(IsFresh(file) ? request.LoadFromDisk(file) : request.Download(url, requestTimeout));
    }

    /// <param name="filePath">A path in <see cref="Files.Store"/>, with or without "file://" before it.</param>
    public static void LoadImageFromDisk(
        string filePath, Action<ServerImage>? successCallback, Action<string>? failedCallback,
        Action<ProgressResponse>? progressCallback, string? cancelKey)
    {
        var path = filePath.Replace("file://", "");
        if (Begin(Hash(path), successCallback, failedCallback, progressCallback, cancelKey) is { } request)
            CoroutineHelper.Instance?.StartTask(request.LoadFromDisk(path));
    }

    /// <summary>None of the requests under this key calls back any more.</summary>
    public static void CancelRequest(string key) => s_onGoingRequests.Remove(key);

    public static void ClearCache() => s_cachedImages.Clear();

    /// <returns>The registered request, or null when there is nothing left to do.</returns>
    static PendingImage? Begin(
        long hash, Action<ServerImage>? succeeded, Action<string>? failed, Action<ProgressResponse>? progressed, string? cancelKey)
    {
        if (string.IsNullOrEmpty(cancelKey))
            return null;

        if (FindInMemory(hash) is { } texture)
        {
            s_cachedImages[hash] = s_cachedImages[hash] with { timeStamp = Time.Clock.GetUtcNow() };
            progressed?.Invoke(new ProgressResponse(1, isDone: true));
            succeeded?.Invoke(new ServerImage(texture, isCached: true));
            return null;
        }

        var request = new PendingImage(hash, cancelKey, succeeded, failed, progressed);
        s_onGoingRequests.TryAdd(cancelKey, []);
        s_onGoingRequests[cancelKey].Add(request);
        return request;
    }

    static Texture? FindInMemory(long hash) =>
        s_cachedImages.TryGetValue(hash, out var entry) && entry.weakReference.TryGetTarget(out var texture) ? texture : null;

    static string CacheFileOf(long hash) => $"{Files.TEMPORARY_FOLDER}/CACHE{hash.ToString(CultureInfo.InvariantCulture)}";

    static bool IsFresh(string file)
    {
        if (Files.Store.WrittenAt(file) is not { } written)
            return false;

        var remoteMs = Razuvadi.GameSettings?.GetGameSettings()?.webImageSettings?.imageCacheTimeout ?? 0;
        return (Time.Clock.GetUtcNow() - written).TotalSeconds < Math.Max((long)DEFAULT_CACHE_TIMEOUT, remoteMs / 1000);
    }

    static long Hash(string url) => (long)Hash32(url[..(url.Length / 2)]) << 32 | Hash32(url[(url.Length / 2)..]);

    /// <summary>FNV-1a. The hash names a file, so unlike a string's own it must be the same in every run.</summary>
    static uint Hash32(string text) => text.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u);
}
