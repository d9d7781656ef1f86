namespace Cellwatch.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A mistake in our own code or content: the game carries on, but a test fails.</summary>
    Fault,
}

/// <summary>Where log lines go. Called from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
