namespace BDStandIns;

/// <summary>Stands in for an attribution service's SDK. It keeps what it is told and sends nothing anywhere.</summary>
public sealed class AttributionSdk : Component
{
    /// <summary>How the SDK reports where an install or an opening came from.</summary>
    public interface IConversionData
    {
        void onConversionDataSuccess(string conversionData);
        void onConversionDataFail(string error);
        void onAppOpenAttribution(string attributionData);
        void onAppOpenAttributionFailure(string error);
    }

    /// <summary>Raised when the service has answered a request; after a start, that is in a later frame.</summary>
    public static event EventHandler? RequestResponded;

    /// <summary>Raised for each event that a real SDK would send.</summary>
    public static event Action<string, IReadOnlyDictionary<string, string>>? EventSent;

    /// <summary>Only the service can give a device an id, so there is none.</summary>
    public static string DeviceId => "";

    public static IConversionData? Listener { get; private set; }
    public static string? CustomerUserId { get; set; }
    public static bool IsStarted { get; private set; }
    public static bool IsStopped { get; private set; }

    static bool s_responseIsDue;

    /// <summary>The key is a secret: it is neither kept nor logged.</summary>
    public static void Initialise(string developerKey, string appId, IConversionData listener) => Listener = listener;

    public static void Start() => IsStarted = s_responseIsDue = true;

    public static void Stop(bool stop) => IsStopped = stop;

    public static void SendEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        if (!IsStopped)
            EventSent?.Invoke(name, values);
    }

    public static void WriteLog(string tag, string message) => Log.Info($"Attribution {tag}: {message}");

    protected override void OnFrame()
    {
        if (!s_responseIsDue)
            return;

        s_responseIsDue = false;
        RequestResponded?.Invoke(this, EventArgs.Empty);
    }
}
