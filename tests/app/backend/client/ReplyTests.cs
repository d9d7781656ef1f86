/*
 * Feeds scripted HTTP replies to the client and checks what the asking caller hears, how often the
 * backend is called and what becomes of the request queue. The theories on single replies go
 * through Hear, which starts the app, scripts one reply, asks once and lets everything settle. The
 * generated replies go through HearOnceEach, which sends hundreds of them to one running app.
 * Replies are scripted per path, so a test that needs a second, independent request gives it
 * another action and with it another path. Two tests skip the transport and hand a reply straight
 * to ProcessResponseRecieved.
 */
using System.Text.Json.Nodes;
using BDCore.Utils;
using BDServer;
using CsCheck;

namespace Cellwatch.Tests.App.Backend;

public class ReplyTests : OnlineTest
{
    /// <summary>
    /// Heard when the HTTP status is 200 but the body cannot be taken as an envelope; the 200 is
    /// that of HTTP, not a code from the body.
    /// </summary>
    const string UNREADABLE = "error 200 OK";

    /// <summary>
    /// An error body replaces the HTTP status only if its message is a text and its status a
    /// number: HTTP 500 with status 599 is heard as 599, while a message of 5 or a status of "500"
    /// leaves the HTTP status standing. A well-formed "response" member is not enough on its own to
    /// make an envelope.
    /// </summary>
    [Theory]
    [InlineData(200, "", UNREADABLE)]
    [InlineData(200, "<html>", UNREADABLE)]
    [InlineData(200, "[]", UNREADABLE)]
    [InlineData(200, "{}", UNREADABLE)]
    [InlineData(200, """{"response": {"status": {"code": 200}, "resources": {}}}""", UNREADABLE)]
    [InlineData(200, """{"message": 5, "status": 500}""", UNREADABLE)]
    [InlineData(200, """{"message": "Oh dear", "status": "500"}""", UNREADABLE)]
    [InlineData(404, "Not here", "error 404 HTTP/1.1 404 Not Found")]
    [InlineData(500, """{"message": "Oh dear", "status": 599}""", "error 599 Oh dear")]
    public void A_body_without_an_envelope_fails_the_request(int status, string body, string heard) =>
        Assert.Equal(heard, Hear(FakeBackend.Raw(status, body)));

    /// <summary>
    /// Codes 200, 201, 203 and 205 finish the request, and a wrongly typed time, order or
    /// segment_ids does no harm. A missing code counts as -1, but a code of 0 or a text makes the
    /// envelope unreadable, as do missing resources or an extra_data that is no object. In the last
    /// case the envelope is sound and a field inside the resources fails to convert, which has its
    /// own message.
    /// </summary>
    [Theory]
    [InlineData("""{"status": {"code": 200}, "resources": {}}""", "finished")]
    [InlineData("""{"status": {"code": 201}, "resources": {}, "time": "noon"}""", "finished")]
    [InlineData("""{"status": {"code": 203}, "resources": {"hits": [], "order": 7}}""", "finished")]
    [InlineData("""{"status": {"code": 205}, "resources": {"extra_data": {"segment_ids": 1}}}""", "finished")]
    [InlineData("""{"status": {"code": 202, "message": "Later"}, "resources": {}}""", "error 202 Later")]
    [InlineData("""{"status": {"code": 503}, "resources": {}}""", "error 503")]
    [InlineData("""{"status": {}, "resources": {}}""", "error -1")]
    [InlineData("""{"status": {"code": 0}, "resources": {}}""", UNREADABLE)]
    [InlineData("""{"status": {"code": "200"}, "resources": {}}""", UNREADABLE)]
    [InlineData("""{"status": 200, "resources": {}}""", UNREADABLE)]
    [InlineData("""{"status": {"code": 200}}""", UNREADABLE)]
    [InlineData("""{"status": {"code": 200}, "resources": {"extra_data": []}}""", UNREADABLE)]
    [InlineData("[1]", UNREADABLE)]
    [InlineData("""{"status": {"code": 200}, "resources": {"settings": {"updated_on": "soon"}}}""",
        "error 200 The resources could not be parsed")]
    public void The_envelope_decides_what_the_caller_hears(string envelope, string heard) =>
        Assert.Equal(heard, Hear(FakeBackend.Wrapped(envelope)));

