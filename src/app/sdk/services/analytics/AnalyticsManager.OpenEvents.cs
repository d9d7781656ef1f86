namespace BDAnalytics;

// Open events are kept in one of two ways: the only one of its type, or under a key that its sender holds on to.
public sealed partial class AnalyticsManager
{
    const int NO_KEY = -1;

    readonly Dictionary<Type, OpenSchema> m_openSchemas = [];
    readonly Dictionary<int, OpenSchema> m_openKeySchemas = [];
    int m_openSchemaKeyIndex;

    static bool IsDebugMode => DeliverySettings is { debugMode: true };

    /// <summary>When an event of the same type is open already, that one stays and only its join id is renewed.</summary>
    public void AddOpenEvent(OpenSchema schema)
    {
        schema.SetAsNewInstance();
        m_openSchemas.TryAdd(schema.GetType(), schema);
    }

    public void AddOpenDebugEvent(OpenSchema schema)
    {
        if (IsDebugMode)
            AddOpenEvent(schema);
    }

    public T? GetOpenEvent<T>() where T : OpenSchema => m_openSchemas.GetValueOrDefault(typeof(T)) as T;

    public T GetOpenOrJoinEvent<T>() where T : OpenSchema, new() => GetOpenEvent<T>() ?? (T)(m_openSchemas[typeof(T)] = new T());

    public void CloseOpenEvent<T>() where T : OpenSchema
    {
        if (m_openSchemas.Remove(typeof(T), out var schema))
            LogEvent(schema);
    }

    /// <returns>The event's key, or -1 when a join has taken the key that was next in line.</returns>
    public int AddOpenEventWithKey(OpenSchema schema)
    {
        schema.SetAsNewInstance();
        return m_openKeySchemas.TryAdd(m_openSchemaKeyIndex, schema) ? m_openSchemaKeyIndex++ : NO_KEY;
    }

    public int AddOpenDebugEventWithKey(OpenSchema schema) => IsDebugMode ? AddOpenEventWithKey(schema) : NO_KEY;

    public T? GetOpenEventWithKey<T>(int key) where T : OpenSchema => m_openKeySchemas.GetValueOrDefault(key) as T;

    /// <summary>An event of another type under the key is replaced, and never sent.</summary>
    public T GetOpenOrJoinEventWithKey<T>(int key) where T : OpenSchema, new() =>
        GetOpenEventWithKey<T>(key) ?? (T)(m_openKeySchemas[key] = new T());

    public void CloseOpenEventWithKey<T>(int key) where T : OpenSchema
    {
        if (GetOpenEventWithKey<T>(key) is not { } schema)
            return;

        m_openKeySchemas.Remove(key);
        LogEvent(schema);
    }

    void CloseAnyOpenEvents()
    {
        OpenSchema[] open = [.. m_openSchemas.Values, .. m_openKeySchemas.Values];
        m_openSchemas.Clear();
        m_openKeySchemas.Clear();
        foreach (var schema in open)
            LogEvent(schema);
    }
}
