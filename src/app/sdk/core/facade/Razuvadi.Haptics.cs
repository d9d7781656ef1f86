/*
 * Passes vibration calls and the on/off switch straight to one HapticsManager, keeping nothing
 * here but the reference to it.
 */
using BDHaptics.Haptics;
using static BDHaptics.Haptics.HapticsManager;

namespace BDCore;

public sealed partial class Razuvadi
{
    HapticsAccess? m_hapticsAccess;

    public static HapticsAccess Haptics => Instance.m_hapticsAccess!;

    /// <summary>
    /// The manager is used without a null check, so a real one must be passed the first time; later
    /// calls are ignored.
    /// </summary>
    public static void InitialiseHapticsRazuvadi(HapticsManager hapticsManager) =>
        Instance.m_hapticsAccess ??= new HapticsAccess(hapticsManager);

    /// <summary>Vibration and its switch.</summary>
    public sealed class HapticsAccess(HapticsManager hapticsManager)
    {
        readonly HapticsManager m_hapticsManager = hapticsManager;

        public void Trigger(HapticType type) => m_hapticsManager.Trigger(type);

        /// <summary>
        /// Called with no arguments, it asks for 15 MEDIUM haptics with 0.1 between them,
        /// useRealTime off and no callback.
        /// </summary>
        public void TriggerBurst(
            int hapticBurstAmount = 15, float timeBetweenHapticsBurst = 0.1f, HapticType hapticType = HapticType.MEDIUM,
            bool useRealTime = false, Action? onComplete = null) =>
            m_hapticsManager.TriggerBurst(hapticBurstAmount, timeBetweenHapticsBurst, hapticType, useRealTime, onComplete);

        public bool GetSupported() => m_hapticsManager.Supported;

        public bool GetEnabled() => m_hapticsManager.Enabled;

        public void SetEnabled(bool enabled) => m_hapticsManager.Enabled = enabled;
    }
}
