/// <summary>The button of one decision. It fades in from its first frame.</summary>
public sealed class ActionButton : Component
{
    const float FADE_TIME = 0.2f;

    internal ScenarioAction m_action;

    Button m_button = null!;
    AlphaGroup m_cGroup = null!;
    Action<ScenarioAction>? m_pressedCallback;

    public ScenarioAction Action => m_action;

    public void OnButtonPressed() => m_pressedCallback?.Invoke(m_action);

    public bool IsType(ScenarioAction action) => m_action == action;

    /// <summary>
    /// Replaces the earlier callback instead of adding to it; with null, a press does nothing.
    /// </summary>
    public void Configure(Action<ScenarioAction>? callback) => m_pressedCallback = callback;

    public void Interactable(bool interactable) => m_button.IsInteractable = interactable;

    public void Show(bool animated)
    {
        if (animated)
            m_cGroup.AutoLerpAlphaTo(0f, 1f, FADE_TIME);
        else
            m_cGroup.Alpha = 1f;
    }

    /// <summary>
    /// The fade starts from full alpha whatever the current one is. A multiplier of 4 stretches it
    /// from 0.2 s to 0.8 s. The callback follows the fade, or runs before this method returns when
    /// not animated.
    /// </summary>
    public void Hide(bool animated, float fadeTimeMultiplier = 1f, Action? callback = null)
    {
        if (animated)
        {
            m_cGroup.AutoLerpAlphaTo(1f, 0f, fadeTimeMultiplier * FADE_TIME, finishedCallback: callback);
            return;
        }
        m_cGroup.Alpha = 0f;
        callback?.Invoke();
    }

    protected override void OnCreate()
    {
        m_button = Object.Require<Button>();
        m_cGroup = Object.Require<AlphaGroup>();
        // Keeps the button invisible between its creation and the fade that starts on its first
        // frame.
        m_cGroup.Alpha = 0f;
    }

    protected override void OnFirstFrame() => Show(animated: true);
}
