/*
 * Gives the game its remote settings through a GameSettingsManager that may be missing, in which
 * case GetGameSettings returns null.
 */
using BDGameSettings.GameSettings;

namespace BDCore;

public sealed partial class Razuvadi
{
    GameSettingsAccess? m_gameSettingsAccess;

    public static GameSettingsAccess GameSettings => Instance.m_gameSettingsAccess!;

    /// <summary>
    /// Only the first call builds the access point; a manager passed in a second call is ignored.
    /// </summary>
    public static void InitialiseGameSettingsRazuvadi(GameSettingsManager? gameSettingsManager) =>
        Instance.m_gameSettingsAccess ??= new GameSettingsAccess(gameSettingsManager);

    /// <summary>The remote settings.</summary>
    public sealed class GameSettingsAccess(GameSettingsManager? gameSettingsManager)
    {
        readonly GameSettingsManager? m_gameSettingsManager = gameSettingsManager;

        /// <summary>The current document, at once. The read may start a refresh.</summary>
        public GameSettings? GetGameSettings() => m_gameSettingsManager?.GetGameSettings();
    }
}
