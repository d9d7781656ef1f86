using BDCore;

namespace BDGameplay;

/// <summary>Shows the score and the records. On a game-over view it also marks new records and ends the play.</summary>
public sealed class ScoreWidget : Component
{
    internal TYPE m_where;
    internal Text? m_score;
    internal Text? m_bestScore;
    internal Text? m_sessionBestScore;
    internal string? m_suffix;

    /// <summary>Ends the play before the texts are written instead of after. They show the old records either way.</summary>
    internal bool m_useUpdatedRecords;

    internal SceneObject? m_bestTag;

    /// <summary>Shown for the best score of this run, unless that is also the best ever.</summary>
    internal SceneObject? m_dailyBestTag;

    internal SceneObject[] m_toDisableOnBest = [];
    internal SceneObject[] m_toDisableOnSessionBest = [];

    bool m_started;

    public enum TYPE { START, GAME, GAMEOVER }

    static ScoreManager Scores => ScoreManager.Instance;

    protected override void OnEnable()
    {
        if (m_started)
            Initialise();
    }

    protected override void OnFirstFrame()
    {
        if (m_where == TYPE.GAME)
            ScoreManager.ScoreChanged += WriteScore;
        ScoreManager.PlacementChanged += Initialise;
        Initialise();
        m_started = true;
    }

    protected override void OnDestroy()
    {
        ScoreManager.ScoreChanged -= WriteScore;
        ScoreManager.PlacementChanged -= Initialise;
    }

    void Initialise()
    {
        if (m_where == TYPE.GAMEOVER)
            ShowGameOver(Scores.Score, Scores.BestScore, Scores.BestSessionScore);
        else
            WriteAll(0, Scores.BestScore, Scores.BestSessionScore);
    }

    void ShowGameOver(int score, int best, int sessionBest)
    {
        m_bestTag?.SetActive(score > best);
        if (m_bestTag is not null && score > best)
            Brindle.PlaySFX(Razuvadi.Audio.AudioSoundList.NewRecord);
        m_dailyBestTag?.SetActive(score <= best && score > sessionBest);
        Array.ForEach(m_toDisableOnBest, other => other.SetActive(score <= best));
        Array.ForEach(m_toDisableOnSessionBest, other => other.SetActive(score <= sessionBest));

        if (m_useUpdatedRecords)
            Scores.UpdateScores();
        WriteAll(score, best, sessionBest);
        if (!m_useUpdatedRecords)
            Scores.UpdateScores();
    }

    void WriteAll(int score, int best, int sessionBest)
    {
        WriteScore(score);
        m_bestScore?.Value = $"{best}{m_suffix}";
        m_sessionBestScore?.Value = $"{sessionBest}{m_suffix}";
    }

    void WriteScore(int score) => m_score?.Value = $"{score}{m_suffix}";
}
