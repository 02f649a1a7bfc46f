/*
 * Follows a level from its target card to the win or fail screen. Scenes start a game with a built
 * level, wait for isStart, and then push scores, combos and collected goods in directly, so no
 * real play is needed to reach a picture. ShootTargetCard requests the level and takes the first
 * shot, and Win ends the level and takes the last two. Whatever a level needs at its start must be
 * set before ShootTargetCard runs, because that is where the level is requested.
 */
namespace Tumbleway.Tools;

/// <summary>The screens of a level, from its target card to its win screen.</summary>
public static class PlayGallery
{
    [GalleryScene]
    public static void FirstLevels(Stage stage)
    {
        var game = ToTargetCard(stage, LevelBuilder.Clear(), new() { Level = 3 });
        // The target card comes before play begins, so the scene waits for the start before it
        // taps a prop or adds a score.
        game.RunUntil(() => game.Play.isStart);
        game.Run(1);
        game.Tap(nameof(PropSkillItem.Hammer));
        game.Play.AddScoreInGameUIGroupShow(90, new(-2, 2), GameScoreType.BaseColorBall);
        game.Run(0.4f);
        stage.Shot("locked-prop");
        Win(stage, game);
    }

    [GalleryScene]
    public static void HardCollect(Stage stage)
    {
        // This level is won by goals, so emptying the roads is not what ends it; the two
        // CollectTarget calls further down are.
        var level = LevelBuilder.Collect(BallType.Bee, 3, 9, 14).Goal(BallType.Owl, 6, 12).Hard();
        var game = stage.Start(TestGame.SetupFor(level, new GameSetup { Level = 105 }.During("CandyContest", "ExchangeShop")));
        PetMgr.I.Open();
        WinStreakMgr.SetIsFirstOpen();
        // Both start props are switched on before the level is requested, which lets the booster
        // window show them.
        GameManager.I.levelStartPropSkill[PropSkillItem.IceBlock] = GameManager.I.levelStartPropSkill[PropSkillItem.StartBomb] = true;
        ShootTargetCard(stage, game);
        game.WaitFor<GameLevelStartPropShow>();
        game.Run(1.1f);
        stage.Shot("boosters");
        game.RunUntil(() => game.Play.isStart);
        game.Play.AddComboScoreUIShow(3);
        // Sixty calls stand in for play, so the display can be filled without firing a shot; the
        // second that follows lets it catch up.
        for (var i = 0; i < 60; i++)
            game.Play.gameFrom!.ElimitedBaseColor(default);
        game.Run(1);
        // The combo is shown once more because the first call lies a full second back; this one is
        // half a second old at the shot.
        game.Play.AddComboScoreUIShow(3);
        game.Run(0.5f);
        stage.Shot("combo");
        game.Play.levelData.candyCount = game.Play.levelData.diamondCount = 7;
        // The counts equal the places given to the builder, three for Bee and two for Owl, so both
        // goals are met before Win waits for the tip.
        game.Play.levelData.CollectTarget(TypeLevelCollectTarget.Bee, 3);
        game.Play.levelData.CollectTarget(TypeLevelCollectTarget.Owl, 2);
        Win(stage, game);
    }

    [GalleryScene]
    public static void TimeLost(Stage stage)
    {
        var game = ToTargetCard(stage, LevelBuilder.Time(60), new() { Level = 45 });
        game.RunUntil(() => game.Play.isStart);
        // Cuts the clock from 60 to 9 seconds instead of running the other 51, and the 0.6 seconds
        // let the display follow.
        game.Play.levelData.remainingTime = 9;
        game.Run(0.6f);
        stage.Shot("last-seconds");
        game.RunChainIntoHole();
        game.WaitFor<GameLevelFailTipFrom>();
        game.Run(1);
        stage.Shot("fail-tip");
    }

    [GalleryScene]
    public static void Retries(Stage stage)
    {
        // The first number is the level and the second the tries already made. The win comes one
        // try later, so (7, 2) is shot as win-try3 and (14, 1) as win-try2.
        foreach (var (level, earlierTries) in ((int, int)[])[(7, 2), (14, 1)])
        {
            var game = stage.Start(TestGame.SetupFor(LevelBuilder.Clear(), new() { Level = level }));
            // The pet is opened only if the system counts as open for the level at hand, so one
            // loop can serve levels on both sides of that limit.
            if (SysOpenMgr.IsOpenBySysType(SysOpenType.Pet))
                PetMgr.I.Open();
            LevelManager.AddCurLevelChallengeCount(earlierTries);
            game.EnterLevel();
            game.EmptyRoads();
            game.WaitFor<GameWinFrom>(60);
            game.Run(4);
            stage.Shot($"win-try{earlierTries + 1}");
        }
    }

