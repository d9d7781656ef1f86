/*
 * Builds the routines that change a colour or an alpha over time. Timed packs duration, easing,
 * clamping and the choice of clock into a Tween, and its Run is given a lambda that turns progress
 * into a value, writes it to the target and then reports it. The colour tweens and the tinted
 * alpha fade meet in Tint; only the IFaded fade runs its own lambda. None of these methods is an
 * iterator itself, so arguments such as target.Color are read when the method is called.
 */
using System.Collections;

namespace BDGameplay;

// These tweens leave their target at the last value, which lies past the end unless they are clamped.
public static partial class CoroutineUtils
{
    public static IEnumerator LerpGraphicColour(
        Graphic graphic, Color startColour, Color endColour, float duration,
        TweenEase ease = default, Action<Color>? onValueChanged = null, Action? finishedCallback = null,
        bool clamp = true, bool unscaledTime = false) =>
        LerpColourOf(graphic, startColour, endColour, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime);

    public static IEnumerator LerpSpriteColour(
        SpriteRenderer sprite, Color startColour, Color endColour, float duration,
        TweenEase ease = default, Action<Color>? onValueChanged = null, Action? finishedCallback = null,
        bool clamp = true, bool unscaledTime = false) =>
        LerpColourOf(sprite, startColour, endColour, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime);

    public static IEnumerator LerpMaterialColour(
        Material material, Color startColour, Color endColour, float duration,
        TweenEase ease = default, Action<Color>? onValueChanged = null, Action? finishedCallback = null,
        bool clamp = true, bool unscaledTime = false) =>
        LerpColourOf(material, startColour, endColour, duration, ease, onValueChanged, finishedCallback, clamp, unscaledTime);

    /// <summary>
    /// OwnMaterial is fetched once, at the call, and that material is coloured to the end even if
    /// the renderer is given another. LerpAlpha fetches it anew for every write instead.
    /// </summary>
    public static IEnumerator LerpRendererColour(
        Renderer renderer, Color startColour, Color endColour, float duration,
        TweenEase ease = default, Action<Color>? onValueChanged = null, Action? finishedCallback = null,
        bool clamp = true, bool unscaledTime = false) =>
        Tint(
            renderer.OwnMaterial, renderer, startColour, endColour,
            Timed(duration, ease, finishedCallback, clamp, unscaledTime), onValueChanged);

    /// <summary>Fades a graphic, a material or a renderer. Its red, green and blue are held at what they are now.</summary>
    public static IEnumerator LerpAlpha(
        ITinted target, float startAlpha, float endAlpha, float duration,
        TweenEase ease = default, Action<float>? onValueChanged = null, Action? finishedCallback = null,
        bool clamp = true, bool unscaledTime = false) =>
        Tint(
            target is Renderer renderer ? new OwnColour(renderer) : target, target as IDestructible,
            target.Color.WithAlpha(startAlpha), target.Color.WithAlpha(endAlpha),
            Timed(duration, ease, finishedCallback, clamp, unscaledTime), colour => onValueChanged?.Invoke(colour.A));

    /// <summary>
    /// Passes null as the owner when the group is not an IDestructible.
    /// </summary>
    public static IEnumerator LerpAlpha(
        IFaded canvasGroup, float startAlpha, float endAlpha, float duration,
        TweenEase ease = default, Action<float>? onValueChanged = null, Action? finishedCallback = null,
        bool clamp = true, bool unscaledTime = false) =>
        Timed(duration, ease, finishedCallback, clamp, unscaledTime).Run(
            progress =>
            {
                // Progress is not limited here, so an overshooting curve shows: from 0 to 1 at
                // progress 1.1 the alpha is 1.1.
                float value = Maths.LerpUnclamped(startAlpha, endAlpha, progress);
                canvasGroup.Alpha = value;
                onValueChanged?.Invoke(value);
            },
            canvasGroup as IDestructible);

    /// <summary>
    /// Target and owner are the same object here, and the owner is null for a target that is not
    /// IDestructible.
    /// </summary>
    internal static IEnumerator LerpColourOf(
        ITinted target, Color startColour, Color endColour, float duration,
        TweenEase ease = default, Action<Color>? onValueChanged = null, Action? finishedCallback = null,
        bool clamp = true, bool unscaledTime = false) =>
        Tint(
            target, target as IDestructible, startColour, endColour,
            Timed(duration, ease, finishedCallback, clamp, unscaledTime), onValueChanged);

    /// <summary>
    /// The owner is separate because the thing coloured may be a material or an OwnColour wrapper,
    /// while the object whose life matters is the renderer.
    /// </summary>
    static IEnumerator Tint(ITinted target, IDestructible? owner, Color from, Color to, Tween tween, Action<Color>? onValueChanged) =>
        tween.Run(
            progress =>
            {
                // Unclamped for the sake of back and elastic curves, whose overshoot would
                // otherwise be cut off at either colour.
                Color value = Color.LerpUnclamped(from, to, progress);
                target.Color = value;
                // Called after the write, so a callback that reads the target finds the new
                // colour.
                onValueChanged?.Invoke(value);
            },
            owner);

    /// <summary>The colour of whichever material a renderer has at the moment, unshared.</summary>
    sealed class OwnColour(Renderer renderer) : ITinted
    {
        public Color Color
        {
            get => renderer.Color;
            // Looking the material up on each write lets a fade follow a renderer whose material
            // is swapped midway.
            set => renderer.OwnMaterial.Color = value;
        }
    }
}
