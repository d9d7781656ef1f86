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

            using HttpResponseMessage response = await m_client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
            string? error = response.IsSuccessStatusCode ? null : $"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}";

            // A reply did arrive, so its status is told even when its body is more than we take.
            if (await ReadAtMost(response.Content, LARGEST_REPLY) is { } body)
                return new HttpReply((int)response.StatusCode, body, error);
            return new HttpReply((int)response.StatusCode, [], $"The reply is larger than {LARGEST_REPLY >> 20} MiB");
        }
        catch (Exception exception)
        {
            return HttpReply.Unanswered(exception.Message);
        }
    }

    /// <returns>Null when the body is longer than the limit.</returns>
    static async Task<byte[]?> ReadAtMost(HttpContent content, int limit)
    {
        if (content.Headers.ContentLength > limit)
            return null;

        using Stream stream = await content.ReadAsStreamAsync();
        using var body = new MemoryStream();
        var buffer = new byte[81920];
        for (int read; (read = await stream.ReadAsync(buffer)) > 0;)
        {
            if (body.Length + read > limit)
                return null;
            body.Write(buffer, 0, read);
        }
        return body.ToArray();
    }
}
