/*
 * Writes a log that starts afresh with each run and also records unhandled exceptions. Write
 * filters the messages under a lock, and Put opens and closes the file for each line, so no handle
 * is held between entries.
 */
using System.Text;

namespace Cellwatch.Desktop;

/// <summary>The errors and exceptions of this run. What the file will not take goes to the terminal.</summary>
sealed class LogFile : ILogSink, IDisposable
{
    /// <summary>A fault in every frame must not fill the disk.</summary>
    const int MOST_ENTRIES = 2000;

    readonly Lock m_lock = new();
    readonly string m_path;
    string? m_lastMessage;
    int m_entries;

    public LogFile(string path)
    {
        m_path = path;
        Put(FileMode.Create, $"Cellwatch {typeof(LogFile).Assembly.GetName().Version!.ToString(3)}");
        AppDomain.CurrentDomain.UnhandledException += OnCrash;
    }

    public void Write(LogLevel level, string message)
    {
        lock (m_lock)
        {
            // The order matters: minor messages and repeats are turned away before the counter
            // moves, so they use up none of the limit. Only the last accepted message is compared,
            // so A, A, B, A gives three entries. Past the limit, messages do not reach the
            // terminal either.
            if (level < LogLevel.Error || message == m_lastMessage || m_entries++ >= MOST_ENTRIES)
                return;
            m_lastMessage = message;
            string entry = $"{DateTime.UtcNow:u} {level}: {message}";
            if (!Put(FileMode.Append, entry))
                Console.Error.WriteLine(entry);
        }
    }

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnCrash;

    void OnCrash(object sender, UnhandledExceptionEventArgs crash) => Write(LogLevel.Fault, $"{crash.ExceptionObject}");

    bool Put(FileMode mode, string line)
    {
        try
        {
            using var file = new FileStream(m_path, mode, FileAccess.Write, FileShare.ReadWrite);
            file.Write(Encoding.UTF8.GetBytes(line + Environment.NewLine));
            return true;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
