using System.Globalization;

namespace Tumbleway.LocalServer;

/// <summary>The fields of a posted form.</summary>
internal sealed class Form(IEnumerable<KeyValuePair<string, string>> fields)
{
    public string Text(string name) => fields.FirstOrDefault(field => field.Key == name).Value ?? "";

    /// <summary>The field as a whole number that is not negative, or null when it is anything else.</summary>
    public int? Number(string name) =>
        int.TryParse(Text(name), NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : null;
}
