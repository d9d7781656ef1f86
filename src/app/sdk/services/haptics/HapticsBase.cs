namespace BDHaptics.Haptics;

/// <summary>A platform's way of vibrating.</summary>
public abstract class HapticsBase
{
    public abstract bool IsSupported();

    public abstract void Trigger(HapticsManager.HapticType type);
}
