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
        bool isLocalShown = false;
        for (int position = 0; position < m_elements.Length; position++)
        {
            bool isShown = position < players.Count;
            Show(m_elements[position], position, isShown);
            isLocalShown |= isShown && players[position].IsLocalPlayer;
        }
        if (m_extraElement is null)
            return;

        // Below the fixed rows; with no local player there, the extra row has nothing to show.
        int local = isLocalShown ? -1 : players.FindLastIndex(player => player.IsLocalPlayer);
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
