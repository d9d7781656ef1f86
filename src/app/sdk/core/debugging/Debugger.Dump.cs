using System.Collections;

namespace BDCore.Utils;

public static partial class Debugger
{
    /// <summary>A table as indented text, for people to read. It is not JSON.</summary>
    public static string ServerObjectAsString(IDictionary hashtable, int level = 0)
    {
        string line = "\n" + GetTabs(level);
        var entries = hashtable.Keys.Cast<string>().Select(key => $"{line}\t\"{key}\"{EntryAsString(hashtable[key], level)}");
        return line + "{" + string.Join(',', entries) + line + "}";
    }

    public static string GetTabs(int level) => new('\t', Math.Max(0, level));

    static string EntryAsString(object? value, int level)
    {
        if (value is not IList list)
            return " : " + ValueAsString(value, level);

        string line = "\n" + GetTabs(level + 1);
        var elements = list.Cast<object?>()
            .Select(element => $"{line}\t{(element == null ? " null," : ValueAsString(element, level))}");
        return ": [" + string.Join(',', elements) + line + "]";
    }

    static string? ValueAsString(object? value, int level) => value switch
    {
        null => "null",
        string text => $"\"{text}\"",
        IDictionary table => ServerObjectAsString(table, level + 1),
        _ => value.ToString(),
    };
}
