namespace Cellwatch.Engine;

/// <summary>A shape in the x-y plane, whatever its object's z. It meets other flat colliders only, and casts pass it by.</summary>
public abstract class Collider2D : Volume
{
    /// <summary>In the object's own space.</summary>
    public Vector2 Center { get; set; }

    private protected Vector3 FlatCenter => Transform.ToWorldPoint(new Vector3(Center, 0f)) with { Z = 0f };
    private protected Vector2 FlatScale => Vector2.Abs(Transform.WorldScale.XY);
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    // Any thickness will do, since all flat shapes are centred on one plane.
    internal override Solid Solid =>
        new(FlatCenter, Quaternion.Around(Vector3.Forward, Transform.EulerAngles.Z), new Vector3(Size * FlatScale / 2f, 1f), 0f);
}

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    internal override Solid Solid => Solid.Sphere(FlatCenter, Radius * MathF.Max(FlatScale.X, FlatScale.Y));
}
