namespace BDAnalytics;

/// <summary>A destination for analytics events.</summary>
public abstract class BaseProvider
{
    public abstract void StartSession();

    /// <summary>Delivers whatever has been held back.</summary>
    public abstract void FlushSession();

    public void LogEvent(BaseSchema schema) => LogEventInternal(schema);

    public abstract void LogEventInternal(BaseSchema schema);

    /// <summary>Comes before the events of a pause or a quit (true), and before those of a resume (false).</summary>
    public virtual void AppSuspendHasBegun(bool suspend) { }
}
