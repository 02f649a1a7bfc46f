namespace Tumbleway.Game;

public sealed partial class ChamPoinShipMgr
{
    private const string LEVELIDS = "LEVELIDS";
    private const string LEVELINDEX = "LEVELINDEX";
    private const int FirstLevel = 105;
    private const int LevelStride = 5;

    // The sequence opens gently, with levels from the early part of the map.
    private const int OpeningLevels = 10;
    private const int LastOpeningLevel = 300;

    private readonly Dictionary<int, ConfigLevel> cacheConfigDic = [];
    private List<int>? levelIds;

    public List<int> GetLevelIds() => levelIds ??= SaveU.GetIntArray(KeyOf(LEVELIDS));

    public int GetLevelIndex() => SaveU.GetCount(KeyOf(LEVELINDEX));

    public void AddLevelIndex() => SaveU.SetInt(KeyOf(LEVELINDEX), GetLevelIndex() + 1);

    public bool IsSuccessAllLevel() => GetLevelIndex() >= GetLevelIds().Count;

    /// <summary>The number of the main level to play next.</summary>
    public int GetCurLevelId() => IsSuccessAllLevel() ? GetLevelIds().LastOrDefault(FirstLevel) : GetLevelIds()[GetLevelIndex()];

    public ConfigLevel? GetLevelConfigByLevelId(int levelId) => cacheConfigDic.GetValueOrDefault(levelId);

    /// <summary>Loads a main level to be played in the championship; one of the two calls follows.</summary>
    public void LoadLevelConfigConfigByLevelId(int levelId, Action endCall, Action? failCall = null) =>
        LevelManager.Instance.LoadLocalLevelJson(
            levelId,
            () =>
            {
                if (!cacheConfigDic.ContainsKey(levelId))
                {
                    var config = new ConfigLevel(levelId) { typeLevel = TypeLevel.ChamPoinShip };
                    config.initLevel();
                    cacheConfigDic[levelId] = config;
                }

                endCall();
            },
            _ => failCall?.Invoke());

    private static List<int> LevelsUpTo(int last) =>
        [.. Enumerable.Range(0, (last - FirstLevel) / LevelStride + 1).Select(i => FirstLevel + i * LevelStride)];

    private void DrawLevels()
    {
        var early = LevelsUpTo(LastOpeningLevel);
        U.ShuffleList(early);
        var opening = early[..OpeningLevels];

        var rest = LevelsUpTo(GameMgr.MAXLEVEL).Except(opening).ToList();
        U.ShuffleList(rest);

        levelIds = [.. opening, .. rest];
        SaveU.SetIntArray(KeyOf(LEVELIDS), levelIds);
        SaveU.SetInt(KeyOf(LEVELINDEX), 0);
    }
}
