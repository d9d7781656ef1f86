namespace BDGameSettings.GameSettings;

/// <summary>Shorthands for reading the settings document.</summary>
public static class GameSettingsExtensions
{
    public static ForceConnectionSettings? GetForceConnectionSettings(this GameSettings document) => document.forceConnectionSettings;
}

/// <summary>Shorthands for reading the rating section.</summary>
public static class RatingExtension
{
    public static bool GetRatingEnabled(this RatingsSettings section) => section.enabled;
}
