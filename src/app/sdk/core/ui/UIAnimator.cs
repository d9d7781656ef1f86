using BDCore.Utils;

namespace BDCore.UI;

/// <summary>Plays an interface object's listed animation states, and reports once when the one it played has ended.</summary>
public sealed partial class UIAnimator : BaseBehaviour
{
    const float FIRST_FRAME_STEP = 0.02f;

    /// <summary>Taken from the same object when not set.</summary>
    internal Animator? m_animator;

    /// <summary>Shows the default state's pose before the first picture is drawn.</summary>
    internal bool m_useFirstFrameHack = false;

    internal bool m_continueAnimationWhenEnabled = true;
    internal bool m_turnOnAnimatorWhenEnabled = true;

    UIAnimState? m_activeUIAnimState;
    UIAnimState? m_incomingUIAnimState;
    Action? m_animFinishedCallback;
    Vector3 m_startPosition;
    float m_currentClipTime;
    int m_layer;
    bool m_animStarted;
    bool m_activeAnimHasFinished = true;
    bool m_isOverrideFirstPosition;
    bool m_isRelativePosition;

    /// <summary>
    /// Plays a listed state. <paramref name="onFinished"/> replaces any pending callback, which is then never called.
    /// </summary>
    /// <param name="crossFade">As a share of the state's length.</param>
    /// <returns>False when the request is refused; it then calls nothing back.</returns>
    public bool PlayAnimation(
        string animationName, Action? onFinished = null, float startTime = 0f, bool checkIsPlayingFirst = false,
        float crossFade = 0f, int layer = 0)
    {
        if (m_animator is not { IsEnabled: true } || !Object.IsActive || GetAnimStateFromAnimationName(animationName) is not { } state)
            return false;
        if (checkIsPlayingFirst && m_animator.Current(layer).Name == animationName)
            return false;

        m_incomingUIAnimState = state;
        m_animFinishedCallback = onFinished;
        m_startPosition = Transform.LocalPosition;
        m_layer = layer;
        m_currentClipTime = 0f;
        m_animStarted = false;
        TakePositionMode(state);

        if (crossFade > 0f)
            m_animator.CrossFade(animationName, crossFade, layer);
        else
            m_animator.Play(animationName, layer, startTime);
        return true;
    }

    /// <summary>Calls the pending callback now; a clip's event may use it to report early.</summary>
    public void AnimationFinished()
    {
        // Cleared first, so that a play started by the callback keeps its own.
        Action? callback = m_animFinishedCallback;
        m_animFinishedCallback = null;
        callback?.Invoke();
    }

    public string GetCurrentAnim() => m_activeUIAnimState?.animationName ?? "";

    public Animator? GetAnimator() => m_animator;

    public void SetAnimator(Animator? animator) => m_animator = animator;

    public void SetAnimatorSpeed(float speed) => m_animator?.Speed = speed;

    public void StopAnimator() => m_animator?.IsEnabled = false;

    protected override void OnCreate() => m_animator ??= Object.Get<Animator>();

    protected override void OnEnable()
    {
        m_animator?.IsEnabled = m_turnOnAnimatorWhenEnabled;

        // A state that is still on its way in stays requested; resuming the old one would leave it waiting for ever.
        if (m_activeUIAnimState != null && m_incomingUIAnimState == null && m_continueAnimationWhenEnabled)
            m_animator?.Play(m_activeUIAnimState.animationName, m_layer, m_currentClipTime);
    }

    protected override void OnDisable() => StopAnimator();

    protected override void OnFirstFrame()
    {
        if (m_useFirstFrameHack)
            m_animator?.Advance(FIRST_FRAME_STEP);
    }

    protected override void OnFrame()
    {
        if (m_animator == null)
            return;

        StateInfo current = m_animator.Current(m_layer);
        m_currentClipTime = current.NormalizedTime;
        if (m_incomingUIAnimState == null)
        {
            CheckForEnd(current);
            CheckForStart(current);
        }
        else if (current.Hash == m_incomingUIAnimState.GetHash())
        {
            Activate(m_incomingUIAnimState);
            m_incomingUIAnimState = null;
        }
    }

    protected override void OnAfterFrame()
    {
        if (m_isRelativePosition)
        {
            Transform.LocalPosition += m_startPosition;
        }
        else if (m_isOverrideFirstPosition)
        {
            float progress = m_animStarted ? m_animator?.Current(m_layer).NormalizedTime ?? 0f : 0f;
            Transform.LocalPosition = Maths.Lerp(m_startPosition, Transform.LocalPosition, progress);
        }
    }

    void CheckForEnd(StateInfo current)
    {
        bool ended = current.State?.Clip.Length <= float.Epsilon || current.NormalizedTime >= 1f || !IsActiveState(current);
        if (m_activeAnimHasFinished || !ended)
            return;

        m_activeAnimHasFinished = true;
        AnimationFinished();
    }

    /// <summary>Follows the animator into states that it reaches by itself.</summary>
    void CheckForStart(StateInfo current)
    {
        if (!IsActiveState(current) && GetAnimStateFromAnimationNameHash(current.Hash) is { } state)
            Activate(state);
    }

    bool IsActiveState(StateInfo current) => current.Hash == m_activeUIAnimState?.GetHash();

    void Activate(UIAnimState state)
    {
        m_activeUIAnimState = state;
        m_activeAnimHasFinished = false;
        m_animStarted = true;
        TakePositionMode(state);
    }

    void TakePositionMode(UIAnimState state) =>
        (m_isRelativePosition, m_isOverrideFirstPosition) = (state.isPositionRelative, state.overrideFirstPosition);
}
