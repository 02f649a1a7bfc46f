using System.Globalization;

namespace Tumbleway.Game;

/// <summary>Typed access to the save. Longs and lists are kept as text; text that does not parse reads as the default.</summary>
public static class SaveU
{
    public static int GetInt(string key, int defaultValue = 0) => GameEntry.Setting.GetInt(key, defaultValue);

    /// <summary>A number that counts up from <paramref name="start"/>, and reads no lower even from a damaged save.</summary>
    public static int GetCount(string key, int start = 0) => Math.Max(GetInt(key, start), start);

    /// <summary>A place in a ranking, which is 1 or more; anything else that a damaged save holds reads as <paramref name="unplaced"/>.</summary>
    public static int GetPlace(string key, int unplaced) => GetInt(key, unplaced) is >= 1 and var place ? place : unplaced;

    public static void SetInt(string key, int value) => GameEntry.Setting.SetInt(key, value);

    public static bool GetBool(string key, bool defaultValue = false) => GameEntry.Setting.GetBool(key, defaultValue);

    public static void SetBool(string key, bool value) => GameEntry.Setting.SetBool(key, value);

    public static float GetFloat(string key) => GameEntry.Setting.GetFloat(key, 0);

    public static void SetFloat(string key, float value) => GameEntry.Setting.SetFloat(key, value);

    public static string GetString(string key, string defaultStr = "") => GameEntry.Setting.GetString(key, defaultStr);

    public static void SetString(string key, string value) => GameEntry.Setting.SetString(key, value);

    public static long GetLong(string key, long defaultValue = 0) =>
        long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static List<int> GetIntArray(string key)
    {
        var values = new List<int>();
        foreach (var piece in GetString(key).Split(','))
        {
            if (!int.TryParse(piece, CultureInfo.InvariantCulture, out var value))
                return [];

            values.Add(value);
        }

        return values;
    }

    public static void SetIntArray(string key, IEnumerable<int> intAry) => SetString(key, string.Join(',', intAry));

    /// <summary>A count plus an amount, held at the ends of int: a count at its limit stays there rather than wrapping.</summary>
    public static int Add(int count, int amount) => (int)Math.Clamp((long)count + amount, int.MinValue, int.MaxValue);

    /// <summary>
    /// Whether values that parse are this game's save. Every save the game writes holds the player id, drawn at launch
    /// before the first one is written. Earlier versions drew it later, so a save they wrote in their first frame holds
    /// only the launch's settings: that is a new player's save, and its settings are the player's. Any other file without
    /// the id is another program's or an emptied one. A value of the progress below that does not read as its kind, even
    /// after plain conversion, would silently start the player over, so such a save is no save either.
    /// </summary>
    public static bool IsGameSave(IReadOnlyDictionary<string, object> values)
    {
        if (!HasId(values) && !IsNewPlayers(values))
            return false;

        foreach (var (key, value) in values)
        {
            if (ProgressKinds.FirstOrDefault(family => key.StartsWith(family.Prefix, StringComparison.Ordinal)) is { Reads: { } reads }
                && !reads(value))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether a save is a new player's: settings of the game, with no player id and none of the progress below. Such a
    /// save holds nothing that a last good save should give way to.
    /// </summary>
    public static bool IsNewPlayers(IReadOnlyDictionary<string, object> values) =>
        !HasId(values)
        && values.Keys.Any(key => key.StartsWith(SettingsPrefix, StringComparison.Ordinal))
        && !values.Keys.Any(key => ProgressKinds.Any(family => key.StartsWith(family.Prefix, StringComparison.Ordinal)));

    private const string SettingsPrefix = "Setting.";

    private static bool HasId(IReadOnlyDictionary<string, object> values) =>
        SaveValue.TryString(values.GetValueOrDefault(UserMgr.USERUUIDKEY), out var id) && id.Length > 0;

    // The longer of two prefixes that share a start comes first.
    private static readonly (string Prefix, Func<object, bool> Reads)[] ProgressKinds =
    [
        (LevelManager.CURLEVELCHALLENGECOUNT_KEY, IsInt),
        (LevelManager.CURLEVEL_KEY, IsInt),
        (LevelManager.LEVELSTAR_KEY, IsInt),
        (PropData.GAMEPEOPCOUTKEY + PropData.GAMEPEOPLIMITTKEY, IsLong),
        (PropData.GAMEPEOPCOUTKEY, IsInt),
        (GameMgr.ADDUP_PRICE, IsInt),
        (GameMgr.TODAYADDUP_PRICE, IsInt),
        (GameMgr.TODAYADDUP_RESETTIME, IsLong),
        (ChapterMgr.ClaimedKey, IsBool),
        (PetMgr.PETLEVEL, IsInt),
        (PetMgr.PETSTARLEVEL, IsInt),
        (GuideMgr.GUIDEKEY, IsBool),

        // What the activities count towards their chests, levels and places, and pay from.
        (StarBoxMgr.CURBOXRREWARDPRO_KEY, IsInt),
        (StarBoxMgr.CACHESTAR_KEY, IsInt),
        (PassCheckMgr.CURLEVELKEY, IsInt),
        (PassCheckMgr.CURPROPCOUNTKEY, IsInt),
        (PassCheckMgr.CURCACHEPROPCOUNTKEY, IsInt),
        (TimeBoxMgr.ActivityKey + KeyBoxMgr.ACTIVITYPROKEY, IsInt),
        (nameof(SysOpenType.ChristmasTimeBox) + KeyBoxMgr.ACTIVITYPROKEY, IsInt),
        (PigBankMgr.ACTIVITYCOLLECTCOUNT, IsInt),
        (WeekendTaskMgr.BookPointsKey, IsInt),
        (WeekendTaskMgr.CURTYPETASKPRO, IsInt),
        (nameof(SysOpenType.Achievement) + AchievementMgr.CURTYPETASKPRO, IsInt),
        (MedalContestMgr.Keys.Activity + MedalContestMgr.Keys.Score, IsInt),
        (CandyContestMgr.Keys.Activity + CandyContestMgr.Keys.Score, IsInt),
        (nameof(SysOpenType.ChampoinShip) + ChamPoinShipMgr.KINGCOUNTKEY, IsInt),
        (nameof(SysOpenType.CollectRedBall) + CollectRedBallMgr.ACTIVITYSCORE, IsInt),
        (nameof(SysOpenType.CollectRedBall) + CollectRedBallMgr.CachedBalls, IsInt),
        (nameof(SysOpenType.CollectPearls) + CollectPearlsMgr.PEARLSCOUNTKEY, IsInt),
        (nameof(SysOpenType.CollectPearls) + CollectPearlsMgr.PEARLSTASKCOUNTKEY, IsInt),
    ];

    private static bool IsInt(object value) => SaveValue.TryInt(value, out _);

    private static bool IsBool(object value) => SaveValue.TryBool(value, out _);

    private static bool IsLong(object value) =>
        SaveValue.TryString(value, out var text) && long.TryParse(text, CultureInfo.InvariantCulture, out _);
}
