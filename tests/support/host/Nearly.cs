namespace Cellwatch.Tests.Support;

/// <summary>Compares vectors that went through floating-point arithmetic.</summary>
public static class Nearly
{
    public static IEqualityComparer<Vector3> Same { get; } = Within(0.01f);

    /// <summary>Equal when no further apart than <paramref name="distance"/>.</summary>
    public static IEqualityComparer<Vector3> Within(float distance) =>
        EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) <= distance);
}
