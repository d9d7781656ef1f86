/*
 * Blends, clamps, steps and damps numbers, vectors and rotations without holding any state. The
 * clamped blends limit their fraction with Clamp01 before the arithmetic, which most of them leave
 * to an unclamped twin. Angles build on Repeat: DeltaAngle wraps a difference with it, and
 * SmoothDampAngle uses that to turn the shorter way. The damping methods carry motion from call to
 * call in a velocity that the caller keeps and passes by reference.
 */
namespace Cellwatch.Engine;

/// <summary>Number helpers. Angles are in degrees, and blends are clamped unless named unclamped.</summary>
public static class Maths
{
    public const float TO_RADIANS = MathF.PI / 180f;
    public const float TO_DEGREES = 180f / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, takes a minimum above the maximum.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    public static Vector3 LerpUnclamped(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    /// <summary>
    /// Quaternion.Lerp takes the shorter way round and normalises, so the result is still a
    /// rotation.
    /// </summary>
    public static Quaternion LerpUnclamped(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, t);

    /// <summary>
    /// Equal ends give 0 rather than a division by zero. The ends may descend: from 10 to 0, a
    /// value of 2.5 gives 0.75.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>
    /// Lands exactly on the target once it is within a step, so it cannot overshoot: 9 towards 10
    /// by 3 gives 10.
    /// </summary>
    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

    /// <summary>The value wrapped into the range from 0 to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>The shorter turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        // From 350 to 10 the difference of -340 wraps to 20; from 10 to 350 it wraps to 340, which
        // becomes -20 below.
        float delta = Repeat(to - from, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>
    /// The tolerance grows with the larger value; its tiny floor lets two zeros pass the strict
    /// comparison.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    /// <summary>One step of a critically damped spring that trails a moving target by about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float seconds)
    {
        float stiffness = 2f / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * seconds);
        float offset = current - target;
        // Uses the velocity from before this step, so it must be worked out before the next line
        // overwrites it.
        float drift = (velocity + stiffness * offset) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }

    /// <summary>
    /// Aims at the equivalent of the target nearest to current, so the result is not wrapped: from
    /// 350 towards 10 it heads for 370.
    /// </summary>
    public static float SmoothDampAngle(float current, float target, ref float velocity, float smoothTime, float seconds) =>
        SmoothDamp(current, current + DeltaAngle(current, target), ref velocity, smoothTime, seconds);

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float seconds) => new(
        SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, seconds),
        SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, seconds),
        SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, seconds));
}
