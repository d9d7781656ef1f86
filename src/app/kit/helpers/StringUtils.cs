using System.Text;

namespace BDGameplay;

/// <summary>Respells names.</summary>
public static class StringUtils
{
    /// <summary>maxLevelCount becomes MAX_LEVEL_COUNT. A run of capitals stays one word, and white space is dropped.</summary>
    public static string ConvertToConstCase(string input)
    {
        var result = new StringBuilder();
        bool hasSeenLowerCase = false;
        foreach (char letter in input)
        {
            if (hasSeenLowerCase && char.IsUpper(letter))
            {
                result.Append('_');
                hasSeenLowerCase = false;
            }
            hasSeenLowerCase |= char.IsLower(letter);
            if (!char.IsWhiteSpace(letter))
                result.Append(char.ToUpperInvariant(letter));
        }
        return result.ToString();
    }
}
