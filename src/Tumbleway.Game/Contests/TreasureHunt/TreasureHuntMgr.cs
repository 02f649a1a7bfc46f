namespace Tumbleway.Game;

/// <summary>The treasure hunt: six levels from the server, played in order on lives of their own, with chests on the way.</summary>
public sealed partial class TreasureHuntMgr : BaseActivityMgr
{
    public const int LevelCount = 6;

    /// <summary>A hunt level's id is this plus its number.</summary>
    public const int initLevelId = 10000;

    private const string CURLEVELINDEX = "CURLEVELINDEX";
    private const string BoxKey = "LEVELBOXREWARD";
    private const string NewTagKey = "NEWTAG";

    private readonly Dictionary<int, ConfigLevel> netlevels = [];
    private readonly Dictionary<int, LevelJson> netlevelJsons = [];
    private TreasureHuntJson json = new();

    // A new hunt that arrives under the level-start dialog lets in its levels only once the shown level of the old one
    // has been entered. That level is still the old hunt's, and its win does not move the new one on.
    private int levelsInstance;
    private int? enteredInstance;

    public static TreasureHuntMgr I => PerGame<TreasureHuntMgr>.Value;

    public override string GetActivityKey() => GetSysOpenType() + "TREASUREHONT";

    public override SysOpenType GetSysOpenType() => SysOpenType.TreasureHunt;

    public override NetActivityType GetNetActivityKey() => NetActivityType.TreasureHunt;

    public override bool IsLocalActivity() => false;

    public override bool ActivityIsValid() => base.ActivityIsValid() && !isAllFetchBoxReward();

    public override void ParseConfig(string configName, string txt)
    {
        if (configName == "TreasureHunt")
            json = Tables.Parse<TreasureHuntJson>(configName, txt);
    }

    /// <summary>A hunt without its levels cannot be played, so such a record must not wipe the running one.</summary>
    public override bool CanRead(string netRes) =>
        NetBaseActivityData.TryParse(netRes, out var record)
        && Json.TryParse<GameNetLevelConfig>(record.custom_data, out var delivered) && delivered.net_levels != null;

    protected override string KeptCustomData(string customData) =>
        Json.TryParse<GameNetLevelConfig>(customData, out var delivered) && delivered.net_levels != null
            ? Json.Write(new GameNetLevelConfig { net_levels = GameNetLevelConfig.Kept(delivered.net_levels, endAtUnreadable: true) })
            : "";

    public override void LoadActivityDataDone()
    {
        if (Json.TryParse<GameNetLevelConfig>(activityData.custom_data, out var delivered) && delivered.net_levels != null)
            ParseGameNetLevelConfig(delivered.net_levels);
    }

    public override void ResetActivityData()
    {
        SaveU.SetBool(KeyOf(NewTagKey), false);
        SetLife(MAXLIFE);
        SaveU.SetInt(KeyOf(CURLEVELINDEX), 0);
        foreach (var box in json.configs)
            SaveU.SetBool(KeyOf(BoxKey + box.Level), false);
    }

    /// <summary>
    /// Replaces the hunt's levels. The first entry of an id counts, and an unreadable one ends the set. While a level is
    /// on offer the set waits, as the server's main levels do, so that Start plays the hunt level that the player was shown.
    /// </summary>
    public void ParseGameNetLevelConfig(IEnumerable<NetLevelConfig> levels)
    {
        NetLevelConfig[] set = [.. levels];
        var instance = GetActivityId();
        ServerLevelHold.I.Replace(this, () =>
        {
            levelsInstance = instance;
            Rebuild(set);
        });
    }

    /// <summary>The hunt level being entered, which from here on is settled as a level of the hunt whose levels are held now.</summary>
    public ConfigLevel? EnterLevel(int levelId)
    {
        enteredInstance = levelsInstance;
        return GetActivityNetLevelConfigById(levelId);
    }

    /// <summary>Whether the level being played is one of the running hunt's, and not of one that it replaced.</summary>
    public bool PlaysTheRunningHunt() => enteredInstance is not { } entered || entered == GetActivityId();

    private void Rebuild(NetLevelConfig[] levels)
    {
        netlevels.Clear();
        netlevelJsons.Clear();
        foreach (var entry in levels)
        {
            if (!LevelJson.TryParse(entry.levelId, entry.levelJson ?? "", out var level, out var error))
            {
                LogU.Error(error);
                return;
            }

            // The configuration reads its file back from here, so the file goes in first.
            if (!netlevelJsons.TryAdd(entry.levelId, level))
                continue;

            var config = new ConfigLevel(entry.levelId) { typeLevel = TypeLevel.TreasureHuntLevel };
            netlevels[entry.levelId] = config;
            config.initLevel();
        }
    }

    /// <summary>Null when the server delivered no playable level of this id.</summary>
    public ConfigLevel? GetActivityNetLevelConfigById(int levelId) => netlevels.GetValueOrDefault(levelId);

    /// <inheritdoc cref="GetActivityNetLevelConfigById"/>
    public LevelJson? GetActivityNetLevelJsonById(int levelId) => netlevelJsons.GetValueOrDefault(levelId);

    /// <summary>How many hunt levels have been won.</summary>
    public int GetCurLevelIndex() => SaveU.GetCount(KeyOf(CURLEVELINDEX));

    public void LevelWin() => SaveU.SetInt(KeyOf(CURLEVELINDEX), GetCurLevelIndex() + 1);

    /// <summary>The background of the hunt level being played.</summary>
    public int GetLevelMapId() => GameMgr.CurLevel switch
    {
        1 => 1,
        3 => 4,
        4 => 3,
        5 => 5,
        _ => 2,
    };

    public bool IsBoxByLevel(int level) => json.configs.Any(box => box.Level == level);

    public TreasureHuntConfig GetBoxByLevel(int level) => json.configs.FirstOrDefault(box => box.Level == level, json.configs[0]);

    public bool isFetchBoxReward(int level) => SaveU.GetBool(KeyOf(BoxKey + level));

    public void FetchBoxReward(int level) => SaveU.SetBool(KeyOf(BoxKey + level), true);

    public bool isAllFetchBoxReward() => json.configs.All(box => isFetchBoxReward(box.Level));

    public bool IsShowReddot() => json.configs.Any(box => box.Level <= GetCurLevelIndex() && !isFetchBoxReward(box.Level));

    public bool IsNewTagShow() => !SaveU.GetBool(KeyOf(NewTagKey));

    public void ClickNewTagShow() => SaveU.SetBool(KeyOf(NewTagKey), true);
}
