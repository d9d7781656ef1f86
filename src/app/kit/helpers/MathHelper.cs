namespace BDGameplay;

/// <summary>The kit's helpers for numbers, vectors, angles and colours.</summary>
public static partial class MathHelper
{
    public static Vector2 Abs(Vector2 v) => Vector2.Abs(v);

    public static Vector3 Abs(Vector3 v) => Vector3.Abs(v);

    public static Vector4 Abs(Vector4 v) => Vector4.Abs(v);

    public static float MapFloatUnclamped(float value, float inMin, float inMax, float outMin, float outMax) =>
        (value - inMin) * (outMax - outMin) / (inMax - inMin) + outMin;

    public static float MapFloatClamped(float value, float inMin, float inMax, float outMin, float outMax) =>
        Maths.Clamp(MapFloatUnclamped(value, inMin, inMax, outMin, outMax), outMin, outMax);

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    /// <summary>Clamped. With equal keys it is a step, from the one value to the other.</summary>
    public static float KeyInterpolate(float key, float minKey, float maxKey, float minValue, float maxValue) =>
        key == minKey ? minValue : Maths.Lerp(minValue, maxValue, (key - minKey) / (maxKey - minKey));

    /// <summary>Wraps round where the power leaves 64 bits.</summary>
    public static long LongPower(long A, ulong n)
    {
        long power = 1;
        for (long square = A; n > 0; n /= 2, square *= square)
        {
            if (n % 2 == 1)
                power *= square;
        }
        return power;
    }

    /// <returns>A unit vector; zero for equal points.</returns>
    public static Vector3 DirectionTo(Vector3 from, Vector3 target) => (target - from).Normalized;

    /// <param name="left">A quarter turn clockwise, with x right and y up; otherwise the other way.</param>
    public static Vector3 PerpendicularVector2D(Vector3 vector, bool left) =>
        left ? new(vector.Y, -vector.X, 0f) : new(-vector.Y, vector.X, 0f);

    public static Vector3 LimitMagnitude(Vector3 v, float maxMagnitude) =>
        v.LengthSquared() <= maxMagnitude * maxMagnitude ? v : v.Normalized * maxMagnitude;

    /// <returns>The first of the nearest, or null when none is closer than <paramref name="maxDistance"/>.</returns>
    public static Transform? GetClosest(Vector3 reference, Transform[] transforms, float maxDistance)
    {
        Transform? closest = transforms.MinBy(transform => Vector3.Distance(reference, transform.Position));
        return closest is not null && Vector3.Distance(reference, closest.Position) < maxDistance ? closest : null;
    }

    /// <returns>The first of the nearest, or negative infinities when there are no points.</returns>
    public static Vector3 GetClosest(Vector3 reference, Vector3[] points) =>
        points.Length == 0 ? Vector3.NegativeInfinity : points.MinBy(point => Vector3.DistanceSquared(reference, point));
}
