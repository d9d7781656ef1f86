namespace BDServer;

/// <summary>The button that switches a cross-promotion's sound.</summary>
public sealed class AdAudioController : Component
{
    internal SceneObject m_audioOn = null!;
    internal SceneObject m_audioOff = null!;

    bool m_isAudioEnabled;

    public void ToggleAudio()
    {
        m_isAudioEnabled = !m_isAudioEnabled;
        m_audioOn.SetActive(m_isAudioEnabled);
        m_audioOff.SetActive(!m_isAudioEnabled);
        XPromoDisplayDriverEvents.SendOnAudioButtonClickedEvent(m_isAudioEnabled);
    }
}

/// <summary>The button that unfolds a cross-promotion's link to the privacy policy.</summary>
public sealed class InfoButtonController : Component
{
    internal SceneObject m_policy = null!;
    internal Button m_policyButton = null!;

    bool m_policyIsEnabled;

    public void OpenPolicy() => m_policy.SetActive(m_policyIsEnabled = !m_policyIsEnabled);

    public Button GetPolicyClickButton() => m_policyButton;
}
