using BDCore.UI;

namespace BDCore.Events;

/// <summary>
/// Moments in the life of the application. High-priority events come before the services hear of it, low-priority after.
/// </summary>
public static class CoreEvents
{
    public static event Action? SystemBackPressed;
    public static event Action<PopUpBase>? PopupShown;
    public static event Action<PopUpBase>? PopupClosed;
    public static event Action<bool>? highPriorityOnApplicationPause;
    public static event Action<bool>? lowPriorityOnApplicationPause;
    public static event Action? highPriorityOnApplicationQuit;
    public static event Action? lowPriorityOnApplicationQuit;
    public static event Action? newPlayRecorded;
    public static event Action? OnIDFACompleted;
    public static event Action? OnSplashScreenCompleted;
    public static event Action? OnCanvasChanged;

    public static void SendSystemBackPressedEvent() => SystemBackPressed?.Invoke();

    public static void SendPopupShownEvent(PopUpBase popUp) => PopupShown?.Invoke(popUp);

    public static void SendPopupClosedEvent(PopUpBase popUp) => PopupClosed?.Invoke(popUp);

    public static void SendHighPriorityOnApplicationPauseEvent(bool paused) => highPriorityOnApplicationPause?.Invoke(paused);

    public static void SendLowPriorityOnApplicationPauseEvent(bool paused) => lowPriorityOnApplicationPause?.Invoke(paused);

    public static void SendHighPriorityOnApplicationQuitEvent() => highPriorityOnApplicationQuit?.Invoke();

    public static void SendLowPriorityOnApplicationQuitEvent() => lowPriorityOnApplicationQuit?.Invoke();

    public static void SendNewPlayRecordedEvent() => newPlayRecorded?.Invoke();

    public static void SendOnIDFACompleted() => OnIDFACompleted?.Invoke();

    public static void SendOnSplashScreenCompleted() => OnSplashScreenCompleted?.Invoke();

    public static void SendOnCanvasChangedEvent() => OnCanvasChanged?.Invoke();
}
