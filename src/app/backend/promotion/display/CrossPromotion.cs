using BDCore.UI;
using BDCore.Utils;

namespace BDServer;

// The parts of a cross-promotion's templates. They hold references and do nothing.

/// <summary>The picture of a cross-promotion.</summary>
public sealed class CrossPromotion : BaseBehaviour
{
    /// <summary>An object that shows, or hides, together with the picture.</summary>
    public readonly record struct VisualDependency(bool show, SceneObject target);

    public const string AUDIO_SFX_CONFIRM = "AUDIO_SFX_CONFIRM";
    public const float FADE_TIME = 0.5f;

    internal Image? m_rawImage;
    internal SceneObject? m_visualContainer;
    internal LoadingSpinnerWidget? m_loadingSpinner;
}

/// <summary>A cross-promotion along the edge of a screen.</summary>
public sealed class CrossPromotionBanner : BaseBehaviour
{
    public static string? BannerLocation { get; set; }

    internal CrossPromotion? m_crossPromotion;
    public Action? Played { get; set; }
    public Action? Failed { get; set; }
}

/// <summary>A cross-promotion over the whole screen.</summary>
public sealed class CrossPromotionInterstitialPopup : PopUpBase
{
    internal Text? m_closeButtonTimerText;
    internal SceneObject? m_closeIcon;
    internal SceneObject? m_closeTimer;
}
