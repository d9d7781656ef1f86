namespace BDCore.UI;

/// <summary>Stops game time for as long as at least one of these exists.</summary>
public sealed class PauseTimeScale : Component
{
    static int s_pauseCount;

    protected override void OnCreate()
    {
        s_pauseCount++;
        Time.Scale = 0f;
    }

    protected override void OnDestroy()
    {
        if (--s_pauseCount <= 0)
            Time.Scale = 1f;
    }
}
