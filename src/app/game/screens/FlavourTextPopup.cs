using BDCore.UI;
using BDCore.Utils;
using static BDHaptics.Haptics.HapticsManager;

/// <summary>The text keys of one tone of result.</summary>
public sealed class FlavorTextData
{
    public string[] flavourTextList = [];
}

/// <summary>The line that says how a decision turned out. It closes itself when its animation ends.</summary>
public sealed class FlavourTextPopup : PopUpBase
{
    public const string PATH = GamePaths.POPUPS + "FlavourTextPopup";
    public const string ANIM_FLAVOURTEXT_GOOD = "FlavourTextGood001";
    public const string ANIM_FLAVOUR_TEXT_BAD = "FlavourTextBad001";

    internal FlavorTextData m_goodFlavorTextData = null!;
    internal FlavorTextData m_badFlavorTextData = null!;
    internal Text m_text = null!;

    AnimatorHelper m_animatorHelper = null!;

    /// <param name="overrideMessage">A text key; without one, a random text of the tone is shown.</param>
    public void SetupText(FlavourTextType flavorTextType, string? overrideMessage, Action? onComplete)
    {
        bool isGood = flavorTextType == FlavourTextType.GOOD;
        string key = string.IsNullOrEmpty(overrideMessage)
            ? (isGood ? m_goodFlavorTextData : m_badFlavorTextData).flavourTextList.GetRandom()!
            : overrideMessage;

        m_text.Object.SetActive(true);
        m_text.Value = Brindle.GetLocalisedText(key);
        Brindle.TriggerHaptics(isGood ? HapticType.SUCCESS : HapticType.WARNING);
        m_animatorHelper.Play(isGood ? ANIM_FLAVOURTEXT_GOOD : ANIM_FLAVOUR_TEXT_BAD, () =>
        {
            onComplete?.Invoke();
            Close();
        });
    }

    protected override void OnCreate()
    {
        m_animatorHelper = Object.GetBelow<AnimatorHelper>()!;
        m_text.Object.SetActive(false);
    }
}
