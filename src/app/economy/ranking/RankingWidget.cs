namespace BDGameplay;

/// <summary>The whole ranking as it stands when this starts. It is never brought up to date.</summary>
public sealed class RankingWidget : Component
{
    internal Template m_cellModel = null!;
    internal ColumnLayout m_layout = null!;

    protected override void OnFirstFrame()
    {
        foreach ((int position, RankedPlayer player) in Ranking.RankedPlayers.Index())
            m_cellModel.Instantiate(m_layout.Transform).Require<RankingCell>().Init(player, position);
    }
}
