using System.Globalization;

namespace Tumbleway.Runtime;

/// <summary>The text fields of a form post, in the order they were added.</summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> fields = [];

    public IReadOnlyList<KeyValuePair<string, string>> Fields => fields;

    public WebForm AddField(string name, string? value)
    {
        fields.Add(new(name, value ?? ""));
        return this;
    }

    public WebForm AddField(string name, long value) => AddField(name, value.ToString(CultureInfo.InvariantCulture));
}
