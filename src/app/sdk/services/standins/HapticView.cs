namespace BDStandIns;

/// <summary>Stands in for a phone's vibrating view. A desktop has no motor, so pulses are only counted.</summary>
public sealed class HapticView
{
    /// <summary>The feedback of a key on the screen.</summary>
    public const int VIRTUAL_KEY = 1;

    public static HapticView Current { get; private set; } = new();

    public int Pulses { get; private set; }

    public void PerformHapticFeedback(int feedbackConstant) => Pulses++;
}
