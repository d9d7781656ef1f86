namespace BDGameplay;

/// <summary>The ways in which a tween keeps time. Each gives one normalised time a frame, and runs out when the tween is over.</summary>
static class Timeline
{
    /// <summary>Begins one frame's length in, and goes on until the duration has been passed.</summary>
    public static IEnumerable<float> Past(float duration, bool clamp, bool unscaledTime)
    {
        for (float elapsed = 0f; elapsed <= duration;)
        {
            elapsed += FrameTime(unscaledTime);
            float time = duration == 0f ? 1f : elapsed / duration;
            yield return clamp ? Maths.Clamp01(time) : time;
        }
    }

    /// <summary>Begins one frame's length in, and goes on until the duration has been reached. The last time may exceed 1.</summary>
    public static IEnumerable<float> UpTo(float duration, bool unscaledTime)
    {
        for (float elapsed = 0f; elapsed < duration;)
        {
            elapsed += FrameTime(unscaledTime);
            yield return elapsed / duration;
        }
    }

    /// <summary>Begins at 0 and stays below 1.</summary>
    public static IEnumerable<float> AtSpeed(float perSecond, bool unscaledTime)
    {
        for (float time = 0f; time < 1f; time += FrameTime(unscaledTime) * perSecond)
            yield return time;
    }

    static float FrameTime(bool unscaledTime) => unscaledTime ? Time.RealDelta : Time.Delta;
}
