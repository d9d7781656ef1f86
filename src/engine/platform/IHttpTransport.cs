namespace Cellwatch.Engine;

public sealed record HttpCall(string Verb, string Url)
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
    public byte[]? Body { get; init; }
}

/// <summary>A server's answer. Status 0 means that there was none, and <see cref="Error"/> says why.</summary>
public sealed record HttpReply(int Status, byte[] Body, string? Error = null)
{
    public bool IsSuccess => Status is >= 200 and < 300;

    public static HttpReply Unanswered(string why) => new(0, [], why);
}

public interface IHttpTransport
{
    /// <summary>Never throws. Calls <paramref name="done"/> exactly once, on any thread.</summary>
    void Send(HttpCall call, Action<HttpReply> done);
}
