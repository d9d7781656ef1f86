/*
 * Computes progress from normalised time with pure functions that share no state. GetEase turns an
 * enum value or a keyed curve into a delegate, and falls back to Linear when there is none to
 * pick. The in-curves start slowly, the out-curves are the same shapes turned round, and the
 * in-out curves join a half-size copy of each at 0.5. Back and elastic curves leave the range from
 * 0 to 1 on the way, so whoever applies the progress must not assume it stays inside.
 */
namespace BDGameplay;

/// <summary>Easing curves: from a normalised time to a progress, both 0 at the start and 1 at the end. None clamps its input.</summary>
public static class BDEase
{
    public const float IN_BACK_C1 = 1.70158f;
    /// <summary>
    /// One more than C1, so that EaseInBack(1) = C3 - C1 = 1. The two have to change together.
    /// </summary>
    public const float IN_BACK_C3 = 2.70158f;
    public const float OUT_BACK_C1 = 1.70158f;
    public const float OUT_BACK_C3 = 2.70158f;
    public const float IN_OUT_BACK_C1 = 1.70158f;
    /// <summary>
    /// C1 times 1.525. EaseInOutBack adds the 1 itself, so it needs no C3.
    /// </summary>
    public const float IN_OUT_BACK_C2 = 2.5949094f;
    public const float OUT_BOUNCE_N1 = 7.5625f;
    public const float OUT_BOUNCE_D1 = 2.75f;

    /// <summary>
    /// The sine is fed 10x, so a swing lasts 3 / 10 = 0.3 of the time; with ELASTIC_C5 and 20x it
    /// lasts 4.5 / 20 = 0.225.
    /// </summary>
    const float ELASTIC_C4 = MathF.Tau / 3f;
    const float ELASTIC_C5 = MathF.Tau / 4.5f;

    public delegate float EaseFunction(float x);

    public enum Type
    {
        LINEAR = 0,
        IN_SINE = 1, OUT_SINE = 2, IN_OUT_SINE = 3,
        IN_BACK = 4, OUT_BACK = 5, IN_OUT_BACK = 6,
        IN_QUAD = 7, OUT_QUAD = 8, IN_OUT_QUAD = 9,
        IN_CUBIC = 10, OUT_CUBIC = 11, IN_OUT_CUBIC = 12,
        IN_QUART = 13, OUT_QUART = 14, IN_OUT_QUART = 15,
        IN_QUINT = 16, OUT_QUINT = 17, IN_OUT_QUINT = 18,
        IN_EXPO = 19, OUT_EXPO = 20, IN_OUT_EXPO = 21,
        IN_CIRC = 22, OUT_CIRC = 23, IN_OUT_CIRC = 24,
        IN_ELASTIC = 25, OUT_ELASTIC = 26, IN_OUT_ELASTIC = 27,
        IN_BOUNCE = 28, OUT_BOUNCE = 29, IN_OUT_BOUNCE = 30,
        NONE = 31,
    }

