namespace Cellwatch.Engine;

/// <summary>
/// Coloured triangles, never changed once made. A triangle's corners a, b, c are ordered so that the cross product of
/// b - a and c - a points out of its front.
/// </summary>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices, byte[]? bones = null)
{
    public Vector3[] Positions { get; } = positions;
    public Vector3[] Normals { get; } = normals;
    public Color[] Colors { get; } = colors;
    public int[] Indices { get; } = indices;

    /// <summary>For a skinned mesh, the bone that each vertex follows.</summary>
    public byte[]? Bones { get; } = bones;

    /// <summary>The one thing that may be added later: the way an outline pushes each vertex. Zero means along its normal.</summary>
    public Vector3[]? SmoothNormals { get; set; }

    public Bounds Bounds { get; } = Bounds.Around(positions);
    public int TriangleCount => Indices.Length / 3;
}
