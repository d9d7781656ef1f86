/*
 * Lays out the chests and keys, then keeps the running result of a visit in memory: prizes taken,
 * coins won and the cosmetic found. OpenBox spends a key and counts an opening animation, and
 * OpenAnimFinished counts it off again. When the last key is gone, a task waits for those
 * animations, then either offers more keys or closes. OnClosePrizePopUpPressed is where the result
 * is paid and saved, and OnDestroy announces it.
 */
using System.Collections;
using BDCore.UI;
using BDCore.Utils;
using static BucketGameplaySubmodule;

namespace BDGameplay;

/// <summary>Nine chests and three keys, which may be refilled twice. Nothing is paid or saved until the pop-up is closed.</summary>
public sealed class PopUpPrizeBox : PopUpBase
{
    public const string PATH = GamePaths.POPUPS + "PopUpPrizeBox";
    public const string ANIM_DOUBLEBUTTON_INTRO = "DoubleButton-Intro";
    public const int MAX_REWARD_VIDEOS = 2;
    public const int NUMBER_OF_CELLS = 9;
    public const int NUMBER_OF_KEYS = 3;
    public const int MAX_CELLS_CAN_UNLOCK = 9;
    public const float TIME_BETWEEN_WIGGLES = 2.5f;
    public const float CLOSE_DELAY = 2f;

    /// <summary>The value of the chest that holds the cosmetic.</summary>
    public const int COSMETIC_VALUE = -1;

    static bool s_isShowing;

    internal Template m_cell = null!;
    internal Template m_key = null!;
    internal Transform m_cellGrid = null!;
    internal Transform m_keyGrid = null!;
    internal SceneObject m_moreKeys = null!;
    internal UIAnimator m_moreKeysAnim = null!;
    internal SceneObject m_closeButton = null!;

    /// <summary>Shows the cosmetic on offer, or <see cref="m_bestFallback"/> when none is left.</summary>
    internal Image m_bestUnlock = null!;

    internal Sprite m_bestFallback = null!;

    readonly List<PrizeBoxCell> m_cells = [];
    readonly List<PrizeBoxKeyCell> m_keys = [];
    int[] m_unlocks = [];
    /// <summary>
    /// Both the place of the next prize, from 0, and the number of prizes taken so far.
    /// </summary>
    int m_unlockIndex;
    /// <summary>
    /// The next key to be used. Keys go from the last to the first, 2, 1, 0, and -1 means that none
    /// is left.
    /// </summary>
    int m_keyIndex = NUMBER_OF_KEYS - 1;
    int m_numberOfRewardVideosWatched;
    int m_prizeMoney;
    /// <summary>
    /// Raised by OpenBox and lowered by OpenAnimFinished. Each opening must report its end once, or
    /// the offer of more keys and the automatic close wait forever.
    /// </summary>
    int m_cellsWaitingToOpenFinish;
    string? m_clientIDOfUnlock;
    FrameTask? m_closeDelay;
    /// <summary>
    /// Set when an overdue cosmetic is handed out, since being overdue would otherwise hold for
    /// every later chest of the visit too. A win by the order leaves it false, because the place
    /// that matched has then been passed.
    /// </summary>
    bool m_forceCosmeticApplied;
    bool m_hasPaid;

    public delegate void ClosedDelegate(bool cosmeticUnlocked, long amountEarned);

    /// <summary>Tells what was found, whether or not it was paid out.</summary>
    public static event ClosedDelegate? PopUpClosed;

    public static bool IsShowing() => s_isShowing;

    /// <param name="unlocks">The coins of each chest, in the order of opening.</param>
    public void Config(int[] unlocks)
    {
        m_moreKeys.SetActive(false);
        m_closeButton.SetActive(false);
        m_unlocks = unlocks;
        m_bestUnlock.Sprite = CosmeticManager.Instance.GetNextUnlock(true)?.displayImage ?? m_bestFallback;
        for (int i = 0; i < NUMBER_OF_CELLS; i++)
        {
            m_cells.Add(m_cell.Instantiate(m_cellGrid).Require<PrizeBoxCell>());
            m_cells[i].Config(this);
        }
        for (int i = 0; i < NUMBER_OF_KEYS; i++)
            m_keys.Add(m_key.Instantiate(m_keyGrid).Require<PrizeBoxKeyCell>());
        s_isShowing = true;
        StartTask(WiggleCells());
    }

    /// <summary>
    /// Three keys and two refills of three make 9 openings, which is also the limit on prizes.
    /// </summary>
    public bool CanOpenMore() => !m_hasPaid && m_keyIndex >= 0 && m_unlockIndex < MAX_CELLS_CAN_UNLOCK;

    /// <summary>
    /// Takes the next prize: its coins, or <see cref="COSMETIC_VALUE"/>, which uses up a place in the order as well.
    /// </summary>
    public int GetNextUnlockValue()
    {
        // The place moves on before the prize is chosen. If the cosmetic comes at place 4, the
        // coins in m_unlocks[4] are passed over and the next chest gives m_unlocks[5].
        int cell = m_unlockIndex++;
        CosmeticManager registry = CosmeticManager.Instance;
        bool isOnOffer = !m_forceCosmeticApplied && !registry.HasUnlockedAllItemsInCosmeticOrder()
            && registry.GetNextUnlock(true) is not null;
        // An overdue cosmetic ignores the order and comes from the next chest opened. The count of
        // visits changes only on paying out, so the answer holds for the whole visit.
        bool isOverdue = Brindle.GetInt(VISITS_TO_PRIZE_BOX_SCREEN_NO_COSMETIC, 0) >= PrizeManager.Settings.forceCosmeticAfterX;
        // A null place equals no cell, so such a visit gives a cosmetic only when one is overdue.
        if (!isOnOffer || !(isOverdue || cell == GetCosmeticUnlockIndex()))
            return m_unlocks[cell];

        m_forceCosmeticApplied = isOverdue;
        return COSMETIC_VALUE;
    }

