/*
 * Answers tracking-permission calls without a prompt: each TryShow method invokes its callback, if
 * there is one, before it returns, and nothing is stored.
 */
using BDCore.Events;
using BDCore.UI;
using BDCore.Utils;

namespace BDCore.IDFA;

/// <summary>The tracking-permission prompts. This edition needs none, so each request finishes at once.</summary>
public sealed class BDIDFAManager
{
    public const int NUM_DAYS_TIME_DELAY = 3;

    /// <summary>
    /// The completion event is sent inside this call, so listeners must subscribe beforehand.
    /// </summary>
    public void Initialise(CoreUI.IDelegate? del, DeviceSettingsManager? deviceSettingsManager) => CoreEvents.SendOnIDFACompleted();

    public void TryShowIDFAPopUp(Action? finishedCallback) => finishedCallback?.Invoke();

    public void TryShowSoftIDFAPopUp(Action? finishedCallback) => finishedCallback?.Invoke();

    public void TryShowHardIDFAPopUp(Action? finishedCallback) => finishedCallback?.Invoke();

    public void TryShowUsingTimeDelay(Action? finishedCallback) => finishedCallback?.Invoke();

    public void SetExistingTrackingEnabled() { }
}
