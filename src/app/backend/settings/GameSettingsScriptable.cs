namespace BDGameSettings.GameSettings;

/// <summary>Base of the data assets that hold settings.</summary>
public abstract class GameSettingsScriptableBase;

/// <summary>The data asset with the game's default settings.</summary>
public sealed class GameSettingsScriptable : GameSettingsScriptableBase
{
    public GameSettings gameSettings = new();
}
