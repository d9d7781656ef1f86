namespace BDGameplay;

/// <summary>Holds scaled time still for as long as any of its kind exists.</summary>
public sealed class TimeStopper : Component
{
    static int s_stoppers;
    static float s_timeScale;

    protected override void OnCreate()
    {
        // Only the first one sees the scale that time had while it ran.
        if (s_stoppers++ == 0)
            s_timeScale = Time.Scale;
        Time.Scale = 0f;
    }

    protected override void OnFrame() => Time.Scale = 0f;

    protected override void OnDestroy()
    {
        if (--s_stoppers == 0)
            Time.Scale = s_timeScale;
    }
}
