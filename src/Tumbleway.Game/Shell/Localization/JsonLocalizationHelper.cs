namespace Tumbleway.Game;

/// <summary>Reads a dictionary that may hold several languages, and keeps the pairs of the current one.</summary>
public sealed class JsonLocalizationHelper : IDictionaryParser
{
    public bool ParseData(Localization localization, string text) =>
        Json.TryParse<LanguageConfigJson>(text, out var dictionary) && dictionary.Languages
            .Where(node => node.Language == localization.Language.ToString())
            .SelectMany(node => node.keys)
            .All(pair => localization.AddRawString(pair.key, pair.value));
}

/// <summary>A dictionary file.</summary>
public sealed class LanguageConfigJson
{
    public LanguageNodes[] Languages = [];
}

/// <summary>One language's pairs.</summary>
public sealed class LanguageNodes
{
    public string Language = "";
    public LanguageKeys[] keys = [];
}

/// <summary>A key and its text.</summary>
public sealed class LanguageKeys
{
    public string key = "";
    public string value = "";
}
