/*
 * Wraps a list of analytics events in a POST request that is saved with the cache file while
 * queued, so that a restart queues it again. The constructor of the Request collects the
 * arguments, and Queue adds the options' group and cache time-out.
 */
namespace BDServer;

/// <summary>Builds the request that hands analytics events to the backend itself.</summary>
public static class ServerAnalytics
{
    /// <summary>The events to record.</summary>
    public sealed class AnalyticsOptions(JsonList events, bool forceRecordAnalytics) : BaseOptions
    {
        readonly JsonList m_events = events;
        readonly bool m_forceRecordAnalytics = forceRecordAnalytics;

        public override void UpdateArgs(JsonTable args)
        {
            base.UpdateArgs(args);
            args.Add("events", m_events);
            // The key is sent only when forcing; otherwise it is left out rather than sent as
            // false.
            if (m_forceRecordAnalytics)
                args.Add("force_record_analytics", true);
        }
    }

    public static void Send(AnalyticsOptions options, Action<JsonTable>? error, Action<ResponseObjectHandler>? success) =>
        options.Queue(
            new Request("POST", "analytics_events", options) { retryRequestFromDisk = true, ignoreFrozenRequestsFlag = true },
            error, success);
}
