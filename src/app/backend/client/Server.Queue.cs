using System.Collections;
using BDCore.Utils;

namespace BDServer;

// The queue: one item for each distinct call, sent by a pass every half second.
public sealed partial class Server
{
    const float TICK_SECONDS = 0.5f;

    readonly Dictionary<string, QueueItem> m_requestQueue = [];
    bool m_queueActive;
    bool m_queuePaused;
    bool m_hasInternet = true;

    /// <summary>
    /// Answers from the cache, inside this call, or queues the request. Callers of an equal request share one call.
    /// Before the player exists, and while requests are frozen, a request without the matching flag is dropped unheard.
    /// </summary>
    /// <param name="cacheTimeout">For how many milliseconds a cached answer makes sending needless.</param>
    /// <param name="responseTimeout">Seconds to wait for a reply; 0 or less to wait for ever.</param>
    /// <returns>The queue key.</returns>
    public string QueueRequest(
        Request request, string? groupId, Action<JsonTable>? errorCallback, Action<ResponseObjectHandler?>? finishedCallback,
        Action<ResponseObjectHandler>? cacheCallback, long cacheTimeout, float responseTimeout)
    {
        request.utcOffset = m_lastServerTimeOffset;
        var mayBeQueued = request.forceDoRequest || m_authDetails.HasPlayer;
        var caller =
            new QueueCallbacks { finished = finishedCallback, error = errorCallback, cache = cacheCallback, group = groupId };
        var item = new QueueItem
        {
            uri = IsHalyardRequest(request) ? BackendAddressOf(request) : request.urlOverride!,
            request = request,
            responseTimeout = responseTimeout,
            cacheTimeout = cacheTimeout,
            callbacks = { caller },
        };
        var key = item.cacheKey = CreateQueueKey(item);

        if (TryFinishFromCache(item, caller) || !mayBeQueued || IsFrozenOut(request))
            return key;

        if (KeyExistsAndIsActive(key))
            m_requestQueue[key].callbacks.Add(caller);
        else
            m_requestQueue[key] = item;
        return key;
    }

    public IReadOnlyDictionary<string, QueueItem> GetRequestQueue() => m_requestQueue;

    public bool KeyExistsAndIsActive(string key) => m_requestQueue.TryGetValue(key, out var item) && item.IsActive;

    public void PauseQueue() => m_queuePaused = true;

    public void UnPauseQueue() => m_queuePaused = false;

    public void FlushQueue() => CheckQueue();

    /// <summary>Equal for equal addresses and arguments, whatever the verb and the time; empty when they cannot be encoded.</summary>
    public static string CreateQueueKey(QueueItem item)
    {
        var data = item.request.requestData;
        try
        {
            return Crypto.GetHMAC(
                item.uri, string.IsNullOrEmpty(data.argsString) ? ServerJsonWriter.Encode(data.args) : data.argsString);
        }
        catch (FormatException)
        {
            return "";
        }
    }

    bool IsFrozenOut(Request request) => GetRequestsFrozen() && !request.ignoreFrozenRequestsFlag;

    bool TryFinishFromCache(QueueItem item, QueueCallbacks caller)
    {
        if (m_serverCache.GetCachedObjectHandler(item) is not { } answer)
            return false;

        item.request.cachedTimestamp = answer.GetCreationTime();
        answer.SetWriteToDisk(item.request.cacheToDisk);

        // Never below 0: a clock that was set back must not make an update look answered.
        var age = Math.Max(0, GetServerAdjustedEpochTimeMills() - answer.GetCreationTime());
        if (age >= item.cacheTimeout && !IsFrozenOut(item.request))
        {
            CallGuarded(caller.cache, answer);
            return false;
        }

        caller.finished?.Invoke(answer);
        item.status = QueueStatus.FINISHED;
        return true;
    }

    void StartQueue()
    {
        m_queueActive = true;
        CoroutineHelper.Run(QueueTicker());
    }

    IEnumerator QueueTicker()
    {
        var tick = Wait.RealSeconds(TICK_SECONDS);
        while (m_queueActive)
        {
            yield return tick;
            CheckQueue();
        }
    }

    void CheckQueue()
    {
        if (m_queuePaused || m_requestQueue.Count == 0)
            return;

        // Collected first, since a request that fails on the spot calls back, and its caller may queue another.
        List<QueueItem>? due = null;
        var allEnded = true;
        foreach (var item in m_requestQueue.Values)
        {
            allEnded &= !item.IsActive;
            if (item.IsDue && !IsFutileRepeat(item))
                (due ??= []).Add(item);
        }

        // Asking the device is not free, so a pass with nothing to do does not.
        if (due == null && !allEnded)
            return;

        m_hasInternet = Device.IsNetworkReachable;
        if (!m_hasInternet)
            return;

        if (due != null)
            due.ForEach(AuthRequest);
        else
            m_requestQueue.Clear();
    }

    /// <summary>
    /// With no backend configured every send is answered with status 0 and repeated, unheard. Unless a response timer
    /// could cut in, sending again would only make garbage twice a second for as long as the game runs.
    /// </summary>
    bool IsFutileRepeat(QueueItem item) =>
        item.status == QueueStatus.REPEAT && item.responseTimeout <= 0 && m_baseURI == "" && IsHalyardRequest(item.request);

    IEnumerator TimeoutRequest(QueueItem item)
    {
        yield return Wait.RealSeconds(item.responseTimeout);
        if (item.status == QueueStatus.IN_PROGRESS)
            EndWithError(item, QueueStatus.TIMEOUT, ErrorTable(REQUEST_TIMEOUT, "Max specified timeout reached"));
    }

    /// <summary>One caller's exception must not keep the others from hearing.</summary>
    static void CallGuarded<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception error)
        {
            Log.Error($"A backend callback threw: {error}");
        }
    }
}
