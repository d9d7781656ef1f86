using BDCore;
using BDGameSettings.GameSettings;

public static partial class Brindle
{
    /// <summary>The current settings, at once. After start-up there always are some.</summary>
    public static GameSettings GetGameSettings() => Razuvadi.GameSettings.GetGameSettings()!;

    public static void ShowRateUs() => Razuvadi.Rating.TryShowRatingPopUp();
}
