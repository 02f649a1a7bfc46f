/*
 * Checks what losing a level costs and offers: revives by coins or video, the confirmation after
 * declining, the retry dialog, and the gifts and advertisements shown along the way. Most tests
 * enter a level, fail it, tap through the dialogs and compare coins, lives and failure counts,
 * often after a restart so that the saved values are what is compared. Event levels share one
 * helper that takes them through a revive, a loss, a retry and a quit. Tests that need a later
 * revive or a particular gift set the managers' state directly instead of playing up to it.
 */
using static Tumbleway.Game.Tests.LevelStartSteps;

namespace Tumbleway.Game.Tests;

public sealed class LosingTests
{
    /// <summary>
    /// The prop calls here take plain integer ids, hence the cast.
    /// </summary>
    private const int Fireball = (int)PropSkillItem.Cannon;

    [Fact]
    public void ThePauseButtonDoesNothingUnderTheFailBanner()
    {
        using var game = TestGame.InLevel(LevelBuilder.Clear());
        game.RunChainIntoHole();
        // Lifts any input block left by the lost chain, so that the tap reaches the button and the
        // assertion tests the button's own refusal.
        InputMgr.UnBlock();

        game.Tap("btnPause");

        Assert.False(game.IsOpen<DialogGameSettingFrom>());
    }

