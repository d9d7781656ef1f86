namespace Cellwatch.Tests.Support;

/// <summary>Compares vectors that went through floating-point arithmetic.</summary>
public static class Nearly
{
    public static IEqualityComparer<Vector3> Same { get; } =
        EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) < 0.01f);
}
