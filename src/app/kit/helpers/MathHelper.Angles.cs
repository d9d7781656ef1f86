namespace BDGameplay;

public static partial class MathHelper
{
    /// <summary>In degrees, from the x axis to the line from one point to the other; negative when that line falls.</summary>
    public static float AngleBetween(Vector2 vec1, Vector2 vec2) => AngleFromXAxis(vec2 - vec1, negative: vec2.Y < vec1.Y);

    /// <summary>In degrees. The size is measured in the x-y plane, and the sign is that of the change in z.</summary>
    public static float AngleBetween3D(Vector3 vec1, Vector3 vec2) => AngleFromXAxis((vec2 - vec1).XY, negative: vec2.Z < vec1.Z);

    /// <summary>By degrees, about the z axis.</summary>
    public static Vector3 RotateDirectionByAngle(Vector3 direction, float angle) => AboutZ(angle) * direction;

    /// <summary>The roll that points an object's down side at the target.</summary>
    public static Quaternion LookAt2D(Vector3 from, Vector3 target) => AboutZ(AngleOnCircle(target.XY, from.XY) * Maths.TO_DEGREES - 90f);

    /// <summary>In degrees, from 0 up to 360.</summary>
    public static float NormalizeAngle(float eulerAngle) => eulerAngle % 360f is var rest && rest < 0f ? (rest + 360f) % 360f : rest;

    /// <summary>In degrees. Clamps to the range in whichever whole turn lies nearest, and stays in that turn.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        float turns = MathF.Floor((angle - ((min + max) / 2f - 180f)) / 360f) * 360f;
        return Maths.Clamp(angle, turns + min, turns + max);
    }

    /// <summary>Keeps the roll alone, rounded to a multiple of some degrees. A tie goes up.</summary>
    public static Quaternion RoundRotation2D(Quaternion rotation, float anglePrecision)
    {
        // A tie must still be one after the way through a quaternion.
        float roll = MathF.Round(rotation.EulerAngles.Z, 3);
        return AboutZ(MathF.Floor(roll / anglePrecision + 0.5f) * anglePrecision);
    }

    // From here on angles are radians. The plain forms work in the x-y plane, and the 3D forms in the x-z plane.
    public static float AngleOnCircle(Vector2 centre, Vector2 point) => MathF.Atan2(point.Y - centre.Y, point.X - centre.X);

    public static float AngleOnCircle3D(Vector3 centre, Vector3 point) => MathF.Atan2(point.Z - centre.Z, point.X - centre.X);

    public static Vector3 PointOnCircle(Vector3 centre, float angle) => new(centre.XY + Spoke(angle), 0f);

    public static Vector3 PointOnCircle3D(Vector3 centre, float angle) => new(centre.X + MathF.Cos(angle), 0f, centre.Z + MathF.Sin(angle));

    /// <summary>The point one frame further round.</summary>
    public static Vector3 MoveInCircle(Vector3 centre, float radius, float angleOnCircle, float angularVelocity, bool clockWise) =>
        new(centre.XY + Spoke(angleOnCircle + (clockWise ? -angularVelocity : angularVelocity) * Time.Delta) * radius, 0f);

    public static Vector3 MoveInCircleByAngle3D(Vector3 centre, float startAngle, float angle) =>
        PointOnCircle3D(centre, startAngle + angle);

    /// <returns>A level unit vector, whatever the length and the height of the one given.</returns>
    public static Vector3 RotateByAngle(Vector3 vector, float angle) =>
        MoveInCircleByAngle3D(Vector3.Zero, AngleOnCircle3D(Vector3.Zero, vector), angle);

    static Vector2 Spoke(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    static Quaternion AboutZ(float degrees) => Quaternion.Around(Vector3.Forward, degrees);

    static float AngleFromXAxis(Vector2 line, bool negative) => Vector3.Angle(Vector3.Right, new Vector3(line, 0f)) * (negative ? -1f : 1f);
}
