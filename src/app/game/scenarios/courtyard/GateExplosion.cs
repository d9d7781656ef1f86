/// <summary>Swaps the gate for its wreck when the stolen bus goes through it.</summary>
public sealed class GateExplosion : Component
{
    internal List<SceneObject> m_gateParts = [];
    internal List<SceneObject> m_brokenGateParts = [];

    protected override void OnFirstFrame() => GameplayEvents.BusCrashEvent += Break;

    protected override void OnDestroy() => GameplayEvents.BusCrashEvent -= Break;

    void Break()
    {
        m_gateParts.SetActive(false);
        m_brokenGateParts.SetActive(true);
    }
}
