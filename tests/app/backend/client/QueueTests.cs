/*
 * Checks when a queued request is sent, shared, answered from the cache, dropped, repeated or
 * timed out, and what its callbacks hear. The tests steer the fake transport by holding and
 * releasing replies, or swap in Unanswering, which fails every call. They then compare the
 * Caller's text with the number of calls that reached the backend. Time moves only through the
 * host or the machine's clock, so waits and time-outs can be set against each other exactly.
 */
using BDCore;
using BDServer;

namespace Cellwatch.Tests.App.Backend;

public class QueueTests : OnlineTest
{
    [Fact]
    public void Equal_requests_share_one_call_until_it_has_ended()
    {
        Start();
        Backend.Transport.HoldsReplies = true;
        Caller first = Ask();
        Settle();
        // A different method does not make a different request, so this one joins the call on its
        // way, whereas other arguments, as in the next one, need a call of their own.
        Caller joined = Ask(request => request.method = "PUT");
        Caller other = Ask(request => request.requestData.args["page"] = 2);
        Settle();
        Backend.Transport.Release();
        // Stops as soon as the first call has ended, so the next request comes too late to join
        // it. It hears the cached answer and then makes the third call.
        Host.RunUntil(() => first.Heard.Count > 0);
        Caller later = Ask();
        Settle();

        Assert.Equal(["finished", "finished", "finished", "cache, finished"],
            new[] { first, joined, other, later }.Select(caller => $"{caller}"));
        Assert.Equal(3, Backend.CallsTo(THINGS).Count);
        Assert.Empty(Client.GetRequestQueue());
    }

    /// <summary>
    /// The timeout is in milliseconds and the age in seconds. 540 seconds are exactly 540,000
    /// milliseconds, and an answer of just that age is already stale.
    /// </summary>
    [Theory]
    [InlineData(540_000, 60, "finished", 1)]
    [InlineData(540_000, 540, "cache, finished", 2)]
    [InlineData(0, 0, "cache, finished", 2)]
    public void A_fresh_cached_answer_spares_the_call_and_a_stale_one_goes_ahead_of_it(
        int cacheTimeout, int age, string heard, int calls)
    {
        Start();
        AnswerTo("{}");
        Machine.Clock.Advance(TimeSpan.FromSeconds(age));

        Caller caller = Ask(cacheTimeout: cacheTimeout);
        // The cached answer is heard inside Ask, before any time passes, whether or not a call
        // follows.
        Assert.Single(caller.Heard);
        Settle();

        Assert.Equal((heard, calls), ($"{caller}", Backend.CallsTo(THINGS).Count));
    }

    [Fact]
    public void An_update_is_sent_again_even_after_the_clock_went_back()
    {
        Start();
        AnswerTo("{}", request => request.method = "PUT");
        Backend.Script("clock", FakeBackend.Envelope("{}", time: 1000));
        Ask(request => request.endpoint = "clock");
        Settle();
        // The reply set the server's time to 1000, and Settle may have added up to three seconds
        // since.
        Assert.InRange(Client.GetServerAdjustedEpochTimeMills(), 1000, 4000);
        long offset = Client.GetUTCOffset();

        Ask(request => request.method = "PUT");
        Settle();

        // The stored answer to the first update now seems to come from the future, and must not
        // pass for a fresh one.
        Assert.Equal(2, Backend.CallsTo(THINGS).Count);
        Assert.Equal($"{offset}", Backend.Calls[^1].Field("utc_offset"));
    }

    [Fact]
    public void Before_the_player_exists_only_a_forced_request_is_sent()
    {
        // No time passes after the launch, so the player has not been fetched when the two
        // requests are queued.
        Launch();
        Caller dropped = Ask();
        Caller forced = Ask(request => (request.endpoint, request.forceDoRequest) = ("forced", true));
        Settle();

        Assert.Equal(("", "error 401 So it is"), ($"{dropped}", $"{forced}"));
        Assert.Empty(Backend.CallsTo(THINGS));
    }

    [Fact]
    public void While_frozen_the_cache_answers_or_nobody_does_until_a_request_that_ignores_the_freeze_thaws_it()
    {
        Start();
        AnswerTo("{}");
        Assert.Null(Freeze());

        Caller cached = Ask();
        Caller dropped = Ask(request => request.action = "new");
        Settle();
        // The two calls are those of AnswerTo and Freeze. The path is compared by its start, so a
        // call for the dropped action would have been counted too.
        Assert.Equal(("finished", "", 2), ($"{cached}", $"{dropped}", Backend.Calls.Count(call => call.Path.StartsWith(THINGS))));

        Caller urgent = Ask(request => (request.action, request.ignoreFrozenRequestsFlag) = ("urgent", true));
        Settle();
        Assert.Equal("finished", $"{urgent}");
        Assert.False(Client.GetRequestsFrozen());
    }

    [Fact]
    public void Requests_wait_for_the_network()
    {
        Machine.Settings = new Settings { BackendUrl = "https://backend.example/" };
        Machine.IsNetworkReachable = false;
        var network = new Unanswering();
        Machine.Http = network;
        Start();
        Assert.Empty(network.Calls);

        Machine.IsNetworkReachable = true;
        Host.RunFor(5.2f);

        Assert.Equal(Enumerable.Repeat("https://backend.example/users", 10), network.Calls.Select(call => call.Url));
    }

