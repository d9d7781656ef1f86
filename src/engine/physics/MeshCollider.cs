namespace Cellwatch.Engine;

/// <summary>The tightest shape without hollows around a mesh.</summary>
public sealed class MeshCollider : Collider
{
    public required Mesh Mesh { get; init; }

    /// <summary>Says that the mesh has no hollows, so that contacts with this collider are exact and can be relied on.</summary>
    public bool IsConvex { get; init; }

    internal override Solid Solid => new(
        Transform.ToWorldPoint(Center + Mesh.Bounds.Center), Transform.Rotation,
        Vector3.Abs(Mesh.Bounds.Size * Transform.WorldScale) / 2f, 0f)
    {
        Hull = (Mesh, Transform.WorldScale),
    };
}
