namespace Tumbleway.Game;

/// <summary>What the rest of the game is told when a level is lost or left.</summary>
public static class LevelLoss
{
    private const int LastLevelWithRareAds = 60;
    private const int LossesPerRareAd = 3;
    private const int LossesPerAd = 2;

    private static int LevelNum => GameManager.levelConfig.levelNum;

    /// <summary>
    /// The player gives up: the life and the loss are counted in this one frame, before the chains roll out, so that
    /// both or neither are saved. Returns the win streak that the bar showed before the loss ended it.
    /// </summary>
    public static int GiveUp()
    {
        var streakShown = WinStreakMgr.GetCurCacheWinIndex();
        CostLife();
        GameManager.I.mainLevelChallengeRes = LevelChallengeResult.Lose;
        if (GameMgr.curTypeLevel == TypeLevel.MainLevel)
            LevelManager.Instance.AddLevelFailCount(GameMgr.CurLevel);

        EventMgr.NowDispatchEvent(new GameLevelFailEvent(LevelNum));
        EventMgr.NowDispatchEvent(new TaskEvent(AchievementTaskType.SameLevelFail, 1, LevelNum));
        TellDifficultyAndLava();
        UMM.UpLoadUMMessage("LevelFail", $"levelfail_{LevelNum + GameMgr.CHAMPIONSHIPSTARTLEVEL}");
        TA.UpLoadLevelLose(LevelNum);
        return streakShown;
    }

    /// <summary>The chains have rolled out and the level is offered again: what the player is shown of the loss.</summary>
    public static void ShowLoss()
    {
        SM.StopMusic();
        CheckFullScreenAd();
        CheckLoseGiftPush();
    }

    /// <summary>The player walks out of a running level. That costs a life, but is not counted among the level's failures.</summary>
    public static void Quit()
    {
        if (GameMgr.curTypeLevel != TypeLevel.TreasureHuntLevel)
        {
            EventMgr.DispatchEvent(new GameLevelFailEvent(LevelNum));
            EventMgr.DispatchEvent(new TaskEvent(AchievementTaskType.SameLevelFail, 1, LevelNum));
            GameManager.I.mainLevelChallengeRes = LevelChallengeResult.Lose;
        }

        TellDifficultyAndLava();
        CostLife();
    }

    /// <summary>
    /// Spends a life of the kind that the level being played takes. A hunt level of a hunt that a new one has replaced
    /// takes none of the new hunt's lives.
    /// </summary>
    public static void CostLife()
    {
        if (GameMgr.curTypeLevel == TypeLevel.TreasureHuntLevel)
        {
            if (TreasureHuntMgr.I.PlaysTheRunningHunt())
                TreasureHuntMgr.I.CostLife();
        }
        else
            PropData.CostLife();
    }

    private static void TellDifficultyAndLava()
    {
        LevelBufMgr.I.LevelFailTriggerBuf();
        if (LavaMgr.I.ActivityIsValid() && LavaMgr.I.IsOpening())
            LavaMgr.I.SetLevelFail();
    }

    private static void CheckFullScreenAd()
    {
        var isDue = ++GameMgr.levelLoseCount >= (GameMgr.CurLevel <= LastLevelWithRareAds ? LossesPerRareAd : LossesPerAd);
        if (!isDue || GameMgr.IsBuyNoAds() || !ADM.IsLoadFullScreenAd() || !SysOpenMgr.IsOpenBySysType(SysOpenType.LevelStartAds))
            return;

        GameMgr.levelLoseCount = 0;
        ADM.ShowFullScreenAd("levelFail");
    }

    private static void CheckLoseGiftPush()
    {
        if (LoseGiftMgr.I.IsOpen())
        {
            if (++LoseGiftMgr.I.LoseCount % 2 == 0)
                UIMgr.OpenUI(UIFromEnum.DialogLoseGift, UIGroupEnum.Dialog);
        }
        else if (SuperSellMgr.I.ActivityIsValid() && !SuperSellMgr.I.IsAllBuy())
        {
            UIMgr.OpenUI(UIFromEnum.DialogSuperSell, UIGroupEnum.Dialog);
        }
    }
}