    [Fact]
    public void Without_an_address_the_network_is_never_touched_and_the_queue_makes_no_garbage()
    {
        var network = new Unanswering();
        using var host = new KitHost(new TestMachine { Http = network });
        host.RunFor(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Client.FlushQueue();
        // The count covers this thread alone and rises with any allocation, so even one small
        // object in an idle flush fails the test.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Empty(network.Calls);
        Assert.Empty(host.Machine.LogLines);
        Assert.Equal("cellwatch", Brindle.GetGameSettings().gameID);
    }

    [Theory]
    [InlineData(1f, -1f, "")]
    [InlineData(1f, 0.5f, "error -100")]
    [InlineData(float.NaN, -1f, "error -1")]
    public void Without_an_address_a_caller_hears_what_it_would_of_a_server_that_never_answers(
        float argument, float responseTimeout, string heard)
    {
        // The same result is expected of an address whose calls go unanswered and of no address at
        // all.
        foreach (string address in (string[])["https://backend.example/", ""])
        {
            using var host = new KitHost(new TestMachine { Http = new Unanswering(), Settings = new() { BackendUrl = address } });
            Caller caller = Ask(
                request => (request.forceDoRequest, request.requestData.args["x"]) = (true, argument), 0, responseTimeout);
            host.RunFor(5);

            // Only "error" and its code are compared, so the wording may differ between the two
            // addresses. A caller that heard nothing gives an empty text.
            Assert.Equal(heard, string.Join(' ', $"{caller}".Split(' ').Take(2)));
        }
    }

    [Fact]
    public void A_repeat_does_not_put_off_the_time_out()
    {
        Start();
        Backend.Script(THINGS, FakeBackend.Raw(421));
        Backend.Transport.HoldsReplies = true;
        Caller caller = Ask(responseTimeout: 5);
        Host.RunFor(3);
        Backend.Transport.Release();
        // Release also ends the holding, so it is switched on again to keep back the reply to the
        // repeat.
        Backend.Transport.HoldsReplies = true;
        // By now six seconds have passed since the request but only about three since the repeat,
        // so a limit of five is reached only if it counts from the start.
        Host.RunFor(3);

        Assert.Single(Backend.CallsTo("test/things"));
        Assert.Equal("error -100 Max specified timeout reached", $"{caller}");
    }

    [Fact]
    public void A_reply_that_comes_after_the_time_out_is_not_heard()
    {
        Start();
        Backend.Transport.HoldsReplies = true;
        Caller slow = Ask(responseTimeout: 1);
        Settle();
        Backend.Transport.Release();
        // Has the same limit as the slow request, and shows that neither the time-out nor the late
        // reply disturbs what comes after.
        Caller quick = Ask(request => request.action = "quick", responseTimeout: 1);
        Settle();

        Assert.Equal(("error -100 Max specified timeout reached", "finished"), ($"{slow}", $"{quick}"));
    }

    [Theory]
    [InlineData(200, "finished")]
    [InlineData(403, "error 403 So it is")]
    public void A_callback_that_throws_does_not_silence_the_next(int code, string heard)
    {
        Start();
        Backend.Script(THINGS, FakeBackend.Envelope("{}", code));
        Razuvadi.Server.AddRequest(
            new Request { endpoint = THINGS }, null, _ => throw new Exception("Oops"), _ => throw new Exception("Oops"));
        // Equals the request above and so shares its call. It is heard only if the exception from
        // the first caller's callback is contained.
        Caller next = Ask();
        Settle();

        Assert.Equal(heard, $"{next}");
    }

    [Fact]
    public void A_request_that_cannot_be_encoded_fails_once_and_holds_up_nobody()
    {
        Start();
        Caller badArguments = Ask(request => request.requestData.args["ratio"] = float.NaN);
        // The payload holds the test object itself, which cannot be written as JSON.
        Caller badBody =
            Ask(request => (request.method, request.action, request.unAuthPayload) = ("POST", "bad", new() { ["x"] = this }));
        Caller good = Ask();
        Settle();

        Assert.All([badArguments, badBody], caller => Assert.StartsWith("error -1 ", Assert.Single(caller.Heard)));
        Assert.Equal("finished", $"{good}");
        Assert.Empty(Client.GetRequestQueue());
    }

    [Fact]
    public void The_back_off_timer_waits_longer_each_time_until_it_is_reset()
    {
        var isDue = false;
        var retry = new ExponentialRetry(() => isDue = true, maxPow: 1);
        // Starts the timer and feeds it one second at a time, returning the second in which the
        // action ran. It throws if a hundred seconds are not enough.
        int SecondsToNext()
        {
            isDue = false;
            retry.StartRetryTimer();
            return Enumerable.Range(1, 100).First(_ => { retry.Update(1); return isDue; });
        }

        // Each wait is twice the one before plus 5, up to 60, where 75 would have been next.
        // ToList runs the sequence once, since going through it again would start the timer
        // further times.
        Assert.Equal([5, 15, 35, 60, 60], Enumerable.Range(0, 5).Select(_ => SecondsToNext()).ToList());
        retry.ResetPow();
        Assert.Equal(5, SecondsToNext());
    }

    sealed class Unanswering : IHttpTransport
    {
        public List<HttpCall> Calls { get; } = [];

        public void Send(HttpCall call, Action<HttpReply> done)
        {
            Calls.Add(call);
            // Answers before Send returns, so the kit hears of the failure while it is still
            // sending.
            done(HttpReply.Unanswered("No route"));
        }
    }
}
