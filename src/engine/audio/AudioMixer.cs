namespace Cellwatch.Engine;

/// <summary>A master group and the groups that play through it, with levels set by one snapshot at a time.</summary>
public sealed class AudioMixer
{
    volatile AudioMixerSnapshot? m_current;

    public AudioMixer(string master, params string[] others)
    {
        var root = new AudioMixerGroup(this, master, null);
        Groups = [root, .. others.Select(name => new AudioMixerGroup(this, name, root))];
    }

    /// <summary>The master first, then the others in the order given.</summary>
    public IReadOnlyList<AudioMixerGroup> Groups { get; }

    /// <summary>Until a snapshot is applied, every group is at full level.</summary>
    public AudioMixerSnapshot? Current
    {
        get => m_current;
        internal set => m_current = value;
    }

    /// <summary>Describes a set of levels, from 0 to 1. A group that is not named is at 1.</summary>
    public AudioMixerSnapshot Snapshot(string name, params (string Group, float Level)[] levels) =>
        new(this, name, levels.ToDictionary(entry => Groups.Single(group => group.Name == entry.Group), entry => entry.Level));
}

/// <summary>A bus of a mixer, to which sources send their sound.</summary>
public sealed class AudioMixerGroup
{
    readonly AudioMixer m_mixer;
    readonly AudioMixerGroup? m_parent;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent) =>
        (m_mixer, Name, m_parent) = (mixer, name, parent);

    public string Name { get; }

    /// <summary>How much of what enters the group is heard.</summary>
    public float Gain => (m_mixer.Current?.LevelOf(this) ?? 1) * (m_parent?.Gain ?? 1);
}

/// <summary>A named set of levels for the groups of a mixer.</summary>
public sealed class AudioMixerSnapshot
{
    readonly AudioMixer m_mixer;
    readonly Dictionary<AudioMixerGroup, float> m_levels;

    internal AudioMixerSnapshot(AudioMixer mixer, string name, Dictionary<AudioMixerGroup, float> levels) =>
        (m_mixer, Name, m_levels) = (mixer, name, levels);

    public string Name { get; }

    /// <summary>Moves the mixer to these levels at once.</summary>
    public void Apply() => m_mixer.Current = this;

    internal float LevelOf(AudioMixerGroup group) => m_levels.GetValueOrDefault(group, 1);
}
