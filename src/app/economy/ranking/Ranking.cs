using BDCore.Utils;

namespace BDGameplay;

/// <summary>The leaderboard of the participants that exist now. It is sorted at most once a frame, and never saved.</summary>
public sealed class Ranking : MonoSingleton<Ranking>, IComparer<RankedPlayer>
{
    static List<RankedPlayer> s_ranking = [];

    bool m_scoreChanged;

    public delegate void BasicDelegate();

    public static event BasicDelegate? RankingChanged;

    /// <summary>The list itself, as of the last sort.</summary>
    public static List<RankedPlayer> RankedPlayers => s_ranking;

    public static void RegisterElement(RankedPlayer player)
    {
        if (s_ranking.Contains(player))
            return;
        s_ranking.Add(player);
        ScoreChanged();
    }

    /// <summary>Unannounced: widgets keep the row until the next sort.</summary>
    public static void DeregisterElement(RankedPlayer player) => s_ranking.Remove(player);

    /// <summary>Asks for a sort at the end of this frame.</summary>
    public static void ScoreChanged() => Instance.m_scoreChanged = true;

    public static void Clear() => s_ranking.Clear();

    public static void SendRankingChangedEvent() => RankingChanged?.Invoke();

    /// <summary>
    /// The highest score first. A tie goes to the local player, and otherwise to the name that comes later in the alphabet.
    /// </summary>
    public int Compare(RankedPlayer? x, RankedPlayer? y) =>
        x == y ? 0
        : x!.Points != y!.Points ? y.Points.CompareTo(x.Points)
        : x.IsLocalPlayer ? -1
        : y.IsLocalPlayer ? 1
        : string.Compare(y.Name, x.Name, StringComparison.CurrentCulture);

    protected override void Init() { }

    protected override void OnAfterFrame()
    {
        if (!m_scoreChanged)
            return;
        s_ranking.Sort(this);
        SendRankingChangedEvent();
        m_scoreChanged = false;
    }
}
