namespace Cellwatch.Engine;

/// <summary>A named clip on an animator's layer. When it has played once, the layer moves on to <paramref name="then"/>, if any.</summary>
public sealed class AnimatorState(string name, Func<Clip> clip, string? then = null)
{
    public string Name { get; } = name;
    public Clip Clip => field ??= clip();
    public string? Then { get; } = then;
    public int Hash { get; } = Animator.Hash(name);

    /// <summary>The seconds that make one unit of normalised time.</summary>
    internal float Span => Clip.Length > 0f ? Clip.Length : 1f;
}

/// <summary>What a layer reports as playing. Normalised time grows past 1, whether the clip loops or not.</summary>
public readonly record struct StateInfo(AnimatorState? State, float NormalizedTime)
{
    public string Name => State?.Name ?? "";
    public int Hash => State?.Hash ?? 0;
}

/// <summary>The states of one layer, and which of them is playing.</summary>
sealed class AnimatorLayer
{
    (AnimatorState State, float StartTime, float CrossFade)? m_request;
    AnimatorState? m_outgoing;
    float m_outgoingSeconds, m_fadeLeft;

    public List<AnimatorState> States { get; } = [];

    /// <summary>The state whose clip is shown; during a cross-fade, not yet the current one.</summary>
    public AnimatorState? Playing { get; private set; }

    public float Seconds { get; private set; }

    public StateInfo Current =>
        m_outgoing is not null ? new(m_outgoing, m_outgoingSeconds / m_outgoing.Span)
        : Playing is not null ? new(Playing, Seconds / Playing.Span)
        : new(States.Count > 0 ? States[0] : null, 0f);

    public AnimatorState? Find(string name)
    {
        foreach (AnimatorState state in States)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    public void Request(AnimatorState state, float startTime, float crossFade) => m_request = (state, startTime, crossFade);

    /// <summary>Moves to the requested, default or following state, if there is one.</summary>
    /// <returns>The seconds of the cross-fade into it, or null when nothing changed.</returns>
    public float? Switch(bool takesExits)
    {
        if (Playing is null && States.Count > 0)
            m_request ??= (States[0], 0f, 0f);
        else if (takesExits && Playing?.Then is { } next && m_outgoing is null && Seconds >= Playing.Clip.Length)
            m_request ??= (Find(next) ?? throw new InvalidOperationException($"There is no state \"{next}\"."), 0f, 0f);
        if (m_request is not var (state, startTime, crossFade))
            return null;

        StateInfo before = Current;
        m_fadeLeft = crossFade * state.Clip.Length;
        // A fade into the current state starts it afresh: its old time would read as its end.
        m_outgoing = m_fadeLeft > 0f && before.State != state ? before.State : null;
        m_outgoingSeconds = before.NormalizedTime * (before.State?.Span ?? 0f);
        (Playing, Seconds, m_request) = (state, startTime * state.Span, null);
        return m_fadeLeft;
    }

    public void Advance(float seconds)
    {
        Seconds += seconds;
        m_outgoingSeconds += seconds;
        m_fadeLeft -= seconds;
        if (m_fadeLeft <= 0f)
            m_outgoing = null;
    }
}
