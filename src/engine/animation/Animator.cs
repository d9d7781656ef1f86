namespace Cellwatch.Engine;

/// <summary>
/// Plays named clips on the objects below it. The first state of a layer is its default, and a higher layer overrides a
/// lower one wherever both key a property.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    readonly List<AnimatorLayer> m_layers = [new()];
    readonly Dictionary<Property, Binding?> m_bindings = [];
    readonly Dictionary<Clip, Binding?[]> m_clipBindings = [];
    readonly List<Clip.Cue> m_dueCues = [];
    readonly RootMotion m_rootMotion = new();
    float m_blendLength, m_blendSeconds, m_owedSeconds;
    int m_advancedInFrame = -1;
    bool m_hasShown, m_isEvaluating;

    public float Speed { get; set; } = 1f;
    public bool UsesRealTime { get; set; }

    /// <summary>Even a play without a cross-fade eases out of the last pose over this many seconds. It changes no state's timing.</summary>
    public float ShortestBlend { get; set; }

    /// <summary>The pose arrives within this many seconds, however long a cross-fade keeps the old state current.</summary>
    public float LongestBlend { get; set; } = float.PositiveInfinity;

    /// <summary>Targets that stay where the last clip left them, instead of going back to rest: a walker stays where he walked to.</summary>
    public HashSet<string> HeldTargets { get; } = [];

    /// <summary>Named values that code sets for clips' events to read. Switches are 0 or 1.</summary>
    public Dictionary<string, float> Parameters { get; } = [];

    public IEnumerable<AnimatorState> States => m_layers.SelectMany(layer => layer.States);

    /// <summary>The same number for the same name in every run (32-bit FNV-1a).</summary>
    public static int Hash(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>Adds a state, or replaces the one of that name.</summary>
    public Animator State(string name, Clip clip, string? then = null, int layer = 0) => State(name, () => clip, then, layer);

    /// <summary>The same for a clip that is not built until it is needed.</summary>
    public Animator State(string name, Func<Clip> clip, string? then = null, int layer = 0)
    {
        while (m_layers.Count <= layer)
            m_layers.Add(new AnimatorLayer());
        List<AnimatorState> states = m_layers[layer].States;
        var state = new AnimatorState(name, clip, then);
        if (states.FindIndex(known => known.Name == name) is >= 0 and var index)
            states[index] = state;
        else
            states.Add(state);
        return this;
    }

    public bool HasState(string name, int layer = 0) => Layer(layer)?.Find(name) is not null;

    public StateInfo Current(int layer = 0) => Layer(layer)?.Current ?? default;

    /// <summary>Plays a state from a normalised time, as of the next evaluation.</summary>
    public void Play(string name, int layer = 0, float startTime = 0f) => Request(name, layer, startTime, 0f);

    /// <summary>Fades into a state over a share of that state's length. The old state stays current until the fade is over.</summary>
    public void CrossFade(string name, float normalizedLength, int layer = 0) => Request(name, layer, 0f, normalizedLength);

    /// <summary>Evaluates now, some seconds on. Called from within an evaluation, as by a cue, it adds them to the next one.</summary>
    public void Advance(float seconds)
    {
        m_advancedInFrame = Time.Frame;
        Advance(seconds, takesExits: true);
    }

    // A state that a manual advance began in this frame has not been current for a whole per-frame pass yet.
    void IAnimated.Animate() => Advance(UsesRealTime ? Time.RealDelta : Time.Delta, takesExits: m_advancedInFrame != Time.Frame);

    void Advance(float seconds, bool takesExits)
    {
        m_owedSeconds += seconds * Speed;
        if (m_isEvaluating)
            return;
        (seconds, m_owedSeconds, m_isEvaluating) = (m_owedSeconds, 0f, true);
        try
        {
            Evaluate(seconds, takesExits);
        }
        finally
        {
            m_dueCues.Clear();
            m_isEvaluating = false;
        }
    }

    void Evaluate(float seconds, bool takesExits)
    {
        foreach (AnimatorLayer layer in m_layers)
        {
            if (layer.Switch(takesExits) is { } fade)
                BeginBlend(layer.Playing!.Clip, fade);
            if (layer.Playing?.Clip is not { } clip)
                continue;

            CollectCues(clip, layer.Seconds, layer.Seconds + seconds);
            layer.Advance(seconds);
            Binding?[] bindings = Bind(clip);
            float time = clip.Wrap(layer.Seconds);
            for (int i = 0; i < bindings.Length; i++)
                bindings[i]?.Key(clip.Tracks[i].Sample(time));
            if (layer == m_layers[0])
                m_rootMotion.Follow(layer.Playing, time, Transform);
        }

        m_blendSeconds += seconds;
        float blend = m_blendSeconds < m_blendLength ? Maths.SmoothStep(m_blendSeconds / m_blendLength) : 1f;
        foreach (Binding? binding in m_bindings.Values)
            binding?.Apply(blend);
        m_hasShown = true;

        for (int i = 0; i < m_dueCues.Count; i++)
            Log.Guard(Object, m_dueCues[i].Action);
    }

    AnimatorLayer? Layer(int index) => index >= 0 && index < m_layers.Count ? m_layers[index] : null;

    void Request(string name, int layer, float startTime, float crossFade)
    {
        if (Layer(layer)?.Find(name) is { } state)
            m_layers[layer].Request(state, startTime, crossFade);
        else
            Log.Fault($"\"{Object}\" has no state \"{name}\" on layer {layer}.");
    }

    void BeginBlend(Clip clip, float fade)
    {
        Bind(clip);
        m_blendSeconds = 0f;
        m_blendLength = m_hasShown ? Maths.Clamp(fade, ShortestBlend, LongestBlend) : 0f;
        foreach (Binding? binding in m_bindings.Values)
            binding?.BeginBlend();
    }

    void CollectCues(Clip clip, float from, float to)
    {
        for (int i = 0; i < clip.Cues.Count; i++)
        {
            float time = clip.Cues[i].Time;
            if (clip.IsLooping && clip.Length > 0f)
                time += MathF.Max(MathF.Ceiling((from - time) / clip.Length), 0f) * clip.Length;
            // The state may be left the moment that it reaches its end, so a cue there cannot wait for the next step.
            bool isAtEnd = !clip.IsLooping && time > 0f && time == clip.Length;
            if (isAtEnd ? time > from && time <= to : time >= from && time < to)
                m_dueCues.Add(clip.Cues[i]);
        }
    }

    Binding?[] Bind(Clip clip)
    {
        if (!m_clipBindings.TryGetValue(clip, out Binding?[]? bindings))
        {
            m_clipBindings[clip] = bindings = new Binding?[clip.Tracks.Length];
            for (int i = 0; i < bindings.Length; i++)
                bindings[i] = Bind(clip.Tracks[i].Property);
        }
        return bindings;
    }

    /// <summary>A target that this object lacks is passed over, so that one clip serves objects with and without a prop.</summary>
    Binding? Bind(Property property)
    {
        if (!m_bindings.TryGetValue(property, out Binding? binding))
        {
            Transform? target = property.Target == Pose.SELF ? Transform : Transform.Find(property.Target);
            m_bindings[property] = binding =
                target is null ? null : new Binding(target, property.Channel, HeldTargets.Contains(property.Target));
        }
        return binding;
    }
}
