namespace BDCore.Events;

/// <summary>News of how many pop-ups are open.</summary>
public static class UIEvents
{
    public delegate void BasicEvent();

    public delegate void BasicEvent1ArgInt(int value);

    /// <summary>Carries the number of open pop-ups, also when one has gone.</summary>
    public static event BasicEvent1ArgInt? PopUpShown;

    public static event BasicEvent1ArgInt? PopUpClosed;

    public static void SendPopUpShownEvent(int popUpsActive) => PopUpShown?.Invoke(popUpsActive);

    public static void SendPopUpClosedEvent(int popUpsActive) => PopUpClosed?.Invoke(popUpsActive);
}
