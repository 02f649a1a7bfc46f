using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tumbleway.Runtime;

/// <summary>Maps records with public fields to and from JSON. A missing or null key leaves its field as it was.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepDefaultsOverNull } },
    };

    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T Parse<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The text holds no value.");

    public static bool TryParse<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (string.IsNullOrWhiteSpace(text))
            return false;

        try
        {
            value = Parse<T>(text)!;
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    // Outside text must not be able to put null into a list, or into a field that is declared to have a value.
    private static void KeepDefaultsOverNull(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            if (property.Set is not { } set || property.PropertyType.IsValueType)
                continue;

            var takesNull = property.IsSetNullable;
            property.Set = (owner, value) =>
            {
                if (value is IList items && items.Contains(null))
                    throw new JsonException($"\"{property.Name}\" has an empty entry.");
                if (value != null || takesNull)
                    set(owner, value);
            };
        }
    }
}
