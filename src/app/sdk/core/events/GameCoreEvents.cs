namespace BDGameCore.Events;

/// <summary>News of the player's progress.</summary>
public static class GameCoreEvents
{
    public static event Action? LevelCompleted;

    public static void SendLevelCompletedEvent() => LevelCompleted?.Invoke();
}
