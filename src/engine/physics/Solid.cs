using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cellwatch.Engine;

/// <summary>A box with rounded edges, placed in the world: every collider's shape, and a point or a sphere too.</summary>
readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius) : ISupportMappable
{
    /// <summary>When set, the hull of this mesh, scaled about its own middle, takes the place of the box that holds it.</summary>
    public (Mesh Mesh, Vector3 Scale)? Hull { get; init; }

    public float BoundingRadius => HalfSize.Length() + Radius;

    public static Solid Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        float length = towards.Length();
        result = FurthestCorner(towards) + (length > 0f ? towards * (Radius / length) : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    Vector3 FurthestCorner(Vector3 towards)
    {
        if (Hull is not var (mesh, scale))
            return Vector3.CopySign(HalfSize, towards);

        Vector3 furthest = mesh.Positions[0];
        foreach (Vector3 corner in mesh.Positions)
        {
            if (Vector3.Dot(corner - furthest, towards * scale) > 0f)
                furthest = corner;
        }
        return (furthest - mesh.Bounds.Center) * scale;
    }
}
