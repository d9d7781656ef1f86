/*
 * Passes analytics events to the registered providers and decides when a session id is renewed.
 * Initialize comes first: it sets the id and registers the providers, and nothing is queued for
 * later, so an event logged before that reaches nobody. Pause and resume then drive the session,
 * stamping its times and sending its end and start events. The session values are static, while
 * providers and open events belong to the instance.
 */
using System.Globalization;
using BDCore;
using BDCore.SaveData;
using BDCore.Utils;
using BDGameSettings.GameSettings;

namespace BDAnalytics;

/// <summary>Receives every analytics event, keeps the session id, and fans events out to the providers.</summary>
public sealed partial class AnalyticsManager
{
    const long SESSION_TIMEOUT_MS = 120_000;

    readonly List<BaseProvider> m_providersList = [];

    public static string? SESSION_ID { get; private set; }
    public static long PREVIOUS_SESSION_START_TIME { get; private set; }
    public static long PREVIOUS_SESSION_END_TIME { get; private set; }

    internal static FirehoseSettings? DeliverySettings => Razuvadi.GameSettings?.GetGameSettings()?.firehoseSettings;

    /// <summary>Chooses the providers, once: a settings document that arrives later counts from the next launch.</summary>
    public void Initialize(string? userId = null, PrototypeConfig? prototypeConfig = null)
    {
        TryGenerateNewSessionID(fromPauseEvent: false);

        if (DeliverySettings is { enabled: true })
        {
            RegisterProvider(new FirehoseProvider());
            RegisterProvider(new DebugProvider());
        }

        // Comes after registration because LogEvent reaches just the providers already in the
        // list. The saved flag keeps later launches from sending the event again.
        if (!Razuvadi.Core.GetBool(BucketAnalytics.SENT_PLAYER_INSTALL_EVENT, false))
        {
            LogEvent(new PlayerInstallSchema());
            Razuvadi.Core.SetBool(BucketAnalytics.SENT_PLAYER_INSTALL_EVENT, true);
        }
    }

    public string? GetGameSessionID() => SESSION_ID;

    public void RegisterProvider(BaseProvider provider) => m_providersList.Add(provider);

    public void AddInstantEvent(ClosedSchema schema) => LogEvent(schema);

    public void LogEvent(BaseSchema schema) => TellProviders(provider => provider.LogEvent(schema));

    /// <summary>Sends whatever is open, finished or not, and has the providers deliver what they hold.</summary>
    public void FlushSession()
    {
        // Closing logs the open events, so it must precede the flush for them to be delivered with
        // it.
        CloseAnyOpenEvents();
        TellProviders(provider => provider.FlushSession());
    }

    public void AppSuspendHasBegun(bool suspend) => TellProviders(provider => provider.AppSuspendHasBegun(suspend));

    public void DoOnApplicationPause(bool paused)
    {
        if (paused)
        {
            HandleSessionIDEnd();
            // Logged before FlushSession so that the end event leaves with the rest.
            LogEvent(new SessionSchema(SessionSchema.State.ENDED));
            FlushSession();
        }
        else
        {
            TryGenerateNewSessionID(fromPauseEvent: true);
            LogEvent(new SessionSchema(SessionSchema.State.STARTED));
        }
    }

    public void DoOnApplicationQuit() => FlushSession();

    static void TryGenerateNewSessionID(bool fromPauseEvent)
    {
        var now = TimeUtils.GetEpochTimeMills();
        var (start, end) = (PREVIOUS_SESSION_START_TIME, PREVIOUS_SESSION_END_TIME);
        // Paused at 1,000,000 and resumed at 1,120,000, the session keeps its id; one millisecond
        // later it gets a new one.
        var sessionGoesOn = !string.IsNullOrEmpty(SESSION_ID) && (start, end) != (0, 0)
            && end >= start && now - end <= SESSION_TIMEOUT_MS;
        if (!sessionGoesOn)
            SESSION_ID = Encryption.CalculateMD5Hash(VendorID.get() + now.ToString(CultureInfo.InvariantCulture));

        PREVIOUS_SESSION_START_TIME = now;
        // At startup both times become now, so a resume soon after keeps the id. A resume leaves
        // the end time for the next pause to set.
        if (!fromPauseEvent)
            PREVIOUS_SESSION_END_TIME = now;
    }

    static void HandleSessionIDEnd() => PREVIOUS_SESSION_END_TIME = TimeUtils.GetEpochTimeMills();

    void TellProviders(Action<BaseProvider> tell)
    {
        // Don't register a provider from inside tell: changing the list makes the loop itself
        // throw, outside the try.
        foreach (var provider in m_providersList)
        {
            try
            {
                tell(provider);
            }
            catch (Exception)
            {
                // A failing provider must disturb neither the game nor the other providers.
            }
        }
    }
}
