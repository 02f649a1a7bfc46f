/*
 * Checks what happens when an activity's time window runs out under an open screen, a home page
 * button, a purchase or a queued pop-up. Start chooses the game's setup for a screen's name, and
 * Open brings that screen to the point where one tap would buy, claim, join or start something,
 * and returns it as a Screen record. PassTheEnd then moves the clock past the window, and the test
 * taps and compares the state with what it was. The last tests cover the cases that differ: a
 * purchase already under way and an open chain pack are still honoured.
 */
namespace Tumbleway.Game.Tests;

public sealed class EndedWindowTests
{
    private const string EndedTip = "The event has ended";

    /// <summary>
    /// Only the red-ball room and the candy contest are set up through this server.
    /// </summary>
    private readonly RiggedServer server = new();

    /// <summary>
    /// Target is what gets tapped after End, a server time in milliseconds. IsGone must turn from
    /// false to true. Outcome is read before and after and compared with Equals, so it has to
    /// return plain values, tuples or strings and not a live object, which would equal itself after
    /// any change.
    /// </summary>
    private sealed record Screen(Node Target, long End, Func<bool> IsGone, Func<object> Outcome, string Tip = EndedTip);

    /// <summary>
    /// A new name needs a case in Open and a setup in Start. Neither rejects an unknown name: Open
    /// falls back to the candy contest and Start to the treasure hunt.
    /// </summary>
    public static TheoryData<string> Screens =>
    [
        "daily gift", "super sale", "piggy bank", "piggy bank in the shop", "debut bounty", "lucky store card bought",
        "lucky store card turned", "lava run", "hunt level from the map", "hunt level from its start dialog", "hunt chest",
        "red-ball room", "candy contest", "candy shop", "exchange shop", "task book task", "task book sign-in", "pearl task",
        "season pass row", "lose gift", "debut bounty below a revive", "hunt lives",
    ];

    [Theory]
    [MemberData(nameof(Screens))]
    public void NothingIsSoldPaidJoinedOrStartedOnceTheWindowHasEnded(string name)
    {
        using var game = Start(name);
        var screen = Open(game, name);
        // Without this check, an IsGone that was true from the start would pass the test
        // unnoticed.
        Assert.False(screen.IsGone());
        var before = (PropData.GetCoin(), PropData.GetLife(), GameMgr.GetAddUpPrice(), screen.Outcome());

        // This moves the clock and runs no frames of its own, so the target is still there to be
        // tapped after the end.
        PassTheEnd(game, screen.End);
        game.Tap(screen.Target);
        game.Run(1);

        // No purchase sheet may have opened, and the next line rules out a reward.
        Assert.Null(game.NativeWindow);
        Assert.False(game.IsOpen<DialogRewardShowFrom>());
        Assert.Equal(before, (PropData.GetCoin(), PropData.GetLife(), GameMgr.GetAddUpPrice(), screen.Outcome()));
        Assert.Equal(screen.Tip, game.WaitFor<DialogTipMsg>().msg.Text);
        Assert.True(screen.IsGone());
        // Closing the screen must not leave the input blocked behind it.
        Assert.False(InputMgr.IsBlocked);
    }

    [Theory]
    [InlineData("daily gift")]
    [InlineData("super sale")]
    [InlineData("piggy bank")]
    [InlineData("debut bounty")]
    [InlineData("lucky store card bought")]
    public void AButtonWhoseWindowEndsWhileTheHomePageIsShownGoesThen(string name)
    {
        using var game = Start(name);
        PigBankMgr.I.AddCollectCount(5000);
        // This is a lookup and not a button, so that calling it again after the end tells whether
        // the button is still there.
        var button = Button(game, name);
        Assert.NotNull(button());
        // The other managers give their end directly. The debut bounty has only a length in
        // minutes, so its end is counted from now.
        long end = name switch
        {
            "daily gift" => GiftMgr.I.GetDailyTodayEndTime(),
            "super sale" => SuperSellMgr.I.GetEndTime(),
            "piggy bank" => PigBankMgr.I.GetEndTime(),
            "debut bounty" => TimeUtil.GetServerTime() + DebutBountyMgr.I.GetTopGiftConfig().ValidTime * TimeUtil.MIN_TIME,
            _ => LuckyStoreMgr.I.GetEndTime(),
        };

        PassTheEnd(game, end);
        // Nothing is tapped here: the home page has to drop the button by itself within a second
        // and a half.
        game.Run(1.5f);
        Assert.Null(button());
    }

