using BDCore.Utils;

namespace BDGameplayDeprecated;

/// <summary>An empty singleton, kept for scenes that are laid out in chunks.</summary>
public sealed class ScenarioManager : MonoSingleton<ScenarioManager>
{
    protected override void Init() { }
}
