namespace Cellwatch.Content;

/// <summary>Shows another object in the place of its own when that is destroyed.</summary>
sealed class LeavesBehind : Component
{
    internal SceneObject m_remains = null!;

    protected override void OnDestroy()
    {
        if (m_remains.IsAlive())
            m_remains.SetActive(true);
    }
}
