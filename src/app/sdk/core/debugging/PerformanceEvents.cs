namespace BDCore.Events;

/// <summary>Requests to, and reports from, whatever measures the frame rate.</summary>
public static class PerformanceEvents
{
    public static event Action<string>? StartPerformanceDataCollectionEvent;
    public static event Action? StopPerformanceDataCollectionEvent;
    public static event Action<bool>? ActivateFPSEvent;
    public static event Action<float>? FPSValuesEvent;

    public static void SendStartPerformanceDataCollectionEvent(string fileName) =>
        StartPerformanceDataCollectionEvent?.Invoke(fileName);

    public static void SendStopPerformanceDataCollectionEvent() => StopPerformanceDataCollectionEvent?.Invoke();

    public static void SendActivateFPSEvent(bool active) => ActivateFPSEvent?.Invoke(active);

    public static void SendFPSValuesEvent(float fps) => FPSValuesEvent?.Invoke(fps);
}
