/*
 * Turns the HTTP reply for a queue item into a repeat, an error or an answer for the item's
 * callers. The status is judged first, since some replies settle without their body; otherwise the
 * outer JSON, and then the JSON text inside it, are decoded by threaded tasks. Finish and
 * EndWithError both set the final status through End before they call anyone. An envelope can also
 * update the clock offset and, on success, the freeze flag that the queue consults.
 */
using System.Collections;
using System.Text;
using BDCore.Utils;

namespace BDServer;

// From an HTTP reply to the callers' callbacks.
public sealed partial class Server
{
    internal IEnumerator ProcessResponseRecieved(HttpReply? reply, QueueItem item)
    {
        // The callers of an item that timed out have heard so, and hear nothing more.
        if (item.status == QueueStatus.TIMEOUT || TrySettleByStatus(reply, item))
            yield break;

        // A worker that throws leaves its table null, which fails the item like any other unreadable reply.
        JsonTable? outer = null;
        JsonTable? inner = null;
        yield return new WaitForThreadedTask(
            () => outer = ServerJsonReader.Decode(Encoding.UTF8.GetString(reply!.Body)) as JsonTable);
        // The envelope is itself JSON text under "response", hence a second decode. A table with
        // "message" skips it and leaves inner null.
        if (outer != null && !outer.ContainsKey("message"))
            yield return new WaitForThreadedTask(() => inner = ServerJsonReader.Decode(outer.Text("response")) as JsonTable);

        // The response timer may have fired while the workers ran, and the callers then have their
        // error already.
        if (item.status == QueueStatus.TIMEOUT)
            yield break;

        if (outer?.Text("message") is { } message && outer.GetValueOrDefault("status") is int code)
            QueueItemError(item, ErrorTable(code, message));
        else if (ResponseEnvelope.Read(inner) is { } envelope)
            SettleByEnvelope(envelope, reply!, item);
        else
            QueueItemError(item, ErrorTable(reply!.Status, TransportMessage(reply)));
    }

    /// <returns>False when the body has to be read.</returns>
    bool TrySettleByStatus(HttpReply? reply, QueueItem item)
    {
        var isBackend = IsHalyardRequest(item.request);
        // A backend reply that arrives while the queue is paused is dropped unread, even a good
        // one, and the item is marked for sending again.
        if (isBackend && m_queuePaused)
            RetryQueueItem(item, force: true);
        else if (reply == null)
            RetryQueueItem(item, force: false);
        else if (isBackend)
            return CheckServerKnownErrors(reply, item);
        else if (CheckStatusCodeSuccess(reply.Status))
            Finish(item, null);
        else
            QueueItemError(item, new() { ["code"] = reply.Status });
        return true;
    }

    void SettleByEnvelope(ResponseEnvelope envelope, HttpReply reply, QueueItem item)
    {
        // Taken before the code is judged, so error envelopes set the clock too. Server time
        // 10,000 against device time 9,400 gives an offset of 600.
        if (envelope.Time is { } serverTime)
            m_lastServerTimeOffset = serverTime - TimeUtils.GetEpochTimeMills();

        if (!CheckStatusCodeSuccess(envelope.Code))
        {
            QueueItemError(item, new(ErrorTable(envelope.Code, envelope.Message)) { ["resources"] = envelope.Resources });
            return;
        }

        // Ended before the freeze check, because a frozen item returns without calling anyone and
        // would otherwise stay in progress until its timer reported a time-out.
        End(item, QueueStatus.FINISHED);
        if (ShouldFreezeRequests(envelope.Resources.Table("extra_data")) && !item.request.ignoreFrozenRequestsFlag)
            return;

        if (TryBuildAnswer(envelope.Resources, item) is { } answer)
            Finish(item, answer);
        else
            QueueItemError(item, ErrorTable(reply.Status, "The resources could not be parsed"));
    }

    /// <summary>The key's presence freezes, whatever its value; every other success thaws.</summary>
    bool ShouldFreezeRequests(JsonTable? extraData) =>
        m_authDetails.freezeRequests = extraData?.ContainsKey("freeze_requests") == true;

    ResponseObjectHandler? TryBuildAnswer(JsonTable resources, QueueItem item)
    {
        try
        {
            // The dependant object leaves the cache before the new answer is built, and this is
            // not undone if building fails.
            m_serverCache.RemoveObject(item.dependantObject?.GetObjectID());
            var answer = m_serverCache.CreateObjectHandler(resources, item);
            answer.MergeSearchesOf(item.request);
            return answer;
        }
        catch (Exception error)
        {
            Log.Error($"The reply to \"{item.request.endpoint}\" could not be parsed: {error.GetType().Name}");
            return null;
        }
    }

    static void Finish(QueueItem item, ResponseObjectHandler? answer)
    {
        // The status changes first, so that a callback queuing an equal request starts a new item
        // instead of growing the list being walked here.
        End(item, QueueStatus.FINISHED);
        foreach (var caller in item.callbacks)
            CallGuarded(caller.finished, answer);
    }

    static void QueueItemError(QueueItem item, JsonTable errorTable) => EndWithError(item, QueueStatus.ERROR, errorTable);

    static void EndWithError(QueueItem item, QueueStatus status, JsonTable errorTable)
    {
        End(item, status);
        foreach (var caller in item.callbacks)
            CallGuarded(caller.error, errorTable);
    }

    static void End(QueueItem item, QueueStatus status)
    {
        item.status = status;
        item.responseTimer?.Stop();
    }

    static JsonTable ErrorTable(int code, string? status) => new() { ["code"] = code, ["status"] = status };

    static string TransportMessage(HttpReply reply) => reply.Error ?? "OK";
}
