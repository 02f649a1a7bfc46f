/*
 * Requests all of the level's pictures on entry, then checks on each update whether it may leave.
 * The load callbacks lower awaited and record a failure in unloadable, and OnUpdate reads both
 * once the least time has passed. GameMgr.curTypeLevel must be set before entry, since it decides
 * the background.
 */
using System.Collections.Immutable;

namespace Tumbleway.Game;

/// <summary>Loads a level's pictures behind the loading animation. If one is missing, says so and returns to the menu.</summary>
public sealed class ProcedureLoadGameRes : ProcedureBase
{
    /// <summary>The least time, in seconds, for which the loading animation shows.</summary>
    private const float delayTime = 1.5f;

    private static readonly ImmutableArray<int> ballTypes = [1, 2, 4, 3, 5];

    private float curTime;
    private int awaited;
    private string? unloadable;

    public static string BackgroundOf(int mapId) => ResUtils.GetAssetPath($"Textures/Game/GameBg/Map{mapId}.jpg");

    /// <summary>
    /// Starts 16 loads: five ball types in three layers, and one background. awaited needs no
    /// reset, as OnUpdate leaves only when it is down to 0.
    /// </summary>
    protected override void OnEnter()
    {
        curTime = 0;
        unloadable = null;
        if (!IsFirstRun)
            GameUI.I.ShowLoading();

        LoadBallLayer(GameResManager.GetBallTextureResPathByBallType, GameResManager.ballTextureDir);
        LoadBallLayer(GameResManager.GetBallTextureBaseResPathByBallType, GameResManager.ballBaseColorDir);
        LoadBallLayer(GameResManager.GetBallMaskTextureResPathByBallType, GameResManager.rollBallMaskDir);
        Load(BackgroundOf(MapId()), GameResManager.dynamicResDir, GameResManager.GameBgTexture);
    }

    protected override void OnUpdate(float elapseSeconds)
    {
        curTime += elapseSeconds;
        // On the first run an update of 0.02 s sets curTime to 1.5, and the next makes it 1.52 and
        // passes.
        if (curTime <= delayTime)
        {
            // On the first run nothing covers the screen, so there is nothing to wait for.
            curTime = IsFirstRun ? delayTime : curTime;
            return;
        }

        if (awaited > 0)
            return;

        // Decided only after every load has ended, so no late picture enters the caches after
        // ReturnToMenu clears them.
        if (unloadable != null)
            ReturnToMenu(StringUtils.FormatLocalization("Builtin.CannotLoad", unloadable));
        else
            ChangeScene(GameScene);
    }

    private static int MapId() => GameMgr.curTypeLevel switch
    {
        TypeLevel.MainLevel => LevelMapConfigMgr.I.GetGameMapIdByLevel(LevelManager.GetCurLevel()),
        TypeLevel.TreasureHuntLevel => TreasureHuntMgr.I.GetLevelMapId(),
        TypeLevel.ChamPoinShip => LevelMapConfigMgr.I.GetGameMapIdByLevel(ChamPoinShipMgr.I.GetCurLevelId()),
        _ => LevelMapConfigMgr.I.GetGameMapIdByLevel(GameMgr.CurLevel),
    };

    private void LoadBallLayer(Func<int, string> assetOf, Dictionary<string, Picture> cache)
    {
        foreach (var asset in ballTypes.Select(assetOf))
            Load(asset, cache, asset);
    }

    private void Load(string asset, Dictionary<string, Picture> cache, string key)
    {
        // A failure lowers the count too, so a missing picture cannot stall the wait; the first
        // error is the one reported.
        awaited++;
        GameEntry.Resource.LoadPicture(
            asset,
            picture =>
            {
                awaited--;
                cache[key] = picture;
            },
            error =>
            {
                awaited--;
                unloadable ??= error.Message;
            });
    }
}
