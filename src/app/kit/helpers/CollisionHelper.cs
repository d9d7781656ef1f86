namespace BDGameplay;

/// <summary>Tells a spawner whether a place is taken.</summary>
public static class CollisionHelper
{
    /// <param name="distance">Objects this far from the target, or further, are not looked at.</param>
    /// <returns>True also for a target without a collider, since nothing can be said for it.</returns>
    public static bool DoesIntersectWithOtherSpawnedObjects(SceneObject target, IEnumerable<SceneObject?> objectsToCheck, float distance)
    {
        if (target.Get<Collider>() is not { } own)
            return true;

        foreach (SceneObject? other in objectsToCheck)
        {
            if (!other.IsAlive() || other == target || other.Get<Collider>() is not { } collider
                || Vector3.DistanceSquared(other.Transform.Position, target.Transform.Position) >= distance * distance)
                continue;

            if (collider is MeshCollider { IsConvex: false })
                Log.Info($"Overlapping will happen. {other.Name} needs a convex mesh collider");
            else if (Contacts.Penetration(own, collider) is not null)
                return true;
        }
        return false;
    }
}
