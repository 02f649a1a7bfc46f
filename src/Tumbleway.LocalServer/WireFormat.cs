using System.Text.Json;

namespace Tumbleway.LocalServer;

/// <summary>How records are written for the game: JSON with snake_case names, unless a record spells its own.</summary>
internal static class WireFormat
{
    private static readonly JsonSerializerOptions SnakeCase = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, SnakeCase);

    /// <summary>For the records whose names are not snake_case.</summary>
    public static string WriteVerbatim<T>(T record) => JsonSerializer.Serialize(record);
}
