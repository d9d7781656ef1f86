/*
 * Runs the kit against a fake backend, for one test at a time. A test scripts replies on Backend,
 * brings the application up with Launch or Start, queues requests with Ask, and lets time pass
 * with Settle before it reads what the Caller heard. The host runs on the backend's own machine,
 * so the disk and the log that a test inspects through Machine are those the application used,
 * before and after a Restart.
 */
global using JsonTable = System.Collections.Generic.Dictionary<string, object?>;
using BDCore;
using BDServer;

namespace Cellwatch.Tests.App.Backend;

/// <summary>Base of the tests that run the kit against the fake backend.</summary>
public abstract class OnlineTest : IDisposable
{
    /// <summary>The endpoint that <see cref="Ask"/> calls.</summary>
    protected const string THINGS = "things";

    protected FakeBackend Backend { get; } = new();
    protected KitHost Host { get; private set; } = null!;
    protected TestMachine Machine => Backend.Machine;
    protected static Server Client => Razuvadi.Server.Client;

    public void Dispose()
    {
        Backend.Dispose();
        // Host is still null in a test that builds its own KitHost and never calls Launch.
        Host?.Dispose();
    }

    /// <summary>
    /// The text must have a table at its top, since a list or a number fails the cast.
    /// </summary>
    protected static JsonTable Json(string text) => (JsonTable)ServerJsonReader.Decode(text)!;

    /// <summary>Queues a request, and returns a caller that notes all it hears.</summary>
    protected static Caller Ask(Action<Request>? setUp = null, long cacheTimeout = 0, float responseTimeout = -1)
    {
        var caller = new Caller();
        var request = new Request { endpoint = THINGS };
        // The changes are made before the request is queued, so they count towards which requests
        // it equals.
        setUp?.Invoke(request);
        // A cached answer that goes ahead of the call is noted only as "cache"; Answer is set by
        // Finish alone.
        Razuvadi.Server.AddRequest(
            request, null, caller.Fail, caller.Finish, _ => caller.Heard.Add("cache"), cacheTimeout, responseTimeout);
        return caller;
    }

    protected void Launch(Action<Catalog>? content = null, Action<Bootstrap>? setUp = null) =>
        Host = new KitHost(Machine, content, setUp);

    /// <summary>Starts the application, and lets it finish its own requests.</summary>
    protected void Start(Action<Catalog>? content = null, Action<Bootstrap>? setUp = null)
    {
        Launch(content, setUp);
        Settle();
    }

    protected void Restart()
    {
        Host.Relaunch();
        Settle();
    }

    /// <summary>Long enough for a chain of five requests.</summary>
    protected void Settle() => Host.RunFor(3);

    /// <summary>
    /// Gives null, in spite of its return type, when the caller finishes without an answer or hears
    /// nothing while the time passes. Freeze relies on the first of these.
    /// </summary>
    protected ResponseObjectHandler AnswerTo(string resources, Action<Request>? setUp = null)
    {
        Backend.Script(THINGS, FakeBackend.Envelope(resources));
        Caller caller = Ask(setUp);
        Settle();
        return caller.Answer!;
    }

    protected ResponseObjectHandler? Freeze() => AnswerTo("""{"extra_data": {"freeze_requests": false}}""");

    protected sealed class Caller
    {
        public List<string> Heard { get; } = [];
        public ResponseObjectHandler? Answer { get; private set; }

        public void Finish(ResponseObjectHandler? answer)
        {
            Answer = answer;
            Heard.Add("finished");
        }

        /// <summary>
        /// A code of 401 with the status "So it is" becomes "error 401 So it is"; without a status
        /// the trailing space is trimmed. The code must be a boxed int, or the cast throws.
        /// </summary>
        public void Fail(JsonTable error) => Heard.Add($"error {(int)error["code"]!} {error.GetValueOrDefault("status")}".TrimEnd());

        public override string ToString() => string.Join(", ", Heard);
    }
}