    /// <summary>
    /// These are HTTP statuses; a 503 inside a readable envelope is merely an error for its caller,
    /// as the theory above shows.
    /// </summary>
    [Theory]
    [InlineData(423)]
    [InlineData(426)]
    [InlineData(428)]
    [InlineData(503)]
    public void Some_statuses_stop_the_queue_until_the_next_start(int status)
    {
        Start(setUp: bootstrap => bootstrap.m_serverInterface = null);
        Backend.Script(THINGS, FakeBackend.Raw(status));
        Caller caller = Ask();
        Settle();
        // Counted once the first call is over, so that an unchanged count later proves that
        // neither a retry nor the next request went out.
        int calls = Backend.Calls.Count;
        Ask(request => request.action = "next");
        Host.RunFor(120);
        // The empty text means that the caller has heard neither success nor failure: its request
        // is held, not failed.
        Assert.Equal(("", calls), ($"{caller}", Backend.Calls.Count));

        // An answer here shows that the stop is not carried over into the next run of the app.
        Restart();
        Assert.NotNull(AnswerTo("{}"));
    }

    [Fact]
    public void A_busy_backend_gets_thirty_seconds_and_replies_that_come_meanwhile_are_asked_for_again()
    {
        Start();
        Backend.Script(THINGS, FakeBackend.Raw(202));
        // The second action makes a separate request with a path of its own. Only the first path
        // is scripted to be busy.
        Caller[] callers = [Ask(), Ask(request => request.action = "second")];
        Host.RunFor(30);
        Assert.All(callers, caller => Assert.Empty(caller.Heard));
        Settle();

        Assert.All(callers, caller => Assert.Equal("finished", $"{caller}"));
        // Two calls on each path: the second request had a good reply, but it came during the
        // wait, was not delivered and had to be fetched again.
        Assert.Equal((2, 2), (Backend.CallsTo(THINGS).Count, Backend.CallsTo("things/second").Count));
    }

    [Fact]
    public void With_the_server_gone_a_backend_request_keeps_trying_and_a_plain_one_fails_at_once()
    {
        Start();
        Backend.Dispose();
        Caller patient = Ask();
        // Setting urlOverride is what makes a request plain, and a plain request is not retried
        // when no connection can be made.
        Caller plain = Ask(request => request.urlOverride = Backend.Url + "plain");
        Settle();

        Assert.Equal(("", "error 0"), ($"{patient}", $"{plain}"));
        // Single also asserts that just one item is still active, the patient one. Its retries go
        // beyond the two repeats that a null reply is allowed in the next test.
        Assert.True(Client.GetRequestQueue().Values.Single(item => item.IsActive).numRetries > 2);
    }

    [Fact]
    public void A_call_without_any_reply_is_repeated_twice()
    {
        Start();
        Caller caller = Ask();
        // Taken before anything settles, while the request is still queued; Single throws if the
        // queue holds more or less than one item.
        QueueItem item = Client.GetRequestQueue().Values.Single();
        List<QueueStatus> states = [];
        // The same item goes in three times, so its retry count builds up: the first two rounds
        // ask for a repeat and the third gives up.
        for (var i = 0; i < 3; i++)
        {
            CoroutineHelper.Run(Client.ProcessResponseRecieved(null, item));
            states.Add(item.status);
        }

        Assert.Equal([QueueStatus.REPEAT, QueueStatus.REPEAT, QueueStatus.ERROR], states);
        Assert.Equal("error -101 Max retries exceeded", $"{caller}");
    }

