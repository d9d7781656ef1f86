namespace Cellwatch.Engine;

// What can be done to the surface of the latest shape. Positions are those after the placement written so far.
public sealed partial class ModelBuilder
{
    /// <summary>
    /// The bone that the shape follows. Parts of a group that have their own keep it; shapes without any follow bone 0.
    /// </summary>
    public ModelBuilder Bone(int bone) => Changed(vertex => vertex with { Bone = vertex.Bone ?? (byte)bone });

    /// <summary>Chooses a bone for each vertex by its position, for a shape that bends.</summary>
    public ModelBuilder Bone(Func<Vector3, int> boneAt) => Changed(vertex => vertex with { Bone = (byte)boneAt(vertex.Position) });

    public ModelBuilder Painted(Color color) => Painted((_, _) => color);

    /// <summary>Gives each vertex a colour from its position and its colour so far.</summary>
    public ModelBuilder Painted(Func<Vector3, Color, Color> paint) =>
        Changed(vertex => vertex with { Color = paint(vertex.Position, vertex.Color) });

    /// <summary>Darkens the shape towards its foot, where less of the sky would reach it.</summary>
    public ModelBuilder Shaded(float amount = 0.2f) => Shaded(amount, Vector3.Down);

    /// <summary>Darkens the shape along a direction, from not at all at one end to <paramref name="amount"/> at the other.</summary>
    public ModelBuilder Shaded(float amount, Vector3 towards)
    {
        Settle();
        float[] depths = [.. m_vertices.Skip(m_firstVertex).Select(vertex => Vector3.Dot(vertex.Position, towards))];
        float least = depths.Min(), most = depths.Max();
        // Shade is bluish under an open sky; plain black makes pale colours look dirty.
        var shade = new Color(0.1f, 0.12f, 0.35f);
        return Painted((position, color) =>
            color * Color.Lerp(Color.White, shade, amount * Maths.InverseLerp(least, most, Vector3.Dot(position, towards))));
    }

    /// <summary>
    /// Moves each vertex, to taper or shear the shape. Normals stay as they were, unless <see cref="Faceted"/> follows.
    /// </summary>
    public ModelBuilder Warped(Func<Vector3, Vector3> warp) => Changed(vertex => vertex with { Position = warp(vertex.Position) });

    /// <summary>Lights each triangle as the flat thing that it is.</summary>
    public ModelBuilder Faceted()
    {
        Settle();
        Vertex[] corners = [.. m_indices.Skip(m_firstIndex).Select(index => m_vertices[index])];
        m_vertices.RemoveRange(m_firstVertex, m_vertices.Count - m_firstVertex);
        for (int i = 0; i < corners.Length; i++)
        {
            int first = i - i % 3;
            m_indices[m_firstIndex + i] = m_vertices.Count;
            Vector3 normal = NormalOf(corners[first].Position, corners[first + 1].Position, corners[first + 2].Position);
            m_vertices.Add(corners[i] with { Normal = normal });
        }
        return this;
    }

    /// <summary>Shares the normals of vertices that meet, so that edges look round.</summary>
    public ModelBuilder Smooth()
    {
        Settle();
        var normals = m_vertices.Skip(m_firstVertex).ToLookup(vertex => Key(vertex.Position), vertex => vertex.Normal);
        return Changed(vertex => vertex with { Normal = normals[Key(vertex.Position)].Distinct().Aggregate(Vector3.Add).Normalized });

        static Vector3 Key(Vector3 position) => Vector3.Round(position * 10_000f);
    }

    /// <summary>Shows the shape from within: a room from a box, a bowl from a dome.</summary>
    public ModelBuilder InsideOut()
    {
        Changed(vertex => vertex with { Normal = -vertex.Normal });
        ReverseWinding(m_firstIndex);
        return this;
    }

    /// <summary>Gives a flat or open shape a back.</summary>
    public ModelBuilder TwoSided()
    {
        int backVertex = m_vertices.Count, backIndex = m_indices.Count;
        Copied(1, _ => Matrix4x4.Identity);
        for (int i = backVertex; i < m_vertices.Count; i++)
            m_vertices[i] = m_vertices[i] with { Normal = -m_vertices[i].Normal };
        ReverseWinding(backIndex);
        return this;
    }

    ModelBuilder Changed(Func<Vertex, Vertex> change)
    {
        Settle();
        for (int i = m_firstVertex; i < m_vertices.Count; i++)
            m_vertices[i] = change(m_vertices[i]);
        return this;
    }
}
