namespace Tumbleway.Game;

// Winning, failing, reviving and giving up.
public sealed partial class ProcedureGame
{
    private const float CollectWinDelay = 1;
    private const float MinTimeAfterRevive = 20;

    /// <summary>A revive is pushing the chains back.</summary>
    public bool isReviving;

    // How many roads have reported being cleared, rolled out and paid.
    private int gamepassCount;
    private int overCount;
    private int extraScoreCount;

    private bool isWinDecided;
    private bool isWinAwaitingRevive;

    /// <summary>The win streak that the bar showed before the loss being rolled out ended it.</summary>
    private int lostStreak;

    /// <summary>From the win tip until a win screen has settled the win. Until then the save keeps it too.</summary>
    private bool isWinOwed;

    /// <summary>The level is won, or sure to be: its last goal is on its way.</summary>
    public bool IsWinDecided => isWinDecided || AreGoalsCovered;

    /// <summary>Every goal of a Collect level has at least taken off for its counter.</summary>
    private bool AreGoalsCovered =>
        levelData is { levelMode: LevelMode.Collect, collectTargetCounts.Count: > 0 } && BallEffectHelper.CheckIsAllCollect();

    /// <summary>A road of a Clear level is empty, and so is the supply.</summary>
    public void StepRoadDone()
    {
        if (!isReviving && ++gamepassCount == engines.Length)
            AnnounceWin();
    }

    /// <summary>Every goal has landed. If the chain got to the hole first, the win waits for a revive.</summary>
    public void CollectDone()
    {
        if (isWinDecided)
            return;

        isWinDecided = true;
        Game.DelayAction(CollectWinDelay, () =>
        {
            isWinAwaitingRevive = !isStart;
            if (isStart)
                AnnounceWin();
        });
    }

    /// <summary>Ends play and starts the win bonus. The win tip calls this as it closes.</summary>
    public void GameWin()
    {
        if (!isStart)
            return;

        StopRollSound();
        StopStoneSounds();
        isStart = false;
        isWinDecided = true;
        levelData.step = LevelStep.GameOver;
        ClearAppendElements();
        GameWinNext();
    }

    public void GameWinNext() => levelData.step = LevelStep.GameWinCalcScore;

    /// <summary>A road has paid its win bonus; the last one sets the pause before the win screen.</summary>
    public void StepExtraScoreDone(float delayTime)
    {
        if (++extraScoreCount == engines.Length)
            ReadyToShowWinDialog(delayTime);
    }

    /// <summary>A chain has reached its hole.</summary>
    public void GameFail()
    {
        if (levelData.step == LevelStep.Pause || AreGoalsCovered)
            return;

        isStart = false;
        overCount = 0;
        levelData.step = LevelStep.Pause;
        isGamePause = true;
        StopStoneSounds();
        ShowFailTipDialog();
    }

    public void ShowFailTipDialog()
    {
        UIMgr.OpenUI(UIFromEnum.GameLevelFailTipFrom, UIGroupEnum.Dialog);
        SetDeatWaringShow(false);
    }

    /// <summary>Pushes the chains back from the holes; play goes on when that is done.</summary>
    public void ReviveGame()
    {
        var reported = configLevel.levelNum + GameMgr.CHAMPIONSHIPSTARTLEVEL;
        UMM.LevelRevive(reported);
        UMM.LevelRevivePeople(reported);
        TA.UpLoadLevelRevive(reported);
        SM.PlaySound("revive", SoungGroup.Effect);
        ReviveStart();
    }

    /// <summary>Every chain has been pushed back far enough.</summary>
    public void ReviveDone()
    {
        isStart = true;
        isReviving = false;
        gamepassCount = overCount = 0;
        levelData.remainingTime = Math.Max(levelData.remainingTime, MinTimeAfterRevive);
        SetUsePropItemPause(false);
        levelData.step = LevelStep.NormalPlay;
        Array.ForEach(engines, levelData.ResetReviveBalls);
        if (isWinAwaitingRevive)
            AnnounceWin();
    }

    /// <summary>The player has given up, and the chains roll into the holes. The loss is counted already.</summary>
    public void GameOver(int lostStreak)
    {
        this.lostStreak = lostStreak;
        isGamePause = false;
        GameOverRollOut();
    }

