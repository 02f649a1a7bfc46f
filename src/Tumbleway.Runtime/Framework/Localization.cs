namespace Tumbleway.Runtime;

/// <summary>Reads a dictionary's text into a <see cref="Localization"/>.</summary>
public interface IDictionaryParser
{
    bool ParseData(Localization localization, string text);
}

/// <summary>The texts of the current language, by key.</summary>
public sealed class Localization(Language language)
{
    private readonly Dictionary<string, string> strings = [];
    private readonly SortedSet<string> missingKeys = new(StringComparer.Ordinal);

    public Language Language { get; set; } = language;

    public IDictionaryParser? Parser { get; set; }

    public IReadOnlyDictionary<string, string> Strings => strings;

    /// <summary>Every key that was asked for and had no text.</summary>
    public IReadOnlyCollection<string> MissingKeys => missingKeys;

    public bool ParseData(string text) => Parser?.ParseData(this, text) ?? false;

    public bool HasRawString(string key) => strings.ContainsKey(key);

    /// <summary>Refuses a key that already has a text.</summary>
    public bool AddRawString(string key, string value) => strings.TryAdd(key, value);

    public void RemoveAllRawStrings() => strings.Clear();

    /// <summary>The key's text, or the key itself if it has none.</summary>
    public string GetString(string key)
    {
        if (strings.TryGetValue(key, out var text))
            return text;

        missingKeys.Add(key);
        return key;
    }
}
