using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Cellwatch.Engine;

/// <summary>A box with rounded edges, placed in the world: every collider's shape, and a point or a sphere too.</summary>
readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius) : ISupportMappable
{
    public float BoundingRadius => HalfSize.Length() + Radius;

    public static Solid Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        float length = towards.Length();
        result = Vector3.CopySign(HalfSize, towards) + (length > 0f ? towards * (Radius / length) : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
