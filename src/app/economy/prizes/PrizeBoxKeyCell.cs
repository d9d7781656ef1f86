/*
 * Shows, hides and animates one key icon at its owner's request; it keeps no state of its own, so
 * the owner has to know which keys are saved or used.
 */
using BDCore;
using BDCore.UI;

namespace BDGameplay;

/// <summary>One key's icon, in the prize box or wherever saved keys are shown.</summary>
public sealed class PrizeBoxKeyCell : Component
{
    public const string ANIM_KEY_AWARDED = "PrizeChest-KeyAwarded";
    public const string ANIM_KEY_LOCKED = "PrizeChest-KeyLocked";
    public const string ANIM_KEY_UNLOCKED = "PrizeChest-KeyUnlocked";

    internal UIAnimator m_anim = null!;

    public void UseKey() => Object.SetActive(false);

    public void ShowKey() => Object.SetActive(true);

    /// <summary>
    /// The sound and then callBack run from the animator's callback, not at the call, so a caller
    /// can chain the next key on it; null is allowed.
    /// </summary>
    public void PlayRewardedAnim(Action? callBack) => m_anim.PlayAnimation(ANIM_KEY_AWARDED, () =>
    {
        Brindle.PlayOneShotSFX(Razuvadi.Audio.AudioSoundList.PrizeBoxKeyUnlocked);
        callBack?.Invoke();
    });

    public void PlayLockedAnim() => m_anim.PlayAnimation(ANIM_KEY_LOCKED);

    public void PlayUnlockedAnim() => m_anim.PlayAnimation(ANIM_KEY_UNLOCKED);
}
