/*
 * Rebuilds the frame's list of meshes to draw, along with one shared list of their matrices.
 * Gather empties both, appends the matrices of each live model, lets Add decide whether the model
 * becomes an item, and sorts the items by distance from the eye. Items and Places return spans
 * over the lists' own storage, so they hold good only until the next Gather.
 */
using System.Runtime.InteropServices;

namespace Cellwatch.Desktop;

/// <summary>One mesh to draw. Its place is one matrix, or one for each bone, in <see cref="DrawList.Places"/>.</summary>
readonly record struct Drawable(GpuMesh Mesh, Bounds Bounds, Color Tint, bool IsLit, bool CastsShadow, float Distance)
    : IComparable<Drawable>
{
    /// <summary>
    /// An index into the shared matrix list: a model with 20 bones gathered after three rigid ones
    /// has FirstPlace 3 and PlaceCount 20.
    /// </summary>
    public int FirstPlace { get; init; }
    public int PlaceCount { get; init; }
    public bool IsMirrored { get; init; }

    /// <summary>
    /// The sort is not stable, so items at equal distance are put in the order of gathering.
    /// </summary>
    public int CompareTo(Drawable other) =>
        Distance != other.Distance ? Distance.CompareTo(other.Distance) : FirstPlace.CompareTo(other.FirstPlace);
}

/// <summary>Everything that the engine shows in this frame, nearest first.</summary>
sealed class DrawList : IDisposable
{
    readonly MeshCache m_meshes = new();
    readonly List<Drawable> m_items = [];
    readonly List<Matrix4x4> m_places = [];
    Vector3 m_eye;

    public ReadOnlySpan<Drawable> Items => CollectionsMarshal.AsSpan(m_items);

    public ReadOnlySpan<Matrix4x4> Places(in Drawable item) => CollectionsMarshal.AsSpan(m_places).Slice(item.FirstPlace, item.PlaceCount);

    public void Gather(Vector3 eye)
    {
        m_eye = eye;
        m_items.Clear();
        m_places.Clear();
        foreach (ModelRenderer model in Scenes.Live<ModelRenderer>())
        {
            int first = m_places.Count;
            if (model is SkinnedRenderer skinned)
            {
                // MeshShader sizes its array of matrices by the same limit, so bones beyond it are
                // left out.
                for (int bone = 0; bone < Math.Min(skinned.Bones.Length, SkinnedRenderer.MOST_BONES); bone++)
                    m_places.Add(skinned.SkinMatrix(bone));
            }
            else
                m_places.Add(model.Transform.WorldMatrix);
            Add(model.Mesh, model.WorldBounds, model.Material, model.Color, first);
        }
        CollectionsMarshal.AsSpan(m_items).Sort();
        m_meshes.EndFrame();
    }

    public void Dispose() => m_meshes.Dispose();

    void Add(Mesh mesh, Bounds bounds, Material material, Color tint, int firstPlace)
    {
        // A skipped model's matrices stay in the list unused, which keeps the indices of later
        // items right.
        if (tint.A <= 0f || mesh.Indices.Length == 0)
            return;
        bool castsShadow = material.CastsShadow && tint.A >= 1f;
        // A negative determinant means that the matrix mirrors the mesh and so reverses its
        // triangles' winding. For a skinned mesh the first bone decides for all.
        m_items.Add(new Drawable(m_meshes.Get(mesh), bounds, tint, material.IsLit, castsShadow, Vector3.Distance(m_eye, bounds.Center))
        {
            FirstPlace = firstPlace,
            PlaceCount = m_places.Count - firstPlace,
            IsMirrored = m_places[firstPlace].GetDeterminant() < 0f,
        });
    }
}
