/*
 * Builds the enumerators that move, scale or turn a transform over time. Moves and scales go
 * through Slide, which gets both ends from the caller; turns go through Turn, which is given only
 * the target and takes its start from the transform. Both hand Tween.Run a step that writes the
 * blended value, the transform to watch, and a settle step that writes the target. Nothing is
 * written until the enumerator is started, and a destroyed transform ends the tween with neither
 * the settle step nor the finished callback.
 */
using System.Collections;

namespace BDGameplay;

// These tweens end exactly on their target, whatever the last value was. Rotations are Euler angles in degrees.
public static partial class CoroutineUtils
{
    /// <summary>
    /// The transform's current position is not read, so the first step jumps to just past the
    /// origin. With a duration of 2 and frames of 0.5 the times are 0.25, 0.5, 0.75, 1 and, as Past
    /// runs until the duration is exceeded, 1.25, which clamping makes 1.
    /// </summary>
    public static IEnumerator MoveTo(
        Transform transform, Vector3 origin, Vector3 target, float duration,
        TweenEase ease = default, Action<Vector3>? onValueChanged = null, Action? finishedCallback = null,
        bool clamp = true, bool unscaledTime = false) =>
        Slide(
            transform, value => transform.Position = value, origin, target,
            Timed(duration, ease, finishedCallback, clamp, unscaledTime), onValueChanged);

    public static IEnumerator MoveToLocal(
        Transform transform, Vector3 origin, Vector3 target, float duration,
        TweenEase ease = default, Action<Vector3>? onValueChanged = null, Action? finishedCallback = null,
        bool clamp = true, bool unscaledTime = false) =>
        Slide(
            transform, value => transform.LocalPosition = value, origin, target,
            Timed(duration, ease, finishedCallback, clamp, unscaledTime), onValueChanged);

    public static IEnumerator ScaleTo(
        Transform transform, Vector3 startScale, Vector3 endScale, float duration,
        TweenEase ease = default, Action<Vector3>? onValueChanged = null, Action? finishedCallback = null,
        bool clamp = true, bool unscaledTime = false) =>
        Slide(
            transform, value => transform.LocalScale = value, startScale, endScale,
            Timed(duration, ease, finishedCallback, clamp, unscaledTime), onValueChanged);

    /// <summary>Turns along the shortest arc, in 1 / <paramref name="rotationSpeed"/> seconds.</summary>
    public static IEnumerator Rotate(
        Transform transform, Vector3 targetRot, float rotationSpeed,
        TweenEase ease = default, Action<Vector3>? onValueChanged = null, Action? finishedCallback = null,
        bool unscaledTime = false) =>
        Turn(
            transform, () => transform.Rotation, value => transform.Rotation = value, targetRot, Quaternion.Slerp,
            new Tween(Timeline.AtSpeed(rotationSpeed, unscaledTime), ease, Clamp: true, finishedCallback), onValueChanged);

    /// <summary>
    /// Timed by UpTo, not by Past as the moves are: a duration of 0 gives no times at all, so the
    /// target is written and the finished callback runs at once, without onValueChanged.
    /// </summary>
    public static IEnumerator RotateTo(
        Transform transform, Vector3 targetRot, float duration,
        TweenEase ease = default, Action<Vector3>? onValueChanged = null, Action? finishedCallback = null,
        bool clamp = true, bool unscaledTime = false) =>
        Turn(
            transform, () => transform.Rotation, value => transform.Rotation = value, targetRot, Maths.LerpUnclamped,
            new Tween(Timeline.UpTo(duration, unscaledTime), ease, clamp, finishedCallback), onValueChanged);

    /// <summary>
    /// Start, blend and target are all local rotations, so the angles are relative to the parent.
    /// </summary>
    public static IEnumerator RotateToLocal(
        Transform transform, Vector3 targetRot, float duration,
        TweenEase ease = default, Action<Vector3>? onValueChanged = null, Action? finishedCallback = null,
        bool clamp = true, bool unscaledTime = false) =>
        Turn(
            transform, () => transform.LocalRotation, value => transform.LocalRotation = value, targetRot, Maths.LerpUnclamped,
            new Tween(Timeline.UpTo(duration, unscaledTime), ease, clamp, finishedCallback), onValueChanged);

    static IEnumerator Slide(
        Transform transform, Action<Vector3> write, Vector3 from, Vector3 to, Tween tween, Action<Vector3>? onValueChanged) =>
        tween.Run(
            progress =>
            {
                // Unclamped, because Tween.Run has already limited the progress where clamping was
                // asked for. Without clamping, a progress of 1.25 from 0 to 10 gives 12.5, and the
                // settle step then writes 10.
                Vector3 value = Maths.LerpUnclamped(from, to, progress);
                write(value);
                // Called after the write, so a listener sees the transform already changed. The
                // settle step does not call it.
                onValueChanged?.Invoke(value);
            },
            transform, settle: () => write(to));

    static IEnumerator Turn(
        Transform transform, Func<Quaternion> read, Action<Quaternion> write, Vector3 angles,
        Func<Quaternion, Quaternion, float, Quaternion> blend, Tween tween, Action<Vector3>? onValueChanged)
    {
        // Held by the closure for the whole tween and filled once. Reading the rotation afresh
        // each frame would blend from one already turned.
        Quaternion? from = null;
        Quaternion to = Quaternion.Euler(angles);
        return tween.Run(
            progress =>
            {
                // Read when the task starts, which may be long after it was built.
                from ??= read();
                // Slerp for Rotate, the unclamped lerp for the timed turns.
                Quaternion value = blend(from.Value, to, progress);
                write(value);
                // These angles come from the blended rotation, not from blending Euler angles.
                onValueChanged?.Invoke(value.EulerAngles);
            },
            transform, settle: () => write(to));
    }
}
