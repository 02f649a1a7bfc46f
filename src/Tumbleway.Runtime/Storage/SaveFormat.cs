using System.Globalization;
using System.Text.Json;

namespace Tumbleway.Runtime;

/// <summary>The save file: one flat JSON object, a key a line, sorted.</summary>
internal static class SaveFormat
{
    public static void Write(Stream stream, IReadOnlyDictionary<string, object> values)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            switch (value)
            {
                case int number:
                    writer.WriteNumber(key, number);
                    break;
                case float number:
                    writer.WriteNumber(key, number);
                    break;
                case bool flag:
                    writer.WriteBoolean(key, flag);
                    break;
                default:
                    writer.WriteString(key, (string)value);
                    break;
            }
        }

        writer.WriteEndObject();
    }

    /// <summary>The values in the stream, or null if it does not hold a whole save.</summary>
    public static Dictionary<string, object>? Read(Stream stream)
    {
        try
        {
            using var document = JsonDocument.Parse(stream);
            var values = new Dictionary<string, object>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (ReadValue(property.Value) is not { } value)
                    return null;
                values[property.Name] = value;
            }

            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // The second is how the reader reports a root that is no object, and text that is not UTF-8.
            return null;
        }
    }

    private static object? ReadValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,

        // A time or other long written as a bare number stays exact as text, which is how longs are kept.
        JsonValueKind.Number when element.TryGetInt64(out var big) => big.ToString(CultureInfo.InvariantCulture),
        JsonValueKind.Number when element.TryGetSingle(out var number) && float.IsFinite(number) => number,
        _ => null,
    };
}
