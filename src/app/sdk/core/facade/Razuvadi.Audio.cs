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
    public sealed class AudioAccess(AudioManager audioManager)
    {
        readonly AudioManager m_audioManager = audioManager;

        public AudioSoundList AudioSoundList => m_audioManager.AudioSoundList;

        public bool SFXEnabled
        {
            get => m_audioManager.SFXEnabled;
            set => m_audioManager.SFXEnabled = value;
        }

        public bool MusicEnabled
        {
            get => m_audioManager.MusicEnabled;
            set => m_audioManager.MusicEnabled = value;
        }

        public void PlaySFX(
            AudioClipReference? clipRef, ulong delay = 0, bool force = true, bool looping = false, Action? callback = null,
            int channel = CHANNEL_SFX, float pitch = 1) =>
            m_audioManager.Play(clipRef, channel, delay, force, looping, callback, pitch);

        public void PlayMusic(
            AudioClipReference? clipRef, ulong delay = 0, bool force = true, bool looping = false, Action? callback = null,
            int channel = CHANNEL_MUSIC, float pitch = 1) =>
            m_audioManager.Play(clipRef, channel, delay, force, looping, callback, pitch);

        public void PlayOneShotSFX(AudioClipReference? clip, float volume = 1, int channel = CHANNEL_SFX, float pitch = 1) =>
            m_audioManager.PlayOneShot(clip, channel, volume, pitch);

        public void SetChannelVolume(int channel, float volume) => m_audioManager.SetChannelVolumeInTime(channel, volume, 0);

        public void SetChannelVolumeInTime(int channel, float volume, float time) =>
            m_audioManager.SetChannelVolumeInTime(channel, volume, time);

        public void Stop(int channel = CHANNEL_SFX) => m_audioManager.Stop(channel);
    }
}
