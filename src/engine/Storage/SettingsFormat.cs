/*
 * Converts settings between a dictionary and UTF-8 JSON bytes. On writing, a value's runtime type
 * picks its JSON shape; on reading, the shape picks the type, so a new kind of value needs a
 * branch in both directions.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Vorl.Engine;

/// <summary>
/// The settings file: one JSON object of integers and strings. JSON cannot tell 1 from 1.0 and has no infinity, so a
/// float is written as {"float": "1"}.
/// </summary>
internal static class SettingsFormat
{
    private const string FloatTag = "float";

    public static void Write(Dictionary<string, object> values, IBufferWriter<byte> output)
    {
        // Disposal at the end of the method flushes the last JSON into the output.
        using var json = new Utf8JsonWriter(output, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case int integer:
                    json.WriteNumber(key, integer);
                    break;
                case float number:
                    json.WriteStartObject(key);
                    json.WriteString(FloatTag, number.ToString(CultureInfo.InvariantCulture));
                    json.WriteEndObject();
                    break;
                // A value that is no string either fails at the cast.
                default:
                    json.WriteString(key, (string)value);
                    break;
            }
        }

        json.WriteEndObject();
    }

    /// <summary>Null when the content is damaged.</summary>
    public static Dictionary<string, object>? Read(byte[] content)
    {
        // One bad entry rejects the whole content: 1.5 or 3000000000 raises FormatException, a
        // repeated key ArgumentException.
        try
        {
            using var json = JsonDocument.Parse(content);
            // ToDictionary reads each value at once, before the document is disposed.
            return json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => Read(entry.Value));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException
            or KeyNotFoundException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// True, null and arrays reach the last case too, where GetProperty throws.
    /// </summary>
    private static object Read(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.GetInt32(),
        JsonValueKind.String => value.GetString()!,
        _ => float.Parse(value.GetProperty(FloatTag).GetString()!, CultureInfo.InvariantCulture),
    };
}
