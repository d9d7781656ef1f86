/*
 * Relays player actions from the code that shows a promotion to whoever subscribes. C# lets only
 * the declaring class raise an event, so outside code goes through the Send methods, which call
 * the handlers synchronously and do nothing without subscribers. The events are static, so a
 * subscriber stays referenced until it unsubscribes.
 */
namespace BDServer;

/// <summary>What the player does to a cross-promotion that is showing.</summary>
public static class XPromoDisplayDriverEvents
{
    public static event Action? OnSkipButtonPressedEvent;
    public static event Action? OnDurationTimerEndedEvent;
    public static event Action? OnExitButtonPressedEvent;
    public static event Action<bool>? OnAudioButtonClickedEvent;
    public static event Action? OnDebugShowIDsClickedEvent;
    public static event Action? OnDestroyedWebViewURLEvent;

    public static void SendSkipButtonPressedEvent() => OnSkipButtonPressedEvent?.Invoke();

    public static void SendDurationTimerEndedEvent() => OnDurationTimerEndedEvent?.Invoke();

    public static void SendExitButtonPressedEvent() => OnExitButtonPressedEvent?.Invoke();

    public static void SendOnAudioButtonClickedEvent(bool isAudioEnabled) => OnAudioButtonClickedEvent?.Invoke(isAudioEnabled);

    public static void SendOnDebugShowIDsClickedEvent() => OnDebugShowIDsClickedEvent?.Invoke();

    public static void SendOnDestroyedWebViewURLEvent() => OnDestroyedWebViewURLEvent?.Invoke();
}
