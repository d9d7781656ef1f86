/// <summary>One answer of a dialogue.</summary>
public sealed class DialogueButton : Component
{
    public const string ANIM_DOUBLEIN = "DoubleIn";
    public const string ANIM_DIALOGUE_HIDE = "Dialogue-Hide";
    public const string ANIM_DIALOGUE_HIGHLIGHT = "Dialogue-Highlight";

    /// <summary>
    /// Scaled seconds from the choice to the highlight animation. The button itself stops
    /// responding at once.
    /// </summary>
    const float WAIT_BEFORE_DISABLE = 1f;

    internal Text m_text = null!;
    internal Image m_icon = null!;
    internal Button m_button = null!;
    internal AnimatorHelper m_animatorHelper = null!;

    public Button Button => m_button;

    public void Setup(NodeLinkData data, Sprite? icon)
    {
        m_text.Value = DialogueUtility.GetLocalised(data.textLocId);
        // Without an icon the whole image object is switched off, so no empty image is drawn.
        m_icon.Object.SetActive(icon is not null);
        m_icon.Sprite = icon;
    }

    public void Show()
    {
        m_animatorHelper.Play(ANIM_DOUBLEIN);
        m_button.IsInteractable = true;
    }

    public void Hide()
    {
        m_animatorHelper.Play(ANIM_DIALOGUE_HIDE);
        // Turned off as the animation starts, so an answer on its way out cannot be pressed.
        m_button.IsInteractable = false;
    }

    /// <summary>The chosen answer lingers a moment before it goes.</summary>
    public void HideSelected()
    {
        // Not left until after the wait, or a second press could choose the answer again.
        m_button.IsInteractable = false;
        this.After(WAIT_BEFORE_DISABLE, () => m_animatorHelper.Play(ANIM_DIALOGUE_HIGHLIGHT));
    }
}
