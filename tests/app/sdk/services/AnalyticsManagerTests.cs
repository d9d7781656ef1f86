/*
 * Checks the way of an event from being added to being logged, including sessions, installs, joins
 * by type or by key, and failing providers. An added event stays open until it is closed or the
 * app pauses, so many tests call PauseFor(0) just to push events out, and then read what m_kit
 * recorded. xUnit creates the class anew for each test case, so each one begins with a freshly
 * started app and its own key count.
 */
using BDAds.Ads;
using BDAnalytics;
using BDCore;

namespace Cellwatch.Tests.App.Sdk.Services;

public sealed class AnalyticsManagerTests : IDisposable
{
    readonly WatchedKit m_kit = new();

    public void Dispose() => m_kit.Dispose();

    [Theory]
    [InlineData(120_000, 1)]
    [InlineData(120_001, 2)]
    public void A_pause_of_more_than_two_minutes_starts_a_new_session(long milliseconds, int sessions)
    {
        // Ten minutes of play come first, so that only the length of the pause can decide whether
        // the session is new.
        m_kit.Host.Step(600);
        m_kit.PauseFor(milliseconds);

        var events = m_kit.Named("app_session");
        Assert.Equal(["STARTED", "ENDED", "STARTED"], events.Select(sent => sent["app_action_context"]));
        // Both cases log the same three events, and only the ids differ: after exactly 120,000 ms
        // the old id goes on, and one millisecond more brings a second id.
        Assert.Equal(sessions, events.DistinctBy(sent => sent["game_session_id"]).Count());
    }

    [Fact]
    public void An_install_is_reported_once()
    {
        m_kit.Host.Relaunch();

        Assert.Single(m_kit.Named("player_install"));
    }

    [Fact]
    public void An_install_without_delivery_is_never_reported_and_closing_ends_the_session_once()
    {
        var machine = new TestMachine();
        // The first run has delivery off and shares its machine with the kit below, which
        // therefore starts on an app that is already installed.
        using (var undelivered = new KitHost(machine, setUp: bootstrap =>
            bootstrap.m_gameSettingsInterface!.GetGameSettings()!.firehoseSettings = new() { enabled = false }))
            undelivered.Runtime.Quit();

        using var kit = new WatchedKit(machine: machine);
        kit.Host.Relaunch();

        Assert.Empty(kit.Named("player_install"));
        Assert.Equal(["STARTED", "ENDED", "STARTED"], kit.Named("app_session").Select(sent => sent["app_action_context"]));
    }

    [Fact]
    public void The_first_open_event_of_a_type_stays_but_takes_the_newest_join_id()
    {
        var first = new PlayerPopupSchema("Rate");
        first.SetValue(1);
        Razuvadi.Analytics.AddEvent(first);
        // The id is read before the second add, because that add changes it on this same object.
        var oldId = first.GetDataHastable()["event_join_id"];
        Razuvadi.Analytics.AddEvent(new PlayerPopupSchema("Rate"));

        Razuvadi.Analytics.CloseEvent<PlayerPopupSchema>();
        Razuvadi.Analytics.CloseEvent<PlayerPopupSchema>();

        var sent = Assert.Single(m_kit.Named("player_popup"));
        // The value 1 was set on the first event alone, so it proves which object was kept. The
        // second close found nothing open, or there would be two events.
        Assert.Equal(1, sent["app_action_value"]);
        Assert.NotEqual(oldId, sent["event_join_id"]);
    }

    [Fact]
    public void Keys_count_up_and_answer_only_to_their_events_type()
    {
        // A debug event gets -1 and uses up no key, so the next add still gets 0.
        Assert.Equal(-1, Razuvadi.Analytics.AddDebugEventWithKey(new GenericEvent()));
        Assert.Equal(0, Razuvadi.Analytics.AddEventWithKey(new PlayerPopupSchema("Kept")));
        Assert.Equal(1, Razuvadi.Analytics.AddEventWithKey(new PlayerPopupSchema("Replaced")));

        // Keys 0 and 1 belong to pop-up events. Closing key 0 as another type does nothing, while
        // joining key 1 as another type discards its event unlogged, so only "Kept" is left for
        // the pause to send.
        Razuvadi.Analytics.CloseEventWithKey<GenericEvent>(0);
        Razuvadi.Analytics.GetOrJoinEventWithKey<GenericEvent>(1);
        Assert.Empty(m_kit.Named("player_popup"));

        // No add has given out key 2 yet. Once it has been joined, the next add is answered with
        // -1 instead of 2.
        Razuvadi.Analytics.GetOrJoinEventWithKey<GenericEvent>(2);
        Assert.Equal(-1, Razuvadi.Analytics.AddEventWithKey(new GenericEvent()));

        m_kit.PauseFor(0);
        Assert.Equal("Kept", Assert.Single(m_kit.Named("player_popup"))["app_action_type"]);
    }

    [Fact]
    public void An_event_that_a_pause_has_sent_is_followed_by_a_nameless_one()
    {
        var level = new GenericEvent();
        level.SetEventName("level_end");
        var key = Razuvadi.Analytics.AddEventWithKey(level);
        m_kit.Events.Clear();

        m_kit.PauseFor(0);
        // The pause has already closed this key, so the join opens a blank event in its place,
        // with neither the name nor a join id.
        Razuvadi.Analytics.GetOrJoinEventWithKey<GenericEvent>(key).SetIntParam(0, 7);
        Razuvadi.Analytics.CloseEventWithKey<GenericEvent>(key);

        Assert.Equal(["app_session", "level_end", "app_session", ""], m_kit.Events.Select(sent => sent["event_info_type"]));
        Assert.DoesNotContain("event_join_id", m_kit.Events[^1]);
    }

    [Fact]
    public void Offers_of_reward_adverts_are_counted_from_pause_to_pause()
    {
        new SceneObject("Offer").Add(new RewardAdOfferedTrigger { m_countOnEnable = true });
        m_kit.Host.Step();
        m_kit.PauseFor(0);
        Brindle.IncreaseRewardAdOfferedCount();
        m_kit.PauseFor(0);

        // The second value holds only the one offer made after the first pause, so the count
        // begins again at zero with each pause.
        Assert.Equal([2, 1], m_kit.Named("ad_reward_offered").Select(sent => sent["app_ad_value"]));
    }

    [Fact]
    public void A_failing_provider_does_not_keep_an_event_from_the_next()
    {
        // This manager is separate from the one in the app, yet m_kit still records its events,
        // because DebugProvider announces them through a static event. The broken provider is
        // registered first so that its exceptions come before the working one has its turn.
        var manager = new AnalyticsManager();
        manager.RegisterProvider(new BrokenProvider());
        manager.RegisterProvider(new DebugProvider());

        manager.AddOpenEvent(new PlayerPopupSchema("Rate"));
        manager.DoOnApplicationQuit();

        Assert.Single(m_kit.Named("player_popup"));
    }

    sealed class BrokenProvider : BaseProvider
    {
        public override void StartSession() { }

        public override void FlushSession() => throw new InvalidOperationException();

        public override void LogEventInternal(BaseSchema schema) => throw new InvalidOperationException();
    }
}
