using System.Text.Json.Nodes;
using BDCore.Utils;

namespace Cellwatch.Tests.Desktop;

/// <summary>What a game that ran with this data home has on disk at this moment.</summary>
static class SavedGame
{
    /// <summary>The values inside one bucket's envelope; empty until it has been saved.</summary>
    public static JsonObject Bucket(this TemporaryFolder home, string key) => home.Envelope(key) is { } envelope
        ? JsonNode.Parse(Compression.DecompressStringGZip((string)JsonNode.Parse(envelope)!["data"]!))!.AsObject()
        : [];

    /// <summary>The text under which one bucket is stored; null until it has been saved.</summary>
    public static string? Envelope(this TemporaryFolder home, string key)
    {
        string path = home["cellwatch/preferences.json"];
        return File.Exists(path) ? (string?)JsonNode.Parse(File.ReadAllText(path))!["strings"]![key] : null;
    }

    /// <summary>The log's lines after the one with the version.</summary>
    public static IEnumerable<string> LoggedErrors(this TemporaryFolder home) => File.ReadAllLines(home["cellwatch/cellwatch.log"]).Skip(1);
}
