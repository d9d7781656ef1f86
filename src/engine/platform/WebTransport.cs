namespace Cellwatch.Engine;

/// <summary>The real network. Certificates are checked by the system's rules.</summary>
public sealed class WebTransport : IHttpTransport
{
    const int LARGEST_REPLY = 32 << 20;

    // Made on first use: an offline run never loads the network stack.
    readonly Lazy<HttpClient> m_client = new(() => new HttpClient
    {
        // Callers keep their own time limits.
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LARGEST_REPLY,
    });

    public void Send(HttpCall call, Action<HttpReply> done) => _ = Task.Run(async () => done(await Exchange(call)));

    async Task<HttpReply> Exchange(HttpCall call)
    {
        try
        {
            using var request = new HttpRequestMessage(new HttpMethod(call.Verb), call.Url);
            if (call.Body is not null)
                request.Content = new ByteArrayContent(call.Body);
            foreach ((string name, string value) in call.Headers)
            {
                if (!request.Headers.TryAddWithoutValidation(name, value))
                    request.Content?.Headers.TryAddWithoutValidation(name, value);
            }

            using HttpResponseMessage response = await m_client.Value.SendAsync(request);
            string? error = response.IsSuccessStatusCode ? null : $"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}";
            return new HttpReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(), error);
        }
        catch (Exception exception)
        {
            return HttpReply.Unanswered(exception.Message);
        }
    }
}
