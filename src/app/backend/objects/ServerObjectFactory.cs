namespace BDServer;

/// <summary>Knows the document classes by their object type names. Nothing from outside can make any other class.</summary>
public static class ServerObjectFactory
{
    static OrderedDictionary<string, (Type Type, Func<ServerObjectDocument> Create)> s_types = [];

    /// <summary>The first registration of a name wins.</summary>
    public static void RegisterType<T>(string objectType) where T : ServerObjectDocument, new()
    {
        // The first object of a class builds its key table.
        if (s_types.TryAdd(objectType, (typeof(T), () => new T())))
            CreateInstance(objectType);
    }

    public static ServerObjectDocument? CreateInstance(string? objectType) =>
        objectType != null && s_types.TryGetValue(objectType, out var registered) ? registered.Create() : null;

    public static string? GetObjectType(Type type) => s_types.FirstOrDefault(entry => entry.Value.Type == type).Key;

    /// <summary>The document that a table describes; null when its "object_type" is missing or unknown.</summary>
    internal static ServerObjectDocument? Parse(JsonTable table)
    {
        var document = CreateInstance(table.Text("object_type"));
        document?.ParseResponse(table, true);
        return document;
    }
}
