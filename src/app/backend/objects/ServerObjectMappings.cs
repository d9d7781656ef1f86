using System.Reflection;

namespace BDServer;

/// <summary>For each class of server object, which JSON key is bound to which field.</summary>
public static class ServerObjectMappings
{
    /// <summary>One binding. It names a field of the class, never a field of one object.</summary>
    public sealed record MapObject(FieldInfo field, bool uploadable)
    {
        internal FieldKind Kind { get; } = FieldKind.Of(field.FieldType);
    }

    static Dictionary<Type, OrderedDictionary<string, MapObject>> s_map = [];

    /// <returns>Whether the class had no key table until now.</returns>
    public static bool CreateNewType(Type type) => !s_map.ContainsKey(type) && s_map.TryAdd(type, []);

    /// <summary>The first binding of a key wins.</summary>
    public static void AddMapping(Type type, string serverKey, FieldInfo field, bool uploadable)
    {
        if (!s_map.TryGetValue(type, out var table))
            return;

        table.TryAdd(serverKey, new MapObject(field, uploadable));
        AddMappingCheckFieldForServerObjectBase(field.FieldType);
    }

    /// <summary>Makes sure that a class nested in a field of this kind has its key table before anything is parsed.</summary>
    public static void AddMappingCheckFieldForServerObjectBase(Type kind)
    {
        if (kind.IsSubclassOf(typeof(ServerObjectBase)))
            Activator.CreateInstance(kind);
        else if (FieldKind.ElementTypeOf(kind) is { } element)
            AddMappingCheckFieldForServerObjectBase(element);
    }

    public static IReadOnlyList<string>? GetKeys(Type type) => s_map.GetValueOrDefault(type)?.Keys;

    public static FieldInfo GetValue(Type type, string key) => s_map[type][key].field;

    public static bool GetUploadable(Type type, string key) => s_map[type][key].uploadable;

    internal static OrderedDictionary<string, MapObject> GetTable(Type type) => s_map[type];
}
