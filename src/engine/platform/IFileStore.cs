namespace Cellwatch.Engine;

/// <summary>
/// The application's private data folder. Paths are relative to it, use "/" and cannot leave it.
/// Failures are thrown as <see cref="IOException"/>.
/// </summary>
public interface IFileStore
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>When the file was last written; null when there is none.</summary>
    DateTimeOffset? WrittenAt(string path);

    /// <summary>Replaces the file in one step, making its folders: a reader finds the old bytes or the new.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file, replacing whatever has the new name.</summary>
    void Move(string from, string to);

    /// <summary>Removes a file or a whole folder; harmless when there is none.</summary>
    void Delete(string path);

    /// <summary>The names of the files directly in a folder, sorted; empty when there is no such folder.</summary>
    IReadOnlyList<string> List(string folder);
}
