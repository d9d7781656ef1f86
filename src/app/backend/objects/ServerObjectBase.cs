using System.Text.Json.Serialization;

namespace BDServer;

/// <summary>An object whose public fields are bound to JSON keys: a backend document, or a record inside one.</summary>
public abstract class ServerObjectBase
{
    internal JsonTable? m_responseData;
    internal bool m_populated;
    internal bool m_writeToDisk;

    QueueItem? m_dependantQueueItem;

    protected ServerObjectBase()
    {
        if (ServerObjectMappings.CreateNewType(GetType()))
            AddMappings();
    }

    /// <summary>A queue item that needs this object, which keeps both through <see cref="ServerCache.Clear"/>.</summary>
    [JsonIgnore]
    public QueueItem? QueueItemDependancy
    {
        get => m_dependantQueueItem;
        set => m_dependantQueueItem = value;
    }

    /// <summary>Whether this fresh copy should replace the one that the cache holds.</summary>
    public virtual bool IsNewer(ServerObjectBase? cacheData) => true;

    public virtual void Initialise(string objectID)
    {
    }

    /// <summary>Binds the class's keys, its base's first. Runs once for each class, on its first object.</summary>
    protected abstract void AddMappings();

    public virtual void ParseResponePartial(JsonTable responseData, bool initEmptyArrays)
    {
    }

    public virtual string? GetObjectID() => null;

    /// <summary>The ids of the documents that a cached answer built on this one needs as well.</summary>
    public virtual IReadOnlyList<string>? GetCacheDependecies()
    {
        Populate();
        return null;
    }

    /// <summary>Keeps the table and fills the fields from it, either now or at the first <see cref="Populate"/>.</summary>
    public void ParseResponse(JsonTable responseData, bool populate)
    {
        m_responseData = responseData;
        if (!populate)
        {
            ParseResponePartial(responseData, false);
            return;
        }

        ParseResponseInternal(responseData, false);
        m_populated = true;
    }

    public void Populate()
    {
        if (!m_populated && m_responseData != null)
            ParseResponse(m_responseData, true);
    }

    /// <summary>An absent key or a null never clears a field; nor does an empty list, unless asked to.</summary>
    /// <exception cref="FormatException">A number field was given a text that is no such number.</exception>
    /// <exception cref="OverflowException">A number does not fit its field.</exception>
    public void ParseResponseInternal(JsonTable responseData, bool initEmptyArrays) =>
        ParseResponseForKeys(responseData, ServerObjectMappings.GetTable(GetType()).Keys, initEmptyArrays);

    public JsonTable GenerateHashTable(bool onlyUploadableFields) =>
        ToTable(onlyUploadableFields ? TableForm.UploadableFields : TableForm.AllFields);

    public void Clone(ServerObjectBase serverObject) => ParseResponseInternal(serverObject.GenerateHashTable(false), true);

    public void SetWriteToDisk() => m_writeToDisk = true;

    public bool ShouldWriteToDisk() => m_writeToDisk;

    public void Print(string msg, Enum system)
    {
    }

    /// <summary>Says that every class has its key table by now. Nothing depends on it.</summary>
    public static void SetAllMappingsShouldNowBeCreated(bool created)
    {
    }

    internal JsonTable ToTable(TableForm form)
    {
        Populate();

        JsonTable table = [];
        foreach (var (key, binding) in ServerObjectMappings.GetTable(GetType()))
        {
            if (form == TableForm.UploadableFields && !binding.uploadable)
                continue;

            var json = binding.Kind.ToJson(binding.field.GetValue(this), form);
            table[key] = form == TableForm.Exact ? json : json ?? binding.Kind.EmptyJson();
        }
        return table;
    }

    /// <param name="field">The name of a public field of this class.</param>
    protected void AddMapping(string serverKey, string field, bool uploadable = false)
    {
        var bound = GetType().GetField(field) ?? throw new MissingFieldException(GetType().Name, field);
        ServerObjectMappings.AddMapping(GetType(), serverKey, bound, uploadable);
    }

    /// <summary>Binds each field to the key of its own name.</summary>
    protected void AddMappingsByName(params ReadOnlySpan<string> fields)
    {
        foreach (var field in fields)
            AddMapping(field, field);
    }

    protected void ParseResponseForKeys(JsonTable responseData, IEnumerable<string> keys, bool initEmptyArrays)
    {
        var bindings = ServerObjectMappings.GetTable(GetType());
        foreach (var key in keys)
        {
            if (responseData.GetValueOrDefault(key) is not { } json)
                continue;

            var binding = bindings[key];
            if (binding.Kind.Parse(json, binding.field.GetValue(this), initEmptyArrays) is { } value)
                binding.field.SetValue(this, value);
        }
    }
}
