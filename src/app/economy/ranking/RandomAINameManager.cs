using BDCore.Utils;

/// <summary>
/// Hands out opponents' names in turn, from one of two tables. All their variety comes from <see cref="ShuffleList"/>.
/// </summary>
public static class RandomAINameManager
{
    static string[] s_nameList = OpponentNames.InManyScripts;
    static string[] s_nameListRestricted = OpponentNames.InPlainLetters;

    /// <summary>Shared by both tables.</summary>
    static int s_currentIndex;

    /// <param name="newSeed">Above 0, it seeds the shared generator first, so that the same seed gives the same order.</param>
    public static void ShuffleList(int newSeed = 0)
    {
        if (newSeed > 0)
            Chance.Seed(newSeed);
        s_nameList.Shuffle();
        s_nameListRestricted.Shuffle();
    }

    /// <summary>A name that may be in Chinese characters, hiragana or Hangul.</summary>
    public static string GetRandomName() => TakeNext(s_nameList);

    /// <summary>A name in plain ASCII.</summary>
    public static string GetRandomNameRestricted() => TakeNext(s_nameListRestricted);

    static string TakeNext(string[] table)
    {
        // The longer table may have left the position past the end of this one.
        int index = s_currentIndex % table.Length;
        s_currentIndex = (index + 1) % table.Length;
        return table[index];
    }
}
