using System.Collections;
using System.Globalization;
using System.Text;

namespace BDServer;

/// <summary>
/// Encodes JSON for the backend. Queue keys and signatures are made from this text, so it is all ASCII,
/// keeps a table's order, and comes out the same after a trip through <see cref="ServerJsonReader"/>.
/// </summary>
public static class ServerJsonWriter
{
    /// <exception cref="FormatException">The value holds something that JSON cannot express.</exception>
    public static string Encode(object? value) => new StringBuilder().AppendValue(value, 0).ToString();

    static StringBuilder AppendValue(this StringBuilder json, object? value, int depth) => value switch
    {
        _ when depth > ServerJsonReader.MAX_DEPTH => throw new FormatException("The value is nested too deeply."),
        null => json.Append("null"),
        bool flag => json.Append(flag ? "true" : "false"),
        string text => json.AppendText(text),
        int or long => json.Append(CultureInfo.InvariantCulture, $"{value}"),
        float number => json.AppendFraction(number),
        double number => json.AppendFraction((float)number),
        IDictionary table => json.AppendTable(table, depth + 1),
        IList list => json.AppendList(list, depth + 1),
        _ => throw new FormatException($"A {value.GetType().Name} has no JSON form."),
    };

    static StringBuilder AppendTable(this StringBuilder json, IDictionary table, int depth)
    {
        var separator = "";
        json.Append('{');
        foreach (DictionaryEntry entry in table)
        {
            var key = entry.Key as string ?? throw new FormatException("A JSON key must be text.");
            json.Append(separator).AppendText(key).Append(':').AppendValue(entry.Value, depth);
            separator = ",";
        }
        return json.Append('}');
    }

    static StringBuilder AppendList(this StringBuilder json, IList list, int depth)
    {
        json.Append('[');
        for (var i = 0; i < list.Count; i++)
            json.Append(i == 0 ? "" : ",").AppendValue(list[i], depth);
        return json.Append(']');
    }

    static StringBuilder AppendFraction(this StringBuilder json, float number)
    {
        if (!float.IsFinite(number))
            throw new FormatException("JSON has finite numbers only.");

        // The reader knows a float by its point or its lower-case exponent.
        var text = number.ToString("R", CultureInfo.InvariantCulture).ToLowerInvariant();
        return json.Append(text).Append(text.AsSpan().ContainsAny('.', 'e') ? "" : ".0");
    }

    static StringBuilder AppendText(this StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var letter in text)
        {
            if (letter is '"' or '\\')
                json.Append('\\').Append(letter);
            else if (letter is >= ' ' and <= '~')
                json.Append(letter);
            else
                json.Append($"\\u{(int)letter:x4}");
        }
        return json.Append('"');
    }
}
