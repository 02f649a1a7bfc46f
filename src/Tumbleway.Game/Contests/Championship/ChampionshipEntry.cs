namespace Tumbleway.Game;

/// <summary>The way into the next championship level, from the championship's dialog or its win screen.</summary>
internal static class ChampionshipEntry
{
    private static ChamPoinShipMgr Championship => ChamPoinShipMgr.I;

    /// <summary>The next level's number within the championship, as the player sees it.</summary>
    public static int LevelNumber => Championship.GetLevelIndex() + 1;

    /// <summary>Loads the next level and goes on to <paramref name="start"/>, or shows the player what stands in the way.</summary>
    public static void Enter(Action start)
    {
        if (Championship.ActivityIsEnd())
            U.TipLocalizationMsg("activityend");
        else if (Championship.IsSuccessAllLevel())
            U.TipLocalizationMsg("championshitip8");
        else if (!PropData.LifeIsValid())
            UIMgr.OpenUI(UIFromEnum.DialogLifeBuyFrom, UIGroupEnum.Dialog);
        else if (Championship.GetLevelConfigByLevelId(Championship.GetCurLevelId()) == null)
            Load(start);
        else
            start();
    }

    private static void Load(Action start)
    {
        InputMgr.Block("LoadLevelConfigConfigByLevelId");
        Championship.LoadLevelConfigConfigByLevelId(
            Championship.GetCurLevelId(),
            () => Finish(start),
            () => Finish(() => U.TipLocalizationMsg("Championship.LoadFailed")));

        static void Finish(Action then)
        {
            InputMgr.UnBlock();
            then();
        }
    }
}
