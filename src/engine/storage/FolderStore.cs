/*
 * Maps relative paths onto files below one root folder. Each path given to a store passes through
 * Resolve, which throws an IOException for one that leads out of the root. Reading, writing,
 * moving, deleting and listing run inside Attempt, so refused access reaches callers as an
 * IOException too.
 */
namespace Cellwatch.Engine;

/// <summary>A file store in a real folder that only its owner can read.</summary>
public sealed class FolderStore(string folder) : IFileStore
{
    const UnixFileMode OWNER_ONLY = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// The closing separator keeps siblings out: with the root /data/, the path ../data2/x resolves
    /// to /data2/x, which does not start with it.
    /// </summary>
    readonly string m_root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public static void CreatePrivateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, OWNER_ONLY | UnixFileMode.UserExecute);
    }

    public bool Exists(string path) => File.Exists(Resolve(path));

    public DateTimeOffset? WrittenAt(string path) => Exists(path) ? File.GetLastWriteTimeUtc(Resolve(path)) : null;

    public byte[] Read(string path)
    {
        byte[] bytes = [];
        Attempt(() => bytes = File.ReadAllBytes(Resolve(path)));
        return bytes;
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // A lambda cannot capture a span, so it gets an array.
        byte[] content = bytes.ToArray();
        string target = Resolve(path), temporary = target + ".tmp";
        Attempt(() =>
        {
            CreatePrivateFolder(m_root);
            CreatePrivateFolder(Path.GetDirectoryName(target)!);
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = OWNER_ONLY;
            try
            {
                using (var stream = new FileStream(temporary, options))
                {
                    stream.Write(content);
                    stream.Flush(flushToDisk: true);
                }
                // Moved into place only once the content is flushed and the stream closed, so a
                // failed write leaves the old file as it was.
                File.Move(temporary, target, overwrite: true);
            }
            catch
            {
                // On a full disk the half-written copy would hold on to the room that the next attempt needs.
                File.Delete(temporary);
                throw;
            }
        });
    }

    public void Move(string from, string to) => Attempt(() => File.Move(Resolve(from), Resolve(to), overwrite: true));

    /// <summary>
    /// A folder goes with all that it holds, and a path where nothing exists is passed over.
    /// </summary>
    public void Delete(string path) => Attempt(() =>
    {
        string target = Resolve(path);
        if (Directory.Exists(target))
            Directory.Delete(target, recursive: true);
        else if (File.Exists(target))
            File.Delete(target);
    });

    public IReadOnlyList<string> List(string folder)
    {
        var directory = new DirectoryInfo(Resolve(folder + "/"));
        string[] names = [];
        if (directory.Exists)
            Attempt(() => names = [.. directory.EnumerateFiles().Select(file => file.Name).Order(StringComparer.Ordinal)]);
        return names;
    }

    /// <summary>
    /// The null character is tested first, because GetFullPath would answer it with an
    /// ArgumentException instead of the IOException thrown here.
    /// </summary>
    string Resolve(string path) =>
        !path.Contains('\0') && Path.GetFullPath(m_root + path) is var full && full.StartsWith(m_root, StringComparison.Ordinal)
            ? full
            : throw new IOException($"\"{path}\" is outside the data folder.");

    /// <summary>
    /// Other exceptions pass through unchanged.
    /// </summary>
    static void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }
}
