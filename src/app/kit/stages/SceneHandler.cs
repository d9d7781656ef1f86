using BDCore.Utils;

namespace BDGameplay;

/// <summary>Loads the scenes of a stage under a key, lays them end to end by their <see cref="SceneRoot"/>s, and unloads by key.</summary>
public sealed class SceneHandler : MonoSingleton<SceneHandler>
{
    /// <summary>The gap left before every stage.</summary>
    internal Vector3 m_sceneStartOffset = Vector3.Zero;

    /// <summary>Whether each scene is also turned to go on in the direction in which the one before it ended.</summary>
    internal bool m_useOrientation = false;

    readonly Dictionary<string, List<string>> m_loadedSceneNames = [];
    readonly Dictionary<string, List<SceneRoot>> m_loadedSceneRoots = [];
    string m_currentLoadingStage = "";
    Vector3 m_nextRootForward = Vector3.Forward;
    Vector3 m_nextRootPosition;
    Vector3 m_lastScenarioStartPosition;

    public Vector3 OrientationForNextRoot => m_nextRootForward;
    public Vector3 PositionForNextRoot => m_nextRootPosition;

    /// <summary>Where the last stage was put, before the offset.</summary>
    public Vector3 LastScenarioStartlPosition => m_lastScenarioStartPosition;

    public bool IsUsingOrientation => m_useOrientation;

    /// <summary>Loads a stage where the last one ended, and calls back in the next frame, when its scenes stand.</summary>
    /// <param name="resetPosition">Starts at the world's origin instead.</param>
    /// <param name="keepSamePos">Starts where the last stage started instead; wins over <paramref name="resetPosition"/>.</param>
    public void LoadScenario(
        string key, IEnumerable<string> scenes, Action? scenarioLoaded = null, bool resetPosition = false, bool keepSamePos = false)
    {
        m_currentLoadingStage = key;
        if (!keepSamePos)
            m_lastScenarioStartPosition = resetPosition ? Vector3.Zero : m_nextRootPosition;
        m_nextRootPosition = m_lastScenarioStartPosition + m_sceneStartOffset;

        foreach (string scene in scenes)
        {
            ListOf(m_loadedSceneNames, key).Add(scene);
            Scenes.Load(scene, SceneMode.Additive);
        }
        StartTask(CoroutineUtils.WaitFrames(1, () =>
        {
            scenarioLoaded?.Invoke();
            m_nextRootForward = Vector3.Zero;
        }));
    }

    public void LoadScenario(
        string key, string scene, Action? scenarioLoaded = null, bool resetPosition = false, bool keepSamePos = false) =>
        LoadScenario(key, [scene], scenarioLoaded, resetPosition, keepSamePos);

    /// <summary>Unloads a stage and calls back in the next frame. A stage without any root is forgotten, but stays loaded.</summary>
    public void UnloadScenario(string key, Action? callback = null)
    {
        Unload(key);
        StartTask(CoroutineUtils.WaitFrames(1, callback));
    }

    public void UnloadAll(Action? callback = null)
    {
        foreach (string key in m_loadedSceneNames.Keys.ToArray())
            Unload(key);
        m_loadedSceneRoots.Clear();
        StartTask(CoroutineUtils.WaitFrames(1, callback));
    }

    /// <summary>The key must be loaded.</summary>
    public List<SceneRoot> GetAllRootsForScenario(string key) => m_loadedSceneRoots[key];

    /// <summary>Adds a root that has taken its place to the stage being loaded; the next one starts at its end.</summary>
    public void RegisterRoot(SceneRoot root)
    {
        m_nextRootForward = root.EndPointForward.Normalized;
        m_nextRootPosition = root.Transform.Position + root.EndPoint;
        ListOf(m_loadedSceneRoots, m_currentLoadingStage).Add(root);
    }

    protected override void Init() { }

    static List<T> ListOf<T>(Dictionary<string, List<T>> lists, string key) =>
        lists.TryGetValue(key, out List<T>? list) ? list : lists[key] = [];

    void Unload(string key)
    {
        m_loadedSceneNames.Remove(key, out List<string>? scenes);
        if (!m_loadedSceneRoots.Remove(key, out List<SceneRoot>? roots))
            return;
        roots.ForEach(root => root.Object.Destroy());
        scenes?.ForEach(scene => Scenes.Unload(scene));
    }
}
