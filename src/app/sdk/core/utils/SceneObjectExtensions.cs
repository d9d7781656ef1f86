/*
 * Forwards to GetAbove, which alone decides how the search runs.
 */
namespace BDCore.Utils;

/// <summary>Look-ups on scene objects.</summary>
public static class SceneObjectExtensions
{
    public static T? GetComponentInSelfOrFirstParent<T>(this SceneObject sceneObject) where T : class => sceneObject.GetAbove<T>();
}