    [Fact]
    public void RevivesGrowDearerAndBringTheirBonusUntilTheCoinsRunOut()
    {
        // 2400 coins cover the first revive at 900 and the second at 1400, and leave 100, too
        // little for a third.
        using var game = AtLevel(12, coins: 2400);
        game.EnterLevel();
        game.FailLevel();
        game.Tap("ReviveBtn");
        game.WaitForPlay();
        Assert.Equal((1500, 5), Purse);

        game.FailLevel();
        game.Receives([new(Fireball, 1)], () => game.Tap("ReviveBtn"));
        game.WaitForPlay();
        // The attempt adds up its own spending: 900 + 1400 = 2300.
        Assert.Equal(2300, game.Play.levelData.useCoinCount);

        game.FailLevel();
        game.Tap("ReviveBtn");
        game.WaitFor<DialogShop>();
        // The shop opens over the revive dialog, which stays open, so the player can return to the
        // same offer.
        Assert.Equal(((100, 5), true), (Purse, game.IsOpen<DialogLevelReviveFrom>()));

        // What the revives cost is in the save the moment they are bought.
        game.Restart(crash: true);
        Assert.Equal(100, Purse.Coins);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AnEarlyLevelRevivesForFreeWithItsBonusOnlyInTheConfirmation(bool declinesFirst, int fireballs)
    {
        using var game = AtLevel(9);
        game.EnterLevel();
        // Makes the coming failure count as the second of the attempt, the one whose revive
        // carries a bonus. Without it both rows would end with no fireball.
        game.Play.levelData.reviveCount = 1;
        game.FailLevel();
        if (declinesFirst)
            game.DeclineRevive();
        game.Tap("ReviveBtn");
        if (declinesFirst)
            game.TakeReward();
        game.WaitForPlay();

        Assert.Equal(((1000, 5), fireballs), (Purse, PropData.GetPropNum(Fireball)));
    }

    [Fact]
    public void TheLastLifesReviveBringsUnlimitedLivesOnceADay()
    {
        // Two attempts each use a first revive at 900, which takes exactly the 1800 coins.
        using var game = AtLevel(12, coins: 1800, lives: 1);
        game.EnterLevel();
        game.FailLevel();
        game.Receives([new((int)PropItem.UnLimitLife, 15)], () => game.Tap("ReviveBtn"));

        // Twenty minutes outlast the 15 granted, so unlimited lives seen at the end could only
        // come from a second grant, which the daily limit must prevent.
        game.Restart(TimeSpan.FromMinutes(20));
        game.EnterLevel();
        game.FailLevel();
        game.Tap("ReviveBtn");
        game.WaitForPlay();
        Assert.Equal(((0, 1), false), (Purse, PropData.IsUnLimitLife()));
    }

    [Fact]
    public void OnlyAWholeVideoRevivesOnlyOnceAnAttemptAndNotDuringTheServersPause()
    {
        using var game = AtLevel(12);
        // Sets the pause between video revives to 10 minutes. It has to be in place before the
        // first video is watched.
        CustGameConfigMgr.I.ParseGameCustomConfig(new GameCustConfig { reviveAdsCd = 10 });
        game.EnterLevel();
        game.FailLevel();
        game.DeclineRevive();
        game.Tap("AdsReviveBtn");
        game.SkipVideo();
        game.Tap("AdsReviveBtn");
        game.WatchVideo();
        game.WaitForPlay();
        Assert.Equal((1000, 5), Purse);

        // The rounds separate the two limits. At 0 minutes the attempt has already used its video;
        // at 5 minutes a new attempt is still within the pause; at 5 + 5 = 10 the pause is over
        // and the video returns. Whenever it is missing, the coin revive stands in its place.
        foreach (var (minutes, retries, offered) in (ReadOnlySpan<(int, bool, bool)>)[(0, false, false), (5, true, false), (5, true, true)])
        {
            game.Pass(TimeSpan.FromMinutes(minutes));
            if (retries)
            {
                // The previous round ended in the confirmation, so quitting from there and
                // starting again gives a fresh attempt.
                game.Tap("QuitBtn");
                game.StartLevel();
            }

            game.FailLevel();
            game.DeclineRevive();
            Assert.Equal((offered, !offered), (game.FindButton("AdsReviveBtn") != null, game.FindButton("ReviveBtn") != null));
        }
    }

    [Fact]
    public void GivingUpCostsOneLifeAndOneFailureHoweverOftenItIsTapped()
    {
        using var game = AtLevel(12);
        game.EnterLevel();
        game.FailLevel();
        var button = game.DeclineRevive().Named("QuitBtn");
        // Taps the button's position again and again until it is gone, including while the dialog
        // is closing. Only the first tap may count.
        while (button.IsLive)
            game.TapWorld(button.WorldPosition);
        game.WaitFor<DialogLevelStartFrom>();
        game.StartLevel();
        game.LoseLevel();
        game.Tap("btnClose");
        game.RunUntil(() => game.Procedure is ProcedureMenu);

        game.Restart(crash: true);
        // Giving up and the later loss take one life and add one failure each: 5 - 2 = 3 lives and
        // 2 failures.
        Assert.Equal(((1000, 3), 2), (Purse, LevelManager.Instance.GetLevelFailCount(12)));
    }

    [Fact]
    public void TheConfirmationListsWhatTheAttemptWouldHaveEarned()
    {
        // The contest, the pet and the challenge count are all set up before the level is entered;
        // the candy count is planted after the failure, just before the confirmation lists it.
        using var game = AtLevel(40, setup: new GameSetup().During("CandyContest"));
        PetMgr.I.Open();
        LevelManager.AddCurLevelChallengeCount(1);
        game.EnterLevel();
        game.FailLevel();
        game.Play.levelData.candyCount = 7;

        var items = game.DeclineRevive().Named("rewards").Children.Select(item => $"{item.Name} {game.Texts(item)[0]}");
        // Each entry joins an item's name to its first text, and only the first four are compared,
        // so further rewards do not matter here.
        Assert.Equal(["life 1", "passCheck 2", "CandyContest 7", "PetP20 6"], items.Take(4));
    }

    [Theory]
    [InlineData(60, 3)]
    [InlineData(61, 2)]
    public void EveryFewLossesBringAFullScreenAdvertisement(int level, int losses)
    {
        using var game = AtLevel(level, setup: new() { Options = new() { FullScreenAds = true } });
        game.EnterLevel();
        for (var loss = 1; loss <= losses; loss++)
        {
            OfferRetry(game);
            // Checked after every loss, so an advertisement that comes too early fails the test as
            // much as a missing one.
            Assert.Equal(loss == losses, game.NativeWindow is AdvertisementCard);
        }
    }

    [Fact]
    public void TheLoseGiftFollowsEverySecondLossAndTheSuperSaleTheLossesWithoutIt()
    {
        using var game = AtLevel(60, setup: new GameSetup().During("SuperSell"));
        game.EnterLevel();
        // The list records the top dialog after each of five losses, in order. Before the lose
        // gift is open the super sale appears; once it is open, the gift comes on every second
        // loss and the others show the bare retry dialog; after it is bought the super sale
        // returns.
        List<string> onTop = [OfferRetry(game)];
        LoseGiftMgr.I.CheckGiftOpen();
        onTop.AddRange([OfferRetry(game), OfferRetry(game), OfferRetry(game)]);
        LoseGiftMgr.I.Buy();
        onTop.Add(OfferRetry(game));

        Assert.Equal(["DialogSuperSell", "DialogLevelStartFrom", "DialogLoseGift", "DialogLevelStartFrom", "DialogSuperSell"], onTop);
        // Closing the sale must uncover a retry dialog that still starts the level.
        game.Tap("btnClose");
        game.StartLevel();
    }

    [Fact]
    public void ClosingTheGameAtARevivesBonusKeepsTheBonus()
    {
        using var game = AtLevel(12, coins: 1400);
        game.EnterLevel();
        // Selects the second revive, whose price is 1400, all the coins there are, and whose bonus
        // is one fireball.
        game.Play.levelData.reviveCount = 1;
        game.FailLevel();
        game.Tap("ReviveBtn");
        // The reward is deliberately not taken first, so the fireball must already have been saved
        // with the purchase.
        game.Restart();

        Assert.Equal(((0, 5), 1), (Purse, PropData.GetPropNum(Fireball)));
    }

    [Fact]
    public void PausingHoldsTheChainAndOnlyTheSecondQuitCostsALife()
    {
        using var game = AtLevel(12);
        game.EnterLevel();
        game.Tap("btnPause");
        var head = game.Play.engines[0].ballArray[^1];
        game.Tap("btnQuit");
        // The position is taken after the first quit tap, which leads only to a question: the
        // chain must stay where it is until play continues.
        var held = head.Position;
        game.Run(1);
        Assert.Equal(held, head.Position);

        game.Tap("btnContinue");
        game.Run(1);
        Assert.NotEqual(held, head.Position);
        Assert.Equal((1000, 5), Purse);

        game.QuitLevel();
        game.Restart(crash: true);
        // Quitting from the pause takes a life but, unlike giving up after a failure, adds nothing
        // to the level's failure count.
        Assert.Equal(((1000, 4), 0), (Purse, LevelManager.Instance.GetLevelFailCount(12)));
    }

    [Fact]
    public void AHuntLevelIsRevivedLostRetriedAndLeftOnTheHuntsOwnLives()
    {
        // With no ordinary lives, the level can be started and retried only on the hunt's own.
        using var game = AtLevel(70, lives: 0, setup: new GameSetup().During("TreasureHunt"));
        game.Tap(game.Open<DialogTreasureHunt>(UIFromEnum.DialogTreasureHunt).Named("stop1").Named("btn"));
        game.Tap("StartBtnAds");
        game.SkipVideo();
        PlayThroughEveryWayOfLosing(game);

        // The first revive costs 900 of 1000 coins. The ordinary lives stay at 0 while the loss
        // and the quit are paid from the hunt's.
        Assert.Equal(((100, 0), 3), (Purse, TreasureHuntMgr.I.GetLife()));
        Assert.Equal(TreasureHuntMgr.initLevelId + 1, GameManager.levelConfig.levelNum);
    }

    [Fact]
    public void TheRedBallHelpOverALostHuntLevelLeadsBackToItsRetry()
    {
        using var game = AtLevel(120, setup: new GameSetup().During("TreasureHunt", "RedBallRank"));
        CollectRedBallMgr.I.CacheRedBall(12);
        game.Tap(game.Open<DialogTreasureHunt>(UIFromEnum.DialogTreasureHunt).Named("stop1").Named("btn"));
        game.Tap("btnJoin");
        game.TakeReward();
        game.StartLevel();
        var retry = game.LoseLevel();
        // Other offers may lie over the retry dialog, and they must be closed before its red ball
        // button can be tapped.
        CloseDialogsOver(retry, game);
        game.Tap("redBallRank");
        game.Tap("btnContinue");
        CloseDialogsOver(retry, game);
        game.StartLevel();

        // Proves that the detour kept the hunt's level and did not start main level 120.
        Assert.Equal(TreasureHuntMgr.initLevelId + 1, GameManager.levelConfig.levelNum);
    }

    [Fact]
    public void AChampionshipLevelIsRevivedLostRetriedAndLeftOnOrdinaryLives()
    {
        var setup = new GameSetup { Assets = store => LevelBuilder.Clear().Into(store, 105) }.During("ChampoinShips");
        using var game = AtLevel(120, setup: setup);
        // Puts the prepared level first in the championship. This must happen before the dialog is
        // opened and play is tapped.
        ChamPoinShipMgr.I.GetLevelIds()[0] = 105;
        game.Open<DialogChampoinShip>(UIFromEnum.DialogChampoinShip);
        game.Tap("btnPlay");
        PlayThroughEveryWayOfLosing(game);

        // The loss and the quit each take an ordinary life, 5 - 2 = 3, and the revive takes 900
        // coins.
        Assert.Equal((100, 3), Purse);
        Assert.True(GameManager.levelConfig is { levelNum: 105 } level && level.IsChamPoinShipLevel());
    }

    [Fact]
    public void TheStripOffersTwoOfTheGiftsAndDropsEachOnceItIsBought()
    {
        using var game = AtLevel(26);
        game.EnterLevel();
        var dialog = game.FailLevel();
        game.Run(1.1f);
        // Four pages qualify, but the strip shows only two of them.
        Assert.Equal(4, dialog.All<RevivePushGiftBase>().Count(page => page.IsNeedShow()));

        // The shown page is looked up anew each round because the bought one has gone. No other
        // page takes its place, so the count goes to 1 and then 0.
        for (var left = 2; left > 0; left--)
        {
            var page = dialog.Shown<RevivePushGiftBase>()[0];
            game.Tap(page.BuyButton());
            game.ConfirmPurchase();
            game.TakeReward();
            game.Run(1);
            Assert.False(page.IsNeedShow());
            Assert.Equal(left - 1, dialog.Shown<RevivePushGiftBase>().Count);
        }
    }

    [Fact]
    public void ThePiggyBankPageSellsWhatTheBankHoldsAtThisOpening()
    {
        using var game = AtLevel(22, setup: new GameSetup().During("PigBank"));
        var bank = PigBankMgr.I;
        // Bought first so that their pages stay out of the strip and the bank's page can be the
        // only one.
        BuyTheNewcomersGifts();
        game.EnterLevel();
        Assert.Empty(game.FailLevel().Shown<RevivePushGiftBase>());
        game.Tap("ReviveBtn");
        game.WaitForPlay();

        var saved = bank.GetConfig().Stage1 + 7;
        // Adds only the difference, since the bank may already hold something, and so ends at
        // exactly seven above the first stage. The earlier opening in this attempt showed no page,
        // so the strip must read the bank afresh.
        bank.AddCollectCount(saved - bank.GetCollectCount());
        var page = Assert.Single(game.FailLevel().Shown<RevivePushGiftBase>());
        Assert.Contains($"x{saved}", game.Texts(page));
        game.Buy(page.BuyButton(), bank.GetConfig().SKU, [new((int)PropItem.Coin, saved)]);
    }

    [Fact]
    public void TheDailyGiftPageSellsTheRowOfThisOpening()
    {
        using var game = AtLevel(26);
        BuyTheNewcomersGifts();
        var (small, large) = (GiftMgr.I.dailyJson.configs[0], GiftMgr.I.dailyJson.configs[1]);
        game.EnterLevel();
        Assert.Contains($"x{small.props[0].propNum}", game.Texts(Assert.Single(game.FailLevel().Shown<RevivePushGiftBase>())));
        game.Tap("ReviveBtn");
        game.WaitForPlay();

        // Raises the recorded spending to the large row's threshold. The next opening must then
        // offer that row, although the same attempt was offered the small one.
        GameMgr.AddUpPrice((int)large.MiniMoney);
        var page = Assert.Single(game.FailLevel().Shown<RevivePushGiftBase>());
        Assert.Contains($"x{large.props[0].propNum}", game.Texts(page));
        game.Buy(page.BuyButton(), large.SKU, large.props);
    }

    private static void CloseDialogsOver(Form dialog, TestGame game)
    {
        // The dialog must be open in this group, because the loop ends only when it is the last
        // form there. Everything above it needs a close button.
        while (UIMgr.GetGroup(UIGroupEnum.Dialog).Forms[^1] != dialog)
            game.Tap("btnClose");
    }

    private static void BuyTheNewcomersGifts()
    {
        // Goes straight to the managers, without the store dialogs, since only the bought state
        // matters to the tests.
        GiftMgr.I.BuyBeginnerGift();
        DebutBountyMgr.I.BuyTopGift();
        DebutBountyMgr.I.BuyBottomGift();
    }

    /// <summary>Opens the level-start dialog as a loss does, and names the dialog that is then on top.</summary>
    private static string OfferRetry(TestGame game)
    {
        // Clears what the previous loss left open, so that the name returned belongs to this loss.
        // No level is played, which keeps a run of losses short.
        UIMgr.CloseAllDialogUIFrom();
        game.Open<DialogLevelStartFrom>(UIFromEnum.DialogLevelStartFrom, new LevelStartConfig(TypeLevel.MainLevel, GameMgr.CurLevel, true));
        return UIMgr.GetGroup(UIGroupEnum.Dialog).Forms[^1].GetType().Name;
    }

    /// <summary>From the level-start dialog: a paid revive, a loss, a retry, and a quit from the pause dialog.</summary>
    private static void PlayThroughEveryWayOfLosing(TestGame game)
    {
        game.WaitFor<DialogLevelStartFrom>();
        game.StartLevel();
        game.FailLevel();
        game.Tap("ReviveBtn");
        game.WaitForPlay();
        var retry = game.LoseLevel();
        // Event levels are numbered from their own start, whatever the player's main level is.
        Assert.Contains("Level 1", game.Texts(retry));
        CloseDialogsOver(retry, game);
        game.StartLevel();
        game.QuitLevel();
        // Neither the main level's failure count nor its challenge count may move for an event
        // level; one sum checks both.
        Assert.Equal(0, LevelManager.Instance.GetLevelFailCount(1) + LevelManager.GetCurLevelChallengeCount());
    }
}
