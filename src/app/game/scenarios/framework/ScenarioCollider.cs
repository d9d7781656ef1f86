/// <summary>Makes the box collider on its object the one by which the scanner finds the scenario above it.</summary>
public sealed class ScenarioCollider : Component
{
    public ScenarioBase ScenarioBase { get; private set; } = null!;

    protected override void OnCreate()
    {
        ScenarioBase = Object.GetAbove<ScenarioBase>()!;
        (Object.Layer, Object.Tag) = (TagsAndLayers.LAYER_SCENARIO, TagsAndLayers.TAG_SCENARIO);
    }

    protected override void OnDestroy() => (Object.Layer, Object.Tag) = (TagsAndLayers.LAYER_DEFAULT, TagsAndLayers.TAG_UNTAGGED);
}

/// <summary>Marks the root of a scene of scenarios.</summary>
public sealed class ScenarioSceneRoot : Component;
