/*
 * Writes a value as JSON text into one StringBuilder. SerializeValue picks the form by the runtime
 * type, and tables and arrays call it back for their contents one level deeper. A value without a
 * JSON form, or a container at MAX_DEPTH, gives false, and each caller passes that on at once. The
 * builder then holds a half-written text, which JsonEncode drops.
 */
using System.Globalization;
using System.Text;

namespace BDCore.Utils;

public static partial class JsonSerializer
{
    const int INDENT = 3;

    static bool SerializeValue(object? value, StringBuilder builder, bool isPretty, int level)
    {
        switch (value)
        {
            case string text:
                SerializeString(text, builder);
                return true;
            case JsonTable table:
                return level < MAX_DEPTH && SerializeObject(table, builder, isPretty, level);
            case JsonList or object?[]:
                // isPretty is not passed on, so a list and the tables inside it stay on one line
                // even in a pretty text.
                return level < MAX_DEPTH && SerializeArray((IReadOnlyList<object?>)value, builder, level);
            case null:
                builder.Append("null");
                return true;
            case bool flag:
                builder.Append(flag ? "true" : "false");
                return true;
            case var _ when IsNumeric(value):
                SerializeNumber(Convert.ToDouble(value), builder);
                return true;
            default:
                return false;
        }
    }

    static bool SerializeObject(JsonTable table, StringBuilder builder, bool isPretty, int level)
    {
        // Sorting makes the pretty text independent of the order in which names were added.
        IEnumerable<string> names = isPretty ? table.Keys.Order(StringComparer.InvariantCulture) : table.Keys;
        string separator = "";
        builder.Append(isPretty ? "{\n" : "{");
        foreach (string name in names)
        {
            builder.Append(separator).Append(' ', isPretty ? INDENT * (level + 1) : 0);
            SerializeString(name, builder);
            builder.Append(isPretty ? ": " : ":");
            if (!SerializeValue(table[name], builder, isPretty, level + 1))
                return false;
            // The compact form puts a space after the comma but none after the colon: {"a":1,
            // "b":2}.
            separator = isPretty ? ",\n" : ", ";
        }
        if (isPretty)
            builder.Append('\n').Append(' ', INDENT * level);
        builder.Append('}');
        return true;
    }

    static bool SerializeArray(IReadOnlyList<object?> elements, StringBuilder builder, int level)
    {
        builder.Append('[');
        for (int i = 0; i < elements.Count; i++)
        {
            if (i > 0)
                builder.Append(", ");
            if (!SerializeValue(elements[i], builder, isPretty: false, level + 1))
                return false;
        }
        builder.Append(']');
        return true;
    }

    static void SerializeString(string text, StringBuilder builder)
    {
        // A rune takes at most two UTF-16 units.
        Span<char> units = stackalloc char[2];
        builder.Append('"');

        // Walking by rune turns an unpaired surrogate, which the reader would reject, into U+FFFD.
        foreach (Rune rune in text.EnumerateRunes())
        {
            foreach (char c in units[..rune.EncodeToUtf16(units)])
            {
                int escape = "\"\\\b\t\n\f\r".IndexOf(c);
                if (escape >= 0)
                    builder.Append('\\').Append("\"\\btnfr"[escape]);
                else if (c is >= ' ' and <= '~')
                    builder.Append(c);
                else
                    builder.Append($"\\u{(int)c:x4}");
            }
        }
        builder.Append('"');
    }

    /// <summary>
    /// Keeps 15 significant digits, so 0.1 + 0.2 is written as 0.3, and 1e20 as 1E+20, the form
    /// that the reader matches with WrittenExponent. NaN and the infinities become null.
    /// </summary>
    static void SerializeNumber(double number, StringBuilder builder) =>
        builder.Append(double.IsFinite(number) ? number.ToString("G15", CultureInfo.InvariantCulture) : "null");

    static bool IsNumeric(object value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal;
}
