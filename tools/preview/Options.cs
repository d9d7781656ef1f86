/*
 * Sorts the words after the command into a list of names and a dictionary of option values. The
 * constructor checks no numbers: Number, Count, Point and Size convert a value when a command asks
 * for it, and all of them parse through Numbers. An absent option gives null, or the default
 * passed to Size. A malformed one throws UsageException, possibly when the command is already
 * under way.
 */
using System.Globalization;

namespace Cellwatch.Preview;

/// <summary>What follows the command: names, and options written as <c>--option value</c>.</summary>
sealed class Options
{
    public const string HELP = """
        A NAME is a scene, a template's path, or a static member of the content that gives a Mesh, a Template or a
        SceneObject, or builds something: Plumbing.Toilet, 'Plumbing.*', 'Street.Shop(3)'.

          --out FILE.png      where the picture goes (artifacts/preview/COMMAND.png)
          --size WxH          of each picture
          --columns N         pictures in a row
          --time SECONDS      how long things run first
          --state STATE       an animator state to play first
          --at X,Y,Z  --target X,Y,Z  --yaw DEGREES  --pitch DEGREES  --fov DEGREES  --zoom FACTOR      the camera
        """;

    readonly Dictionary<string, string> m_values = [];

    public Options(string command, string[] arguments)
    {
        for (int i = 0; i < arguments.Length; i++)
        {
            // The word after an option is its value whatever it looks like, so "--yaw -30" works.
            // A repeated option keeps its last value.
            if (!arguments[i].StartsWith("--", StringComparison.Ordinal))
                Names.Add(arguments[i]);
            else if (i + 1 < arguments.Length)
                m_values[arguments[i][2..]] = arguments[++i];
            else
                throw new UsageException($"{arguments[i]} needs a value.");
        }
        Output = Text("out") ?? $"artifacts/preview/{command}.png";
    }

    public List<string> Names { get; } = [];
    public string Output { get; }

    /// <summary>The names, for a command that needs at least one.</summary>
    public List<string> AllNames => Names.Count > 0 ? Names : throw new UsageException("Name something to show; \"list\" has the names.");

    public string? Text(string option) => m_values.GetValueOrDefault(option);

    public float? Number(string option) => Numbers(option, 1)?[0];

    /// <summary>
    /// The cast cuts off the fraction, so "2.7" counts as 2.
    /// </summary>
    public int? Count(string option) => (int?)Number(option);

    public Vector3? Point(string option) => Numbers(option, 3) is { } parts ? new Vector3(parts) : null;

    public (int Width, int Height) Size(int width, int height) => Numbers("size", 2) is { } size ? ((int)size[0], (int)size[1]) : (width, height);

    float[]? Numbers(string option, int count)
    {
        // Both separators serve every option: "540x960" gives 540 and 960. A part that is no
        // number becomes NaN, so that the check below can refuse it along with a wrong count.
        float[]? numbers = Text(option)?.Split(',', 'x')
            .Select(part => float.TryParse(part, CultureInfo.InvariantCulture, out float number) ? number : float.NaN).ToArray();
        return numbers is null || numbers.Length == count && !numbers.Any(float.IsNaN)
            ? numbers
            : throw new UsageException($"--{option} takes {count} number(s).");
    }
}
