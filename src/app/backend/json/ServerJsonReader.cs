using System.Globalization;
using System.Text;

namespace BDServer;

/// <summary>
/// Decodes the backend's JSON. A number's kind follows from how it is written, leading zeros are allowed,
/// and a repeated key keeps its last value. Safe to use on any thread.
/// </summary>
public sealed class ServerJsonReader
{
    /// <summary>Deeper nesting is refused, so that no reply can exhaust the stack.</summary>
    internal const int MAX_DEPTH = 256;

    const int LONGEST_INT_TEXT = 11;

    readonly string m_text;
    int m_position;

    ServerJsonReader(string text) => m_text = text;

    /// <returns>The value, or null when the text is not JSON.</returns>
    public static object? Decode(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        try
        {
            return new ServerJsonReader(text.TrimStart('\uFEFF')).ReadWholeText();
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return null;
        }
    }

    object? ReadWholeText()
    {
        var value = ReadValue(0);
        SkipSpace();
        return m_position == m_text.Length ? value : throw Unexpected();
    }

    object? ReadValue(int depth)
    {
        if (depth > MAX_DEPTH)
            throw Unexpected();

        if (Take("{"))
            return ReadTable(depth + 1);
        if (Take("["))
            return ReadList(depth + 1);
        if (Take("\""))
            return ReadText();
        if (Take("true"))
            return true;
        if (Take("false"))
            return false;
        return Take("null") ? null : ReadNumber();
    }

    JsonTable ReadTable(int depth)
    {
        JsonTable table = [];
        if (Take("}"))
            return table;

        do
        {
            Expect("\"");
            var key = ReadText();
            Expect(":");
            table[key] = ReadValue(depth);
        }
        while (Take(","));

        Expect("}");
        return table;
    }

    JsonList ReadList(int depth)
    {
        JsonList list = [];
        if (Take("]"))
            return list;

        do
            list.Add(ReadValue(depth));
        while (Take(","));

        Expect("]");
        return list;
    }

    string ReadText()
    {
        var text = new StringBuilder();
        for (var next = Next(); next != '"'; next = Next())
            text.Append(next == '\\' ? ReadEscape() : next);
        return text.ToString();
    }

    char ReadEscape() => Next() switch
    {
        '"' => '"',
        '\\' => '\\',
        '/' => '/',
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' => (char)ushort.Parse([Next(), Next(), Next(), Next()], NumberStyles.AllowHexSpecifier),
        _ => throw Unexpected(),
    };

    object ReadNumber()
    {
        var start = m_position;
        while (m_position < m_text.Length && m_text[m_position] is (>= '0' and <= '9') or '+' or '-' or '.' or 'e' or 'E')
            m_position++;
        var text = m_text.AsSpan(start, m_position - start);

        if (text.ContainsAny('.', 'e'))
        {
            var fraction = float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
            return float.IsFinite(fraction) ? fraction : throw Unexpected();
        }

        var whole = long.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        if (text.Length <= LONGEST_INT_TEXT && Math.Abs(whole) <= int.MaxValue)
            return (int)whole;
        return whole;
    }

    char Next() => m_position < m_text.Length ? m_text[m_position++] : throw Unexpected();

    bool Take(string token)
    {
        SkipSpace();
        if (!m_text.AsSpan(m_position).StartsWith(token, StringComparison.Ordinal))
            return false;

        m_position += token.Length;
        return true;
    }

    void Expect(string token)
    {
        if (!Take(token))
            throw Unexpected();
    }

    void SkipSpace()
    {
        while (m_position < m_text.Length && m_text[m_position] is ' ' or '\t' or '\n' or '\r')
            m_position++;
    }

    FormatException Unexpected() => new($"Not JSON at character {m_position}.");
}
