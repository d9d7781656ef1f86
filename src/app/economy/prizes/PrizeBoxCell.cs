/*
 * Opens one chest of the prize box, once, when it is pressed. OnPress takes the next value from
 * the parent pop-up, and RevealCosmetic or RevealCoins shows it and hands the pop-up's
 * OpenAnimFinished to the animator; OpenBox is called on the pop-up after that. Config has to come
 * before the first press, because a cell without a parent ignores presses.
 */
using BDCore;
using BDCore.UI;

namespace BDGameplay;

/// <summary>One chest of the prize box. The pop-up waits for its two opening states, so both must be listed and must end.</summary>
public sealed class PrizeBoxCell : Component
{
    public const string ANIM_IDLE_SHAKE = "PrizeChestCell-IdleShake";
    public const string ANIM_CHEST_OPEN = "PrizeChestCell-ChestOpen";
    public const string ANIM_DEFAULT = "PrizeChestCell-Default";
    public const string ANIM_TOP_PRIZE_OPEN = "PrizeChestCell-TopPrizeOpen";

    internal UIAnimator m_anim = null!;
    internal Text m_prizeAmount = null!;
    internal Image m_prizeImage = null!;

    PopUpPrizeBox? m_parent;
    bool m_isOpen;
    int m_prizeValue;

    public void Config(PopUpPrizeBox parent) => m_parent = parent;

    public void OnPress()
    {
        if (m_isOpen || m_parent?.CanOpenMore() != true)
            return;

        // Nothing sets this back, so a second press takes no further value, and Wiggle can't
        // replace the opening animation with the shake.
        m_isOpen = true;
        m_prizeValue = m_parent.GetNextUnlockValue();
        // A negative value asks for a cosmetic. With none left to unlock, the chest still opens,
        // on coins: -1 becomes 0 through Math.Max, so nothing is taken from the prize money.
        if (m_prizeValue < 0 && CosmeticManager.Instance.GetNextUnlock(true) is { } cosmetic)
            RevealCosmetic(m_parent, cosmetic);
        else
            RevealCoins(m_parent, Math.Max(m_prizeValue, 0));
        m_parent.OpenBox();
    }

    public void Wiggle()
    {
        if (!m_isOpen)
            m_anim.PlayAnimation(ANIM_IDLE_SHAKE, () => m_anim.PlayAnimation(ANIM_DEFAULT));
    }

    void RevealCosmetic(PopUpPrizeBox box, CosmeticData cosmetic)
    {
        box.SetUnlockID(cosmetic.clientID);
        m_anim.PlayAnimation(ANIM_TOP_PRIZE_OPEN, box.OpenAnimFinished);
        m_prizeImage.Sprite = cosmetic.displayImage;

        // Only presented here: the unlock waits for the payout.
        PopUpBase.ShowPopup<PopUpCosmeticUnlock>(PopUpCosmeticUnlock.PATH)?.Config(
            cosmetic, null, autoClose: true, awardOnClose: false);
        Brindle.PlayOneShotSFX(Razuvadi.Audio.AudioSoundList.PrizeBoxTopReward);
    }

    void RevealCoins(PopUpPrizeBox box, int coins)
    {
        m_anim.PlayAnimation(ANIM_CHEST_OPEN, box.OpenAnimFinished);
        m_prizeAmount.Value = coins.ToString();
        box.AddToPrizeMoney(coins);
        Brindle.PlayOneShotSFX(Razuvadi.Audio.AudioSoundList.PrizeBoxCoins);
    }
}
