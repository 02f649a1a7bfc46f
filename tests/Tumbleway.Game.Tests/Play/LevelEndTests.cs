namespace Tumbleway.Game.Tests;

public sealed class LevelEndTests
{
    public enum Kind
    {
        Main,
        Hunt,
        Championship,
    }

    public enum Interruption
    {
        KillAsCollectWinIsDecided,
        KillOnWinTip,
        KillOnWinTipAfterRevive,
        KillInBonusCount,
        CloseInBonusCount,
        KillOnWinScreen,
        DoubleTapOnWinScreen,
        PauseInWinFrameThenQuit,
        KillInRollOut,
        CloseInRollOut,
        DoubleTapGiveUp,
    }

    private const int MainLevel = 30;

    /// <summary>A main, hunt or championship level ended and interrupted at each step: it ends once, as one win or one loss.</summary>
    public static TheoryData<Kind, Interruption> Ends()
    {
        var ends = new TheoryData<Kind, Interruption>();
        foreach (var kind in Enum.GetValues<Kind>())
        {
            foreach (var interruption in Enum.GetValues<Interruption>())
                ends.Add(kind, interruption);
        }

        return ends;
    }

    [Theory]
    [MemberData(nameof(Ends))]
    public void ALevelsEndIsCountedOnceWhateverInterruptsIt(Kind kind, Interruption interruption)
    {
        using var game = Enter(kind, interruption == Interruption.KillAsCollectWinIsDecided ? LevelBuilder.Collect(BallType.Bee, 90) : LevelBuilder.Clear());
        var (progress, lives, crowns) = (Progress(kind), Lives(kind), ChamPoinShipMgr.I.GetKingCount());
        var isWin = interruption < Interruption.KillInRollOut;
        if (isWin)
            Win(game, interruption);
        else
            GiveUp(game, interruption);

        game.Restart(crash: true);
        Assert.Equal(isWin ? (progress + 1, lives) : (progress, lives - 1), (Progress(kind), Lives(kind)));
        Assert.Equal(isWin ? 0 : 1, LevelBufMgr.I.GetFailCount());
        Assert.Equal(crowns + (isWin && kind == Kind.Championship ? 1 : 0), ChamPoinShipMgr.I.GetKingCount());
        if (kind != Kind.Main)
            return;

        // The next start dialog keeps the streak; a replay of a level would be its second attempt.
        Assert.Equal((isWin ? 0 : 1, isWin ? 0 : 1), (LevelManager.Instance.GetLevelFailCount(MainLevel), LevelManager.GetCurLevelChallengeCount()));
        game.OpenLevelStart();
        Assert.Equal(isWin ? 1 : 0, WinStreakMgr.GetCurWinIndex());
    }

    /// <summary>A win that a kill leaves to the next start pays the activities what its screen would, up to its last frame.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWinSettledAtTheNextStartPaysTheActivitiesAsItsScreenWould(bool isKilledOnTip)
    {
        using var game = TestGame.InLevel(LevelBuilder.Clear(), new GameSetup { Level = 96 }.During("PigBank", "ExchangeShop"));
        PetMgr.I.Open();
        StarBoxMgr.AddCurStarBoxPro(-StarBoxMgr.GetCurStarBoxPro());
        var (piggy, diamonds) = (PigBankMgr.I.GetCollectCount(), Diamonds());
        game.Play.levelData.diamondCount = 2;
        game.EmptyRoads();
        game.WaitFor<DialogLevelWinTip>();

        // A diamond's flight lands after the win is decided, in the frame in which the game dies.
        GameManager.I.DelayAction(0, () => game.Play.levelData.diamondCount++);
        game.Run(1 / 60f);
        if (!isKilledOnTip)
            game.WaitFor<GameWinFrom>(40);

        game.Restart(crash: true);
        Assert.Equal((97, piggy + 6, diamonds + 3), (LevelManager.GetCurLevel(), PigBankMgr.I.GetCollectCount(), Diamonds()));

        // The star chest takes the win's stars on the home screen, before a next win could replace them.
        game.RunUntil(() => StarBoxMgr.GetCacheStar() == 0 && !InputMgr.IsBlocked);
        Assert.Equal(3, StarBoxMgr.GetCurStarBoxPro());

        static int Diamonds() => PropData.GetPropNum(ExchangeShopMgr.activityPropId);
    }

    /// <summary>
    /// A hunt or championship win that a kill leaves to the next start comes home as any start does, even once its activity has
    /// ended: what the game before still owed is paid once, and the input is free after it.
    /// </summary>
    [Theory]
    [InlineData(Kind.Hunt, 0)]
    [InlineData(Kind.Hunt, 3)]
    [InlineData(Kind.Championship, 0)]
    [InlineData(Kind.Championship, 3)]
    public void AWinLeftToTheNextStartPaysWhatWasOwedOnTheHomeScreen(Kind kind, int daysAway)
    {
        const int owed = 77;
        using var game = Enter(kind, LevelBuilder.Clear());
        var (progress, coins) = (Progress(kind), PropData.GetCoin());
        OwedRewards.Owe([new((int)PropItem.Coin, owed)]);
        game.EmptyRoads();
        game.WaitFor<DialogLevelWinTip>();

        game.Restart(TimeSpan.FromDays(daysAway), crash: true);
        Assert.Equal([new((int)PropItem.Coin, owed)], game.TakeReward());
        game.RunUntil(() => !InputMgr.IsBlocked && !game.IsOpen<DialogRewardShowFrom>());
        Assert.Equal((progress + 1, coins + owed), (Progress(kind), PropData.GetCoin()));

        game.Restart(crash: true);
        game.Run(3);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        Assert.Equal((progress + 1, coins + owed), (Progress(kind), PropData.GetCoin()));
    }

