namespace Tumbleway.Game;

/// <summary>The player's language: choosing it at launch, loading its texts, and changing it.</summary>
public static class GameLanguage
{
    public const string SettingKey = "Setting.Languagev1";

    public static bool IsSupported(Language language) =>
        language is Language.English or Language.German or Language.Russian or Language.Spanish;

    /// <summary>The stored language, else the machine's; English when that is not one of ours.</summary>
    public static void Choose()
    {
        var language = GameEntry.Localization.Language;
        if (Enum.TryParse<Language>(GameEntry.Setting.GetString(SettingKey), out var stored))
            language = stored;

        if (!IsSupported(language))
        {
            language = Language.English;
            GameEntry.Setting.SetString(SettingKey, language.ToString());
        }

        GameEntry.Localization.Language = language;
    }

    /// <summary>Adds the current language's dictionary to the built-in texts.</summary>
    /// <exception cref="AssetException">The dictionary is missing or malformed.</exception>
    public static void LoadDictionary()
    {
        var asset = ResUtils.GetDictionaryAsset("Default", fromBytes: false);
        if (!GameEntry.Localization.ParseData(GameEntry.Resource.Text(asset)))
            throw new AssetException(asset[AssetStore.Root.Length..], "not a dictionary, or it repeats a key");
    }

    /// <summary>Switches, stores the choice and has everything on screen translated again.</summary>
    /// <exception cref="AssetException">Its dictionary does not load. The previous language stays.</exception>
    public static void Change(Language language)
    {
        var previous = GameEntry.Localization.Language;
        try
        {
            Apply(language);
        }
        catch (AssetException)
        {
            Apply(previous);
            throw;
        }

        GameEntry.Setting.SetString(SettingKey, language.ToString());
        EventMgr.DispatchEvent(new GameUpdateLanguageEvent());
    }

    private static void Apply(Language language)
    {
        GameEntry.Localization.Language = language;
        GameEntry.Localization.RemoveAllRawStrings();
        GameEntry.BuiltinData.InitDefaultDictionary();
        LoadDictionary();
    }
}
