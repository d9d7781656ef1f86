namespace Cellwatch.Engine;

/// <summary>Loading and unloading scenes, and finding what is in them.</summary>
public static class Scenes
{
    static SceneLoader Loader => Runtime.Current.SceneLoader;

    /// <summary>The scene that was last loaded in place of the others.</summary>
    public static Scene Active => Loader.Active;

    public static IReadOnlyList<Scene> Loaded => Loader.Loaded;

    /// <summary>Every root object, those that survive scene changes first.</summary>
    public static IEnumerable<SceneObject> Roots => Loaded.Prepend(Loader.Surviving).SelectMany(scene => scene.Roots);

    public static bool Exists(string name) => Runtime.Current.Catalog.FindScene(name) is not null;

    public static bool IsLoaded(string name) => FindLoaded(name) is not null;

    public static SceneLoad Load(string name, SceneMode mode = SceneMode.Single, bool held = false) =>
        Loader.Request(new SceneLoad(name, mode) { IsHeld = held });

    /// <summary>Unloads the instance of that name which is loaded now, at the start of the next frame.</summary>
    /// <returns>Whether there was one.</returns>
    public static bool Unload(string name)
    {
        Scene? scene = FindLoaded(name);
        scene?.IsUnloading = true;
        return scene is not null;
    }

    /// <summary>The first such component on an active object, even one whose creation call is still to come.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots.Where(root => includeInactive || root.IsActive).SelectMany(root => root.GetAllBelow<T>(includeInactive))];

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindObject(string name) => Roots.SelectMany(ActiveFrom).FirstOrDefault(found => found.Name == name);

    /// <summary>The enabled components of a kind on active objects, oldest first. Cheap enough for every frame.</summary>
    public static ReadOnlySpan<T> Live<T>() where T : class => Runtime.Current.Lifecycle.Live<T>();

    static IEnumerable<SceneObject> ActiveFrom(SceneObject top) =>
        top.IsActive ? top.Transform.Children.SelectMany(child => ActiveFrom(child.Object)).Prepend(top) : [];

    static Scene? FindLoaded(string name) => Loader.Loaded.Find(scene => scene.Name == name && !scene.IsUnloading);
}
