namespace Cellwatch.Engine;

/// <summary>
/// A flat figure, known by how far any point is from its edge (negative inside), with y up. That makes it sharp at any size,
/// and an outline is just the same figure grown. Angles are in degrees, clockwise from the top. Never changed.
/// </summary>
public abstract class Shape(Box bounds)
{
    public Box Bounds { get; } = bounds;

    /// <summary>May be too small in size, but never too large: drawing skips that far ahead.</summary>
    public abstract float Distance(Vector2 point);

    public static Shape Circle(float x, float y, float radius) => Rectangle(x, y, radius * 2f, radius * 2f, radius);

    /// <summary>A rectangle about its centre, with corners of some radius.</summary>
    public static Shape Rectangle(float x, float y, float width, float height, float radius = 0f)
    {
        Vector2 center = new(x, y), core = new(width / 2f - radius, height / 2f - radius);
        return new Formula(Box.Around(center, new Vector2(width, height)), point =>
        {
            Vector2 beyond = Vector2.Abs(point - center) - core;
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f) - radius;
        });
    }

    public static Shape Ellipse(float x, float y, float width, float height) =>
        Polygon(Enumerable.Range(0, 40).Select(i => new Vector2(x, y) + Direction(i * 9f) * new Vector2(width, height) / 2f));

    /// <summary>A closed figure through corners given as x, y, x, y…</summary>
    public static Shape Polygon(params float[] corners) => Polygon(Pairs(corners));

    public static Shape Polygon(IEnumerable<Vector2> corners) => new Polygon([[.. corners]]);

    /// <summary>A stroke with round ends through points given as x, y, x, y…</summary>
    public static Shape Line(float width, params float[] points) => Line(width, Pairs(points));

    public static Shape Line(float width, IEnumerable<Vector2> points) => Polygon([.. points, .. points.Reverse()]).Edge(width);

    public static Shape Arc(float x, float y, float radius, float from, float to, float width) =>
        Line(width, Enumerable.Range(0, 21).Select(i => new Vector2(x, y) + Direction(Maths.Lerp(from, to, i / 20f)) * radius));

    public static Shape Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Enumerable.Range(0, points * 2)
            .Select(i => new Vector2(x, y) + Direction(i * 180f / points) * (i % 2 == 0 ? outer : inner)));

    public static Vector2 Direction(float degrees) =>
        new(MathF.Sin(degrees * Maths.TO_RADIANS), MathF.Cos(degrees * Maths.TO_RADIANS));

    public static Shape operator +(Shape a, Shape b) =>
        new Formula(a.Bounds.Union(b.Bounds), point => MathF.Min(a.Distance(point), b.Distance(point)));

    public static Shape operator -(Shape a, Shape b) =>
        new Formula(a.Bounds, point => MathF.Max(a.Distance(point), -b.Distance(point)));

    public static Shape operator &(Shape a, Shape b) =>
        new Formula(a.Bounds.Intersection(b.Bounds), point => MathF.Max(a.Distance(point), b.Distance(point)));

    /// <summary>Larger all round, which also rounds its corners.</summary>
    public Shape Grown(float margin) => new Formula(Bounds.Grown(MathF.Max(margin, 0f)), point => Distance(point) - margin);

    /// <summary>A stroke along this figure's edge.</summary>
    public Shape Edge(float width) => new Formula(Bounds.Grown(width / 2f), point => MathF.Abs(Distance(point)) - width / 2f);

    public Shape Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y), 1f);

    /// <summary>Turned clockwise about the origin.</summary>
    public Shape Turned(float degrees) => Transformed(Matrix3x2.CreateRotation(-degrees * Maths.TO_RADIANS), 1f);

    public Shape Scaled(float factor) => Transformed(Matrix3x2.CreateScale(factor), factor);

    /// <summary>This figure and its reflection from left to right.</summary>
    public Shape AndMirrored() => this + Transformed(Matrix3x2.CreateScale(-1f, 1f), 1f);

    /// <summary>Copies at equal turns about the origin.</summary>
    public Shape Radiated(int count) => Enumerable.Range(1, count - 1).Aggregate(this, (all, i) => all + Turned(i * 360f / count));

    /// <param name="leastStretch">The smallest factor by which the matrix changes any length.</param>
    public Shape Transformed(Matrix3x2 matrix, float leastStretch)
    {
        Matrix3x2.Invert(matrix, out Matrix3x2 back);
        return new Formula(Bounds.Transformed(matrix), point => Distance(Vector2.Transform(point, back)) * leastStretch);
    }

    static IEnumerable<Vector2> Pairs(float[] numbers) => numbers.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]));

    sealed class Formula(Box bounds, Func<Vector2, float> distance) : Shape(bounds)
    {
        public override float Distance(Vector2 point) => distance(point);
    }
}
