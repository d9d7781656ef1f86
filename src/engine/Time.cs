namespace Cellwatch.Engine;

/// <summary>The times of the running frame, in seconds.</summary>
public static class Time
{
    public const float LONGEST_FRAME = 1f / 3f;

    /// <summary>The scaled time that one physics step covers.</summary>
    public const float FIXED_DELTA = 0.02f;

    static FrameClock Now => Runtime.Current.Clock;

    /// <summary>This frame's scaled length; inside a physics step, that step's.</summary>
    public static float Delta => Now.InPhysicsStep ? FIXED_DELTA : Now.Delta;

    public static float RealDelta => Now.RealDelta;

    public static float Elapsed => (float)Now.Elapsed;

    public static float RealElapsed => (float)Now.RealElapsed;

    public static int Frame => Now.Frame;

    /// <summary>How fast scaled time runs from the next frame on; 0 stops it.</summary>
    public static float Scale
    {
        get => Now.Scale;
        set => Now.Scale = MathF.Max(value, 0f);
    }

    /// <summary>The wall clock.</summary>
    public static TimeProvider Clock => Runtime.Current.Platform.Clock;
}
