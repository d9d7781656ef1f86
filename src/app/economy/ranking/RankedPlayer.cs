namespace BDGameplay;

/// <summary>A participant of the ranking, from its creation to its destruction. At most one is the local player.</summary>
public sealed class RankedPlayer : Component
{
    internal int m_points;
    internal string m_name = "";
    internal bool m_isLocalPlayer;

    public string Name => m_name;
    public int Points => m_points;
    public bool IsLocalPlayer => m_isLocalPlayer;

    /// <summary>Like <see cref="Reset"/>, this asks for no re-sort: the order catches up at the next one.</summary>
    public void Init(string name, bool isLocalPlayer) => (m_name, m_isLocalPlayer, m_points) = (name, isLocalPlayer, 0);

    public string GetName() => m_name;

    public void ChangeName(string name) => m_name = name;

    public void AddPoints(int points) => SetPoints(m_points + points);

    public void SetPoints(int points)
    {
        m_points = points;
        Ranking.ScoreChanged();
    }

    public void Reset() => m_points = 0;

    protected override void OnCreate() => Ranking.RegisterElement(this);

    protected override void OnDestroy() => Ranking.DeregisterElement(this);
}
