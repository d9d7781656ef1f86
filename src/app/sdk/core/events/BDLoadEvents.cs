namespace BDGameCore.Events;

/// <summary>News from the loading gate.</summary>
public static class BDLoadEvents
{
    /// <summary>Raised by every unregistration that leaves the gate empty, so possibly more than once.</summary>
    public static event Action? LoadScreenClosedEvent;

    public static void SendLoadScreenClosedEvent() => LoadScreenClosedEvent?.Invoke();
}
