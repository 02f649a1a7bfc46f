using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tumbleway.Runtime;

/// <summary>Maps records with public fields to and from JSON. A missing or null key leaves its field as it was.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions PlainNumbers = new() { NumberHandling = JsonNumberHandling.AllowReadingFromString };

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepDefaultsOverNull } },
        Converters = { new FiniteOnly<float>(), new FiniteOnly<double>() },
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

    /// <summary>
    /// Refuses a number too large for its type, and the named values NaN and Infinity. Such a value cannot be written
    /// back, and nothing the game reads has a use for one, so outside text that holds one is not of the shape asked for.
    /// </summary>
    private sealed class FiniteOnly<T> : JsonConverter<T> where T : IFloatingPointIeee754<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // A bare number, as nearly all are, is read here: handing every point of a road to the serializer again
            // makes a level half as slow to read. Text and other tokens take its path, which reads them as before.
            if (reader.TokenType == JsonTokenType.Number && TryGetNumber(ref reader, out var number))
                return T.IsFinite(number) ? number : throw new JsonException("The number is not finite.");

            T value;
            try
            {
                value = JsonSerializer.Deserialize<T>(ref reader, PlainNumbers)!;
            }
            catch (JsonException)
            {
                // Thrown again without a place, so that the place given is this value's in the whole text.
                throw new JsonException($"The value is not a number of type {typeof(T).Name}.");
            }

            return T.IsFinite(value) ? value : throw new JsonException("The number is not finite.");
        }

        private static bool TryGetNumber(ref Utf8JsonReader reader, out T number)
        {
            bool read;
            if (typeof(T) == typeof(float))
            {
                read = reader.TryGetSingle(out var single);
                number = T.CreateTruncating(single);
            }
            else
            {
                read = reader.TryGetDouble(out var wide);
                number = T.CreateTruncating(wide);
            }

            return read;
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            if (typeof(T) == typeof(float))
                writer.WriteNumberValue(float.CreateTruncating(value));
            else
                writer.WriteNumberValue(double.CreateTruncating(value));
        }
    }
}
