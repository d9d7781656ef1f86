/*
 * Sends a JSON POST and reports its outcome through one of two static events. PostRequest
 * remembers the request and its record type, the reply's callback drops answers to older requests,
 * and Report raises the event that fits what Read made of the reply.
 */
using System.Text;
using System.Text.Json;

/// <summary>Posts to an address and announces the record that comes back. Only the latest request is reported.</summary>
public static class HTTPRequester
{
    public const bool SHOW_DEBUG_LOG = false;

    static HttpCall? s_activeWebRequest;
    static ServerData? s_dataType;

    public static event Action<ServerData>? HTTPResponseReceived;
    public static event Action<string>? HTTPErrorReceived;

    public static void GetData(string url, ServerData dataType) => PostRequest(url, dataType);

    public static void HTTPRequest(string url, ServerData dataType) => PostRequest(url, dataType);

    public static ServerData? ParseData(string json, ServerData dataType) => dataType.CreateFromJSON(json);

    /// <param name="dataType">Any record of the kind that the answer is.</param>
    public static void PostRequest(string url, ServerData dataType)
    {
        var request = new HttpCall("POST", url)
        {
            Headers = new Dictionary<string, string> { ["Content-Type"] = "application/json" },
            // Empty rather than absent, or its type would not be sent.
            Body = [],
        };
        (s_activeWebRequest, s_dataType) = (request, dataType);
        // The fields are set before sending, so the callback can compare its own request with the
        // latest; if a second post follows, the first one's reply is ignored.
        Http.Send(request, reply =>
        {
            if (ReferenceEquals(request, s_activeWebRequest))
                Report(reply);
        });
    }

    static void Report(HttpReply reply)
    {
        if (Read(reply, out string error) is { } data)
        {
            HTTPResponseReceived?.Invoke(data);
            return;
        }
        Log.Error("Error While Sending: " + error);
        HTTPErrorReceived?.Invoke(error);
    }

    static ServerData? Read(HttpReply reply, out string error)
    {
        // Chosen in advance for when no record results: a failed reply with status 500 and no
        // error text gives "HTTP 500".
        error = reply.IsSuccess ? "The answer holds no record" : reply.Error ?? $"HTTP {reply.Status}";
        try
        {
            // The given record serves only as a factory for the one parsed from the body.
            return reply.IsSuccess ? ParseData(Encoding.UTF8.GetString(reply.Body), s_dataType!) : null;
        }
        catch (JsonException exception)
        {
            // Malformed JSON becomes an ordinary error report; other exceptions pass through.
            error = exception.Message;
            return null;
        }
    }
}
