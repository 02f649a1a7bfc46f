/*
 * Follows levels up to and past their win, and checks that the win is stored and paid once,
 * whatever interrupts it. Restart and the crash variant stand for the window closing, after which
 * only saved values can be read back. Other tests look at what surrounds a win: the rating dialog,
 * advertisements, activity items, the coin offer and the pushes on the win screen. Levels are won
 * by PlayerBot, by emptying the roads or by AnnounceWin, depending on how much real play the test
 * needs. WonWithPet prepares the win screen for the last of them.
 */
namespace Tumbleway.Game.Tests;

public sealed class WinTests
{
    [Theory]
    [InlineData(LevelMode.Clear, false, PropSkillItem.Hammer)]
    [InlineData(LevelMode.Clear, true, PropSkillItem.Cannon)]
    [InlineData(LevelMode.Collect, false, PropSkillItem.RainbowGem)]
    [InlineData(LevelMode.Collect, true, PropSkillItem.Hammer)]
    [InlineData(LevelMode.Time, false, PropSkillItem.Cannon)]
    [InlineData(LevelMode.Time, true, PropSkillItem.RainbowGem)]
    public void ALevelPlayedByTappingIsWonScoredAndStored(LevelMode mode, bool twoRoads, PropSkillItem prop)
    {
        var level = mode switch
        {
            LevelMode.Clear => LevelBuilder.Clear(),
            LevelMode.Time => LevelBuilder.Time(15),
            _ => LevelBuilder.Collect(BallType.Bee, 3, 7),
        };
        var game = TestGame.InLevel((twoRoads ? level.TwoRoads() : level).Colors(3).Speed(6).StartBalls(30), new() { Level = 31 });
        // One prop is added and then played by the tap below, so the stored count must be 0 at the
        // end.
        PropData.AddPropNum(prop, 1);
        game.Run(1);
        game.Tap(prop.ToString());
        Assert.Equal(LevelEnd.Won, PlayerBot.Play(game).End);

        game.Run(3);
        var score = game.Play.levelData.score;
        Assert.True(score > 0);
        Assert.Contains($"{score}", game.Texts(game.WaitFor<GameWinFrom>()));
        game.Restart(crash: true);
        // Level 31 has become 32, with 3 stars for a first attempt. All of it is read after a
        // crash, so nothing may depend on an orderly exit.
        Assert.Equal((32, 3, 0), (LevelManager.GetCurLevel(), StarBoxMgr.GetCacheStar(), PropData.GetPropNum((int)prop)));
    }

