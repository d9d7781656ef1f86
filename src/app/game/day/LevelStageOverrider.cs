using System.Collections;
using BDCore;

/// <summary>For development: forces the saved level and stage as soon as the services exist, then removes its object.</summary>
public sealed class LevelStageOverrider : Component
{
    public int level;
    public int stage;

    protected override void OnCreate() => StartTask(Override());

    IEnumerator Override()
    {
        while (Razuvadi.GameCore is null)
            yield return null;
        Razuvadi.GameCore.ProgressManager.OverrideLevel(level);
        Razuvadi.GameCore.ProgressManager.OverrideStage(stage);
        Object.Destroy();
    }
}