    /// <summary>
    /// LINEAR, NONE and numbers outside the enum all reach the last arm, so the answer is never
    /// null.
    /// </summary>
    public static EaseFunction GetEase(Type type) => type switch
    {
        Type.IN_SINE => EaseInSine,
        Type.OUT_SINE => EaseOutSine,
        Type.IN_OUT_SINE => EaseInOutSine,
        Type.IN_BACK => EaseInBack,
        Type.OUT_BACK => EaseOutBack,
        Type.IN_OUT_BACK => EaseInOutBack,
        Type.IN_QUAD => EaseInQuad,
        Type.OUT_QUAD => EaseOutQuad,
        Type.IN_OUT_QUAD => EaseInOutQuad,
        Type.IN_CUBIC => EaseInCubic,
        Type.OUT_CUBIC => EaseOutCubic,
        Type.IN_OUT_CUBIC => EaseInOutCubic,
        Type.IN_QUART => EaseInQuart,
        Type.OUT_QUART => EaseOutQuart,
        Type.IN_OUT_QUART => EaseInOutQuart,
        Type.IN_QUINT => EaseInQuint,
        Type.OUT_QUINT => EaseOutQuint,
        Type.IN_OUT_QUINT => EaseInOutQuint,
        Type.IN_EXPO => EaseInExpo,
        Type.OUT_EXPO => EaseOutExpo,
        Type.IN_OUT_EXPO => EaseInOutExpo,
        Type.IN_CIRC => EaseInCirc,
        Type.OUT_CIRC => EaseOutCirc,
        Type.IN_OUT_CIRC => EaseInOutCirc,
        Type.IN_ELASTIC => EaseInElastic,
        Type.OUT_ELASTIC => EaseOutElastic,
        Type.IN_OUT_ELASTIC => EaseInOutElastic,
        Type.IN_BOUNCE => EaseInBounce,
        Type.OUT_BOUNCE => EaseOutBounce,
        Type.IN_OUT_BOUNCE => EaseInOutBounce,
        _ => Linear,
    };

    public static EaseFunction GetEase(KeyedCurve? curve) => curve is null ? Linear : curve.Evaluate;

    public static float Linear(float x) => x;

    public static float EaseInSine(float x) => 1f - MathF.Cos(x * MathF.PI / 2f);
    public static float EaseOutSine(float x) => MathF.Sin(x * MathF.PI / 2f);
    public static float EaseInOutSine(float x) => -(MathF.Cos(MathF.PI * x) - 1f) / 2f;

    /// <summary>
    /// Dips to about -0.1 near x = 0.42 before it rises to 1.
    /// </summary>
    public static float EaseInBack(float x) => IN_BACK_C3 * Power(x, 3) - IN_BACK_C1 * x * x;
    /// <summary>
    /// Equals 1 - EaseInBack(1 - x), so it peaks at about 1.1 near x = 0.58.
    /// </summary>
    public static float EaseOutBack(float x) => 1f + OUT_BACK_C3 * Power(x - 1f, 3) + OUT_BACK_C1 * Power(x - 1f, 2);

    /// <summary>
    /// At x = 0.5 both branches give 0.5, whatever C2 is, so the halves join without a jump.
    /// </summary>
    public static float EaseInOutBack(float x) => x < 0.5f
        ? Power(2f * x, 2) * ((IN_OUT_BACK_C2 + 1f) * 2f * x - IN_OUT_BACK_C2) / 2f
        : (Power(2f * x - 2f, 2) * ((IN_OUT_BACK_C2 + 1f) * (2f * x - 2f) + IN_OUT_BACK_C2) + 2f) / 2f;

    public static float EaseInQuad(float x) => Power(x, 2);
    public static float EaseOutQuad(float x) => 1f - Power(1f - x, 2);
    public static float EaseInOutQuad(float x) => InOutPower(x, 2);

    public static float EaseInCubic(float x) => Power(x, 3);
    public static float EaseOutCubic(float x) => 1f - Power(1f - x, 3);
    public static float EaseInOutCubic(float x) => InOutPower(x, 3);

    public static float EaseInQuart(float x) => Power(x, 4);
    public static float EaseOutQuart(float x) => 1f - Power(1f - x, 4);
    public static float EaseInOutQuart(float x) => InOutPower(x, 4);

    public static float EaseInQuint(float x) => Power(x, 5);
    public static float EaseOutQuint(float x) => 1f - Power(1f - x, 5);
    public static float EaseInOutQuint(float x) => InOutPower(x, 5);

    // The exponential and elastic formulas only come near their ends, so the ends are given outright.
    public static float EaseInExpo(float x) => x == 0f ? 0f : float.Exp2(10f * x - 10f);
    /// <summary>
    /// At 0 the formula is exact, 1 - 1 = 0. At 1 it would give 1 - 1/1024, about 0.999.
    /// </summary>
    public static float EaseOutExpo(float x) => x == 1f ? 1f : 1f - float.Exp2(-10f * x);

