namespace BDGameplay;

/// <summary>The experience that ends each level, from level 0 on: running totals or amounts a level, as the counter is set.</summary>
public sealed class ExpData
{
    public LevelData[] levelData = [];

    public sealed class LevelData
    {
        public int nextLevelXP;
    }
}
