/*
 * Makes round and star-shaped outlines and cuts outlines into triangles. Circle and Star only
 * choose a radius for each corner, and Ring places the corners. Ring runs clockwise from straight
 * up, while Triangulate cuts only at left turns, so an outline has to pass through Anticlockwise
 * first.
 */
namespace Cellwatch.Engine;

/// <summary>Flat outlines that do not cross themselves.</summary>
public static class Polygons
{
    public static (float X, float Y)[] Circle(float radius, int sides) => Ring(sides, _ => radius);

    /// <summary>A star with one point straight up.</summary>
    public static (float X, float Y)[] Star(float radius, float innerRadius, int points = 5) =>
        Ring(points * 2, corner => corner % 2 == 0 ? radius : innerRadius);

    internal static Vector2[] Anticlockwise(ReadOnlySpan<(float X, float Y)> outline)
    {
        Vector2[] points = [.. outline.ToArray().Select(point => new Vector2(point.X, point.Y))];
        // The sum is twice the signed area, negative when clockwise: a four-cornered Ring of
        // radius 1 gives four turns of -1, so -4, and is reversed.
        if (points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Length])).Sum() < 0f)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts off one convex corner after another that holds no other point of the anticlockwise outline.</summary>
    internal static IEnumerable<(int, int, int)> Triangulate(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar, -1);
            if (ear < 0)
                yield break;
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            (int before, int corner, int after) = Corner(i);
            (Vector2 a, Vector2 b, Vector2 c) = (points[before], points[corner], points[after]);
            // The triangle's own corners, and points that coincide with them, are passed over by
            // value, or they would block every ear. A point on an edge does block it.
            return Turn(a, b, c) > 0f && !left.Select(index => points[index])
                .Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0f && Turn(b, c, p) >= 0f && Turn(c, a, p) >= 0f);
        }
    }

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static (float X, float Y)[] Ring(int corners, Func<int, float> radiusOf) =>
    [
        .. Enumerable.Range(0, corners)
        .Select(i => (float.SinPi(2f * i / corners) * radiusOf(i), float.CosPi(2f * i / corners) * radiusOf(i))),
    ];
}
