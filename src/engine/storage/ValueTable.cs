/*
 * Converts a table of mixed values to and from a JSON object with one section for each kind. Parse
 * fills a new table through Read and gives up on the whole at the first value that does not fit
 * its section. ToJson writes the same sections through Write, so a new kind of value needs a line
 * in both.
 */
using System.Globalization;
using System.Text.Json;

namespace Cellwatch.Engine;

/// <summary>Integers, floats and strings by key, and their form on disk. A key holds one value of one kind.</summary>
sealed class ValueTable() : Dictionary<string, object>(StringComparer.Ordinal)
{
    /// <returns>Null when the bytes are not a whole table.</returns>
    public static ValueTable? Parse(byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var table = new ValueTable();
            table.Read(document, "ints", value => value.GetInt32());
            // Text in this section is how ToJson stores NaN and the infinities.
            table.Read(document, "floats", value => value.ValueKind == JsonValueKind.String
                ? float.Parse(value.GetString()!, CultureInfo.InvariantCulture)
                : value.GetSingle());
            table.Read(document, "strings", value => value.GetString() ?? "");
            return table;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            // An int out of range, such as 3000000000, raises FormatException; a value of the
            // wrong JSON type, or a root that is no object, raises InvalidOperationException.
            return null;
        }
    }

    public byte[] ToJson()
    {
        using var stream = new MemoryStream();
        // This block ends before ToArray, because disposing the writer flushes its last bytes into
        // the stream.
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            Write<int>(writer, "ints", writer.WriteNumberValue);
            Write<float>(writer, "floats", value =>
            {
                // JSON has no number for NaN and the infinities.
                if (float.IsFinite(value))
                    writer.WriteNumberValue(value);
                else
                    writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
            });
            Write<string>(writer, "strings", writer.WriteStringValue);
            writer.WriteEndObject();
        }
        return stream.ToArray();
    }

    void Read(JsonDocument document, string section, Func<JsonElement, object> convert)
    {
        // A missing section counts as empty, not as damage.
        if (!document.RootElement.TryGetProperty(section, out JsonElement values))
            return;
        foreach (JsonProperty entry in values.EnumerateObject())
            this[entry.Name] = convert(entry.Value);
    }

    void Write<T>(Utf8JsonWriter writer, string section, Action<T> writeValue)
    {
        writer.WriteStartObject(section);
        // The runtime type picks the section, and sorted keys make equal tables give equal bytes.
        foreach ((string key, object value) in this.Where(entry => entry.Value is T).OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            writeValue((T)value);
        }
        writer.WriteEndObject();
    }
}
