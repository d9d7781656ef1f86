/// <summary>Marks the root of a scene of scenarios.</summary>
public sealed class ScenarioSceneRoot : Component;
