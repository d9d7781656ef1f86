using System.Globalization;

namespace BDServer;

/// <summary>The changes to cached documents that each version of the application may ship.</summary>
static class CacheDiff
{
    const string FOLDER = "Configs/Diffs/";

    /// <summary>The listed versions above the given one, in the list's order. A line that is no version is skipped.</summary>
    public static List<string> VersionsAfter(string version) =>
    [
        .. (Assets.Load<FileAsset>(FOLDER + "DiffVersions")?.Text ?? "")
            .Split('\n', StringSplitOptions.TrimEntries)
            .Where(line => IsGreater(Numbers(line), Numbers(version))),
    ];

    /// <summary>The changed keys of each document; none when the diff is missing or unreadable.</summary>
    public static IEnumerable<(string Key, JsonTable Table)> Load(string version) =>
        new JsonCache(Assets.Load<FileAsset>(FOLDER + version)?.Text).Documents.Where(entry => entry.Key != "");

    static bool IsGreater(int[]? version, int[]? other) => version != null && other != null && version.SequenceCompareTo(other) > 0;

    /// <summary>Without trailing zeros, so that 1.2 and 1.2.0 are equal.</summary>
    static int[]? Numbers(string version)
    {
        int[] numbers =
            [.. version.Split('.').Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : -1)];
        return numbers.Any(number => number < 0) ? null : numbers.AsSpan().TrimEnd(0).ToArray();
    }
}
