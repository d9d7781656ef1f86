namespace Cellwatch.Tests.Support;

/// <summary>The real transport, but the test waits for each reply, so that the network takes no time by the stepped clock.</summary>
public sealed class LockstepTransport : IHttpTransport
{
    readonly WebTransport m_web = new();
    readonly List<Action> m_held = [];

    /// <summary>While set, replies are kept until <see cref="Release"/>, as on a slow connection.</summary>
    public bool HoldsReplies { get; set; }

    public void Send(HttpCall call, Action<HttpReply> done)
    {
        var arrival = new TaskCompletionSource<HttpReply>();
        m_web.Send(call, arrival.SetResult);
        HttpReply reply = arrival.Task.WaitAsync(TimeSpan.FromSeconds(30)).Result;
        m_held.Add(() => done(reply));
        if (!HoldsReplies)
            Release();
    }

    public void Release()
    {
        HoldsReplies = false;
        m_held.ForEach(deliver => deliver());
        m_held.Clear();
    }
}