    [Theory]
    [InlineData(typeof(DialogLevelWinTip), 0)]
    [InlineData(typeof(DialogLevelWinTip), 2.6f)]
    [InlineData(typeof(DialogRate), 1)]
    [InlineData(typeof(GameWinFrom), 0)]
    [InlineData(typeof(GameWinFrom), 5)]
    public void AWinIsPaidOnceWheneverTheWindowClosesOnIt(Type form, float secondsLater)
    {
        var game = TestGame.InLevel(LevelBuilder.Clear(), new() { Level = 30 });
        // The rating dialog is only asked for off Android, so the flag is cleared for that case
        // alone.
        SDKOrbix.I.isAndroid = form != typeof(DialogRate);
        var coins = PropData.GetPropNum((int)PropItem.Coin);
        game.Play.levelData.IsHitCoinBox = true;
        game.EmptyRoads();
        game.RunUntil(() => game.Host.Forms.OpenForms.Any(form.IsInstanceOfType), 40);
        // The delay moves the closing to different moments within the same form, such as 0 and 2.6
        // seconds into the win tip.
        game.Run(secondsLater);

        game.Restart();
        // One level, one coin reward and a streak of 1: a win paid again on the next start would
        // raise one of these, and a lost one would leave it behind.
        Assert.Equal(
            (31, coins + GameRewardCoinScore.Coins, 1),
            (LevelManager.GetCurLevel(), PropData.GetPropNum((int)PropItem.Coin), WinStreakMgr.GetCurWinIndex()));
    }

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 31)]
    public void ClosingTheWindowWinsACollectLevelOnlyIfItsLastGoalHasTakenOff(bool hasTakenOff, int level)
    {
        var game = TestGame.InLevel(LevelBuilder.Collect(BallType.Bee, 90), new() { Level = 30 });
        var road = game.Play.engines[0];
        ChainScript.Lay(road, "Bee R");
        if (hasTakenOff)
            road.EliminateBallOnce(road.ballArray.Single(ball => ball.ballType == BallType.Bee), Engine.NoColor);
        game.Run(0.3f);
        game.Restart();
        Assert.Equal(level, LevelManager.GetCurLevel());
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(10, false)]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void SomeWinsAskForARating(int level, bool asks)
    {
        var game = TestGame.InLevel(LevelBuilder.Clear(), new() { Level = level });
        SDKOrbix.I.isAndroid = false;
        game.EmptyRoads();
        game.RunUntil(() => !game.Play.IsScreenOpen, 40);
        // The two forms exclude each other at this point: the rating comes in place of the win
        // screen, not on top of it.
        Assert.Equal((asks, !asks), (game.IsOpen<DialogRate>(), game.IsOpen<GameWinFrom>()));
    }

    [Theory]
    [InlineData(0, 0, "TTTT")]
    [InlineData(20, 3, "FFTF")]
    [InlineData(20, 0, "TTTT")]
    [InlineData(40, 2, "FFFF")]
    public void TheWinAdvertisementFollowsTheServersLevelAndCount(int openLevel, int showCount, string shown)
    {
        var game = TestGame.Start(new() { Level = 30, Options = new() { FullScreenAds = true } });
        PetMgr.I.Open();
        // With 0 no server settings are parsed, so this case shows the behaviour without them.
        if (openLevel > 0)
        {
            CustGameConfigMgr.I.ParseGameCustomConfig(new GameCustConfig
            {
                netFullScreenAdsOpenLevel = openLevel,
                fullScreenAdsConfigs = [new() { minlevel = 1, maxlevel = 100, showCount = showCount }],
            });
        }

        var seen = "";
        for (var win = 0; win < shown.Length; win++)
        {
            game.EnterLevel();
            game.Play.AnnounceWin();
            game.WaitFor<GameWinFrom>(40);
            game.RunUntil(() => game.FindButton("BtnContinue") != null);
            game.Tap("BtnContinue");
            seen += game.NativeWindow is AdvertisementCard ? "T" : "F";
            // A shown advertisement has to be watched to its end before the menu can be reached.
            if (game.NativeWindow is AdvertisementCard)
                game.WatchVideo();
            game.RunUntil(() => game.Procedure is ProcedureMenu);
            UIMgr.CloseAllDialogUIFrom();
        }

        Assert.Equal(shown, seen);
    }

    [Fact]
    public void ActivityItemsFlyToTheirCountersAndArePaidOnTheWinScreen()
    {
        var setup = new GameSetup { Level = 121 }.During("CandyContest", "ExchangeShop");
        var game = TestGame.InLevel(LevelBuilder.Clear().Hard(), setup);
        game.Play.CollectCandy(default);
        game.Play.CollectDiamond(default);
        game.Play.CollectDiamond(default);
        Assert.False(InputMgr.IsBlocked);
        game.Run(1.2f);
        // Each item counts twice on this hard level: one candy shows as 2 and two diamonds as 4.
        Assert.Equal(["2", "4"], game.Texts(game.Play.gameFrom!.All<GameActivityNode>().Single()));

        game.EmptyRoads();
        game.WaitFor<GameWinFrom>(40);
        Assert.Equal((2, 4), (CandyContestMgr.I.GetCollectCandyCount(), PropData.GetPropNum(ExchangeShopMgr.I.CurrencyId)));
    }

    [Fact]
    public void TheCoinOfferIsFreeOnceAndThenPaysOnlyForAWholeVideo()
    {
        var game = WonWithPet();
        var coins = PropData.GetPropNum((int)PropItem.Coin);
        game.Tap("btnFree");
        coins += game.TakeReward().Single().propNum;
        game.Tap("btnAdsFree");
        game.SkipVideo();
        // The free claim has moved the day's index to 1. Skipping the video neither pays nor moves
        // it.
        Assert.Equal((coins, 1), (PropData.GetPropNum((int)PropItem.Coin), AdsCoinMgr.I.GetToDayAdsIndex()));

        game.Tap("btnAdsFree");
        game.WatchVideo();
        // The amount is read from the open dialog without taking it, so after the restart the
        // coins are there only if they were paid before the dialog was shown.
        coins += game.WaitFor<DialogRewardShowFrom>().Data.GetProps().Single().propNum;
        game.Restart();
        Assert.Equal((coins, 2), (PropData.GetPropNum((int)PropItem.Coin), AdsCoinMgr.I.GetToDayAdsIndex()));
    }

    [Theory]
    [InlineData(typeof(GameLevelWinPigBankPush), typeof(DialogPigBank))]
    [InlineData(typeof(GameLevelWinBeginnerGiftPush), typeof(DialogBeginnerGift))]
    [InlineData(typeof(GameLevelWinSignPush), typeof(DialogSign))]
    [InlineData(typeof(GameLevelWinAdsCoinsPush), typeof(DialogAdsCoins))]
    public void ASparePushOpensItsDialog(Type kind, Type dialog)
    {
        var game = WonWithPet(new GameSetup().During("PigBank"));
        // The push is made from its type, which needs a constructor without parameters, and is
        // added to the win screen by hand. OnInit comes before the question whether it should
        // show.
        var push = game.WaitFor<GameWinFrom>().Add((GameLevelWinBaseBottomPush)Activator.CreateInstance(kind)!);
        push.OnInit();
        Assert.True(push.IsNeedShow());
        push.Show();
        push.GetStarEvent(0, default);
        game.Run(3);
        game.Tap(push.All<Button>().Single());
        Assert.Contains(game.Host.Forms.OpenForms, dialog.IsInstanceOfType);
    }

    private static TestGame WonWithPet(GameSetup? setup = null)
    {
        // The level is always set to 61, replacing any level in the setup passed in.
        var game = TestGame.InLevel(LevelBuilder.Clear(), (setup ?? new()) with { Level = 61 });
        PetMgr.I.Open();
        WinStreakMgr.SetIsFirstOpen();
        game.EmptyRoads();
        game.WaitFor<GameWinFrom>(40);
        return game;
    }
}
