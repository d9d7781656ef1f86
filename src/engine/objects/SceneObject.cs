namespace Cellwatch.Engine;

/// <summary>A named thing in a scene: a place in the hierarchy and the components that give it meaning.</summary>
public sealed class SceneObject : IDestructible
{
    public const string UNTAGGED = "Untagged";

    readonly List<Component> m_components = [];

    /// <summary>Makes an empty object; without a parent, in the scene being built or else the active one.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Runtime.Current.SceneLoader.Receiving.Adopt(this);
        if (parent is not null)
            Transform.SetParent(parent, keepWorldPose: false);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = UNTAGGED;
    public string Layer { get; set; } = LayerMask.DEFAULT_LAYER;
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => m_components;
    public Scene Scene => Transform.Root.Object.Home!;
    public bool IsDestroyed { get; internal set; }

    /// <summary>The object's own switch; see <see cref="IsActive"/>.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Switched on, as is everything above it.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The scene that lists this object; set on roots only.</summary>
    internal Scene? Home { get; set; }

    internal bool IsDying { get; set; }

    public void SetActive(bool active)
    {
        if (active == IsActiveSelf || IsDying)
            return;
        IsActiveSelf = active;
        RefreshActivity();
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object its creation and enable calls run before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.Object = this;
        m_components.Add(component);
        Runtime.Current.Lifecycle.Refresh(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (Component component in m_components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetAbove<T>();

    /// <summary>The first such component on this object or below it, depth first.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class => GetAllBelow<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such component on this object and below it. Branches that are switched off are left out unless asked for.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Keeps a root and all below it when scenes are replaced; does nothing on a child.</summary>
    public void SurviveSceneChanges()
    {
        if (Transform.Parent is null && !IsDying)
            Runtime.Current.SceneLoader.Surviving.Adopt(this);
    }

    /// <summary>Destroys the object and all below it at the end of this frame, or after some scaled seconds. Harmless twice.</summary>
    public void Destroy(float delay = 0f) => Runtime.Current.Lifecycle.DestroyLater(this, delay);

    public void DestroyNow() => Runtime.Current.Lifecycle.DestroyNow(this);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Object}/{Name}" : Name;

    internal void Detach(Component component) => m_components.Remove(component);

    internal void RefreshActivity()
    {
        // Every flag first, so that a component which wakes up finds its whole branch awake.
        if (SpreadActivity())
            Runtime.Current.Lifecycle.Refresh(this);
    }

    bool SpreadActivity()
    {
        bool active = IsActiveSelf && !IsDying && (Transform.Parent?.Object.IsActive ?? true);
        if (active == IsActive)
            return false;
        IsActive = active;
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.SpreadActivity();
        return true;
    }

    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (Component component in m_components)
        {
            if (component is T match)
                found.Add(match);
        }
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Object is var child && (includeInactive || child.IsActiveSelf))
                child.Collect(found, includeInactive);
        }
    }
}
