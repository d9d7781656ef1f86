using BDCore.UI;

namespace BDGameplay;

/// <summary>A curtain over the whole picture, made for one use: faded up, faded down and gone.</summary>
public sealed class PopUpFullScreenFade : PopUpBase
{
    public const string PATH = "Prefabs/Popups/" + nameof(PopUpFullScreenFade);
    public const string ANIM_FADEIN = "FadeIn";
    public const string ANIM_FADEOUT = "FadeOut";
    public const string ANIM_IDLE = "Idle";

    internal UIAnimator m_animator = null!;

    bool m_doingFade;

    public void DoUpFade(Action? afterFadeInCallback) => m_animator.PlayAnimation(ANIM_FADEIN, afterFadeInCallback);

    /// <param name="close">Whether the pop-up then closes as pop-ups do, or is simply destroyed.</param>
    public void DoDownFade(Action? afterFadeInCallback, bool close) => m_animator.PlayAnimation(ANIM_FADEOUT, () =>
    {
        afterFadeInCallback?.Invoke();
        if (close)
            Close();
        else
            Object.Destroy();
    });

    /// <summary>Fades up, straight down again, and closes. A call during such a fade is ignored.</summary>
    public void DoFade(Action? afterFadeInCallback, Action? finishedCallBack)
    {
        if (m_doingFade)
            return;
        m_doingFade = true;
        DoUpFade(() =>
        {
            afterFadeInCallback?.Invoke();
            DoDownFade(Finish, close: true);
        });

        void Finish()
        {
            m_animator.PlayAnimation(ANIM_IDLE);
            m_doingFade = false;
            finishedCallBack?.Invoke();
        }
    }
}
