namespace Cellwatch.Content;

/// <summary>
/// One level of a <see cref="Sculpt.Tube"/>: its height, half its width and depth, and how far forward its middle is.
/// A bone or colour holds from this ring on. <see cref="Slope"/> lifts the front and lowers the back.
/// </summary>
readonly record struct Ring(float Y, float Width, float Depth, float Z = 0f, Bone? Bone = null, Color? Color = null, float Slope = 0f);

/// <summary>Gathers the skinned triangles of a character. Limbs need tubes whose rings follow different bones.</summary>
sealed class Sculpt
{
    readonly List<Vector3> m_positions = [], m_normals = [];
    readonly List<Color> m_colors = [];
    readonly List<byte> m_bones = [];
    readonly List<int> m_indices = [];

    public Bone Bone { get; private set; }
    public Color Color { get; private set; }
    public int VertexCount => m_positions.Count;

    /// <summary>Eyes, teeth and badges are lit as if they leant back, which keeps them bright under a high sun.</summary>
    static Vector3 Skyward => new(0f, 1f, 0.7f);

    /// <summary>A regular cross-section of x and z, clockwise from above, with a flat side to the front.</summary>
    public static Vector2[] Round(int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => MathF.SinCos((i + 0.5f) * MathF.Tau / sides))
            .Select(at => new Vector2(at.Sin, at.Cos))];

    /// <summary>A cross-section from its right half, given from front to back.</summary>
    public static Vector2[] Symmetric(params Vector2[] right) =>
        [.. right, .. Enumerable.Reverse(right).Select(at => at with { X = -at.X })];

    /// <summary>Sets what the following shapes are made of.</summary>
    public Sculpt Of(Bone bone, Color color)
    {
        (Bone, Color) = (bone, color);
        return this;
    }

    public void Tube(Vector2[] section, params Ring[] rings) => TubeAt(section, Matrix4x4.Identity, rings);

    /// <summary>A smooth skin over rings listed from the bottom up. A ring without width closes it in a point.</summary>
    public void TubeAt(Vector2[] section, Matrix4x4 place, params Ring[] rings)
    {
        int sides = section.Length;
        for (int level = 0; level < rings.Length - 1; level++)
        {
            Of(rings[level].Bone ?? Bone, rings[level].Color ?? Color);
            int first = m_positions.Count;
            for (int i = 0; i < sides; i++)
            {
                AddCorner(level, i, Bone);
                AddCorner(level + 1, i, rings[level + 1].Bone ?? Bone);
                int here = first + i * 2, next = first + (i + 1) % sides * 2;
                if (rings[level].Width > 0f)
                    m_indices.AddRange(here, next, here + 1);
                if (rings[level + 1].Width > 0f)
                    m_indices.AddRange(next, next + 1, here + 1);
            }
        }

        Vector3 Point(int level, int i)
        {
            (Ring ring, Vector2 at) = (rings[Maths.Clamp(level, 0, rings.Length - 1)], section[(i + sides) % sides]);
            return Vector3.Transform(new Vector3(at.X * ring.Width, ring.Y + at.Y * ring.Slope, ring.Z + at.Y * ring.Depth), place);
        }

        void AddCorner(int level, int i, Bone bone) => Add(
            Point(level, i),
            rings[level].Width > 0f
                ? Vector3.Cross(Point(level, i + 1) - Point(level, i - 1), Point(level + 1, i) - Point(level - 1, i))
                : Vector3.TransformNormal(level == 0 ? Vector3.Down : Vector3.Up, place),
            bone);
    }

    /// <summary>An egg with the given half sizes.</summary>
    public void Blob(Vector3 center, Vector3 size, int sides = 5, Vector3 angles = default) => TubeAt(
        Round(sides),
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(angles)) * Matrix4x4.CreateTranslation(center),
        new(-1f, 0f, 0f), new(-0.5f, 1f, 1f), new(0.5f, 1f, 1f), new(1f, 0f, 0f));

    /// <summary>A flat convex shape seen from the side that <paramref name="normal"/> points to.</summary>
    public void Patch(Vector3 normal, params Vector3[] corners) => Patch(normal, [.. corners.Select(corner => (corner, Bone))]);

    public void Patch(Vector3 normal, (Vector3 At, Bone Bone)[] corners)
    {
        int first = m_positions.Count;
        foreach ((Vector3 at, Bone bone) in corners)
            Add(at, normal, bone);
        int turn = Vector3.Dot(Vector3.Cross(corners[1].At - corners[0].At, corners[2].At - corners[0].At), normal) > 0f ? 1 : 0;
        for (int i = first + 1; i < m_positions.Count - 1; i++)
            m_indices.AddRange(first, i + 1 - turn, i + turn);
    }

    /// <summary>An oval that faces forward.</summary>
    public void Disc(Vector3 center, float width, float height, int sides = 8) =>
        Patch(Skyward, [.. Round(sides).Select(at => center + new Vector3(at.X * width, at.Y * height, 0f))]);

    /// <summary>A shape that faces forward, from its corners' x and y about a point.</summary>
    public void Decal(Vector3 origin, params (float X, float Y)[] corners) =>
        Patch(Skyward, [.. corners.Select(at => origin + new Vector3(at.X, at.Y, 0f))]);

    /// <summary>Gives another colour to some of the vertices added since <paramref name="first"/>.</summary>
    public void Repaint(int first, Func<Vector3, bool> where, Color color)
    {
        for (int i = first; i < VertexCount; i++)
            m_colors[i] = where(m_positions[i]) ? color : m_colors[i];
    }

    public Mesh ToMesh() => new([.. m_positions], [.. m_normals], [.. m_colors], [.. m_indices], [.. m_bones]);

    void Add(Vector3 position, Vector3 normal, Bone bone)
    {
        m_positions.Add(position);
        m_normals.Add(normal.Normalized);
        m_colors.Add(Color);
        m_bones.Add((byte)bone);
    }
}
