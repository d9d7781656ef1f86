/*
 * Keeps the callbacks of the web requests in a queue until AnswerAll gives them all the same
 * reply, in the order they were asked.
 */
namespace Cellwatch.Tests.App.Sdk.Core;

/// <summary>A network that answers only when the test says so.</summary>
sealed class HeldTransport : IHttpTransport
{
    readonly Queue<Action<HttpReply>> m_waiting = [];

    public List<string> Asked { get; } = [];

    public void Send(HttpCall call, Action<HttpReply> done)
    {
        Asked.Add(call.Url);
        m_waiting.Enqueue(done);
    }

    public void AnswerAll(HeadlessHost host, byte[] body, int status = 200)
    {
        // Taking one at a time also answers a request that a callback sends during the loop.
        while (m_waiting.TryDequeue(out var done))
            done(new HttpReply(status, body));
        host.StepFrames(10);
    }
}
