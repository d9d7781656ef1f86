/*
 * Gives each level a single scene, found through the base list's looping, so an index past the end
 * lands among the repeating levels.
 */
namespace BDGameplay;

/// <summary>Levels of one scene each.</summary>
public class SimpleSceneListData : SceneListData<SimpleSceneListData.SceneData>
{
    public virtual SceneReference GetScene(int levelIndex, int loopedLevelBuffer) => GetSceneData(levelIndex, loopedLevelBuffer).scene;

    public sealed class SceneData : SceneListEntry
    {
        public SceneReference scene = new();
    }
}
