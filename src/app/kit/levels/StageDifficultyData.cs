namespace BDGameplay;

/// <summary>How hard each stage of each level is meant to be.</summary>
public sealed class StageDifficultyData
{
    public string[] difficultyList = ["Easy", "Easy medium", "Medium", "Medium Hard", "Hard"];
    public LevelDifficulty[] levels = [];

    public sealed class LevelDifficulty
    {
        /// <summary>Indices into <see cref="difficultyList"/>, one a stage.</summary>
        public int[] difficulties = [];
    }
}
