/*
 * Shows contests from their opening hint to their list or result, and the achievements list. The
 * contest scenes derive their setup from Veteran and name the contest that is to run. Wins are
 * credited on the contest's manager rather than played, and a restart with time away carries a
 * game past a contest's end. Rewards that appear on the way must be taken before the next tap or
 * shot, as they would lie over the list.
 */
namespace Tumbleway.Tools;

/// <summary>The contests with a rank list, and the achievements.</summary>
public static class RankedGallery
{
    /// <summary>
    /// The shared starting point of the contest scenes: a player at level 120, to which a scene
    /// adds its contest or, for the offline case, its transport.
    /// </summary>
    private static readonly GameSetup Veteran = new() { Level = 120 };

    [GalleryScene]
    public static void Candy(Stage stage)
    {
        var game = stage.Start(Veteran.During("CandyContest"));
        game.Open<DialogCandyContestOpenHint>(UIFromEnum.DialogCandyContestOpenHint);
        stage.Shot("opening");
        ShootHelp(stage, game);

        // Three wins of 40, 35 and 52 come to 127 candies, credited before the join button is
        // tapped.
        foreach (var candies in (int[])[40, 35, 52])
            CandyContestMgr.I.CreditWin(candies);
        game.Tap("btnJoin");
        game.TakeReward();
        game.Run(2.2f);
        stage.Shot("list");

        // A good week, then back after the contest has closed: the place's prize is handed out, and the list stands at its end.
        for (var win = 0; win < 12; win++)
            CandyContestMgr.I.CreditWin(50);
        // Time away is what remains of the contest plus one hour: with 90 minutes left, the game
        // comes back after two and a half hours. Reading the end from the manager keeps this right
        // however long the contest runs.
        game.Restart(away: TimeSpan.FromMilliseconds(CandyContestMgr.I.GetEndTime() - TimeUtil.GetServerTime()) + TimeSpan.FromHours(1));
        game.Open<DialogCandyContest>(UIFromEnum.DialogCandyContest);
        game.TakeReward();
        game.Run(1);
        stage.Shot("ended");
    }

    [GalleryScene]
    public static void Medal(Stage stage)
    {
        var game = stage.Start(Veteran.During("MedalContest"));
        MedalContestMgr.I.CreditWin(9);
        game.Open<DialogMedalContestOpenHint>(UIFromEnum.DialogMedalContestOpenHint, new PopExecute());
        stage.Shot("opening");
        ShootHelp(stage, game);
        // ShootHelp has closed the help dialog only; this tap closes the opening hint beneath it,
        // so that it can be opened afresh below.
        game.Tap("btnClose");

        MedalContestMgr.I.CreditWin(9);
        // The player's avatar and frame are changed before the list is shown, so that the player's
        // row can carry them.
        UserMgr.SetAvatarId(1002);
        UserMgr.SetAvatarBoxById(1001);
        game.Open<DialogMedalContestOpenHint>(UIFromEnum.DialogMedalContestOpenHint);
        game.TakeReward();
        game.Tap("btnContinue");
        game.Run(1);
        stage.Shot("list");
    }

    [GalleryScene]
    public static void Championship(Stage stage)
    {
        var game = stage.Start(Veteran.During("ChampoinShips"));
        game.Open<DialogChampoinshpOpenHint>(UIFromEnum.DialogChampoinshpOpenHint);
        stage.Shot("opening");
        game.Tap("btnContinue");

        // Credited after the opening shot and before the list is opened, so the list starts out
        // with these six.
        ChamPoinShipMgr.I.AddKingCount(6);
        game.Open<DialogChampoinShip>(UIFromEnum.DialogChampoinShip);
        game.TakeReward();
        game.Run(0.5f);
        stage.Shot("list");
        game.Tap("btnHelp");
        game.Run(1.2f);
        stage.Shot("help");
    }

    [GalleryScene]
    public static void ChampionshipWin(Stage stage)
    {
        var game = stage.Start(Veteran.During("ChampoinShips", "MedalContest"));
        var config = LevelManager.Instance.Level(1);
        // No level has been played here, so the static level data is filled by hand. It must be
        // there before the win dialog opens, since the score and both counts come from it.
        GameManager.levelData = new LevelData(config) { score = 48250, diamondCount = 12, christmasCandyCount = 9 };
        game.Open<DialogChampoinShipWinFrom>(UIFromEnum.DialogChampoinShipWinFrom);
        game.Run(2.4f);
        stage.Shot("won");
    }

    [GalleryScene]
    public static void RedBall(Stage stage)
    {
        var game = stage.Start(Veteran.During("RedBallRank"));
        CollectRedBallMgr.I.CacheRedBall(24);
        game.Open<DialogRedBallRankStart>(UIFromEnum.DialogRedBallRankStart);
        stage.Shot("start");
        game.Tap("btnStart");
        game.TakeReward();
        game.Run(1.6f);
        stage.Shot("help");
        game.Tap("btnClose");
        game.Run(0.2f);
        stage.Shot("room");

        // The win is credited first, and only then do two hours pass, so the result shown after
        // the restart includes these 200.
        CollectRedBallMgr.I.CreditWin(200);
        game.Restart(away: TimeSpan.FromHours(2));
        game.Open<DialogRedBallRankReward>(UIFromEnum.DialogRedBallRankReward);
        stage.Shot("result");
    }

    [GalleryScene]
    public static void Offline(Stage stage)
    {
        // Builds a copy of the shared setup, leaving Veteran itself as it was, with a transport
        // that is offline. The list then has no answer to show, which keeps the dialog at its
        // loading state.
        var game = stage.Start(Veteran with { Transport = _ => InProcessTransport.Offline });
        game.Open<DialogMedalContest>(UIFromEnum.DialogMedalContest);
        stage.Shot("loading");
    }

    [GalleryScene]
    public static void Achievements(Stage stage)
    {
        var game = stage.Start(new() { Level = 56 });
        AchievementMgr.I.AddTaskProByType(AchievementTaskType.EliminateBlueBall, 320);
        AchievementMgr.I.AddTaskProByType(AchievementTaskType.CollectStar, 12);
        // The last argument is a level number and matches the level the game was started at, 56.
        AchievementMgr.I.AddTaskProByType(AchievementTaskType.SameLevelFail, 2, 56);
        var dialog = game.Open<DialogAchievement>(UIFromEnum.DialogAchievement);
        stage.Shot("top");
        // Asks for a place far beyond the content, so the list ends up at its bottom without the
        // scene knowing its height.
        dialog.All<ScrollView>()[0].JumpTo(float.MaxValue);
        stage.Shot("bottom");
    }

    /// <summary>
    /// Needs a dialog with a help button on top. It closes the help again, so the caller goes on
    /// with the dialog it had before.
    /// </summary>
    private static void ShootHelp(Stage stage, TestGame game)
    {
        game.Tap("btnHelp");
        game.Run(1.2f);
        stage.Shot("help");
        game.Tap("btnClose");
    }
}
