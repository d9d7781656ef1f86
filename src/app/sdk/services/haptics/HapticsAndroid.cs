using BDStandIns;

namespace BDHaptics.Haptics;

/// <summary>Vibrates through the view's key-press feedback, which feels the same for every type of pulse.</summary>
public sealed class HapticsAndroid : HapticsBase
{
    const int LEAST_MEMORY_MEGABYTES = 1024;

    public int HapticFeedbackConstantsKey { get; } = HapticView.VIRTUAL_KEY;

    public HapticView PlayerView { get; } = HapticView.Current;

    public override bool IsSupported() => Device.MemoryMegabytes >= LEAST_MEMORY_MEGABYTES;

    public override void Trigger(HapticsManager.HapticType type) => PlayerView.PerformHapticFeedback(HapticFeedbackConstantsKey);
}
