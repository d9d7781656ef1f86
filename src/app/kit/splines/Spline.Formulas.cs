namespace BDGameplay;

// Single curves, cubic and quadratic.
public sealed partial class Spline
{
    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        Maths.Lerp(GetPoint(p0, p1, p2, t), GetPoint(p1, p2, p3, t), t);

    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        3f * GetPoint(p1 - p0, p2 - p1, p3 - p2, t);

    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        Maths.Lerp(Maths.Lerp(p0, p1, t), Maths.Lerp(p1, p2, t), t);

    /// <summary>The only one of the four that does not clamp its parameter.</summary>
    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        2f * Maths.LerpUnclamped(p1 - p0, p2 - p1, t);
}
