namespace Cellwatch.Engine;

/// <summary>Hands an already vetted link to whatever the machine opens links with.</summary>
public interface ILinkOpener
{
    /// <returns>Whether anything opened.</returns>
    bool Open(Uri link);
}
