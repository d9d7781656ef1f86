namespace Cellwatch.Engine;

/// <summary>Draws one mesh whose vertices follow bones. A bone scaled to zero hides its vertices.</summary>
public sealed class SkinnedRenderer : ModelRenderer
{
    public const int MOST_BONES = 32;

    /// <summary>The vertices of an empty entry stay as they were modelled, and follow the renderer's own object.</summary>
    public required Transform?[] Bones { get; set; }

    /// <summary>For each bone, from the mesh's space to the bone's as the mesh was modelled.</summary>
    public required Matrix4x4[] BindPoses { get; set; }

    /// <summary>How far the mesh reaches beyond its bones' origins, in its own units.</summary>
    public float Reach { get; set; } = 0.7f;

    public override Bounds WorldBounds
    {
        get
        {
            Vector3 first = (Bones[0] ?? Transform).Position;
            var bounds = new Bounds(first, first);
            foreach (Transform? bone in Bones)
                bounds = bounds.Including((bone ?? Transform).Position);
            var margin = new Vector3(Reach * MathF.Abs(Transform.WorldScale.Y));
            return new Bounds(bounds.Min - margin, bounds.Max + margin);
        }
    }

    /// <summary>From the mesh's space to the world's, for the vertices of one bone.</summary>
    public Matrix4x4 SkinMatrix(int bone) => Bones[bone] is { } bound ? BindPoses[bone] * bound.WorldMatrix : MeshToWorld;
}
