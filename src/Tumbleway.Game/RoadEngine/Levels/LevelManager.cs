namespace Tumbleway.Game;

/// <summary>Loads and caches the main levels, and keeps the player's progress through them.</summary>
public sealed class LevelManager
{
    public const string LEVELSTAR_KEY = "GAME_LEVELSTAR_";
    public const string CURLEVEL_KEY = "GAME_CURRENTLEVEL";
    public const string FAILLEVEL_KEY = "FAILLEVEL_KEY";
    public const string CURLEVELCHALLENGECOUNT_KEY = "GAME_CURRENTLEVELCHALLENGECOUNT_";

    private readonly Dictionary<int, ConfigLevel> levels = [];
    private readonly Dictionary<int, LevelJson> levelJsons = [];
    private readonly Dictionary<int, string> loadErrors = [];

    public static LevelManager Instance => PerGame<LevelManager>.Value;

    /// <summary>The configuration of the current main level.</summary>
    public static ConfigLevel CurLevel => Instance.Find(GetCurLevel()) ?? Instance.Level(GetCurLevel());

    /// <summary>The main level to be played next; one past the last when every level is done, even if the save says more.</summary>
    public static int GetCurLevel() => Math.Min(SaveU.GetCount(CURLEVEL_KEY, 1), GameMgr.MAXLEVEL + 1);

    public static void SetCurLevel(int level) => SaveU.SetInt(CURLEVEL_KEY, level);

    public static int GetCurLevelChallengeCount() => GetByLevelChallengeCount(GetCurLevel());

    public static int GetByLevelChallengeCount(int level) => SaveU.GetInt(CURLEVELCHALLENGECOUNT_KEY + level);

    public static void AddCurLevelChallengeCount(int count) =>
        SaveU.SetInt(CURLEVELCHALLENGECOUNT_KEY + GetCurLevel(), SaveU.Add(GetCurLevelChallengeCount(), count));

    public static int GetStarByLevel(int level) => SaveU.GetInt(LEVELSTAR_KEY + level);

    public static void SetStarByLevel(int level, int star) => SaveU.SetInt(LEVELSTAR_KEY + level, star);

    public static string GetLevelAsset(int levelNum) => ResUtils.GetAssetPath(LevelFile(levelNum));

    public int GetLevelFailCount(int levelId) => SaveU.GetInt(FAILLEVEL_KEY + levelId);

    public void AddLevelFailCount(int levelId) => SaveU.SetInt(FAILLEVEL_KEY + levelId, GetLevelFailCount(levelId) + 1);

    /// <summary>
    /// A main level's configuration: the server's if it has sent one, else the packaged one. A level editor is asked
    /// afresh each time and answers later. Without a sound file the configuration stays unfilled.
    /// </summary>
    public ConfigLevel Level(int levelNum)
    {
        var editor = GameEntry.Options.EditorMapUrl;
        if (Find(levelNum) is { } known && (editor is null || NetLevelMgr.I.IsNetLevelByLevelId(levelNum)))
            return known;

        var config = levels[levelNum] = new ConfigLevel(levelNum) { typeLevel = TypeLevel.MainLevel };
        if (editor is null)
            ReadFile(levelNum);
        else
            GameEntry.WebRequest.Get($"{editor.TrimEnd('/')}/road{levelNum}.txt", answer => TestFunction(levelNum, answer));

        config.initLevel();
        return config;
    }

    /// <summary>Reads a level file again, on a later frame, and then makes one of the two calls.</summary>
    public void LoadLocalLevelJson(int levelNum, Action call, Action<string>? failCall = null) => GameHost.Current.Post(() =>
    {
        if (ReadFile(levelNum))
            call();
        else
            failCall?.Invoke(loadErrors[levelNum]);
    });

    /// <summary>Reads the level after the current one, and lets go of one that the player has left behind.</summary>
    public void LoadNextLevel()
    {
        levels.Remove(GetCurLevel() - 2);
        levelJsons.Remove(GetCurLevel() - 2);
        if (GetCurLevel() < GameMgr.MAXLEVEL)
            Level(GetCurLevel() + 1);
    }

    public ConfigLevel? GetLevelConfigByLevelId(int levelId) => levels.GetValueOrDefault(levelId);

    public LevelJson? GetLevelJsonByLevel(int level) => levelJsons.GetValueOrDefault(level);

    public bool LevelIsLoaded(int levelId) => levelJsons.ContainsKey(levelId);

    /// <summary>Why a level's file was missing or refused.</summary>
    public string? GetLoadError(int levelId) => loadErrors.GetValueOrDefault(levelId);

    public IReadOnlyDictionary<int, LevelJson> TestGetLevelJson() => levelJsons;

    private static string LevelFile(int levelNum) => $"levels/road{levelNum}.txt";

    private ConfigLevel? Find(int levelNum) =>
        NetLevelMgr.I.IsNetLevelByLevelId(levelNum) ? NetLevelMgr.I.GetNetLevelConfig(levelNum) : GetLevelConfigByLevelId(levelNum);

    private void TestFunction(int levelNum, WebAnswer answer)
    {
        if (!answer.Succeeded)
            loadErrors[levelNum] = $"Level {levelNum}: {answer.Error}";
        else if (Keep(levelNum, answer.Text))
            levels[levelNum].initLevel();
    }

    private bool ReadFile(int levelNum)
    {
        try
        {
            if (Keep(levelNum, GameEntry.Resource.Text(GetLevelAsset(levelNum))))
                return true;

            loadErrors[levelNum] += $" ({LevelFile(levelNum)})";
        }
        catch (AssetException e)
        {
            loadErrors[levelNum] = e.Message;
        }

        return false;
    }

    private bool Keep(int levelNum, string text)
    {
        if (!LevelJson.TryParse(levelNum, text, out var json, out var error))
        {
            loadErrors[levelNum] = error;
            return false;
        }

        loadErrors.Remove(levelNum);
        levelJsons[levelNum] = json;
        return true;
    }
}
