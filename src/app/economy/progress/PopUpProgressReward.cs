/*
 * Runs the progress pop-up from the filling bar to a single result for the caller. Config hands
 * over to ProgressRewardItem, which animates the bar and then calls SetUnlockID and
 * ProgressFlowComplete, in that order. A bar below its target closes the pop-up after a delay,
 * while a full one awards the cosmetic at once or offers it with two buttons, depending on the
 * settings. The claim and the refusal both check and set m_isDecided, so that whichever comes
 * first wins.
 */
using System.Collections;
using BDAnalytics;
using BDCore;
using BDCore.UI;
using BDCore.Utils;
using static ProgressRewardManager;

namespace BDGameplay;

/// <summary>Shows the bar filling, and gives or offers the cosmetic when it is full. Each pop-up has one outcome.</summary>
public class PopUpProgressReward : PopUpBase
{
    public const string PATH = GamePaths.POPUPS + "PopUpProgressReward";

    /// <summary>The seconds that a bar below its target stays, when the settings give none.</summary>
    public const float CONTINUE_DELAY = 2f;

    /// <summary>
    /// Shared by all instances, and read by ProgressRewardManager before it opens another pop-up.
    /// It is set only once Config has found a cosmetic, and cleared in OnDestroy, so it stays true
    /// through the closing animation for as long as the object exists.
    /// </summary>
    static bool s_isShowing;

    internal ProgressRewardItem m_progressRewardItem = null!;
    internal SceneObject m_rewardedVideoButton = null!;
    internal SceneObject m_noThanksButton = null!;
    internal float m_rewardAdSuccessCloseDelayInSeconds;
    internal Image? m_iconImage;

    string m_unlockClientID = "";
    FrameTask? m_missOutTask;
    Action<Result>? m_levelCompleteCallback;
    bool m_isDecided;

    public static bool IsShowing() => s_isShowing;

    public void Config(int levelForOverride, Action<Result>? callback)
    {
        m_levelCompleteCallback = callback;
        // The item returns false when there is no cosmetic to fill towards. The pop-up then goes
        // away before it is marked as showing, and the caller still gets an answer.
        if (!m_progressRewardItem.Config(levelForOverride, this))
        {
            Object.DestroyNow();
            callback?.Invoke(Result.PopupNotShown);
            return;
        }

        s_isShowing = true;
        m_noThanksButton.SetActive(false);
        m_rewardedVideoButton.SetActive(false);
        m_iconImage?.Sprite = CosmeticManager.Instance.GetNextUnlock(false)?.displayImage;
    }

    public void SetUnlockID(string unlockClientID) => m_unlockClientID = unlockClientID;

    /// <summary>The bar has stopped.</summary>
    public virtual void ProgressFlowComplete(bool hasUnlocked)
    {
        if (hasUnlocked)
            m_missOutTask = StartTask(UnlockedFlow());
        else
            StartTask(StillLockedFlow());
    }

    public virtual void OnRewardVideoClicked() => OnRewardVideoComplete();

    public void OnRewardVideoComplete() => AwardCosmetic(rewardAd: false);

    public virtual void OnNoThanksPressed()
    {
        if (m_isDecided)
            return;

        // Set before the calls below, so that a second press, or a claim that comes late, can't
        // also award the item or report another result.
        m_isDecided = true;
        SendOrreryEvent(rewarded: false);
        CosmeticManager.Instance.SkipItemWithClientID(m_unlockClientID);
        // Puts the saved progress of this cosmetic back to 0; a bar left at 100 would be taken as
        // an unanswered offer by the next pop-up.
        ProgressRewardManager.Instance.UserSkippedReward(m_unlockClientID);
        CloseAndTryCallback(Result.RewardRejected);
    }

    /// <summary>The caller hears the result before the closing animation.</summary>
    protected void CloseAndTryCallback(Result result)
    {
        m_levelCompleteCallback?.Invoke(result);
        Close();
    }

    protected override void OnDestroy()
    {
        s_isShowing = false;
        base.OnDestroy();
    }

    IEnumerator StillLockedFlow()
    {
        long delay = ProgressRewardManager.Settings.stillLockedContinueTime;
        // The setting is divided by TimeUtils.SECOND to get seconds, and exactly 0 selects
        // CONTINUE_DELAY, which is 2 seconds.
        yield return Wait.Seconds(delay == 0 ? CONTINUE_DELAY : delay / (float)TimeUtils.SECOND);
        CloseAndTryCallback(Result.RewardInProgress);
    }

    IEnumerator UnlockedFlow()
    {
        m_rewardedVideoButton.SetActive(true);
        Brindle.IncreaseRewardAdOfferedCount();
        SendItemAtTargetPercent(m_unlockClientID);
        if (ProgressRewardManager.Settings.useRewardAd)
        {
            // The claim button is already visible during this wait, so the player can accept
            // before the refusal is shown. A claim stops this task through m_missOutTask.
            yield return Wait.Seconds(ProgressRewardManager.Settings.timeBeforeNoThanksShown / (float)TimeUtils.SECOND);
            m_noThanksButton.SetActive(true);
        }
        else
        {
            m_rewardedVideoButton.SetActive(false);
            AwardCosmetic(rewardAd: false);
        }
    }

    void AwardCosmetic(bool rewardAd)
    {
        if (m_isDecided)
            return;

        m_isDecided = true;
        if (m_unlockClientID != "")
            CosmeticManager.Instance.UnlockItemWithClientID(m_unlockClientID, equip: true);
        SendOrreryEvent(rewarded: true);
        HideButtonsMoveForwardInFlow();
    }

    void HideButtonsMoveForwardInFlow()
    {
        // Without this, the waiting UnlockedFlow could show the refusal button again after the
        // loop below has hidden it.
        m_missOutTask?.Stop();
        foreach (Button button in Object.GetAllBelow<Button>(includeInactive: true))
        {
            button.IsInteractable = false;
            button.Object.SetActive(false);
        }
        StartTask(CoroutineUtils.Delay(m_rewardAdSuccessCloseDelayInSeconds, () => CloseAndTryCallback(Result.AdRewardShown)));
    }

    void SendOrreryEvent(bool rewarded) =>
        Razuvadi.Analytics.AddEvent(new GameItemSchema(m_unlockClientID, rewarded ? 1 : 0, "progress_reward"));
}
