namespace Cellwatch.Engine;

/// <summary>Everything that an application ships: scenes by name, and templates and data assets by path.</summary>
public sealed class Catalog
{
    readonly Dictionary<string, Action> m_scenes = [];
    readonly Dictionary<string, Lazy<object>> m_assets = [];

    public IEnumerable<string> SceneNames => m_scenes.Keys;
    public IEnumerable<string> AssetPaths => m_assets.Keys;

    /// <summary>The names of the layers, for code that knows a layer by its number.</summary>
    public List<string> Layers { get; } = [LayerMask.DEFAULT_LAYER];

    /// <summary>The root objects that <paramref name="build"/> makes are the scene. A later entry of a name replaces an earlier one.</summary>
    public void AddScene(string name, Action build) => m_scenes[name] = build;

    public void AddTemplate(string path, Func<SceneObject> build) => AddAsset(path, () => new Template(build));

    /// <summary>The asset is made once a run, when it is first loaded.</summary>
    public void AddAsset(string path, Func<object> make) => m_assets[path] = new Lazy<object>(make);

    public void RemoveAsset(string path) => m_assets.Remove(path);

    internal Action? FindScene(string name) => m_scenes.GetValueOrDefault(name);

    internal object? FindAsset(string path) => m_assets.GetValueOrDefault(path)?.Value;
}
