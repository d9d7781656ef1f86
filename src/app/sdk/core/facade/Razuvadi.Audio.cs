using BDAudio;
using static BDAudio.AudioManager;

namespace BDCore;

public sealed partial class Razuvadi
{
    AudioAccess? m_audioAccess;

    public static AudioAccess Audio => Instance.m_audioAccess!;

    public static void InitialiseAudioRazuvadi(AudioManager audioManager) =>
        Instance.m_audioAccess ??= new AudioAccess(audioManager);

    /// <summary>Sounds, music, and their two switches.</summary>
    public sealed class AudioAccess(AudioManager manager)
    {
        public AudioSoundList AudioSoundList => manager.AudioSoundList;

        public bool SFXEnabled
        {
            get => manager.SFXEnabled;
            set => manager.SFXEnabled = value;
        }

        public bool MusicEnabled
        {
            get => manager.MusicEnabled;
            set => manager.MusicEnabled = value;
        }

        public void PlaySFX(
            AudioClipReference? clipRef, ulong delay = 0, bool force = true, bool looping = false, Action? callback = null,
            int channel = CHANNEL_SFX, float pitch = 1) =>
            manager.Play(clipRef, channel, delay, force, looping, callback, pitch);

        public void PlayMusic(
            AudioClipReference? clipRef, ulong delay = 0, bool force = true, bool looping = false, Action? callback = null,
            int channel = CHANNEL_MUSIC, float pitch = 1) =>
            manager.Play(clipRef, channel, delay, force, looping, callback, pitch);

        public void PlayOneShotSFX(AudioClipReference? clip, float volume = 1, int channel = CHANNEL_SFX, float pitch = 1) =>
            manager.PlayOneShot(clip, channel, volume, pitch);

        public void SetChannelVolume(int channel, float volume) => manager.SetChannelVolumeInTime(channel, volume, 0);

        public void SetChannelVolumeInTime(int channel, float volume, float time) =>
            manager.SetChannelVolumeInTime(channel, volume, time);

        public void Stop(int channel = CHANNEL_SFX) => manager.Stop(channel);
    }
}
