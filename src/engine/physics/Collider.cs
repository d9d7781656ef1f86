/*
 * Turns a collider's own size and centre, with its object's transform, into a world-space solid.
 * It is built anew at each read, so a moved or rescaled object needs no update call.
 */
namespace Cellwatch.Engine;

/// <summary>A shape that casts can hit while it is live. It moves, turns and scales with its object.</summary>
public abstract class Collider : Volume
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    public Vector3 WorldCenter => Transform.ToWorldPoint(Center);

    public Bounds WorldBounds
    {
        get
        {
            Solid solid = Solid;
            Bounds turned = new Bounds(-solid.HalfSize, solid.HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(solid.Rotation));
            // The radius is added after turning because rounding reaches equally far in every
            // direction.
            return new Bounds(solid.Center + turned.Min - new Vector3(solid.Radius), solid.Center + turned.Max + new Vector3(solid.Radius));
        }
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Solid Solid => new(WorldCenter, Transform.Rotation, Vector3.Abs(Size * Transform.WorldScale) / 2f, 0f);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Solid Solid
    {
        get
        {
            Vector3 scale = Vector3.Abs(Transform.WorldScale);
            // A sphere cannot stretch, so the largest axis decides: radius 0.5 at scale (1, -3, 2)
            // becomes 1.5.
            return Solid.Sphere(WorldCenter, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }
}
