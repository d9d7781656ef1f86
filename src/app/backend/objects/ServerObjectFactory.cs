namespace BDServer;

/// <summary>Knows the document classes by their object type names. Nothing from outside can make any other class.</summary>
public static class ServerObjectFactory
{
    internal static Dictionary<string, Func<ServerObjectDocument>> m_idFuncs = [];
    internal static OrderedDictionary<string, Type> m_idTypes = [];

    /// <summary>The first registration of a name wins.</summary>
    public static void RegisterType<T>(string objectType) where T : ServerObjectDocument, new()
    {
        if (!m_idTypes.TryAdd(objectType, typeof(T)))
            return;

        m_idFuncs[objectType] = () => new T();

        // The first object of a class builds its key table.
        CreateInstance(objectType);
    }

    public static ServerObjectDocument? CreateInstance(string? objectType) =>
        objectType == null ? null : m_idFuncs.GetValueOrDefault(objectType)?.Invoke();

    public static string? GetObjectType(Type type) => m_idTypes.FirstOrDefault(entry => entry.Value == type).Key;

    /// <summary>The document that a table describes; null when its "object_type" is missing or unknown.</summary>
    internal static ServerObjectDocument? Parse(JsonTable table)
    {
        var document = CreateInstance(table.Text("object_type"));
        document?.ParseResponse(table, true);
        return document;
    }
}
