/// <summary>Marks a character whom a shot can stun: from the end of his scenario's scan until he is hit or it completes.</summary>
public sealed class ShootableCharacter : Component
{
    public const string ANIM_CHARACTER_TASERED = "Character-Tasered";

    internal bool m_shouldListenForScenarioStart = true;
    internal BoxCollider? m_collider;

    AnimatorHelper m_animatorHelper = null!;
    ScenarioBase? m_scenarioBase;

    public event Action? OnShot;

    public void EnableShootable() => Object.Tag = TagsAndLayers.TAG_CHARACTER;

    public void DisableShootable() => Object.Tag = TagsAndLayers.TAG_NON_SHOOTABLE;

    /// <summary>
    /// OnShot is raised at once, while onComplete waits for the animation to end and is lost if the
    /// play is refused or replaced. The tag is changed last, so an EnableShootable made by an
    /// OnShot listener is undone.
    /// </summary>
    public void Taser(Action? onComplete)
    {
        m_animatorHelper.Play(ANIM_CHARACTER_TASERED, onComplete);
        OnShot?.Invoke();
        DisableShootable();
    }

    protected override void OnFirstFrame()
    {
        DisableShootable();
        m_animatorHelper = Object.Require<AnimatorHelper>();
        m_scenarioBase = Object.GetAbove<ScenarioBase>();
        // Without a scenario above it, or with the flag cleared before this frame, the character
        // stays non-shootable until other code calls EnableShootable.
        if (m_scenarioBase is null || !m_shouldListenForScenarioStart)
            return;
        m_scenarioBase.OnScenarioStarted += EnableShootable;
        m_scenarioBase.OnScenarioCompleted += DisableShootable;
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so the early return above needs no
        // counterpart.
        m_scenarioBase?.OnScenarioStarted -= EnableShootable;
        m_scenarioBase?.OnScenarioCompleted -= DisableShootable;
    }
}
