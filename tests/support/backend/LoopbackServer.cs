using System.Net;
using System.Net.Sockets;

namespace Cellwatch.Tests.Support;

/// <summary>A real HTTP server on a free loopback port, which answers each call with what a function makes of it.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly HttpListener m_listener = new();
    readonly Func<HttpCall, HttpReply> m_answer;

    public LoopbackServer(Func<HttpCall, HttpReply> answer)
    {
        m_answer = answer;
        Url = $"http://127.0.0.1:{FreePort()}/";
        m_listener.Prefixes.Add(Url);
        m_listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>Ends in "/".</summary>
    public string Url { get; }

    public void Dispose() => m_listener.Close();

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    async Task Serve()
    {
        while (m_listener.IsListening)
        {
            var context = await m_listener.GetContextAsync();
            var request = context.Request;
            using var body = new MemoryStream();
            await request.InputStream.CopyToAsync(body);

            var reply = m_answer(new HttpCall(request.HttpMethod, Url + request.RawUrl![1..])
            {
                Headers = request.Headers.AllKeys.ToDictionary(name => name!, name => request.Headers[name]!),
                Body = request.HasEntityBody ? body.ToArray() : null,
            });
            context.Response.StatusCode = reply.Status;
            try
            {
                context.Response.Close(reply.Body, willBlock: true);
            }
            catch (HttpListenerException)
            {
                // The client hung up before it had the whole reply; the next call is served all the same.
            }
        }
    }
}
