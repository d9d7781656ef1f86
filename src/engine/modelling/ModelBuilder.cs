namespace Cellwatch.Engine;

/// <summary>
/// Composes a mesh from shapes. Each shape starts centred on the origin, and the calls that follow it place, copy or paint
/// that shape alone: <c>.Box(1, 2, 1, color).On(3, 0, 0).Turned(30).Mirrored()</c>. A group counts as one shape.
/// </summary>
public sealed partial class ModelBuilder
{
    readonly List<Vertex> m_vertices = [];
    readonly List<int> m_indices = [];
    int m_firstVertex;
    int m_firstIndex;
    Vector3 m_position;
    Quaternion m_rotation = Quaternion.Identity;
    Vector3 m_scale = Vector3.One;
    bool m_standsOnPosition;

    public int TriangleCount => m_indices.Count / 3;

    public Mesh ToMesh()
    {
        Settle();
        return new Mesh(
            [.. m_vertices.Select(vertex => vertex.Position)],
            [.. m_vertices.Select(vertex => vertex.Normal)],
            [.. m_vertices.Select(vertex => vertex.Color)],
            [.. m_indices],
            m_vertices.Exists(vertex => vertex.Bone is not null) ? [.. m_vertices.Select(vertex => vertex.Bone ?? 0)] : null);
    }

    /// <summary>A finished mesh, as one shape.</summary>
    public ModelBuilder Add(Mesh mesh)
    {
        Begin();
        for (int i = 0; i < mesh.Positions.Length; i++)
            m_vertices.Add(new Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Colors[i], mesh.Bones?[i]));
        m_indices.AddRange(mesh.Indices.Select(index => m_firstVertex + index));
        return this;
    }

    /// <summary>All that another builder holds, as one shape.</summary>
    public ModelBuilder Add(ModelBuilder group)
    {
        group.Settle();
        Begin();
        m_vertices.AddRange(group.m_vertices);
        m_indices.AddRange(group.m_indices.Select(index => m_firstVertex + index));
        return this;
    }

    public ModelBuilder Group(Action<ModelBuilder> describe)
    {
        var group = new ModelBuilder();
        describe(group);
        return Add(group);
    }

    /// <summary>Makes everything so far one shape, for the calls that follow.</summary>
    public ModelBuilder All()
    {
        Settle();
        (m_firstVertex, m_firstIndex) = (0, 0);
        return this;
    }

    /// <summary>Where the shape's origin goes. Scale, turn and position apply in that order, however they are written.</summary>
    public ModelBuilder At(Vector3 position)
    {
        (m_position, m_standsOnPosition) = (position, false);
        return this;
    }

    public ModelBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>As <see cref="At(Vector3)"/>, but with the shape's lowest point at the height given.</summary>
    public ModelBuilder On(float x, float y, float z)
    {
        (m_position, m_standsOnPosition) = (new Vector3(x, y, z), true);
        return this;
    }

    public ModelBuilder Turned(float yaw, float pitch = 0f, float roll = 0f) => Turned(Quaternion.Euler(pitch, yaw, roll));

    public ModelBuilder Turned(Quaternion rotation)
    {
        m_rotation = rotation;
        return this;
    }

    public ModelBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    /// <summary>A negative factor mirrors; none may be zero.</summary>
    public ModelBuilder Scaled(float x, float y, float z)
    {
        m_scale = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Adds the shape's mirror image across x = 0, which may follow another bone. The pair is then one shape.</summary>
    public ModelBuilder Mirrored(int? bone = null) => Copied(1, _ => Matrix4x4.CreateScale(-1, 1, 1), (byte?)bone);

    /// <summary>Adds the shape's mirror image across z = 0.</summary>
    public ModelBuilder MirroredInDepth() => Copied(1, _ => Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>A row of <paramref name="count"/> in all, a step apart. The row is then one shape.</summary>
    public ModelBuilder Repeated(int count, float x, float y = 0f, float z = 0f) =>
        Copied(count - 1, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * i));

    /// <summary>A ring of <paramref name="count"/> in all, round the y axis unless another is given.</summary>
    public ModelBuilder Around(int count, Vector3? axis = null) =>
        Copied(count - 1, i => Matrix4x4.CreateFromQuaternion(Quaternion.Around(axis ?? Vector3.Up, 360f * i / count)));

    ModelBuilder Copied(int copies, Func<int, Matrix4x4> placeOfCopy, byte? bone = null)
    {
        Settle();
        int vertexEnd = m_vertices.Count, indexEnd = m_indices.Count;
        for (int copy = 1; copy <= copies; copy++)
        {
            int firstVertex = m_vertices.Count, firstIndex = m_indices.Count;
            for (int i = m_firstVertex; i < vertexEnd; i++)
                m_vertices.Add(m_vertices[i] with { Bone = bone ?? m_vertices[i].Bone });
            for (int i = m_firstIndex; i < indexEnd; i++)
                m_indices.Add(m_indices[i] - m_firstVertex + firstVertex);
            Move(firstVertex, firstIndex, placeOfCopy(copy));
        }
        return this;
    }

    void Begin()
    {
        Settle();
        (m_firstVertex, m_firstIndex) = (m_vertices.Count, m_indices.Count);
    }

    /// <summary>Works the placement asked for so far into the shape's vertices.</summary>
    void Settle()
    {
        Matrix4x4 place = Matrix4x4.CreateScale(m_scale) * Matrix4x4.CreateFromQuaternion(m_rotation);
        float lowest = m_standsOnPosition && m_vertices.Count > m_firstVertex
            ? m_vertices.Skip(m_firstVertex).Min(vertex => Vector3.Transform(vertex.Position, place).Y)
            : 0f;
        place.Translation = m_position + Vector3.Down * lowest;
        if (!place.IsIdentity)
            Move(m_firstVertex, m_firstIndex, place);
        (m_position, m_rotation, m_scale, m_standsOnPosition) = (Vector3.Zero, Quaternion.Identity, Vector3.One, false);
    }

    void Move(int firstVertex, int firstIndex, Matrix4x4 place)
    {
        if (!Matrix4x4.Invert(place, out Matrix4x4 inverse))
            throw new ArgumentException("A shape cannot be scaled to nothing.");
        var forNormals = Matrix4x4.Transpose(inverse);
        for (int i = firstVertex; i < m_vertices.Count; i++)
        {
            m_vertices[i] = m_vertices[i] with
            {
                Position = Vector3.Transform(m_vertices[i].Position, place),
                Normal = Vector3.TransformNormal(m_vertices[i].Normal, forNormals).Normalized,
            };
        }
        if (place.GetDeterminant() < 0f)
            ReverseWinding(firstIndex);
    }

    void ReverseWinding(int firstIndex)
    {
        for (int i = firstIndex; i < m_indices.Count; i += 3)
            (m_indices[i + 1], m_indices[i + 2]) = (m_indices[i + 2], m_indices[i + 1]);
    }

    readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, byte? Bone = null);
}
