using BDCore.Utils;

namespace BDGameplay;

/// <summary>
/// The score of the current play, and for each placement (a mode or a level) the best ever and the best of this run.
/// </summary>
public sealed class ScoreManager : MonoSingleton<ScoreManager>
{
    /// <summary>The placement until another is chosen. Saved scores depend on this spelling.</summary>
    public const string DEFAULT = "Detaulf";

    public const string BEST_SCORE = "bestScore";

    readonly Dictionary<string, int> m_sessionScoreSave = [];
    string m_scorePlacement = DEFAULT;

    public static event Action<int>? ScoreChanged;
    public static event Action? PlacementChanged;

    public int Score { get; private set; }
    public int BestScore { get; private set; }
    public int BestSessionScore { get; private set; }

    public void AddScore(int addScore)
    {
        Score += addScore;
        ScoreChanged?.Invoke(Score);
    }

    public void SetScore(int newScore)
    {
        if (newScore == Score)
            return;
        Score = newScore;
        ScoreChanged?.Invoke(newScore);
    }

    /// <summary>The score of a play that has not been ended is lost.</summary>
    public void ChangePlacement(string newPlacement)
    {
        if (newPlacement == m_scorePlacement)
            return;
        m_scorePlacement = newPlacement;
        Init();
        PlacementChanged?.Invoke();
    }

    /// <summary>Ends a play: records are kept, and the score goes back to 0 unannounced.</summary>
    public void UpdateScores()
    {
        if (Score > BestScore)
        {
            BestScore = Score;
            Preferences.SetInt(BEST_SCORE + m_scorePlacement, BestScore);
        }
        if (Score > BestSessionScore)
            m_sessionScoreSave[m_scorePlacement] = BestSessionScore = Score;
        Score = 0;
    }

    /// <param name="placement">None for the current one.</param>
    public int GetBestScore(string? placement = null) =>
        placement is null || placement == m_scorePlacement ? BestScore : Preferences.GetInt(BEST_SCORE + placement);

    protected override void Init()
    {
        Score = 0;
        BestSessionScore = m_sessionScoreSave.GetValueOrDefault(m_scorePlacement);
        BestScore = Preferences.GetInt(BEST_SCORE + m_scorePlacement);
    }
}
