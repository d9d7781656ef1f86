namespace BDGameplay;

/// <summary>Levels of several scenes each, which the order treats as stages or as chunks.</summary>
public class MultiSceneListData : SceneListData<MultiSceneListData.SceneData>
{
    public bool isDifficultyScaleData;
    public StageDifficultyData? stageDifficultyData;
    public SceneReference inbetweenScene = new();

    public virtual SceneReference[] GetScenes(int levelIndex, int loopedLevelbuffer) => GetSceneData(levelIndex, loopedLevelbuffer).scenes;

    public virtual string? GetClientId(int stageIndex, int loopedLevelBuffer) => GetSceneData(stageIndex, loopedLevelBuffer).clientId;

    public sealed class SceneData : SceneListEntry
    {
        public string? clientId;
        public SceneReference[] scenes = [];
    }
}
