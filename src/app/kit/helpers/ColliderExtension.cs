namespace BDGameplay;

/// <summary>Random places inside shapes, evenly spread.</summary>
public static class ColliderExtension
{
    /// <summary>About the collider's object, whatever the collider's own centre.</summary>
    public static Vector3 RandomPointInSphere(this SphereCollider col) =>
        col.Transform.Position + Chance.Direction * (MathF.Cbrt(Chance.Value) * col.Radius * col.Transform.LocalScale.X);

    public static Vector3 RandomPointInBounds(this Bounds bounds) =>
        bounds.Min + bounds.Size * new Vector3(Chance.Value, Chance.Value, Chance.Value);
}
