namespace BDGameplay;

/// <summary>Fades a panel in or out through the alpha group on its object, and tints its background as it goes.</summary>
public sealed class FadeWidget : Component
{
    public enum FadeAction { NOTHING = 0, FADE_IN = 1, FADE_OUT = 2 }

    internal Image? m_backgroundImage = null;
    internal Color m_opaqueColor = Color.Black;
    internal Color m_transparentColor = Color.Clear;
    internal int m_fadeTimeMs = 0;
    internal BDEase.Type m_fadeType = BDEase.Type.LINEAR;
    internal FadeAction m_fadeActionOnStart = FadeAction.NOTHING;

    AlphaGroup? m_canvasGroup;
    FrameTask? m_alphaTask;
    FrameTask? m_colorTask;

    AlphaGroup Group => m_canvasGroup ??= Object.Require<AlphaGroup>();

    /// <param name="fadeAction">NOTHING hides the panel at once, and does not call back.</param>
    /// <param name="easeType">NONE for the widget's own.</param>
    /// <param name="timeOverrideMs">Negative for the widget's own.</param>
    public void Fade(
        FadeAction fadeAction, Action? fadeCompleteCallback = null, BDEase.Type easeType = BDEase.Type.NONE, int timeOverrideMs = -1)
    {
        BDEase.Type ease = easeType == BDEase.Type.NONE ? m_fadeType : easeType;
        float seconds = (timeOverrideMs >= 0 ? timeOverrideMs : m_fadeTimeMs) / 1000f;
        switch (fadeAction)
        {
            case FadeAction.FADE_IN:
                Object.SetActive(true);
                LerpVisuals(0f, 1f, m_transparentColor, m_opaqueColor, ease, seconds, fadeCompleteCallback);
                break;
            case FadeAction.FADE_OUT:
                Object.SetActive(true);
                LerpVisuals(1f, 0f, m_opaqueColor, m_transparentColor, ease, seconds, Hide + fadeCompleteCallback);
                break;
            case FadeAction.NOTHING:
                Hide();
                break;
        }
    }

    public void Hide()
    {
        Object.SetActive(false);
        Group.Alpha = 0f;
    }

    public void LerpVisuals(
        float startAlpha, float endAlpha, Color startColor, Color endColor, BDEase.Type easeType, float time, Action? callback)
    {
        if (m_backgroundImage.IsAlive())
        {
            m_colorTask?.Stop();
            m_colorTask = StartTask(CoroutineUtils.LerpGraphicColour(m_backgroundImage, startColor, endColor, time, easeType));
        }
        m_alphaTask?.Stop();
        m_alphaTask = StartTask(CoroutineUtils.LerpAlpha(Group, startAlpha, endAlpha, time, easeType, finishedCallback: callback));
    }

    protected override void OnFirstFrame()
    {
        // A panel that a fade has just woken for the first time keeps that fade, and with it its callback.
        if (m_alphaTask is not { IsRunning: true })
            Fade(m_fadeActionOnStart);
    }
}
