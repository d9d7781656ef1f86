/*
 * Copies a mesh into one vertex buffer and one index buffer, tied together by a vertex array. The
 * constructor sorts the triangles by opacity, so that Draw can pick the solid part, the
 * see-through part or both as a single run of indices. The buffers are not updated afterwards, and
 * whoever owns the object must dispose of it while the OpenGL context is alive.
 */
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Cellwatch.Desktop;

/// <summary>A mesh on the graphics card. Its solid triangles come first, then those with a see-through corner.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly uint m_layout, m_vertices, m_indices;
    /// <summary>
    /// Counts of indices, not of triangles.
    /// </summary>
    readonly int m_solidCount, m_count;

    public GpuMesh(Mesh mesh)
    {
        var vertices = new Vertex[mesh.Positions.Length];
        // Normals and colours must be at least as long as the positions; a mesh without bones gets
        // bone 0 throughout.
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = new Vertex(mesh.Positions[i], mesh.Normals[i], Pack(mesh.Colors[i]), mesh.Bones?[i] ?? 0);
        int[] indices = SolidFirst(mesh, out m_solidCount);
        m_count = indices.Length;

        m_layout = Rlgl.LoadVertexArray();
        // Bound before the buffers are made, because the vertex array records the attributes and
        // the index buffer set while it is bound.
        Rlgl.EnableVertexArray(m_layout);
        fixed (Vertex* data = vertices)
            m_vertices = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), false);
        // The offsets follow Vertex: 12 bytes of position, 12 of normal, 4 of colour and 4 of
        // bone, 32 in all.
        Describe(0, 3, Gl.FLOAT, offset: 0);
        Describe(1, 3, Gl.FLOAT, offset: 12);
        Describe(2, 4, Gl.UNSIGNED_BYTE, offset: 24);
        Describe(3, 1, Gl.FLOAT, offset: 28);
        fixed (int* data = indices)
            m_indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(int), false);
        Rlgl.DisableVertexArray();
    }

    [Flags]
    public enum Portion
    {
        Solid = 1,
        SeeThrough = 2,
        Whole = Solid | SeeThrough,
    }

    public bool HasSolid => m_solidCount > 0;
    public bool HasSeeThrough => m_solidCount < m_count;

    /// <summary>The frame in which something live last showed this mesh, in view or not.</summary>
    public int LastWanted { get; set; }

    public void Draw(Portion portion, int copies = 1)
    {
        // With 6 solid indices out of 9, Solid draws 0 to 6, SeeThrough 6 to 9 from byte 24, and
        // Whole 0 to 9.
        int first = (portion & Portion.Solid) != 0 ? 0 : m_solidCount;
        int end = (portion & Portion.SeeThrough) != 0 ? m_count : m_solidCount;
        Rlgl.EnableVertexArray(m_layout);
        Gl.DrawElements(Gl.TRIANGLES, end - first, Gl.UNSIGNED_INT, first * sizeof(int), copies);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(m_layout);
        Rlgl.UnloadVertexBuffer(m_vertices);
        Rlgl.UnloadVertexBuffer(m_indices);
    }

    static void Describe(uint attribute, int parts, int type, int offset)
    {
        // Only the colour bytes are normalised, so 255 reaches the shader as 1.
        Rlgl.SetVertexAttribute(attribute, parts, type, type == Gl.UNSIGNED_BYTE, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    static int[] SolidFirst(Mesh mesh, out int solidCount)
    {
        List<int> solid = new(mesh.Indices.Length), seeThrough = [];
        // One or two indices left over at the end are dropped.
        for (int i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            ReadOnlySpan<int> corners = mesh.Indices.AsSpan(i, 3);
            bool isSolid = mesh.Colors[corners[0]].A >= 1f && mesh.Colors[corners[1]].A >= 1f && mesh.Colors[corners[2]].A >= 1f;
            (isSolid ? solid : seeThrough).AddRange(corners);
        }
        solidCount = solid.Count;
        return [.. solid, .. seeThrough];
    }

    static uint Pack(Color color)
    {
        // The cast truncates, so the added half rounds to the nearest: 0.5 becomes 128, and 1
        // becomes 255.5 and then 255.
        Vector4 parts = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return (uint)parts.X | (uint)parts.Y << 8 | (uint)parts.Z << 16 | (uint)parts.W << 24;
    }

    /// <summary>
    /// Field order and sizes must match the offsets given to Describe.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, float Bone);
}
