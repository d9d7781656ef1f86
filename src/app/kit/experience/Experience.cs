namespace BDGameplay;

/// <summary>Counts experience points and the levels that they buy. Past the last listed level, the last target holds.</summary>
public sealed class Experience : Component
{
    internal ExpData m_xpData = null!;

    /// <summary>Whether the points and the targets are running totals, or start again with each level.</summary>
    internal bool m_accumulativeXP = true;

    /// <summary>Drops the surplus of the grant that ended a level.</summary>
    internal bool m_resetXPOnLevelUp = false;

    /// <summary>Goes on levelling past the last listed level; otherwise points are refused there.</summary>
    internal bool m_loopLastLevel = false;

    bool m_initialized;
    int m_level;
    int m_currentXP;
    int m_maxLevel;
    int m_currentXPTarget;
    int m_lastXPTarget;

    public int Level => m_level;
    public int CurrentXP => m_currentXP;
    public int MaxLevel => m_maxLevel;

    /// <summary>The way through the current level. A level that needs no points counts as full.</summary>
    public float CurrentXPNormalized
    {
        get
        {
            int start = m_accumulativeXP ? m_lastXPTarget : 0;
            return m_currentXPTarget == start ? 1f : (float)(m_currentXP - start) / (m_currentXPTarget - start);
        }
    }

    public void Init(int level, int currentXP)
    {
        (m_level, m_currentXP, m_maxLevel) = (level, currentXP, m_xpData.levelData.Length);
        int listed = Math.Min(level, m_maxLevel - 1);
        m_currentXPTarget = TargetOf(listed);
        m_lastXPTarget = listed > 0 ? TargetOf(listed - 1) : 0;
        m_initialized = true;
    }

    /// <returns>Whether a level was gained. One grant gains at most one, however large it is.</returns>
    public bool GiveXP(int xp)
    {
        if (m_level >= m_maxLevel && !m_loopLastLevel)
            return false;
        m_currentXP += xp;
        if (m_currentXP < m_currentXPTarget)
            return false;

        if (m_resetXPOnLevelUp)
            m_currentXP = 0;
        else if (!m_accumulativeXP)
            m_currentXP -= m_currentXPTarget;
        m_level++;
        (m_lastXPTarget, m_currentXPTarget) = (m_currentXPTarget, TargetOf(m_level));
        return true;
    }

    internal void InitUnlessLoaded()
    {
        if (!m_initialized)
            Init(0, 0);
    }

    protected override void OnCreate() => InitUnlessLoaded();

    int TargetOf(int level) => m_xpData.levelData[Math.Min(level, m_maxLevel - 1)].nextLevelXP;
}
