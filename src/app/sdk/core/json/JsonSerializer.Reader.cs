/*
 * Turns JSON text into tables, lists and plain values by recursive descent over one moving index.
 * ParseValue looks at the next token and hands over to the parser for that kind, and objects and
 * arrays call it again for their contents. Failure travels up as false or null, so one bad value
 * ends the whole read. A Reader keeps its position and its string buffer as state, so it serves
 * one text, from the start, once.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace BDCore.Utils;

public static partial class JsonSerializer
{
    /// <summary>How the writer prints a very large or very small number that has a single digit, such as 1E+20.</summary>
    [GeneratedRegex(@"^-?[0-9]+E[+-][0-9]+$")]
    private static partial Regex WrittenExponent { get; }

    /// <summary>One lenient pass over a text: commas are optional, and unknown escapes are dropped.</summary>
    sealed class Reader(string json)
    {
        /// <summary>
        /// One buffer serves every string; ParseString clears it first and copies the result out
        /// before another string starts.
        /// </summary>
        readonly StringBuilder m_builder = new(BUILDER_CAPACITY);
        int m_index;

        ReadOnlySpan<char> Rest => json.AsSpan(m_index);

        /// <summary>
        /// The result says whether a value was read, because a null value is also what the literal
        /// null gives.
        /// </summary>
        public bool ParseValue(int depth, out object? value)
        {
            value = null;
            int token = LookAhead();
            switch (token)
            {
                // The outermost value has depth 0, so 256 nested containers are read, and the
                // 257th falls through to default and fails the read.
                case TOKEN_CURLY_OPEN when depth < MAX_DEPTH:
                    return (value = ParseObject(depth)) != null;
                case TOKEN_SQUARED_OPEN when depth < MAX_DEPTH:
                    return (value = ParseArray(depth)) != null;
                case TOKEN_STRING:
                    return (value = ParseString()) != null;
                case TOKEN_NUMBER:
                    object? number = ParseNumber();
                    value = number ?? 0;
                    return number != null;
                case TOKEN_TRUE or TOKEN_FALSE or TOKEN_NULL:
                    NextToken();
                    value = token == TOKEN_NULL ? null : token == TOKEN_TRUE;
                    return true;
                default:
                    return false;
            }
        }

        JsonTable? ParseObject(int depth)
        {
            var table = new JsonTable();
            NextToken();
            // Commas are skipped wherever they stand between entries, and none is required, so
            // {"a":1 "b":2} gives two entries.
            while (SkipCommas() is var token and not TOKEN_CURLY_CLOSE)
            {
                if (token == TOKEN_NONE || ParseString() is not { } name || NextToken() != TOKEN_COLON)
                    return null;
                if (!ParseValue(depth + 1, out object? value))
                    return null;
                table[name] = value;
            }
            NextToken();
            return table;
        }

        JsonList? ParseArray(int depth)
        {
            var list = new JsonList();
            NextToken();
            // At the end of the text the token is TOKEN_NONE, which ParseValue refuses, so an
            // unclosed array ends here instead of looping.
            while (SkipCommas() != TOKEN_SQUARED_CLOSE)
            {
                if (!ParseValue(depth + 1, out object? value))
                    return null;
                list.Add(value);
            }
            NextToken();
            return list;
        }

        string? ParseString()
        {
            EatWhitespace();
            m_index++;
            m_builder.Clear();
            while (m_index < json.Length)
            {
                char c = json[m_index++];
                if (c == '"')
                    return m_builder.ToString();
                if (c != '\\')
                    m_builder.Append(c);
                else if (m_index == json.Length || !ParseEscape())
                    break;
            }
            return null;
        }

        bool ParseEscape()
        {
            char escape = json[m_index++];
            if (escape == 'u')
                return ParseCodePoint();

            // The two literals run in parallel: n stands at index 5 in the first, and index 5 of
            // the second is the line feed.
            int known = "\"\\/bfnrt".IndexOf(escape);
            if (known >= 0)
                m_builder.Append("\"\\/\b\f\n\r\t"[known]);
            return true;
        }

        bool ParseCodePoint()
        {
            if (ParseCodeUnit() is not { } first || char.IsLowSurrogate(first))
                return false;
            m_builder.Append(first);
            if (!char.IsHighSurrogate(first))
                return true;

            m_index += @"\u".Length;
            if (ParseCodeUnit() is not { } second || !char.IsLowSurrogate(second))
                return false;
            m_builder.Append(second);
            return true;
        }

        /// <summary>
        /// Reads four hex digits, so 0041 gives A; with fewer left or another character it returns
        /// null and leaves the index where it was.
        /// </summary>
        char? ParseCodeUnit()
        {
            const int DIGITS = 4;
            if (m_index + DIGITS > json.Length
                || !ushort.TryParse(Rest[..DIGITS], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort unit))
                return null;
            m_index += DIGITS;
            return (char)unit;
        }

        object? ParseNumber()
        {
            EatWhitespace();
            var text = json.AsSpan(m_index..(GetLastIndexOfNumber() + 1));
            m_index += text.Length;

            // A point or a written exponent makes a float, so 1.0 stays a float while 1 becomes an
            // int.
            if (text.Contains('.') || WrittenExponent.IsMatch(text))
                return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float real) ? real : null;
            if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long whole))
                return null;
            // The length test comes first because Math.Abs throws for the smallest long, whose
            // text has 20 characters. 2147483647 becomes an int, 2147483648 a long.
            if (text.Length < 12 && Math.Abs(whole) <= int.MaxValue)
                return (int)whole;
            return whole;
        }

        int GetLastIndexOfNumber()
        {
            int length = Rest.IndexOfAnyExcept("0123456789+-.eE");
            return (length < 0 ? json.Length : m_index + length) - 1;
        }

        /// <returns>The token that follows the commas, not consumed.</returns>
        int SkipCommas()
        {
            while (LookAhead() == TOKEN_COMMA)
                NextToken();
            return LookAhead();
        }

        /// <summary>
        /// Puts the index back, so even the whitespace that NextToken skipped is read again.
        /// </summary>
        int LookAhead()
        {
            int start = m_index;
            int token = NextToken();
            m_index = start;
            return token;
        }

        int NextToken()
        {
            EatWhitespace();
            // Numbers have length 0 because ParseNumber needs the first digit or sign still
            // unread. A string's quote is counted, but ParseString works from an index that
            // LookAhead has restored.
            var (token, length) = Rest switch
            {
                ['{', ..] => (TOKEN_CURLY_OPEN, 1),
                ['}', ..] => (TOKEN_CURLY_CLOSE, 1),
                ['[', ..] => (TOKEN_SQUARED_OPEN, 1),
                [']', ..] => (TOKEN_SQUARED_CLOSE, 1),
                [':', ..] => (TOKEN_COLON, 1),
                [',', ..] => (TOKEN_COMMA, 1),
                ['"', ..] => (TOKEN_STRING, 1),
                ['-' or (>= '0' and <= '9'), ..] => (TOKEN_NUMBER, 0),
                ['f', 'a', 'l', 's', 'e', ..] => (TOKEN_FALSE, 5),
                ['t', 'r', 'u', 'e', ..] => (TOKEN_TRUE, 4),
                ['n', 'u', 'l', 'l', ..] => (TOKEN_NULL, 4),
                _ => (TOKEN_NONE, 0),
            };
            m_index += length;
            return token;
        }

        void EatWhitespace()
        {
            while (Rest is [' ' or '\t' or '\n' or '\r', ..])
                m_index++;
        }
    }
}
