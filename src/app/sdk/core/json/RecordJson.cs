using System.Text.Json;
using System.Text.Json.Serialization;

namespace BDCore.Utils;

/// <summary>Compact JSON for plain records: their public fields, under their own names.</summary>
public static class RecordJson
{
    static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string ToJson<T>(T record) => System.Text.Json.JsonSerializer.Serialize(record, s_options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? FromJson<T>(string json) => System.Text.Json.JsonSerializer.Deserialize<T>(json, s_options);
}
