using BDCore;

public static partial class Brindle
{
    public static string GetLocalisedText(string? key) => Razuvadi.Localisation.GetLocalisedString(key);

    /// <summary>The text with its "{0}", "{1}" and so on filled in.</summary>
    public static string GetLocalisedText(string? key, params object?[] formatting) =>
        string.Format(GetLocalisedText(key), formatting);
}
