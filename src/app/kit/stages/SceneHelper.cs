namespace BDGameplay;

/// <summary>Scene requests that answer false for a name they cannot serve.</summary>
public static class SceneHelper
{
    public static void ReloadScene() => Scenes.Load(Scenes.Active.Name);

    public static bool LoadSceneByName(string name, SceneMode mode)
    {
        if (!IsSceneValid(name))
            return false;
        Scenes.Load(name, mode);
        return true;
    }

    public static bool IsSceneValid(string name) => Scenes.Exists(name);

    public static bool UnloadScene(string name) => Scenes.Unload(name);
}
