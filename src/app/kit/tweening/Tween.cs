using System.Collections;

namespace BDGameplay;

/// <summary>The one loop under every tween.</summary>
/// <param name="Times">One of the <see cref="Timeline"/>s.</param>
/// <param name="Clamp">Keeps the progress from 0 to 1, which flattens the overshoot of the back and elastic curves.</param>
readonly record struct Tween(IEnumerable<float> Times, TweenEase Ease, bool Clamp, Action? Finished)
{
    /// <param name="apply">Takes the eased progress, once a frame.</param>
    /// <param name="target">What is being driven. When it is destroyed the tween ends quietly, without finishing.</param>
    /// <param name="settle">Runs a frame after the last value, just before the finished callback.</param>
    public IEnumerator Run(Action<float> apply, IDestructible? target = null, Action? settle = null)
    {
        BDEase.EaseFunction ease = Ease.Resolve();
        using IEnumerator<float> times = Times.GetEnumerator();
        while (target is not { IsDestroyed: true })
        {
            if (!times.MoveNext())
            {
                settle?.Invoke();
                Finished?.Invoke();
                yield break;
            }

            // The last time may exceed 1, where the circular curves have no value.
            float progress = ease(times.Current) is var eased && float.IsNaN(eased) ? 1f : eased;
            apply(Clamp ? Maths.Clamp01(progress) : progress);
            yield return null;
        }
    }
}
