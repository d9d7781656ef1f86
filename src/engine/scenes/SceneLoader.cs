/*
 * Queues load requests and carries them out in FinishLoads, which first removes scenes marked as
 * unloading, then builds each load that is not held. While LoadNow builds, Receiving points new
 * root objects at the scene being built. At other times they join the first loaded scene, or
 * Surviving when none is loaded.
 */
namespace Cellwatch.Engine;

/// <summary>Keeps the loaded scenes and carries out loads and unloads between frames.</summary>
sealed class SceneLoader
{
    readonly List<SceneLoad> m_pending = [];
    Scene? m_building;

    public SceneLoader() => Loaded = [new Scene("")];

    public List<Scene> Loaded { get; }
    public Scene Surviving { get; } = new("Surviving");
    public Scene Active => Loaded.Count > 0 ? Loaded[0] : Surviving;

    /// <summary>The scene that a new root object joins.</summary>
    public Scene Receiving => m_building ?? Active;

    public SceneLoad Request(SceneLoad load)
    {
        m_pending.Add(load);
        return load;
    }

    public void FinishLoads()
    {
        for (int i = 0; i < Loaded.Count; i++)
        {
            if (Loaded[i].IsUnloading)
                Remove(Loaded[i--]);
        }
        if (!m_pending.Exists(static load => !load.IsHeld))
            return;

        // FindAll makes a copy, so the pending list can shrink here, and a load requested during a
        // build waits for the next call.
        foreach (SceneLoad load in m_pending.FindAll(static load => !load.IsHeld))
        {
            m_pending.Remove(load);
            Log.Guard(load, it => LoadNow(it.Name, it.Mode));
            load.IsDone = true;
        }
    }

    public void LoadNow(string name, SceneMode mode)
    {
        // Looked up before anything is removed, so an unknown name throws and leaves the loaded
        // scenes as they were.
        Action build = Runtime.Current.Catalog.FindScene(name) ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");
        var scene = new Scene(name);
        if (mode == SceneMode.Single)
        {
            while (Loaded.Count > 0)
                Remove(Loaded[^1]);
        }
        Loaded.Add(scene);

        Runtime.Current.Lifecycle.Build(() =>
        {
            m_building = scene;
            try
            {
                build();
                return scene;
            }
            finally
            {
                m_building = null;
            }
        });
    }

    void Remove(Scene scene)
    {
        // Ends only because DestroyNow takes the root out of Roots.
        while (scene.Roots.Count > 0)
            scene.Roots[0].DestroyNow();
        Loaded.Remove(scene);
    }
}
