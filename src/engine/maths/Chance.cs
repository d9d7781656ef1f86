namespace Cellwatch.Engine;

/// <summary>Random numbers from the platform's generator, which tests seed.</summary>
public static class Chance
{
    static Random Source => Runtime.Current.Platform.Random;

    /// <summary>From 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector3 Direction
    {
        get
        {
            float height = Range(-1f, 1f);
            (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
            float ring = MathF.Sqrt(1f - height * height);
            return new(cos * ring, height, sin * ring);
        }
    }

    /// <summary>Starts the generator afresh: the same seed gives the same numbers.</summary>
    public static void Seed(int seed) => Runtime.Current.Platform.Random = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to but without <paramref name="limit"/>; <paramref name="min"/> for an empty range.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : Source.Next(min, limit);
}
