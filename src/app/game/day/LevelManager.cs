using BDCore.Utils;
using BDGameplay;

/// <summary>Loads and unloads the scenes of the current day.</summary>
public sealed class LevelManager : MonoSingleton<LevelManager>
{
    internal List<SceneReference> m_debugScenes = [];

    string? m_loadedScenarioKey;

    public void LoadCurrentStage(Action? callback)
    {
        LevelOrderManager order = LevelOrderManager.Instance;
        m_loadedScenarioKey = order.GetSenarioKey(Today.Level, Today.Stage);
        SceneHandler.Instance.LoadScenario(m_loadedScenarioKey, order.GetScenes(Today.Level, Today.Stage), callback);
    }

    /// <summary>Before any stage was loaded this does nothing, and never calls back.</summary>
    public void UnloadLastStage(Action? callback)
    {
        if (!string.IsNullOrEmpty(m_loadedScenarioKey))
            SceneHandler.Instance.UnloadScenario(m_loadedScenarioKey, callback);
    }

    public bool IsLastStage() => CurrentLevelSize() == Today.Stage + 1;

    public int CurrentLevelSize() => LevelOrderManager.Instance.GetStageCount(Today.Level);

    protected override void Init() { }
}