    /// <summary>A road has rolled out; after the last the player may try again.</summary>
    public void StepBallRollOutOver()
    {
        if (++overCount != engines.Length)
            return;

        InputMgr.UnBlock();
        StopRollSound();
        levelData.step = LevelStep.GameOver;
        SM.PlaySound("levelfail");
        var retry = new LevelStartConfig(GameMgr.curTypeLevel, GameMgr.CurLevel, true, lostStreak);
        UIMgr.OpenUI(UIFromEnum.DialogLevelStartFrom, UIGroupEnum.Dialog, retry);
    }

    /// <summary>Tells the activities and the player that the level is won.</summary>
    public void AnnounceWin()
    {
        // At once, so that what the activities count of the win is saved in the frame that keeps the win itself.
        EventMgr.NowDispatchEvent(new GameLevelWinEvent(configLevel.levelNum));
        ShowWinTip();
    }

    /// <summary>Asks for a rating on some main levels; true when that takes the dialog, which then opens the win screen.</summary>
    private static bool AskForRating(int level)
    {
        var native = SDKOrbix.I;
        if (GameMgr.IsRate() || !(level == (native.isIOS ? 9 : 8) || (level > 10 && level % 5 == 0)))
            return false;

        if (native.isAndroid)
        {
            native.InGameRate();
            return false;
        }

        if (native.isIOS && SDKIOS.I.Rate())
        {
            GameMgr.Rate();
            return false;
        }

        UIMgr.OpenUI(UIFromEnum.DialogRate, UIGroupEnum.Dialog);
        return true;
    }

    private void ReviveStart()
    {
        isGamePause = false;
        isReviving = true;
        levelData.step = LevelStep.ReviveRollBack;
        levelData.reviveCount++;
        Game.ReviveingCheckOk();
    }

    private void GameOverRollOut()
    {
        StartRollSound();
        levelData.step = LevelStep.LoseRollOut;
        InputMgr.Block(nameof(GameOverRollOut));
    }

    private void ShowWinTip()
    {
        OweWin();
        StopStoneSounds();
        UIMgr.OpenUI(UIFromEnum.DialogLevelWinTip, UIGroupEnum.Dialog, (Action)GameWin);
    }

    private void ReadyToShowWinDialog(float delayTime) => Game.DelayAction(delayTime, ShowGameWinFrom);

    private void ShowGameWinFrom()
    {
        CloseGameFrom();
        switch (GameMgr.curTypeLevel)
        {
            case TypeLevel.TreasureHuntLevel:
                OpenWinScreen(UIFromEnum.DialogTreasureHuntWinForm, UIGroupEnum.Dialog);
                break;
            case TypeLevel.ChamPoinShip:
                OpenWinScreen(UIFromEnum.DialogChampoinShipWinFrom, UIGroupEnum.Dialog);
                break;
            case var _ when !AskForRating(configLevel.levelNum):
                OpenWinScreen(UIFromEnum.GameWinFrom, UIGroupEnum.UI);
                break;
        }

        static void OpenWinScreen(UIFromEnum form, UIGroupEnum group)
        {
            SM.PlaySound("levelWin");
            UIMgr.OpenUI(form, group);
        }
    }

    /// <summary>The win is decided: from this frame the save holds it until it is settled.</summary>
    private void OweWin()
    {
        isWinDecided = isWinOwed = true;
        OwedWin.Of(levelData).Keep();
        Game.StartRoutine(KeepOwedWin(levelData));
    }

    /// <summary>
    /// What the level collects after the win is decided belongs to that win. It is kept as of the end of each frame,
    /// after the flights that land it, so that the save written next holds all of it.
    /// </summary>
    private IEnumerable<Wait> KeepOwedWin(LevelData won)
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (!isWinOwed || !OwedWin.IsKept || won != levelData)
                yield break;

            OwedWin.Of(won).Keep();
        }
    }

    /// <summary>The level is left, or the game is closing. A win that has not reached its screen yet is the player's all the same.</summary>
    private void SettleUnseenWin()
    {
        if (isStart && !isWinOwed && AreGoalsCovered)
        {
            EventMgr.DispatchEvent(new GameLevelWinEvent(configLevel.levelNum));
            OweWin();
        }

        if (!isWinOwed || !OwedWin.IsKept)
            return;

        GameHost.Current.Events.Drain();
        OwedWin.Settle(OwedWin.Settling());
        GameHost.Current.Events.Drain();
    }
}
