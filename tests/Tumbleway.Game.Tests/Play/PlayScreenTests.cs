/*
 * Plays levels through the real play and win screens and checks what the player sees, what is
 * spent and what is saved. A test either builds a setup, changes stored state such as props or
 * attempts and then enters the level, or starts inside a level through TestGame.InLevel. Changes
 * that must be known at the start of a level come before EnterLevel or RequestLevel. From there
 * the tests tap named buttons, wait for dialogs and read PropData and levelData. Won gives the
 * shared way to a finished level.
 */
namespace Tumbleway.Game.Tests;

public sealed class PlayScreenTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(4, 1)]
    public void AWinIsSettledAndSavedAsItsScreenOpens(int earlierAttempts, int stars)
    {
        var game = TestGame.Start(TestGame.SetupFor(LevelBuilder.Clear().Hard(), new() { Level = 60 }));
        // The attempts are added before the level is entered, so that they count as earlier than
        // the one about to be won.
        LevelManager.AddCurLevelChallengeCount(earlierAttempts);
        PetMgr.I.Open();
        game.EnterLevel();
        game.Play.levelData.IsHitCoinBox = true;
        game.EmptyRoads();

        var screen = game.WaitFor<GameWinFrom>(40);
        Assert.Equal(stars, screen.Stars);
        // On this hard level the card shows twice the stars, so 3 stars read as 6.
        Assert.Contains($"{stars * 2}", game.Texts(screen.All<WinRewardCard>().Single(card => card.Name == "PassCheck")));
        // Relaunching as after a crash leaves only what was already saved, so the level, props and
        // stars must have been stored by the time the win screen opened.
        game.Relaunch(crash: true);
        Assert.Equal((61, 1010, stars), (LevelManager.GetCurLevel(), SaveU.GetInt("GAMEPEOPCOUT_1"), StarBoxMgr.GetCacheStar()));
        Assert.True(SaveU.GetInt("GAMEPEOPCOUT_20") > 0);
    }

    [Fact]
    public void TheClearBarShinesWhileTheLevelRunsAndStopsOnceItIsWon()
    {
        var game = TestGame.Start(TestGame.SetupFor(LevelBuilder.Clear(), new() { Level = 30 }));
        game.EnterLevel();
        // Single also demands that the top area holds exactly one bar of this name.
        var bar = game.Play.gameFrom!.GetTopRect().All<ProgressBar>().Single(each => each.Name == "pro");
        Assert.True(bar.Shines);

        game.EmptyRoads();
        game.WaitFor<DialogLevelWinTip>();
        Assert.False(bar.Shines);
    }

    [Theory]
    [InlineData(7, typeof(ProcedureLoadGameRes))]
    [InlineData(8, typeof(ProcedureMenu))]
    public void TheWinScreenCountsTheScoreAndLeadsOnOrHome(int level, Type next)
    {
        var game = Won(level);
        // Level 8 brings the pet's gift, which has to be taken before the win screen's button can
        // be used. Level 7 has no such step and leads on to the next level instead of the menu.
        if (level == 8)
            Assert.Equal([22, 20, 21], game.TakeReward().Select(prop => prop.propId));
        // The score is counted up on screen, so it is compared with the final value after three
        // seconds.
        game.Run(3);
        Assert.Contains($"{game.Play.levelData.score}", game.Texts(game.WaitFor<GameWinFrom>()));
        game.Tap("BtnContinue");
        Assert.IsType(next, game.Procedure);
    }

    [Fact]
    public void ThePetsGiftSurvivesClosingTheWindowOnIt()
    {
        var game = Won(8);
        game.WaitFor<DialogRewardShowFrom>();
        // The gift is still on show and has not been taken, so the pet and the props can only be
        // there after the restart if they were stored before the window was shown.
        game.Restart();
        Assert.Equal((true, 20, 20), (PetMgr.I.IsOpen(), PropData.GetPropNum(20), PropData.GetPropNum(21)));
    }

    [Theory]
    [InlineData(PropSkillItem.Cannon)]
    [InlineData(PropSkillItem.RainbowGem)]
    [InlineData(PropSkillItem.Hammer)]
    public void APropButtonSpendsOnePropAndOnlyWhenItCanAct(PropSkillItem prop)
    {
        var game = TestGame.Start(TestGame.SetupFor(LevelBuilder.Clear(200), new() { Level = 30 }));
        PropData.AddPropNum(prop, 2);
        game.RequestLevel();
        var screen = game.WaitFor<GameFrom>();
        // Neither this call nor the settings click comes while play is running, so the count must
        // still be 2 once the level has started.
        screen.GuideUseSkillProp(prop);
        screen.OnClickSettingBtn();
        game.RunUntil(() => game.Play.isStart);
        Assert.Equal(2, PropData.GetPropNum((int)prop));

        game.Run(1);
        game.Tap(prop.ToString());
        // This second touch lands where the button's prop is placed. Together the two touches must
        // use one prop, leaving 1 of 2.
        game.TapWorld(screen.GetSkillPropPos(prop));
        Assert.Equal((1, 1), (PropData.GetPropNum((int)prop), game.Play.levelData.usePropCount));
    }

    [Fact]
    public void AnEmptyPropButtonSellsThreeWithPlayHeldAndPlaysTheBoughtOneAtOnce()
    {
        const PropSkillItem hammer = PropSkillItem.Hammer;
        var game = TestGame.Start(TestGame.SetupFor(LevelBuilder.Clear(200), new() { Level = 30 }));
        // AddPropNum takes a difference, so adding the negative of the current count brings it to
        // zero.
        PropData.AddPropNum(hammer, -PropData.GetPropNum((int)hammer));
        PropData.AddPropNum(PropItem.Coin, 5000);
        game.RequestLevel();
        // Before play starts an empty button must not offer a purchase either.
        game.WaitFor<GameFrom>().GuideUseSkillProp(hammer);
        Assert.False(game.IsOpen<DialogPropBuy>());
        game.RunUntil(() => game.Play.isStart);

        // Coins and price are read before the tap, because the purchase changes the balance that
        // is compared below.
        var (coins, price) = (PropData.GetCoin(), PropData.GetPropData((int)hammer).sellPrice);
        game.Run(1);
        game.Tap(hammer.ToString());
        game.WaitFor<DialogPropBuy>();
        Assert.True(game.Play.IsPause());
        game.Tap("btnCoin");
        game.TakeReward();
        game.RunUntil(game.Play.GetUsePropItemPause, 3);
        // Three hammers are bought and one is played at once, which leaves 2. The price is taken
        // from the coins and also noted as spent in this level, and the pause that held play
        // during the purchase is over.
        Assert.Equal(
            (coins - price, 2, 1, price, false),
            (PropData.GetCoin(), PropData.GetPropNum((int)hammer), game.Play.levelData.usePropCount, game.Play.levelData.useCoinCount,
                game.Play.IsPause()));
    }

    [Theory]
    [InlineData(2, 5, 5, PropSkillItem.Hammer)]
    [InlineData(0, 3, 0, PropSkillItem.RainbowGem)]
    [InlineData(4, 1, 0, PropSkillItem.Cannon)]
    [InlineData(0, 0, 0, PropSkillItem.Hammer)]
    public void InDangerTheButtonOfThePropMostHeldPulses(int cannons, int gems, int hammers, PropSkillItem pulsing)
    {
        var game = TestGame.InLevel(LevelBuilder.Clear(200), new() { Level = 60 });
        // The wanted count minus the held one gives the change to make, so with 3 held and 5
        // wanted it adds 2.
        foreach (var (prop, count) in ((PropSkillItem, int)[])[(PropSkillItem.Cannon, cannons), (PropSkillItem.RainbowGem, gems), (PropSkillItem.Hammer, hammers)])
            PropData.AddPropNum(prop, count - PropData.GetPropNum((int)prop));
        var buttons = game.Play.gameFrom!.All<GamePropSkill>();
        // Play is paused first, so that the danger flag set by hand stays as it is while the
        // buttons react to it.
        game.Play.PauseGame();
        game.Play.isDangerPos = true;
        game.Run(0.1f);
        Assert.Equal([pulsing], buttons.Where(button => button.IsDangerTipShown).Select(button => button.propItem));

        game.Play.isDangerPos = false;
        game.Run(0.1f);
        Assert.DoesNotContain(buttons, button => button.IsDangerTipShown);
    }

    [Fact]
    public void EverySecondFailOffersAnOpenGiftBeforeTheRevive()
    {
        var game = TestGame.InLevel(LevelBuilder.Clear(200), new() { Level = 30 });
        PropData.AddPropNum(PropItem.Coin, 10_000);
        var offers = new List<string>();
        for (var fail = 0; fail < 3; fail++)
        {
            game.RunChainIntoHole();
            // Either dialog may come first after a fail, so the wait accepts both and the next
            // line notes which one it was.
            game.RunUntil(() => game.IsOpen<DialogLevelReviveFrom>() || game.IsOpen<DialogBeginnerGift>(), 10);
            offers.Add(game.IsOpen<DialogBeginnerGift>() ? "gift" : "revive");
            game.FailLevel();
            game.Tap("ReviveBtn");
            // A reward window opens on some rounds only. It has to be taken before play can go on
            // to the next fail.
            if (game.IsOpen<DialogRewardShowFrom>())
                game.TakeReward();
            game.RunUntil(() => game.Play.isStart);
        }

        Assert.Equal(["revive", "gift", "revive"], offers);
    }

    [Fact]
    public void ATutorialsFreePropStopsWorkingOnceTheLevelIsWon()
    {
        var game = TestGame.InLevel(LevelBuilder.Clear(), new() { Level = 30 });
        game.Play.gameFrom!.SetSkillPropGuide(PropSkillItem.Hammer);
        game.EmptyRoads();
        game.WaitFor<DialogLevelWinTip>();
        // The guide was armed while the level was running. Using it after the win must not start a
        // prop pause, which would hold up the ending.
        game.Play.gameFrom.GuideUseSkillProp(PropSkillItem.Hammer);
        Assert.False(game.Play.GetUsePropItemPause());
    }

    [Fact]
    public void StartPropsTakeEffectOnceAndAVideoPropIsFreeUntilItActs()
    {
        var game = TestGame.Start(TestGame.SetupFor(LevelBuilder.Clear(200).TwoRoads(), new() { Level = 30 }));
        // Both choices are made before the level is requested, since they are read while it
        // starts.
        GameManager.I.levelStartPropSkill[PropSkillItem.IceBlock] = true;
        GameManager.I.adsPropSkill = PropSkillItem.Hammer;
        game.RequestLevel();
        game.RunUntil(() => game.Play.levelData.step == LevelStep.FirstRollIn);
        // This try comes while the balls are still rolling in. It must not use up the free hammer,
        // which is tapped with success further down.
        game.Play.gameFrom!.GuideUseSkillProp(PropSkillItem.Hammer);
        game.RunUntil(() => game.Play.isStart);
        Assert.All(game.Play.engines, engine => Assert.True(engine.propIceBlock is { IsLive: true }));
        Assert.False(GameFrom.IsUseProp());

        game.Run(1);
        game.Tap(nameof(PropSkillItem.Hammer));
        Assert.True(game.Play.GetUsePropItemPause());
        // The hammer acted with none in stock, and the count has not gone below zero.
        Assert.Equal(0, PropData.GetPropNum((int)PropSkillItem.Hammer));
    }

    [Fact]
    public void OnlyItsOwnVideoEndsTheTargetCard()
    {
        var game = TestGame.Start(TestGame.SetupFor(LevelBuilder.Time(), new() { Level = 45 }));
        game.RequestLevel();
        game.WaitFor<GameLevelTargetShow>();
        game.Tap("btnAds");
        // An advertisement of another kind ends here, and the card must stay open. Only the end of
        // the video started by its own button, even a skipped one, closes it and lets play begin.
        EventMgr.NowDispatchEvent(new GameAdsEndCallEvent(AdType.FullScreen, "levelWin|true"));
        Assert.True(game.IsOpen<GameLevelTargetShow>());
        game.SkipVideo();
        game.RunUntil(() => game.Play.isStart);
        game.Run(5);
        Assert.Equal(LevelStep.NormalPlay, game.Play.levelData.step);
        Assert.False(InputMgr.IsBlocked);
    }

    [Fact]
    public void AFullEnergyBarReleasesThePetWhichClearsBallsAndHandsPlayBack()
    {
        var game = TestGame.Start(TestGame.SetupFor(LevelBuilder.Clear(200).StartBalls(40).With(level => level.skillMax = 3), new() { Level = 30 }));
        PetMgr.I.Open();
        game.EnterLevel();
        // The bar is set to fill at 3, so three colours fed by hand are just enough to release the
        // pet.
        for (var i = 0; i < 3; i++)
            game.Play.gameFrom!.ElimitedBaseColor(default);
        // Waiting for the pause to begin has to come first, because the next wait would otherwise
        // be over at once, before the pet had acted.
        game.RunUntil(game.Play.GetUsePropItemPause, 3);
        game.RunUntil(() => !game.Play.GetUsePropItemPause());
        game.Run(1);
        Assert.True(game.Play.levelData.eliminatebaseColorBallMap.Values.Sum() >= 4);
    }

    private static TestGame Won(int level)
    {
        var game = TestGame.InLevel(LevelBuilder.Clear(), new() { Level = level });
        game.EmptyRoads();
        game.WaitFor<GameWinFrom>(40);
        return game;
    }
}
