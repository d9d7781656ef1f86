/// <summary>Applies a place's lighting when its scene loads.</summary>
public sealed class LightingController : Component
{
    internal LightingScriptable m_lighting = null!;

    protected override void OnCreate()
    {
        m_lighting.ApplyLightingSettings();
        m_lighting.ApplyFogSettings();
    }
}
