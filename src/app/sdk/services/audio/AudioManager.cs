using BDAnalytics;
using BDCore;
using BDCore.SaveData;
using BDCore.Utils;

namespace BDAudio;

/// <summary>Plays sounds through one channel for each group of the mixer, and keeps the music and effects switches.</summary>
public sealed class AudioManager
{
    // A channel's number is its group's place in the mixer.
    public const int CHANNEL_ONESHOT = -1;
    public const int CHANNEL_MASTER = 0;
    public const int CHANNEL_MUSIC = 1;
    public const int CHANNEL_SFX = 2;

    readonly List<AudioChannel> m_channels = [];
    IDelegate? m_delegate;
    bool m_sfxEnabled = true;
    bool m_musicEnabled = true;

    public interface IDelegate
    {
        AudioMixer GetAudioMixer();
        AudioMixerSnapshot GetAllSnapshot();
        AudioMixerSnapshot GetNoneSnapshot();
        AudioMixerSnapshot GetMusicSnapshot();
        AudioMixerSnapshot GetSFXSnapshot();
        AudioSoundList GetAudioSoundList();
    }

    /// <summary>Without a delegate, a list in which every sound is silent.</summary>
    public AudioSoundList AudioSoundList => m_delegate?.GetAudioSoundList() ?? new AudioSoundList();

    public bool MusicEnabled
    {
        get => m_musicEnabled;
        set
        {
            m_musicEnabled = value;
            OnSwitched("Audio Music", value);
        }
    }

    public bool SFXEnabled
    {
        get => m_sfxEnabled;
        set
        {
            m_sfxEnabled = value;
            OnSwitched("Audio SFX", value);
        }
    }

    public void Initialise(IDelegate? del)
    {
        if (del == null)
            return;

        m_delegate = del;
        foreach (var group in del.GetAudioMixer().Groups)
        {
            var host = new SceneObject($"{group.Name} Channel ({m_channels.Count})");
            var channel = host.Add<AudioChannel>();
            host.SurviveSceneChanges();
            channel.Init(group);
            m_channels.Add(channel);
        }

        m_musicEnabled = Razuvadi.Core.GetBool(BucketAudio.MUSIC_ENABLED, true);
        m_sfxEnabled = Razuvadi.Core.GetBool(BucketAudio.SFX_ENABLED, true);
        ApplySwitches();
    }

    /// <param name="delay">In samples, 44,100 to the second.</param>
    public void Play(
        AudioClipReference? clipRef, int channel = CHANNEL_MASTER, ulong delay = 0, bool force = true, bool looping = false,
        Action? endCallback = null, float pitch = 1)
    {
        if (IsChannel(channel))
            m_channels[channel].Play(clipRef, delay, force, looping, endCallback, pitch);
        else
            PlayClipAtPoint(clipRef, Vector3.Zero);
    }

    public void PlayOneShot(AudioClipReference? clip, int channel = CHANNEL_ONESHOT, float volume = 1, float pitch = 1)
    {
        if (IsChannel(channel))
            m_channels[channel].PlayOneShot(clip, volume, pitch);
        else
            PlayClipAtPoint(clip, Vector3.Zero);
    }

    /// <summary>Plays at full volume and past the mixer, so the switches do not silence it. The position makes no difference.</summary>
    public void PlayClipAtPoint(AudioClipReference? clip, Vector3 position)
    {
        if (clip?.audioClip != null)
            Audio.PlayUnmixed(clip.audioClip);
    }

    public void Stop(int channel = CHANNEL_MASTER)
    {
        if (IsChannel(channel))
            m_channels[channel].Stop();
    }

    public AudioChannel GetChannel(int channel) => m_channels[channel];

    public AudioSource GetAudioSourceForChannel(int channel) => m_channels[channel].GetAudioSource();

    public void SetLooping(int channel, bool looping) => m_channels[channel].SetLooping(looping);

    public void PauseChannel(int channel = CHANNEL_MASTER, float time = 0) => m_channels[channel].Pause(time);

    public void UnpauseChannel(int channel = CHANNEL_MASTER, float time = 0) => m_channels[channel].Unpause(time);

    /// <summary>A new fade does not cancel one that is running on the same channel.</summary>
    public void SetChannelVolumeInTime(int channel, float volume, float time)
    {
        var source = GetAudioSourceForChannel(channel);
        if (time <= 0)
            source.Volume = volume;
        else
            CoroutineHelper.Instance?.StartTask(AudioChannel.FadeVolume(source, volume, time));
    }

    public void MuteForAds() => m_delegate?.GetNoneSnapshot().Apply();

    public void HandleAdStartedShow() => MuteForAds();

    public void HandleAdShown(string location) => ApplySwitches();

    public void HandleAdFailedShow() => ApplySwitches();

    bool IsChannel(int channel) => channel >= 0 && channel < m_channels.Count;

    void OnSwitched(string system, bool on)
    {
        ApplySwitches();
        Razuvadi.Core.SetBool(BucketAudio.MUSIC_ENABLED, m_musicEnabled);
        Razuvadi.Core.SetBool(BucketAudio.SFX_ENABLED, m_sfxEnabled);
        Razuvadi.Analytics.AddEvent(PlayerInteractionSchema.Toggled(system, on));
    }

    void ApplySwitches()
    {
        var snapshot = (m_musicEnabled, m_sfxEnabled) switch
        {
            (true, true) => m_delegate?.GetAllSnapshot(),
            (true, false) => m_delegate?.GetMusicSnapshot(),
            (false, true) => m_delegate?.GetSFXSnapshot(),
            (false, false) => m_delegate?.GetNoneSnapshot(),
        };
        snapshot?.Apply();
    }
}
