using BDCore;
using BDCore.Utils;
using BDServer;
using BDStandIns;

namespace BDAnalytics;

/// <summary>Collects events and posts them in batches through the backend's queue, in the live environment only.</summary>
public sealed class FirehoseProvider : BaseProvider
{
    const string PLAYER_ID = "game_player_id";
    const int NO_STATUS_CODE = -2;

    readonly AnalyticProviderLocalStorage m_localStorage = new();
    readonly List<JsonTable> m_eventCache = [];
    bool m_suspendHasBegun;

    public FirehoseProvider()
    {
        new SceneObject("FirehoseProvider").SurviveSceneChanges();
        m_localStorage.Initialise();
    }

    public override void StartSession() { }

    public override void FlushSession() => FlushCache();

    public override void AppSuspendHasBegun(bool suspend) => m_suspendHasBegun = suspend;

    public override void LogEventInternal(BaseSchema schema)
    {
        CacheEvent(schema);
        TryFlushCacheOnNewEvents();
    }

    void CacheEvent(BaseSchema schema) => m_eventCache.Add(schema.GetDataHastable());

    void TryFlushCacheOnNewEvents()
    {
        // The events of a pause wait for its flush, to leave in one request.
        if (!m_suspendHasBegun && m_eventCache.Count >= (AnalyticsManager.DeliverySettings?.countToSend ?? 0))
            FlushCache();
    }

    void FlushCache()
    {
        if (m_eventCache.Count == 0)
            return;

        // Emptied first: sending reads the settings, which can log an event of its own.
        JsonTable[] events = [.. m_eventCache];
        m_eventCache.Clear();
        if (Razuvadi.Server.GetIsLiveEnvironment())
            SendEventsToHTTP(events);
    }

    void SendEventsToHTTP(JsonTable[] events)
    {
        JsonTable[] batch = [.. events, .. m_localStorage.GetAllEventsFromStorage(clear: true)];
        foreach (var table in batch)
        {
            if (table.GetValueOrDefault(PLAYER_ID) is not string { Length: > 0 })
                table[PLAYER_ID] = Razuvadi.Server.GetPlayerID();
        }

        // The collection service takes objects back to back, with no array around them and nothing between them.
        var body = string.Concat(batch.Select(table => JsonSerializer.JsonEncode(table, isPretty: false)));
        if (GetAPIEndPoint() is { Length: > 0 } endPoint)
            AddEventToServer(endPoint, body);
    }

    static string GetAPIEndPoint() =>
        AnalyticsManager.DeliverySettings?.apiEndPoint is { Length: > 0 } remote ? remote : Device.Settings.AnalyticsUrl;

    static void AddEventToServer(string url, string postData)
    {
        var request = new Request
        {
            method = "POST",
            urlOverride = url,
            saveRequestOnExit = true,
            forceDoRequest = true,
            retryRequestFromDisk = true,
            ignoreFrozenRequestsFlag = true,
        };
        request.requestData.argsString = postData;
        Razuvadi.Server.AddRequest(request, "", EventErrorCallback, EventSuccessCallback);
    }

    static void EventSuccessCallback(ResponseObjectHandler? response) { }

    /// <summary>The batch is lost: the queue has already tried it as often as it will.</summary>
    static void EventErrorCallback(JsonTable? errorTable)
    {
        var code = errorTable?.GetValueOrDefault("code") as int? ?? NO_STATUS_CODE;
        Log.Error("EventErrorCallback");
        CrashReports.Note($"EventErrorCallback statusCode: {code}, vendorID: {VendorID.get()}");
        CrashReports.RecordNonFatal(new Exception("EventErrorCallback"));
    }
}
