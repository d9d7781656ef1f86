namespace Cellwatch.Engine;

/// <summary>The run's log. Never give it a secret.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Something outside went wrong: a disk, a server, a file.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Our own code or content went wrong. Fails any test that causes it.</summary>
    public static void Fault(string message) => Write(LogLevel.Fault, message);

    public static void Fault(Exception exception) => Fault(exception.ToString());

    /// <summary>Makes a call whose exception must end that call alone.</summary>
    public static void Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    static void Write(LogLevel level, string message) => Runtime.Current.Platform.Log.Write(level, message);
}
