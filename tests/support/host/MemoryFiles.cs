/*
 * Keeps files as byte arrays keyed by path, and stamps each write with the clock's time. Tests can
 * reach into Contents directly, while an application goes through the IFileStore methods. Write,
 * Move and Delete fetch the dictionary through Writable, which throws while IsReadOnly is set, so
 * a refused change leaves everything as it was.
 */
namespace Cellwatch.Tests.Support;

/// <summary>A data folder in memory, which a test can read, damage or make refuse writes.</summary>
public sealed class MemoryFiles(TimeProvider? clock = null) : IFileStore
{
    readonly Dictionary<string, DateTimeOffset> m_writeTimes = [];

    public Dictionary<string, byte[]> Contents { get; } = [];
    public bool IsReadOnly { get; set; }
    public bool RefusesMoves { get; set; }

    public bool Exists(string path) => Contents.ContainsKey(path);

    public byte[] Read(string path) => Contents.GetValueOrDefault(path) ?? throw new FileNotFoundException(path);

    /// <summary>
    /// A file put straight into Contents has no recorded time and gives the default date, not null.
    /// </summary>
    public DateTimeOffset? WrittenAt(string path) => Exists(path) ? m_writeTimes.GetValueOrDefault(path) : null;

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Writable()[path] = bytes.ToArray();
        m_writeTimes[path] = clock?.GetUtcNow() ?? default;
    }

    public void Move(string from, string to)
    {
        if (RefusesMoves)
            throw new IOException("The file cannot be renamed.");
        Writable()[to] = Read(from);
        Contents.Remove(from);
    }

    public void Delete(string path)
    {
        // The added slashes make this match a file or a whole folder: "a" takes "a" and "a/b" but
        // leaves "ab".
        foreach (string doomed in Writable().Keys.Where(name => $"{name}/".StartsWith(path + "/", StringComparison.Ordinal)).ToArray())
            Contents.Remove(doomed);
    }

    public IReadOnlyList<string> List(string folder) =>
        [.. Contents.Keys.Where(name => Path.GetDirectoryName(name) == folder)
            .Select(name => Path.GetFileName(name)).Order(StringComparer.Ordinal)];

    Dictionary<string, byte[]> Writable() => IsReadOnly ? throw new IOException("The disk refuses to be written.") : Contents;
}