    public enum PetChestEnd
    {
        KillOnWinTip,
        CloseOnWinTip,
        KillOnWinScreen,
        KillUnderItsCard,
        WinScreen,
        PauseInWinFrameThenQuit,
    }

    /// <summary>
    /// The win that opens the pet owes its chest from the frame it is settled in: however that win ends, the egg, the berries
    /// and the crystals are paid once and their card shows once, on the win screen or else on the next home screen.
    /// </summary>
    [Theory]
    [InlineData(PetChestEnd.KillOnWinTip, MainLevel)]
    [InlineData(PetChestEnd.CloseOnWinTip, MainLevel)]
    [InlineData(PetChestEnd.KillOnWinScreen, MainLevel)]
    [InlineData(PetChestEnd.KillUnderItsCard, MainLevel)]
    [InlineData(PetChestEnd.WinScreen, MainLevel)]
    [InlineData(PetChestEnd.PauseInWinFrameThenQuit, MainLevel)]
    [InlineData(PetChestEnd.KillOnWinTip, 8)]
    [InlineData(PetChestEnd.WinScreen, 8)]
    public void ThePetsChestIsPaidAndShownOnceHoweverItsWinEnds(PetChestEnd end, int level)
    {
        using var game = TestGame.InLevel(LevelBuilder.Clear(), new() { Level = level });
        GameMgr.Rate();
        Assert.False(PetMgr.I.IsOpen());
        var held = PetHoldings();
        var shown = new List<PropConfig[]>();
        if (end == PetChestEnd.PauseInWinFrameThenQuit)
        {
            // The level is left with no screen for its win: the home screen that follows shows the chest.
            Win(game, Interruption.PauseInWinFrameThenQuit);
        }
        else
        {
            game.EmptyRoads();
            game.WaitFor<DialogLevelWinTip>();
        }

        switch (end)
        {
            case PetChestEnd.KillOnWinTip:
                game.Restart(crash: true);
                break;
            case PetChestEnd.CloseOnWinTip:
                game.Restart();
                break;
            case PetChestEnd.KillOnWinScreen:
                game.RunUntil(() => game.IsOpen<GameWinFrom>() && !OwedWin.IsKept, 40);
                game.Restart(crash: true);
                break;
            case PetChestEnd.KillUnderItsCard:
                game.WaitFor<GameWinFrom>(40);
                game.WaitFor<DialogRewardShowFrom>(10);
                game.Restart(crash: true);
                break;
            case PetChestEnd.WinScreen:
                game.WaitFor<GameWinFrom>(40);
                TakeRewards(game, shown);
                game.Restart(crash: true);
                break;
        }

        TakeRewards(game, shown);
        Assert.Equal(level + 1, LevelManager.GetCurLevel());
        Assert.True(PetMgr.I.IsOpen());
        Assert.Equal([[new(22, 1), new(20, 20), new(21, 20)]], shown.Where(props => props.Any(prop => prop.propId == 22)));
        Assert.Equal((held.Eggs + 1, held.Berries + 20, held.Crystals + 20), PetHoldings());

        game.Restart(crash: true);
        shown.Clear();
        TakeRewards(game, shown);
        Assert.Empty(shown);
        Assert.Equal((held.Eggs + 1, held.Berries + 20, held.Crystals + 20), PetHoldings());

        static (int Eggs, int Berries, int Crystals) PetHoldings() => (PropData.GetPropNum(22), PropData.GetPropNum(20), PropData.GetPropNum(21));
    }

    /// <summary>Takes every reward that shows within the next seconds, in order.</summary>
    private static void TakeRewards(TestGame game, List<PropConfig[]> shown)
    {
        while (game.TryRunUntil(game.IsOpen<DialogRewardShowFrom>, 4))
            shown.Add(game.TakeReward());
    }

    /// <summary>The task book counts a win's stars in the frame that settles it, so that a game killed right after keeps both.</summary>
    [Fact]
    public void AWinKilledInTheFrameItsScreenSettlesItKeepsTheTaskBooksCountOfItsStars()
    {
        using var game = TestGame.InLevel(LevelBuilder.Clear(), new GameSetup { Level = 60 });
        Assert.True(WeekendTaskMgr.I.IsOpen());
        var stars = WeekendTaskMgr.I.GetTaskProByType((int)AchievementTaskType.CollectStar);
        game.EmptyRoads();
        game.RunUntil(() => game.IsOpen<GameWinFrom>() && !OwedWin.IsKept, 40);

        game.Restart(crash: true);
        Assert.Equal((61, stars + 3), (LevelManager.GetCurLevel(), WeekendTaskMgr.I.GetTaskProByType((int)AchievementTaskType.CollectStar)));
    }

