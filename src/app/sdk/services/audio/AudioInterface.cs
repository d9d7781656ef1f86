namespace BDAudio.Interface;

/// <summary>Gives the audio service the game's mixer, its four snapshots and the sound list.</summary>
public sealed class AudioInterface : Component, AudioManager.IDelegate
{
    internal AudioMixer m_audioMixer = null!;
    internal AudioMixerSnapshot m_allSnapshot = null!;
    internal AudioMixerSnapshot m_noneSnapshot = null!;
    internal AudioMixerSnapshot m_musicSnapshot = null!;
    internal AudioMixerSnapshot m_sfxSnapshot = null!;
    internal AudioSoundList m_audioSoundList = null!;

    public AudioMixer GetAudioMixer() => m_audioMixer;
    public AudioMixerSnapshot GetAllSnapshot() => m_allSnapshot;
    public AudioMixerSnapshot GetNoneSnapshot() => m_noneSnapshot;
    public AudioMixerSnapshot GetMusicSnapshot() => m_musicSnapshot;
    public AudioMixerSnapshot GetSFXSnapshot() => m_sfxSnapshot;
    public AudioSoundList GetAudioSoundList() => m_audioSoundList;
}
