/// <summary>What the courtyard's gate listens to.</summary>
public static class GameplayMessages
{
    public delegate void BasicDelegate();
    public delegate void IntDelegate(int integer);
    public delegate void StringDelegate(string text);
    public delegate void BoolDelegate(bool boolean);
    public delegate void FloatDelegate(float floatValue);
    public delegate void LongDelegate(long longInteger);

    /// <summary>
    /// Its subscribers are kept apart from those of the event of the same name in GameplayEvents,
    /// so a caller that wants the gate to hear it must send from this class.
    /// </summary>
    public static event BasicDelegate? OpenGateMessage;
    public static event BasicDelegate? CloseGateMessage;

    public static void SendOpenGateMessage() => OpenGateMessage?.Invoke();
    public static void SendCloseGateMessage() => CloseGateMessage?.Invoke();
}
