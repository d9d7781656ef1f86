/// <summary>Makes the box collider on its object the one by which the scanner finds the scenario above it.</summary>
public sealed class ScenarioCollider : Component
{
    ScenarioBase m_scenarioBase = null!;

    public ScenarioBase ScenarioBase => m_scenarioBase;

    protected override void OnCreate()
    {
        m_scenarioBase = Object.GetAbove<ScenarioBase>()!;
        (Object.Layer, Object.Tag) = (TagsAndLayers.LAYER_SCENARIO, TagsAndLayers.TAG_SCENARIO);
    }

    protected override void OnDestroy() => (Object.Layer, Object.Tag) = (TagsAndLayers.LAYER_DEFAULT, TagsAndLayers.TAG_UNTAGGED);
}