    private static void Win(TestGame game, Interruption interruption)
    {
        if (interruption == Interruption.PauseInWinFrameThenQuit)
        {
            // The win comes as the pause dialog opens, as a Collect level's does a moment after its last goal lands.
            game.Tap("btnPause");
            game.Play.AnnounceWin();
            game.Tap("btnQuit");
            game.Tap("btnQuit");
            game.RunUntil(() => game.Procedure is ProcedureMenu);
            return;
        }

        if (interruption == Interruption.KillAsCollectWinIsDecided)
        {
            // A Collect level is won a moment after its last goal lands, in a frame of its own.
            var road = game.Play.engines[0];
            ChainScript.Lay(road, "Bee R");
            road.EliminateBallOnce(road.ballArray.Single(ball => ball.ballType == BallType.Bee), Engine.NoColor);
            game.WaitFor<DialogLevelWinTip>();
            return;
        }

        if (interruption == Interruption.KillOnWinTipAfterRevive)
        {
            PropData.AddPropNum(PropItem.Coin, 1000);
            game.FailLevel();
            game.Tap("ReviveBtn");
            game.RunUntil(() => game.Play.isStart);
        }

        game.EmptyRoads();
        game.WaitFor<DialogLevelWinTip>();
        switch (interruption)
        {
            case Interruption.KillInBonusCount:
                game.Run(3.5f);
                Assert.True(game.Play.levelData.step == LevelStep.GameWinCalcScore || !game.Play.IsScreenOpen);
                break;
            case Interruption.CloseInBonusCount:
                game.Run(3.5f);
                game.Restart();
                break;
            case Interruption.KillOnWinScreen:
                game.RunUntil(() => !game.Play.IsScreenOpen, 40);
                game.Run(1);
                break;
            case Interruption.DoubleTapOnWinScreen:
                game.RunUntil(() => !game.Play.IsScreenOpen, 40);
                Button? next = null;
                game.RunUntil(() => (next = NextButton(game)) != null, 40);
                game.Tap(next!);
                game.TapWorld(next!.WorldRect.Centre);
                game.RunUntil(() => game.Procedure is ProcedureMenu);
                break;
        }
    }

    /// <summary>The win screen's way on, once the rewards shown over it are taken.</summary>
    private static Button? NextButton(TestGame game)
    {
        if (game.IsOpen<DialogRewardShowFrom>())
            game.TakeReward();
        return game.FindButton("BtnContinue") ?? game.FindButton("btnContinue") ?? game.FindButton("btnHome");
    }

    private static void GiveUp(TestGame game, Interruption interruption)
    {
        game.FailLevel();
        game.DeclineRevive();
        var giveUp = game.FindButton("QuitBtn")!;
        game.Tap(giveUp);
        switch (interruption)
        {
            case Interruption.KillInRollOut:
                game.RunUntil(() => game.Play.levelData.step == LevelStep.LoseRollOut);
                break;
            case Interruption.CloseInRollOut:
                game.RunUntil(() => game.Play.levelData.step == LevelStep.LoseRollOut);
                game.Restart();
                break;
            case Interruption.DoubleTapGiveUp:
                game.TapWorld(giveUp.WorldRect.Centre);
                game.WaitFor<DialogLevelStartFrom>();
                game.Run(1);
                break;
        }
    }

    private static TestGame Enter(Kind kind, LevelBuilder level)
    {
        if (kind == Kind.Main)
            return TestGame.InLevel(level, new() { Level = MainLevel });

        var isHunt = kind == Kind.Hunt;
        var game = TestGame.Start(isHunt
            ? new GameSetup { Level = 70, Assets = store => level.Into(store, TreasureHuntMgr.initLevelId + 1) }.During("TreasureHunt")
            : new GameSetup { Level = 120, Assets = store => level.Into(store, 105) }.During("ChampoinShips"));
        if (isHunt)
        {
            game.Tap(game.Open<DialogTreasureHunt>(UIFromEnum.DialogTreasureHunt).Named("stop1").Named("btn"));
        }
        else
        {
            ChamPoinShipMgr.I.GetLevelIds()[0] = 105;
            game.Open<DialogChampoinShip>(UIFromEnum.DialogChampoinShip);
            game.Tap("btnPlay");
        }

        game.Uncover("StartBtn");
        game.StartLevel();
        return game;
    }

    private static int Progress(Kind kind) => kind switch
    {
        Kind.Hunt => TreasureHuntMgr.I.GetCurLevelIndex(),
        Kind.Championship => ChamPoinShipMgr.I.GetLevelIndex(),
        _ => LevelManager.GetCurLevel(),
    };

    private static int Lives(Kind kind) => kind == Kind.Hunt ? TreasureHuntMgr.I.GetLife() : PropData.GetLife();
}
