namespace Cellwatch.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Sound ignores the time scale.</summary>
public sealed class AudioSource : Component
{
    readonly List<Voice> m_voices = [];

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Without a group, the source plays past every mixer.</summary>
    public AudioMixerGroup? Output { get; set { field = value; UpdateVoices(); } }

    /// <summary>From 0 to 1. Like the pitch, it also holds for the one-shots.</summary>
    public float Volume { get; set { field = value; UpdateVoices(); } } = 1;

    public float Pitch { get; set { field = value; UpdateVoices(); } } = 1;

    public bool Loop { get; set { field = value; UpdateVoices(); } }

    /// <summary>True during a delay and during a one-shot; false while paused.</summary>
    public bool IsPlaying => m_voices.Exists(voice => voice.IsPlaying);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the clip that was playing.</summary>
    public void Play(ulong delayInSamples = 0)
    {
        if (m_voices.Find(voice => !voice.IsOneShot) is { } replaced)
        {
            replaced.Stop();
            m_voices.Remove(replaced);
        }

        if (Clip != null)
            Start(new Voice(Clip, 1, long.CreateSaturating(delayInSamples), isOneShot: false));
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => Start(new Voice(clip, volume, 0, isOneShot: true));

    public void Pause() => m_voices.ForEach(voice => voice.SetPaused(true));

    public void Resume() => m_voices.ForEach(voice => voice.SetPaused(false));

    public void Stop()
    {
        m_voices.ForEach(voice => voice.Stop());
        m_voices.Clear();
    }

    protected internal override void OnDisable() => Stop();

    void Start(Voice voice)
    {
        m_voices.RemoveAll(other => other.IsSpent);
        m_voices.Add(voice);
        voice.Follow(this);
        Audio.Start(voice);
    }

    void UpdateVoices()
    {
        foreach (var voice in m_voices)
            voice.Follow(this);
    }
}
