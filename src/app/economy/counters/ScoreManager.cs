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
    int m_score;
    int m_bestScore;
    int m_bestSessionScore;

    public static event Action<int>? ScoreChanged;
    public static event Action? PlacementChanged;

    public int Score => m_score;
    public int BestScore => m_bestScore;
    public int BestSessionScore => m_bestSessionScore;

    public void AddScore(int addScore)
    {
        m_score += addScore;
        ScoreChanged?.Invoke(m_score);
    }

    public void SetScore(int newScore)
    {
        if (newScore == m_score)
            return;
        m_score = newScore;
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
        if (m_score > m_bestScore)
        {
            m_bestScore = m_score;
            Preferences.SetInt(BEST_SCORE + m_scorePlacement, m_bestScore);
        }
        if (m_score > m_bestSessionScore)
            m_sessionScoreSave[m_scorePlacement] = m_bestSessionScore = m_score;
        m_score = 0;
    }

    /// <param name="placement">None for the current one.</param>
    public int GetBestScore(string? placement = null) =>
        placement is null || placement == m_scorePlacement ? m_bestScore : Preferences.GetInt(BEST_SCORE + placement);

    protected override void Init()
    {
        m_score = 0;
        m_bestSessionScore = m_sessionScoreSave.GetValueOrDefault(m_scorePlacement);
        m_bestScore = Preferences.GetInt(BEST_SCORE + m_scorePlacement);
    }
}
