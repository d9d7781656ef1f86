/*
 * Holds the rules and the saved progress of the reward bar, and decides whether its pop-up opens.
 * TryDoUnlockFlow shows PopUpProgressReward, whose bar asks back here for the saved percentage and
 * the increase for the level, then stores the new percentage. The static Send methods let the
 * pop-up and its bar raise the events, since only the declaring class can invoke them. Progress is
 * stored under the cosmetic's client ID, so each cosmetic keeps its own.
 */
using BDCore.UI;
using BDCore.Utils;
using BDGameplay;
using BDGameSettings.GameSettings;
using static BucketGameplaySubmodule;

/// <summary>
/// The bar that fills a little after each level, towards the next cosmetic. Progress is saved for each cosmetic, in percent.
/// </summary>
public sealed class ProgressRewardManager : MonoSingleton<ProgressRewardManager>
{
    public const float TARGET_PERCENT = 100f;

    public delegate void BaiscDelegate();

    public delegate void StringBoolDelegate(string clientID, bool unlocked);

    public delegate void StringDelegate(string clientID);

    public static event BaiscDelegate? ItemFillStartedEvent;
    public static event StringBoolDelegate? ItemFillEndedEvent;
    /// <summary>
    /// Raised when a full bar reaches the offer or the award, which is later than
    /// ItemFillEndedEvent if an unlock animation plays in between.
    /// </summary>
    public static event StringDelegate? ItemAtTargetPercent;

    public enum Result
    {
        /// <summary>The cosmetic was awarded, with or without an advert.</summary>
        AdRewardShown,
        RewardRejected,
        RewardInProgress,
        PopupNotShown,
    }

    /// <summary>An absent section reads as one with the feature off.</summary>
    internal static GameSettings.ProgressRewardSettings Settings =>
        Brindle.GetGameSettings().gameplaySettings?.progressRewardSettings ?? new();

    public static void SendItemFillStartedEvent() => ItemFillStartedEvent?.Invoke();

    public static void SendItemFillEndedEvent(string clientID, bool unlocked) => ItemFillEndedEvent?.Invoke(clientID, unlocked);

    public static void SendItemAtTargetPercent(string clientID) => ItemAtTargetPercent?.Invoke(clientID);

    public new bool IsEnabled() => Settings.isEnabled;

    public float GetRewardProgressFromClientID(string clientID) => Brindle.GetFloat(PROGRESS_REWARD_CURRENT_PERCENT, 0f, clientID);

    public void SetNewProgressForClientID(string clientID, float progress) =>
        Brindle.SetFloat(PROGRESS_REWARD_CURRENT_PERCENT, progress, clientID);

    /// <summary>
    /// Judges the stored value, so new progress must be saved before this is asked.
    /// </summary>
    public bool HasProgressedEnoughToUnlock(string clientID) => GetRewardProgressFromClientID(clientID) >= TARGET_PERCENT;

    public void UserSkippedReward(string clientID) => SetNewProgressForClientID(clientID, 0f);

    /// <summary>
    /// A table entry of 0 or more wins, and a negative or missing one falls back to the default.
    /// With the table [30, -1, 0] and a default of 10, level 0 gives 30, level 1 gives 10, level 2
    /// gives 0 and level 3 gives 10.
    /// </summary>
    public int GetRewardIncreaseForLevel(int levelCompletionIndex) =>
        Settings.progressTowardsRewardOverride is { } table
        && table.IsValidIndex(levelCompletionIndex) && table[levelCompletionIndex] >= 0
            ? table[levelCompletionIndex]
            : GetDefaultReward();

    /// <param name="callback">Told the outcome, once. Dropped while another bar is showing.</param>
    public void TryDoUnlockFlow(int levelForOverride, Action<Result>? callback)
    {
        CosmeticManager registry = CosmeticManager.Instance;
        // A request made during another bar is dropped without a callback only while the cosmetic
        // order still has something to unlock; otherwise it goes on to the checks below.
        if (PopUpProgressReward.IsShowing() && !registry.HasUnlockedAllItemsInCosmeticOrder())
            return;

        // Checking for a cosmetic here avoids creating a pop-up that would only destroy itself in
        // its Config.
        if (IsEnabled() && registry.GetNextUnlock(false) is not null)
            PopUpBase.ShowPopup<PopUpProgressReward>(PopUpProgressReward.PATH)!.Config(levelForOverride, callback);
        else
            callback?.Invoke(Result.PopupNotShown);
    }

    protected override void Init() { }

    static int GetDefaultReward() => Settings.progressTowardsRewardDefault;
}
