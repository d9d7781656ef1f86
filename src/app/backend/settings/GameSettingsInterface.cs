namespace BDGameSettings.Interface;

// Inside the namespace, or "GameSettings" would mean the namespace of that name.
using BDGameSettings.GameSettings;

/// <summary>Hands the game's default settings to the settings manager. Placed beside the start-up component.</summary>
public class GameSettingsInterface : Component, GameSettingsManager.IDelegate
{
    internal GameSettingsScriptable? m_gameSettingsScriptable;

    public virtual GameSettings? GetGameSettings() => m_gameSettingsScriptable?.gameSettings;
}
