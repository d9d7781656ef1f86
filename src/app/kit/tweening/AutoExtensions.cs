/*
 * Lets a tween be started as an extension call on the thing it changes. Each method builds the
 * routine of the matching CoroutineUtils method, hands it to Run at once and returns the resulting
 * FrameTask. Nothing here looks for a tween already running on the same target, so two of them can
 * write to it in turn. The class stands in the global namespace, which puts the methods in reach
 * without a using directive.
 */
using BDGameplay;
using static BDCore.Utils.CoroutineHelper;
using static BDGameplay.CoroutineUtils;

/// <summary>Starts the tweens of <see cref="CoroutineUtils"/> on the shared host, where they outlive whoever started them.</summary>
public static class AutoExtensions
{
    /// <summary>
    /// The start is an argument and is not read from the transform here; pass the current position
    /// to set out from where the object stands.
    /// </summary>
    public static FrameTask AutoMoveTo(
        this Transform transform, Vector3 origin, Vector3 target, float duration,
        TweenEase ease = default, Action<Vector3>? onValueChanged = null, Action? finishedCallback = null,
        bool clamp = true, bool unscaledTime = false) =>
        Run(MoveTo(transform, origin, target, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    public static FrameTask AutoMoveToLocal(
        this Transform transform, Vector3 origin, Vector3 target, float duration,
        TweenEase ease = default, Action<Vector3>? onValueChanged = null, Action? finishedCallback = null,
        bool clamp = true, bool unscaledTime = false) =>
        Run(MoveToLocal(transform, origin, target, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    public static FrameTask AutoScaleTo(
        this Transform transform, Vector3 startScale, Vector3 endScale, float duration,
        TweenEase ease = default, Action<Vector3>? onValueChanged = null, Action? finishedCallback = null,
        bool clamp = true, bool unscaledTime = false) =>
        Run(ScaleTo(transform, startScale, endScale, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// Takes a speed where the other tweens take a duration, and has no clamp option to pass on.
    /// </summary>
    public static FrameTask AutoRotate(
        this Transform transform, Vector3 targetRot, float rotationSpeed,
        TweenEase ease = default, Action<Vector3>? onValueChanged = null, Action? finishedCallback = null,
        bool unscaledTime = false) =>
        Run(Rotate(transform, targetRot, rotationSpeed, ease, onValueChanged, finishedCallback, unscaledTime));

    /// <summary>
    /// Only the target rotation is given; unlike the move and scale tweens there is no argument for
    /// the start.
    /// </summary>
    public static FrameTask AutoRotateTo(
        this Transform transform, Vector3 targetRot, float duration,
        TweenEase ease = default, Action<Vector3>? onValueChanged = null, Action? finishedCallback = null,
        bool clamp = true, bool unscaledTime = false) =>
        Run(RotateTo(transform, targetRot, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    public static FrameTask AutoRotateToLocal(
        this Transform transform, Vector3 targetRot, float duration,
        TweenEase ease = default, Action<Vector3>? onValueChanged = null, Action? finishedCallback = null,
        bool clamp = true, bool unscaledTime = false) =>
        Run(RotateToLocal(transform, targetRot, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// Writes to the target's own Color property, by way of LerpColourOf.
    /// </summary>
    public static FrameTask AutoLerpColourTo(
        this ITinted target, Color startColour, Color endColour, float duration,
        TweenEase ease = default, Action<Color>? onValueChanged = null, Action? finishedCallback = null,
        bool clamp = true, bool unscaledTime = false) =>
        Run(LerpColourOf(target, startColour, endColour, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// Overloads are chosen by the declared type, so a variable declared as Renderer comes here and
    /// has its OwnMaterial coloured. The same object held as ITinted takes the overload above.
    /// </summary>
    public static FrameTask AutoLerpColourTo(
        this Renderer renderer, Color startColour, Color endColour, float duration,
        TweenEase ease = default, Action<Color>? onValueChanged = null, Action? finishedCallback = null,
        bool clamp = true, bool unscaledTime = false) =>
        Run(LerpRendererColour(renderer, startColour, endColour, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// Red, green and blue are read from the target when this is called. A colour set by other code
    /// while the fade runs is overwritten by the next step.
    /// </summary>
    public static FrameTask AutoLerpAlphaTo(
        this ITinted target, float startAlpha, float endAlpha, float duration,
        TweenEase ease = default, Action<float>? onValueChanged = null, Action? finishedCallback = null,
        bool clamp = true, bool unscaledTime = false) =>
        Run(LerpAlpha(target, startAlpha, endAlpha, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// Writes Alpha alone, so there is no colour to hold still.
    /// </summary>
    public static FrameTask AutoLerpAlphaTo(
        this IFaded canvasGroup, float startAlpha, float endAlpha, float duration,
        TweenEase ease = default, Action<float>? onValueChanged = null, Action? finishedCallback = null,
        bool clamp = true, bool unscaledTime = false) =>
        Run(LerpAlpha(canvasGroup, startAlpha, endAlpha, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime));

    /// <summary>
    /// The float is a copy, so valueChangedCallback is the only way to receive the values and is
    /// therefore required. The curve is picked by BDEase.Type instead of a TweenEase, and there is
    /// no choice of unscaled time.
    /// </summary>
    public static FrameTask AutoLerpTo(
        this float startValue, float endValue, float duration, Action<float> valueChangedCallback,
        Action? finishedCallback = null, BDEase.Type type = BDEase.Type.LINEAR, bool clamp = true) =>
        Run(LerpFloat(startValue, endValue, duration, valueChangedCallback, finishedCallback, type, clamp));
}