    public static float EaseInOutExpo(float x) => x switch
    {
        0f or 1f => x,
        < 0.5f => float.Exp2(20f * x - 10f) / 2f,
        _ => (2f - float.Exp2(10f - 20f * x)) / 2f,
    };

    /// <summary>
    /// Needs x from -1 to 1: at 1.1 the root is taken of -0.21 and the result is NaN. EaseOutCirc
    /// likewise needs 0 to 2.
    /// </summary>
    public static float EaseInCirc(float x) => 1f - MathF.Sqrt(1f - x * x);
    public static float EaseOutCirc(float x) => MathF.Sqrt(1f - Power(x - 1f, 2));

    public static float EaseInOutCirc(float x) =>
        x < 0.5f ? EaseInCirc(2f * x) / 2f : (MathF.Sqrt(1f - Power(2f - 2f * x, 2)) + 1f) / 2f;

    /// <summary>
    /// The offset 10.75 brings the sine to -1 at x = 1, so the swings grow towards exactly 1.
    /// </summary>
    public static float EaseInElastic(float x) =>
        x is 0f or 1f ? x : -float.Exp2(10f * x - 10f) * MathF.Sin((10f * x - 10.75f) * ELASTIC_C4);

    public static float EaseOutElastic(float x) =>
        x is 0f or 1f ? x : float.Exp2(-10f * x) * MathF.Sin((10f * x - 0.75f) * ELASTIC_C4) + 1f;

    /// <summary>
    /// The offset 11.125 brings the sine to -1 at x = 0.5, where both branches give 0.5.
    /// </summary>
    public static float EaseInOutElastic(float x) => x switch
    {
        0f or 1f => x,
        < 0.5f => -float.Exp2(20f * x - 10f) * MathF.Sin((20f * x - 11.125f) * ELASTIC_C5) / 2f,
        _ => float.Exp2(10f - 20f * x) * MathF.Sin((20f * x - 11.125f) * ELASTIC_C5) / 2f + 1f,
    };

    public static float EaseInBounce(float x) => 1f - EaseOutBounce(1f - x);

    /// <summary>
    /// Four parabolas that meet at height 1, at x of about 0.364, 0.727 and 0.909. Each later one
    /// is narrower and turns closer to 1, which makes the bounces die down.
    /// </summary>
    public static float EaseOutBounce(float x) => x switch
    {
        < 1f / OUT_BOUNCE_D1 => Hop(x, 0f, 0f),
        < 2f / OUT_BOUNCE_D1 => Hop(x, 1.5f, 0.75f),
        < 2.5f / OUT_BOUNCE_D1 => Hop(x, 2.25f, 0.9375f),
        _ => Hop(x, 2.625f, 0.984375f),
    };

    public static float EaseInOutBounce(float x) =>
        x < 0.5f ? EaseInBounce(2f * x) / 2f : (1f + EaseOutBounce(2f * x - 1f)) / 2f;

    /// <summary>
    /// N1 is D1 squared, so this is (D1 * x - middle)² + turningValue. The second hop at x = 2 / D1
    /// gives 0.5² + 0.75 = 1, where the third begins.
    /// </summary>
    static float Hop(float x, float middle, float turningValue) => OUT_BOUNCE_N1 * Power(x - middle / OUT_BOUNCE_D1, 2) + turningValue;

    /// <summary>
    /// With exponent 2, x = 0.25 gives 0.5² / 2 = 0.125 and x = 0.75 gives 1 - 0.125 = 0.875.
    /// </summary>
    static float InOutPower(float x, int exponent) =>
        x < 0.5f ? Power(2f * x, exponent) / 2f : 1f - Power(2f - 2f * x, exponent) / 2f;

    /// <summary>
    /// The exponent must be 1 or more, since the recursion stops only at 1; the callers here pass 2
    /// to 5.
    /// </summary>
    static float Power(float x, int exponent) => exponent == 1 ? x : x * Power(x, exponent - 1);
}
