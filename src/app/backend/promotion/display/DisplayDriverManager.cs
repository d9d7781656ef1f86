namespace BDServer;

/// <summary>Where a cross-promotion would be put on screen. Here every one is over as soon as it is asked for.</summary>
public sealed class DisplayDriverManager
{
    public void InitializeCrossPromo()
    {
    }

    public void DisplayCrossPromo(string adUniqueId, Action? failed, Action? skipped, Action? finished, Action? clicked) =>
        finished?.Invoke();

    public bool IsReady() => true;
}
