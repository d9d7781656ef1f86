/*
 * Builds and sends the HTTP call for a queue item. AuthRequest, run by the queue's pass for each
 * due item, has BuildCall choose verb, address and body, then marks the item in progress, starts
 * any timer and passes the reply to ProcessResponseRecieved. Backend requests go through
 * AddressAndSign, which renews the item's address and makes the payload, hashed when there is a
 * key; a request with its own urlOverride keeps that address and gets no payload fields.
 */
using System.Globalization;
using System.Text;
using System.Web;
using BDCore.Utils;

namespace BDServer;

// From a queue item to a signed HTTP call.
public sealed partial class Server
{
    public static bool IsHalyardRequest(Request request) => string.IsNullOrEmpty(request.urlOverride);

    public static string SerializePayload(JsonTable table) =>
        string.Join('&', table.Select(entry => $"{Escape(entry.Key)}={Escape(entry.Value)}"));

    /// <summary>We pin no certificates: the platform's own check applies.</summary>
    public void SetChainCerts()
    {
    }

    /// <summary>
    /// The base is empty or ends in a slash, so the endpoint follows directly: "shop", "7" and no
    /// action add "shop/7".
    /// </summary>
    public string CreateAuthURLPrefix(string? endpoint, string? serverObject, string? action) =>
        m_baseURI + endpoint + PathSegment(serverObject) + PathSegment(action);

    /// <summary>Signs the request, unless it was signed at an earlier send.</summary>
    public JsonTable CreateAuthPayload(Request request, string uri)
    {
        request.requestData.uri = uri;
        var requestData = ServerJsonWriter.Encode(request.requestData.ToHashtable());
        if (string.IsNullOrEmpty(request.requestHash) && m_authDetails.authCreationKey != "")
            request.requestHash = Crypto.GetHMAC(m_authDetails.authCreationKey, requestData);

        var payload = new JsonTable
        {
            ["install_id"] = m_authDetails.authInstallId,
            ["game_id"] = BackendIdentity.GAME_ID,
            ["game_edition_id"] = m_authDetails.authGameEditionId,
            ["game_edition_version"] = Application.GetApplicationVersion(),
            ["auth_resource_variant"] = m_authDetails.authResourceVariant,
            ["utc_offset"] = request.utcOffset,
            ["request_data"] = requestData,
        };
        // Without a creation key there is no hash, and the field is left out rather than sent
        // empty.
        if (!string.IsNullOrEmpty(request.requestHash))
            payload["request_data_hash"] = request.requestHash;
        if (m_authDetails.HasPlayer)
            payload["auth_player_id"] = m_authDetails.authPlayerId;
        return payload;
    }

    void AuthRequest(QueueItem item)
    {
        try
        {
            // Built before the status changes and the timer starts, so a call that cannot be built
            // ends at once as an error without starting a timer.
            var call = BuildCall(item);
            item.status = QueueStatus.IN_PROGRESS;

            // The timer of an earlier send runs on, so that repeats cannot put off the time-out for ever.
            if (item.responseTimeout > 0)
                item.responseTimer = CoroutineHelper.Run(TimeoutRequest(item));
            Http.Send(call, reply => CoroutineHelper.Run(ProcessResponseRecieved(reply, item)));
        }
        catch (Exception error)
        {
            // What cannot be built now cannot be built at the next pass either.
            QueueItemError(item, ErrorTable(NO_CODE_RETURNED, error.Message));
        }
    }

    HttpCall BuildCall(QueueItem item)
    {
        var request = item.request;
        var method = request.method ?? throw new FormatException("The request has no verb.");
        // AddressAndSign also sets item.uri, so it has to run before the next line reads it.
        var payload = IsHalyardRequest(request) ? AddressAndSign(item) : [];
        var call = new HttpCall(request.doHeadRequest ? "HEAD" : method, item.uri);
        // The request's own verb decides about the body, even when HEAD goes out. A non-null
        // argsString is the whole body, in place of the payload.
        return method == "GET" ? call : call with
        {
            Headers = new Dictionary<string, string> { ["Content-Type"] = "application/json" },
            Body = Encoding.UTF8.GetBytes(request.requestData.argsString ?? ServerJsonWriter.Encode(payload)),
        };
    }

    /// <summary>The address is made anew at every send, since the environment may have changed.</summary>
    JsonTable AddressAndSign(QueueItem item)
    {
        var address = BackendAddressOf(item.request);
        var payload = CreateAuthPayload(item.request, address);
        // These join after the hash is made, so it does not cover them, and an equal key replaces
        // the field set above.
        foreach (var (key, value) in item.request.unAuthPayload ?? [])
            payload[key] = value;

        item.uri = item.request.method == "GET" ? $"{address}?{SerializePayload(payload)}"
            : m_authDetails.HasPlayer ? $"{address}?auth_player_id={m_authDetails.authPlayerId}"
            : address;
        return payload;
    }

    string BackendAddressOf(Request request) => CreateAuthURLPrefix(request.endpoint, request.uriObject, request.action);

    static string PathSegment(string? name) => string.IsNullOrEmpty(name) ? "" : "/" + name;

    /// <summary>
    /// The invariant culture keeps 1.5 from becoming "1,5" on some devices; null is sent as the
    /// word "null".
    /// </summary>
    static string? Escape(object? value) => HttpUtility.UrlEncode(Convert.ToString(value ?? "null", CultureInfo.InvariantCulture));
}
