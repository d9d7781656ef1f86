/// <summary>
/// Names what a guard can be told to do, and turns each order into an animation. ExecuteAction
/// picks the state for the action and plays it on the helper found in OnCreate. When the clip ends,
/// EndActions calls the callback given with the order, which is how a scenario's task learns that
/// it can go on.
/// </summary>
public enum PoliceActions
{
    ARREST_GRAB,
    CONFISCATE,
    IDLE,
    STEP_IN,
    WAIT,
}

/// <summary>A guard who does what a scenario tells him, and says when he is done.</summary>
public sealed class Guard : Component
{
    public const string ANIM_ARREST_GRAB = "Arrest-Grab";
    public const string ANIM_RUNATTEMPCATCHOUT = "RunAttempCatchOut";
    public const string ANIM_RUNATTEMPTCATCH = "RunAttemptCatch";
    public const string ANIM_IDLE = "Idle";
    public const string ANIM_FOODHIT = "FoodHit";
    public const string ANIM_SWEEPFALL = "SweepFall";
    public const string ANIM_EMPTY = "Empty";
    public const string ANIM_CONFISCATE = "Confiscate";
    public const string ANIM_CHARACTER_GUARDWAIT = "Character-GuardWait";
    public const string ANIM_CHARACTER_GUARDWAITIDLE = "Character-GuardWaitIdle";
    public const string ANIM_CHARACTER_GUARDSTEPIN = "Character-GuardStepIn";

    AnimatorHelper m_helper = null!;
    /// <summary>
    /// Holds the callback of the latest order only.
    /// </summary>
    Action? m_callback;

    public void ExecuteAction(PoliceActions action, Action? finishedCallback = null, float crossFade = 0f)
    {
        // Replaced even when the new order brings none. A WAIT given without a callback therefore
        // drops the one from the order before it.
        m_callback = finishedCallback;
        string? state = action switch
        {
            PoliceActions.ARREST_GRAB => ANIM_ARREST_GRAB,
            PoliceActions.CONFISCATE => ANIM_CONFISCATE,
            PoliceActions.IDLE => ANIM_IDLE,
            PoliceActions.STEP_IN => ANIM_CHARACTER_GUARDSTEPIN,
            PoliceActions.WAIT => ANIM_CHARACTER_GUARDWAIT,
            _ => null,
        };
        // The five named actions each have a state. Any other value gives null and leaves the
        // current animation running.
        if (state is not null)
            m_helper.Play(state, EndActions, crossFade: crossFade);
    }

    /// <summary>Guards keep their eyes on their work.</summary>
    public void LookAt(Transform target) { }

    protected override void OnCreate() => m_helper = Object.Require<AnimatorHelper>();

    /// <summary>
    /// Orders such as IDLE may come without a callback, and then the end of the clip passes
    /// unnoticed.
    /// </summary>
    void EndActions() => m_callback?.Invoke();
}
