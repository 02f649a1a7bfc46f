/*
 * Walks through the dialogs that surround a level and takes stills of them. The scenes set up
 * lives, props, streaks and contest progress straight on the game's managers, then open a dialog
 * or enter a level and let simulated time pass before a shot. Offer gives the goal scenes a game
 * whose start dialog is already open, and Rest holds back until the sliding prize picture stands
 * still. State set on the managers has to come after the stage starts a game and before the dialog
 * that shows it is opened.
 */
namespace Tumbleway.Tools;

/// <summary>The dialogs around a level: its start, props, lives, revives and the pause.</summary>
public static class LevelStartGallery
{
    [GalleryScene]
    private static void Goals(Stage stage)
    {
        // Three more seconds pass here on top of the wait inside Offer, so this shot shows a later
        // moment of the dialog than the time shot does.
        Offer(stage, LevelBuilder.Clear(), 8).Run(3);
        stage.Shot("clear");
        Offer(stage, LevelBuilder.Time(90), 17);
        stage.Shot("time");
        var game = Offer(stage, LevelBuilder.Collect(BallType.Bee, 3, 9, 14).Goal(BallType.Owl, 5, 11).Goal(BallType.DogBall, 20), 22);
        game.Tap("propRoadBomb");
        game.Run(0.5f);
        stage.Shot("collect");
        game.Tap("btnHelp");
        game.Run(1.2f);
        stage.Shot("help");
        game.TapAnywhere();
        game.Tap("StartBtnAds");
        game.WatchVideo();
        // The video's prize arrives some time after the video ends, so the wait is on the chosen
        // prop itself and not on a number of seconds.
        game.RunUntil(() => GameManager.I.adsPropSkill != PropSkillItem.None);
        game.Run(0.4f);
        stage.Shot("prize");
    }

    [GalleryScene]
    private static void Activities(Stage stage)
    {
        var setup = new GameSetup { Level = 80 }.During("StarFall", "RedBallRank");
        var game = stage.Start(TestGame.SetupFor(LevelBuilder.Clear().Hard(), setup));
        // The streak, the cached red balls and the prop counts are put in place before the dialog
        // opens, so that it opens on them.
        WinStreakMgr.SetIsFirstOpen();
        WinStreakMgr.LevelWin();
        WinStreakMgr.LevelWin();
        CollectRedBallMgr.I.CacheRedBall(24);
        PropData.AddPropNum(11, 30);
        PropData.AddPropNum(PropSkillItem.StartBomb, -2);
        var dialog = game.OpenLevelStart();
        var tag = dialog.All<LevelStartHardClickTip>()[0];
        // The press is held while a second runs and the shot is taken, and let go only afterwards;
        // releasing it earlier would photograph the tag at rest.
        tag.OnPress();
        game.Run(1);
        stage.Shot("hard");
        tag.OnRelease();
        game.Tap("btnJoin");
        game.TakeReward();
        game.Run(0.5f);
        stage.Shot("room");

        // A contest gets a game of its own, which keeps the streak and props set above out of
        // these shots. The contest's name doubles as the name of the shot.
        foreach (var contest in (string[])["CandyContest", "MedalContest"])
        {
            game = stage.Start(TestGame.SetupFor(LevelBuilder.Clear(), new GameSetup { Level = 45 }.During(contest)));
            WinStreakMgr.SetIsFirstOpen();
            game.OpenLevelStart();
            game.Run(0.6f);
            Rest(game);
            stage.Shot(contest);
        }
    }

    [GalleryScene]
    private static void Purchases(Stage stage)
    {
        var game = stage.Start(new() { Level = 22 });
        foreach (var prop in (PropSkillItem[])[PropSkillItem.RoadBomb, PropSkillItem.Hammer])
        {
            game.Open<DialogPropBuy>(UIFromEnum.DialogBuyProp, new BuyPropConfig((int)prop, 3, null));
            stage.Shot($"{prop}");
            game.Tap("btnClose");
        }

        game.Open<DialogPetPropHint>(UIFromEnum.DialogPetPropHint);
        stage.Shot("pet");
        game.Tap("btnClose");
        var gift = game.Open<DialogLevelGift>(UIFromEnum.DialogLevelGift);
        // The three labels are written by hand once the dialog is open, so the shot shows these
        // fixed texts whatever the dialog filled in.
        gift.discountLabel.Show("50");
        gift.originPriceLabel.Show("$3.99");
        gift.priceLabel.Text = "$1.99";
        stage.Shot("levelGift");
        game.Tap("btnClose");
        // Two lives go before the dialog opens, so this shot shows a partly used set, while the
        // next game spends all it has.
        PropData.CostLife();
        PropData.CostLife();
        game.Open<DialogLifeBuyFrom>(UIFromEnum.DialogLifeBuyFrom);
        stage.Shot("lives");

        game = stage.Start(new() { Level = 22 });
        // GetLife is read once, before the first life is spent, so the number of passes is fixed
        // at the start: with 5 lives the loop runs for i = 5 down to 1, five calls.
        for (var i = PropData.GetLife(); i > 0; i--)
            PropData.CostLife();
        game.Open<DialogLifeBuyFrom>(UIFromEnum.DialogLifeBuyFrom);
        stage.Shot("no-lives");
    }

