namespace BDCore.Utils;

/// <summary>How a kind of singleton remembers that the application is shutting down.</summary>
public sealed class ApplicationQuitting
{
    public bool quitting;
}
