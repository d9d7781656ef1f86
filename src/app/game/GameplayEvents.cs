/// <summary>
/// The game's flow, as events. A send calls the handlers that were there when it began, in order, and catches nothing.
/// </summary>
public static class GameplayEvents
{
    public delegate void ScenarioDelegate(ScenarioBase scenario);
    public delegate void DialogueActionDelegate(string action);
    public delegate void DialogueProcessedDelegate(DialogueNodeData nodeData);
    public delegate void BasicDelegate();
    public delegate void IntDelegate(int integer);
    public delegate void StringDelegate(string text);
    public delegate void BoolDelegate(bool boolean);
    public delegate void FloatDelegate(float floatValue);
    public delegate void LongDelegate(long longInteger);

    /// <summary>
    /// Static events outlive the components that listen, so a subscriber has to remove its handler
    /// when it is destroyed, as GameManager does in OnDestroy; otherwise the event keeps the dead
    /// object in memory and goes on calling it.
    /// </summary>
    public static event ScenarioDelegate? ScenarioScannedEvent;
    /// <summary>
    /// CompleteScenario raises this after giving the experience but before it counts the scenario,
    /// so a handler that reads GameManager.PrisonersScanned during the day's first completion still
    /// gets 0.
    /// </summary>
    public static event BasicDelegate? ScenarioCompleteEvent;
    public static event BasicDelegate? ZoomInCompletedEvent;
    public static event BasicDelegate? ZoomOutCompletedEvent;
    public static event BasicDelegate? EnterSinperEvent;
    public static event BasicDelegate? ExitSniperEvent;
    /// <summary>
    /// The number is a field of view, passed on unchanged from the sender, as it is for
    /// ChangeZoomEvent.
    /// </summary>
    public static event FloatDelegate? DialogueStartedEvent;
    public static event BasicDelegate? DialogueEndedEvent;
    /// <summary>
    /// Shares its name with an event of GameplayMessages but not its subscribers: a send here
    /// reaches no handler registered there.
    /// </summary>
    public static event BasicDelegate? OpenGateMessage;
    public static event BasicDelegate? CloseGateMessage;
    public static event BasicDelegate? ScanStartedEvent;
    public static event BasicDelegate? ScanFinishedEvent;
    public static event BasicDelegate? BusCrashEvent;
    public static event FloatDelegate? ChangeZoomEvent;
    public static event BasicDelegate? StopCarsEvent;
    public static event BasicDelegate? PlayCarsEvent;
    public static event DialogueActionDelegate? DialogueActionTriggered;
    public static event DialogueProcessedDelegate? DialogueProcessed;
    /// <summary>
    /// GameManager raises this before it tells the progress manager that the stage is complete, so
    /// handlers run ahead of that change.
    /// </summary>
    public static event BasicDelegate? LevelComplete;
    public static event BasicDelegate? StageComplete;
    public static event BasicDelegate? GameOver;
    /// <summary>
    /// ResetGame raises this from the fade's callback, before the old stage is unloaded, so
    /// handlers can still let go of that stage's objects.
    /// </summary>
    public static event BasicDelegate? RestartedGame;
    /// <summary>
    /// GameManager listens to this itself, to open the day's report and set its count back to 0.
    /// </summary>
    public static event BasicDelegate? GameStarted;
    public static event BasicDelegate? LevelGeneratedEvent;

    /// <summary>
    /// With no subscribers the event is null and the send does nothing. A handler that throws also
    /// cuts off the handlers after it and the sender's remaining steps.
    /// </summary>
    public static void SendScenarioScannedEvent(ScenarioBase scenario) => ScenarioScannedEvent?.Invoke(scenario);
    public static void SendScenarioCompleteEvent() => ScenarioCompleteEvent?.Invoke();
    public static void SendZoomInCompletedEvent() => ZoomInCompletedEvent?.Invoke();
    public static void SendZoomOutCompletedEvent() => ZoomOutCompletedEvent?.Invoke();
    public static void SendEnterSniperEvent() => EnterSinperEvent?.Invoke();
    public static void SendExitSniperEvent() => ExitSniperEvent?.Invoke();
    public static void SendDialogueStartedEvent(float fieldOfView) => DialogueStartedEvent?.Invoke(fieldOfView);
    public static void SendDialogueEndedEvent() => DialogueEndedEvent?.Invoke();
    public static void SendOpenGateMessage() => OpenGateMessage?.Invoke();
    public static void SendCloseGateMessage() => CloseGateMessage?.Invoke();
    public static void SendScanStartedEvent() => ScanStartedEvent?.Invoke();
    public static void SendScanFinishedEvent() => ScanFinishedEvent?.Invoke();
    public static void SendBusCrashEvent() => BusCrashEvent?.Invoke();
    public static void SendChangeZoomEvent(float fieldOfView) => ChangeZoomEvent?.Invoke(fieldOfView);
    public static void SendStopCarsEvent() => StopCarsEvent?.Invoke();
    public static void SendPlayCarEvent() => PlayCarsEvent?.Invoke();
    public static void SendDialogueActionTriggered(string action) => DialogueActionTriggered?.Invoke(action);
    public static void SendDialogueProcessed(DialogueNodeData nodeData) => DialogueProcessed?.Invoke(nodeData);
    public static void SendLevelCompleteEvent() => LevelComplete?.Invoke();
    public static void SendStageCompleteEvent() => StageComplete?.Invoke();
    public static void SendGameOverEvent() => GameOver?.Invoke();
    public static void SendRestartGameEvent() => RestartedGame?.Invoke();
    public static void SendGameStartedEvent() => GameStarted?.Invoke();
    public static void SendLevelGeneratedEvent() => LevelGeneratedEvent?.Invoke();
}
