/*
 * Fills the bar towards the next cosmetic and tells the pop-up how it ended. Config loads the
 * cosmetic and its saved percentage, then starts Fill, which moves m_currentProgress over real
 * time and saves the final value. Finish reads that saved value back through ProgressRewardManager
 * to decide between the two endings, and reports to the pop-up with SetUnlockID and then
 * ProgressFlowComplete. Nothing is saved while the bar moves, so a fill that is cut short leaves
 * the old progress in place.
 */
using System.Collections;
using BDCore;
using BDCore.UI;
using BDCore.Utils;
using static BDHaptics.Haptics.HapticsManager;

namespace BDGameplay;

/// <summary>The bar of the progress pop-up. With an animator, the award waits for the end of its "Unlocked" state.</summary>
public sealed class ProgressRewardItem : Component
{
    public const string UNLOCKED_ANIM = "Unlocked";
    public const string STILL_LOCKED_ANIM = "StillLocked";
    public const float LERP_WAIT = 0.5f;
    public const float HAPTICS_EVERY_X_SECONDS = 0.1f;

    const int BURST_LENGTH = 15;

    internal Image? m_displayImage;

    /// <summary>Filled by the share that is still missing.</summary>
    internal Image m_fillImageDisplay = null!;

    /// <summary>Filled by the share that has been reached.</summary>
    internal Image? m_fillImageBar;

    internal Text m_progressDisplayText = null!;
    internal UIAnimator? m_uiAnimator;
    internal string m_percentageFormat = "{0}%";

    PopUpProgressReward m_progressRewardPopup = null!;
    CosmeticData? m_cosmeticData;
    /// <summary>
    /// In percent, the value now drawn. It equals the saved progress only before the fill starts
    /// and after it ends.
    /// </summary>
    float m_currentProgress;
    int m_levelForOverride;

    static ProgressRewardManager Manager => ProgressRewardManager.Instance;

    /// <summary>Shows the saved progress and starts the fill.</summary>
    /// <returns>False when there is no cosmetic to fill towards.</returns>
    public bool Config(int levelForOverride, PopUpProgressReward progressRewardPopup)
    {
        (m_progressRewardPopup, m_levelForOverride) = (progressRewardPopup, levelForOverride);
        GetUnlockData();

        // A full bar is left from a pop-up that was neither claimed nor declined, which counts as declined.
        if (m_cosmeticData is not null && m_currentProgress >= ProgressRewardManager.TARGET_PERCENT)
        {
            CosmeticManager.Instance.SkipItemWithClientID(m_cosmeticData.clientID);
            Manager.UserSkippedReward(m_cosmeticData.clientID);
            // Both fields are out of date after the skip: the next cosmetic may be another one
            // with its own progress, or there may be none, which the check below handles.
            GetUnlockData();
        }
        if (m_cosmeticData is null)
            return false;

        m_displayImage?.Sprite = m_cosmeticData.displayImage;
        UpdateDisplay(m_currentProgress);
        StartTask(Fill(m_cosmeticData.clientID));
        return true;
    }

    void GetUnlockData()
    {
        m_cosmeticData = CosmeticManager.Instance.GetNextUnlock(false);
        m_currentProgress = m_cosmeticData is null ? 0f : Manager.GetRewardProgressFromClientID(m_cosmeticData.clientID);
    }

    void UpdateDisplay(float newPercentage)
    {
        // At 30 percent the share is 0.3: the text reads "30%", the bar is filled to 0.3 and the
        // cover over the picture to 0.7.
        float share = newPercentage / ProgressRewardManager.TARGET_PERCENT;
        m_progressDisplayText.Value = string.Format(m_percentageFormat, MathF.Round(newPercentage));
        m_fillImageBar?.FillAmount = share;
        m_fillImageDisplay.FillAmount = 1f - share;
    }

    IEnumerator Fill(string clientID)
    {
        yield return Wait.Seconds(LERP_WAIT);
        ProgressRewardManager.SendItemFillStartedEvent();

        float duration = ProgressRewardManager.Settings.fillLerpTime / (float)TimeUtils.SECOND;
        float start = m_currentProgress;
        // Capped, so any surplus is lost and not carried to the next cosmetic: 90 with an increase
        // of 25 ends at 100, not 115.
        float target = MathF.Min(start + Manager.GetRewardIncreaseForLevel(m_levelForOverride), ProgressRewardManager.TARGET_PERCENT);
        // A duration of 0 skips the loop, and the lines after it still draw and save the target.
        for (float timer = 0f, nextVibration = HAPTICS_EVERY_X_SECONDS; timer < duration;)
        {
            timer += Time.RealDelta;
            m_currentProgress = Maths.Lerp(start, target, timer / duration);
            UpdateDisplay(m_currentProgress);
            // At most one vibration a frame. After a slow frame that takes the timer to 0.35, the
            // following frames each give one until nextVibration has caught up.
            if (timer > nextVibration)
            {
                Brindle.TriggerHaptics(HapticType.MEDIUM);
                nextVibration += HAPTICS_EVERY_X_SECONDS;
            }
            yield return null;
        }

        // The last step can run past the duration, so the exact target is set here; the unlock
        // test compares with 100 and must not depend on interpolation.
        m_currentProgress = target;
        UpdateDisplay(m_currentProgress);
        // Must come before Finish, which tests the saved progress and not this field.
        Manager.SetNewProgressForClientID(clientID, m_currentProgress);
        Finish(clientID);
    }

    void Finish(string clientID)
    {
        bool unlocked = Manager.HasProgressedEnoughToUnlock(clientID);
        ProgressRewardManager.SendItemFillEndedEvent(clientID, unlocked);
        // The pop-up awards, skips and reports by this ID, so it has to be set before either call
        // of ProgressFlowComplete.
        m_progressRewardPopup.SetUnlockID(clientID);
        if (!unlocked)
        {
            m_progressRewardPopup.ProgressFlowComplete(false);
            m_uiAnimator?.PlayAnimation(STILL_LOCKED_ANIM);
            return;
        }

        Brindle.TriggerHapticsBurst(BURST_LENGTH, HAPTICS_EVERY_X_SECONDS, HapticType.MEDIUM);
        Brindle.PlayOneShotSFX(Razuvadi.Audio.AudioSoundList.ProgressRewardTargetHit);
        // Without an animator, or when PlayAnimation doesn't return true, no callback is counted
        // on and the flow goes on directly. Otherwise the pop-up would never offer or give the
        // reward.
        if (m_uiAnimator?.PlayAnimation(UNLOCKED_ANIM, () => m_progressRewardPopup.ProgressFlowComplete(true)) != true)
            m_progressRewardPopup.ProgressFlowComplete(true);
    }
}
