namespace BDGameplay;

/// <summary>The top of the ranking, kept up to date, and a row more for a local player who is further down.</summary>
public sealed class RealTimeRankingWidget : Component
{
    /// <summary>Top first.</summary>
    internal RankingCell[] m_elements = [];

    internal RankingCell? m_extraElement;

    public void UpdateScore()
    {
        List<RankedPlayer> players = Ranking.RankedPlayers;
        for (int position = 0; position < m_elements.Length; position++)
            Show(m_elements[position], position, isShown: position < players.Count);

        int local = players.FindLastIndex(player => player.IsLocalPlayer);
        if (m_extraElement is not null)
            Show(m_extraElement, local, isShown: local >= m_elements.Length);
    }

    protected override void OnCreate()
    {
        Ranking.RankingChanged += UpdateScore;
        UpdateScore();
    }

    protected override void OnDestroy() => Ranking.RankingChanged -= UpdateScore;

    static void Show(RankingCell row, int position, bool isShown)
    {
        row.Object.SetActive(isShown);
        if (isShown)
            row.Init(Ranking.RankedPlayers[position], position);
    }
}