    [GalleryScene]
    private static void Loss(Stage stage)
    {
        var game = stage.Start(TestGame.SetupFor(LevelBuilder.Clear(), new() { Level = 15 }));
        PetMgr.I.Open();
        game.EnterLevel();
        game.Tap("btnPause");
        game.Run(0.6f);
        stage.Shot("pause");
        game.Tap("btnQuit");
        game.Run(0.4f);
        stage.Shot("quit");
        game.Tap("btnContinue");
        // Counting from 1 makes MAXLIFE - 1 calls: a maximum of 5 would mean four. It happens
        // inside the running level, before the failure that brings up the revive dialog.
        for (var i = 1; i < PropData.MAXLIFE; i++)
            PropData.CostLife();
        game.FailLevel();
        game.Run(2);
        stage.Shot("revive");
        game.DeclineRevive();
        game.Run(0.5f);
        stage.Shot("giveUp");
        game.Tap("QuitBtn");
        game.WaitFor<DialogLevelStartFrom>();
        game.Run(0.6f);
        stage.Shot("retry");
    }

    [GalleryScene]
    private static void HardLoss(Stage stage)
    {
        var setup = new GameSetup { Level = 60 }.During("CandyContest", "PigBank");
        var game = stage.Start(TestGame.SetupFor(LevelBuilder.Clear().Hard(), setup));
        // Adds the amount of the pig bank's first stage, read from its config, so the scene
        // follows the config if that amount changes.
        PigBankMgr.I.AddCollectCount(PigBankMgr.I.GetConfig().Stage1);
        game.EnterLevel();
        game.FailLevel();
        game.Tap("ReviveBtn");
        // The second failure has to hit a level that is running again, so the scene waits for
        // isStart after the revive. The bonus shot belongs to this second loss.
        game.RunUntil(() => game.Play.isStart);
        game.FailLevel();
        game.Run(2);
        stage.Shot("bonus");
        // Set before the revive is declined, so that the dialog opened by declining finds seven
        // candies in the level's data.
        game.Play.levelData.candyCount = 7;
        var strip = game.DeclineRevive().All<PageView>()[0];
        game.Run(0.5f);

        // The strip draws two gifts by chance; each is put on it in turn.
        var pages = strip.All<RevivePushGiftBase>();
        // Index pairs a page with its place in the list and Skip(1) leaves out place 0, so a strip
        // of three pages gives gift1 and gift2. The numbers in the shot names are places in the
        // strip.
        foreach (var (i, page) in pages.Index().Skip(1))
        {
            // Leaves just this page active, then opens it, and only then has the strip reset its
            // data, so the reset runs with the new choice in place.
            pages.ForEach(other => other.Active = other == page);
            page.OnOpen();
            strip.OnResetData();
            stage.Shot($"gift{i}");
        }

        game.Tap("QuitBtn");
        game.WaitFor<DialogLevelStartFrom>();
        game.Run(1.5f);
        stage.Shot("retry");
    }

    [GalleryScene]
    private static void StreakWin(Stage stage)
    {
        var game = stage.Start(TestGame.SetupFor(LevelBuilder.Clear(), new() { Level = 26 }));
        WinStreakMgr.SetIsFirstOpen();
        PetMgr.I.Open();
        game.EnterLevel();
        game.EmptyRoads();
        game.WaitFor<GameWinFrom>(60);
        game.Run(6);
        stage.Shot("first");
    }

    /// <summary>
    /// Returns a game whose start dialog is open and whose prize window is at rest, so callers can
    /// shoot at once. The number is the player's level, while the builder decides what the level
    /// asks for.
    /// </summary>
    private static TestGame Offer(Stage stage, LevelBuilder level, int number)
    {
        var game = stage.Start(TestGame.SetupFor(level, new() { Level = number }));
        game.OpenLevelStart();
        game.Run(0.6f);
        Rest(game);
        return game;
    }

    /// <summary>Waits until the video button's prize window rests between two slides, so that one prop shows whole.</summary>
    private static void Rest(TestGame game) => game.RunUntil(() => game.Host.Scene.Root.All<AdsPrizeWindow>()
        .TrueForAll(window => window.All<Image>().TrueForAll(prop => prop.X is 0 or AdsPrizeWindow.EntryX)));
}