    [GalleryScene]
    public static void PopUps(Stage stage)
    {
        var setup = new GameSetup { Level = 125 }.During("CandyContest", "ExchangeShop");
        var game = stage.Start(TestGame.SetupFor(LevelBuilder.Clear(), setup));
        game.EnterLevel();
        game.Play.CollectCandy(new(-1, 3));
        game.Play.CollectDiamond(new(1, 3));
        game.Play.AddScoreInGameUIGroupShow(120, new(-1.5f, -1.5f), GameScoreType.IceBall);
        UIMgr.OpenUIItem(UIFromEnum.GameRewardCoinScore, UIGroupEnum.GameUIScore, new Vector3(1, -2, 0));
        // Two moments of the same pop-ups: after 0.4 seconds they are on their way, and two
        // seconds later the amounts have been added.
        game.Run(0.4f);
        stage.Shot("flying");
        game.Run(2);
        stage.Shot("counted");

        // The candy shop's canes run in other weeks than the exchange shop's diamonds.
        game = stage.Start(TestGame.SetupFor(LevelBuilder.Clear(), new GameSetup { Level = 125 }.During("CandyShop")));
        game.EnterLevel();
        game.Play.CollectChristmasCandy(new(-1, 3));
        game.Run(0.4f);
        stage.Shot("candy-cane");
    }

    [GalleryScene]
    public static void Maps(Stage stage)
    {
        for (var map = 1; map <= 8; map++)
        {
            // Takes the fifteenth level of a block of twenty: map 1 is level 15, map 2 level 35
            // and map 8 level 155.
            var game = stage.Start(new GameSetup { Level = map * 20 - 5 }.During("CandyContest", "ExchangeShop"));
            PetMgr.I.Open();
            game.EnterLevel();
            game.Run(4);
            stage.Shot($"map{map}");
        }
    }

    [GalleryScene]
    public static void RefusedLevel(Stage stage)
    {
        // Replaces the road file of level 9 with a track of a single point, and tells the setup to
        // expect bad assets so that this is part of the scene.
        var game = stage.Start(new GameSetup
        {
            Level = 8,
            ExpectsBadAssets = true,
            Assets = store => store.With("levels/road9.txt", """{ "track1": [{ "x": 0, "y": 0 }] }"""),
        });
        LevelManager.SetCurLevel(9);
        // The start event is sent directly because the level will not begin, and a helper that
        // waits for play would wait in vain. The sign of success is a text on screen that names
        // track1.
        EventMgr.DispatchEvent(new GameClickStartEvent(9, TypeLevel.MainLevel));
        game.RunUntil(() => game.Texts().Exists(shown => shown.Contains("track1")));
        game.Run(0.5f);
        stage.Shot("message");
    }

    /// <summary>
    /// For scenes with nothing to prepare between starting the game and requesting the level.
    /// HardCollect has such steps, so it starts its own game and calls ShootTargetCard itself.
    /// </summary>
    private static TestGame ToTargetCard(Stage stage, LevelBuilder level, GameSetup setup)
    {
        var game = stage.Start(TestGame.SetupFor(level, setup));
        ShootTargetCard(stage, game);
        return game;
    }

    private static void ShootTargetCard(Stage stage, TestGame game)
    {
        game.RequestLevel();
        game.WaitFor<GameLevelTargetShow>();
        game.Run(2);
        stage.Shot("target");
    }

    /// <summary>
    /// Emptying the roads wins only a level in Clear mode. For another mode the caller must have
    /// met the goals beforehand, or the wait for the win tip is not satisfied.
    /// </summary>
    private static void Win(Stage stage, TestGame game)
    {
        if (game.Play.levelData.levelMode == LevelMode.Clear)
            game.EmptyRoads();
        game.WaitFor<DialogLevelWinTip>();
        game.Run(1);
        stage.Shot("win-tip");
        game.WaitFor<GameWinFrom>(40);
        game.Run(5.5f);
        stage.Shot("win");
    }
}
