/*
 * Parses a table from JSON and then has it check its rows and itself. Malformed JSON, a broken
 * rule and an overflow in the checks all surface as an AssetException that names the file.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tumbleway.Runtime;

/// <summary>Reads and checks configuration tables.</summary>
public static partial class Tables
{
    /// <exception cref="AssetException">The table is malformed or breaks one of its rules.</exception>
    public static T Parse<T>(string name, string text) where T : ITable
    {
        var check = new TableCheck($"DataTables/{name}.json");
        T table;
        try
        {
            table = Json.Parse<T>(text);
        }
        catch (JsonException e)
        {
            var place = RowAndField().Match(e.Path ?? "");
            var problem = place.Success
                ? $"row {int.Parse(place.Groups[1].Value) + 1}, field {place.Groups[2].Value}: cannot be read"
                : $"not a table: {e.Message}";
            throw new AssetException(check.File, problem, e);
        }

        try
        {
            table.CheckAll(check);
        }
        catch (OverflowException e)
        {
            throw new AssetException(check.File, "its numbers are too large to add up", e);
        }

        return table;
    }

    /// <summary>
    /// The path $.configs[4].price yields 4 and price, reported as row 5. A path that ends at the
    /// row, $.configs[4], does not match and gives the general message.
    /// </summary>
    [GeneratedRegex(@"^\$\.\w+\[(\d+)\]\.(.+)$")]
    private static partial Regex RowAndField();
}
