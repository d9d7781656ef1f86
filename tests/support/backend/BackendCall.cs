using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using System.Web;

namespace Cellwatch.Tests.Support;

/// <summary>A call as the <see cref="FakeBackend"/> received it, taken apart without any of the client's own code.</summary>
public sealed record BackendCall(HttpCall Http)
{
    /// <summary>Such as "users/p1" or "test/games-settings".</summary>
    public string Path => new Uri(Http.Url).AbsolutePath[1..];

    public string Query => new Uri(Http.Url).Query;

    public string Body => Encoding.UTF8.GetString(Http.Body ?? []);

    /// <summary>The signed arguments.</summary>
    public JsonNode Args => JsonNode.Parse(Field("request_data")!)!["args"]!;

    /// <summary>A field of the payload, from the query of a GET and from the body of anything else.</summary>
    public string? Field(string name) =>
        Http.Verb == "GET" ? HttpUtility.ParseQueryString(Query)[name] : JsonNode.Parse(Body)![name]?.ToString();

    public bool IsSignedWith(string key) => Field("request_data_hash")
        == Convert.ToBase64String(
            HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(Field("request_data") ?? "")));

    public override string ToString() => $"{Http.Verb} {Path}";
}
