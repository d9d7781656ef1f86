using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cellwatch.Engine;

/// <summary>Whether, and how deeply, two colliders overlap where they stand now.</summary>
public static class Contacts
{
    public static bool Touch<T>(T first, T second) where T : Volume
    {
        Solid a = first.Solid, b = second.Solid;
        return AreNear(a, b) && NarrowPhase.Overlap(a, b, a.Rotation, b.Rotation, a.Center, b.Center);
    }

    /// <returns>The shortest move that takes the first collider out of the second; null when it is not in it.</returns>
    public static Vector3? Penetration(Collider first, Collider second)
    {
        Solid a = first.Solid, b = second.Solid;
        return AreNear(a, b)
            && NarrowPhase.Collision(a, b, a.Rotation, b.Rotation, a.Center, b.Center, out _, out _, out JVector normal, out float depth)
            && depth > 0f
            ? (Vector3)normal * -depth
            : null;
    }

    static bool AreNear(in Solid a, in Solid b) => Vector3.Distance(a.Center, b.Center) <= a.BoundingRadius + b.BoundingRadius;
}
