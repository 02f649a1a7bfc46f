/*
 * Photographs the event dialogs of a player at level 96. A scene starts a game, puts the event's
 * progress in place by calling its managers directly, and then opens the dialogs. Show covers a
 * dialog that needs one picture; scenes that tap on inside a dialog open it themselves and take
 * several. Progress has to be set after the start and before the dialog opens, so that the running
 * game has it to show.
 */
namespace Tumbleway.Tools;

/// <summary>The star chest, the key boxes, the task book, the currency shops, the season pass and the daily rewards.</summary>
public static class EventsGallery
{
    /// <summary>
    /// TestGame writes the level into the save before the start. With Quiet on, it also sets the
    /// reward keys of chapters 1 to 4, since 4 * 20 is below 96 and 5 * 20 is not.
    /// </summary>
    private static readonly GameSetup Veteran = new() { Level = 96 };

    [GalleryScene]
    public static void StarChest(Stage stage)
    {
        var game = stage.Start(Veteran.During("StarFall"));
        Show(stage, game, UIFromEnum.DialogStarFall, "fall");
        Show(stage, game, UIFromEnum.DialogStarTreasureChest, "chest");
        Show(stage, game, UIFromEnum.DialogStarBoxHelp, "help");

        var cards = game.Open<DialogStarBoxRewardShow>(UIFromEnum.DialogStarBoxRewardShow).All<StarBoxCard>();
        // Open has already run 0.6 seconds, so this picture shows the dialog 2.3 seconds in.
        game.Run(1.7f);
        stage.Shot("opening");
        game.Run(2);
        stage.Shot("dealt");
        // Tap waits until the card can be reached and has stopped moving, so no extra pause is
        // needed after the dealing.
        game.Tap(cards[1]);
        game.Run(3.2f);
        stage.Shot("video");
        game.Tap("Common.Free");
        game.WatchVideo();
        game.Tap(cards[3]);
        game.Run(3.2f);
        stage.Shot("coins");
    }

    [GalleryScene]
    public static void KeyBoxes(Stage stage)
    {
        var game = stage.Start(Veteran.During("ChristmasTimeBox"));
        // Progress and one fetched box are set first, so the dialog shows boxes in different
        // states.
        TimeBoxMgr.I.AddPro(12);
        TimeBoxMgr.I.SetFetchBoxReward(1);
        Show(stage, game, UIFromEnum.DialogTimeBox, "garden");
        ChristmasTimeBoxMgr.I.AddPro(6);
        Show(stage, game, UIFromEnum.DialogChristmasTimeBox, "christmas");
    }

    [GalleryScene]
    public static void Shops(Stage stage)
    {
        var game = stage.Start(Veteran.During("CandyShop"));
        // The currency comes before the purchase, which needs something to pay with.
        PropData.AddPropNum(CandyShopMgr.activityPropId, 74);
        CandyShopMgr.I.BuyShopEvent(1);
        Show(stage, game, UIFromEnum.DialogCandyShop, "candy");

        // The other shop needs a setup of its own, so the stage starts a second game; what is
        // added next goes to that one.
        game = stage.Start(Veteran.During("ExchangeShop"));
        PropData.AddPropNum(ExchangeShopMgr.activityPropId, 120);
        Show(stage, game, UIFromEnum.DialogExchangeShop, "diamond");
    }

    [GalleryScene]
    public static void TaskBook(Stage stage)
    {
        var game = stage.Start(Veteran);
        var book = WeekendTaskMgr.I;
        book.AddCurBookId();
        book.TaskClaimById(201);
        book.TaskClaimById(203);
        book.ClaimProBoxById(5);
        book.AddTaskProByType(AchievementTaskType.EliminateGreenBall, 85, null);
        Show(stage, game, UIFromEnum.DialogWeekendTask, "tasks");
        Show(stage, game, UIFromEnum.DialogWeekendTaskDialAtlas, "atlas");
        Show(stage, game, UIFromEnum.DialogWeekendTaskHelp, "help");

        book.OnSignEvent();
        // Claims every task of the list. A goal of 100 with 85 counted adds 15, and a counter
        // already past its goal adds 0 instead of going backwards.
        foreach (var task in book.GetCurTaskList())
        {
            // A task is claimed only once it is done, so each counter reaches its goal first.
            book.AddTaskProByType(task.Type, Math.Max(0, task.Require - book.GetTaskProByType(task.Type)), null);
            book.TaskClaimById(task.Id);
        }

        // Boxes are claimed after the tasks, whose claims come first in the book's progress.
        book.GetWeekendTaskBoxProConfig().ForEach(box => book.ClaimProBoxById(box.Id));
        game.Open<DialogWeekendTask>(UIFromEnum.DialogWeekendTask);
        game.Run(0.3f);
        stage.Shot("full");
        game.Run(1.6f);
        stage.Shot("finished");
    }

    [GalleryScene]
    public static void Pass(Stage stage)
    {
        var game = stage.Start(Veteran);
        PassCheckMgr.SetCachePassCheck(12);
        game.Open<DialogPassCheck>(UIFromEnum.DialogPassCheck);
        stage.Shot("offer");
        // The first picture shows an offer in front; closing it uncovers the tracks.
        game.Tap("btnClose");
        game.Run(4);
        stage.Shot("tracks");
        game.Tap("btnPrice");
        game.ConfirmPurchase();
        game.TakeReward();
        // The dialog is looked up afresh, since a purchase and a reward have come between.
        var scroll = game.WaitFor<DialogPassCheck>().All<ScrollView>()[0];
        scroll.JumpTo(0);
        game.Run(0.2f);
        stage.Shot("bought");
        scroll.JumpTo(scroll.MaxOffset);
        stage.Shot("end");
        Show(stage, game, UIFromEnum.DialogPassCheckHelp, "help");
    }

    [GalleryScene]
    public static void Daily(Stage stage)
    {
        var game = stage.Start(Veteran);
        SignMgr.I.AddCurSignDay();
        game.Open<DialogSign>(UIFromEnum.DialogSign);
        stage.Shot("sign");
        game.Tap("btnclaim");
        // The reward dialog must be tapped away, or it would cover the sign-in dialog in the next
        // picture.
        game.TakeReward();
        stage.Shot("signAgain");
        game.Tap("btnAds");
        game.WatchVideo();
        game.TakeReward();
        stage.Shot("signed");
        UIMgr.CloseAllDialogUIFrom();

        Show(stage, game, UIFromEnum.DialogNextDayLoginReward, "tomorrow");
        AdsCoinMgr.I.AddToDayAdsIndex();
        Show(stage, game, UIFromEnum.DialogAdsCoins, "ladder");
        Show(stage, game, UIFromEnum.DialogLifeGift, "lifeGift");
        Show(stage, game, UIFromEnum.DialogAdsFreeLife, "freeLife");
    }

    /// <summary>
    /// The dialog is 1.1 seconds old when photographed, 0.6 from Open and 0.5 from here. Closing
    /// all dialogs afterwards keeps it out of the next picture.
    /// </summary>
    private static void Show(Stage stage, TestGame game, UIFromEnum form, string state)
    {
        game.Open<GuiForm>(form);
        game.Run(0.5f);
        stage.Shot(state);
        UIMgr.CloseAllDialogUIFrom();
    }
}
