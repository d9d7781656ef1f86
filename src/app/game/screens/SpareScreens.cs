using BDUserInterface;

// Screens that the day loop has no occasion to show.

/// <summary>Moves on to the next stage without a payout.</summary>
public sealed class StageCompleteScreen : Screen
{
    public void ResetGame() => GameManager.Instance.ResetGame();
}

/// <summary>Leads back to the start screen of the same day.</summary>
public sealed class GameOverScreen : Screen
{
    public void ResetGame() => GameScreenManager.ReplaceScreen(GameScreenManager.ScreenID.START_SCREEN);
}

public sealed class LevelSelectScreen : Screen;
