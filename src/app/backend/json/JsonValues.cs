// Decoded JSON is made of null, bool, int, long, float, string and these two.
global using JsonList = System.Collections.Generic.List<object?>;
global using JsonTable = System.Collections.Generic.Dictionary<string, object?>;

namespace BDServer;

/// <summary>Reads members of decoded JSON. A member of another kind counts as absent.</summary>
static class JsonValues
{
    public static string? Text(this JsonTable table, string key) => table.GetValueOrDefault(key) as string;

    public static JsonTable? Table(this JsonTable table, string key) => table.GetValueOrDefault(key) as JsonTable;

    public static JsonList? List(this JsonTable table, string key) => table.GetValueOrDefault(key) as JsonList;

    public static bool Flag(this JsonTable table, string key) => table.GetValueOrDefault(key) is true;

    public static long? Integer(this JsonTable table, string key) => table.GetValueOrDefault(key) switch
    {
        int value => value,
        long value => value,
        _ => null,
    };

    /// <summary>The list under a key, with null in place of every entry that is not text.</summary>
    public static string?[] Texts(this JsonTable table, string key) => [.. (table.List(key) ?? []).Select(entry => entry as string)];

    /// <summary>The members of the table under a key that are tables themselves.</summary>
    public static IEnumerable<(string Key, JsonTable Table)> Tables(this JsonTable table, string key)
    {
        foreach (var (name, value) in table.Table(key) ?? [])
        {
            if (value is JsonTable member)
                yield return (name, member);
        }
    }
}
