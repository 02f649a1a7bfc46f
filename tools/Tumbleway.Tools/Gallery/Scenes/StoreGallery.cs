/*
 * Plays the game to the shop and the offer dialogs with scripted taps, and shoots the screens on
 * the way. A scene starts a game through its Stage and only then uses the managers' shared
 * instances, such as PigBankMgr.I, to bring an offer to the wanted state. Starting a second game
 * on the same stage disposes the first, so the scene must go on with the new one. Shoot serves
 * dialogs that need only be opened and closed; scenes that tap inside one open it themselves.
 */
namespace Tumbleway.Tools;

/// <summary>The shop, the paid offers, and what stands in for a store and for advertisements.</summary>
public static class StoreGallery
{
    private static readonly GameSetup Veteran = new() { Level = 120 };

    [GalleryScene]
    public static void Shop(Stage stage)
    {
        var game = stage.Start(Veteran.During("PigBank"));
        PigBankMgr.I.AddCollectCount(200);
        var list = game.Open<DialogShop>(UIFromEnum.DialogShop, new ShopOpenConfig(250)).View.GetScroll();
        game.Run(0.5f);
        // Content 4000 long gives jumps to 0, 1700 and 3400, shot as page1 to page3; content
        // exactly 3400 long gives two pages.
        for (var page = 0; page * 1700 < list.ContentLength; page++)
        {
            list.JumpTo(page * 1700);
            game.Frame();
            stage.Shot($"page{page + 1}");
        }

        // The loop leaves the list on its last page, so it goes back to the start before the taps.
        list.JumpTo(0);
        game.Tap("Free");
        game.Run(1.2f);
        stage.Shot("video");
        game.WatchVideo();
        game.TakeReward();
        game.Tap(list.All<ShopBeginnerGift>()[0].All<PriceButton>()[0]);
        game.Run(0.5f);
        stage.Shot("purchase");
        game.Tap("Purchase.Cancel");
        game.Run(0.6f);
        stage.Shot("cancelled");
    }

    [GalleryScene]
    public static void Gifts(Stage stage)
    {
        var game = stage.Start(Veteran);
        Shoot(stage, game, UIFromEnum.DialogDailyGift, "daily");
        Shoot(stage, game, UIFromEnum.DialogBeginnerGift, "beginner");
        game.Open<DialogBeginnerGift>(UIFromEnum.DialogBeginnerGift);
        Buy(game);
        // The gift is bought before the restart and claimed a day later, through btnClaim in the
        // reopened dialog.
        game.Restart(TimeSpan.FromDays(1));
        game.Open<DialogBeginnerGift>(UIFromEnum.DialogBeginnerGift);
        game.Tap("btnClaim");
        game.TakeReward();
        game.Run(0.1f);
        stage.Shot("beginner-bought");
    }

    [GalleryScene]
    public static void Balloon(Stage stage)
    {
        var game = stage.Start(Veteran);
        Shoot(stage, game, UIFromEnum.DialogBalloon, "free");
        // Seven purchases are reported straight to the manager, with the dialog closed by Shoot;
        // opening it again then gives the paid state.
        for (var taken = 0; taken < 7; taken++)
            GiftMgr.I.OnBuyLevelGiftEvent();

        game.Open<DialogBalloon>(UIFromEnum.DialogBalloon);
        stage.Shot("paid");
        // Past the end of the offer and the burst that marks it, so that the greyed button reads.
        game.Run(18);
        stage.Shot("ended");
    }

    [GalleryScene]
    public static void Offers(Stage stage)
    {
        var game = stage.Start(Veteran.During("PigBank"));
        PigBankMgr.I.AddCollectCount(60);
        Shoot(stage, game, UIFromEnum.DialogPigBank, "piggy-bank");
        game = stage.Start(Veteran.During("SuperSell"));
        LoseGiftMgr.I.CheckGiftOpen();
        DebutBountyMgr.I.CheckGiftOpen();
        Shoot(stage, game, UIFromEnum.DialogSuperSell, "super-sale");
        Shoot(stage, game, UIFromEnum.DialogLoseGift, "lose-gift");
        Shoot(stage, game, UIFromEnum.DialogUpdateTip, "update");
        Shoot(stage, game, UIFromEnum.DialogDebutBounty, "debut");
        DebutBountyMgr.I.BuyTopGift();
        Shoot(stage, game, UIFromEnum.DialogDebutBounty, "debut-sold-out");
    }

    [GalleryScene]
    public static void ChainPacks(Stage stage)
    {
        var game = stage.Start(Veteran.During("LinkPack"));
        Shoot(stage, game, UIFromEnum.DialogLinkPack, "first");
        // The chain is moved by setting its position, not by buying, and before Shoot opens the
        // dialog again.
        LinkPackMgr.I.Chain.Position = 19;
        Shoot(stage, game, UIFromEnum.DialogLinkPack, "first-end");
        game = stage.Start(Veteran.During("LinkPack2"));
        LinkPackMgr.I.Chain2.Position = 2;
        Shoot(stage, game, UIFromEnum.DialogLinkPack2, "second");
    }

    [GalleryScene]
    public static void LuckyStore(Stage stage)
    {
        var game = stage.Start(Veteran.During("LuckyStore"));
        var store = game.Open<DialogLuckyStore>(UIFromEnum.DialogLuckyStore);
        stage.Shot("face-down");
        foreach (var card in store.cards)
            game.Tap(card);

        game.Tap(store.cards[1].BuyButton);
        game.TakeReward();
        game.Run(1);
        stage.Shot("turned");
    }

    private static void Shoot(Stage stage, TestGame game, UIFromEnum dialog, string state)
    {
        // Opening as GuiForm lets one helper serve dialogs of different types.
        var form = game.Open<GuiForm>(dialog);
        game.Run(0.4f);
        stage.Shot(state);
        form.Close();
    }

    /// <summary>
    /// Needs a dialog with btnBuy already open, and confirms the purchase before taking the reward.
    /// </summary>
    private static void Buy(TestGame game)
    {
        game.Tap("btnBuy");
        game.ConfirmPurchase();
        game.TakeReward();
    }
}
