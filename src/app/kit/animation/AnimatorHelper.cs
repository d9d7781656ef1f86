/// <summary>Plays the listed states of an <see cref="Animator"/>, and calls back once when a played state has ended.</summary>
public sealed class AnimatorHelper : Component
{
    internal bool m_continueAnimationWhenEnabled = true;
    internal bool m_turnOnAnimatorWhenEnabled = true;

    /// <summary>Taken from the same object when not set.</summary>
    internal Animator? m_animator;

    internal List<AnimationHelperState> m_animStates = [];

    readonly Dictionary<int, LayerData> m_animatorLayerDatas = [];
    readonly List<int> m_activeKeys = [];

    /// <summary>
    /// Plays a state, in place of the layer's last play. A looping state ends after its first loop. Neither a play that was
    /// replaced nor one that was refused (inactive object, animator off) ever calls back.
    /// </summary>
    /// <param name="startTime">Normalised; not used with a cross-fade.</param>
    /// <param name="crossFade">As a share of the state's length.</param>
    public void Play(
        string animationName, Action? onFinished = null, float startTime = 0f, bool checkIsPlayingFirst = false,
        float crossFade = 0f, int layer = 0)
    {
        // Another component's creation call may come before ours.
        if (!IsLive)
            FindAnimator();
        if (m_animator is not { IsEnabled: true, IsDestroyed: false } || !Object.IsActive)
            return;
        if (checkIsPlayingFirst && m_animator.Current(layer).Name == animationName)
            return;
        if (FindState(animationName) is not { } state || !m_animator.HasState(animationName, layer))
        {
            Log.Fault($"\"{Object}\" cannot play \"{animationName}\" on layer {layer}: the state is not listed, or its animator lacks it.");
            return;
        }

        m_animatorLayerDatas[layer] =
            new LayerData { nextAnimationState = state, animationCompleteCallback = onFinished, startTime = startTime };
        if (!m_activeKeys.Contains(layer))
            m_activeKeys.Add(layer);

        if (crossFade > 0f)
            m_animator.CrossFade(animationName, crossFade, layer);
        else
            m_animator.Play(animationName, layer, startTime);
    }

    public List<AnimationHelperState> GetAnimationList() => m_animStates;

    public void SetStates(params IEnumerable<string> names) =>
        m_animStates = [.. names.Select(name => new AnimationHelperState(name) { animationNameHash = Animator.Hash(name) })];

    public void ChangeAnimaState(int index, string name)
    {
        m_animStates[index].animationName = name;
        m_animStates[index].animationNameHash = AnimationHelperState.NO_HASH;
    }

    public bool HasAnimationStateWithName(string name) => FindState(name) is not null;

    public string GetCurrentStateName(int layer = 0) =>
        m_animatorLayerDatas.GetValueOrDefault(layer)?.activeAnimationState?.animationName ?? "";

    public float GetCurrentStateNormalisedTime(int layer = 0) => m_animator!.Current(layer).NormalizedTime;

    public Animator? GetAnimator() => m_animator;

    public void SetAnimator(Animator? animator) => m_animator = animator;

    public void SetAnimatorSpeed(float speed) => m_animator?.Speed = speed;

    public void StopAnimator() => m_animator?.IsEnabled = false;

    public void SetFloat(string key, float value) => m_animator?.Parameters[key] = value;

    public void SetInt(string key, int value) => SetFloat(key, value);

    public void SetBool(string key, bool value) => SetFloat(key, value ? 1f : 0f);

    public void SetTrigger(string key) => SetBool(key, true);

    /// <summary>Always none: parameters are not declared ahead.</summary>
    public string[]? GetAnimatorParameters() => null;

    protected override void OnCreate() => FindAnimator();

    protected override void OnEnable()
    {
        if (!m_animator.IsAlive())
            return;
        m_animator.IsEnabled = m_turnOnAnimatorWhenEnabled;
        if (!m_continueAnimationWhenEnabled)
            return;

        foreach ((int layer, LayerData data) in m_animatorLayerDatas)
        {
            if (data.activeAnimationState is { } state)
                m_animator.Play(state.animationName, layer, data.currentlClipTime);
        }
    }

    protected override void OnDisable() => StopAnimator();

    protected override void OnFrame()
    {
        // By index, because a state's end takes its layer off the list and its callback may put it back.
        for (int i = 0; i < m_activeKeys.Count && IsLive && m_animator.IsAlive(); i++)
            Watch(m_activeKeys[i], m_animator.Current(m_activeKeys[i]));
    }

    void Watch(int layer, StateInfo current)
    {
        LayerData data = m_animatorLayerDatas[layer];
        data.currentlClipTime = current.NormalizedTime;
        if (!data.animationStarted)
        {
            if (current.Hash == data.nextAnimationState!.GetAnimNameHash())
                data.SetupNewActiveState();
        }
        else if (!data.animationFinished && HasEnded(data.activeAnimationState!, current))
        {
            data.animationFinished = true;
            m_activeKeys.Remove(layer);
            Action? callback = data.animationCompleteCallback;
            data.animationCompleteCallback = null;
            callback?.Invoke();
        }
    }

    static bool HasEnded(AnimationHelperState played, StateInfo current) =>
        current.State?.Clip.Length <= float.Epsilon || current.NormalizedTime >= 1f || current.Hash != played.GetAnimNameHash();

    void FindAnimator() => m_animator ??= Object.Get<Animator>();

    AnimationHelperState? FindState(string name) => m_animStates.Find(state => state.animationName == name);
}
