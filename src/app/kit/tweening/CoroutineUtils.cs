/*
 * Supplies waits that end in a callback, and tweens that only report values and leave it to the
 * caller to apply them. The waits yield until their time is up and then call back. The lerps wrap
 * the caller's callback in a blend and run it through Tween.Run with neither a target nor a settle
 * step, so they watch no object's lifetime and their last reported value stands. Timed sets the
 * pace for the lerps and for the moves and scales of transforms.
 */
using System.Collections;

namespace BDGameplay;

/// <summary>
/// Builds delays and tweens for a component to start. A tween applies its first value inside the start call, already one
/// frame's length in, and finishes a frame after its last value. Two tweens on one target do not stop each other.
/// </summary>
public static partial class CoroutineUtils
{
    public static IEnumerator Delay(float delayInSeconds, Action? finishedCallback = null) =>
        After(Wait.Seconds(delayInSeconds), finishedCallback);

    public static IEnumerator DelayRealtime(float delayInSeconds, Action? finishedCallback = null) =>
        After(Wait.RealSeconds(delayInSeconds), finishedCallback);

    public static IEnumerator WaitForEndOfFrame(Action? finishedCallback = null) => After(Wait.EndOfFrame, finishedCallback);

    /// <summary>With no frames to wait, calls back inside the start call.</summary>
    public static IEnumerator WaitFrames(int frames, Action? finishedCallback = null)
    {
        // A count of 2 yields twice and calls back on the third step; a negative count acts as 0.
        for (int i = 0; i < frames; i++)
            yield return null;
        finishedCallback?.Invoke();
    }

    /// <summary>
    /// The finished callback comes before the ease here, unlike in the other lerps, so positional
    /// arguments cannot be copied between them. From 0 to 10 in 1 second, frames of 0.4 report 4, 8
    /// and then 10, or 12 without clamping.
    /// </summary>
    public static IEnumerator LerpFloat(
        float startValue, float endValue, float duration, Action<float> valueChangedCallback,
        Action? finishedCallback = null, TweenEase ease = default, bool clamp = true, bool unscaledTime = false) =>
        Timed(duration, ease, finishedCallback, clamp, unscaledTime)
            .Run(progress => valueChangedCallback(Maths.LerpUnclamped(startValue, endValue, progress)));

    public static IEnumerator LerpVector(
        Vector3 startValue, Vector3 endValue, float duration, Action<Vector3> valueChangedCallback,
        TweenEase ease = default, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        Timed(duration, ease, finishedCallback, clamp, unscaledTime)
            .Run(progress => valueChangedCallback(Maths.LerpUnclamped(startValue, endValue, progress)));

    public static IEnumerator LerpColour(
        Color startColour, Color endColour, float duration, Action<Color> valueChangedCallback,
        TweenEase ease = default, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        Timed(duration, ease, finishedCallback, clamp, unscaledTime)
            .Run(progress => valueChangedCallback(Color.LerpUnclamped(startColour, endColour, progress)));

    /// <summary>
    /// The colour's own alpha is replaced at both ends, and since the other channels are equal
    /// there, only the alpha changes.
    /// </summary>
    public static IEnumerator LerpAlpha(
        Color color, float startAlpha, float endAlpha, float duration, Action<Color> valueChangedCallback,
        TweenEase ease = default, Action? finishedCallback = null, bool clamp = true, bool unscaledTime = false) =>
        LerpColour(
            color.WithAlpha(startAlpha), color.WithAlpha(endAlpha), duration, valueChangedCallback,
            ease, finishedCallback, clamp, unscaledTime);

    /// <summary>
    /// Clamping acts twice: Past limits the time before easing, and the tween limits the eased
    /// result. A duration of 0 still gives one step, at time 1.
    /// </summary>
    static Tween Timed(float duration, TweenEase ease, Action? finishedCallback, bool clamp, bool unscaledTime) =>
        new(Timeline.Past(duration, clamp, unscaledTime), ease, clamp, finishedCallback);

    /// <summary>
    /// If the task is stopped during the wait, the callback does not come.
    /// </summary>
    static IEnumerator After(Wait wait, Action? finishedCallback)
    {
        yield return wait;
        finishedCallback?.Invoke();
    }
}
