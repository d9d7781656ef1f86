using BDAudio.Interface;

namespace Cellwatch.Content;

/// <summary>The game's mixer, with a snapshot for each position of the two switches.</summary>
public static class SoundSetup
{
    const string MASTER = "Master";
    const string MUSIC = "Music";
    const string EFFECTS = "SFX";

    public static AudioInterface AddTo(SceneObject host)
    {
        // The order of the groups gives the channels their numbers.
        var mixer = new AudioMixer(MASTER, MUSIC, EFFECTS);
        return host.Add(new AudioInterface
        {
            m_audioMixer = mixer,
            m_allSnapshot = mixer.Snapshot("All"),
            m_musicSnapshot = mixer.Snapshot("Music only", (EFFECTS, 0)),
            m_sfxSnapshot = mixer.Snapshot("Effects only", (MUSIC, 0)),
            m_noneSnapshot = mixer.Snapshot("None", (MASTER, 0)),
            m_audioSoundList = KitSounds.List,
        });
    }
}
