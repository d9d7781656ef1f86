namespace BDGameSettings.GameSettings;

/// <summary>Tells everybody that fresh settings have arrived.</summary>
public static class GameSettingsEvents
{
    public delegate void BasicEvent();

    /// <summary>Follows every successful refresh, but neither the default document nor a stale cached one.</summary>
    public static event BasicEvent? GameSettingsUpdated;

    public static void SendGameSettingsUpdatedEvent() => GameSettingsUpdated?.Invoke();
}
