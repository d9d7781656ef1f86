using BDCore.Utils;

namespace BDLocalisation;

/// <summary>One language file: its texts in nested groups, and its arrays under their full dotted keys.</summary>
public sealed class LocalisedLanguage
{
    readonly JsonTable m_strings = [];
    readonly Dictionary<string, string[]> m_arrays = [];
    int m_version;
    string? m_id;

    /// <summary>Null when the file did not get as far as saying which language it is.</summary>
    public string? Id => m_id;

    public int Version => m_version;

    /// <summary>Reads a file. Whatever was read before a fault is kept.</summary>
    /// <exception cref="FormatException">The file is not a language file, or stops being one.</exception>
    public void Parse(string json)
    {
        var file = JsonSerializer.JsonDecode(json) as JsonTable ?? throw new FormatException("it does not hold an object");
        var text = file.GetValueOrDefault("text");
        if (text is not (null or JsonTable))
            throw new FormatException("\"text\" is not an object");

        m_version = file.GetValueOrDefault("version") as int? ?? throw new FormatException("\"version\" is not an integer");
        m_id = file.GetValueOrDefault("locale") as string ?? throw new FormatException("\"locale\" is not a string");
        ParseGroup(text as JsonTable ?? throw new FormatException("\"text\" is missing"), m_strings, "");
    }

    /// <summary>Looks at the top level alone: a dotted key is not followed.</summary>
    public bool ContainsKey(string key) => m_strings.ContainsKey(key);

    public string? FindString(string key)
    {
        object? member = m_strings;
        foreach (var name in key.Split('.'))
            member = (member as JsonTable)?.GetValueOrDefault(name);
        return member as string;
    }

    public string[]? FindArray(string key) => m_arrays.GetValueOrDefault(key);

    void ParseGroup(JsonTable source, JsonTable group, string keyPrefix)
    {
        foreach (var (name, value) in source)
        {
            var key = keyPrefix + name;
            switch (value)
            {
                case string:
                    group[name] = value;
                    break;
                case JsonList list when list.TrueForAll(element => element is string):
                    m_arrays[key] = [.. list.Cast<string>()];
                    break;
                case JsonTable members:
                    var inner = new JsonTable();
                    group[name] = inner;
                    ParseGroup(members, inner, key + ".");
                    break;
                default:
                    throw new FormatException($"\"{key}\" is not a text, an array of texts or a group");
            }
        }
    }
}
