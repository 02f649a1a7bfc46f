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

    // A new championship that arrives under the level-start dialog draws its sequence only once the shown level of the
    // old one has been entered. That level is still the old one's: its win neither steps nor pays into the new sequence,
    // and its road and backdrop are those of the level entered. Counting the draws tells the two apart.
    private int draws;
    private int enteredDraw;
    private int enteredLevelId;

    public List<int> GetLevelIds() => levelIds ??= SaveU.GetIntArray(KeyOf(LEVELIDS));

    public int GetLevelIndex() => SaveU.GetCount(KeyOf(LEVELINDEX));

    public void AddLevelIndex() => SaveU.SetInt(KeyOf(LEVELINDEX), GetLevelIndex() + 1);

    public bool IsSuccessAllLevel() => GetLevelIndex() >= GetLevelIds().Count;

    /// <summary>The number of the main level to play next.</summary>
    public int GetCurLevelId() => IsSuccessAllLevel() ? GetLevelIds().LastOrDefault(FirstLevel) : GetLevelIds()[GetLevelIndex()];

    /// <summary>The number of the level being entered, which from here on is settled as a level of this sequence.</summary>
    public int EnterCurLevel()
    {
        enteredDraw = draws;
        return enteredLevelId = GetCurLevelId();
    }

    /// <summary>Whether the level being played belongs to the sequence held now, and not to one drawn before it.</summary>
    public bool PlaysTheHeldSequence() => enteredDraw == draws;

    /// <summary>The number of the level being played, whichever sequence it came from.</summary>
    public int GetPlayingLevelId() => PlaysTheHeldSequence() ? GetCurLevelId() : enteredLevelId;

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

        draws++;
        levelIds = [.. opening, .. rest];
        SaveU.SetIntArray(KeyOf(LEVELIDS), levelIds);
        SaveU.SetInt(KeyOf(LEVELINDEX), 0);
    }
}
