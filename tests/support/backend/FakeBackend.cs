using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cellwatch.Tests.Support;

/// <summary>
/// A backend on loopback, with a machine that is set up to use it. It creates one player, refuses whatever that player has
/// not signed, serves the published settings, keeps the consent answers and takes analytics batches at "events".
/// </summary>
public sealed class FakeBackend : IDisposable
{
    public const string PLAYER_ID = "p1";
    public const string SIGNING_KEY = "only-for-secrets-json";

    readonly LoopbackServer m_server;
    readonly List<(string Path, HttpReply Reply)> m_script = [];
    JsonNode m_settings = new JsonObject();

    /// <param name="settings">The JSON of the settings document, without its id, its type and its time stamp.</param>
    public FakeBackend(string settings = "{}")
    {
        m_server = new LoopbackServer(Answer);
        Machine = new TestMachine
        {
            Http = Transport,
            WaitsForWorkers = true,
            Settings = new Settings { BackendUrl = Url, BackendTestUrl = Url + "test", AnalyticsUrl = Url + "events" },
        };
        Publish(settings);
    }

    public TestMachine Machine { get; }
    public LockstepTransport Transport { get; } = new();
    public string Url => m_server.Url;
    public List<BackendCall> Calls { get; } = [];

    /// <summary>The calls that were refused for their signature.</summary>
    public List<BackendCall> Refused { get; } = [];

    /// <summary>The latest answer to each consent id.</summary>
    public Dictionary<string, (string Status, long DeviceTime)> Consents { get; } = [];

    long Now => Machine.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public static HttpReply Raw(int status, string body = "") => new(status, Encoding.UTF8.GetBytes(body));

    /// <summary>A reply whose "response" is this text.</summary>
    public static HttpReply Wrapped(string envelope) => Raw(200, JsonSerializer.Serialize(new { response = envelope }));

    public static HttpReply Envelope(string resources, int code = 200, long? time = null) =>
        Wrapped($$"""{"status": {"code": {{code}}, "message": "So it is"}, "time": {{time?.ToString() ?? "null"}}, "resources": {{resources}}}""");

    /// <summary>Replaces the settings with a newer document.</summary>
    public void Publish(string settings)
    {
        long updatedOn = Math.Max(Now, ((long?)m_settings["updated_on"] ?? 0) + 1);
        m_settings = JsonNode.Parse(settings)!;
        m_settings["gameID"] ??= "cellwatch";
        m_settings["updated_on"] = updatedOn;
    }

    /// <summary>The next calls to this path get these replies, one each, in place of the usual.</summary>
    public void Script(string path, params HttpReply[] replies) => m_script.AddRange(replies.Select(reply => (path, reply)));

    public List<BackendCall> CallsTo(string path) => Calls.FindAll(call => call.Path == path);

    /// <summary>The server goes away: from now on connections are refused.</summary>
    public void Dispose() => m_server.Dispose();

    HttpReply Answer(HttpCall http)
    {
        var call = new BackendCall(http);
        Calls.Add(call);

        int scripted = m_script.FindIndex(entry => entry.Path == call.Path);
        if (scripted < 0)
            return Serve(call);

        HttpReply reply = m_script[scripted].Reply;
        m_script.RemoveAt(scripted);
        return reply;
    }

    HttpReply Serve(BackendCall call)
    {
        if (call.Path == "events")
            return Raw(200);
        if (call is { Path: "users", Http.Verb: "POST" })
            return Success(new { hits = Players(), order = new[] { PLAYER_ID }, creation_key = SIGNING_KEY });

        if (call.Field("auth_player_id") != PLAYER_ID || !call.IsSignedWith(SIGNING_KEY))
        {
            Refused.Add(call);
            return Envelope("{}", code: 401);
        }

        return call.Path switch
        {
            $"users/{PLAYER_ID}" => Success(new { hits = Players(), order = new[] { PLAYER_ID }, helper_objects = ConsentRecord() }),
            "games-settings" => Success(new { settings = m_settings }),
            "gdpr/consent" => RecordConsent(call),
            _ => Success(new { }),
        };
    }

    HttpReply RecordConsent(BackendCall call)
    {
        foreach (JsonNode? answer in call.Args["consent_list"]!.AsArray())
            Consents[(string)answer!["consent_id"]!] = ((string)answer["status"]!, (long)answer["device_time"]!);
        return Success(new { });
    }

    object Players() => new Dictionary<string, object>
    {
        [PLAYER_ID] = new { object_id = PLAYER_ID, object_type = "player", country = "GB", updated_on = Now },
    };

    object ConsentRecord() => new
    {
        record = new
        {
            object_id = "record",
            object_type = "gdpr_consent_record",
            updated_on = Now,
            consents = Consents.Select(
                entry => new { consent_id = entry.Key, status = entry.Value.Status, device_time = entry.Value.DeviceTime }),
        },
    };

    HttpReply Success(object resources) => Envelope(JsonSerializer.Serialize(resources), time: Now);
}