    public void SetUnlockID(string clientID) => m_clientIDOfUnlock = clientID;

    public void AddToPrizeMoney(int amount) => m_prizeMoney += amount;

    /// <summary>Uses a key. After the last one, more are offered, or the pop-up closes when there are no more to be had.</summary>
    public void OpenBox()
    {
        m_cellsWaitingToOpenFinish++;
        // Needs CanOpenMore to be true beforehand: at -1 this index would throw.
        m_keys[m_keyIndex--].UseKey();
        if (m_keyIndex >= 0)
            return;

        if (m_numberOfRewardVideosWatched >= MAX_REWARD_VIDEOS)
        {
            StartTask(CloseWhenResolved());
            return;
        }
        // The offer of the previous round may still be waiting to show the close button, and would
        // do so in the middle of this one.
        m_closeDelay?.Stop();
        m_closeButton.SetActive(false);
        m_closeDelay = StartTask(OfferMoreKeys());
    }

    public void OpenAnimFinished() => m_cellsWaitingToOpenFinish--;

    public void OnMoreKeysPressed()
    {
        if (m_hasPaid)
            return;
        OnAdSuccess();
        // Has to follow OnAdSuccess, which hides the button. The player may then leave with keys
        // unused.
        m_closeButton.SetActive(true);
    }

    public override bool AllowHardBackButtonPress() => false;

    /// <summary>Pays out, once, and closes. Every saved key is spent, however many there were.</summary>
    internal void OnClosePrizePopUpPressed()
    {
        if (m_hasPaid)
            return;

        // Set before anything is paid, so that a press of the button and the automatic close
        // cannot both pay. It also stops further chests through CanOpenMore.
        m_hasPaid = true;
        // Moves the saved index on by the prizes taken, the cosmetic's place included: six chests
        // opened add 6.
        Brindle.IncrementAndSetInt(PRIZE_BOX_CURRENT_INDEX, increment: m_unlockIndex);
        SimpleBank.Instance.AddMoney(m_prizeMoney, "prize_box", "collect");
        if (m_clientIDOfUnlock is null)
        {
            Brindle.IncrementAndSetInt(VISITS_TO_PRIZE_BOX_SCREEN_NO_COSMETIC);
        }
        else
        {
            Brindle.SetInt(VISITS_TO_PRIZE_BOX_SCREEN_NO_COSMETIC, 0);
            CosmeticManager.Instance.UnlockItemWithClientID(m_clientIDOfUnlock, equip: true);
        }
        // This count selects the cosmetic's place in GetCosmeticUnlockIndex, so it rises only once
        // the visit's chests are done.
        Brindle.IncrementAndSetInt(VISITS_TO_PRIZE_BOX_SCREEN);
        Brindle.SetInt(PRIZE_BOX_KEYS, 0);
        Close();
    }

    protected override void OnDestroy()
    {
        PopUpClosed?.Invoke(m_clientIDOfUnlock is not null, m_prizeMoney);
        s_isShowing = false;
        base.OnDestroy();
        StopAllTasks();
    }

    static int? GetCosmeticUnlockIndex() => RepeatingOrder.At(
        PrizeManager.Settings.cosmeticUnlockOrder,
        Brindle.GetInt(VISITS_TO_PRIZE_BOX_SCREEN, 0),
        PrizeManager.Settings.repeatLastCosmeticUnlockOrder);

    bool IsScreenResolved() => m_cellsWaitingToOpenFinish <= 0;

    void OnAdSuccess()
    {
        m_numberOfRewardVideosWatched++;
        m_moreKeys.SetActive(false);
        m_closeButton.SetActive(false);
        // All three keys come back, which is right only because the offer is made when none is
        // left.
        m_keyIndex = NUMBER_OF_KEYS - 1;
        m_keys.ForEach(key => key.ShowKey());
    }

    void OnAdFailed() => m_closeButton.SetActive(true);

    IEnumerator OfferMoreKeys()
    {
        // The last chest is still opening when its key is used, so the offer waits until its prize
        // has been shown.
        yield return Wait.Until(IsScreenResolved);
        Brindle.IncreaseRewardAdOfferedCount();
        m_moreKeys.SetActive(true);
        m_moreKeysAnim.PlayAnimation(ANIM_DOUBLEBUTTON_INTRO);
        // Whole-number division drops any part of a second.
        long wholeSeconds = PrizeManager.Settings.timeBeforeNoThanksAppears / TimeUtils.SECOND;
        yield return Wait.Seconds(wholeSeconds);
        m_closeButton.SetActive(true);
    }

    IEnumerator CloseWhenResolved()
    {
        yield return Wait.Until(IsScreenResolved);
        yield return Wait.Seconds(CLOSE_DELAY);
        // The close button may have been pressed during the wait; m_hasPaid then makes this call
        // do nothing.
        OnClosePrizePopUpPressed();
    }

    IEnumerator WiggleCells()
    {
        var pause = Wait.Seconds(TIME_BETWEEN_WIGGLES);
        // Runs until OnDestroy stops all tasks. Config fills the list before starting it, so there
        // is a cell to pick.
        while (true)
        {
            yield return pause;
            m_cells.GetRandom()!.Wiggle();
        }
    }
}
