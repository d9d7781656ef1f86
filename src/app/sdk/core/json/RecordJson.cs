/*
 * Converts records to and from JSON through System.Text.Json with shared options, renaming the
 * members of vectors and quaternions on the way.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace BDCore.Utils;

/// <summary>JSON for plain records: their public fields, under their own names.</summary>
public static class RecordJson
{
    static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NameAxesInLowerCase } },
    };

    /// <summary>
    /// Copies s_options, so it must stay declared below it: static fields are initialised in the
    /// order of the text.
    /// </summary>
    static readonly JsonSerializerOptions s_indented = new(s_options) { WriteIndented = true };

    public static string ToJson<T>(T record, bool indented = false) =>
        System.Text.Json.JsonSerializer.Serialize(record, indented ? s_indented : s_options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? FromJson<T>(string json) => System.Text.Json.JsonSerializer.Deserialize<T>(json, s_options);

    /// <summary>
    /// Runs when the metadata of a type is built, so X is written as x and is also expected as x
    /// when read.
    /// </summary>
    static void NameAxesInLowerCase(JsonTypeInfo type)
    {
        if (type.Type != typeof(Vector3) && type.Type != typeof(Quaternion))
            return;
        foreach (JsonPropertyInfo axis in type.Properties)
            axis.Name = axis.Name.ToLowerInvariant();
    }
}