    [Fact]
    public void A_decoding_thread_that_throws_fails_the_request_and_the_next_equal_one_is_sent()
    {
        Start();
        Caller caller = Ask();
        QueueItem item = Client.GetRequestQueue().Values.Single();
        // Set by hand because the reply is handed in directly, so that the item stands as one
        // already sent when its answer comes.
        item.status = QueueStatus.IN_PROGRESS;

        // No text makes the reader throw, so the body is taken away from under it.
        CoroutineHelper.Run(Client.ProcessResponseRecieved(new HttpReply(200, null!), item));
        Settle();
        // Equal to the first request in every respect, so it would never finish if the failed one
        // still held its place.
        Caller next = Ask();
        Settle();

        Assert.Contains(Machine.LogLines, line => line.Contains("Work on another thread failed"));
        Assert.Equal((UNREADABLE, "finished"), ($"{caller}", $"{next}"));
    }

    [Fact]
    public void A_huge_reply_is_read_and_a_bottomless_one_is_refused()
    {
        // Each hit needs a key of its own, here 0 to 49999, or repeated keys would collapse and
        // the count below would fall short.
        string hits = string.Join(',', Enumerable.Range(0, 50_000).Select(i => $"\"{i}\": {{\"object_type\": \"player\"}}"));
        // Objects nested 200,000 deep; a reader that recursed without a limit would exhaust the
        // stack, which .NET cannot catch.
        Assert.Equal(UNREADABLE,
            Hear(FakeBackend.Envelope(string.Concat(Enumerable.Repeat("{\"a\":", 200_000)) + "1" + new string('}', 200_000))));
        Assert.Equal(50_000, AnswerTo($"{{\"hits\": {{{hits}}}}}").GetNumHitIDs());
    }

    [Fact]
    public void A_reply_too_large_to_take_fails_with_its_status_and_is_not_fetched_again()
    {
        Start();
        // 33 << 20 is 34,603,008 one-byte spaces, 1 MiB over the limit. The good envelope behind
        // it would be served to a second fetch, so a wrong retry would show as "finished".
        Backend.Script(THINGS, FakeBackend.Raw(200, new string(' ', 33 << 20)), FakeBackend.Envelope("{}"));
        Caller caller = Ask();
        Settle();

        // Another path, so the count for THINGS stays that of the failed request, and its success
        // shows that the queue moves on.
        Caller next = Ask(request => request.action = "next");
        Settle();

        Assert.Equal(("error 200 The reply is larger than 32 MiB", 1), ($"{caller}", Backend.CallsTo(THINGS).Count));
        Assert.Equal("finished", $"{next}");
    }

    [Fact]
    public void Whatever_the_resources_hold_the_caller_hears_once_and_the_cache_can_still_be_written()
    {
        // The words are keys and values that resources are made of, so that many values reach the
        // typed parsing; Gen.Long adds numbers far outside the range of an int.
        Gen<JsonNode?> values = JsonMadeOf(Gen.Long,
            "hits", "order", "helper_objects", "creation_key", "extra_data", "segment_ids", "object_id", "object_type", "settings",
            "player", "game", "updated_on", "gdpr", "euCountries", "acquisition", "consents", "gdpr_consent_record", "7");

        // Only objects pass, since other resources would already fail as an envelope. Caching
        // gives the write below something to serialize.
        HearOnceEach(values.Where(value => value is JsonObject).Select(value => FakeBackend.Envelope(value!.ToJsonString())),
            request => request.cacheToDisk = true);

        Client.WriteOutCache(threaded: false);
        Assert.DoesNotContain(Machine.LogLines, line => line.Contains("serialize") || line.Contains("Null") || line.Contains("Cast"));
    }

