/*
 * Gives each mesh below the object a second set of normals, averaged wherever vertices share a
 * position. Validate can bake them ahead into two parallel lists; LoadSmoothNormals, called on
 * creation, takes the baked set or works it out on the spot.
 */
namespace BDGameplay;

// Pushed along their own normals, the faces at a hard edge would part and leave a gap in the outline.
public sealed partial class Outline
{
#pragma warning disable IDE1006 // An established name keeps its spelling.
    /// <summary>
    /// Shared by all outlines, so a mesh used by several objects is filled in once.
    /// </summary>
    static HashSet<Mesh> registeredMeshes = [];
#pragma warning restore IDE1006

    internal bool precomputeOutline;
    /// <summary>
    /// Entry i here belongs to entry i of bakeValues; Validate discards both lists when their
    /// lengths differ.
    /// </summary>
    internal List<Mesh> bakeKeys = [];
    internal List<ListVector3> bakeValues = [];

    public sealed class ListVector3
    {
        public List<Vector3> data = [];
    }

    IEnumerable<Mesh> RigidMeshes => Object.GetAllBelow<ModelRenderer>()
        .Where(renderer => renderer is not (SkinnedRenderer or LineRenderer))
        .Select(renderer => renderer.Mesh);

    /// <summary>For authoring code, after it has changed the fields: bakes the smooth normals, or drops stale ones.</summary>
    public void Validate()
    {
        needsUpdate = true;
        if (!precomputeOutline || bakeKeys.Count != bakeValues.Count)
            (bakeKeys, bakeValues) = ([], []);
        // An existing bake is kept. To bake again after a mesh has changed, validate once with
        // precomputeOutline off and once with it on.
        if (precomputeOutline && bakeKeys.Count == 0)
            Bake();
    }

    static List<Vector3> SmoothNormals(Mesh mesh)
    {
        List<Vector3> normals = [.. mesh.Normals];
        // Only exactly equal positions are grouped, and a vertex alone keeps its normal. Normals
        // (1, 0, 0) and (0, 1, 0) at one corner both become about (0.71, 0.71, 0).
        foreach (var shared in Enumerable.Range(0, normals.Count).GroupBy(i => mesh.Positions[i]).Where(group => group.Count() > 1))
        {
            Vector3 smooth = shared.Aggregate(Vector3.Zero, (sum, i) => sum + mesh.Normals[i]).Normalized;
            foreach (int i in shared)
                normals[i] = smooth;
        }
        return normals;
    }

    void Bake()
    {
        bakeKeys = [.. RigidMeshes.Distinct()];
        bakeValues = bakeKeys.ConvertAll(mesh => new ListVector3 { data = SmoothNormals(mesh) });
    }

    void LoadSmoothNormals()
    {
        foreach (Mesh mesh in RigidMeshes)
        {
            // A mesh missing from the bake has index -1, which yields null and so falls through to
            // SmoothNormals.
            if (registeredMeshes.Add(mesh))
                mesh.SmoothNormals = [.. bakeValues.ElementAtOrDefault(bakeKeys.IndexOf(mesh))?.data ?? SmoothNormals(mesh)];
        }
        foreach (SkinnedRenderer skin in Object.GetAllBelow<SkinnedRenderer>())
        {
            if (registeredMeshes.Add(skin.Mesh))
                skin.Mesh.SmoothNormals = new Vector3[skin.Mesh.Positions.Length];
        }
    }
}
