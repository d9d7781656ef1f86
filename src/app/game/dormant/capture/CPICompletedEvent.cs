/// <summary>Announces that a hold-to-play scene has reached its end.</summary>
public sealed class CPICompletedEvent : Component
{
    public static event Action? CPILevelComplete;

    public static void SendLevelCompleteEvent() => CPILevelComplete?.Invoke();

    /// <summary>For a clip's or a timeline's event.</summary>
    public void TriggerCompleteEvent() => SendLevelCompleteEvent();
}