    [Fact]
    public void APurchaseConfirmedOverTheEndIsGranted()
    {
        using var game = TestGame.Start(StoreDriving.Veteran);
        var gift = GiftMgr.I.GetDailyGiftConfig();
        var buy = game.TapOffer<HomeBtnDailyGift, DialogDailyGift>().BuyButton();
        game.Receives(gift.props, () =>
        {
            game.Tap(buy);
            // The tap has opened the sheet, and the window ends before the confirmation.
            // GetDailyTodayTime is the time left and not an end, so it is added to the clock
            // directly instead of going through PassTheEnd.
            game.Clock.Advance(TimeSpan.FromMilliseconds(GiftMgr.I.GetDailyTodayTime()) + TimeSpan.FromMinutes(1));
            game.ConfirmPurchase();
        });
        Assert.True(GiftMgr.I.IsBuyDailyGift());
    }

    [Fact]
    public void AStepOfThePopUpQueueWhoseWindowEndsWhileItWaitsIsPassedOver()
    {
        using var game = TestGame.Start(StoreDriving.Veteran.During("LuckyStore"));
        var ends = 0;
        var queue = new PopExecute { popEndCall = () => ends++ };
        queue.Add(new PopStepLuckyStoreHint());
        // The sign-in dialog is given the queue, so the lucky store step waits until that dialog
        // is closed.
        game.Open<DialogSign>(UIFromEnum.DialogSign, queue);

        PassTheEnd(game, LuckyStoreMgr.I.GetEndTime());
        game.Tap("btnClose");
        game.Run(1);
        // The step is passed over without opening its dialog, and the queue still reports its end
        // exactly once.
        Assert.Equal((false, 1), (game.IsOpen<DialogLuckyStore>(), ends));
    }

    /// <summary>
    /// The revive case starts from a level and the others from a setup. The order of the arms
    /// matters: "lucky store" is matched by its beginning, and the last arm takes what is left,
    /// which are the hunt screens.
    /// </summary>
    private TestGame Start(string name) => name == "debut bounty below a revive" ? LevelStartSteps.AtLevel(26) : TestGame.Start(name switch
    {
        "daily gift" or "debut bounty" or "lose gift" or "season pass row" => StoreDriving.Veteran,
        "task book task" or "task book sign-in" => EventSteps.Veteran,
        "candy shop" => StoreDriving.Veteran.During("CandyShop"),
        "exchange shop" => StoreDriving.Veteran.During("ExchangeShop"),
        "pearl task" => new GameSetup { Level = 71 }.During("CollectPearls"),
        "super sale" => StoreDriving.Veteran.During("SuperSell"),
        "piggy bank" or "piggy bank in the shop" => StoreDriving.Veteran.During("PigBank"),
        "lava run" => new GameSetup { Level = 57, Now = new(2027, 3, 8, 0, 0, 0, TimeSpan.Zero) }.During("Lava"),
        "red-ball room" => server.Setup("RedBallRank"),
        "candy contest" => server.Setup("CandyContest"),
        _ when name.StartsWith("lucky store") => StoreDriving.Veteran.During("LuckyStore"),
        _ => new GameSetup { Level = 70 }.During("TreasureHunt"),
    });

    [Fact]
    public void AChainPackCellIsStillTakenWhileItsDialogStaysOpenOverTheEnd()
    {
        using var game = TestGame.Start(StoreDriving.Veteran.During("LinkPack"));
        var dialog = game.TapOffer<HomeBtnLinkPack, DialogLinkPack>();
        var first = dialog.ShownCells[0];
        PassTheEnd(game, dialog.Chain.Window.end_time);
        // The chain knows that it is over, yet the dialog stays open and the first link is still
        // paid out on a tap.
        Assert.True(dialog.Chain.IsOver);
        game.Receives(first.data.props, () => game.Tap(first.BuyButton()));
    }

    /// <summary>Moves the clock on to a minute past a window's end, in server time.</summary>
    private static void PassTheEnd(TestGame game, long end) =>
        game.Clock.Advance(TimeSpan.FromMilliseconds(end - TimeUtil.GetServerTime()) + TimeSpan.FromMinutes(1));

    /// <summary>
    /// The arms return the lookup itself without calling it. The last one stands for the lucky
    /// store.
    /// </summary>
    private static Func<HomeBaseBtn?> Button(TestGame game, string name) => name switch
    {
        "daily gift" => game.OfferButton<HomeBtnDailyGift>,
        "super sale" => game.OfferButton<HomeBtnSuperSell>,
        "piggy bank" => game.OfferButton<HomeBtnPigBank>,
        "debut bounty" => game.OfferButton<HomeBtnDebutBounty>,
        _ => game.OfferButton<HomeBtnLuckyStore>,
    };

