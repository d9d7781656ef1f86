namespace Cellwatch.Engine;

/// <summary>The world's directions (left-handed: x right, y up, z forward) and a normalisation that takes zero.</summary>
public static class Vectors
{
    const float TINY = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public Vector3 Normalized => vector.Length() is > TINY and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The unsigned angle between two directions, in degrees; 0 when either is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.TO_DEGREES;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is > TINY and var length ? vector / length : Vector2.Zero;
    }
}
