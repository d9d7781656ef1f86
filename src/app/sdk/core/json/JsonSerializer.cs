using System.Text;

namespace BDCore.Utils;

/// <summary>
/// The kit's JSON reader and writer over untyped tables and lists. Its number typing and its spacing are part of the
/// save format.
/// </summary>
public static partial class JsonSerializer
{
    public const int TOKEN_NONE = 0;
    public const int TOKEN_CURLY_OPEN = 1;
    public const int TOKEN_CURLY_CLOSE = 2;
    public const int TOKEN_SQUARED_OPEN = 3;
    public const int TOKEN_SQUARED_CLOSE = 4;
    public const int TOKEN_COLON = 5;
    public const int TOKEN_COMMA = 6;
    public const int TOKEN_STRING = 7;
    public const int TOKEN_NUMBER = 8;
    public const int TOKEN_TRUE = 9;
    public const int TOKEN_FALSE = 10;
    public const int TOKEN_NULL = 11;

    public const int BUILDER_CAPACITY = 2000;

    // Both directions recurse, and a stack overflow cannot be caught. The limit also ends a table that holds itself.
    const int MAX_DEPTH = 256;

    /// <returns>A table, a list, a string, an int, a long, a float or a bool; null when the text is malformed.</returns>
    public static object? JsonDecode(string? json)
    {
        bool success = true;
        return JsonDecode(json, ref success);
    }

    /// <summary>Reads the first value of the text and ignores whatever follows it.</summary>
    public static object? JsonDecode(string? json, ref bool success)
    {
        object? value = null;
        success = json != null && new Reader(json).ParseValue(0, out value);
        return value;
    }

    public static object? JsonDecode(byte[] json) => JsonDecode(Encoding.ASCII.GetString(json));

    /// <returns>Null when some value has no JSON form.</returns>
    public static string? JsonEncode(object? json, bool isPretty = false)
    {
        var builder = new StringBuilder(BUILDER_CAPACITY);
        return SerializeValue(json, builder, isPretty, 0) ? builder.ToString() : null;
    }
}
