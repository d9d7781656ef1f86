/*
 * Sweeps a ray or sphere past the live colliders in one pass and keeps the closest hit. A ray is a
 * sphere of radius 0, so both take the same route: filter by layer and trigger, grow the shape,
 * reject by bounding sphere, then ask the narrow phase. The trigger setting is held by the current
 * runtime and read once per cast.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cellwatch.Engine;

public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Finds the nearest collider along a line. A collider that the cast starts inside is not hit.</summary>
public static class Casts
{
    public static bool HitTriggers
    {
        get => Runtime.Current.Service<State>().HitTriggers;
        set => Runtime.Current.Service<State>().HitTriggers = value;
    }

    public static CastHit? Ray(Vector3 origin, Vector3 direction, float range, LayerMask layers) =>
        Sphere(origin, 0f, direction, range, layers);

    public static CastHit? Sphere(Vector3 origin, float radius, Vector3 direction, float range, LayerMask layers)
    {
        direction = direction.Normalized;
        bool hitTriggers = HitTriggers;
        CastHit? nearest = null;
        foreach (Collider collider in Scenes.Live<Collider>())
        {
            if (!layers.Contains(collider.Object.Layer) || (collider.IsTrigger && !hitTriggers))
                continue;

            // A sphere swept against a shape is a ray against that shape, grown by the sphere's radius.
            Solid solid = collider.Solid;
            solid = solid with { Radius = solid.Radius + radius };
            // With a unit direction, the cross product's length is the centre's distance from the
            // line, a cheap test before the exact one.
            if (Vector3.Cross(solid.Center - origin, direction).Length() <= solid.BoundingRadius
                && NarrowPhase.RayCast(solid, solid.Rotation, solid.Center, origin, direction, out float distance, out JVector normal)
                && distance > 0f && distance <= range)
            {
                // Shortening the range makes later colliders beat this hit or be dropped.
                range = distance;
                // The sphere's centre stops at the travelled distance; its touching point lies one
                // radius back against the normal.
                nearest = new CastHit(collider, origin + direction * distance - (Vector3)normal * radius, normal, distance);
            }
        }
        return nearest;
    }

    sealed class State
    {
        public bool HitTriggers { get; set; } = true;
    }
}
