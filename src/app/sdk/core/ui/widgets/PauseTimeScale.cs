namespace BDCore.UI;

/// <summary>Stops game time for as long as at least one of these exists.</summary>
public sealed class PauseTimeScale : Component
{
    internal static int m_pauseCount;

    protected override void OnCreate()
    {
        m_pauseCount++;
        Time.Scale = 0f;
    }

    protected override void OnDestroy()
    {
        if (--m_pauseCount <= 0)
            Time.Scale = 1f;
    }
}
