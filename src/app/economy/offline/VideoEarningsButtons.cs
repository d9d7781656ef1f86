using BDCore;
using BDCore.UI;
using BDCore.Utils;
using BDGameplay;
using BDGameSettings.GameSettings;
using static BucketGameplaySubmodule;

/// <summary>
/// A collect button and an offer to double the amount. A player who has passed over the double often enough is offered the
/// triple instead. Only the first press after a set-up counts.
/// </summary>
public sealed class VideoEarningsButtons : Component
{
    internal ButtonConfig m_doubleButton = null!;
    internal ButtonConfig m_tripleButton = null!;
    internal ButtonConfig m_collectButton = null!;

    long m_amount;
    ButtonTypePressed m_rewardPressed;
    ButtonTypePressed m_videoRewardTryingToShow;
    Action<ButtonTypePressed>? m_onButtonClicked;
    Action<ButtonTypePressed, int>? m_videoSuccess;
    Action? m_onAdFailed;
    FrameTask? m_collectButtonDelay;
    GameSettings.VideoRewardButtonSettings? m_settings;
    bool m_ignoresPresses;

    /// <summary>The number is also the multiplier of the payout.</summary>
    public enum ButtonTypePressed { NONE, COLLECT, DOUBLE, TRIPLE }

    /// <summary>The offer that is showing, if any.</summary>
    public ButtonTypePressed VideoRewardTryingToShow => m_videoRewardTryingToShow;

    int IgnoreCount
    {
        get => Brindle.GetInt(DOUBLE_BUTTON_IGNORE_COUNT, 0, m_settings?.earningsType);
        set => Brindle.SetInt(DOUBLE_BUTTON_IGNORE_COUNT, value, m_settings?.earningsType);
    }

    /// <summary>
    /// Starts the delays after which the buttons appear. They run in real time, and the settings' are cut to whole seconds.
    /// </summary>
    /// <param name="claimDelayOverrideSeconds">Above 0, it replaces the settings' delay of the collect button.</param>
    public void Config(
        long amount, GameSettings.VideoRewardButtonSettings settings, Action<ButtonTypePressed>? onButtonClicked,
        Action<ButtonTypePressed, int>? onVideoSuccess, bool forceTriple = false, Action? onAdFailed = null,
        float claimDelayOverrideSeconds = -1f)
    {
        Config(amount, onButtonClicked);
        (m_settings, m_videoSuccess, m_onAdFailed) = (settings, onVideoSuccess, onAdFailed);

        m_doubleButton.SetActive(false);
        m_tripleButton.SetActive(false);
        StartTask(CoroutineUtils.DelayRealtime(WholeSeconds(settings.doubleTripleButtonDelayTime), () =>
            ShowOffer(isTriple: forceTriple || IgnoreCount >= settings.ignoreDoubleTargetShowTriple)));

        float collectDelay =
            claimDelayOverrideSeconds > 0f ? claimDelayOverrideSeconds : WholeSeconds(settings.collectButtonDelayTime);
        m_collectButtonDelay = StartTask(CoroutineUtils.DelayRealtime(collectDelay, () => m_collectButton.SetActive(true)));
        m_collectButton.SetButtonText(Brindle.GetLocalisedText(LocalisationKeys.Generic_CollectButton, m_amount));
    }

    public void Config(long amount, Action<ButtonTypePressed>? onButtonClicked) =>
        (m_amount, m_onButtonClicked, m_ignoresPresses) = (amount, onButtonClicked, false);

    /// <summary>Texts that have been written stay as they are.</summary>
    public void UpdateAmount(long amount) => m_amount = amount;

    /// <summary>For an owner whose amount has been claimed some other way.</summary>
    public void IgnoreFurtherPresses() => m_ignoresPresses = true;

    public void OnCollectPressed() => Press(ButtonTypePressed.COLLECT);

    public void OnDoublePressed() => Press(ButtonTypePressed.DOUBLE);

    public void OnTriplePressed() => Press(ButtonTypePressed.TRIPLE);

    /// <summary>Reports the recorded press again; it records none of its own.</summary>
    public void OnRewardAdPressed(ButtonTypePressed type) => OnVideoSuccess();

    protected override void OnDestroy() => m_collectButtonDelay?.Stop();

    static float WholeSeconds(long milliseconds) => milliseconds / TimeUtils.SECOND;

    static bool HasInternetConnection() => Device.IsNetworkReachable;

    void ShowOffer(bool isTriple)
    {
        Brindle.IncreaseRewardAdOfferedCount();
        m_videoRewardTryingToShow = isTriple ? ButtonTypePressed.TRIPLE : ButtonTypePressed.DOUBLE;
        (ButtonConfig offered, ButtonConfig other, string text) = isTriple
            ? (m_tripleButton, m_doubleButton, LocalisationKeys.Generic_TripleButton)
            : (m_doubleButton, m_tripleButton, LocalisationKeys.Generic_DoubleButton);
        other.SetActive(false);
        offered.SetActive(true);
        offered.SetButtonInteractable(true);
        offered.SetButtonText(Brindle.GetLocalisedText(text, m_amount));
    }

    void Press(ButtonTypePressed type)
    {
        if (m_ignoresPresses)
            return;
        if (type != ButtonTypePressed.COLLECT && !HasInternetConnection())
        {
            Razuvadi.Core.ShowPopUpInfo(null);
            return;
        }

        IgnoreFurtherPresses();
        m_onButtonClicked?.Invoke(type);
        Brindle.PlayOneShotSFX(Razuvadi.Audio.AudioSoundList.ButtonPositive);
        m_rewardPressed = type;
        OnVideoSuccess();
        if (type == ButtonTypePressed.TRIPLE)
            IgnoreCount = 0;
    }

    void OnVideoSuccess()
    {
        if (m_rewardPressed == ButtonTypePressed.NONE)
            return;

        if (m_rewardPressed != ButtonTypePressed.DOUBLE && m_settings is not null)
            IgnoreCount++;
        if (m_videoRewardTryingToShow == ButtonTypePressed.TRIPLE && m_settings is { resetDoubleIgnoreCount: true })
            IgnoreCount = 0;
        m_videoSuccess?.Invoke(m_rewardPressed, (int)m_rewardPressed);
    }

    void AdFailed() => m_onAdFailed?.Invoke();

    /// <summary>The parts of one of the three buttons.</summary>
    public sealed class ButtonConfig
    {
        internal UIAnimator m_anim = null!;
        internal Text? m_text;
        internal Button m_button = null!;

        /// <summary>The object that is shown or hidden.</summary>
        internal SceneObject m_visual = null!;

        public void SetActive(bool active) => m_visual.SetActive(active);

        public void SetButtonText(string text) => m_text?.Value = text;

        public void SetButtonInteractable(bool interactable) => m_button.IsInteractable = interactable;

        public void PlayAnimation(string state) => m_anim.PlayAnimation(state);
    }
}
