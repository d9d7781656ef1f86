namespace Cellwatch.Engine;

// Shapes made of flat faces. Outlines are drawn in x and y, either way round, and flat shapes face +z.
public sealed partial class ModelBuilder
{
    /// <summary>12 triangles, or 44 with its edges cut back by <paramref name="bevel"/>, which are lit as if rounded.</summary>
    public ModelBuilder Box(float width, float height, float depth, Color color, float bevel = 0f)
    {
        Begin();
        Vector3 half = new Vector3(width, height, depth) / 2f;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.99f);
        Vector3 inner = half - new Vector3(bevel);

        // Each corner has three vertices, one on each of the sides that meet there.
        for (int corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            foreach (Vector3 axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
                m_vertices.Add(new Vertex(signs * (inner + axis * bevel), signs * axis, color));
            if (bevel > 0f)
                Triangle(Of(corner, 0), Of(corner, 1), Of(corner, 2));
        }
        for (int axis = 0; axis < 3; axis++)
        {
            int second = (axis + 1) % 3, third = (axis + 2) % 3;
            int along = 1 << axis, u = 1 << second, v = 1 << third;
            foreach (int side in (ReadOnlySpan<int>)[0, along])
                Patch(Of(side, axis), Of(side + u, axis), Of(side + u + v, axis), Of(side + v, axis));
            foreach (int edge in bevel > 0f ? [0, u, v, u + v] : (ReadOnlySpan<int>)[])
                Patch(Of(edge, second), Of(edge + along, second), Of(edge + along, third), Of(edge, third));
        }
        return this;

        int Of(int corner, int axis) => m_firstVertex + corner * 3 + axis;
    }

    /// <summary>An outline that does not cross itself, given a depth along z.</summary>
    public ModelBuilder Extrusion(ReadOnlySpan<(float X, float Y)> outline, float depth, Color color)
    {
        Begin();
        Vector2[] points = Polygons.Anticlockwise(outline);
        Fill(points, depth / 2f, Vector3.Forward, color);
        Fill(points, -depth / 2f, Vector3.Back, color);
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 from = points[i], to = points[(i + 1) % points.Length];
            Face([new(from, -depth / 2f), new(to, -depth / 2f), new(to, depth / 2f), new(from, depth / 2f)], color);
        }
        return this;
    }

    /// <summary>A flat outline, seen from +z only.</summary>
    public ModelBuilder Decal(ReadOnlySpan<(float X, float Y)> outline, Color color)
    {
        Begin();
        Fill(Polygons.Anticlockwise(outline), 0f, Vector3.Forward, color);
        return this;
    }

    /// <summary>A flat rectangle, seen from +z only.</summary>
    public ModelBuilder Panel(float width, float height, Color color) =>
        Decal([(-width / 2f, -height / 2f), (width / 2f, -height / 2f), (width / 2f, height / 2f), (-width / 2f, height / 2f)], color);

    /// <summary>A flat circle, seen from +z only.</summary>
    public ModelBuilder Disc(float radius, Color color, int sides = 12) => Decal(Polygons.Circle(radius, sides), color);

    /// <summary>A flat rectangle that lies on the ground, seen from above only.</summary>
    public ModelBuilder Tile(float width, float depth, Color color) => Group(tile => tile.Panel(width, depth, color).Turned(0, -90));

    /// <summary>Lays a flat shape on the ground, so that its top points along <paramref name="yaw"/>.</summary>
    public ModelBuilder Lying(float yaw = 0f) => Turned(yaw + 180f, -90f);

    /// <summary>Block capitals and digits, centred, to be read from +z. A line feed starts a new line.</summary>
    public ModelBuilder Text(string text, float height, Color color)
    {
        Begin();
        foreach ((Vector2 from, Vector2 to) in Lettering.Strokes(text))
        {
            Vector2 along = (to - from).Normalized * (Lettering.STROKE_WIDTH / 2f), across = new(-along.Y, along.X);
            (Vector2 start, Vector2 end) = (from - along * 0.7f, to + along * 0.7f);
            Face([Seen(start + across), Seen(end + across), Seen(end - across), Seen(start - across)], color);
        }
        return this;

        // A reader who looks along -z has +x on the left.
        Vector3 Seen(Vector2 point) => new Vector3(-point.X, point.Y, 0f) * height;
    }

    void Fill(Vector2[] points, float z, Vector3 normal, Color color)
    {
        int first = m_vertices.Count;
        m_vertices.AddRange(points.Select(point => new Vertex(new Vector3(point, z), normal, color)));
        foreach ((int a, int b, int c) in Polygons.Triangulate(points))
            Triangle(first + a, first + b, first + c);
    }

    void Face(ReadOnlySpan<Vector3> corners, Color color)
    {
        int first = m_vertices.Count;
        Vector3 normal = NormalOf(corners[0], corners[1], corners[2]);
        foreach (Vector3 corner in corners)
            m_vertices.Add(new Vertex(corner, normal, color));
        Patch(first, first + 1, first + 2, first + 3);
    }

    void Patch(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Winds the triangle to agree with its normals, and drops it if it has no area.</summary>
    void Triangle(int a, int b, int c)
    {
        (Vertex first, Vertex second, Vertex third) = (m_vertices[a], m_vertices[b], m_vertices[c]);
        float agreement = Vector3.Dot(NormalOf(first.Position, second.Position, third.Position),
            first.Normal + second.Normal + third.Normal);
        if (agreement != 0f)
            m_indices.AddRange(agreement > 0f ? [a, b, c] : [a, c, b]);
    }

    // Enlarged first: the cross product of a tiny triangle would otherwise be taken for zero.
    static Vector3 NormalOf(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross((b - a) * 100f, (c - a) * 100f).Normalized;
}
