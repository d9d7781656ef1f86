using BDGameplay;

/// <summary>Calls made a little later, which go with the component that asked for them.</summary>
static class Delays
{
    /// <summary>Runs an action after some scaled seconds, unless the host's object goes first.</summary>
    public static void After(this Component host, float seconds, Action action) => host.StartTask(CoroutineUtils.Delay(seconds, action));
}
