namespace Cellwatch.Engine;

/// <summary>A recipe for an object. Every instance is built anew, and is whole before its first creation call.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>An instance that keeps its authored local pose under <paramref name="parent"/>.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Instantiate(parent, static _ => { });

    /// <summary>An instance at a world position and rotation.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Instantiate(parent, place => (place.Position, place.Rotation) = (position, rotation));

    SceneObject Instantiate(Transform? parent, Action<Transform> place) => Runtime.Current.Lifecycle.Build(() =>
    {
        SceneObject instance = build();
        if (parent is not null)
            instance.Transform.SetParent(parent, keepWorldPose: false);
        place(instance.Transform);
        return instance;
    });
}
