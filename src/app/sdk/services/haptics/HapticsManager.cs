using System.Collections;
using BDAnalytics;
using BDCore;
using BDCore.SaveData;

namespace BDHaptics.Haptics;

/// <summary>Gives single pulses, bursts, and a pulse for every press on a button, unless the player has switched them off.</summary>
public sealed class HapticsManager : Component
{
    /// <summary>A button with this tag gives no pulse when pressed.</summary>
    public const string SILENT_TAG = "DontTriggerHaptic";

    HapticsBase? m_haptics;
    bool m_supported;

    public enum HapticType { SELECTION, LIGHT, MEDIUM, HEAVY, NOTIFICATION, SUCCESS, WARNING, FAIL }

    public bool Supported => m_supported;

    public bool Enabled
    {
        get => Razuvadi.Core.GetBool(BucketHaptic.HAPTIC_ENABLED, true);
        set
        {
            Razuvadi.Core.SetBool(BucketHaptic.HAPTIC_ENABLED, value);
            Razuvadi.Analytics.AddEvent(PlayerInteractionSchema.Toggled("Haptics", value));
        }
    }

    public void Initialise()
    {
        m_haptics = new HapticsAndroid();
        m_supported = m_haptics.IsSupported();
    }

    public void Trigger(HapticType type)
    {
        if (m_supported && Enabled)
            m_haptics?.Trigger(type);
    }

    /// <param name="timeBetweenHapticsBurst">The longest wait after a pulse, in seconds; each wait is a random part of it.</param>
    public void TriggerBurst(
        int hapticBurstAmount = 15, float timeBetweenHapticsBurst = 0.1f, HapticType hapticType = HapticType.MEDIUM,
        bool useRealTime = false, Action? onComplete = null) =>
        StartTask(Burst(hapticBurstAmount, timeBetweenHapticsBurst, hapticType, useRealTime, onComplete));

    protected override void OnFrame()
    {
        if (Pointer.WasPressed && Pointer.Selected is { Tag: not SILENT_TAG })
            Trigger(HapticType.SELECTION);
    }

    IEnumerator Burst(int pulses, float longestGap, HapticType type, bool useRealTime, Action? onComplete)
    {
        // A generator of its own, so that vibrating never changes what the game draws.
        var random = new Random((int)Time.Clock.GetTimestamp());
        for (var i = 0; i < pulses; i++)
        {
            Trigger(type);
            var gap = longestGap * random.NextSingle();
            yield return useRealTime ? Wait.RealSeconds(gap) : Wait.Seconds(gap);
        }
        onComplete?.Invoke();
    }
}
