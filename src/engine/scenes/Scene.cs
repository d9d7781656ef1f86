namespace Cellwatch.Engine;

/// <summary>One loaded instance of a scene: the root objects that come and go together.</summary>
public sealed class Scene
{
    readonly List<SceneObject> m_roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => m_roots;

    internal bool IsUnloading { get; set; }

    internal void Adopt(SceneObject root)
    {
        root.Home?.Release(root);
        root.Home = this;
        m_roots.Add(root);
    }

    internal void Release(SceneObject root)
    {
        m_roots.Remove(root);
        root.Home = null;
    }
}
