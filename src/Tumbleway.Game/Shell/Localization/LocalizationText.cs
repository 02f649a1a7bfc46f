namespace Tumbleway.Game;

/// <summary>A label that remembers its key, so that it can be translated again. Without a key it is left alone.</summary>
public class LocalizationText : Label
{
    private string localizationKey = "";

    public LocalizationText(string key = "") => SetLocalizationKey(key);

    /// <summary>Setting it shows that key's text from now on; an empty key leaves the text to its owner.</summary>
    public string Key
    {
        get => localizationKey;
        set
        {
            localizationKey = value;
            Translate();
        }
    }

    public string GetLocalizationKey() => localizationKey;

    /// <summary>Does nothing once the label has a key.</summary>
    public void SetLocalizationKey(string key)
    {
        if (localizationKey == "")
            Key = key;
    }

    public void Translate()
    {
        if (localizationKey != "")
            Text = StringUtils.FormatLocalization(localizationKey);
    }
}
