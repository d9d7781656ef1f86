using BDUserInterface;

/// <summary>Names the game's screens, and remembers the one that it showed last.</summary>
public static class GameScreenManager
{
    public enum ScreenID
    {
        NONE,
        START_SCREEN,
        GAME_SCREEN,
        LEVEL_COMPLETE,
        GAME_OVER,
        LEVEL_SELECT,
        STAGE_COMPLETE,
        DIALOG_SCREEN,
    }

    public static IReadOnlyList<string> ScreenDir { get; } =
    [
        "NONE",
        GamePaths.SCREENS + "StartScreen",
        GamePaths.SCREENS + "GameScreen",
        GamePaths.SCREENS + "LevelCompleteScreen",
        GamePaths.SCREENS + "GameOverScreen",
        GamePaths.SCREENS + "LevelSelectScreen",
        GamePaths.SCREENS + "StageCompleteScreen",
        GamePaths.SCREENS + "DialogueScreen",
    ];

    /// <summary>The result of the last push or replace made here; a pop leaves it alone.</summary>
    public static Screen? CurrentScreen { get; private set; }

    public static string GetScreenDir(ScreenID screen) => ScreenDir[(int)screen];

    public static Screen PushScreen(ScreenID screen, bool pushBehind = false) =>
        CurrentScreen = ScreenManager.Instance.PushScreen(GetScreenDir(screen), pushBehind);

    public static Screen ReplaceScreen(ScreenID screen, bool pushBehind = false) =>
        CurrentScreen = ScreenManager.Instance.ReplaceScreen(GetScreenDir(screen), pushBehind);

    public static void PopScreen() => ScreenManager.Instance.PopScreen();
}
