namespace BDGameplay;

/// <summary>Destroys its object after some scaled seconds.</summary>
public sealed class KillMePlease : Component
{
    internal float m_killTime = 0f;

    /// <summary>When false, the seconds count from the first frame.</summary>
    internal bool m_startAtCreation = true;

    protected override void OnCreate()
    {
        if (m_startAtCreation)
            Object.Destroy(m_killTime);
    }

    protected override void OnFirstFrame()
    {
        if (!m_startAtCreation)
            Object.Destroy(m_killTime);
    }
}
