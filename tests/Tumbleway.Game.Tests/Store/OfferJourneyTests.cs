/*
 * Plays levels to their end and checks which offers then open by themselves. Win carries the game
 * from the home screen through a level and back to the menu, where DismissPopUpsUntil clears
 * whatever stands before the awaited dialog. The order of wins and losses matters, because some
 * offers wait for an earlier one or for a second loss.
 */
namespace Tumbleway.Game.Tests;

/// <summary>The offers that come to the player unasked, after levels that are really won and lost.</summary>
public sealed class OfferJourneyTests
{
    [Fact]
    public void WinsFillThePiggyBankWhichThenPopsUpAsDoesTheBalloonOfEveryTenthLevel()
    {
        // Winning level 39 brings the player to level 40, a tenth level, so the balloon is due
        // after the piggy bank.
        using var game = HomeSteps.AtHome(new GameSetup { Level = 39 }.During("PigBank"));
        var bank = PigBankMgr.I.GetConfig();
        // Leaves an empty bank one coin short even after Gold_Num is added. With a Stage1 of 1000
        // and a Gold_Num of 50 it starts at 949, and the win must save 52 to 56 coins to land in
        // the range below.
        PigBankMgr.I.AddCollectCount(bank.Stage1 - bank.Gold_Num - 1);
        Win(game);
        var saved = PigBankMgr.I.GetCollectCount();
        Assert.InRange(saved, bank.Stage1 + 1, bank.Stage1 + 5);

        // The expected coins are passed in because the payout is what the bank has saved, not a
        // fixed pack.
        game.Buy(game.DismissPopUpsUntil<DialogPigBank>().BuyButton(), bank.SKU, [new((int)PropItem.Coin, saved)]);
        var balloon = game.DismissPopUpsUntil<DialogBalloon>();
        game.Receives(GiftMgr.I.GetCurLevelGiftConfig().props, () => game.Tap(balloon.BuyButton()));
        Assert.Equal(1, GiftMgr.I.GetCurLevelGiftIndex());
    }

    [Fact]
    public void TheSuperSalePopsUpAfterTheChainPackHas()
    {
        using var game = HomeSteps.AtHome(new GameSetup { Level = 51 }.During("LinkPack", "SuperSell"));
        Win(game);
        game.DismissPopUpsUntil<DialogLinkPack>();
        game.Tap("btnClose");
        // The super sale needs a second win, after the chain pack has had its turn.
        Win(game);
        game.Buy(game.DismissPopUpsUntil<DialogSuperSell>().BuyButton(), "vq1_supersell_499");
    }

    [Fact]
    public void ADailyGiftBoughtInItsPopUpLosesItsHomeButton()
    {
        using var game = HomeSteps.AtHome(new() { Level = 26 });
        DebutBountyMgr.I.SetOpenHint();
        StarBoxMgr.I.SetOpenHint();
        SignMgr.I.SetToDayIsHomePushTime();
        Assert.NotNull(game.OfferButton<HomeBtnDailyGift>());
        Win(game);
        game.Buy(game.DismissPopUpsUntil<DialogDailyGift>().BuyButton(), "vq1_dailygift_699");
        Assert.False(game.HomeButton<HomeBtnDailyGift>().Active);
    }

    [Fact]
    public void TheLoseGiftStartsWithALossAndPopsUpAtTheSecond()
    {
        using var game = HomeSteps.AtHome(new() { Level = 28 });
        game.EnterLevel();
        game.LoseLevel();
        Assert.True(LoseGiftMgr.I.IsOpen());
        // The first loss only opens the offer; its dialog waits for the next one.
        Assert.False(game.IsOpen<DialogLoseGift>());

        game.StartLevel();
        game.LoseLevel();
        game.Buy(game.WaitFor<DialogLoseGift>().BuyButton(), "vq1_failgift_399");
        // After the purchase the player must still be able to start a level.
        game.StartLevel();
    }

    [Fact]
    public void AnOldBuildIsInvitedToUpdateAndANewOneRewardedOnce()
    {
        // With the transport offline, the cached record is what announces a build one newer than
        // this one. The last version saved below is one older, so this start also counts as an
        // update and earns the coins.
        var record = Json.Write(new NetVersionRes { cur_ver = BuildVersion.Code + 1 });
        using var game = TestGame.Start(new()
        {
            Level = 3,
            Quiet = false,
            Transport = _ => InProcessTransport.Offline,
            Save = save =>
            {
                save.SetString("GAMEVERSIONMNETLOCALCACHE", record);
                save.SetInt("GAMEVERSIONMLASTVER", BuildVersion.Code - 1);
            },
        });
        game.Receives([new((int)PropItem.Coin, 100)], () => game.Tap("Update.Later"));

        game.Restart();
        // The invitation returns on each of these starts, but the update reward does not.
        game.Tap("Update.Later");
        Assert.False(game.TryRunUntil(game.IsOpen<DialogRewardShowFrom>, 1));
    }

    private static void Win(TestGame game)
    {
        game.EnterLevel();
        game.EmptyRoads();
        game.WaitFor<GameWinFrom>(60);
        game.Uncover("BtnContinue");

        // With its stars, the first star chest would open and stand before the offers.
        StarBoxMgr.SetCacheStar(0);
        game.Tap("BtnContinue");
        // The offers open on the menu, so callers may look for them only once it is reached.
        game.RunUntil(() => game.Procedure is ProcedureMenu);
    }
}
