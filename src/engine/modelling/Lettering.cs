/*
 * Turns text into line segments, measured in letter heights, that a mesh builder can thicken into
 * flat bars. Strokes splits the text into lines, gives each character a cell of fixed width, and
 * looks up its paths in Glyph. Point turns each digit pair of a path into an offset from the
 * middle of the cell.
 */
namespace Cellwatch.Engine;

/// <summary>A stroke alphabet for signs, cheap enough to be part of a mesh.</summary>
static class Lettering
{
    /// <summary>In letter heights, as are the strokes.</summary>
    public const float STROKE_WIDTH = 0.19f;

    /// <summary>
    /// From the middle of one letter to the middle of the next, the same for narrow and wide
    /// letters. Grid points span 0.5, or 0.69 with the stroke width, which leaves a gap of about
    /// 0.15.
    /// </summary>
    const float ADVANCE = 0.84f;
    const float LINE_HEIGHT = 1.45f;

    /// <summary>The strokes of a text centred on the origin, with x running the way it is read.</summary>
    public static IEnumerable<(Vector2 From, Vector2 To)> Strokes(string text)
    {
        // This runs only as the result is enumerated, so a character without a glyph throws then,
        // perhaps after earlier strokes have been handed out.
        string[] lines = text.ToUpperInvariant().Split('\n');
        for (int row = 0; row < lines.Length; row++)
        {
            for (int column = 0; column < lines[row].Length; column++)
            {
                // Three letters sit at -0.84, 0 and 0.84. Of two lines, the first is at 0.725 and
                // the second at -0.725, as y points up.
                var center = new Vector2((column - (lines[row].Length - 1) / 2f) * ADVANCE,
                    ((lines.Length - 1) / 2f - row) * LINE_HEIGHT);
                foreach (string path in Glyph(lines[row][column]).Split(' '))
                {
                    // Each pair after the first ends a stroke that began at the pair before:
                    // "002840" gives two strokes. A space has an empty path, so it yields none but
                    // still takes up its column.
                    for (int i = 2; i < path.Length; i += 2)
                        yield return (center + Point(path, i - 2), center + Point(path, i));
                }
            }
        }
    }

    /// <summary>
    /// Subtracting the middle of the grid, (2, 4), centres the letter: x runs from -0.25 to 0.25
    /// and y from -0.42 to 0.42.
    /// </summary>
    static Vector2 Point(string path, int at) => new((path[at] - '2') * 0.125f, (path[at + 1] - '4') * 0.105f);

    /// <summary>Paths of digit pairs: x from 0 to 4 and y from 0 to 8.</summary>
    static string Glyph(char letter) => letter switch
    {
        'A' => "002840 1232",
        'B' => "0008384634 043443413000",
        'C' => "4738180701103041",
        'D' => "00082846422000",
        'E' => "48080040 0434",
        'F' => "480800 0434",
        'G' => "481807011040 404424",
        'H' => "0008 4048 0444",
        'I' => "2028 1030 1838",
        'J' => "4841301001",
        'K' => "0008 481440",
        'L' => "080040",
        'M' => "0008244840",
        'N' => "00084048",
        'O' or '0' => "100107183847413010",
        'P' => "00083847443303",
        'Q' => "100107183847413010 2240",
        'R' => "00083847453404 2440",
        'S' => "4818070543413000",
        'T' => "0848 2820",
        'U' => "080110304148",
        'V' => "082048",
        'W' => "0800244048",
        'X' => "0048 0840",
        'Y' => "082448 2420",
        'Z' => "08480040",
        '1' => "162820 1030",
        '2' => "07183847450040",
        '3' => "08482544413000",
        '4' => "30380242",
        '5' => "4808053544413000",
        '6' => "38180701103041443505",
        '7' => "084810",
        '8' => "18070543413010010345473818",
        '9' => "10304147381807041343",
        '$' => "471706423101 2028",
        '!' => "2824 2120",
        '?' => "071838474624 2120",
        '-' => "1434",
        '+' => "0444 2226",
        '.' => "2021",
        ':' => "2122 2526",
        '\'' => "2826",
        '/' => "1038",
        '<' => "470441",
        '>' => "074401",
        ' ' => "",
        _ => throw new ArgumentException($"Signs have no letter '{letter}'."),
    };
}
