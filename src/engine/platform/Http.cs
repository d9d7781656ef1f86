namespace Cellwatch.Engine;

/// <summary>Web requests whose answers arrive on the main thread.</summary>
public static class Http
{
    /// <summary>
    /// Calls <paramref name="done"/> once, on a later frame. An address that is not a whole web address, as when its
    /// base was left unset, is answered with status 0 without touching the network.
    /// </summary>
    public static void Send(HttpCall call, Action<HttpReply> done)
    {
        Runtime runtime = Runtime.Current;
        void Deliver(HttpReply reply) => runtime.Post(() => done(reply));

        if (Uri.TryCreate(call.Url, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https")
            runtime.Platform.Http.Send(call, Deliver);
        else
            Deliver(HttpReply.Unanswered("No address is set"));
    }
}
