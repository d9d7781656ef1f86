namespace Cellwatch.Engine;

/// <summary>Draws one mesh whose vertices follow bones. A bone scaled to zero hides its vertices.</summary>
public sealed class SkinnedRenderer : ModelRenderer
{
    public const int MOST_BONES = 32;

    public required Transform[] Bones { get; set; }

    /// <summary>For each bone, from the mesh's space to the bone's as the mesh was modelled.</summary>
    public required Matrix4x4[] BindPoses { get; set; }

    /// <summary>How far the mesh reaches beyond its bones' origins, in its own units.</summary>
    public float Reach { get; set; } = 0.7f;

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = new Bounds(Bones[0].Position, Bones[0].Position);
            foreach (Transform bone in Bones)
                bounds = bounds.Including(bone.Position);
            var margin = new Vector3(Reach * MathF.Abs(Transform.WorldScale.Y));
            return new Bounds(bounds.Min - margin, bounds.Max + margin);
        }
    }

    /// <summary>From the mesh's space to the world's, for the vertices of one bone.</summary>
    public Matrix4x4 SkinMatrix(int bone) => BindPoses[bone] * Bones[bone].WorldMatrix;
}
