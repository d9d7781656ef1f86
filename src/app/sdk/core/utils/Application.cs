using System.Globalization;

namespace BDCore.Utils;

/// <summary>The application's version: decimal components joined by dots.</summary>
public static class Application
{
    const string VERSION = "1.0.0.1727";

    public static string GetApplicationVersion() => VERSION;

    /// <summary>The version cut, or padded with zeros, to that many components; never fewer than one.</summary>
    public static string GetApplicationVersion(int depth)
    {
        string[] components = VERSION.Split('.');
        return string.Join('.', Enumerable.Range(0, Math.Max(1, depth)).Select(i => components.ElementAtOrDefault(i) ?? "0"));
    }

    /// <summary>Compares as many components as <paramref name="versionToCompare"/> has.</summary>
    public static bool PrecedesVersion(string version, string versionToCompare)
    {
        foreach (var (own, other) in Components(version).Zip(Components(versionToCompare)))
        {
            if (own != other)
                return own < other;
        }
        return false;
    }

    static IEnumerable<int> Components(string version) =>
        version.Split('.').Select(component => int.Parse(component, CultureInfo.InvariantCulture));
}
