namespace BDGameplay;

/// <summary>Hands a named event from a clip or a button on to whoever listens.</summary>
public sealed class EventPropagator : Component
{
    internal StringEvent? m_event = null;

    public delegate void StringEvent(string eventName);

    public void PropagateEvent(string eventName) => m_event?.Invoke(eventName);
}
