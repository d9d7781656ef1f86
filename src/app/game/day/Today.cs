using BDCore;

/// <summary>Where the player's progress stands. Every level is one day of one stage.</summary>
static class Today
{
    /// <summary>Counted from 0.</summary>
    public static int Level => Razuvadi.GameCore.ProgressManager.GetCurrentLevel();

    public static int Stage => Razuvadi.GameCore.ProgressManager.GetCurrentStage();

    public static string Label => $"Day {Level + 1}";
}
