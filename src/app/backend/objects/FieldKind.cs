using System.Collections;

namespace BDServer;

/// <summary>Which fields go into an object's table, and how an absent section is written.</summary>
enum TableForm
{
    AllFields,
    UploadableFields,

    /// <summary>For the cache file: what is absent stays absent, so that reading it back gives an equal object.</summary>
    Exact,
}

/// <summary>How one declared kind of field is filled from JSON and turned back into it.</summary>
abstract class FieldKind(Type type)
{
    protected Type Declared => type;

    public static FieldKind Of(Type type) =>
        type.IsSubclassOf(typeof(ServerObjectBase)) ? new NestedObjectKind(type)
        : ElementTypeOf(type) is not { } element ? new PlainKind(type)
        : type.IsArray ? new ArrayKind(type, Of(element))
        : new DictionaryKind(type, Of(element));

    /// <summary>What an array or a dictionary holds; null for any other type, a raw table included.</summary>
    public static Type? ElementTypeOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type != typeof(JsonTable) && type.IsAssignableTo(typeof(IDictionary)) ? type.GenericTypeArguments[1]
        : null;

    /// <returns>The new value, or null to leave the current one alone.</returns>
    public abstract object? Parse(object json, object? current, bool initEmptyArrays);

    public abstract object? ToJson(object? value, TableForm form);

    /// <summary>Stands for a field that holds nothing.</summary>
    public virtual object? EmptyJson() => null;

    sealed class PlainKind(Type type) : FieldKind(type)
    {
        public override object? Parse(object json, object? current, bool initEmptyArrays) =>
            json.GetType() == Declared ? json : JsonConversions.TryToCast(Declared, json);

        public override object? ToJson(object? value, TableForm form) => value;
    }

    sealed class NestedObjectKind(Type type) : FieldKind(type)
    {
        public override object Parse(object json, object? current, bool initEmptyArrays)
        {
            var nested = (ServerObjectBase)(current ?? Activator.CreateInstance(Declared)!);
            nested.ParseResponse(json as JsonTable ?? [], true);
            return nested;
        }

        public override object? ToJson(object? value, TableForm form) => (value as ServerObjectBase)?.ToTable(form);

        public override object EmptyJson() => new JsonTable();
    }

    sealed class ArrayKind(Type type, FieldKind elements) : FieldKind(type)
    {
        public override object? Parse(object json, object? current, bool initEmptyArrays) =>
            ParseArray(json as JsonList ?? [], initEmptyArrays);

        Array? ParseArray(JsonList list, bool initEmptyArrays)
        {
            if (list.Count == 0 && !initEmptyArrays)
                return null;

            var array = Array.CreateInstanceFromArrayType(Declared, list.Count);
            for (var i = 0; i < list.Count; i++)
            {
                // A null among sections becomes a section with its defaults, so that readers need not look out for holes.
                if ((list[i] ?? elements.EmptyJson()) is { } element)
                    array.SetValue(elements.Parse(element, null, initEmptyArrays), i);
            }
            return array;
        }

        public override object? ToJson(object? value, TableForm form) =>
            (value as Array)?.Cast<object?>().Select(element => elements.ToJson(element, form)).ToList();
    }

    sealed class DictionaryKind(Type type, FieldKind values) : FieldKind(type)
    {
        public override object Parse(object json, object? current, bool initEmptyArrays) =>
            ParseDictionary(json as JsonTable ?? [], (IDictionary)(current ?? Activator.CreateInstance(Declared)!));

        IDictionary ParseDictionary(JsonTable table, IDictionary dictionary)
        {
            foreach (var (key, entry) in table)
            {
                var given = entry ?? (values is ArrayKind ? new JsonList() : null);
                if (given != null && values.Parse(given, dictionary[key], initEmptyArrays: true) is { } value)
                    dictionary[key] = value;
            }
            return dictionary;
        }

        public override object? ToJson(object? value, TableForm form) => value is IDictionary dictionary
            ? dictionary.Keys.Cast<string>().ToDictionary(key => key, key => values.ToJson(dictionary[key], form))
            : null;

        public override object EmptyJson() => new JsonTable();
    }
}