    [Fact]
    public void Garbage_and_misshapen_envelopes_are_each_heard_once()
    {
        // 1L << 40 is 1,099,511,627,776, which does not fit an int.
        Gen<long> codes = AnyOf(0L, -1L, 200L, 201L, 202L, 205L, 404L, 1L << 40);
        Gen<JsonNode?> values = JsonMadeOf(codes,
            "status", "code", "message", "resources", "time", "extra_data", "freeze_requests", "response", "hits", "order");
        // Half of the statuses are arbitrary JSON and half have the right shape, so that both the
        // refusal and the reading of the code are exercised.
        Gen<JsonNode?> statuses = Gen.OneOf(values, Gen.Select(codes, values,
            JsonNode? (code, message) => new JsonObject { ["code"] = code, ["message"] = message }));
        Gen<JsonNode?> envelopes = Gen.Select(statuses, Gen.OneOf(values, values.Where(value => value is JsonObject)), values,
            JsonNode? (status, resources, time) => new JsonObject { ["status"] = status, ["resources"] = resources, ["time"] = time });
        Gen<int> httpStatuses = AnyOf(200, 404, 500);

        // Four kinds of body: random bytes, bare JSON, error bodies with message and status, and
        // wrapped envelopes. A null JsonNode stands for JSON null and has to be written out as
        // text.
        HearOnceEach(Gen.OneOf(
            Gen.Select(httpStatuses, Gen.Byte.Array[0, 64], (status, bytes) => new HttpReply(status, bytes)),
            Gen.Select(httpStatuses, values, (status, value) => FakeBackend.Raw(status, value?.ToJsonString() ?? "null")),
            Gen.Select(httpStatuses, values, codes, (status, message, code) =>
                FakeBackend.Raw(status, new JsonObject { ["message"] = message, ["status"] = code }.ToJsonString())),
            Gen.OneOf(values, envelopes).Select(envelope => FakeBackend.Wrapped(envelope?.ToJsonString() ?? "null"))));
    }

    /// <summary>JSON whose texts and keys come from a few words, so that it often has the shape that the reader looks for.</summary>
    static Gen<JsonNode?> JsonMadeOf(Gen<long> numbers, params string[] vocabulary)
    {
        Gen<string> words = AnyOf(vocabulary);
        // The bounds shrink with depth, to nothing for arrays at 3 and for objects at 5, which
        // ends the recursion; Math.Max keeps them from going negative. Values are built anew on
        // each draw, because a JsonNode can have only one parent.
        return Gen.Recursive<JsonNode?>((depth, inner) => Gen.OneOf(
            Gen.Const((JsonNode?)null),
            words.Select(JsonNode? (word) => word),
            numbers.Select(JsonNode? (number) => number),
            inner.Array[0, Math.Max(0, 3 - depth)].Select(JsonNode? (items) => new JsonArray(items)),
            Gen.Dictionary(words, inner)[0, Math.Max(0, 5 - depth)].Select(JsonNode? (members) => new JsonObject(members))));
    }

    /// <summary>
    /// Both bounds of the range are inclusive, hence the minus one; choices must not be empty.
    /// </summary>
    static Gen<T> AnyOf<T>(params T[] choices) => Gen.Int[0, choices.Length - 1].Select(i => choices[i]);

    /// <summary>Asks once for each reply; even a frozen queue answers these, so every caller must hear exactly once.</summary>
    void HearOnceEach(Gen<HttpReply> replies, Action<Request>? setUp = null)
    {
        Start();
        // A fixed seed gives the same 300 replies on each run, so a failure can be repeated.
        var random = new PCG(1, 1);
        for (var i = 0; i < 300; i++)
        {
            HttpReply reply = replies.Generate(random, null, out _);
            Backend.Script(THINGS, reply);
            // The number i in the arguments keeps each request different from those before it.
            Caller caller = Ask(request =>
            {
                (request.requestData.args["i"], request.ignoreFrozenRequestsFlag) = (i, true);
                setUp?.Invoke(request);
            });
            // Far less than the thirty seconds of a busy backend, so a reply that led to such a
            // wait would fail the check.
            Host.RunFor(0.7f);
            Assert.True(caller.Heard.Count == 1, $"{reply.Status} {System.Text.Encoding.UTF8.GetString(reply.Body)}: {caller}");
        }
    }

    string Hear(HttpReply reply)
    {
        Start();
        Backend.Script(THINGS, reply);
        Caller caller = Ask();
        Settle();

        // Whether it succeeded or failed, a request that was answered must have left the queue.
        Assert.Empty(Client.GetRequestQueue());
        return caller.ToString();
    }
}
