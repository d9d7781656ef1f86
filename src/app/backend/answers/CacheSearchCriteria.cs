namespace BDServer;

/// <summary>Describes the cached documents to find: a class, and texts that their keys must hold.</summary>
public sealed class CacheSearchCriteria
{
    public required Type type;

    /// <summary>A missing key, or a value that is not text, matches only null.</summary>
    public Dictionary<string, string?> fieldData = [];

    /// <summary>Whether the matches are also added to replies and stored answers.</summary>
    public bool includeInServerResponse;

    internal bool Matches(ServerObjectDocument document)
    {
        if (!type.IsInstanceOfType(document))
            return false;

        var table = document.GenerateHashTable(false);
        return fieldData.All(wanted => table.Text(wanted.Key) == wanted.Value);
    }
}
