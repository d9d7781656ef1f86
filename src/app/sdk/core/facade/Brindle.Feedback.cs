using BDAudio;
using BDCore;
using static BDAudio.AudioManager;
using static BDHaptics.Haptics.HapticsManager;

// What the player hears and feels.
public static partial class Brindle
{
    /// <summary>Replaces the sound that the channel is playing; see <see cref="AudioChannel.Play"/>.</summary>
    public static void PlaySFX(
        AudioClipReference? clipRef, ulong delay = 0, bool force = true, bool looping = false, Action? callback = null,
        int channel = CHANNEL_SFX, float pitch = 1) =>
        Razuvadi.Audio.PlaySFX(clipRef, delay, force, looping, callback, channel, pitch);

    public static void StopSFX(int channel = CHANNEL_SFX) => Razuvadi.Audio.Stop(channel);

    public static void PlayMusic(
        AudioClipReference? clipRef, ulong delay = 0, bool force = true, bool looping = false, Action? callback = null,
        int channel = CHANNEL_MUSIC, float pitch = 1) =>
        Razuvadi.Audio.PlayMusic(clipRef, delay, force, looping, callback, channel, pitch);

    /// <summary>Plays over whatever else the channel is playing.</summary>
    public static void PlayOneShotSFX(AudioClipReference? clip, float volume = 1, int channel = CHANNEL_SFX, float pitch = 1) =>
        Razuvadi.Audio.PlayOneShotSFX(clip, volume, channel, pitch);

    public static void PlayRandomOneShotSFX(
        AudioClipReference[] clips, float volume = 1, int channel = CHANNEL_SFX, float pitch = 1) =>
        PlayOneShotSFX(clips[Chance.Range(0, clips.Length)], volume, channel, pitch);

    public static void SetChannelVolume(int channel, float volume) => Razuvadi.Audio.SetChannelVolume(channel, volume);

    public static void SetChannelVolumeInTime(int channel, float volume, float time) =>
        Razuvadi.Audio.SetChannelVolumeInTime(channel, volume, time);

    public static void TriggerHaptics(HapticType type) => Razuvadi.Haptics.Trigger(type);

    public static void TriggerHapticsBurst(
        int hapticBurstAmount = 15, float timeBetweenHapticsBurst = 0.1f, HapticType hapticType = HapticType.MEDIUM,
        bool useRealTime = false, Action? onComplete = null) =>
        Razuvadi.Haptics.TriggerBurst(hapticBurstAmount, timeBetweenHapticsBurst, hapticType, useRealTime, onComplete);
}
