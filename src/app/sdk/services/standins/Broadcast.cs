namespace BDStandIns;

/// <summary>Stands in for the native plugin that forwards the operating system's messages. A desktop sends none of them.</summary>
public sealed class Broadcast
{
    public bool IsStarted { get; private set; }

    public void Start() => IsStarted = true;
}