    /// <summary>
    /// Each case prepares the state in which the target would work if the window were still open,
    /// so that only the end can be the reason for a refusal. The end is worked out once, here,
    /// while IsGone and Outcome read the game each time they are called.
    /// </summary>
    private static Screen Open(TestGame game, string name)
    {
        switch (name)
        {
            case "daily gift":
                {
                    var dialog = game.TapOffer<HomeBtnDailyGift, DialogDailyGift>();
                    // The constant outcome is enough here, because the test itself compares coins,
                    // lives and the amount paid and checks that no sheet opens.
                    return new(dialog.BuyButton(), GiftMgr.I.GetDailyTodayEndTime(), () => !game.IsOpen<DialogDailyGift>(), () => 0);
                }
            case "super sale":
                {
                    var dialog = game.TapOffer<HomeBtnSuperSell, DialogSuperSell>();
                    return new(dialog.BuyButton(), SuperSellMgr.I.GetEndTime(), () => !game.IsOpen<DialogSuperSell>(), () => 0);
                }
            case "piggy bank":
                {
                    PigBankMgr.I.AddCollectCount(5000);
                    var dialog = game.TapOffer<HomeBtnPigBank, DialogPigBank>();
                    return new(dialog.BuyButton(), PigBankMgr.I.GetEndTime(), () => !game.IsOpen<DialogPigBank>(), () => PigBankMgr.I.IsBuy());
                }
            case "piggy bank in the shop":
                {
                    PigBankMgr.I.AddCollectCount(5000);
                    var card = game.Open<DialogShop>(UIFromEnum.DialogShop).View.gamegift.OfType<ShopPigBankGift>().Single();
                    // The card has to be scrolled into view before it can be tapped.
                    game.ScrollTo(card);
                    // The shop itself stays open after the end, so only the card is expected to
                    // go.
                    return new(card.BuyButton(), PigBankMgr.I.GetEndTime(), () => !card.Active, () => PigBankMgr.I.IsBuy());
                }
            case "debut bounty":
                {
                    var dialog = game.TapOffer<HomeBtnDebutBounty, DialogDebutBounty>();
                    // The config gives a length in minutes and no end, so the end is counted from
                    // the moment the dialog is open.
                    var end = TimeUtil.GetServerTime() + DebutBountyMgr.I.GetTopGiftConfig().ValidTime * TimeUtil.MIN_TIME;
                    return new(
                        dialog.All<DebutGiftCard>()[0].BuyButton(), end, () => !game.IsOpen<DialogDebutBounty>(), () => DebutBountyMgr.I.IsBuyTopGift());
                }
            case "lucky store card bought" or "lucky store card turned":
                {
                    var store = game.TapOffer<HomeBtnLuckyStore, DialogLuckyStore>();
                    var card = store.cards[5];
                    // For "bought" the card is turned now, and its buy button is tapped after the
                    // end. For "turned" the card is left face down and is itself the target.
                    if (name.EndsWith("bought"))
                    {
                        game.Tap(card);
                        game.Run(1);
                    }

                    return new(
                        name.EndsWith("bought") ? card.BuyButton : card,
                        LuckyStoreMgr.I.GetEndTime(),
                        () => !game.IsOpen<DialogLuckyStore>(),
                        () => (card.IsTurned, card.IsBought));
                }
            case "lava run":
                {
                    var dialog = game.Open<DialogLavaStart>(UIFromEnum.DialogLavaStart);
                    // Tapping start must not lead on to the open run either, so both dialogs have
                    // to be closed. An unchanged opening time shows that the run was not joined.
                    return new(
                        dialog.Named("btnStart"),
                        LavaMgr.I.GetEndTime(),
                        () => !game.IsOpen<DialogLavaStart>() && !game.IsOpen<DialogLavaOpen>(),
                        () => LavaMgr.I.GetOpenActivityTime());
                }
            case "hunt level from the map" or "hunt chest":
                {
                    var map = game.Open<DialogTreasureHunt>(UIFromEnum.DialogTreasureHunt);
                    var chest = name == "hunt chest";
                    // The chest is at the second stop, so two levels are won first, and the map is
                    // closed and opened again to show them.
                    if (chest)
                    {
                        TreasureHuntMgr.I.LevelWin();
                        TreasureHuntMgr.I.LevelWin();
                        map.Close();
                        map = game.Open<DialogTreasureHunt>(UIFromEnum.DialogTreasureHunt);
                        game.Run(2);
                    }

                    var stop = map.All<HuntStop>().Single(stop => stop.Name == (chest ? "stop2" : "stop1"));
                    // Both names share this result. The level start dialog is included because the
                    // button on the first stop would lead there.
                    return new(
                        stop.Find(chest ? "box/claim" : "btn")!,
                        TreasureHuntMgr.I.GetEndTime(),
                        () => !game.IsOpen<DialogTreasureHunt>() && !game.IsOpen<DialogLevelStartFrom>(),
                        () => TreasureHuntMgr.I.isFetchBoxReward(2));
                }
            case "hunt level from its start dialog":
                {
                    var map = game.Open<DialogTreasureHunt>(UIFromEnum.DialogTreasureHunt);
                    game.Tap(map.All<HuntStop>().Single(stop => stop.Name == "stop1").Find("btn")!);
                    game.WaitFor<DialogLevelStartFrom>();
                    game.Uncover("StartBtn");
                    // Starting the level would show in the hunt's lives or in the running
                    // procedure, so both are watched.
                    return new(
                        game.FindButton("StartBtn")!,
                        TreasureHuntMgr.I.GetEndTime(),
                        () => !game.IsOpen<DialogLevelStartFrom>(),
                        () => (TreasureHuntMgr.I.GetLife(), game.Procedure?.GetType().Name ?? ""));
                }
            case "red-ball room":
                {
                    CollectRedBallMgr.I.CacheRedBall(24);
                    var dialog = game.Open<DialogRedBallRankStart>(UIFromEnum.DialogRedBallRankStart);
                    // Joining would change the status. Unlimited lives are watched too, since the
                    // test's own comparison only covers the number of lives.
                    return new(
                        dialog.Named("btnStart"),
                        CollectRedBallMgr.I.GetEndTime(),
                        () => !game.IsOpen<DialogRedBallRankStart>(),
                        () => (CollectRedBallMgr.I.GetStatus(), PropData.IsUnLimitLife()));
                }
            case "candy shop" or "exchange shop":
                {
                    var form = name == "candy shop" ? UIFromEnum.DialogCandyShop : UIFromEnum.DialogExchangeShop;
                    var shop = game.Open<CurrencyShopDialog>(form);
                    // A good with a limit is chosen so that a sale would also show in its limit
                    // count.
                    var good = shop.Shop.GetConfigList().First(good => good.Limit > 0);
                    // The player gets the price of the good, so a lack of currency can't be what
                    // stops the purchase.
                    PropData.AddPropNum(shop.Shop.CurrencyId, good.Num);
                    return new(
                        shop.All<CurrencyShopItem>().Single(item => item.Config == good).Named("btnBuy"),
                        shop.Shop.GetEndTime(),
                        () => !game.IsOpen<CurrencyShopDialog>(),
                        () => (shop.Shop.CurrencyHeld, shop.Shop.GetLimitCountByConfigId(good.Id)));
                }
            case "task book task" or "task book sign-in":
                {
                    var book = WeekendTaskMgr.I;
                    var task = book.GetCurTaskList().First(task => task.TaskType is not (AchievementTaskType.PetUpgrad or AchievementTaskType.FinshLevel));
                    // The event carries the task's whole requirement, so its reward is ready to
                    // claim before the book opens.
                    EventMgr.NowDispatchEvent(new TaskEvent(task.TaskType, task.Require));
                    var dialog = game.Open<DialogWeekendTask>(UIFromEnum.DialogWeekendTask);
                    // The task's target is the button of the row just completed; the sign-in's
                    // target is the one cell whose IsDay is true.
                    Node target = name.EndsWith("task")
                        ? dialog.All<DialogWeekendTaskItem>().Single(row => row.Config.Id == task.Id).Named("btnOk")
                        : dialog.All<WeekendTaskDayTaskItem>().Single(cell => cell.IsDay());
                    // The end is taken as 14 days after the book's opening time. The outcome
                    // covers both names: the book's progress, the claimed task and the signed
                    // days.
                    return new(
                        target,
                        book.GetOpenTime() + 14 * TimeUtil.DAY_TIME,
                        () => !game.IsOpen<DialogWeekendTask>(),
                        () => (book.GetTaskBookPro(), book.TaskIsClaimById(task.Id), book.GetSignDay()));
                }
            case "pearl task":
                {
                    var pearls = CollectPearlsMgr.I;
                    pearls.SetFirstOpen();
                    // Adding the full requirement finishes the current task, so that the claim
                    // button is there to be tapped.
                    pearls.AddPearlsTaskCount(pearls.GetCurTaskConfig().Require);
                    game.Open<DialogCollectPearls>(UIFromEnum.DialogCollectPearls);
                    return new(
                        game.FindButton("Common.Claim")!,
                        pearls.GetEndTime(),
                        () => !game.IsOpen<DialogCollectPearls>(),
                        () => (pearls.GetTaskId(), pearls.GetPearlsTaskCount()));
                }
            case "season pass row":
                {
                    var pass = PassCheckMgr.I;
                    pass.SetOpenHit();
                    // The added level makes the first row's reward claimable.
                    pass.AddCurLevel();
                    var dialog = game.Open<DialogPassCheck>(UIFromEnum.DialogPassCheck);
                    var card = dialog.All<PassRewardCard>()[0];
                    var prop = card.Config.props[0].propId;
                    // The outcome holds both the row's claimed mark and the number of its first
                    // prop, so a payment without a mark would show as well.
                    return new(
                        card.Named("btnClaim"),
                        pass.GetEndTime(),
                        () => !game.IsOpen<DialogPassCheck>(),
                        () => (pass.GetItemIsFetch(card.Config.Id), PropData.GetPropNum(prop)));
                }
            case "debut bounty below a revive":
                {
                    GiftMgr.I.BuyBeginnerGift();
                    // With the beginner gift and the daily gift already bought, the first page
                    // below the revive is the debut bounty, which the type check further down
                    // confirms.
                    GiftMgr.I.BuyDailyGift(TimeUtil.GetServerTime());
                    game.EnterLevel();
                    var revive = game.FailLevel();
                    game.Run(1.1f);
                    var page = Assert.IsType<RevivePushDebutBountyGift>(revive.Shown<RevivePushGiftBase>()[0]);
                    var end = TimeUtil.GetServerTime() + DebutBountyMgr.I.GetTopGiftConfig().ValidTime * TimeUtil.MIN_TIME;
                    // The revive dialog may stay, so only the page has to go. Both debut gifts are
                    // watched.
                    return new(
                        page.BuyButton(), end, () => !page.Active, () => (DebutBountyMgr.I.IsBuyTopGift(), DebutBountyMgr.I.IsBuyBottomGift()));
                }
            case "hunt lives":
                {
                    // Lives come back within hours, so the last ones are spent close to the end.
                    game.Clock.Advance(TimeSpan.FromMilliseconds(TreasureHuntMgr.I.GetEndTime() - TimeUtil.GetServerTime()) - TimeSpan.FromMinutes(10));
                    game.Open<DialogTreasureHunt>(UIFromEnum.DialogTreasureHunt);
                    // The hunt's own lives are spent to the last one, so that the dialog has lives
                    // to sell.
                    while (TreasureHuntMgr.I.GetLife() > 0)
                        TreasureHuntMgr.I.CostLife();
                    game.Open<DialogTreasureHuntBuyLife>(UIFromEnum.DialogTreasureHuntBuyLife);
                    return new(
                        game.FindButton("btnCoin")!,
                        TreasureHuntMgr.I.GetEndTime(),
                        () => !game.IsOpen<DialogTreasureHuntBuyLife>(),
                        () => TreasureHuntMgr.I.GetCurLife());
                }
            case "lose gift":
                {
                    // This has to come first, because the current gift's id and the time left are
                    // read from the gift it opens.
                    LoseGiftMgr.I.CheckGiftOpen();
                    var dialog = game.Open<DialogLoseGift>(UIFromEnum.DialogLoseGift);
                    var props = LoseGiftMgr.I.GetLoseGiftConfigById(LoseGiftMgr.I.GetCurGiftId()).props;
                    // The activity time is what remains, so it is added to the server time. The
                    // prop counts are joined into one string because two separate sequences would
                    // not be equal by value. This screen answers with "Purchased" instead of the
                    // usual tip.
                    return new(
                        dialog.BuyButton(),
                        TimeUtil.GetServerTime() + LoseGiftMgr.I.GetActivityTime(),
                        () => !game.IsOpen<DialogLoseGift>(),
                        () => string.Join(",", props.Select(prop => PropData.GetPropNum(prop.propId))),
                        "Purchased");
                }
            // Reached by the candy contest. Joining would lead on to the contest dialog, so that
            // one must be closed as well, and neither the hint's reward nor unlimited lives may
            // have been given.
            default:
                {
                    var dialog = game.Open<DialogCandyContestOpenHint>(UIFromEnum.DialogCandyContestOpenHint);
                    return new(
                        dialog.Named("btnJoin"),
                        CandyContestMgr.I.GetEndTime(),
                        () => !game.IsOpen<DialogCandyContestOpenHint>() && !game.IsOpen<DialogCandyContest>(),
                        () => (CandyContestMgr.I.IsClaimOpenHintReward(), PropData.IsUnLimitLife()));
                }
        }
    }
}
