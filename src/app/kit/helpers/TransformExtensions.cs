/*
 * Destroys, disables, lists or relayers children. The first three act on direct children only,
 * while SetLayer can recurse through the whole tree below an object.
 */
namespace BDGameplay;

/// <summary>Operations on an object's children.</summary>
public static class TransformExtensions
{
    public static void DestroyAllChildren(this Transform transform)
    {
        // Going from the last child down keeps the remaining indexes valid if a child leaves the
        // list during the loop.
        for (int i = transform.Children.Count - 1; i >= 0; i--)
            transform.Children[i].Object.Destroy();
    }

    public static void DisableAllChildren(this Transform transform)
    {
        for (int i = transform.Children.Count - 1; i >= 0; i--)
            transform.Children[i].Object.SetActive(false);
    }

    public static Transform[] GetFirstLevelChildren(this Transform parent, bool includeInactive = false) =>
        [.. parent.Children.Where(child => includeInactive || child.Object.IsActiveSelf)];

    /// <param name="layerNumber">A place in <see cref="Catalog.Layers"/>.</param>
    public static void SetLayer(this SceneObject go, int layerNumber, bool includeInactive, bool withChildren) =>
        go.SetLayer(Runtime.Current.Catalog.Layers[layerNumber], includeInactive, withChildren);

    /// <summary>
    /// The object itself gets the layer even when inactive. Without includeInactive, an inactive
    /// child is skipped together with everything below it, active or not.
    /// </summary>
    public static void SetLayer(this SceneObject go, string layerName, bool includeInactive, bool withChildren)
    {
        go.Layer = layerName;
        if (!withChildren)
            return;
        foreach (Transform child in go.Transform.GetFirstLevelChildren(includeInactive))
            child.Object.SetLayer(layerName, includeInactive, withChildren);
    }
}
