/*
 * Starts a KitHost whose HTTP calls come back to this class, which notes them in Posts and answers
 * with CollectorStatus. Events fills separately from DebugProvider, so it also shows events that
 * have not been posted yet.
 */
using System.Text;
using BDAnalytics;
using BDGameSettings.GameSettings;

namespace Cellwatch.Tests.App.Sdk.Services;

/// <summary>The kit with analytics delivery switched on, and a record of the events that it logs and posts.</summary>
sealed class WatchedKit : IDisposable, IHttpTransport
{
    public const string COLLECTOR = "https://events.example/";

    public WatchedKit(Action<GameSettings>? settings = null, TestMachine? machine = null)
    {
        // The transport and the settings have to be on the machine before KitHost is created,
        // because creating it starts the app.
        machine ??= new TestMachine();
        (machine.Http, machine.Settings) = (this, new Settings { AnalyticsUrl = COLLECTOR, AttributionKey = "secret-key" });
        Host = new KitHost(machine, setUp: bootstrap =>
        {
            var defaults = bootstrap.m_gameSettingsInterface!.GetGameSettings()!;
            // The large batch size keeps ordinary tests from posting until a pause. The caller's
            // settings run afterwards and can override it.
            defaults.firehoseSettings = new FirehoseSettings { enabled = true, countToSend = 1000 };
            settings?.Invoke(defaults);
            // Subscribing during setup catches the events of the launch itself.
            DebugProvider.DebugAnalyticSent += Events.Add;
        });
    }

    public KitHost Host { get; }
    public List<Dictionary<string, object?>> Events { get; } = [];
    public List<(string Url, string Body)> Posts { get; } = [];
    public int CollectorStatus { get; set; } = 200;

    public List<Dictionary<string, object?>> Named(string name) => Events.FindAll(sent => name.Equals(sent["event_info_type"]));

    /// <summary>
    /// The clock moves while the app is paused, so no frame runs in between.
    /// </summary>
    public void PauseFor(long milliseconds)
    {
        Host.Runtime.SetPaused(true);
        Host.Machine.Clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
        Host.Runtime.SetPaused(false);
    }

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// The reply is given before Send returns, and a call without a body is recorded as an empty
    /// string.
    /// </summary>
    void IHttpTransport.Send(HttpCall call, Action<HttpReply> done)
    {
        Posts.Add((call.Url, Encoding.UTF8.GetString(call.Body ?? [])));
        done(new HttpReply(CollectorStatus, []));
    }
}
