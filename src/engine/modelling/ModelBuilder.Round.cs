namespace Cellwatch.Engine;

// Shapes turned round the y axis. They are smooth round it, and cost about two triangles a side for each step of the profile.
public sealed partial class ModelBuilder
{
    const float CREASE_DEGREES = 50f;

    public ModelBuilder Cylinder(float radius, float height, Color color, int sides = 10) =>
        Cone(radius, height, color, radius, sides);

    public ModelBuilder Cone(float radius, float height, Color color, float topRadius = 0f, int sides = 10) =>
        Revolve([new(0, -height / 2f), new(radius, -height / 2f), new(topRadius, height / 2f), new(0, height / 2f)], color, sides, 0f);

    public ModelBuilder Sphere(float radius, Color color, int sides = 10, int rings = 6) =>
        Revolve([.. Arc(Vector2.Zero, radius, -90f, 90f, rings)], color, sides, 180f);

    public ModelBuilder Ellipsoid(float radiusX, float radiusY, float radiusZ, Color color, int sides = 10, int rings = 6) =>
        Group(shape => shape.Sphere(1f, color, sides, rings).Scaled(radiusX, radiusY, radiusZ));

    /// <summary>The upper half of a sphere, open below, with its rim at the origin.</summary>
    public ModelBuilder Dome(float radius, Color color, int sides = 10, int rings = 3) =>
        Revolve([.. Arc(Vector2.Zero, radius, 0f, 90f, rings)], color, sides, 180f);

    /// <summary>A ring that lies flat, of a tube whose radius is <paramref name="thickness"/>.</summary>
    public ModelBuilder Torus(float radius, float thickness, Color color, int sides = 12, int tubeSides = 6) =>
        Revolve([.. Arc(new Vector2(radius, 0f), thickness, -180f, 180f, tubeSides)], color, sides, 180f);

    /// <summary>
    /// A profile that climbs the outside of the shape (and may go down its inside again). Begin or end at radius 0 to close it.
    /// Bends sharper than <paramref name="crease"/> degrees show as edges.
    /// </summary>
    public ModelBuilder Lathe(ReadOnlySpan<(float Radius, float Y)> profile, Color color,
        int sides = 10, float crease = CREASE_DEGREES) =>
        Revolve([.. profile.ToArray().Select(point => new Vector2(point.Radius, point.Y))], color, sides, crease);

    public ModelBuilder Capsule(Vector3 from, Vector3 to, float radius, Color color, int sides = 8, int capRings = 2) =>
        Limb(from, to, radius, radius, color, sides, capRings);

    /// <summary>A tapered tube between two points, with ends rounded about them; flat with no <paramref name="capRings"/>.</summary>
    public ModelBuilder Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 8, int capRings = 2)
    {
        var end = new Vector2(0f, Vector3.Distance(from, to));
        Vector2[] profile = capRings > 0
            ? [.. Arc(Vector2.Zero, fromRadius, -90f, 0f, capRings), .. Arc(end, toRadius, 0f, 90f, capRings)]
            : [Vector2.Zero, new(fromRadius, 0f), end with { X = toRadius }, end];
        return Between(from, to, profile, color, sides, capRings > 0 ? 180f : 0f);
    }

    /// <summary>A tube between two points with open ends: the cheapest bar, pipe or rope.</summary>
    public ModelBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 5) =>
        Between(from, to, [new(radius, 0f), new(radius, Vector3.Distance(from, to))], color, sides, 0f);

    /// <summary>Rods from point to point.</summary>
    public ModelBuilder Wire(ReadOnlySpan<Vector3> points, float radius, Color color, int sides = 4)
    {
        var wire = new ModelBuilder();
        for (int i = 1; i < points.Length; i++)
            wire.Rod(points[i - 1], points[i], radius, color, sides);
        return Add(wire);
    }

    ModelBuilder Between(Vector3 from, Vector3 to, Vector2[] profile, Color color, int sides, float crease) =>
        Group(tube => tube.Revolve(profile, color, sides, crease).Turned(Quaternion.Between(Vector3.Up, to - from)).At(from));

    static IEnumerable<Vector2> Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(Maths.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180f))
            .Select(angle => center + new Vector2(angle.CosPi, angle.SinPi) * radius);

    ModelBuilder Revolve(Vector2[] profile, Color color, int sides, float crease)
    {
        Begin();
        Vector2[] points = [.. profile.Where((point, i) => i == 0 || point != profile[i - 1])];
        Vector2[] normals = [.. points.Zip(points.Skip(1), (from, to) => new Vector2(to.Y - from.Y, from.X - to.X).Normalized)];
        bool isLoop = points[0] == points[^1];
        (Vector2 Point, Vector2 Normal, int First) latest = (default, default, -1);

        for (int step = 0; step < normals.Length; step++)
        {
            int lower = Ring(points[step], Blended(step, step - 1, points[step]));
            int upper = Ring(points[step + 1], Blended(step, step + 1, points[step + 1]));
            for (int side = 0; side < sides; side++)
                Patch(lower + side, lower + (side + 1) % sides, upper + (side + 1) % sides, upper + side);
        }
        return this;

        Vector2 Blended(int step, int neighbour, Vector2 point)
        {
            Vector2 own = normals[step];
            if (isLoop)
                neighbour = (neighbour + normals.Length) % normals.Length;
            // At a pole the surface carries on as its own mirror image.
            Vector2 other = neighbour >= 0 && neighbour < normals.Length ? normals[neighbour]
                : point.X == 0f ? own with { X = -own.X }
                : own;
            return Vector3.Angle(new(own, 0f), new(other, 0f)) < crease ? (own + other).Normalized : own;
        }

        int Ring(Vector2 point, Vector2 normal)
        {
            if (latest.First >= 0 && latest.Point == point && latest.Normal == normal)
                return latest.First;
            latest = (point, normal, m_vertices.Count);
            for (int side = 0; side < sides; side++)
            {
                // Half a step round, so that a flat faces forward and the shape is symmetric in x.
                (float x, float z) = float.SinCosPi((2f * side + 1f) / sides);
                m_vertices.Add(new Vertex(new(point.X * x, point.Y, point.X * z), new(normal.X * x, normal.Y, normal.X * z), color));
            }
            return latest.First;
        }
    }
}
