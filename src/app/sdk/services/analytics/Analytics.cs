/*
 * Sets the frame rate on creation and starts both SDKs on the first frame. The social SDK's
 * activation is logged from its initialisation callback and again on each resume.
 */
using BDStandIns;

namespace BDGameplay;

/// <summary>Fixes the frame rate, and starts the app-services and social SDKs, which need nothing from the kit.</summary>
public sealed class Analytics : Component
{
    public void FBInitCallback() => LogActivation();

    protected override void OnCreate() => Runtime.Current.TargetFrameRate = 60;

    protected override void OnFirstFrame()
    {
        AppServicesSdk.CheckAndFixDependencies(status =>
        {
            if (status == AppServicesSdk.DependencyStatus.Available)
                _ = AppServicesSdk.DefaultInstance;
            else
                Log.Error($"Could not resolve all Firebase dependencies: {status}");
        });
        SocialSdk.Initialise(FBInitCallback);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            LogActivation();
    }

    static void LogActivation()
    {
        // A resume can come before initialisation has finished; it is then skipped, and the
        // callback logs the activation.
        if (SocialSdk.IsInitialised)
            SocialSdk.ActivateApp();
    }
}
