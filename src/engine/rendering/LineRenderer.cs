using System.Diagnostics.CodeAnalysis;

namespace Cellwatch.Engine;

/// <summary>Draws a line through points of the world, wherever its own object is. It is a thin tube, unlit by default.</summary>
public sealed class LineRenderer : ModelRenderer
{
    const int SIDES = 8;
    const float USUAL_WIDTH = 0.1f;

    Vector3[] m_positions = [];

    [SetsRequiredMembers]
    public LineRenderer() => (Mesh, Material) = (Tube(), new Material { IsLit = false, CastsShadow = false });

    public IReadOnlyList<Vector3> Positions => m_positions;

    /// <summary>The width in metres, from the line's start at 0 to its end at 1. Without a curve it is 0.1 all along.</summary>
    public KeyedCurve? WidthCurve { get; set { field = value; Mesh = Tube(); } }

    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    /// <summary>Costs nothing when the points are the ones that it has.</summary>
    public void SetPositions(params ReadOnlySpan<Vector3> positions)
    {
        if (positions.SequenceEqual(m_positions))
            return;
        m_positions = positions.ToArray();
        Mesh = Tube();
    }

    Mesh Tube()
    {
        Vector3[] points = [.. m_positions.Where((point, i) => i == 0 || point != m_positions[i - 1])];
        if (points.Length < 2)
            return new Mesh([], [], [], []);

        List<Vector3> corners = [], normals = [];
        float length = points.Zip(points.Skip(1), Vector3.Distance).Sum(), covered = 0f;
        Quaternion facing = Quaternion.Identity;
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 before = points[Math.Max(i - 1, 0)], after = points[Math.Min(i + 1, points.Length - 1)];
            covered += Vector3.Distance(before, points[i]);
            // Each ring is the last one turned as little as possible, so that the tube never twists.
            facing = Quaternion.Between(facing * Vector3.Forward, after - before) * facing;
            float radius = (WidthCurve?.Evaluate(covered / length) ?? USUAL_WIDTH) / 2f;
            for (int side = 0; side < SIDES; side++)
            {
                (float sin, float cos) = MathF.SinCos(side * MathF.Tau / SIDES);
                normals.Add(facing * new Vector3(cos, sin, 0f));
                corners.Add(points[i] + normals[^1] * radius);
            }
        }
        return new Mesh([.. corners], [.. normals], [.. corners.Select(_ => Color.White)], Triangles(points.Length));
    }

    static int[] Triangles(int rings)
    {
        List<int> indices = [];
        int lastRing = (rings - 1) * SIDES;
        for (int corner = 0; corner < lastRing; corner++)
        {
            int next = corner - corner % SIDES + (corner + 1) % SIDES;
            indices.AddRange([corner, next, corner + SIDES, next, next + SIDES, corner + SIDES]);
        }
        for (int side = 1; side < SIDES - 1; side++)
            indices.AddRange([0, side + 1, side, lastRing, lastRing + side, lastRing + side + 1]);
        return [.. indices];
    }
}
