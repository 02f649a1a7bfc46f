namespace Tumbleway.Runtime;

/// <summary>A form post, or a plain get when it has no <paramref name="Fields"/>.</summary>
public sealed record WebRequest(string Url, IReadOnlyList<KeyValuePair<string, string>>? Fields = null)
{
    /// <summary>The value of a form field, or null when it was not sent.</summary>
    public string? this[string name] => Fields?.FirstOrDefault(pair => pair.Key == name).Value;
}
