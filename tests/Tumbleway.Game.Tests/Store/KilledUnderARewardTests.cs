/*
 * Checks that a reward on show when the game dies is paid once after the next start, and that what
 * earned it, such as a purchase or spent coins, stays booked. The theory runs once for each name
 * in the table: it starts that flow's game, drives it to the reward dialog, crashes it, takes the
 * reward on the home screen and crashes it again. ToReward hands back a delegate instead of a
 * result because the cause is asked for after both restarts. A new flow needs only a table entry,
 * since the theory's data comes from the keys.
 */
using static Tumbleway.Game.Tests.LevelStartSteps;

namespace Tumbleway.Game.Tests;

/// <summary>A game killed hard while the store, the level start or the win screen shows a reward.</summary>
public sealed class KilledUnderARewardTests
{
    /// <summary>A flow: the player it needs, and the taps up to its reward, which answer whether its cause is kept.</summary>
    private sealed record Flow(Func<TestGame> Start, Func<TestGame, Func<bool>> ToReward);

    private static readonly Dictionary<string, Flow> flows = new()
    {
        ["shop coin pack"] = new(Veteran(), game =>
        {
            var pack = OpenShop(game).shopCoinGifts[0];
            game.ScrollTo(pack);
            Buy(game, pack.BuyButton());
            // Compares the whole sum spent with one pack's price, so a purchase booked twice or
            // lost in the crash fails here.
            return () => GameMgr.GetAddUpPrice() == SDKOrbix.GetSkuPrice(pack.config.SKU);
        }),
        ["daily gift"] = new(Veteran(), game =>
        {
            Buy(game, game.TapOffer<HomeBtnDailyGift, DialogDailyGift>().BuyButton());
            return GiftMgr.I.IsBuyDailyGift;
        }),
        ["beginner gift"] = new(Veteran(), game =>
        {
            Buy(game, game.TapOffer<HomeBtnBeginnerGift, DialogBeginnerGift>().BuyButton());
            return GiftMgr.I.IsBuyBeginnerGift;
        }),
        ["piggy bank"] = new(Veteran("PigBank"), game =>
        {
            // Adds just what is missing to reach Stage1, whatever the bank holds already.
            PigBankMgr.I.AddCollectCount(PigBankMgr.I.GetConfig().Stage1 - PigBankMgr.I.GetCollectCount());
            Buy(game, OpenShop(game).gamegift.OfType<ShopPigBankGift>().Single().BuyButton());
            return PigBankMgr.I.IsBuy;
        }),
        ["shop free video"] = new(Veteran(), game =>
        {
            game.Tap(OpenShop(game).gamegift.OfType<ShopItemAdsFreeGift>().Single().BuyButton());
            game.WatchVideo();
            return () => !ShopMgr.I.GetShopFreeAdsIsCanOpen();
        }),
        ["debut bounty's bottom gift"] = new(Veteran(), game =>
        {
            Buy(game, game.TapOffer<HomeBtnDebutBounty, DialogDebutBounty>().All<DebutGiftCard>()[1].BuyButton());
            // The avatar and its box are read from UserMgr because the theory itself compares only
            // prop counts.
            return () => DebutBountyMgr.I.IsBuyBottomGift() && (UserMgr.GetAvatarId(), UserMgr.GetAvatarBoxById()) == (1001, 1001);
        }),
        ["lucky store card for coins"] = new(Veteran("LuckyStore"), game =>
        {
            var card = game.TapOffer<HomeBtnLuckyStore, DialogLuckyStore>().cards[0];
            game.Tap(card);
            // Sets the balance to exactly the card's price, so zero coins afterwards means it was
            // charged once and not refunded. This holds only while the card's own reward contains
            // no coins.
            PropData.AddPropNum(PropItem.Coin, (int)card.cfg.Price - PropData.GetCoin());
            game.Tap(card.BuyButton);
            return () => LuckyStoreMgr.I.GetCardIsClaim(card.cfg.LevelId) && PropData.GetCoin() == 0;
        }),
        ["lucky store card for money"] = new(Veteran("LuckyStore"), game =>
        {
            var card = game.TapOffer<HomeBtnLuckyStore, DialogLuckyStore>().cards[5];
            game.Tap(card);
            Buy(game, card.BuyButton);
            return () => LuckyStoreMgr.I.GetCardIsClaim(card.cfg.LevelId);
        }),
        ["free link of a chain pack"] = new(Veteran("LinkPack"), game =>
        {
            game.Tap(game.TapOffer<HomeBtnLinkPack, DialogLinkPack>().ShownCells[0].BuyButton());
            return () => LinkPackMgr.I.GetCurRewardIndex() == 1;
        }),
        ["booster bought for coins at level start"] = new(() => AtLevel(22, coins: 2000), game =>
        {
            // Adding the negative of the stock leaves none, so the booster has to be bought with
            // coins.
            PropData.AddPropNum(PropSkillItem.IceBlock, -PropData.GetPropNum((int)PropSkillItem.IceBlock));
            game.OpenLevelStart();
            game.Tap("propIceBlock");
            game.Tap("btnCoin");
            return () => PropData.GetCoin() == 2000 - PropData.GetPropData((int)PropSkillItem.IceBlock).sellPrice;
        }),
        ["coin revive with its bonus"] = new(() => AtLevel(12, coins: 2400), game =>
        {
            game.EnterLevel();
            // The count of 1 goes with GetReviveConfig(1) in the check below; change the two
            // together.
            game.Play.levelData.reviveCount = 1;
            game.FailLevel();
            game.DeclineRevive();
            game.Tap("ReviveBtn");
            return () => PropData.GetCoin() == 2400 - GameManager.GetReviveConfig(1).Price;
        }),
        ["pet chest on the win screen"] = new(() => Won(SysOpenMgr.GetOpenLevelBySysType(SysOpenType.Pet) - 1, hasPet: false), _ => PetMgr.I.IsOpen),
        ["free coins on the win screen"] = new(() => Won(61, hasPet: true), game =>
        {
            game.Tap("btnFree");
            return () => AdsCoinMgr.I.GetToDayAdsIndex() == 1;
        }),
    };

