namespace Cellwatch.Desktop;

/// <summary>The folder of saves and the log, held by this copy of the game alone. One that cannot be written still lets it play.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream? m_lock;

    /// <exception cref="CannotStartException">Another copy holds the folder.</exception>
    public DataFolder(string path)
    {
        try
        {
            FolderStore.CreatePrivateFolder(path);
            // The system lets go of this lock however the process ends.
            m_lock = new FileStream(Path.Combine(path, "cellwatch.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException refusal) when (IsHeldByAnother(refusal))
        {
            throw new CannotStartException($"Cellwatch is already running on the data folder {path}.");
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Progress may not be saved: {refusal.Message}");
        }
        Files = new FolderStore(path);
        Log = new LogFile(Path.Combine(path, "cellwatch.log"));
    }

    public static string UsualPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "cellwatch");

    public IFileStore Files { get; }
    public LogFile Log { get; }

    public void Dispose()
    {
        Log.Dispose();
        m_lock?.Dispose();
    }

    /// <summary>"Would block" on Linux and macOS, and Windows's sharing violation.</summary>
    static bool IsHeldByAnother(IOException refusal) => refusal.HResult is 11 or 35 or unchecked((int)0x80070020);
}