    public static TheoryData<string> Flows => [.. flows.Keys];

    [Theory]
    [MemberData(nameof(Flows))]
    public void AKillUnderTheRewardPaysItOnceOnTheHomeScreenAndKeepsWhatCausedIt(string name)
    {
        var flow = flows[name];
        var game = flow.Start();
        var isCauseKept = flow.ToReward(game);
        // Reads the promised props from the dialog before the crash, to compare them with what the
        // next start offers.
        var expected = game.WaitFor<DialogRewardShowFrom>(40).Data.GetProps();
        game.Run(0.3f);
        // Only props of type Normal are compared by their stock; the full list is still checked
        // when the reward is taken.
        var counted = expected.Where(prop => PropData.GetPropData(prop.propId).propType == PropType.Normal).ToList();
        var held = Counts();

        game.Restart(crash: true);
        // The reward must not be paid before it is taken. With 5 held and 3 promised, the count is
        // 5 under the dialog, 5 after the crash, 8 once taken and still 8 after the second crash.
        Assert.Equal(held, Counts());
        Assert.Equal(expected, game.TakeReward());
        game.Run(1);
        // Zip pairs props with counts by position, so a reward that lists the same prop twice
        // would not match.
        var paid = counted.Zip(held, (prop, had) => had + prop.propNum).ToList();
        Assert.Equal(paid, Counts());
        Assert.True(isCauseKept());

        game.Restart(crash: true);
        // Gives a reward that is wrongly still pending time to show up before its absence is
        // checked.
        game.Run(3);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        Assert.Equal(paid, Counts());
        Assert.True(isCauseKept());

        List<int> Counts() => counted.ConvertAll(prop => PropData.GetPropNum(prop.propId));
    }

    /// <summary>
    /// Returns a factory and not a game, because the table is built once and each case must start
    /// its own player.
    /// </summary>
    private static Func<TestGame> Veteran(params string[] activities) =>
        () => TestGame.Start(activities.Length > 0 ? StoreDriving.Veteran.During(activities) : StoreDriving.Veteran);

    private static ShopView OpenShop(TestGame game) => game.Open<DialogShop>(UIFromEnum.DialogShop).View;

    /// <summary>
    /// Stops with the reward still on show, unlike the StoreDriving helper of the same name, which
    /// also takes it and so leaves nothing to crash under.
    /// </summary>
    private static void Buy(TestGame game, Node button)
    {
        game.Tap(button);
        game.ConfirmPurchase();
    }

    /// <summary>Wins a level of this number, and plays until the win screen is up.</summary>
    private static TestGame Won(int level, bool hasPet)
    {
        var game = TestGame.InLevel(LevelBuilder.Clear(), new() { Level = level });
        if (hasPet)
            PetMgr.I.Open();
        WinStreakMgr.SetIsFirstOpen();
        SDKOrbix.I.isAndroid = true;
        game.EmptyRoads();
        game.WaitFor<GameWinFrom>(40);
        return game;
    }
}
